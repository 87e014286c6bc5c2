namespace SparkleStreet.Game.Levels.NailsDressUp;

/// <summary>
/// The controller of the nail-art scenes (hand view and finger close-up) and of the teeth studio. A scene fills in the
/// references of the views it has and leaves the others unset. Every button's name is its index in the list it chooses from.
/// </summary>
public sealed partial class Level2Manager(ShellParts shell) : StudioLevel(shell)
{
    /// <summary>The second nail-art set, in which each nail of the hand is a sprite of its own.</summary>
    const string SecondSet = "Level4";

    const float Slide = 0.5f;

    static readonly Vec GridAway = (0, -450), ToolAside = (-7, -2.6), ToolAway = (-7, -12.6);

    public Particles fullScreenEffect = shell.explosion[0];

    /// <summary>The tab panel, and the marker of its place.</summary>
    public required SceneObject UpperGrid2, UpperGridPos;

    /// <summary>Its parent is the decoration panel.</summary>
    public required SceneObject BracletGrid;

    public SceneObject ToneGrid = null!, NaiGrid = null!, ringsGrid = null!, TattoGrid = null!;

    /// <summary>The hand, and its nails.</summary>
    public Sprite lowerLayer = null!, lowerLayer2 = null!;

    public Picture[] handsTone = [], HandNailSprites = [];

    /// <summary>The list whose scrolling is stopped while an item is dragged.</summary>
    public ScrollView? sr;

    /// <summary>The design or grid item chosen last.</summary>
    public int decoNUmber;

    int toneCounter, NailNumber;

    /// <summary>The points touched in the masking or stamping step under way.</summary>
    int StyleMaskCounter;

    public static Level2Manager? instance => World.Current.Published<Level2Manager>();
    public static Level2Manager? Instance => instance;

    SceneObject DecorationPanel => BracletGrid.Parent!;

    public void home() => LoadScene("SelectioN");

    public void GoTolevel5() => LoadScene("level4");

    public override void CaptureScreenShot() => Photograph(flash: true);

    public void Done()
    {
        UpperGrid2.MoveToLocal(UpperGridPos.LocalPosition, Slide);
        sr = BracletGrid.Get<ScrollView>();
        DecorationPanel.Show();
    }

    public void StartFirstPart() => Done();

    public void ShowToneGrid() => SwitchGrids(ToneGrid, [NaiGrid], ToolAside);

    public void ShowNailGrid() => SwitchGrids(NaiGrid, [ToneGrid], ToolAside);

    public void ShowBraceletGrid() => SwitchGrids(BracletGrid, [TattoGrid, ringsGrid], ToolAside, stampTo: ToolAside);

    public void ShowTattoGrid() => SwitchGrids(TattoGrid, [BracletGrid, ringsGrid], ToolAside);

    public void ShowRingsGrid() => SwitchGrids(ringsGrid, [TattoGrid, BracletGrid], ToolAway, stampTo: ToolAway);

    public void ChangeTone()
    {
        toneCounter = Choose();
        fullScreenEffect.Play();
        lowerLayer.Picture = handsTone[toneCounter];
    }

    public void ChangeNail()
    {
        NailNumber = Choose();
        fullScreenEffect.Play();
        lowerLayer2.Picture = HandNailSprites[NailNumber];
        if (World.Scene.Name != SecondSet) return;
        foreach (var nail in lowerLayer2.Owner.Children) nail.Sprite.Picture = lowerLayer2.Picture;
    }

    protected override void Started()
    {
        Done();
        AskForInterstitial();
    }

    /// <summary>Makes a masking tool or a stamp, and its tip, usable.</summary>
    static void Arm(SceneObject tool)
    {
        tool.Touchable = tool[0].Touchable = true;
        tool.IsLocked = false;
    }

    /// <summary>Answers the pressed button and gives its index.</summary>
    int Choose()
    {
        IncreaseSize(PressedButton, PressedButton.Parent!);
        Bank?.TouchSound?.Play();
        return PressedButton.Number;
    }

    void SwitchGrids(SceneObject shown, SceneObject[] others, Vec maskingToolTo, Vec? stampTo = null)
    {
        shown.MoveToLocal(Vec.Zero, Slide);
        foreach (var grid in others) grid.MoveToLocal(GridAway, Slide);
        MaskingTool.MoveToLocal(maskingToolTo, Slide);
        if (stampTo is { } place) TattoTool.MoveToLocal(place, Slide);
        StyleMaskCounter = 0;
    }

    /// <summary>Counts a point of a design or a tattoo, and says whether that was the last one needed.</summary>
    bool CountPoint(int needed)
    {
        Bank?.rubSound?.KeepPlaying();
        if (++StyleMaskCounter < needed) return false;
        StyleMaskCounter = 0;
        Cheer();
        return true;
    }

    void Cheer()
    {
        Bank?.CompletionSound?.Play();
        fullScreenEffect.Play();
        StepDone.Fire();
    }
}
