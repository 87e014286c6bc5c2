using SparkleStreet.Game.Levels.RepairClean;

namespace SparkleStreet.Content.RepairShop;

/// <summary>The muddy shoes with their layers, and the tray of tools that mends them.</summary>
sealed class ShoeBench
{
    static readonly Vec Middle = (-0.1, -0.8), TearAt = (-1.1, -1.88);
    static readonly Vec[] StuckAt = [(-1.9, -0.1), (1.5, 0.6), (0.6, -1.7)];

    public readonly SceneObject Root, Shoes, Mud, Foam, Drops, Shine, LacesOn, Tear, StitchPoints, Basket;
    public readonly SceneObject Tray, Pliers, PliersTip, Sponge, Shower, Towel, Needle, Laces, Polish;
    public readonly DecorationSlot[] Slots;

    public ShoeBench(Stage stage)
    {
        Root = stage.Add("shoesWorking", order: 10).Hidden();
        Shoes = Root.Child("shoes", ShoeArt.Shoes, Middle);
        var paint = Slot("dec1", ShoeArt.PaintPair);
        Tear = Root.Child("cut", ShoeArt.Tear, TearAt);
        var stitches = Root.Child("stitches", ShoeArt.Stitches, TearAt);
        StitchPoints = stitches.MaskPoints("MaskNeedle", Enumerable.Range(0, 8).Select(i => new Vec(0.3f * i - 1.05f, 0)), 0.3f, 0.2f);
        stitches.Masked(Masking.Inside, StitchPoints);
        Shine = Root.Child("shine", ShoeArt.Shine, Middle).Transparent();
        var badge = Slot("dec2", ShoeArt.BadgePair);
        LacesOn = Root.Child("lacesShoes", ShoeArt.LacesOn, Middle).Hidden();
        Slots = [paint, badge, Slot("dec3", ShoeArt.CharmPair)];
        Mud = Root.Child("dustShoes", ShoeArt.Mud, Middle).Boxed(5.4f, 4.6f);
        Foam = Root.Child("foamShoes", ShoeArt.Foam, Middle).Transparent();
        Drops = Root.Child("waterDrops", ShoeArt.Drops, Middle).Transparent();
        foreach (var (i, at) in StuckAt.Index()) Root.Child($"stuck{i}", ShoeArt.Stuck[i], at).Tagged("Finish").Boxed(0.9f, 0.9f, on: true);

        Basket = Root.Child("basketHolder", at: (0.18, 2.66)).Child("basket1", ShopArt.BasketBack, (1.97, -16.01), order: 30).Boxed(2.4f, 1.8f);
        Basket.Child("dropPoint");
        Basket.Child("front", ShopArt.BasketFront, order: 35);

        // The pliers' slot is turned so that the fixed place they are sent to lies over the basket.
        Tray = stage.ToolTray("gridShoes");
        Pliers = Tool(Tray.Child("slot", at: (-2.45, 0.4)).Turned(81), "plas", WashToolArt.Pliers, 0.3f).Turned(0);
        Pliers.Child("shut", WashToolArt.PliersShut).Undrawn();
        PliersTip = Pliers.Tip<level1Collider>("plasCollider", (-0.8, 0.8), 0.9f);
        Sponge = Tool(TraySlot(0), "sponge1", WashToolArt.Sponge, 0.3f).Hidden();
        Shower = Tool(Tray.Child("slot", at: (-0.12, 0.33)), "shower", WashToolArt.Shower, 0.2f);
        Shower.Child("water", at: (-0.6, -0.2)).Emitting(Effects.Water with { Direction = -125 });
        Towel = Tool(TraySlot(2), "towel", WashToolArt.Towel, 0.4f);
        Needle = Tool(TraySlot(0), "needle", WashToolArt.Needle, 0.4f).Hidden();
        Needle.Tip<level1Collider>("needleCollider", (-1.2, 1.2), 0.9f);
        Laces = Tool(TraySlot(1), "laces", WashToolArt.Laces, 1).Hidden();
        Polish = Tool(TraySlot(2), "shiner", WashToolArt.Polish, 0.3f).Turned(-50).Hidden();
        Polish.Child("mist", at: (-0.5, 1.96)).Emitting(Effects.Mist);
    }

    public static Picture[][] Choices => [ShoeArt.Paint, ShoeArt.Badge, ShoeArt.Charm];

    public static Clip HandClip(SceneObject hand) => hand.Visiting("handIndiShoes", StuckAt);

    static SceneObject Tool(SceneObject slot, string name, Picture picture, float scale) =>
        slot.Tool<level1DragTool>(name, picture, scale).With(new level1Collider());

    SceneObject TraySlot(int index) => Tray.Child("slot", at: (2.2 * (index - 1), 0.15));

    DecorationSlot Slot(string name, Picture[] choices) => new(Root.Child(name, choices[0], Middle).Hidden(), choices);
}
