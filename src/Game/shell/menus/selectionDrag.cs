/*
 * Lets the item follow the pointer, then takes it back to where the press found it. Pressed stores
 * that place, and Released sets isDone, on which Frame steps the item home. While isStop is set,
 * the item neither follows the pointer nor starts back on release.
 */
namespace SparkleStreet.Game.Shell;

/// <summary>An item of the girl choice: it can be dragged, glides back, and grows when it reaches the spotlight.</summary>
public sealed class selectionDrag : Component, IPointerListener, IContactListener
{
    const float GlideStep = 0.3f;

    public bool isStop, isDone;

    Vec startPos;

    public void Pressed()
    {
        isDone = false;
        StopPulse();
        selection1.instance?.clickSound.Play();
        startPos = Owner.Position;
    }

    public void Dragged()
    {
        isDone = false;
        if (isStop) return;
        Owner.Position = Pointer.Position with { Z = Owner.Position.Z };
        StopPulse();
    }

    public void Released() => isDone |= !isStop;

    public void ContactBegan(SceneObject other)
    {
        if (Owner.Tag == "Respawn" && other.Tag == "Finish") selection1.instance?.zoomInCuurBtn(Owner);
    }

    protected override void Started() => startPos = Owner.Position;

    protected override void Frame()
    {
        if (!isDone) return;
        var next = Owner.Position.StepTo(startPos, GlideStep);
        Owner.Position = next;
        // The glide ends only on exact equality, so the last step has to land on startPos itself.
        isDone = next != startPos;
    }

    void StopPulse() => Owner.Find<ScaleHelper2>()?.Enabled = false;
}
