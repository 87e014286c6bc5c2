using SparkleStreet.Content.Menus;

namespace SparkleStreet.Content.Cottage;

/// <summary>One step of a room.</summary>
/// <param name="Start">Sets its kit component going.</param>
/// <param name="Done">That component's completion event, which leads on to the next step.</param>
/// <param name="Cue">What the player should do just now, if anything.</param>
public sealed record RoomStep(Action Start, SceneEvent Done, Func<Cue?> Cue)
{
    /// <summary>Its tools lie on the tray.</summary>
    public bool OnTray { get; init; }

    /// <summary>Things that are out only for this step.</summary>
    public SceneObject[] Props { get; init; } = [];

    /// <summary>It is no feat, so nobody cheers at its end.</summary>
    public bool IsQuiet { get; init; }
}

/// <summary>
/// What every room of the cottage has: the objects that kit components share, its buttons, and the chain of its steps.
/// </summary>
public sealed class Room
{
    /// <summary>The kit's reaches are made for a wider view than the rest of the game has.</summary>
    const float HalfHeight = 16;

    /// <summary>World units to one unit of <see cref="Set"/>.</summary>
    public const float Zoom = HalfHeight / View.HalfHeight;

    const float TraySeconds = 0.5f, CheerSeconds = 0.9f;

    readonly Stage stage;
    readonly SceneObject tray;
    readonly Particles cheer;
    readonly Guide guide;
    readonly SceneObject promo;

    /// <param name="grade">The grade that this room finishes.</param>
    public Room(Stage stage, int grade, Picture backdrop)
    {
        this.stage = stage;
        Set = AddSet(stage, backdrop);
        tray = Set.Child("tray", PanelArt.Tray, TrayPlace(shown: false), Orders.Tray);
        OffStage = Set.Child("offStage", at: (5.5, Places.Tray.Y));
        Lifted = Set.Child("lifted", order: Orders.Tool + 1);
        Copy = Lifted.Child("runObj").With(new Sprite()).Hidden();
        Hand = Set.Child("hand").OnLayer(Layer.Particle).Hidden();
        Arrow = Set.Child("arrow").OnLayer(Layer.Particle).Hidden();
        var pointer = Arrow.Child("picture", EffectArt.Arrow).Scaled(0.75f);
        pointer.Animated(new Clip("bob", 0.8f, loops: true).Move(pointer, (0, 0.45), (0, 0.75), (0, 0.45)));
        Reward = stage.Effect("Reward Particle", Effects.Twinkle with { Burst = 14 });
        cheer = stage.Effect("cheer", Effects.Stars);
        Loader = stage.ProgressBar("loader").Owner;
        Bar = Loader.Child("bar").Scaled(0).With(new Gauge(Loader.Get<Slider>()));
        var reminder = Set.Child("reminder", EffectArt.Hand).OnLayer(Layer.Particle);
        guide = Set.Add(new Guide(Hand.Child("glove", EffectArt.Hand), reminder));

        Settings = SettingsPanel.Add(stage);
        Set.Add(new HushOnLeaving(Settings));
        stage.PlainSoundButton();
        stage.Corners.Button("homeBtn", ButtonArt.Home, Places.Home, () => Settings.GotoHome());
        Activity = Set.Add(new SceneActivity
        {
            arrow = Arrow,
            winParticle = stage.Hud.Child("confetti", at: (0, 1)).Emitting(Effects.Confetti, atOnce: true).Hidden(),

            // The shop opens a room without storing its grade, and such a replay must not finish the grade that is stored.
            isFinalLevel = stage.World.Preferences.GetInt("Grade") == grade,
        });
        Activity.nextBtn = EndButtons();
        promo = Menus.PromoPanels.RoomEnd(stage);
    }

    /// <summary>The parent of everything in the room. Under it a unit is 100 pixels, as in any other scene.</summary>
    public SceneObject Set { get; }

    /// <summary>The kit's hand, and its arrow.</summary>
    public SceneObject Hand { get; }

    public SceneObject Arrow { get; }

    /// <summary>The progress panel, and the bar that the kit scales.</summary>
    public SceneObject Loader { get; }

    public SceneObject Bar { get; }

    /// <summary>The drag copy.</summary>
    public SceneObject Copy { get; }

    /// <summary>The drag parent: what is under it is drawn over everything else.</summary>
    public SceneObject Lifted { get; }

    /// <summary>Beside the tray, out of sight: where tools slide in from.</summary>
    public SceneObject OffStage { get; }

    public Particles Reward { get; }
    public SettingsManager Settings { get; }
    public SceneActivity Activity { get; }

