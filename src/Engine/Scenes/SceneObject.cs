namespace SparkleStreet.Engine.Scenes;

/// <summary>A node of the scene tree. What it looks like and does comes from its components.</summary>
public sealed class SceneObject : Transform
{
    public const string Untagged = "Untagged";

    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];

    internal SceneObject(World world, string name, SceneObject? parent)
    {
        (World, Name, Parent) = (world, name, parent);
        Siblings.Add(this);
        IsLive = parent?.IsLive ?? true;
    }

    public World World { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The name read as a decimal number: numbered objects carry their index in their name.</summary>
    public int Number => int.Parse(Name);

    /// <summary>This object's own switch.</summary>
    public bool Active { get; set { field = value; Refresh(); } } = true;

    /// <summary>Active, along with every ancestor.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The sorting layer, or the parent's if unset.</summary>
    public Layer? Layer { get; set; }

    /// <summary>The sorting order within the layer, or the parent's if unset. Ties are drawn in tree order.</summary>
    public int? Order { get; set; }

    /// <summary>Set on a root object: it and its children keep their place on the screen whatever the camera does.</summary>
    public bool FixedToScreen { get => Parent?.FixedToScreen ?? field; set; }

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    public Sprite Sprite => Get<Sprite>();
    public Trigger Trigger => Get<Trigger>();

    internal bool SurvivesLoads { get; private set; }

    /// <summary>Counts deactivations, by which a routine sees that it has been ended.</summary>
    internal int Life { get; private set; }

    private protected override Transform? Above => Parent;
    private protected override IReadOnlyList<Transform> Below => children;

    List<SceneObject> Siblings => Parent?.children ?? World.Scene.RootList;

    public SceneObject this[int child] => children[child];

    public void Show() => Active = true;

    public void Hide() => Active = false;

    public SceneObject AddChild(string name, Vec at = default) => new(World, name, this) { LocalPosition = at };

    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>The first component of a class or interface, if there is one.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this object or an ancestor.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    public void Remove(Component component)
    {
        if (components.Remove(component)) component.End();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies somewhere under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>This object and all under it, in tree order.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Becomes the last child of <paramref name="parent"/>, or a root, without moving on the screen.</summary>
    public void MoveUnder(SceneObject? parent)
    {
        if (parent == Parent) return;
        var (position, rotation, scale, isFixed) = (Position, Rotation, WorldScale, FixedToScreen);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        if (parent?.WorldScale is { X: not 0, Y: not 0 } outer) scale = new Vec(scale.X / outer.X, scale.Y / outer.Y, scale.Z);
        (Position, Rotation, Scale, FixedToScreen) = (position, rotation, scale, isFixed);
        Refresh();
    }

    /// <summary>Becomes a root that scene loads leave alone.</summary>
    public void KeepAcrossScenes()
    {
        MoveUnder(null);
        SurvivesLoads = true;
    }

    /// <summary>Destroys the object and its children at the end of the frame in which the delay runs out.</summary>
    public void Destroy(float afterSeconds = 0) => World.Scene.Doom(this, afterSeconds);

    /// <summary>An active sibling like this one. Its components' references still point where the originals' do.</summary>
    public SceneObject Copy(Vec at)
    {
        var copy = CopyUnder(Parent, active: false);
        copy.Position = at;
        copy.Show();
        return copy;
    }

    public override string ToString() => Path;

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        Refresh();
        while (children.Count > 0) children[^1].DestroyNow();
        foreach (var component in components.ToArray()) component.End();
        Siblings.Remove(this);
    }

    SceneObject CopyUnder(SceneObject? parent, bool active)
    {
        var copy = new SceneObject(World, Name, parent) { Active = active, Tag = Tag, Layer = Layer, Order = Order };
        (copy.LocalPosition, copy.LocalRotation, copy.Scale) = (LocalPosition, LocalRotation, Scale);
        foreach (var component in components) copy.Add(component.Copy());
        foreach (var child in children) child.CopyUnder(copy, child.Active);
        return copy;
    }

    // The whole subtree is marked before any callback runs, so a callback never meets a half-switched tree.
    void Refresh()
    {
        if (MarkLive()) RefreshComponents();
    }

    bool MarkLive()
    {
        var live = Active && !IsDestroyed && (Parent?.IsLive ?? true);
        if (live == IsLive) return false;
        IsLive = live;
        if (!live) Life++;
        foreach (var child in children) child.MarkLive();
        return true;
    }

    void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++) components[i].Refresh();
        for (var i = 0; i < children.Count; i++) children[i].RefreshComponents();
    }
}
