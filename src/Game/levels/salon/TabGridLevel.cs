namespace SparkleStreet.Game.Levels.Salon;

/// <summary>The grids of a <see cref="TabGridLevel"/> and what marks them, handed to it in one piece.</summary>
public sealed record TabGridParts(
    SceneObject[] DecoGrid, SceneObject pos, ScrollBar sb, SceneObject circle, SceneObject circle2,
    Particles clickEffect, Particles clickEffect2);

/// <summary>
/// A scene in which a tab slides its category's grid in, and an item of the grid goes onto a layer of the model.
/// </summary>
public abstract class TabGridLevel(ShellParts shell, TabGridParts grids) : ToolLevel(shell)
{
    static readonly Vec GridOut = (300, 0);

    /// <summary>The layers of the model in use, by category.</summary>
    public required SceneObject[] deco;

    /// <summary>One grid for each tab. Tabs and items are named by their index.</summary>
    public SceneObject[] DecoGrid = grids.DecoGrid;

    /// <summary>Marks where the open grid stands, among the grids' siblings.</summary>
    public SceneObject pos = grids.pos;

    /// <summary>The rings on the open tab and on the chosen item.</summary>
    public SceneObject circle = grids.circle, circle2 = grids.circle2;

    /// <summary>Played on the pressed item and on the pressed tab.</summary>
    public Particles clickEffect = grids.clickEffect, clickEffect2 = grids.clickEffect2;

    public required Picture[] decoSprites1, decoSprites2, decoSprites3, decoSprites4, decoSprites5, decoSprites6;

    /// <summary>The scroll position that the intro moves.</summary>
    public ScrollBar sb = grids.sb;

    /// <summary>The open tab.</summary>
    public int GridNumber;

    /// <summary>The burst that was played last.</summary>
    public Particles? ApplyEffect;

    Routine? gridComing;

    /// <summary>The banks, in order.</summary>
    public virtual Picture[][] Banks => [decoSprites1, decoSprites2, decoSprites3, decoSprites4, decoSprites5, decoSprites6];

    protected SoundsManagerr SoundBank => SoundsManagerr.Instance!;
    protected virtual float TabRingScale => 0.12f;

    public void ShowGrids() => gridComing = Run(decoGridCome());

    public void ApplyDeco()
    {
        if (!IsInOpenGrid(PressedButton)) return;
        HighlightItem(PressedButton);
        SuccessBurst();
        PutOn(PressedButton.Number);
    }

    public void tweenOnUpdateCallBack1(float newValue) => sb.Value = newValue;

    /// <summary>Puts an item of the open tab on the model.</summary>
    protected abstract void PutOn(int item);

    /// <summary>What a press of a tab does before anything else.</summary>
    protected virtual void TabPressed(SceneObject tab) => IncreaseSize(tab, tab.Parent!);

    /// <summary>A grid can be pressed while it slides away, but its items mean nothing to the tab now open.</summary>
    protected bool IsInOpenGrid(SceneObject item) => item.IsWithin(DecoGrid[GridNumber]);

    protected void HighlightItem(SceneObject item)
    {
        IncreaseSize(item, item.Parent!);
        clickEffect.PlayAt(item.Position);
        circle2.Encircle(item, 0.07f);
    }

    protected override void SuccessBurst()
    {
        SoundBank.CompletionSound?.Play();
        SoundBank.speakingSound();
        ApplyEffect = Dice.Pick(explosion);
        ApplyEffect.PlayAt(deco[GridNumber].Position);
        StepDone.Fire();
    }

    /// <summary>Runs a row back to its start, which shows the player that it scrolls.</summary>
    protected void PlayScrollIntro() =>
        Owner.Animate(new ValueTween(sb.Value, 0, tweenOnUpdateCallBack1) { Seconds = 1.2f, Ease = Ease.Linear });

    /// <summary>Sends every grid away, and with them one that an earlier press is about to bring in.</summary>
    protected void SendGridsOut(float seconds)
    {
        gridComing?.Stop();
        foreach (var grid in DecoGrid) grid.MoveToLocal(pos.LocalPosition + GridOut, seconds);
    }

    /// <summary>Brings the model whose button was pressed on, sends the other off, and says whether it is the second.</summary>
    protected bool SwapModels(SceneObject[] models, Vec on, Vec off, float seconds)
    {
        var second = PressedButton.Number != 0;
        models[0].MoveTo(second ? off : on, seconds);
        models[1].MoveTo(second ? on : off, seconds);
        return second;
    }

    IEnumerable<Wait> decoGridCome()
    {
        var tab = PressedButton;
        TabPressed(tab);
        clickEffect2.Owner.Encircle(tab, 0.3f);
        clickEffect2.Play();
        SoundBank.TouchSound?.Play();
        circle2.Hide();
        circle.Encircle(tab, TabRingScale);
        GridNumber = tab.Number;
        SendGridsOut(0.3f);

        yield return Wait.Seconds(0.2f);
        DecoGrid[GridNumber].Show();
        DecoGrid[GridNumber].MoveToLocal(pos.LocalPosition, 0.3f);
    }
}
