/*
 * Builds the jeweller's room round one girl, the chosen one, with six kinds of jewellery to try
 * on. Build poses her, makes a tab for each kind and passes the controller her layers and the
 * pictures to wear. Categories, Layers and decoSprites1 to decoSprites6 all run in the same order:
 * necklace, earrings, tiara, bracelet, brooch, glasses. A new kind needs an entry at the same
 * place in each.
 */
using SparkleStreet.Content.Cast;
using SparkleStreet.Game.Levels.Salon;

namespace SparkleStreet.Content.Salon;

/// <summary>The jeweller's, where the chosen girl tries things on with her hair up and one hand raised.</summary>
static class JewelleryScene
{
    /// <summary>
    /// Picks the style from both HairArt.Back and HairArt.Front, so that the two halves of her hair
    /// belong together.
    /// </summary>
    const int Bun = 6;

    public static void Build(Stage stage)
    {
        stage.Backdrop(SalonRoomArt.Jeweller).Mirrored();
        var figure = stage.Model(stage.Add("girl"), Girls.Chosen(stage.World), eyesAt: (0.25, 1.3), 1.04f);
        var tabs = new TabGrids(stage, tabRingScale: 0.12f, Categories(() => levelJew.Instance!.ApplyDeco()));

        var level = new levelJew(stage.Shell(), tabs.Parts)
        {
            deco = Layers(figure),
            decoSprites1 = JewelArt.Necklace,
            decoSprites2 = JewelArt.Earring,
            decoSprites3 = JewelArt.Tiara,
            decoSprites4 = JewelArt.Bracelet,
            decoSprites5 = JewelArt.Brooch,
            decoSprites6 = JewelArt.Glasses,
            gridBtns = tabs.Root,
        };
        tabs.Direct(level, level.home, level.Next);
    }

    /// <summary>
    /// Some tiles differ from what is worn: earrings are shown as a pair and glasses on a cushion,
    /// while the controller gets the plain pictures. Only the index links the two, so neither list
    /// may be reordered alone.
    /// </summary>
    static Category[] Categories(Action wear) =>
    [
        new(JewelArt.Necklace2, JewelArt.Necklace, wear),
        new(Pair(JewelArt.Earring3), [.. JewelArt.Earring.Select(Pair)], wear),
        new(JewelArt.Tiara1, JewelArt.Tiara, wear),
        new(JewelArt.Bracelet5, JewelArt.Bracelet, wear),
        new(JewelArt.Brooch1, JewelArt.Brooch, wear),
        new(JewelArt.Glasses5, [.. JewelArt.Glasses.Select(glasses => Picture.Stack(JewelArt.Cushion, glasses))], wear),
    ];

    static Picture Pair(Picture earring) => Picture.Stack(earring.Placed((-0.28, 0)), earring.Placed((0.28, -0.12)));

    static SceneObject[] Layers(GirlFigure figure)
    {
        var girl = figure.Girl;
        figure.BackHair.Sprite.Picture = girl.Recolour(HairArt.Back[Bun]);
        figure.FrontHair.Sprite.Picture = girl.Recolour(HairArt.Front[Bun]);
        figure.Arms.Sprite.Picture = girl.Recolour(Picture.Stack(GirlArt.LeftArm, GirlArt.WavingArm));
        // Mirroring moves the raised arm to her other side. The place and tilt of the bracelet
        // below depend on this pose.
        figure.Arms.Mirrored();
        figure.Dress.Sprite.Picture = JewelArt.Gown;
        figure.Ornament.Hide();

        // The layer itself is one earring, and its child is the other. The child's 3.38 is twice
        // 1.69, so it lands at x = 1.69, level with the first and mirrored.
        var earrings = figure.Add("earrings", null, (-1.69, -0.48));
        earrings.Child("right", at: (3.38, 0)).With(new Sprite()).Mirrored();
        return
        [
            figure.AddOver(figure.Dress, "necklace", null),
            earrings,
            figure.Add("tiara", null),
            figure.Add("bracelet", null, (-2.6, -2.88)).Turned(23),
            figure.Add("brooch", null, (0.56, -3.8)),
            figure.Add("glasses", null),
        ];
    }
}
