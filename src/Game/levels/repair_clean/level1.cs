namespace SparkleStreet.Game.Levels.RepairClean;

/// <summary>The repair shop: shoes, then a crown, then the room. Each stage has a file of its own.</summary>
public sealed partial class level1(ShellParts shell) : DecoratingLevel(shell)
{
    /// <summary>Marks where a tool tray rests.</summary>
    public required SceneObject gridToolPos;

    public required SoundSource rubSound, ShowerSound, needleSound, spraySound, pickSound, itemDropSound;
    public required Particles bubbles, shineParticle;

    public static level1? instance => World.Current.Published<level1>();
    public static level1? Instance => instance;

    /// <summary>The step with which the scene enters the chain, if not the first.</summary>
    public Func<IEnumerable<Wait>>? FirstStep { get; set; }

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
}
