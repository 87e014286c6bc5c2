namespace SparkleStreet.Game.Levels;

/// <summary>A place on an object that takes one of several decorations.</summary>
public sealed record DecorationSlot(SceneObject dec, Picture[] decSprites);

/// <summary>A level whose mended things are then decorated from a bar of categories, each with its grid of choices.</summary>
public abstract class DecoratingLevel(ShellParts shell) : ToolLevel(shell)
{
    /// <summary>The nine slots, three for each thing; category N fills slot N.</summary>
    public required DecorationSlot[] decorations;

    /// <summary>One grid for each category; a category button is named by its grid's index.</summary>
    public required SceneObject[] decGrids;

    /// <summary>The bar of category buttons, which are the children of its first child's first child.</summary>
    public required SceneObject gridBtns;

    /// <summary>Markers of where the bar rests and where the chosen grid rests.</summary>
    public required SceneObject gridPos1, gridPos2;

    /// <summary>The rings on the chosen category and on the chosen item.</summary>
    public required SceneObject circle, circle2;

    public required SceneObject tickBtn, tickBtn2, tickBtn3;
    public required Particles hitEffect;
    public int current;

    /// <summary>True from the coming of the grid until its tick is accepted.</summary>
    public bool IsDecorating { get; private set; }

    public IEnumerable<Wait> decGridCome()
    {
        yield return Wait.Seconds(0.1f);
        IsDecorating = true;
        LowerGrids(10, 0.4f);
        gridBtns.Show();
        gridBtns.MoveTo(gridPos1.Position, 0.4f);
    }

    public void decgridIn1()
    {
        // The bar can still be pressed while it slides away; a grid raised then would stay for good.
        if (!IsDecorating) return;
        clickSound.Play();
        current = PressedButton.Number;
        circle.Encircle(PressedButton, 0.12f);
        LowerGrids(20, 0.5f);
        decGrids[current].MoveTo(gridPos2.Position, 0.5f, Ease.OutCubic);
        World.Log($"currentvalue{current}");
    }

    public void changeDec1() => Decorate(1);

    public void changeDec2() => Decorate(2);

    public void changeDec3() => Decorate(3, tickBtn);

    public void changeDec4() => Decorate(4);

    public void changeDec5() => Decorate(5);

    public void changeDec6() => Decorate(6, tickBtn2);

    public void changeDec7() => Decorate(7);

    public void changeDec8() => Decorate(8);

    public void changeDec9() => Decorate(9, tickBtn3);

    /// <summary>Accepts a tick button once for each decorated thing.</summary>
    protected bool FinishDecorating(SceneObject tick)
    {
        if (!TakeTick(tick)) return false;
        IsDecorating = false;
        return true;
    }

    protected void LowerGrids(float depth, float seconds)
    {
        foreach (var grid in decGrids) grid.MoveTo(gridPos2.Position - (0, depth), seconds);
    }

    void Decorate(int slot, SceneObject? tick = null)
    {
        var button = PressedButton;
        current = button.Number;
        IncreaseSize(button, button.Parent!);
        if (slot <= 6) circle2.Encircle(button, 0.07f);
        hitEffect.PlayAt(button.Position);
        SuccessBurst();
        var (dec, decSprites) = decorations[slot - 1];
        dec.Show();
        dec.Sprite.Picture = decSprites[current];
        if (IsDecorating) tick?.Show();
    }
}
