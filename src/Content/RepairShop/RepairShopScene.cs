/*
 * Sets up both visits to the shop on the same kind of level. Shoes and Bag each go through Build,
 * which makes the benches for shoes, crown and bag, the messy room and the spare tools, because
 * the level's fields refer to all of them. Build then fills the level and adds the hints. Shoes
 * keeps the level's own first step, while Bag replaces it and rearranges the table, the girl and
 * the strays. Both finish by stocking the pictures that are needed late.
 */
using SparkleStreet.Game.Levels.RepairClean;

namespace SparkleStreet.Content.RepairShop;

/// <summary>The cobbler's shop. One visit mends the shoes and the crown, another the bag; both end by tidying the room.</summary>
static class RepairShopScene
{
    /// <summary>
    /// Looked up at each use, because the tick buttons are made inside the level's initializer,
    /// where the variable that will hold it cannot be used yet. It needs a level to exist: the
    /// exclamation mark only quiets the compiler.
    /// </summary>
    static level1 Level => level1.Instance!;

    public static void Shoes(Stage stage)
    {
        // The bag bench is needed here as well: the level's bag fields and the desk's last
        // categories come from it.
        Build(stage, new BagBench(stage));
        Stock(stage, [.. ShoeArt.Paint, CrownArt.Straight, CrownArt.Bent, CrownArt.Dust]);
    }

    public static void Bag(Stage stage)
    {
        var bag = new BagBench(stage);
        var level = Build(stage, bag);
        level.FirstStep = level.spongeCome3;

        // The bag's end hides only its own table and shows only the litter, so the rest is arranged around that.
        bag.Show();
        // The bag has a table of its own, so the shared one goes.
        level.table.Hide();
        // Under the bag's table she disappears along with it, and her being turned off is what
        // shows the messy room.
        level.girl.MoveUnder(bag.Table);
        // The strays are hidden one by one as well as with the room, so without this the room
        // would open without them. Nothing is seen yet, since the room itself is still hidden.
        level.itemP.ShowAll();
        Stock(stage, [.. BagArt.Print, .. ShoeArt.Badge]);
    }

    /// <summary>Reads only the heaviest late pictures ahead: the shop holds too much to read it all while the scene
    /// loads.</summary>
    static void Stock(Stage stage, Picture[] later) => stage.Add("pictureStock").Add(new PictureStock(later));

