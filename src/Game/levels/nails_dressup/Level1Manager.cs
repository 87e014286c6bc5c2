namespace SparkleStreet.Game.Levels.NailsDressUp;

/// <summary>
/// The controller of the waxing scene (spa, wax, strips) and of the two nail-care scenes. A scene fills in the references of
/// the stages it plays and leaves the others unset. Each step is given the tool's contact object and the object it touched.
/// </summary>
public sealed partial class Level1Manager(ShellParts shell) : StudioLevel(shell)
{
    public Slider StatusSlider = shell.statusSlider;
    public SceneObject LevelDonePanel = shell.levelUp;
    public Particles FullScreenEffect = shell.explosion[0], FullScreenEffect2 = shell.explosion[3];

    /// <summary>The tools and their table, which appear a second into the scene.</summary>
    public required SceneObject part2;

    public required Sprite FrontTable;

    /// <summary>Hints that a press of a tool switches, for a scene that has them.</summary>
    public SceneObject? pingpongHand, PetalHand, handIndication, DoneButton;

    int NumbeberOfNail, counter, counter1;

    public static Level1Manager? instance => World.Current.Published<Level1Manager>();
    public static Level1Manager? Instance => instance;

    public void Home() => LoadScene("SelectioN");

    public void GoTolevel5() => LoadScene("level5");

    public void Replay() => Reload();

    public override void CaptureScreenShot() => Photograph(flash: false);

    public void StartSecondPart()
    {
        Run(wait1());
        counter = 0;
    }

    internal void OfferDone()
    {
        handIndication?.Hide();
        DoneButton?.Show();
    }

    protected override void Created()
    {
        base.Created();
        StartSecondPart();
        StatusSlider.Owner.Hide();
        NumbeberOfNail = World.Scene.Name switch { "Level1" => 5, "Level3" => 10, _ => 0 };
    }

    protected override void Started() => AskForInterstitial();

    static void Arm(SceneObject tool) => tool.Touchable = tool.Pulsing = true;

    /// <summary>Ends a tool's work: it gets no more presses, and no pulse at its release.</summary>
    static void Retire(SceneObject tool) => (tool.Tag, tool.Touchable) = (StudioTags.Done, false);

    static void Speak() => Bank?.speakingSound();

    static void Rub() => Bank?.rubSound?.KeepPlaying();

    IEnumerable<Wait> wait1()
    {
        yield return Wait.Seconds(1);
        part2.Show();
        FrontTable.Owner.Show();
    }

    /// <summary>Counts one of a container's points, once, and says whether all but <paramref name="spare"/> are done.</summary>
    bool Count(SceneObject point, SceneObject container, ref int count, int spare)
    {
        point.Touchable = false;
        Progress(1f / container.Children.Count);
        if (++count < container.Children.Count - spare) return false;
        ResetProgress();
        Cheer();
        return true;
    }

    void Progress(float share)
    {
        StatusSlider.Value += share;
        StatusSlider.Owner.Show();
    }

    void ResetProgress()
    {
        (StatusSlider.Value, counter) = (0, 0);
        StatusSlider.Owner.Hide();
    }

    void Cheer()
    {
        Bank?.CompletionSound?.Play();
        Speak();
        FullScreenEffect.Play();
        StepDone.Fire();
    }
}
