namespace SparkleStreet.Game.Levels.RepairClean;

/// <summary>The repair shop: shoes, then a crown, then the room. Each stage has a file of its own.</summary>
public sealed partial class level1(ShellParts shell) : RepairLevel(shell)
{
    public required Particles shineParticle, dustParticle;
    public required SoundSource hammerSound;

    public static level1? instance => World.Current.Published<level1>();
    public static level1? Instance => instance;

    public void next() => LeaveFor("level2");

    public void replay() => LeaveFor(World.Scene.Name);

    public void GoToSelection() => LeaveFor("Selection2");

    protected override void Started()
    {
        base.Started();
        Run(adLoad());
    }

    IEnumerable<Wait> adLoad()
    {
        yield return Wait.Seconds(0.1f);
        Run((FirstStep ?? plasBlink)());
        AskForInterstitial();
    }

    void SendGridsAway(float depth, float sideways)
    {
        LowerGrids(depth, 0.4f);
        gridBtns.MoveTo(gridPos1.Position + (sideways, 0), 0.4f);
    }

    /// <summary>Hides the bar's category buttons before <paramref name="first"/> and shows the rest, or those before
    /// <paramref name="end"/>; any after that stay as they are.</summary>
    void OfferCategories(int first, int? end = null)
    {
        var buttons = gridBtns[0][0].Children;
        var last = Math.Min(end ?? buttons.Count, buttons.Count);
        for (var index = 0; index < last; index++) buttons[index].Active = index >= first;
    }

    void Strike(SceneObject tool, SceneObject target)
    {
        target.Touchable = false;
        tool.Lock();
        tool.Get<ClipPlayer>().Play();
        hammerSound.Play();
    }
}
