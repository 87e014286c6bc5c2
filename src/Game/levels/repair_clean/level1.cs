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

    /// <summary>Of the bar's nine category buttons, offers only the three from <paramref name="first"/> on.</summary>
    void OfferCategories(int first)
    {
        foreach (var (index, button) in gridBtns[0][0].Children.Index()) button.Active = index >= first && index < first + 3;
    }

    void Strike(SceneObject tool, SceneObject target)
    {
        target.Touchable = false;
        tool.Lock();
        tool.Get<ClipPlayer>().Play();
        hammerSound.Play();
    }
}
