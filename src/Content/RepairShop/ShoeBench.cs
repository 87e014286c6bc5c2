/*
 * Builds the pair of shoes as layers under one hidden root, and a wash tray to which the needle,
 * the laces and the polish are added. Layers such as foam, shine and the fitted laces start hidden
 * or transparent, and the level is filled from the readonly fields. OnBoth turns each single
 * decoration into a picture for the two shoes, while the plain one stays on its button. SprayCan
 * is public because SpareTools makes its own can with it.
 */
using SparkleStreet.Game.Levels.RepairClean;

namespace SparkleStreet.Content.RepairShop;

/// <summary>The muddy shoes with their layers, and the tray of tools that mends them.</summary>
sealed class ShoeBench
{
    static readonly Vec[] StuckAt = [(-1.9, -0.1), (1.5, 0.6), (0.6, -1.7)];

    /// <summary>
    /// Both are measured from Root, so moving Middle shifts the shoes and their full-size layers
    /// but leaves the tear, the stitches and the stuck things behind.
    /// </summary>
    static readonly Vec Middle = (-0.1, -0.8), TearAt = (-1.1, -1.88);

    public readonly SceneObject Root, Shoes, Mud, Foam, Drops, Shine, LacesOn, Tear, StitchPoints, Basket, Needle, Laces, Polish;
    public readonly SceneObject[] Stuck;
    public readonly WashTray<level1DragTool, level1Collider> Wash;
    public readonly Decoration[] Decorations;

    public ShoeBench(Stage stage)
    {
        Root = stage.Add("shoesWorking", order: Workbench.WorkOrder).Hidden();
        Shoes = Root.Child("shoes", ShoeArt.Shoes, Middle);
        var paints = OnBoth(ShoeArt.Paint, far: ((0.7, 0.95), 0.92f), near: (-0.45, -0.7));
        // The slot gets the doubled pictures and the button the plain ones. OnBoth keeps the
        // order, so equal indexes are the same paint.
        var paint = Root.Decoration("dec1", Middle, paints, ShoeArt.Paint);

        // The laces' hint stands well to the left of the tear's origin, which lies at its right end to keep that on the shoe.
        Tear = Root.Child("cut", ShoeArt.Tear.Placed((-0.9, 0)), TearAt + (0.9, 0));
        var stitches = Root.Child("stitches", ShoeArt.Stitches, TearAt);
        // Eight points run from -1.05 to 0.3 * 7 - 1.05 = 1.05, centred on the tear. They are 0.3
        // apart with a mask radius of 0.3, so neighbours overlap and leave no gap in the seam.
        var along = Enumerable.Range(0, 8).Select(i => new Vec(0.3f * i - 1.05f, 0));
        StitchPoints = stitches.MaskPoints("MaskNeedle", along, 0.3f, 0.2f);
        stitches.Masked(Masking.Inside, StitchPoints);
        Shine = Root.Child("shine", ShoeArt.Shine, Middle).Transparent();
        var badges = OnBoth(ShoeArt.Badge, far: ((-0.12, 1.62), 0.78f), near: (-1.66, -0.14));
        var badge = Root.Decoration("dec2", Middle, badges, ShoeArt.Badge);
        LacesOn = Root.Child("lacesShoes", ShoeArt.LacesOn, Middle).Hidden();
        var charms = OnBoth(ShoeArt.Charm, far: ((2.08, 0.99), 0.92f), near: (1.18, -0.68), degrees: -18);
        // This order, not the order in which the three were made, gives the desk its category
        // numbers.
        Decorations = [paint, badge, Root.Decoration("dec3", Middle, charms, ShoeArt.Charm)];
        Mud = Root.Child("dustShoes", ShoeArt.Mud, Middle).Boxed(4.6f, 3.6f);
        Foam = Root.Child("foamShoes", ShoeArt.Foam, Middle).Transparent();
        Drops = Root.Child("waterDrops", ShoeArt.Drops, Middle).Transparent();
        Stuck = Root.StuckThings(ShoeArt.Stuck, StuckAt);
        Basket = Root.PliersBasket("basket1");

        Wash = new(stage, "gridShoes");
        // Slot makes a new holder at each call, so these tools take the places of the pliers, the
        // shower and the towel without sharing the turn of the pliers' holder. They start hidden,
        // or two tools would lie on one place.
        Needle = Wash.Tray.Slot(0).ShopTool("needle", WashToolArt.Needle, 0.4f).Hidden();
        Needle.Tip<level1Collider>("needleCollider", (-1.2, 1.2), 0.9f);
        Laces = Wash.Tray.Slot(1).ShopTool("laces", WashToolArt.Laces).Hidden();
        Polish = SprayCan(Wash.Tray.Slot(2), "shiner", 0.3f).Turned(-50);
    }

    public static Picture Card => Picture.Stack(
        Picture.Stack(ShoeArt.Shoes, ShoeArt.LacesOn).Placed((0, 0.1), 0.33f), WashToolArt.Sponge.Placed((0.5, -0.62), 0.24f));

    /// <summary>A hidden can of polish.</summary>
    public static SceneObject SprayCan(SceneObject slot, string name, float scale)
    {
        var can = slot.ShopTool(name, WashToolArt.Polish, scale).Hidden();
        can.Child("mist", at: (-0.5, 1.96)).Emitting(Effects.Mist);
        return can;
    }

    /// <summary>Each choice as it looks on the pair: once on the far shoe, and once, larger, on the near one.</summary>
    static Picture[] OnBoth(Picture[] choices, (Vec At, float Scale) far, Vec near, float degrees = 0) =>
        [
            .. choices.Select(choice =>
                Picture.Stack(choice.Placed(far.At, far.Scale, degrees), choice.Placed(near, 1.1f, degrees))),
        ];
}
