/*
 * Puts the aisle, the shoppers and the checkout together and hands their parts to a levelShopping,
 * which runs the play. Build then adds the hints: clips for the pointing hand, a prompt on the
 * next thing to pick up, and an arrow over the open drawer. Prompt and arrow both go by Armed,
 * which reads the level's counters as they stand.
 */
using SparkleStreet.Game.Levels.Salon;

namespace SparkleStreet.Content.Supermarket;

/// <summary>The supermarket, from its front door along the aisle to the checkout.</summary>
static class SupermarketScene
{
    public static void Build(Stage stage)
    {
        var aisle = new Aisle(stage);
        // Keeps the buying order, so a good in the trolley has the same index as the one on the
        // shelf.
        var shoppers = new Shoppers(stage, aisle.Wanted.Select(good => good.Sprite.Picture!));
        var checkout = new Checkout(stage, shoppers);

        var level = new levelShopping(stage.Shell(burstAt: (1.4, -2.4)))
        {
            bgMove = stage.Add("bgMove", AisleArt.ShopFront, order: 90),
            shoppingBg = aisle.Root,
            bgMovePos = Aisle.PanStops,
            itemDrag = aisle.Wanted,
            girls = shoppers.Girls,
            trali = shoppers.Trolley,
            traliItem = shoppers.Load,
            popUp = shoppers.Wish,
            popUpItem = shoppers.WishedGood,

            table = checkout.Table,
            scanner = checkout.Scanner,
            drazOpen = checkout.DrawerOpen,
            drazClose = checkout.DrawerShut,
            moneyCollider = checkout.DrawerOpen,
            moneyParent = checkout.Purse,
            money = checkout.Notes,
            bagItem = [checkout.Bag],
            bagGirl = [checkout.CarriedBag],
            bagCollider1 = checkout.BagTarget,

            itemDropSound = stage.Sound(Sounds.Drop),
            popSOund = stage.Sound(Sounds.Pop),
            scannerSound = stage.Sound(Sounds.Scan),
            moneyDropSound = stage.Sound(Sounds.Till),
            completion2 = stage.Sound(Sounds.Sparkle),
        };
        level.scannerSound.Loops = true;

        var hand = level.handIndi;
        // The positions are read once, here, while the table has not yet been moved by its
        // slide-in clip.
        hand.Add(new ClipPlayer(
            hand.Visiting("handIndiTrali", (1.2, -3.2), (2, -3.2)),
            hand.Visiting("handIndiScanner", checkout.Scanner.Position + (0, 0.6)),
            hand.Visiting("handIndiBag", checkout.Bag.Position, checkout.BagTarget.Position)));
        stage.Direct(level, level.home, level.next, level.replay);
        stage.Demonstrate();
        // Goods come first; a note is prompted only when no good is armed.
        stage.Prompt(() => Armed(level.itemDrag, level.itemCount) ?? Armed(level.money, level.moneyCount));

        // The prompt leaves a note once it is picked up; then this shows where it goes.
        checkout.DrawerOpen.Child("arrow", EffectArt.Arrow, order: 120).Undrawn().EachFrame(arrow =>
        {
            // Shown only while the next note can be touched. The sine bobs it 0.1 up and down,
            // about once in 0.9 s.
            arrow.Sprite.Enabled = Armed(level.money, level.moneyCount) is not null;
            arrow.LocalPosition = (-0.3, 0.1 * Math.Sin(stage.World.Clock.Now * 7));
        });
    }

    /// <summary>
    /// The length is tested first because the count equals it after the last item, and indexing
    /// would then throw.
    /// </summary>
    static SceneObject? Armed(SceneObject[] things, int next) => next < things.Length && things[next].Touchable ? things[next] : null;
}
