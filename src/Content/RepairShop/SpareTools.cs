using SparkleStreet.Game.Levels.RepairClean;

namespace SparkleStreet.Content.RepairShop;

/// <summary>The things of the short chains that no scene enters. They are all hidden, each where its chain would use
/// it.</summary>
sealed class SpareTools
{
    public readonly SceneObject Nail, NailShadow, Hammer, Pliers, PliersTip, Basket, Polish, Sponge, CabinetGrime;

    public SpareTools(Stage stage, ShoeBench shoes, CrownBench crown, SoundSource hammerSound)
    {
        // A loose strap on the heel, which a nail fixes.
        shoes.Shoes.Child("heelTab", MendToolArt.HeelTab, (-1.45, -0.6), order: Workbench.WorkOrder + 1).Turned(35).Hidden();
        NailShadow = shoes.Root.Child("nailShadow", MendToolArt.NailHead, (-2.5, -1.4), Workbench.WorkOrder + 2)
            .Scaled(0.6f).Boxed().Ghosted();
        NailShadow.Child("driven", MendToolArt.NailHead).Scaled(0.7f).Hidden();
        Nail = shoes.Wash.Tray.Slot(0, (0, 0.3)).ShopTool("nail", MendToolArt.Nail, 0.6f).Hidden();
        Hammer = shoes.Wash.Tray.Slot(1).ShopTool("hammer", MendToolArt.Hammer.Placed(Vec.Zero, 1.6f), 0.2f)
            .Striking(4, hammerSound, NailShadow).Hidden();

        // The crown's tray is full, so these lie on the table. The pliers' slot is turned and shrunk so that the fixed place
        // they are sent to lies over the basket, and their picture makes up for it.
        const float Shrunk = 0.55f;
        static Picture Reaching(Picture pliers) => pliers.Placed(Vec.Zero, 1 / Shrunk, degrees: 33);
        Pliers = crown.Tray.Slot(0, (-0.1, 1.5)).Scaled(Shrunk).Turned(-25)
            .ShopTool("plas2", Reaching(WashToolArt.Pliers), 0.3f).Turned(0).Hidden();
        Pliers.Child("shut", Reaching(WashToolArt.PliersShut)).Undrawn();
        PliersTip = Pliers.Tip<level1Collider>("plasCollider2", (-2, 0.42), 1.6f);
        crown.Root.Child("stuckInCrown").Hidden().StuckThings(ShoeArt.Stuck, [(-1.5, -0.6), (0, 0.1), (1.5, -0.8)]);
        Basket = crown.Root.PliersBasket("basket2");
        Polish = ShoeBench.SprayCan(crown.Tray.Slot(2, (0.75, 1.8)), "shiner2", 0.2f).Turned(18);

        CabinetGrime = stage.Add("circle3", RoomArt.CabinetGrime, (2.26, 1), order: 0).Boxed().Hidden();
        Sponge = stage.Add("spongeHolder", at: (0, -5.3))
            .ShopTool("sponge", WashToolArt.Sponge, 0.5f, at: (0.06, -10.22)).Hidden();
    }
}
