namespace SparkleStreet.Game.Levels.NailsDressUp;

/// <summary>
/// The controller of the pet boutique. One of four animals waits; each tab slides in a grid, and an item carried from it by the
/// floating copy onto the animal's target of the same name is put on. The last tab's colours arm a lipstick instead.
/// Every button's name is its index in the list it chooses from.
/// </summary>
public sealed partial class DressUpManager(ShellParts shell) : StudioLevel(shell)
{
    const string AnimalKey = "AnimalSelected";
    const int Rabbit = 0, Lion = 1, Bear = 2, Monkey = 3, LipTab = 5;

    /// <summary>How far below its place a closed grid rests, in the grids' own units.</summary>
    static readonly Vec GridAway = (0, -535);

    /// <summary>The targets on each animal that take a picture, in the order of their banks.</summary>
    public static readonly string[] TargetNames = ["cap", "glasses", "dress", "teeth", "steaker"];

    public required SceneObject frontCanvas;

    /// <summary>The rabbit, the lion, the bear and the monkey, and each one's open mouth.</summary>
    public required SceneObject[] Animals, openMouthArray;

    /// <summary>A grid for each tab; the last is set to the chosen animal's lip colours when the scene starts.</summary>
    public required SceneObject[] DecoGrid, lipsGrid;

    /// <summary>Where an open grid rests.</summary>
    public required SceneObject pos;

    public required Particles clickEffect;

    /// <summary>The pictures of caps, glasses, dresses, teeth and stickers, and the lip colours, by item number.</summary>
    public Picture[] decSprites1 = [], decSprites2 = [], decSprites3 = [], decSprites4 = [], decSprites5 = [], decSprites6 = [];

    public Picture[] RabbitDress = [], LionDress = [], BearDress = [], MonkeyDress = [];
    public Picture[] RabbitLips = [], LionLips = [], BearLips = [], MonkeyLips = [];

    /// <summary>Each animal's lip layers: the colour being put on, the colour set, and the parent of the points.</summary>
    public required SceneObject[] lipFrontArray, lipBackArray, lipMaskArray;

    /// <summary>The lion's nose over its open mouth, and over its lips.</summary>
    public SceneObject[] lionNose = [];

    public Slider statusSlider = shell.statusSlider;

    /// <summary>Someone who claps; an object without an animator does not.</summary>
    public SceneObject? CurrentGirl;

    public int currentAnimal;

    /// <summary>The chosen animal's open mouth and lip layers.</summary>
    public SceneObject openMouth = null!, lipFront = null!, lipBack = null!, lipMask = null!;

    /// <summary>The open grid's list, which stops scrolling while an item is held.</summary>
    public ScrollView? CurrentGrid;

    /// <summary>The item pressed last.</summary>
    public int decoNUmber;

    Routine? gridComing;

    public static DressUpManager? instance => World.Current.Published<DressUpManager>();
    public static DressUpManager? Instance => instance;

    public void SelecAnimal()
    {
        currentAnimal = Preferences.GetInt(AnimalKey);

        // Only four animals are stocked; whatever else is stored brings the first.
        if (currentAnimal is < Rabbit or > Monkey) currentAnimal = Rabbit;
        Animals.HideAll();
        Animals[currentAnimal].Show();
        openMouth = openMouthArray[currentAnimal];
        DecoGrid[LipTab] = lipsGrid[currentAnimal];
        (decSprites3, decSprites6) = currentAnimal switch
        {
            Lion => (LionDress, LionLips),
            Bear => (BearDress, BearLips),
            Monkey => (MonkeyDress, MonkeyLips),
            _ => (RabbitDress, RabbitLips),
        };
        (lipFront, lipBack, lipMask) = (lipFrontArray[currentAnimal], lipBackArray[currentAnimal], lipMaskArray[currentAnimal]);
    }

    /// <summary>Opens the pressed tab. A tab pressed before the last one's grid came in takes its place.</summary>
    public void ShowGrids()
    {
        gridComing?.Stop();
        gridComing = Run(dressGridCome());
    }

    public void ApplyDress(SceneObject obj, SceneObject collision)
    {
        Bank?.CompletionSound?.Play();
        Bank?.speakingSound();
        ApplyEffect.PlayAt(collision.Position);
        var bank = Array.IndexOf(TargetNames, collision.Name) switch
        {
            0 => decSprites1,
            1 => decSprites2,
            2 => decSprites3,
            3 => decSprites4,
            4 => decSprites5,
            _ => null,
        };
        if (bank is not null) collision.Sprite.Picture = bank[decoNUmber];
        obj.Sprite.Enabled = false;
        StepDone.Fire();
    }

    public void UpScroller() => Up1(ArrowBar);

    public void DownScroller() => Down1(ArrowBar);

    public void Up1(ScrollBar bar) => bar.Value = Math.Min(bar.Value + 0.1f, 1);

    public void Down1(ScrollBar bar) => bar.Value = Math.Max(bar.Value - 0.1f, 0);

    public void home() => LoadScene("MainMenu");

    public void Next() => LoadScene("MakeUp");

    public void replay() => LoadScene("level6");

    public void PreveLevel(string name) => LoadScene(name);

    /// <summary>Gives a thing two little jumps, a second apart.</summary>
    public IEnumerable<Wait> TailAnim(SceneObject obj)
    {
        for (var jump = 0; jump < 2; jump++)
        {
            if (jump > 0) yield return Wait.Seconds(1);
            obj.Animate(new PunchTween(Vec.All(0.1f)) { Seconds = 1 });
            obj.Animate(new PunchTween(Vec.All(0.1f)) { Seconds = 1, OfScale = true });
        }
    }

    public IEnumerable<Wait> claaping()
    {
        var animator = CurrentGirl?.Find<StateAnimator>();
        animator?.SetFlag("clapping", true);
        yield return Wait.Seconds(0.1f);
        animator?.SetFlag("clapping", false);
    }

    public IEnumerable<Wait> StopFlying(SceneObject obj)
    {
        yield return Wait.Seconds(1.5f);
    }

    protected override void Created()
    {
        base.Created();
        AskForInterstitial();
        frontCanvas.Show();
        SelecAnimal();
        statusSlider.Owner.Hide();
        statusSlider.Value = 0;
        fillValue = 0;
    }

    /// <summary>The scrollbar that goes with the pressed arrow: its parent's third child.</summary>
    ScrollBar ArrowBar => PressedButton.Parent![2].Get<ScrollBar>();

    IEnumerable<Wait> dressGridCome()
    {
        var tab = PressedButton;
        var open = tab.Number;
        clickEffect.PlayAt(tab.Position);
        IncreaseSize(tab, tab.Parent!);
        Bank?.TouchSound?.Play();
        foreach (var grid in DecoGrid) grid.MoveToLocal(pos.LocalPosition + GridAway, 0.3f);

        yield return Wait.Seconds(0.3f);
        DecoGrid[open].MoveToLocal(pos.LocalPosition, 0.5f);
        CurrentGrid = DecoGrid[open].Find<ScrollView>();
        openMouth.Show();
        ShowLionNose(overLips: false);
        PutLipstickAway(0.2f);
    }

    void ShowLionNose(bool overLips)
    {
        if (currentAnimal != Lion || lionNose.Length < 2) return;
        lionNose[0].Active = !overLips;
        lionNose[1].Active = overLips;
    }
}
