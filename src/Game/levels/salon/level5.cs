namespace SparkleStreet.Game.Levels.Salon;

/// <summary>
/// Hair styling: a style is combed in and a colour sprayed on, from the front or from the back. A hair object shows the hair
/// so far; its children are the new hair, the mask points that reveal it, and the accessory.
/// </summary>
public sealed class level5(ShellParts shell) : ToolLevel(shell)
{
    // The values of btnSelected. The view tabs are named by the first two.
    public const int FrontStyle = 0, BackStyle = 2, FrontColour = -1, BackColour = -2;

    static readonly Vec ToolRest = (12.28, 2), ToolWork = (1.61, 3.55), GridOut = (-20, 0);

    /// <summary>Each girl from the front and from the back.</summary>
    public required SceneObject[] girls, girlsB;

    public required SceneObject hairStFrontG1, hairStBckG1, hairStFrontG2, hairStBckG2;

    /// <summary>The figures and hair objects of the girl on show.</summary>
    public required SceneObject girlFront, girlBack, hairStFrontG, hairStBckG;

    /// <summary>The hair object of the view on show.</summary>
    public required SceneObject hairSt;

    /// <summary>The two tools, and whichever is in use.</summary>
    public required SceneObject comb, spray, brush;

    public required SceneObject decGrid, styleGrid, colorGrid, gridPos1;

    /// <summary>The rings on the open tab and on the chosen item.</summary>
    public required SceneObject circle, circle2;

    public required Particles hitEffect;
    public required SoundSource combSound, spraySound, rubSound;
    public required Picture[] decSprites;

    /// <summary>By style: the hair from the front and from the back, then the thumbnails of the same.</summary>
    public required Picture[] styleSprites, styleSpritesB, styleSpritesG, styleSpritesGB;

    /// <summary>By style and colour: the hair from the front and from the back, then the thumbnails of the same.</summary>
    public required Picture[][] styleColorSprites, styleColorSpritesB, hairGSprite, hairGSpriteB;

    public SceneObject CompletePanel = shell.levelUp;
    public SoundSource CompletePanelSound = shell.levelUpSound;

    public int GirlCount, current, styleCount, btnSelected;

    PointStep? rub;
    readonly List<SceneObject> gridsIn = [];

    public static level5? instance => World.Current.Published<level5>();
    public static level5? Instance => instance;

    /// <summary>The grid that is in, or on its way in; of two, the one that came last, which is drawn over the other.</summary>
    public SceneObject? OpenGrid => gridsIn.LastOrDefault();

    /// <summary>True from the arming of a tool until its rub ends or is dropped.</summary>
    public bool IsRubbing => rub is not null;

    SceneObject NewHair => hairSt[0];
    SceneObject Points => hairSt[1];
    SceneObject Accessory => hairSt[2];

    public void girlSelected()
    {
        OpenOnly(null);
        DropRub();
        GirlCount = Answer(PressedButton).Number;
        girlFront.Hide();
        girlBack.Hide();
        if (GirlCount is not (0 or 1)) return;

        Preferences.Set(ChosenGirl.Key, GirlCount);
        (girlFront, girlBack) = (girls[GirlCount], girlsB[GirlCount]);
        (hairStFrontG, hairStBckG) = GirlCount == 0 ? (hairStFrontG1, hairStBckG1) : (hairStFrontG2, hairStBckG2);
        ShowView(front: true);
    }

    public void decGridCome()
    {
        OpenOnly(decGrid);
        Send(brush, ToolRest);
        circle.Encircle(Answer(PressedButton), 0.12f);
    }

    public void changeDec()
    {
        ChooseItem();
        Preferences.Set(StyledHair.AccessoryKey, current);
        Accessory.Show();
        Accessory.Sprite.Picture = decSprites[current];
        Dice.Pick(explosion).Play();
        StepDone.Fire();
    }

    public void styleGridCome()
    {
        DropRub();
        btnSelected = PressedButton.Number;
        circle.Encircle(Answer(PressedButton), 0.12f);
        if (btnSelected is FrontStyle or BackStyle)
        {
            ShowView(front: btnSelected == FrontStyle);
            FillThumbnails(styleGrid, btnSelected == FrontStyle ? styleSpritesG : styleSpritesGB);
        }
        styleGrid.Show();
        OpenOnly(styleGrid);
    }

    public void hairStyleClick()
    {
        // A grid can still be pressed while it slides away, when a style's number would be taken for a colour's.
        if (OpenGrid is null || !PressedButton.IsWithin(OpenGrid)) return;
        ChooseItem();
        NewHair.Show();
        if (btnSelected is FrontStyle or BackStyle) ChooseStyle(front: btnSelected == FrontStyle);
        if (btnSelected is FrontColour or BackColour) ChooseColour(front: btnSelected == FrontColour);
        brushBlink();
    }

