namespace SparkleStreet.Game.Kit;

/// <summary>
/// A panel of choices, named by their numbers, for one part of a figure. The player tries on as many as they like, then
/// presses the done button.
/// </summary>
public sealed class SimpleDressup : CopyDragStep
{
    public float hitValue;
    public bool isDefaultStart, isFirstMove, isLastHide, isPopMode;

    /// <summary>Whether the stored choice is shown at the start, and whether each choice is stored.</summary>
    public bool isSpriteGetMode, isSpriteSetMode;

    /// <summary>
    /// The choices come from the row of <see cref="partTotalSprs"/> that is stored under <see cref="levelMode"/>.
    /// </summary>
    public bool isSprChangeMode;

    public string levelMode = "";
    public SceneObject[] panelProps = [];

    /// <summary>Where the panel slides out to, and in to.</summary>
    public SceneObject[] movePoses = [];

    public Picture[] partSprs = [], partTotalSprs = [];
    public Picture?[] dragSprs = [];
    public required SceneObject part, doneBtn;

    /// <summary>Shows the previous choice under the part while the new one fills in.</summary>
    public SceneObject? partDummy;

    public SceneObject? endAnimObj;

    /// <summary>Hidden by the first choice.</summary>
    public SceneObject? extra;

    public Particles? rewP;
    public SceneEvent OnComplete = [];

    /// <summary>The style row when none is stored: the second, not the first.</summary>
    const int DefaultStyle = 1;

    bool isFirst;

    string ChoiceKey => $"DecorParts{levelMode}";

    public void StartPanel()
    {
        SetUpOnce();
        Owner.Show();
        if (isFirstMove) Owner.moveToEffect(Owner, movePoses[1], Ease.Spring, 1, StartHand);
        else StartHand();
        if (isSprChangeMode) SetPanelPropsSpr();
    }

    public void StartHand() => hand.Demonstrate(Owner, part);

    public void SetPanelPropsSpr()
    {
        var n = panelProps.Length;
        var rows = n == 0 ? 0 : partTotalSprs.Length / n;

        // A stored row that this panel does not have reads as the default; a panel without that either keeps its pictures.
        var styleId = Preferences.GetInt(levelMode, DefaultStyle) is var stored and >= 0 && stored < rows ? stored : DefaultStyle;
        if (styleId >= rows) return;
        partSprs = partTotalSprs[(styleId * n)..((styleId + 1) * n)];
        foreach (var (choice, picture) in panelProps.Zip(partSprs)) choice.Display(picture);
    }

    public void BeginDrag(SceneObject choice)
    {
        BeginCopy(choice);
        if (dragSprs.OrNone(curId) is { } held) runObj.Display(held);
    }

    public void Drag() => runObj.getMousePosition();

    public void EndDrag()
    {
        if (CopyReaches(part, hitValue)) Wear();
        EndCopy();
    }

    public void PlayReveal(SceneObject target)
    {
        settingMngr?.RevealSnd();
        rewP?.PlayOn(target);
    }

    public void FillUpdate(float value) => part.FillValue(value);

    public void HideDummy()
    {
        partDummy?.Hide();
        endAnimObj?.Hide();
    }

    public void FromDone()
    {
        doneBtn.Hide();

        // A choice made while the panel shrinks would bring the button back, and the step could end twice.
        Owner.EnableDrag(false);
        Owner.popUp(1, 0, 0.7f, DoLevelEnd);
    }

    public void DoLevelEnd()
    {
        Owner.EnableDrag(false);
        if (isLastHide) Owner.moveToEffect(Owner, movePoses[0], Ease.Spring, 1, DoInvoke);
        else OnComplete.Fire();
    }

    public void DoInvoke()
    {
        Owner.Hide();
        OnComplete.Fire();
    }

    public void LevelEnd() => LevelFinished1();

    protected override void SetUp()
    {
        Owner.Hide();
        if (!isSpriteGetMode) return;
        // A stored choice that this panel does not have reads as its first, so the part is never left undressed.
        var stored = partSprs[Preferences.GetIndex(ChoiceKey, partSprs.Length)];
        partDummy?.SetSprite(stored, View.PixelsPerUnit, visible: false);
        part.Display(stored);
    }

    protected override void StartItself()
    {
        if (isDefaultStart) StartPanel();
    }

    void Wear()
    {
        extra?.Hide();
        if (partDummy is not null)
        {
            if (isFirst) partDummy.Display(part.GetSprite());
            isFirst = true;
            part.FillValue(0);
            part.ValueUpdate(0, 1, 1, FillUpdate, HideDummy);
        }
        else if (isPopMode) part.popUp(0, 1, 0.7f);

        endAnimObj?.Play("Anim", Visible: true);
        endAnimObj?.Display(dragSprs[curId]);
        part.Display(partSprs[curId]);
        if (isSpriteSetMode) Preferences.Set(ChoiceKey, curId);
        PlayReveal(part);
        doneBtn.Show();
    }
}
