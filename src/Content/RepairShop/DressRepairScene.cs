/*
 * Puts the sewing room together: it creates the gown, the hoop, the washing tools and the
 * decoration desk, and hands their objects to a new level4 through its fields. The gown has to
 * exist before the desk, which takes its decorations, and both before the level. The hints come
 * last, as functions that look at the level's state whenever they are asked. One tick button fills
 * three of the level's fields, so showing or hiding it through one does so for the others too.
 */
using SparkleStreet.Game.Levels.RepairClean;

namespace SparkleStreet.Content.RepairShop;

/// <summary>The sewing room, where the gown is washed and patched.</summary>
static class DressRepairScene
{
    public static void Build(Stage stage)
    {
        stage.Backdrop(DressArt.Room);
        var (dress, hoop, hud) = (new DressStand(stage), new PatchHoop(stage), stage.Hud);
        var wash = new WashTray<level4DragTool, level4Collider>(stage, "gridDress");
        var desk = new DecorationDesk(stage, dress.Decorations);
        // The press looks the level up through Instance, because the button has to exist before
        // the level that takes it.
        var tick = hud.TickButton("tickBtn", () => level4.Instance!.tickPress1(), at: (2.85, -3.45));

        // Some arrays run in step and have to stay so: circles, cuts and patch follow the stand's
        // list of tears, and decorations and decGrids the desk's categories. Index 1 is the middle
        // tear in the first three and dec2 in the other two.
        var level = new level4(stage.Shell())
        {
            DressWorking = dress.Root,
            dustDress = dress.Mud,
            foamDress = dress.Foam,
            waterDrops = dress.Drops,
            wrinkles = dress.Wrinkles,
            pickCircles = dress.PickRings,
            basket1 = dress.Basket,
            circles = dress.Markers,
            cuts = dress.Tears,
            patch = dress.Patches,

            gridDress = wash.Tray,
            plas = wash.Pliers,
            plasCollider = wash.PliersTip,
            sponge1 = wash.Sponge,
            shower = wash.Shower,
            towel = wash.Towel,
            gridToolPos = stage.Add("gridToolPos", at: Places.Tray),

            zoomInCloth = hoop.Root,
            cloth = hoop.Cloth,
            clothUpper = hoop.NewColour,
            clothSprites = DressArt.Cloth,
            counting = hoop.Guide,
            OutLine = hoop.ChalkLine,
            spray = hoop.Spray,
            iron = hoop.Iron,
            chalk = hoop.Chalk,
            machine = hoop.Machine,
            gridSpray = hoop.BottleTray,
            sprayBottles = hoop.Bottles,

            tickBtn = tick,
            tickBtn2 = tick,
            tickBtn3 = tick,
            hitEffect = hud.Child("hitEffect", order: 1).Emitting(Effects.Twinkle).Particles,
            decorations = desk.Slots,
            decGrids = desk.Grids(),
            gridBtns = desk.Bar("gridBtns", thing: 0),
            gridPos1 = stage.Add("gridPos1", at: Places.Tabs),
            gridPos2 = stage.Add("gridPos2", at: Places.Tray),
            circle = hud.TabRing("circle", shownAtScale: 0.12f),
            circle2 = hud.TileRing("circle2", shownAtScale: 0.07f),

            pickSound = stage.Sound(Sounds.Clip),
            itemDropSound = stage.Sound(Sounds.Drop),
            showerSound = stage.Sound(Sounds.Shower),
            rubSound = stage.Sound(Sounds.Rub),
            spraySound = stage.Sound(Sounds.Spray),
            ironSound = stage.Sound(Sounds.Steam),
            chalkSound = stage.Sound(Sounds.Chalk),
            machineSound = stage.Sound(Sounds.SewingMachine),
            bubbles = stage.Effect("bubbles", Effects.Bubbles with { Area = (3.5, 4.5) }),
        };
        stage.Direct(level, home: level.GoToSelection, level.next, level.replay);
        stage.Corners.Button("moreGamesBtn", ButtonArt.MoreGames, Places.BesideSound, level.MoreGame);

        var hand = level.handIndi;
        // The hoop starts at scale 0, so the chalk's route is worked out from the seam's
        // constants: the point (0, 0.72) gives (-0.12, 0.5 + 0.72 * 0.93), about (-0.12, 1.17).
        hand.Add(new ClipPlayer(
            hand.Seeking("handIndiDress", dress.Stuck), hand.Visiting("handIndiChalk", PatchHoop.SeamInView)));
        stage.Prompt(() => NextToPress(level));
        // Null points nothing out, which covers the time when the spray or the iron is still
        // sounding.
        stage.PointOut(() =>
            level.cloth.Touchable && !level.spraySound.IsPlaying && !level.ironSound.IsPlaying ? level.cloth : null);
        stage.Demonstrate(when: () => !tick.Active);
    }

    /// <summary>A tear that is still to be mended or, while the patch has no colour, a bottle.</summary>
    static SceneObject? NextToPress(level4 level) =>
        Array.Find(level.circles, marker => marker.Active && marker.Touchable)
        ?? (level.sprayBottles[0] is { Touchable: true } bottle && !level.tickBtn.Active ? bottle : null);
}
