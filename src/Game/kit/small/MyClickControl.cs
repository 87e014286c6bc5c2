/*
 * StartClick arms the object, and each MyClick shows sprs[count] and advances count. When the
 * pictures run out, the click state is cleared, OnComplete fires, and further taps do nothing
 * until StartClick runs again.
 */
namespace SparkleStreet.Game.Kit;

/// <summary>Each tap shows the next picture, and the last completes the step.</summary>
public sealed class MyClickControl : KitStep
{
    public required Picture[] sprs;
    public bool defaultStart;
    public SceneObject? arrow, doneBtn;
    public SceneEvent OnComplete = [];
    public bool isClickable;

    int count;

    public void StartClick()
    {
        SetUpOnce();
        Owner.Show();
        if (defaultStart) Owner.popUp(0, Owner.Scale.X, 1);
        Owner.VisibleObj(true);
        arrow?.SetPositionAndVisible(Owner, true);
        isClickable = true;
    }

    public void MyClick()
    {
        if (!isClickable) return;
        doneBtn?.Show();
        settingMngr?.DropSnd();
        Owner.Display(sprs[count++]);
        // With three pictures, the first two taps leave count at 1 and 2 and return here, and the
        // third goes on to complete.
        if (count < sprs.Length) return;

        arrow?.Hide();
        (count, isClickable) = (0, false);
        Owner.EnableDrag(false);
        OnComplete.Fire();
    }

    protected override void SetUp() => Owner.EnableDrag(false);

    protected override void StartItself()
    {
        if (defaultStart) StartClick();
    }
}
