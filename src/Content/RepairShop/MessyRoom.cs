/*
 * Lays out the tidying that ends a visit: litter for the basket, strays with an outline where each
 * belongs, and puddles, dust and webs with a tool for each kind. It all hangs under one hidden
 * room, which a small component on the girl shows when she is turned off. Litter, strays, outlines
 * and binned pictures are also hidden one by one, so they stay out of sight in the open room until
 * they are shown themselves.
 */
using SparkleStreet.Game.Levels.RepairClean;

namespace SparkleStreet.Content.RepairShop;

/// <summary>The mess in the shop, and the tools that clear it.</summary>
sealed class MessyRoom
{
    /// <summary>
    /// Higher orders lie in front: outlines, then spots, then clutter, all behind the table at 5.
    /// </summary>
    const int SpotOrder = -20, PlaceOrder = -30, ClutterOrder = -10;

    static readonly Vec[] LitterAt = [(-2.8, -3.85), (1.2, -3.6), (-1.3, -4.85), (-0.15, -5.6), (-0.05, -4.1)];

    /// <summary>
    /// One entry makes both a stray and its outline, at the same index in Strays and Homes. That
    /// index also picks the picture, so RoomArt.Thing has to keep the same order.
    /// </summary>
    static readonly (Vec Lies, float Tilt, Vec Belongs)[] Things =
    [
        ((-2.75, -2.55), 24, (-2.8, 3.2)),
        ((2.2, -2.35), -50, (0.3, 2.72)),
        ((-1.4, 2.78), 78, (-2.32, -0.36)),
        ((-1.2, -2.5), 24, (2.2, 1.62)),
        ((0.6, -2.4), -74, (0, 0.14)),
    ];

    public readonly SceneObject Basket, Wiper, Broom, Duster;
    public readonly SceneObject[] Litter, Binned, Strays, Homes, Puddles, DustHeaps, Webs;

    public MessyRoom(Stage stage, SceneObject girl)
    {
        var room = stage.Add("room").Hidden();
        girl.Add(new ShowsWhenGone(room));
        Puddles = Spots(room.Child("puddles"), RoomArt.Puddle, "circle1", (-1.45, -3.7), (2.45, -5.85), (-1.8, -5.85));
        DustHeaps = Spots(room.Child("dust"), RoomArt.DustHeap, "circle2", (2.6, -3.65), (-2.7, -5), (1.6, -4.9));
        Webs = Spots(room.Child("webs"), RoomArt.Web, "circle3", (-1, 1.22), (-0.2, 4), (2.42, 2.46));
        // The range copies the array but not the objects in it, so this mirrors the webs that Webs
        // holds.
        foreach (var inRightCorner in Webs[1..]) inRightCorner.Mirrored();

        var (homes, strays, litter) = (room.Child("homes", order: PlaceOrder), room.Child("strays"), room.Child("litter"));
        Homes = [.. Things.Select((thing, i) =>
            homes.Child($"home{i}", RoomArt.Thing[i], thing.Belongs).Tagged("Finish").Boxed().Ghosted())];
        Strays = [.. Things.Select((thing, i) => Clutter(strays, i, RoomArt.Thing[i], thing.Lies, "dummy2").Turned(thing.Tilt))];
        Litter = [.. LitterAt.Select((at, i) => Clutter(litter, i, RoomArt.Litter[i], at, "dummy1"))];

        Basket = room.Basket("basket", (1.74, -15.97));
        // The row is centred on the third picture, with x from -0.5 for the first to 0.5 for the
        // fifth. Order 33 puts it between the basket's back at 30 and its front at 35.
        Binned = [.. RoomArt.Litter.Select((picture, i) =>
            Basket.Child($"binned{i}", picture, (0.25 * (i - 2), 1.4), order: 33).Scaled(0.75f).Hidden())];

        // Each tip shares its number with the tag of its spots: collider1 with the puddles'
        // circle1, collider2 with the dust, collider3 with the webs.
        Wiper = Cleaner(room, "wiper", RoomArt.Wiper, "collider1", (0, -0.9));
        Broom = Cleaner(room, "brushDust", RoomArt.Broom, "collider2", (0, -0.9));
        Duster = Cleaner(room, "brushSpider", RoomArt.Duster, "collider3", (0, 0.8));
    }

    static SceneObject[] Spots(SceneObject group, Picture picture, string tag, params Vec[] places) =>
        [.. places.Select((at, i) => group.Child($"spot{i}", picture, at, SpotOrder).Tagged(tag).Boxed(1.7f, 1.2f))];

    static SceneObject Clutter(SceneObject group, int index, Picture picture, Vec at, string tag) =>
        group.Child($"{index}", picture, at, ClutterOrder).Tagged(tag).Boxed().Pulsed()
            .With(new level1DragTool()).With(new level1Collider()).Hidden();

    static SceneObject Cleaner(SceneObject room, string name, Picture picture, string tip, Vec tipAt)
    {
        var tool = room.Tool<level1DragTool>(name, picture, at: (0, -9));
        tool.Tip<level1Collider>(tip, tipAt, 1.1f);
        return tool;
    }

    /// <summary>The mess would crowd the work at the table, so it appears only when the girl leaves.</summary>
    sealed class ShowsWhenGone(SceneObject mess) : Component
    {
        protected override void TurnedOff() => mess.Show();
    }
}
