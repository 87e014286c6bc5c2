namespace SparkleStreet.Content.Common;

/// <summary>The scene being built, and the pieces that any scene may put on it. Positions are world units, y up.</summary>
public sealed class Stage(World world)
{
    public World World => world;

    /// <summary>Fired whenever the player finishes a step.</summary>
    public SceneEvent StepDone { get; } = [];

    /// <summary>The parent of buttons and panels: over the scene, and unmoved by the camera.</summary>
    public SceneObject Hud => field ??= Screen("hud", Layer.Hud);

    SceneObject Speakers => field ??= Add("sounds");

    public SceneObject Add(string name, Picture? picture = null, Vec at = default, int? order = null) =>
        world.Scene.Add(name, at).Showing(picture, order);

    /// <summary>A root that keeps its place on the screen.</summary>
    public SceneObject Screen(string name, Layer layer)
    {
        var root = Add(name);
        (root.Layer, root.FixedToScreen) = (layer, true);
        return root;
    }

    public SceneObject Backdrop(Picture picture) => Add("backdrop", picture, order: Orders.Backdrop);

    /// <summary>
    /// Has these pictures read while the scene loads, and those of every sprite that is hidden or out of view and of every
    /// effect, which shows its pictures only once it plays.
    /// </summary>
    public void ReadAhead(params IEnumerable<Picture> later) => Add("pictureStock").Add(new PictureStock(later
        .Concat(world.Scene.Objects.Select(thing => thing.Find<Sprite>()?.Picture).OfType<Picture>())
        .Concat(world.Scene.Objects.SelectMany(thing => thing.Find<Particles>()?.Style.Pictures ?? []))));

    public SoundSource Sound(Sound sound) => Speakers.AddChild(sound.Name).Add(new SoundSource(sound));

    /// <summary>An effect that plays over the scene, where it stands or wherever a step moves it.</summary>
    public Particles Effect(string name, ParticleStyle style, Vec at = default) => Add(name, at: at).Emitting(style).Particles;

    /// <summary>The wooden tray, parked below the view; its place when shown is <see cref="Places.Tray"/>.</summary>
    public SceneObject ToolTray(string name) => Add(name, PanelArt.Tray, Places.Tray - (0, 4), Orders.Tray);

    /// <summary>The sound bank of the salon, the nail studio and the boutique.</summary>
    public SoundsManagerr SoundBank() => Speakers.Add(new SoundsManagerr
    {
        TouchSound = Sound(Sounds.Pop),
        PickSound = Sound(Sounds.Pick),
        DropSound = Sound(Sounds.Drip),
        CompletionSound = Sound(Sounds.Success),
        rubSound = Sound(Sounds.Rub),
        ShowerSound = Sound(Sounds.Shower),
        ApplySound = Sound(Sounds.Sparkle),
        GuggleSound = Sound(Sounds.Giggle),
        WinSound = Sound(Sounds.Fanfare),
        captureSound = Sound(Sounds.Shutter),
        ExpressionSound = [.. Sounds.Voices.Select(Sound)],
    });
}

/// <summary>Where the things are that every scene has in the same place.</summary>
public static class Places
{
    public static Vec Home => (-2.88, 4.72);
    public static Vec Sound => (2.88, 4.72);
    public static Vec BesideSound => (1.66, 4.72);
    public static Vec Coins => (0, 4.85);
    public static Vec Progress => (3.05, -0.5);
    public static Vec Tray => (0, -5.4);

    /// <summary>The row of choices at the bottom, the row of categories over it, and the tick at that row's right end.</summary>
    public static Vec Grid => (0, -5.5);

    public static Vec Tabs => (0, -3.85);
    public static Vec Tick => (2.85, -3.85);

    public static Vec OutOfSight => (-50, 0);
}

/// <summary>Sorting orders that scenes share. What is being worked on lies between the backdrop and the tray.</summary>
public static class Orders
{
    public const int Backdrop = -100, Tray = 40, Halo = 45, Tool = 50;
}
