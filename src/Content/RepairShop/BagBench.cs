/*
 * Builds the bag's bench and keeps it hidden until Show. The bag, its mud, scuffs, gloss and clasp
 * hang under one root, and the three tools sit in a tray. A callback on each frame turns the
 * progress of oiling into the fading of the scuffs and the rise of the gloss.
 */
using SparkleStreet.Game.Levels.RepairClean;

namespace SparkleStreet.Content.RepairShop;

/// <summary>The muddy bag that has lost its clasp, with its own table and tray, all hidden until <see cref="Show"/>.</summary>
sealed class BagBench
{
    public static readonly Vec Middle = (0, -1.15);

    /// <summary>
    /// Each leather is paired by index with a print in BagArt.Print, so a colour added here needs a
    /// print too.
    /// </summary>
    static readonly Ramp[] Leathers = [Palette.Berry, Palette.Sky, Palette.Lilac, Palette.Teal, Palette.Cherry, Palette.Leaf];

    public readonly SceneObject Root, Table, Mud, Clasp, Tray, Sponge, Oil, Nail;
    public readonly Decoration[] Decorations;

    public BagBench(Stage stage)
    {
        Table = stage.Add("tableBag", ShopArt.Table, order: Workbench.TableOrder).Hidden();
        Root = stage.Add("bagWorking", BagArt.GroundShadow, Middle, Workbench.WorkOrder).Hidden();
        Root.Child("bag", BagArt.Bag);
        Picture[] dyed =
            [.. Leathers.Select((leather, i) => Picture.Stack(BagArt.Bag.Swap(Palette.Coral, leather), BagArt.Print[i]))];
        // For dec9 both lists come from ShoeArt.Charm in the same order, so a charm and its
        // version on a chain share an index.
        Decorations =
        [
            Root.Decoration("dec7", Vec.Zero, dyed),
            Root.Decoration("dec8", (-1.25, 0.5), ShoeArt.Badge),
            Root.Decoration(
                "dec9", (1.54, 0.1), [.. ShoeArt.Charm.Select(charm => Picture.Stack(BagArt.Chain, charm))], ShoeArt.Charm),
        ];
        var (scuffs, gloss) = (Root.Child("scuffs", BagArt.Scuffs), Root.Child("gloss", BagArt.Gloss).Transparent());
        Clasp = Root.Child("nailShadow3", MendToolArt.NailHead, (0, -0.2)).Boxed(1.2f, 1.2f).Ghosted();
        Mud = Root.Child("dustBag", BagArt.Mud).Boxed(4, 2.6f, at: (0, -0.3));

        Tray = stage.ToolTray("gridBag").Hidden();
        Sponge = Tray.Slot(0).ShopTool("sponge3", WashToolArt.Sponge, 0.3f);
        Oil = Tray.Slot(1).ShopTool("shiner3", MendToolArt.Oil, 0.5f);
        // Takes the crown's golden drops and changes only their rate and area.
        Oil.Child("drips", at: (0, 1.4)).Emitting(CrownBench.Drips with { Rate = 26, Area = (0.4, 0.2) });
        Nail = Tray.Slot(2, (0, 0.3)).ShopTool("nail3", MendToolArt.Nail.Placed(Vec.Zero, 1.45f), 0.4f);

        // The oiling step drives no layer, so the leather follows its progress.
        Root.EachFrame(_ =>
        {
            // While the oil can be touched, fillValue drives the fade: at 0.4 the scuffs are at
            // 0.6 and the gloss at 0.4. Afterwards any gloss above 0 becomes 1 and stays there,
            // while a bag not yet oiled keeps 0.
            var oiled = Oil.Touchable ? level1.Instance!.fillValue : gloss.Sprite.Alpha > 0 ? 1 : 0;
            (scuffs.Sprite.Alpha, gloss.Sprite.Alpha) = (1 - oiled, oiled);
        });
    }

    /// <summary>
    /// The clasp is placed at (0, -0.2), as on the bench, and then the whole stack is shrunk
    /// together.
    /// </summary>
    public static Picture Card => Picture.Stack(
        Picture.Stack(BagArt.Bag, BagArt.Print[0], MendToolArt.NailHead.Placed((0, -0.2), 0.85f)).Placed((-0.05, -0.1), 0.38f),
        MendToolArt.Oil.Placed((0.72, -0.5), 0.34f));

    public void Show()
    {
        ToolSwitches.ShowAll([Table, Root, Tray]);
        Tray.Position = Places.Tray;
    }
}
