namespace SparkleStreet.Game.Levels.Clinic;

/// <summary>
/// What the two clinics share: the patient, the way tools come and go, and every treatment but the braces. Each chain of
/// treatments has a file of its own; the steps that the clinics do differently are abstract.
/// </summary>
public abstract partial class ClinicLevel(ShellParts shell, ClinicParts parts) : ToolLevel(shell)
{
    /// <summary>The tag of something that has been dealt with. No contact matches it.</summary>
    const string Finished = "Lock";

    const float SlideSeconds = 0.4f;

    /// <summary>One figure and one open mouth for each patient.</summary>
    public SceneObject[] Animals = parts.Animals, openMouthArray = parts.openMouthArray;

    /// <summary>Plays the clips of the things on the table.</summary>
    public SceneObject tableItems = parts.tableItems;

    public Particles magicShine = parts.magicShine;
    public SoundSource dragSound = parts.dragSound, rubSound = parts.rubSound;

    public int currentAnimal;

    /// <summary>The chosen patient's mouth, whose children are the steps' targets.</summary>
    public SceneObject openMouth = parts.openMouthArray[0];

    /// <summary>The leaves, spots or teeth finished in the step under way.</summary>
    public int toolCount;

    /// <summary>The routine with which the scene enters its chain.</summary>
    protected abstract IEnumerable<Wait> Opening();

    public void SelecAnimal()
    {
        var stored = Preferences.GetInt("AnimalSelected");
        // A stored patient who is not in this clinic reads as the first, so the scene still opens with someone to treat.
        currentAnimal = stored >= 0 && stored < Animals.Length ? stored : 0;
        Animals.HideAll();
        Animals[currentAnimal].Show();
        openMouth = openMouthArray[currentAnimal];
        BindTargets();
    }

    public void GoToSelection() => LeaveFor("Selection1");

    /// <summary>Takes the steps' targets from the children of <see cref="openMouth"/>.</summary>
    protected abstract void BindTargets();

    protected override void Started()
    {
        base.Started();
        TotalCoins.Text = Preferences.GetInt(CoinsKey).ToString();
        SelecAnimal();
        Run(adLoad());
    }

    protected static SceneObject[] ChildrenOf(SceneObject parent, int first, int count) =>
        [.. parent.Children.Skip(first).Take(count)];

    /// <summary>How a finished tool leaves.</summary>
    protected static Parking ParkAt(Vec place, float? scale = null, float? rotation = null) =>
        new(place, SlideSeconds, Ease.InCubic) { Pose = new(scale, rotation) };

    protected static void Slide(SceneObject thing, Vec place, float seconds = SlideSeconds) =>
        new Parking(place, seconds, Ease.InCubic).Apply(thing);

    /// <summary>
    /// The clinic's arming routine: after half a second the tool slides in, and it is armed at once or once it has settled.
    /// </summary>
    protected IEnumerable<Wait> Bring(SceneObject tool, Vec place, float settle = 0, Action? then = null)
    {
        yield return Wait.Seconds(0.5f);
        Slide(tool, place);
        if (settle > 0) yield return Wait.Seconds(settle);
        Arm(tool);
        then?.Invoke();
    }

    /// <summary>A step that clears four spots one by one, with a tool whose first child is its effect.</summary>
    protected ToolStep SpotStep(SceneObject tool, SoundSource sound, float? endRotation, Func<IEnumerable<Wait>> next) =>
        new(tool)
        {
            Sound = sound,
            EffectsInPlace = [tool[0].Particles],
            Parking = ParkAt((0.27, -17.71), 0.8f, endRotation),
            Finally = PayAndRecount,
            Next = next,
        };

    /// <summary>
    /// One physics step of rubbing a spot. The bar is for show: the fourth spot ends the step, whatever it says.
    /// </summary>
    protected void RubSpot(ToolStep step, SceneObject spot)
    {
        step.Sound?.KeepPlaying();
        foreach (var effect in step.EffectsInPlace) effect.Play();
        fillValue += (1 - fillValue) * 0.005f;
        ShowProgress(fillValue);
        spot.Sprite.Alpha -= 0.007f;
        if (spot.Sprite.Alpha > 0.2f) return;

        (spot.Touchable, spot.Sprite.Alpha, spot.Tag) = (false, 0, Finished);
        if (++toolCount == 4) Complete(step);
    }

    protected void PayAndRecount()
    {
        CoinMove();
        toolCount = 0;
    }

    protected void PlayOnTable(string clip) => tableItems.Get<ClipPlayer>().Play(clip);

    void PointAt(SceneObject target, Vec offset) => HandHint.At(target, offset).ShowWith(handIndi);

    IEnumerable<Wait> adLoad()
    {
        yield return Wait.Seconds(0.2f);
        Run(Opening());
        AskForInterstitial();
    }
}