    static level1 Build(Stage stage, BagBench bag)
    {
        stage.Backdrop(ShopArt.Room);
        var (hud, girl, hammerSound) = (stage.Hud, Customer.Build(stage), stage.Sound(Sounds.Hammer));
        var (room, shoes, crown) = (new MessyRoom(stage, girl), new ShoeBench(stage), new CrownBench(stage, hammerSound));
        // Comes after both benches, because it adds its things to their trays and roots. The
        // crown, the spares and the level share one hammer sound.
        var spares = new SpareTools(stage, shoes, crown, hammerSound);
        // This order sets the category numbers. With three to a thing, 0 to 2 are the shoes', 3 to
        // 5 the crown's and 6 to 8 the bag's, so a bar for thing 1 skips 1 * 3 and takes the
        // crown's. A category put in the middle would shift the later ones onto other changeDec
        // handlers.
        var desk = new DecorationDesk(stage, [.. shoes.Decorations, .. crown.Decorations, .. bag.Decorations]);

        var level = new level1(stage.Shell())
        {
            girl = girl,
            table = stage.Add("table", ShopArt.Table, order: Workbench.TableOrder),
            gridToolPos = stage.Add("gridToolPos", at: Places.Tray),

            shoesWorking = shoes.Root,
            shoes = shoes.Shoes,
            dustShoes = shoes.Mud,
            foamShoes = shoes.Foam,
            waterDrops = shoes.Drops,
            shine = shoes.Shine,
            lacesShoes = shoes.LacesOn,
            cut = shoes.Tear,
            MaskNeedle = shoes.StitchPoints,
            basket1 = shoes.Basket,
            gridShoes = shoes.Wash.Tray,
            plas = shoes.Wash.Pliers,
            plasCollider = shoes.Wash.PliersTip,
            sponge1 = shoes.Wash.Sponge,
            shower = shoes.Wash.Shower,
            towel = shoes.Wash.Towel,
            needle = shoes.Needle,
            laces = shoes.Laces,
            shiner = shoes.Polish,

            crownWorking = crown.Root,
            crown = crown.Straight,
            crown2 = crown.Bent,
            dustCrown = crown.Dust,
            crack = crown.Crack,
            gridCrown = crown.Tray,
            sponge2 = crown.Sponge,
            cRemover = crown.Glue,
            hammer2 = crown.Hammer,

            bagWorking = bag.Root,
            tableBag = bag.Table,
            dustBag = bag.Mud,
            nailShadow3 = bag.Clasp,
            gridBag = bag.Tray,
            sponge3 = bag.Sponge,
            shiner3 = bag.Oil,
            nail3 = bag.Nail,

            basket = room.Basket,
            itemF = room.Litter,
            itemsBin = room.Binned,
            itemP = room.Strays,
            itemsShadow = room.Homes,
            waterFloor = room.Puddles,
            dustFloor = room.DustHeaps,
            spider = room.Webs,
            wiper = room.Wiper,
            brushDust = room.Broom,
            brushSpider = room.Duster,

            nail = spares.Nail,
            nailShadow = spares.NailShadow,
            hammer = spares.Hammer,
            plas2 = spares.Pliers,
            plasCollider2 = spares.PliersTip,
            basket2 = spares.Basket,
            shiner2 = spares.Polish,
            sponge = spares.Sponge,
            dustCabnet = spares.CabinetGrime,

            decorations = desk.Slots,
            decGrids = desk.Grids(),
            gridBtns = desk.BarOfAll("gridBtns"),
            gridBtns2 = desk.Bar("gridBtns2", thing: 1),
            gridPos1 = stage.Add("gridPos1", at: Places.Tabs),
            gridPos2 = stage.Add("gridPos2", at: Places.Grid),
            circle = hud.TabRing("circle", shownAtScale: 0.12f),
            circle2 = hud.TileRing("circle2", shownAtScale: 0.07f),
            tickBtn = hud.TickButton("tickBtn", () => Level.tickShoesPress()),
            tickBtn2 = hud.TickButton("tickBtn2", () => Level.tickCrownPress()),
            tickBtn3 = hud.TickButton("tickBtn3", () => Level.tickBagPress()),
            hitEffect = hud.Child("hitEffect", order: 1).Emitting(Effects.Twinkle).Particles,

            rubSound = stage.Sound(Sounds.Rub),
            ShowerSound = stage.Sound(Sounds.Shower),
            needleSound = stage.Sound(Sounds.Stitch),
            spraySound = stage.Sound(Sounds.Spray),
            pickSound = stage.Sound(Sounds.Clip),
            itemDropSound = stage.Sound(Sounds.Drop),
            itemDropSound2 = stage.Sound(Sounds.Place),
            cRemoverSound = stage.Sound(Sounds.Squirt),
            dropSound = stage.Sound(Sounds.Drip),
            hammerSound = hammerSound,
            bubbles = stage.Effect("bubbles", Effects.Bubbles, spares.CabinetGrime.Position),
            shineParticle = stage.Effect("shineParticle", Effects.Sparkles, shoes.Shoes.Position),
            crackParticle = stage.Effect("crackParticle", Workbench.Glints, CrownBench.CrackAt),
            dustParticle = stage.Effect("dustParticle", Effects.Dust),
            waterBubblesF = stage.Effect("waterBubblesF", Effects.Bubbles with { Area = (1.6, 0.6) }),
            spiderParticle = stage.Effect("spiderParticle", Effects.Dust with { Tints = [Colour.White with { A = 0.8f }] }),
        };
        stage.Direct(level, home: level.GoToSelection, level.next, level.replay);
        stage.Corners.Button("moreGamesBtn", ButtonArt.MoreGames, Places.BesideSound, level.MoreGame);
        AddHints(stage, level, desk, shoes);
        return level;
    }

    /// <summary>
    /// Has to run on the filled level, because the lists of things to hint at are put together
    /// once, here, from its fields. Only their state is read afresh at each hint.
    /// </summary>
    static void AddHints(Stage stage, level1 level, DecorationDesk desk, ShoeBench shoes)
    {
        var hand = level.handIndi;
        // The shoes' clip gets objects to look for, the stuck things and then the mud. The other
        // two get fixed points, 0.8 apart down the crack and 2.6 apart across the bag.
        hand.Add(new ClipPlayer(
            hand.Seeking("handIndiShoes", [.. shoes.Stuck, shoes.Mud]),
            hand.Visiting("handIndiCrown", CrownBench.CrackAt + (0, 0.5), CrownBench.CrackAt - (0, 0.3)),
            hand.Visiting("handIndiBag", BagBench.Middle - (1.3, 0), BagBench.Middle + (1.3, 0))));

        // No glow marks these when their turn comes.
        SceneObject[] unlit = [level.sponge3, level.shiner3, level.nail3, .. level.itemF, .. level.itemP];
        // The desk answers first, but gives null when nothing is being decorated or no active tab
        // has a bare slot. Then the first live and touchable thing is taken, so the bag's tools
        // come before the litter and the litter before the strays.
        stage.Prompt(() => desk.NextToPress() ?? Array.Find(unlit, thing => thing.IsLive && thing.Touchable));

        SceneObject[] outlines = [.. level.itemsShadow, level.nailShadow3];
        stage.PointOut(() => Array.Find(outlines, outline => outline.Touchable));
        stage.Demonstrate();
    }
}
