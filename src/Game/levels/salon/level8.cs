namespace SparkleStreet.Game.Levels.Salon;

/// <summary>The spa: one girl's hair and face, then another's hands and nails. Each stage has a file of its own.</summary>
public sealed partial class level8(ShellParts shell) : ToolLevel(shell)
{
    public SceneObject CompletePanel = shell.levelUp;
    public SoundSource CompletePanelSound = shell.levelUpSound;

    public required SceneObject[] girls;
    public required SceneObject table, table2;
    public required SoundSource dropSound, showerSound, rubSound, dryerSound, scissorSound, combSound, cutterSound;
    public required Particles bubbles;

    public static level8? instance => World.Current.Published<level8>();
    public static level8? Instance => instance;

    public void GoToNextLevel() => LoadScene("level3MakeUp");

    public void Replay() => LoadScene("level2Spa");

    public void GoToSelection() => LoadScene("Selection2");

    public new IEnumerable<Wait> levelUpCall() => ShowCompletePanel(CompletePanel, CompletePanelSound);

    protected override void Started()
    {
        base.Started();
        AskForInterstitial();
        Run(adLoad());
    }

    /// <summary>Every tool of the spa goes back in the same time; only those of the hands change their size.</summary>
    static Parking ParkAt(Vec place, float? scale = null) => new(place, 0.4f, Ease.InCubic) { Pose = new(scale) };

    IEnumerable<Wait> adLoad()
    {
        yield return Wait.Seconds(0.1f);
        Run(groupCome1());
    }

    /// <summary>
    /// A step in which a tool's tip covers or uncovers a layer, with bubbles rising from each point it touches.
    /// </summary>
    PointStep Bubbling(SceneObject tool, SceneObject layer, SoundSource sound, Particles? flow = null) => new(tool, layer[0])
    {
        Tip = tool[0],
        Sound = sound,
        EffectsInPlace = flow is null ? [bubbles] : [bubbles, flow],
        EachPoint = point => bubbles.Owner.Position = point.Position,
    };

    /// <summary>Readies a step's points and count at the very moment its tool is armed, so that no touch can be lost.</summary>
    void ArmFor(PointStep step, bool withRays = true)
    {
        ResetPoints(step);
        Arm(step.Tool, withRays);
    }

    void HideRays() => rays.Owner.Position = towel.Position - (100, 0);
}
