using SparkleStreet.Game.Levels.RepairClean;

namespace SparkleStreet.Content.RepairShop;

/// <summary>The cobbler's shop, where the shoes are mended.</summary>
static class RepairShopScene
{
    static level1 Level => level1.Instance!;

    public static void Build(Stage stage)
    {
        stage.Backdrop(ShopArt.Room);
        stage.Add("table", ShopArt.Table, order: 5);
        var shoes = new ShoeBench(stage);
        var hud = stage.Hud;
        Action[] choose = [() => Level.changeDec1(), () => Level.changeDec2(), () => Level.changeDec3()];

        var level = new level1(stage.Shell())
        {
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
            gridShoes = shoes.Tray,
            plas = shoes.Pliers,
            plasCollider = shoes.PliersTip,
            sponge1 = shoes.Sponge,
            shower = shoes.Shower,
            towel = shoes.Towel,
            needle = shoes.Needle,
            laces = shoes.Laces,
            shiner = shoes.Polish,
            gridToolPos = stage.Add("gridToolPos", at: Places.Tray),

            decorations = shoes.Slots,
            decGrids = [.. ShoeBench.Choices.Select((choices, i) => hud.Grid($"grid{i}", Places.Grid - (0, 10), choices, choose[i]))],
            gridBtns = hud.TabBar("gridBtns", Places.Tabs + (10, 0), [.. ShoeBench.Choices.Select(all => all[0])], () => Level.decgridIn1()).Hidden(),
            gridPos1 = stage.Add("gridPos1", at: Places.Tabs),
            gridPos2 = stage.Add("gridPos2", at: Places.Grid),
            circle = hud.TabRing("circle", shownAtScale: 0.12f),
            circle2 = hud.TileRing("circle2", shownAtScale: 0.07f),
            tickBtn = hud.TickButton("tickBtn", () => Level.tickShoesPress()),
            tickBtn2 = hud.Child("tickBtn2"),
            tickBtn3 = hud.Child("tickBtn3"),
            hitEffect = hud.Child("hitEffect", order: 1).Emitting(Effects.Twinkle).Particles,

            rubSound = stage.Sound(Sounds.Rub),
            ShowerSound = stage.Sound(Sounds.Shower),
            needleSound = stage.Sound(Sounds.Stitch),
            spraySound = stage.Sound(Sounds.Spray),
            pickSound = stage.Sound(Sounds.Clip),
            itemDropSound = stage.Sound(Sounds.Drop),
            bubbles = stage.Effect("bubbles", Effects.Bubbles),
            shineParticle = stage.Effect("shineParticle", Effects.Sparkles, shoes.Shoes.Position),
        };
        level.handIndi.Add(new ClipPlayer(ShoeBench.HandClip(level.handIndi)));
        stage.Direct(level, home: level.GoToSelection, level.next, level.replay);
        stage.Prompt(() => NextToDecorate(level));
    }

    /// <summary>The tab of the first bare slot or, once its grid is up, a choice in it.</summary>
    static SceneObject? NextToDecorate(DecoratingLevel level)
    {
        if (!level.IsDecorating) return null;
        var tabs = level.gridBtns[0][0].Children;
        for (var i = 0; i < tabs.Count; i++)
        {
            var (tab, category) = (tabs[i], tabs[i].Number);
            if (tab.Active && !level.decorations[category].dec.Active) return level.circle.Parent == tab ? level.decGrids[category][0][0][2] : tab;
        }
        return null;
    }
}
