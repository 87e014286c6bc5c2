namespace SparkleStreet.Game.Levels.Salon;

// Nail art: each nail can be opened once, for three kinds of decal and a polish, all copied to the hand.
public sealed partial class level8
{
    const int DecalCategories = 3;
    static readonly Vec BrushReady = (0.17, 2.91), BrushWaiting = (12.28, 2);

    /// <summary>By nail: the ring that opens its close-up, and its polish on the hand, whose children are its decals.</summary>
    public required SceneObject[] circles2, nailPolish;

    /// <summary>By category: its grid, and its layer in the close-up. The colours' layer is the polish overlay.</summary>
    public required SceneObject[] decGrids, deco;

    public required Picture[] decSprite1, decSprite2, decSprite3, decSprite4;
    public required Picture orignalNail;

    /// <summary>The close-up. Its fourth child is the nail, whose children are the polish overlay and its points.</summary>
    public required SceneObject finger2;

    /// <summary>The bar of categories, and the markers of where it and the open grid rest.</summary>
    public required SceneObject gridBtn1, gridPos1, gridPos2;

    /// <summary>The rings on the chosen category and on the chosen item.</summary>
    public required SceneObject circle, circle2;

    /// <summary>The ticks that close a nail and that end the whole visit.</summary>
    public required SceneObject doneBtn2, finishBtn;

    public required SceneObject brush3;
    public required Particles hitEffect;
    public int currBtnCount, current;

    SceneObject ZoomedNail => finger2[3];
    SceneObject Overlay => ZoomedNail[0];

    PointStep Polishing => field ??= new(brush3, ZoomedNail[1])
    {
        Tip = brush3[0],
        Sound = rubSound,
        Parking = ParkAt(BrushWaiting),
        Finally = BakePolish,
    };

    public void fingerCome2(SceneObject circle)
    {
        foreach (var layer in deco[..DecalCategories]) layer.Sprite.Enabled = false;
        ZoomedNail.Sprite.Picture = orignalNail;
        PutGridsAway();
        circle.Hide();
        nailSelected = circle.Number;
        ShowCloseUp(finger2, true);
        gridBtn1.Show();
        gridBtn1.MoveTo(gridPos1.Position, 0.3f, Ease.InCubic);
    }

    // The bar and the grids can still be pressed while they slide away, so each handler checks that its press is still meant.

    public void decgridIn()
    {
        if (!finger2.Active) return;
        clickSound.Play();
        currBtnCount = ChooseWith(circle, 0.12f);
        PutGridsAway();
        decGrids[currBtnCount].Show();
        decGrids[currBtnCount].MoveTo(gridPos2.Position, 0.5f, Ease.OutCubic);
        brush3.MoveToLocal(BrushWaiting, 0.2f, Ease.InCubic);
    }

    public void changeDec()
    {
        if (!finger2.Active) return;
        current = ChooseWith(circle2, 0.07f);
        var layer = deco[currBtnCount].Sprite;
        if (currBtnCount < DecalCategories)
        {
            Picture[][] decals = [decSprite1, decSprite2, decSprite3];
            Paint(layer, decals[currBtnCount][current]);
            Paint(nailPolish[nailSelected][currBtnCount].Sprite, layer.Picture);
        }
        layer.Enabled = true;
        SuccessBurst();
        doneBtn2.Show();
    }

    public void changeNail()
    {
        if (!finger2.Active || deco[currBtnCount] != Overlay) return;
        current = ChooseWith(circle2, 0.07f);
        clickSound.Play();
        Overlay.Sprite.Picture = decSprite4[current];
        Dice.Pick(explosion).Play();
        Run(brushBlink3());
    }

    public void nailPolishApply(SceneObject point) => Advance(Polishing, point);

    public void doneBtnPress2()
    {
        ShowCloseUp(finger2, false);
        doneBtn2.Active = doneBtn2.Pulsing = false;
        PutGridsAway();
        gridBtn1.MoveTo(gridPos1.Position - (20, 0), 0.3f, Ease.InCubic);
    }

    public void finishBtnPress()
    {
        if (TakeTick(finishBtn)) Run(levelUpCall());
    }

    static void Paint(Sprite layer, Picture? picture) => (layer.Enabled, layer.Picture) = (true, picture);

    IEnumerable<Wait> circleAppear2()
    {
        yield return Wait.Seconds(0.2f);
        ToolSwitches.ShowAll([gridBtn1, finishBtn, .. circles2]);
    }

    IEnumerable<Wait> brushBlink3()
    {
        Overlay.Show();
        brush3.MoveToLocal(BrushReady, 0.2f, Ease.InCubic);
        // Another colour starts from nothing, so the bar must not go on showing the last colour's progress.
        ResetProgress();
        ArmFor(Polishing, withRays: false);
        yield break;
    }

    /// <summary>Highlights the pressed button, puts a ring on it and gives its number.</summary>
    int ChooseWith(SceneObject ring, float ringScale)
    {
        var button = PressedButton;
        IncreaseSize(button, button.Parent!);
        hitEffect.PlayAt(button.Position);
        ring.Encircle(button, ringScale);
        return button.Number;
    }

    void BakePolish()
    {
        Polishing.SetPoints(shown: false, masked: false, touchable: false);
        Paint(ZoomedNail.Sprite, Overlay.Sprite.Picture);
        Paint(nailPolish[nailSelected].Sprite, Overlay.Sprite.Picture);
        Overlay.Hide();
        doneBtn2.Show();
    }

    void PutGridsAway()
    {
        foreach (var grid in decGrids) grid.MoveTo(gridPos2.Position + (20, 0), 0.5f, Ease.InCubic);
    }
}
