namespace SparkleStreet.Engine.Scenes;

/// <summary>
/// A behaviour attached to a <see cref="SceneObject"/>. Override the callbacks it needs; implement
/// <see cref="IPointerListener"/> or <see cref="IContactListener"/> to hear from its object's trigger.
/// </summary>
public abstract class Component
{
    bool created, started;

    public SceneObject Owner { get; private set; } = null!;
    public World World => Owner.World;

    public bool Enabled { get; set { field = value; Refresh(); } } = true;

    /// <summary>Enabled, on a live object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>False for plain data, such as sprites, which need not be visited every frame.</summary>
    internal virtual bool Ticks => true;

    protected Clock Clock => World.Clock;
    protected Pointer Pointer => World.Pointer;
    protected Preferences Preferences => World.Preferences;
    protected Dice Dice => World.Dice;

    /// <summary>Runs a routine up to its first wait, and on from there until it ends or the object goes inactive.</summary>
    public Routine Run(IEnumerable<Wait> steps) => World.Scheduler.Run(this, steps, needsLiveObject: true);

    /// <summary>Makes a call after a delay in game time, even if the object is inactive by then.</summary>
    public Routine After(float seconds, Action call) => World.Scheduler.Run(this, Calls(seconds, null, call), false);

    /// <summary>Makes a call after <paramref name="first"/> seconds and then at every interval.</summary>
    public Routine Every(float first, float interval, Action call) =>
        World.Scheduler.Run(this, Calls(first, interval, call), false);

    /// <summary>Cancels all that this component asked for with <see cref="After"/> and <see cref="Every"/>.</summary>
    public void CancelCalls() => World.Scheduler.StopAll(this, routines: false);

    public void StopRoutines() => World.Scheduler.StopAll(this, routines: true);

    /// <summary>Once, when the object is first live, enabled or not. In a new scene, before any component has started.</summary>
    protected virtual void Created() { }

    /// <summary>Once, before the first frame in which the component runs.</summary>
    protected virtual void Started() { }

    /// <summary>Whenever <see cref="IsRunning"/> becomes true, the first time included.</summary>
    protected virtual void TurnedOn() { }

    protected virtual void TurnedOff() { }

    protected virtual void Frame() { }

    protected virtual void PhysicsStep() { }

    protected virtual void Destroyed() { }

    protected void LoadScene(string name) => World.Scene.Load(name);

    internal void Attach(SceneObject owner)
    {
        if (Owner is not null) throw new InvalidOperationException($"This {GetType().Name} is already on {Owner.Path}.");
        Owner = owner;
    }

    internal virtual Component Copy()
    {
        var copy = (Component)MemberwiseClone();
        (copy.Owner, copy.created, copy.started, copy.IsRunning) = (null!, false, false, false);
        return copy;
    }

    internal void Create()
    {
        if (created || !Owner.IsLive) return;
        created = true;
        if (Ticks) World.Scene.Enlist(this);
        Call(Callback.Created);
    }

    internal void Refresh()
    {
        if (Owner is null || World.Scene.IsBuilding) return;
        Create();
        var running = Enabled && Owner.IsLive && !IsDestroyed;
        if (running == IsRunning) return;
        IsRunning = running;
        if (running && !started) World.Scene.AwaitStart(this);
        Call(running ? Callback.TurnedOn : Callback.TurnedOff);
    }

    internal void Start()
    {
        if (started || !IsRunning) return;
        started = true;
        Call(Callback.Started);
    }

    internal void Tick(Callback callback)
    {
        if (!IsRunning) return;
        Start();
        Call(callback);
    }

    internal void End()
    {
        IsDestroyed = true;
        Refresh();
        if (created) Call(Callback.Destroyed);
    }

    internal void Call(Callback callback, SceneObject? other = null)
    {
        try
        {
            switch (callback)
            {
                case Callback.Created: Created(); break;
                case Callback.Started: Started(); break;
                case Callback.TurnedOn: TurnedOn(); break;
                case Callback.TurnedOff: TurnedOff(); break;
                case Callback.Frame: Frame(); break;
                case Callback.PhysicsStep: PhysicsStep(); break;
                case Callback.Destroyed: Destroyed(); break;
                case Callback.Pressed: (this as IPointerListener)?.Pressed(); break;
                case Callback.Dragged: (this as IPointerListener)?.Dragged(); break;
                case Callback.Released: (this as IPointerListener)?.Released(); break;
                case Callback.ContactBegan: (this as IContactListener)?.ContactBegan(other!); break;
                case Callback.ContactHeld: (this as IContactListener)?.ContactHeld(other!); break;
                case Callback.ContactEnded: (this as IContactListener)?.ContactEnded(other!); break;
            }
        }
        catch (Exception fault)
        {
            World.Report(fault, Owner);
        }
    }

    static IEnumerable<Wait> Calls(float first, float? interval, Action call)
    {
        yield return Wait.Seconds(first);
        call();
        while (interval is { } seconds)
        {
            yield return Wait.Seconds(seconds);
            call();
        }
    }
}

internal enum Callback
{
    Created, Started, TurnedOn, TurnedOff, Frame, PhysicsStep, Destroyed,
    Pressed, Dragged, Released, ContactBegan, ContactHeld, ContactEnded,
}
