using SparkleStreet.Game.Levels.Clinic;

namespace SparkleStreet.Content.Clinic;

/// <summary>
/// Builds what every clinic has, whichever chain it plays: the tools, which wait below the view until a step brings them in, and
/// the zones they work on. Steps mix up local and world positions, so the tools' parent stays at the origin.
/// </summary>
sealed class Instruments<TDrag, TContacts>(Surgery surgery)
    where TDrag : ClinicDragTool, new() where TContacts : ClinicCollider, new()
{
    /// <summary>Where the hand pieces do their work.</summary>
    static readonly Vec WorkingEnd = (-0.2, 1.2);

    readonly Stage stage = surgery.Stage;
    readonly SceneObject table = surgery.Stage.Add("tableItems");

    static ClinicLevel Level => World.Current.Published<ClinicLevel>()!;

    public ClinicParts Parts(SceneObject[] germs)
    {
        var plucker = Gripper("plucker", DentistToolArt.Tweezers, DentistToolArt.TweezersShut, 1.43f, (0, -1.95),
            [.. new[] { 180, 130, 230 }.Select(angle => AilmentArt.Spinach.Placed(Vec.Zero, 1.4f, angle))]).With(new TContacts());
        var pliers = Gripper("plas", DentistToolArt.Pliers, DentistToolArt.PliersShut, 1.77f, (-1.3, 0),
            [.. new[] { 0.3, -0.3 }.Select(aside => AilmentArt.BadTooth.Placed((0, aside), 1.4f, 60))]);
        pliers.Tip<TContacts>("plasCollider", (-1.1, 0), 1).Touchable = true;

        var xRay = Tool("xRay", DentistToolArt.XRayPlate).With(new Mask { Picture = DentistToolArt.XRayWindow });
        var mask = Tool("oxygenMask", CheckUpArt.OxygenMask, 0.62f, 0.6f, lift: 0.6f).With(new FallingBody());
        var monitor = table.Child("ZoomInStetho", CheckUpArt.Monitor, (1.57, -15), Orders.Halo);
        monitor.Child("heart", CheckUpArt.Heartbeat, (0, 0.04)).Pulsed(swell: 1.3f).Hidden();
        var gauge = table.Child("bp3", CheckUpArt.Gauge, (-0.7, -5.1), Orders.Halo).Hidden();
        var (mouth, size) = (surgery.Mouth, surgery.Scale);

        return new ClinicParts
        {
            Animals = surgery.Animals,
            openMouthArray = surgery.Mouths,
            germsM = germs,
            tableItems = table,
            tray = table.Child("tray", DentistToolArt.Dish, (-1.59, -15.61), Orders.Halo).Boxed(2.6f, 1.8f, at: (0, 0.2)),
            zoomInteeth = ToothPanel.Build<TDrag>(stage),
            teethSprites1 = ToothPanel.Swatches(AilmentArt.RoundSwatch),
            teethSprites2 = ToothPanel.Swatches(AilmentArt.SquareSwatch),
            tickBtn1 = stage.Hud.TickButton("tickBtn1", () => Level.tick1Press()),
            tickBtn2 = stage.Hud.TickButton("tickBtn2", () => Level.tickPress2()),

            plucker = plucker,
            pluckerOpen = plucker[3],
            dirtRemover = HandPiece("dirtremover", DentistToolArt.Polisher, "dirtCollider", ClinicEffects.Crumbs(Palette.Leaf)),
            dustRemover = HandPiece("dustRemover", DentistToolArt.Scaler, "dustCollider", ClinicEffects.Crumbs(Palette.Sun)),
            dotRemover = HandPiece("dotremover", DentistToolArt.Drill, "dotCollider", ClinicEffects.Crumbs(Palette.Lilac)),
            plas = pliers,
            plasOpen = pliers[2],
            xRay = xRay,
            gel = Emitter("gel", DentistToolArt.GelTube, (0, 1.3), ClinicEffects.Gel),
            holeRemover = HandPiece("holeRemover", DentistToolArt.Filler, "holeCollider", ClinicEffects.Glints),

            pasteTube = Tube(),
            brush = Brush(),
            yellow = Stain(),
            shower = Emitter("shower", BrushingArt.Rinser, (-0.34, 1.12), ClinicEffects.Rinse),
            water = stage.Add("water", AilmentArt.Puddle, mouth, Mouths.CoverOrder).Scaled(size).Undrawn().Boxed(3.4f, 2),
            waterScreen = stage.Add("waterScreen", AilmentArt.Splashes, mouth + (0, 0.3), Mouths.CoverOrder + 1)
                .Transparent().Boxed(4.6f, 3.2f),
            towel = Tool("towel", BrushingArt.FaceTowel),
            magnifierM = Tool("magnifierM", DentistToolArt.Magnifier, 0.65f),
            magMovePos = mouth,
            gun = Emitter("gun", BrushingArt.GermGun, (-0.8, 1), ClinicEffects.Ray),
            spray2 = Emitter("spray2", DentistToolArt.MouthSpray, (0, 1.05), ClinicEffects.Mist),
            spryaCollider2 = stage.Add("spryaCollider2", at: mouth).Boxed(3.4f, 2),

            pipeM = Emitter("pipeM", CheckUpArt.SuctionPipe, (-0.58, 0.6), ClinicEffects.Slurp, lift: 1.45f),
            oxygenMask = mask,
            maskCollider = Zone("maskCollider", mouth, 2, 1.2f),
            maskPos = [.. surgery.Animals.Select(_ => mouth + (0.3, -1.84))],
            oxyBtn = mask.Child("oxyBtn", CheckUpArt.OxygenButton, (-0.3, 1.4))
                .Boxed(1.8f, 1.8f).With(new TDrag { isStop = true }),
            ZoomInStetho = monitor,
            stethoScope = Tool("stethoScope", CheckUpArt.Stethoscope, x: -1.48f),
            stethoCollider = Zone("stethoCollider", (0, -1.8), 1.8f, 1.4f),
            bp = Unlocked(Tool("bp", CheckUpArt.Cuff)),
            bpCollider = Zone("bpCollider", (-1.36, -1.88), 1.2f, 1.2f),
            bp2 = table.Tool<TDrag>("bp2", CheckUpArt.Bulb, at: (1.3, -5)).Hidden(),
            bp3 = gauge,

            // Drawn so that the controller's angles, 265 down to 145, sweep the dial from left to right.
            needle = gauge.Child("needle", CheckUpArt.Needle.Placed(Vec.Zero, degrees: -205)).Turned(265),

            magicShine = Sparkle(),
            teethBubbles = stage.Effect("teethBubbles", Effects.Bubbles, mouth),
            germParticle = stage.Effect(
                "germParticle", Effects.Twinkle with { Tints = [Palette.Leaf.Light], Rate = 14, Area = (1, 1) }, mouth),
            shineParticle = stage.Effect("shineParticle", Effects.Sparkles with { Area = (3.4, 2.2) }, mouth),
            maskParticle = stage.Effect("maskParticle", ClinicEffects.Oxygen, mouth),

            pickSound = stage.Sound(Sounds.Pop),
            dragSound = stage.Sound(Sounds.Whoosh),
            rubSound = stage.Sound(Sounds.Rub),
            dropSound = stage.Sound(Sounds.Squirt),
            dirtRemoverSound = stage.Sound(Sounds.Buzz),
            dotRemoverSound = stage.Sound(Sounds.Drill),
            xRaySound = stage.Sound(Sounds.Scan),
            rubSoundTeeth = stage.Sound(Sounds.Brush),
            showerSound = stage.Sound(Sounds.Shower),
            CRemoverSound = stage.Sound(Sounds.Zap),
            spraySound = stage.Sound(Sounds.Spray),
            maskSound = Looping(Sounds.Breath),
            stethoSound = stage.Sound(Sounds.Heartbeat),
            bPSound = stage.Sound(Sounds.Pump),
            decApplySound = stage.Sound(Sounds.Sparkle),
        };
    }

    /// <summary>
    /// The sparkle that a press brings to where a tool is picked up. It shines for as long as what was picked up there is still
    /// in play, so it marks the tool's place while the tool is away and the tool once it is back, but never a place left
    /// empty: a tool whose step is done, or a germ that has been tapped. It waits out of sight until the first press.
    /// </summary>
    Particles Sparkle()
    {
        var sparkle = stage.Add("magicShine", at: Places.OutOfSight);
        var (at, marked) = (sparkle.Position, (SceneObject?)null);
        return sparkle.Emitting(ClinicEffects.Shine).EachFrame(_ =>
        {
            if (sparkle.Position != at) (at, marked) = (sparkle.Position, stage.World.Pointer.Held);
            var inPlay = marked is { IsLive: true } && marked.Find<Trigger>()?.Enabled == true;
            if (inPlay && !sparkle.Particles.IsPlaying) sparkle.Particles.Play();
            else if (!inPlay && sparkle.Particles.IsPlaying) sparkle.Particles.Stop();
        }).Particles;
    }

    /// <summary>
    /// A tool that makes its own contacts. One that its step would leave on the bottom edge gets a lifted parent.
    /// </summary>
    public SceneObject Tool(string name, Picture picture, float scale = 1, float x = 0, float lift = 0) =>
        Parked(name, picture, scale, x, lift).With(new TContacts());

    /// <summary>A tool with its effect as the first child and its tip as the second.</summary>
    public SceneObject HandPiece(
        string name, Picture picture, string tip, ParticleStyle effect, Vec? end = null, bool tipOn = true)
    {
        var tool = Parked(name, picture);
        tool.Child("effect", at: end ?? WorkingEnd).Emitting(effect);
        tool.Tip<TContacts>(tip, end ?? WorkingEnd, 0.55f).Touchable = tipOn;
        return tool;
    }

    /// <summary>For the few tools whose arming does not unlock them.</summary>
    public SceneObject Unlocked(SceneObject tool)
    {
        tool.IsLocked = false;
        return tool;
    }

    /// <summary>For the sounds that a step starts once and stops much later.</summary>
    public SoundSource Looping(Sound sound)
    {
        var source = stage.Sound(sound);
        source.Loops = true;
        return source;
    }

    SceneObject Parked(string name, Picture picture, float scale = 1, float x = 0, float lift = 0) =>
        (lift == 0 ? table : table.Child("shelf", at: (0, lift))).Tool<TDrag>(name, picture, scale, (x, -15));

    SceneObject Emitter(string name, Picture picture, Vec nozzle, ParticleStyle effect, float lift = 0)
    {
        var tool = Tool(name, picture, lift: lift);
        tool.Child("effect", at: nozzle).Emitting(effect);
        return tool;
    }

    /// <summary>A tool with jaws: its children are the things it will hold, and then its look while it holds one.</summary>
    SceneObject Gripper(string name, Picture open, Picture shut, float x, Vec jaws, Picture[] catches)
    {
        var tool = Parked(name, open, 0.7f, x);
        foreach (var item in catches) tool.Child("held", item, jaws).Hidden();
        tool.Child("shut", shut).Undrawn();
        tool.Get<ScaleHelper2>().FinalScale = Vec.All(0.76f);
        return tool.Turned(-100);
    }

    /// <summary>Drawn to the right of its origin, clear of the brush, and in front of it.</summary>
    SceneObject Tube() => Tool("tube", BrushingArt.PasteTube.Placed((0.45, 0)), 0.85f, 1.32f).Showing(null, Orders.Tool + 1);

    /// <summary>Its box stops short of the handle's end, which lies beside the tube and must not count as touching it.</summary>
    SceneObject Brush()
    {
        var brush = Tool("brush", BrushingArt.Toothbrush, x: -1.21f);
        brush.Get<BoxTrigger>().Area = new Box(-1.75f, -0.6f, 1, 0.8f);
        brush.Child("held", BrushingArt.Toothbrush).Hidden();
        brush.Child("paste", BrushingArt.Paste).Hidden();
        return brush;
    }

    /// <summary>The steps leave the last child alone, so the foam is followed by an empty one.</summary>
    SceneObject Stain()
    {
        var stain = stage.Add("yellow", Teeth.Straight.Each(AilmentArt.Stain), surgery.Mouth, Mouths.StainOrder)
            .Undrawn().Boxed(3.4f, 2);
        stain.Child("foam", Picture.Stack(AilmentArt.UpperFoam, AilmentArt.LowerFoam), order: Mouths.CoverOrder).Transparent();
        stain.Child("end");
        return stain;
    }

    /// <summary>The hand stands a unit to the left of these zones, so each has its origin that far to the right.</summary>
    SceneObject Zone(string name, Vec centre, float width, float height) =>
        stage.Add(name, at: centre + (1, 0)).Boxed(width, height, at: (-1, 0));
}
