namespace SparkleStreet.Engine.Scenes;

/// <summary>
/// The objects of the loaded scene, with those kept from earlier ones, and the change from one scene to the next.
/// </summary>
public sealed class Scene
{
    readonly World world;
    readonly Func<string, Action<World>?> findScene;
    readonly List<Component> ticking = [];
    readonly List<Component> awaitingStart = [];
    readonly List<(SceneObject Object, double Time)> doomed = [];
    (string Name, Action<World> Build)? requested;

    internal Scene(World world, Func<string, Action<World>?> findScene) => (this.world, this.findScene) = (world, findScene);

    public string Name { get; private set; } = "";

    /// <summary>How many scenes have been loaded; it tells a reload from no load.</summary>
    public int Loads { get; private set; }

    public Camera Camera { get; private set; } = null!;
    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Every object, live or not, in tree order.</summary>
    public IEnumerable<SceneObject> Objects => RootList.SelectMany(root => root.Tree());

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>While a scene is being put together, no callback runs.</summary>
    internal bool IsBuilding { get; private set; }

    public SceneObject Add(string name, Vec at = default) => new(world, name, null) { LocalPosition = at };

    /// <summary>The first live object of that name.</summary>
    public SceneObject? Find(string name) => Objects.FirstOrDefault(found => found.IsLive && found.Name == name);

    public IEnumerable<SceneObject> Tagged(string tag) => Objects.Where(found => found.IsLive && found.Tag == tag);

    /// <summary>The components of a class on live objects.</summary>
    public IEnumerable<T> All<T>() => Objects.Where(found => found.IsLive).SelectMany(found => found.Components.OfType<T>());

    /// <summary>Asks for a scene, which replaces this one at the end of the frame. The first request of a frame wins.</summary>
    public void Load(string name)
    {
        if (findScene(name) is { } build) requested ??= (name, build);
        else world.Log($"There is no scene named \"{name}\".");
    }

    /// <summary>Loads a scene without waiting for the end of a frame: for the first scene, and for tools.</summary>
    public void LoadNow(string name)
    {
        world.MakeCurrent();
        requested = null;
        Load(name);
        LoadRequested();
    }

    internal void Enlist(Component component) => ticking.Add(component);

    internal void AwaitStart(Component component) => awaitingStart.Add(component);

    internal void Doom(SceneObject victim, float delay) => doomed.Add((victim, world.Clock.Now + delay));

    internal void StartNewComponents()
    {
        for (var i = 0; i < awaitingStart.Count; i++) awaitingStart[i].Start();
        awaitingStart.Clear();
    }

    internal void Notify(Callback callback)
    {
        for (var i = 0; i < ticking.Count; i++) ticking[i].Tick(callback);
    }

    internal void EndFrame()
    {
        DestroyDoomed();
        LoadRequested();
    }

    void DestroyDoomed()
    {
        var before = doomed.Count;
        for (var i = doomed.Count - 1; i >= 0; i--)
        {
            var (victim, time) = doomed[i];
            if (!victim.IsDestroyed && !Clock.HasReached(world.Clock.Now, time)) continue;
            doomed.RemoveAt(i);
            victim.DestroyNow();
        }
        if (doomed.Count != before) ticking.RemoveAll(component => component.IsDestroyed);
    }

    void LoadRequested()
    {
        if (requested is not var (name, build)) return;
        requested = null;
        foreach (var root in RootList.FindAll(root => !root.SurvivesLoads)) root.DestroyNow();
        ticking.RemoveAll(component => component.IsDestroyed);
        world.Pointer.ForgetScene();
        Name = name;
        Loads++;

        Build(build);
        var components = Objects.SelectMany(found => found.Components).ToList();
        foreach (var component in components) component.Create();
        foreach (var component in components) component.Refresh();
        StartNewComponents();
        DestroyDoomed();
    }

    void Build(Action<World> build)
    {
        IsBuilding = true;
        try
        {
            Camera = Add(Camera.ObjectName, new Vec(0, 0, -10)).Add(new Camera());
            build(world);
        }
        catch (Exception fault)
        {
            world.Report(fault, null);
        }
        IsBuilding = false;
    }
}
