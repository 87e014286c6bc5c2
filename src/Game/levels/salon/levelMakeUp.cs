namespace SparkleStreet.Game.Levels.Salon;

/// <summary>
/// Making up one of two models. A direct item goes straight on; a shade is brushed on and then baked into its layer's parent,
/// whose second child holds the mask points.
/// </summary>
public sealed class levelMakeUp(ShellParts shell, TabGridParts grids) : TabGridLevel(shell, grids)
{
    const int EyeShadowTab = 1, HairTab = 3;

    public required SceneObject[] girls;

    /// <summary>The layers of each model.</summary>
    public required SceneObject[] deco1, deco2;

    public required SceneObject gridBtns;
    public required Picture[] decoSprites7;

    /// <summary>Each model's shut eyes, and those of the model in use.</summary>
    public required SceneObject eyeClose1, eyeClos2, eyeClose;

    /// <summary>The eye shadow behind each model's open eyes, and that of the model in use.</summary>
    public required SceneObject shadowBack1, shadowBack2, shadowBack;

    public required Picture[] shadowOpenSprites;

    /// <summary>One brush for each tab.</summary>
    public required SceneObject[] brushes;

    public required SceneObject brush;

    /// <summary>Every container of mask points.</summary>
    public required SceneObject[] makeUpMask;

    /// <summary>The shade that was pressed last.</summary>
    public int shadowCounter;

    PointStep? brushing;

    public static levelMakeUp? instance => World.Current.Published<levelMakeUp>();
    public static levelMakeUp? Instance => instance;

    /// <summary>True from the press of a shade until it is finished or dropped.</summary>
    public bool IsBrushing => brushing is not null;

    public override Picture[][] Banks => [.. base.Banks, decoSprites7];

    SceneObject OpenLayer => deco[GridNumber];

    public void girlsCome()
    {
        resetMask();
        (deco, eyeClose, shadowBack) = SwapModels(girls, on: (-0.2, -8.32), off: (-0.2, -18.32), 0.4f)
            ? (deco2, eyeClos2, shadowBack2)
            : (deco1, eyeClose1, shadowBack1);
    }

    public void resetMask()
    {
        eyeClose.Hide();

        // A layer that holds a direct item stays: hiding the hair would leave the model bald.
        if (IsBrushing) OpenLayer.Hide();
        brushing = null;

        // Neither its way in nor a glide may carry the brush back.
        brush.Touchable = brush.Pulsing = brush.Get<makeUpDrag>().isDone = false;
        brush.StopTweens();
        brush.Position = (-12, 0);

        foreach (var points in makeUpMask) points.SwitchPointsOff();
        ResetProgress();
        MaskCounter = 0;
    }

    public void brushCome()
    {
        if (!IsInOpenGrid(PressedButton)) return;
        resetMask();
        shadowCounter = PressedButton.Number;
        HighlightItem(PressedButton);
        SoundBank.TouchSound?.Play();

        brush = brushes[GridNumber];
        brush.MoveToLocal((-2.39, -2.19), 0.4f, Ease.InCubic);
        Arm(brush);
        brushing = new PointStep(brush, OpenLayer.Parent![1])
        {
            Tip = brush[0],
            Sound = SoundBank.rubSound,
            Parking = new((-12, 0.66), 0.4f, Ease.InCubic),
            Finally = Bake,
        };
        ResetPoints(brushing);

        if (GridNumber == EyeShadowTab) eyeClose.Show();
        OpenLayer.Show();
        if (Banks.ElementAtOrDefault(GridNumber) is { } bank) OpenLayer.Sprite.Picture = bank[shadowCounter];
    }

    public void makeUpApply(SceneObject point)
    {
        if (brushing is not null) Advance(brushing, point);
    }

    public void Next() => LoadScene("level4Dress");

    public void home() => LoadScene("Selection2");

    protected override void Created()
    {
        base.Created();
        gridBtns.Show();
        PlayScrollIntro();
        AskForInterstitial();
    }

    protected override void TabPressed(SceneObject tab) => resetMask();

    protected override void PutOn(int item)
    {
        if (GridNumber == HairTab)
        {
            girlManager.Instance!.hair.HideAll();
            OpenLayer.Show();
        }
        OpenLayer.Sprite.Picture = (GridNumber == HairTab ? decoSprites4 : decoSprites6)[item];
    }

    void Bake()
    {
        brushing!.Points.SwitchPointsOff();
        (brushing, MaskCounter) = (null, 0);
        OpenLayer.Parent!.Sprite.Picture = OpenLayer.Sprite.Picture;
        OpenLayer.Hide();
        eyeClose.Hide();
        if (GridNumber != EyeShadowTab) return;
        shadowBack.Sprite.Picture = shadowOpenSprites[shadowCounter];
        shadowBack.Show();
    }
}