    public void brushRub(SceneObject collision)
    {
        if (rub is not null) Advance(rub, collision);
    }

    public void GoToPhotoShoot() => LoadScene("photoShoot");

    public void GoToNextLevel() => LoadScene("level6");

    public void Replay() => LoadScene("level5HairStyle");

    public void GoToSelection() => LoadScene("Selection2");

    public override void levelUpCall() => Run(ShowCompletePanel(CompletePanel, CompletePanelSound));

    protected override void Started()
    {
        base.Started();
        gridsIn.AddRange(Grids.Where(grid => grid.Position.IsAt(gridPos1.Position)));
        AskForInterstitial();
        Run(adLoad());
    }

    static IEnumerable<Wait> adLoad()
    {
        yield return Wait.Seconds(0.1f);
    }

    static void Send(SceneObject tool, Vec place)
    {
        // A glide that is still under way would pull the tool back afterwards.
        tool.Get<level5DragTool>().isDone = false;
        tool.MoveToLocal(place, 0.2f, Ease.InCubic);
    }

    static void FillThumbnails(SceneObject grid, Picture[] thumbnails)
    {
        foreach (var (i, button) in grid[0][0].Children.Index()) button[0].Sprite.Picture = thumbnails[i];
    }

    void ChooseStyle(bool front)
    {
        (styleCount, brush, rubSound) = (current, comb, combSound);
        if (front) Preferences.Set(StyledHair.StyleKey, current);
        NewHair.Sprite.Picture = (front ? styleSprites : styleSpritesB)[current];
    }

    void ChooseColour(bool front)
    {
        (brush, rubSound) = (spray, spraySound);
        if (front) Preferences.Set(StyledHair.ColourKey, current);
        if ((front ? styleColorSprites : styleColorSpritesB).ElementAtOrDefault(styleCount) is { } colours)
            NewHair.Sprite.Picture = colours[current];
    }

    void brushBlink()
    {
        rub = new PointStep(brush, Points)
        {
            Spare = 2,
            Tip = brush[0],
            Sound = rubSound,
            EffectsInPlace = [brush[1].Particles],
            Parking = new(ToolRest, 0.4f, Ease.InCubic),
            Finally = Bake,
        };
        Points.Show();
        // The count and the bar restart at the arming itself, so a point touched a moment later still counts.
        ResetPoints(rub);
        ResetProgress();
        Send(brush, ToolWork);
        Arm(brush);
    }

    void Bake()
    {
        rub = null;
        Points.SwitchPointsOff();
        hairSt.Sprite.Picture = NewHair.Sprite.Picture;
        NewHair.Hide();

        // The accessories stay where they are: a child who opened them during the rub may still be choosing.
        var colourComesNext = btnSelected is FrontStyle or BackStyle;
        Slide(colourComesNext ? colorGrid : null, styleGrid, colorGrid);
        if (!colourComesNext) return;
        var front = btnSelected == FrontStyle;
        btnSelected = front ? FrontColour : BackColour;
        if ((front ? hairGSprite : hairGSpriteB).ElementAtOrDefault(styleCount) is { } thumbnails)
            FillThumbnails(colorGrid, thumbnails);
    }

    void DropRub()
    {
        rub = null;
        Points.SwitchPointsOff();
        ResetProgress();
        Send(comb, ToolRest);
        Send(spray, ToolRest);
    }

    void ShowView(bool front) => (girlFront.Active, girlBack.Active, hairSt) = (front, !front, front ? hairStFrontG : hairStBckG);

    /// <summary>From the bottom up, as they are drawn.</summary>
    SceneObject[] Grids => [decGrid, styleGrid, colorGrid];

    void OpenOnly(SceneObject? open) => Slide(open, Grids);

    /// <summary>Sends the grids out, all but the one to open.</summary>
    void Slide(SceneObject? open, params SceneObject[] grids)
    {
        foreach (var grid in grids)
        {
            grid.MoveTo(grid == open ? gridPos1.Position : gridPos1.Position + GridOut, 0.5f, Ease.OutCubic);
            gridsIn.Remove(grid);
        }
        if (open is not null) gridsIn.Add(open);
    }

    void ChooseItem()
    {
        var item = PressedButton;
        IncreaseSize(item, item.Parent!);
        current = item.Number;
        circle2.Encircle(Answer(item), 0.07f);
    }

    /// <summary>Clicks, and twinkles on the button.</summary>
    SceneObject Answer(SceneObject button)
    {
        clickSound.Play();
        hitEffect.PlayAt(button.Position);
        return button;
    }
}
