namespace SparkleStreet.Engine;

/// <summary>One running game: its scene, clock, pointer and sound. <see cref="Step"/> is the whole frame order.</summary>
public sealed class World
{
    [ThreadStatic] static World? current;

    readonly Dictionary<Type, object> published = [];
    readonly HashSet<string> errors = [];

    public World(Host host, Func<string, Action<World>?> findScene)
    {
        current = this;
        Host = host;
        Dice = new Dice(host.Seed);
        EffectDice = new Dice(~host.Seed);
        Preferences = new Preferences(host.Store, host.Log);
        Scene = new Scene(this, findScene);
        Pointer = new Pointer(this);
        Scheduler = new Scheduler(this);
        Tweens = new Tweens(this);
        Web = new WebRequests(this);
    }

    /// <summary>The world that last ran on this thread. Static accessors go through it, so two games never share state.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    public Host Host { get; }
    public Scene Scene { get; }
    public Clock Clock { get; } = new();
    public Pointer Pointer { get; }
    public BackKey BackKey { get; } = new();
    public Tweens Tweens { get; }
    public WebRequests Web { get; }
    public Preferences Preferences { get; }
    public Mixer Mixer { get; } = new();
    public Dice Dice { get; }
    public Camera Camera => Scene.Camera;

    /// <summary>Each distinct exception that a component has thrown.</summary>
    public IReadOnlyCollection<string> Errors => errors;

    public bool HasQuit { get; private set; }

    /// <summary>Kept apart from <see cref="Dice"/>, so that retouching an effect does not change how a seed plays.</summary>
    internal Dice EffectDice { get; }

    internal Scheduler Scheduler { get; }
    internal Contacts Contacts { get; } = new();

    /// <summary>Runs one frame. <paramref name="draw"/> is called at the point where the frame is complete.</summary>
    public void Step(Action<World>? draw = null)
    {
        MakeCurrent();
        Clock.Advance();
        Scene.StartNewComponents();
        BackKey.Advance();
        Pointer.Advance();
        Web.Advance();
        while (Clock.TakePhysicsStep())
        {
            Scene.Notify(Callback.PhysicsStep);
            Contacts.Step();
        }
        Scene.Notify(Callback.Frame);
        Scheduler.Advance();
        Scene.StartNewComponents();
        Tweens.Advance();
        draw?.Invoke(this);
        Scheduler.EndFrame();
        Scene.EndFrame();
        Preferences.Tick(Clock.FrameSeconds);
        if (!Host.HasSpeaker) Mixer.Skip(Clock.FrameSeconds);
    }

    public void MakeCurrent() => current = this;

    public void Quit() => HasQuit = true;

    public void Log(string line) => Host.Log(line);

    /// <summary>Makes <paramref name="value"/> this world's instance of its class and of each of its base classes.</summary>
    public void Publish(object value)
    {
        for (var type = value.GetType(); type != typeof(Component) && type != typeof(object); type = type.BaseType!)
            published[type] = value;
    }

    /// <summary>The published instance, unless it is a component that has been destroyed since.</summary>
    public T? Published<T>() where T : class =>
        LastPublished<T>() is { } value and not Component { IsDestroyed: true } ? value : null;

    /// <summary>The published instance, even if its scene has gone.</summary>
    public T? LastPublished<T>() where T : class => published.GetValueOrDefault(typeof(T)) as T;

    /// <summary>Logs a fault once; the game goes on, since a child is better served by a flawed scene than by none.</summary>
    internal void Report(Exception fault, SceneObject? where)
    {
        var summary = $"{Scene.Name}: {where?.Path}: {fault.GetType().Name}: {fault.Message}";
        if (errors.Add(summary)) Log($"{summary}\n{fault.StackTrace}");
    }
}
