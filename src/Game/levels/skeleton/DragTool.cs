namespace SparkleStreet.Game.Levels;

/// <summary>
/// Follows the pointer while it is held and glides back when it is let go. A scene's drag tool is this with its own values
/// and its <see cref="Grip"/> table; it fills in the contact tables too where the scene has no separate dispatcher.
/// </summary>
public abstract class DragTool : ContactDispatcher, IPointerListener
{
    /// <summary>The lock: while it is set, dragging and releasing do nothing.</summary>
    public bool isStop;

    /// <summary>Set while the tool glides back.</summary>
    public bool isDone;

    public Vec startPos;

    int? itemOrder;
    bool lockedInHand;

    /// <summary>The targets and tips that a press would switch on.</summary>
    public SceneObject[] Touches => [.. Grips.SelectMany(grip => grip.Touches)];

    /// <summary>The row for this tool as things stand; it is looked up at the press and again at the release.</summary>
    protected virtual Grip? Grip => null;

    /// <summary>Every row that fits this tool, in table order; a table whose rows can overlap gives them all here.</summary>
    protected virtual IEnumerable<Grip> Grips => Grip is { } grip ? [grip] : [];

    /// <summary>
    /// Whether every press switches the pulse hint off, as it does in most scenes. Where it does not, only a row with
    /// <see cref="Grip.StopsPulse"/> does: a locked tool is never moved, so its drag leaves the pulse on as well.
    /// </summary>
    protected virtual bool PressStopsPulse => true;

    /// <summary>How far the tool glides back in one frame.</summary>
    protected virtual float GlideStep => 0.2f;

    /// <summary>The position that <see cref="startPos"/> remembers and that the glide changes.</summary>
    protected virtual Vec GlidePosition { get => Owner.Position; set => Owner.Position = value; }

    /// <summary>The name of an object that can be pressed but stays where it is.</summary>
    protected virtual string? UnmovedName => null;

    protected virtual bool DragStopsClip => true;
    protected virtual bool DragStopsAnimator => true;
    protected virtual SoundSource? ClickSound => World.Published<ToolLevel>()?.clickSound;

    public virtual void Pressed()
    {
        isDone = lockedInHand = false;
        if (PressStopsPulse) Owner.Pulsing = false;
        ClickSound?.Play();
        TakeUp();
        startPos = GlidePosition;
    }

    public virtual void Dragged()
    {
        isDone = false;

        // A child who never lets go may still hold the tool when it is armed for its next spot; it must work there too.
        if (lockedInHand && !isStop) TakeUp();
        lockedInHand = isStop;
        if (isStop) return;

        if (Owner.Name != UnmovedName) Owner.Position = Pointer.Position with { Z = Owner.Position.Z };
        if (DragStopsClip) Owner.Find<ClipPlayer>()?.Stop();
        if (DragStopsAnimator) Owner.Find<StateAnimator>()?.Enabled = false;
        Owner.Pulsing = false;
    }

    public virtual void Released()
    {
        if (isStop) return;
        PutDown();
        isDone = true;
    }

    protected override void Started() => startPos = GlidePosition;

    protected override void Frame()
    {
        if (!isDone) return;
        GlidePosition = GlidePosition.StepTo(startPos, GlideStep);
        isDone = !GlidePosition.IsAt(startPos);
    }

    protected void TakeUp()
    {
        foreach (var grip in Grips) TakeUp(grip);
    }

    protected void PutDown()
    {
        foreach (var grip in Grips) PutDown(grip);
    }

    /// <summary>Rows that can overlap, tested one by one in table order.</summary>
    protected IEnumerable<Grip> Fitting(params (Key Key, Func<Grip> Grip)[] table)
    {
        foreach (var (key, grip) in table)
            if (key.Fits(Owner, Owner)) yield return grip();
    }

    void TakeUp(Grip grip)
    {
        if (Hand is { } hand) grip.Hint?.ShowWith(hand);
        grip.Shows.ShowAll();
        grip.Touches.SetTouchable(true);
        grip.Held.Apply(Owner);
        if (grip.Raise is { } order) (itemOrder, Owner.Order) = (Owner.Order, order);
        if (grip.StopsPulse) Owner.Pulsing = false;
        grip.OnPress?.Invoke();
    }

    void PutDown(Grip grip)
    {
        if (grip.HidesHand) Hand?.Hide();
        grip.Shows.HideAll();
        grip.Touches.SetTouchable(false);
        grip.Resting.Apply(Owner);
        if (grip is { Raise: not null, StaysRaised: false }) Owner.Order = itemOrder;
        if (grip.PulsesAgain is { } pulses) Owner.Pulsing = pulses;
        foreach (var playing in grip.Stops)
        {
            (playing as SoundSource)?.Stop();
            (playing as Particles)?.Stop();
        }
        grip.OnRelease?.Invoke();
    }
}
