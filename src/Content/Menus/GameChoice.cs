/*
 * Fills the arcade hall with a grid of game cards, group by group, and ends it with the card for
 * changing the girl. Presses on the cards go to one Selection2 with the scene's name. NextSlot
 * places each card by counting the slots already there, so the order of the calls is the order on
 * the shelves.
 */
using SparkleStreet.Content.Cast;

namespace SparkleStreet.Content.Menus;

/// <summary>Inside the arcade: five shelves of cards, one for each game and one for changing the girl.</summary>
public static class GameChoice
{
    const float CardScale = 0.88f, ColumnPitch = 2.14f, RowPitch = 2.08f, TopRow = 3.16f;
    const int Columns = 3;

    static readonly (Ramp Tint, string[] Scenes)[] Groups =
    [
        (Palette.Wood, ["level6", "level6Bag", "level4Dress"]),
        (Palette.Mint, ["level2", "level2Paste", "level2Pipe", "level3"]),
        (Palette.Ice, ["levelShopping", "level2Spa"]),
        (Palette.Rose, ["level3MakeUp", "level5HairStyle", "Jewellery", "level4", "photoShoot"]),
    ];

    public static void Build(Stage stage)
    {
        stage.Menu(ArcadeArt.Hall);
        var choice = stage.Add("Selection2").Add(new Selection2
        {
            SoundOn = ButtonArt.SoundOn,
            SoundOff = ButtonArt.SoundOff,
            selecSound = stage.Sound(Sounds.Sparkle),
            clickParticle = stage.Effect("clickParticle", Effects.Stars),
        });

        var shelves = stage.Add("cards");
        foreach (var (tint, scenes) in Groups)
        {
            // Scenes missing from the catalogue are dropped before a slot is made, so later cards
            // close up and leave no gap.
            foreach (var scene in scenes.Where(scene => SceneCatalogue.Find(scene) is not null))
                NextSlot(shelves).GameCard(scene, tint, Vec.Zero, choice.SelectionBtnPress);
        }
        var portrait = Girls.Chosen(stage.World).Portrait;
        NextSlot(shelves).Card("Selection1", portrait, Palette.Lavender, Vec.Zero, () => choice.SelectionBtnPress("Selection1"))
            .Child("badge", ArcadeArt.Swap, (0.7, -0.76));
        shelves.BeckonInTurn();

        stage.Corners.Button("homeBtn", ButtonArt.Home, Places.Home, choice.home);
        stage.Corners.SoundButton(choice.SoundSwitch);
        stage.Glitter((0, -1), (6.6, 10));
    }

    /// <summary>Each card has a parent of its own, because a press shakes the parent too.</summary>
    static SceneObject NextSlot(SceneObject shelves)
    {
        // The count is read before the new slot is added. With four slots present, the fifth lands
        // in row 1, column 1, at (0, 1.08). Anything else added to shelves would shift the cards
        // after it.
        var (row, column) = Math.DivRem(shelves.Children.Count, Columns);
        var place = new Vec((column - 1) * ColumnPitch, TopRow - row * RowPitch);
        return shelves.Child($"slot{shelves.Children.Count}", at: place).Scaled(CardScale);
    }
}
