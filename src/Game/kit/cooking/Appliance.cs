namespace SparkleStreet.Game.Kit;

/// <summary>
/// A stove or a mixer: an item is dragged onto it, its switch runs it for five seconds, and switching it off fires the next
/// of <see cref="Steps"/>.
/// </summary>
public abstract class Appliance : CopyDragStep
{
    const float Reach = 4, RunSeconds = 5;
    const int MixerSound = 5;

    public required SceneObject dragObj, targetObj;

    /// <summary>The switch, and the arrow that shows it can be pressed.</summary>
    public required SceneObject btn, arrow;

    /// <summary>None, or the switch's off and on looks.</summary>
    public Picture[] btnsprs = [];

    public required SceneObject loader, bar;

    /// <summary>The frying effect, and the mixer that shakes.</summary>
    public SceneObject? fryP, mixerP;

    /// <summary>What is in the mixer; the result comes last.</summary>
    public SceneObject[] mixerItems = [];

    public required SceneEvent[] Steps;
    public SceneObject? doneBtn;

    protected int count;

    bool isStoveOn;
    float posY;

    protected abstract int RunningSound { get; }
    protected abstract SceneObject[] Mixture { get; }
    /// <summary>What a mixer fires when it is switched off; nothing once the stove has used up the list.</summary>
    protected abstract SceneEvent? AfterMixing { get; }

    public void EnableDragObj()
    {
        dragObj.popUp(0, 1, 1);
        hand.Demonstrate(dragObj, targetObj);
    }

    public virtual void BeginDragRunObj(SceneObject item) => BeginCopy(item);

    public void DragRunObj() => runObj.getMousePosition();

    /// <summary>A drop that leaves the switch alone.</summary>
    public void EndDragPlate() => Drop();

    public void EnableStove()
    {
        loader.Hide();
        arrow.SetPositionAndVisible(btn, true);
    }

    public void StoveControl()
    {
        fryP?.Active = !isStoveOn;
        if (isStoveOn)
        {
            settingMngr?.StopSounds();
            FireNext(Steps, ref count);
        }
        else SwitchOn();
        Flip();
    }

    public void MixerControl()
    {
        if (isStoveOn)
        {
            settingMngr?.StopSounds();
            AfterMixing?.Fire();
        }
        else
        {
            SwitchOn();
            Mixture[..^1].FadeTo(1, 0, RunSeconds);
            Mixture[^1].FadeTo(0, 1, RunSeconds);
            settingMngr?.PlayParticleSnd(MixerSound);
        }
        Flip();
    }

    public void ShowDoneBtn()
    {
        doneBtn?.Show();
        settingMngr?.BtnClickSnd();
    }

    protected bool Drop()
    {
        var hit = CopyReaches(targetObj, Reach);
        if (hit)
        {
            curObj.Hide();
            targetObj.Show();
            settingMngr?.DropSnd();
        }
        else curObj.Display(curSpr);
        EndCopy();
        return hit;
    }

    protected override void SetUp()
    {
        hAd = World.Scene.Find("housead300x250");
        hAd?.HAdHideAndSetDefaultPos();
        posY = mixerP?.Position.Y ?? 0;
    }

    protected override void Frame()
    {
        if (isStoveOn) mixerP?.Position = mixerP.Position with { Y = posY + 0.07f * (float)Math.Sin(150 * Clock.Now) };
    }

    void SwitchOn()
    {
        After(RunSeconds, EnableStove);
        settingMngr?.PlayParticleSnd(RunningSound);
        loader.Show();
        bar.SetScale(0, 1, 1);
        bar.scaleTo(1, 1, 1, RunSeconds);
    }

    void Flip()
    {
        isStoveOn = !isStoveOn;
        if (btnsprs.Length > 0) btn.Display(btnsprs[isStoveOn ? 1 : 0]);
        arrow.Hide();
        btn.EnableDrag(false);
        settingMngr?.BtnClickSnd();
    }
}
