/*
 * Builds the menu from one table of games, giving each one found in the catalogue a card that
 * loads its scene through the shared door handler.
 */
namespace SparkleStreet.Content.Menus;

/// <summary>The nail studio's games, two to a shelf.</summary>
public static class NailStudioMenu
{
    static readonly (string Scene, Ramp Tint)[] Games =
    [
        ("Waxing", Palette.Mint), ("Level1", Palette.Ice),
        ("Level3", Palette.Wood), ("level5", Palette.Rose),
        ("Level4", Palette.Lavender), ("TeethStudio", Palette.Mint),
    ];

    public static void Build(Stage stage)
    {
        stage.Menu(ShopfrontArt.NailShelves);
        var doors = stage.Doors();
        var cards = stage.Add("cards");
        foreach (var (scene, tint) in Games)
        {
            // The count is of cards already placed, so a game missing from the catalogue leaves no
            // gap. With three placed, the next gets row 1, column 1, which is (1.7, -0.42).
            var (row, column) = Math.DivRem(cards.Children.Count, 2);
            cards.GameCard(scene, tint, (column == 0 ? -1.7 : 1.7, 2.68 - row * 3.1), doors.LoadLevel)?.Scaled(1.26f);
        }
        // The pictures are gathered once, during this call, so it has to follow the loop.
        cards.BeckonInTurn();

        stage.Corners.Button("homeBtn", ButtonArt.Home, Places.Home, () => doors.LoadLevel("Selection"));
        stage.Corners.Button("rateBtn", ButtonArt.Rate, Places.BesideSound, stage.Add("rating").Add(new RateUsControl()).RateUs);
        stage.PlainSoundButton();
        stage.Glitter((0, -0.5), (6.6, 9));
    }
}
