namespace SparkleStreet.Game.Levels.Clinic;

// The clinic's decoration grid, which slides in from the left. No chain leads to it: a scene that wants it sets these fields,
// binds the buttons and starts decGridCome.
public abstract partial class ClinicLevel
{
    static readonly Vec OffToTheLeft = (-10, 0);

    /// <summary>The nine slots; category N fills slot N.</summary>
    public DecorationSlot[] decorations = [];

    /// <summary>One grid for each category; a category button is named by its grid's index.</summary>
    public SceneObject[] decGrids = [];

    /// <summary>The bar of categories, the markers that it and the grids are placed by, and the tick.</summary>
    public SceneObject gridBtns = null!, gridPos1 = null!, gridPos2 = null!, tickBtnDec = null!;

    public SoundSource decApplySound = parts.decApplySound;
    public int current;

    bool decorated;

    public IEnumerable<Wait> decGridCome()
    {
        yield return Wait.Seconds(0.1f);
        SendGridsAway(0.4f);
        gridBtns.MoveTo(gridPos1.Position + (0.9, 0), 0.4f);
    }

    public void decgridIn1()
    {
        clickSound.Play();
        current = PressedButton.Number;
        SendGridsAway(0.5f);
        decGrids[current].MoveTo(gridPos2.Position + (1.8, 0), 0.5f, Ease.OutCubic);
        World.Log($"currentvalue{current}");
    }

    public void changeDec1() => Decorate(1);

    public void changeDec2() => Decorate(2, offersTick: false);

    public void changeDec3() => Decorate(3);

    public void changeDec4() => Decorate(4);

    public void changeDec5() => Decorate(5, offersTick: false);

    public void changeDec6() => Decorate(6);

    public void changeDec7() => Decorate(7);

    public void changeDec8() => Decorate(8, offersTick: false);

    public void changeDec9() => Decorate(9);

    /// <summary>The tick stays shown, but only its first press ends the level.</summary>
    public void tickPress11()
    {
        if (decorated) return;
        decorated = true;
        Run(levelUpCal());
    }

    public IEnumerable<Wait> tickBtnPress1()
    {
        decorated = true;
        yield return Wait.Seconds(0.1f);
        tickBtnDec.Hide();
        gridBtns.MoveTo(gridPos1.Position + OffToTheLeft, 0.4f, Ease.OutBounce);
        SendGridsAway(0.4f);
        yield return Wait.Seconds(0.8f);
        SuccessBurst();
        yield return Wait.Seconds(1);
        Run(levelUpCal());
    }

    void SendGridsAway(float seconds)
    {
        foreach (var grid in decGrids) grid.MoveTo(gridPos2.Position + OffToTheLeft, seconds);
    }

    void Decorate(int slot, bool offersTick = true)
    {
        current = PressedButton.Number;
        var (dec, decSprites) = decorations[slot - 1];
        (dec.Sprite.Picture, dec.Sprite.Enabled) = (decSprites[current], true);
        explosion[0].Owner.Position = dec.Position;
        SuccessBurst();
        decApplySound.Play();
        if (offersTick) tickBtnDec.Show();
    }
}
