namespace SparkleStreet.Game.Levels.NailsDressUp;

/// <summary>
/// The shape that <see cref="Drag"/>, <see cref="Drag2"/> and <see cref="Drag3"/> share. Home is a local position, so a tool
/// finds its place on a tray that has moved meanwhile, and a lock stops the moving but not the press and release set-ups.
/// </summary>
public abstract class StudioDrag : DragTool
{
    const float GlideSpeed = 700;

    /// <summary>The floating copy, which follows the pointer wherever the press began.</summary>
    public SceneObject? dragged;

    protected static SoundsManagerr? Bank => SoundsManagerr.instance;

    /// <summary>The sparkle of this component's controller, if that controller is in the scene.</summary>
    protected abstract Particles? Shine { get; }

    protected override float GlideStep => GlideSpeed * Clock.FrameSeconds;

    // The hints stop while the object moves, not when it is pressed: a locked tool that is only tapped keeps pulsing.
    protected override bool PressStopsPulse => false;
    protected override Vec GlidePosition { get => Owner.LocalPosition; set => Owner.LocalPosition = value; }
    protected override SoundSource? ClickSound => Bank?.PickSound;

    /// <summary>Switches both the pulse and the wobble.</summary>
    protected bool Hinting
    {
        set
        {
            Owner.Pulsing = value;
            Owner.Find<RotateHelper>()?.Enabled = value;
        }
    }

    public override void Dragged()
    {
        base.Dragged();
        if (isStop) return;
        Shine?.Owner.Position = Pointer.Position;
        Hinting = false;
    }

    public override void Released()
    {
        if (!isStop) isDone = true;
    }

    /// <summary>A release switches the hints back on; this takes them off a tool whose step ended just after.</summary>
    public IEnumerable<Wait> wait()
    {
        yield return Wait.Seconds(1);
        if (Owner.Tag == StudioTags.Done) Hinting = false;
    }

    protected override void Frame()
    {
        base.Frame();
        if (Pointer.IsDown) BringCopyToPointer();
        if (Pointer.WentUp && dragged is { Tag: StudioTags.Dummy }) DropCopy(dragged);
    }

    /// <summary>Call it before the copy's trigger goes on, or the copy touches whatever lies where it was last let go.</summary>
    protected void BringCopyToPointer() => dragged?.Position = Pointer.Position;

    /// <summary>Called in the frame in which the pointer is released.</summary>
    protected virtual void DropCopy(SceneObject copy) => copy.Find<Trigger>()?.Enabled = false;
}
