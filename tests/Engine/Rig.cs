namespace SparkleStreet.Tests.Engine;

/// <summary>A bare world for trying one rule at a time. Any exception in a component fails the test.</summary>
sealed class Rig
{
    public Rig(Action<Scene>? build = null)
    {
        World = new World(new Host { Log = Log.Add }, name => name == "missing" ? null : world => build?.Invoke(world.Scene));
        World.Scene.LoadNow("first");
    }

    public World World { get; }
    public List<string> Log { get; } = [];

    /// <summary>What the probes have heard, in order.</summary>
    public List<string> Heard { get; } = [];

    public SceneObject Add(string name, Vec at = default) => World.Scene.Add(name, at);

    /// <summary>An object with a box trigger of one unit that listens to everything.</summary>
    public Probe Listener(string name, Vec at = default, SceneObject? parent = null)
    {
        var thing = parent?.AddChild(name, at) ?? Add(name, at);
        thing.Add(new BoxTrigger(Box.OfSize(1, 1)));
        return thing.Add(new Probe(Heard));
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) World.Step();
        Assert.Empty(World.Errors);
    }

    public void Tap(Vec at)
    {
        World.Pointer.Press(World.Camera.ToPixel(at));
        World.Pointer.Release();
        Frames(1);
    }

    public void Drag(Vec from, Vec to)
    {
        World.Pointer.Press(World.Camera.ToPixel(from));
        Frames(1);
        World.Pointer.Move(World.Camera.ToPixel(to));
        Frames(30);
        World.Pointer.Release();
        Frames(1);
    }

    /// <summary>What has been heard since the last call, keeping only the lines that contain <paramref name="about"/>.</summary>
    public string[] Take(string about = "")
    {
        var lines = Heard.Where(line => line.Contains(about)).ToArray();
        Heard.Clear();
        return lines;
    }
}

sealed class Probe(List<string> heard) : Component, IPointerListener, IContactListener
{
    public Action? OnFrame { get; set; }
    public Action<SceneObject>? OnContact { get; set; }

    public void Pressed() => Note("pressed");

    public void Dragged() => Note("dragged");

    public void Released() => Note("released");

    public void ContactBegan(SceneObject other)
    {
        Note($"meets {other.Name}");
        OnContact?.Invoke(other);
    }

    public void ContactHeld(SceneObject other) => Note($"holds {other.Name}");

    public void ContactEnded(SceneObject other) => Note($"leaves {other.Name}");

    protected override void Created() => Note("created");

    protected override void Started() => Note("started");

    protected override void TurnedOn() => Note("on");

    protected override void TurnedOff() => Note("off");

    protected override void Frame() => OnFrame?.Invoke();

    protected override void Destroyed() => Note("destroyed");

    void Note(string what) => heard.Add($"{Owner.Name} {what}");
}
