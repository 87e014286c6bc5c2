/*
 * Builds the gown and hangs its creases, mud, tears, patches and decorations under one root. The
 * constructor leaves the objects in readonly fields, from which DressRepairScene fills the level.
 * Foam, drops, patches, decorations and markers start hidden or transparent, for the level to
 * bring out. Tears, patches and markers are made from one list of places, so an equal index means
 * the same tear.
 */
using SparkleStreet.Game.Levels.RepairClean;

namespace SparkleStreet.Content.RepairShop;

/// <summary>The muddy, creased and torn gown on its stand.</summary>
sealed class DressStand
{
    /// <summary>
    /// Paired by index with DressArt.Stuck, which needs a picture for each place.
    /// </summary>
    static readonly Vec[] StuckAt = [(-0.5, 2.2), (1.25, 0.45), (-1.7, -0.3)];

    static readonly Vec[] TearsAt = [(-1.45, -1.45), (0, -2.15), (1.3, -1.05)];

    public readonly SceneObject Root, Wrinkles, Mud, Foam, Drops, Basket;
    public readonly SceneObject[] Tears, Patches, Markers, Stuck, PickRings;
    public readonly Decoration[] Decorations;

    public DressStand(Stage stage)
    {
        Root = stage.Add("DressWorking", DressArt.Gown, order: Workbench.WorkOrder);
        Wrinkles = Root.Child("wrinkles", DressArt.Wrinkles);
        Tears = [.. TearsAt.Select((at, i) => Root.Child($"cut{i}", DressArt.Tear, at))];
        Patches = [.. TearsAt.Select(Patch)];
        // Their order gives the desk its category numbers, so dec1 answers to changeDec1 and dec3
        // to changeDec3.
        Decorations =
        [
            Root.Decoration("dec1", (0, 2.3), CrownArt.Tip),
            Root.Decoration("dec2", (0, -0.3), ShoeArt.Badge),
            Root.Decoration("dec3", (0, 1.26), ShoeArt.Charm),
        ];
        Mud = Root.Child("dustDress", DressArt.Mud).Boxed(3.8f, 5.4f, at: (0, 0.3));
        Foam = Root.Child("foamDress", DressArt.Foam).Transparent();
        Drops = Root.Child("waterDrops", DressArt.Drops).Transparent();
        Stuck = Root.StuckThings(DressArt.Stuck, StuckAt);
        PickRings = [.. Stuck.Select(thing => thing.Child("pickCircle", DressArt.Ring).Hidden())];
        Basket = Root.PliersBasket("basket1");

        var markers = Root.Child("circles");
        // Their boxes are on from the start, but the scene's prompt also asks for an active
        // marker, so a hidden one is passed over.
        Markers =
        [
            .. TearsAt.Select((at, i) => markers.Child($"{i}", DressArt.Ring, at).Tagged("circle4")
                .Boxed(on: true).Pulsed(on: true).With(new level4DragTool()).Hidden()),
        ];
    }

    public static Picture Card => Picture.Stack(
        Picture.Stack(DressArt.Gown, DressArt.Cloth[0].Placed((-1, -1.4), 0.4f)).Placed((-0.28, -0.05), 0.25f),
        SewingToolArt.Machine.Placed((0.5, -0.55), 0.42f));

    SceneObject Patch(Vec at, int index)
    {
        // The tilt comes to -14, 0 and 14 degrees for the three patches.
        var patch = Root.Child($"patch{index}", DressArt.Cloth[0], at)
            .Scaled(0.29f).Turned(14 * (index - 1)).PoppingIn().Hidden();
        patch.Child("stitches", DressArt.StitchLine);
        return patch;
    }
}
