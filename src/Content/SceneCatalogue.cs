/*
 * Ties each scene's name to the function that builds it and, for a game, to the function that
 * makes its card. The table is filled once, when the catalogue is first used, and filling it
 * builds no scene. A lookup goes down the table by name and hands back the entry, whose Build
 * takes the stage to be filled. Two names may share a builder, so an entry is known by its name
 * and not by what it builds.
 */
namespace SparkleStreet.Content;

/// <summary>A scene: its name, which is case-sensitive, and how it is built. A game has a card; a menu has none.</summary>
public sealed record SceneEntry(string Name, Action<Stage> Build, Func<Picture>? Card = null)
{
    /// <summary>
    /// Asks only whether a card function was given and does not call it, so telling games from
    /// menus makes no pictures.
    /// </summary>
    public bool Playable => Card is not null;
}

/// <summary>Every scene of the game.</summary>
public static class SceneCatalogue
{
    /// <summary>
    /// The splash entry below takes its name from this constant, so a change here renames that
    /// entry too.
    /// </summary>
    public const string First = "Load";

    /// <summary>
    /// Each reading gives the same list. Names have to differ, since a second entry with the same
    /// name would never be found, but builders need not: level3MakeUp and MakeUp build the same
    /// scene. L1 has a card and so counts as playable, while HomeTitle, Home and Shop have none.
    /// </summary>
    public static IReadOnlyList<SceneEntry> All { get; } =
    [
        // Menus
        new(First, Menus.Splash.Build),
        new("menu", Menus.TitleScene.Build),
        new("Selection", Menus.StreetScene.Build),
        new("MainScene", Menus.ArcadeEntrance.Build),
        new("Selection1", Menus.GirlChoice.Build),
        new("Selection2", Menus.GameChoice.Build),
        new("SelectioN", Menus.NailStudioMenu.Build),
        new("MainMenu", Menus.BoutiqueDoor.Build),

        // Repair shop
        new("level6", RepairShop.RepairShopScene.Shoes, () => RepairShop.ShoeBench.Card),
        new("level6Bag", RepairShop.RepairShopScene.Bag, () => RepairShop.BagBench.Card),
        new("level4Dress", RepairShop.DressRepairScene.Build, () => RepairShop.DressStand.Card),

        // Clinic
        new("level2", Clinic.DentistScenes.Dentist, () => Clinic.SurgeryArt.DentistCard),
        new("level2Paste", Clinic.DentistScenes.Brushing, () => Clinic.SurgeryArt.BrushingCard),
        new("level2Pipe", Clinic.DentistScenes.CheckUp, () => Clinic.SurgeryArt.CheckUpCard),
        new("level3", Clinic.BracesScene.Build, () => Clinic.SurgeryArt.BracesCard),

        // Supermarket and spa
        new("levelShopping", Supermarket.SupermarketScene.Build, () => Supermarket.AisleArt.Card),
        new("level2Spa", Spa.SpaScene.Build, () => Spa.SpaRoomArt.Card),

        // Salon
        new("level3MakeUp", Salon.MakeUpScene.Build, () => Salon.MakeUpArt.Card),
        new("MakeUp", Salon.MakeUpScene.Build, () => Salon.MakeUpArt.Card),
        new("level4", Salon.DressUpScene.Build, () => Salon.WardrobeArt.Card),
        new("Jewellery", Salon.JewelleryScene.Build, () => Salon.JewelArt.Card),
        new("level5HairStyle", Salon.HairStylingScene.Build, () => Salon.HairStylingScene.Card),
        new("photoShoot", Salon.PhotoStudioScene.Build, () => Salon.StudioArt.Card),

        // Nail studio
        new("Waxing", NailStudio.WaxingScene.Build, NailStudio.StudioCards.Waxing),
        new("Level1", NailStudio.NailCareScene.OneHand, NailStudio.StudioCards.OneHand),
        new("Level3", NailStudio.NailCareScene.TwoHands, NailStudio.StudioCards.TwoHands),
        new("level5", NailStudio.NailArtScene.FirstSet, NailStudio.StudioCards.NailArt),
        new("Level4", NailStudio.NailArtScene.SecondSet, NailStudio.StudioCards.MoreNailArt),
        new("Level4Part2", NailStudio.NailArtScene.SecondSet, NailStudio.StudioCards.MoreNailArt),
        new("TeethStudio", NailStudio.TeethStudioScene.Build, NailStudio.StudioCards.Teeth),

        // Pet boutique
        new(Boutique.BoutiqueScene.Name, Boutique.BoutiqueScene.Build, Boutique.BoutiqueScene.Card),

        // Cottage: its menus and the story
        new("HomeTitle", Cottage.CottageMenus.Title),
        new("Home", Cottage.CottageMenus.Grades),
        new("Shop", Cottage.CottageMenus.Shop),
        new("L1", Cottage.StoryScene.Build, () => Menus.StreetArt.Cottage),

        // Cottage: the rooms
        new("Bedroom", Cottage.Bedroom.Build, () => Cottage.BedroomArt.Card),
        new("PetBath", Cottage.PetBath.Build, () => Cottage.PetBathArt.Card),
        new("Workshop", Cottage.Workshop.Build, () => Cottage.WorkshopArt.Card),
        new("Kitchen", Cottage.Kitchen.Build, () => Cottage.PancakeArt.Card),
    ];

    /// <summary>
    /// Compares names exactly and gives null for one that is not listed. Case alone separates some
    /// entries: level3 is the braces scene and Level3 the nail care of two hands.
    /// </summary>
    public static SceneEntry? Find(string name) => All.FirstOrDefault(scene => scene.Name == name);
}