    /// <summary>Widens the view, and adds a root like <see cref="Set"/> whose first child is the backdrop.</summary>
    public static SceneObject AddSet(Stage stage, Picture backdrop)
    {
        stage.World.Camera.HalfHeight = HalfHeight;
        var set = stage.Add("room").Scaled(Zoom);
        set.Child("backdrop", backdrop, order: Orders.Backdrop);
        return set;
    }

    /// <summary>A kit reach, in world units, of so many pixels.</summary>
    public static float Reach(float pixels) => pixels / View.PixelsPerUnit * Zoom;

    /// <summary>A hidden tool in a slot of its own, with the middle of its picture so far along the tray.</summary>
    public SceneObject Tool(string name, Picture picture, float x = 0) => Set.Child($"{name}Slot", at: (x, Places.Tray.Y + 0.1f))
        .Child(name, picture, -picture.Bounds.Centre, Orders.Tool).Hidden();

    /// <summary>A hidden plate at the top that counts things off; it is the label's parent.</summary>
    public Label Counter(Picture icon, string text)
    {
        var plate = stage.Hud.Child("counter", PanelArt.CoinPlate, Places.Coins - (0.3, 0)).Hidden();
        plate.Child("icon", icon, (-0.62, 0)).Fitted(72);
        return plate.Child("count", at: (0.3, 0)).Add(new Label { Text = text, Size = (104, 56), FontSize = 42 });
    }

    /// <summary>A prop that makes things swell and shrink, so that they stand out from those of later steps.</summary>
    public SceneObject Beckoning(SceneObject[] things)
    {
        var pulse = new Clip("beckon", 0.9f, loops: true);
        foreach (var thing in things) pulse.Scale(thing, thing.Scale.X, thing.Scale.X * 1.22f, thing.Scale.X);
        return Set.Child("beckoning").Hidden().Animated(pulse);
    }

    /// <summary>A manager of several tools has no event between them, but each one's coming means the one before is done.</summary>
    public void CheerAtComingOf(params SceneObject[] tools)
    {
        foreach (var tool in tools) tool.Add(new WhenShown(Cheer));
    }

    /// <summary>Chains the steps: each one's completion leads to the next, and the last one's to the end of the level.</summary>
    public void Play(params RoomStep[] steps)
    {
        Activity.activities = [.. steps.Select(step => new SceneEvent { () => Begin(step) }), [Finish]];
        foreach (var (index, step) in steps.Index()) step.Done.Add(() => End(step, steps.ElementAtOrDefault(index + 1)));
        LeadOn(steps[0], TraySeconds);
    }

    static Vec TrayPlace(bool shown) => Places.Tray - (0, shown ? 0 : 3);

    void Begin(RoomStep step)
    {
        step.Props.Active(true);
        guide.Source = step.Cue;
        step.Start();
    }

    void End(RoomStep step, RoomStep? next)
    {
        step.Props.Active(false);
        guide.Source = null;
        Hand.HideHand();
        if (!step.IsQuiet) Cheer();
        LeadOn(next, step.IsQuiet ? TraySeconds : CheerSeconds);
    }

    void Cheer()
    {
        cheer.Play();
        Settings.PlayAtOnce1(SharedSounds.IndexOf(Sounds.Success));
        stage.StepDone.Fire();
    }

    void LeadOn(RoomStep? next, float seconds)
    {
        tray.MoveToLocal(TrayPlace(next is { OnTray: true }), TraySeconds, Ease.OutCubic);
        Activity.After(seconds, Activity.GotoActivity);
    }

    void Finish()
    {
        Activity.LevelFinished1();
        promo.Show();
        stage.StepDone.Fire();
    }

    SceneObject EndButtons()
    {
        var buttons = stage.Hud.Child("levelEnd", at: Places.Grid).Hidden().PoppingIn();
        buttons.Button("replayBtn", ButtonArt.Replay, (-1.1, 0.1), Settings.GotoRestart).Scaled(1.1f);
        buttons.Button("nextBtn", ButtonArt.Next, (1.1, 0.1), Activity.LoadHome).Scaled(1.4f).Pulsed(on: true);
        return buttons;
    }

    sealed class WhenShown(Action call) : Component
    {
        protected override void TurnedOn() => call();
    }

    /// <summary>The kit scales a bar sideways; this shows that on the game's upright progress bar.</summary>
    sealed class Gauge(Slider shown) : Component
    {
        protected override void TurnedOn() => Frame();

        protected override void Frame() => shown.Value = Owner.Scale.X;
    }

    /// <summary>A tool's sound loops until it is stopped, and a room may be left while a machine is running.</summary>
    sealed class HushOnLeaving(SettingsManager settings) : Component
    {
        protected override void Destroyed() => settings.audioMngr?.particleSrc1.Stop();
    }
}
