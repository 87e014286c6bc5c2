/*
 * Builds the dressing room: two girls, each with six layers that can be dressed, and five tabs of
 * things to wear. Build makes the girls and their layers first, then the tabs, and hands both to
 * the controller with one picture table for each layer. The order in Layers therefore has to match
 * decoSprites1 to decoSprites6, and a tab's tiles have to keep the order of the table behind them.
 */
using SparkleStreet.Content.Cast;
using SparkleStreet.Game.Levels.Salon;

namespace SparkleStreet.Content.Salon;

/// <summary>The dressing room: dresses, shoes, hats, something to hold, and wigs.</summary>
static class DressUpScene
{
    // A layer stands on the part of her that it dresses, since that is where its burst plays.
    static readonly Vec Waist = (0, -5), Feet = (0, -10), Crown = (0, 2.5), Hand = (2.8, -5.8);

    /// <summary>
    /// The same array feeds the tiles and the worn pictures, so a dress added here gets one index
    /// in both.
    /// </summary>
    static readonly Picture[] Dresses = [.. WardrobeArt.Costume, .. OutfitArt.Dress];
    static readonly Picture[] Shoes = [.. WardrobeArt.Shoes, .. OutfitArt.Shoes];

    static readonly Picture[] Hats =
    [
        HeadwearArt.Crown, HeadwearArt.SunHat, HeadwearArt.BunnyEars, HeadwearArt.Beret, HeadwearArt.Garland,
        HeadwearArt.BobbleHat, HeadwearArt.Unicorn, HeadwearArt.CatEars, HeadwearArt.BigBow,
    ];

    static levelDressUp Level => levelDressUp.Instance!;

    public static void Build(Stage stage)
    {
        stage.Backdrop(SalonRoomArt.DressingRoom);
        var girls = stage.TwoModels();
        SceneObject[] holders = [.. girls.Select((_, i) => stage.Add($"girl{i}", at: (-0.11, -1.46)))];
        SceneObject[][] layers = [.. girls.Select((girl, i) => Layers(stage.Model(holders[i], girl, eyesAt: (0, 2.9), 0.56f)))];
        holders[1].Position += (9, 0);

        // The controller is looked up at each press, because the tabs are built before it exists.
        Action wear = () => Level.ApplyDeco();
        var wigs = Hairdos.Wigs(Hairdos.FrontThumbnails);
        var tabs = new TabGrids(
            stage,
            tabRingScale: 0.1f,
            new(OutfitArt.Dress[3], Dresses, wear),
            new(OutfitArt.Shoes[0], Shoes, wear),
            new(HeadwearArt.Crown, Hats, wear),
            new(WardrobeArt.Held[0], WardrobeArt.Held, wear),
            new(wigs[3], wigs, wear));

        // The wig tab has two tables behind it, front hair and back hair. Hairdos.Wigs derives the
        // colour from the style, so style 3 comes in colour 5 in the tiles, the front and the back
        // alike.
        var level = new levelDressUp(stage.Shell(), tabs.Parts)
        {
            girls = holders,
            deco = layers[0],
            deco1 = layers[0],
            deco2 = layers[1],
            decoSprites1 = Around(Waist, Dresses),
            decoSprites2 = Around(Feet, Shoes),
            decoSprites3 = Around(Crown, Hats),
            decoSprites4 = Around(Hand, WardrobeArt.Held),
            decoSprites5 = Hairdos.Wigs(Hairdos.Front),
            decoSprites6 = Hairdos.Wigs(Hairdos.Back),
            frontCanvas = tabs.Root,
        };
        tabs.Direct(level, level.home, level.Next);
        stage.ModelButtons(girls, level.girlsCome);
    }

    static SceneObject[] Layers(GirlFigure figure)
    {
        // The held thing lies between the dress and a second drawing of the fingers, so that she
        // seems to grip it. It is created at Hand without a picture, so it needs no Moved.
        var held = figure.AddOver(figure.Dress, "held", null, Hand);
        figure.AddOver(held, "fingers", figure.Girl.Recolour(GirlArt.RightFingers));
        return
        [
            Moved(figure.Dress, Waist), Moved(figure.Shoes, Feet), Moved(figure.Ornament, Crown), held,
            figure.FrontHair, figure.BackHair,
        ];
    }

    /// <summary>
    /// Moves a layer's origin while the picture stays where it was: at Waist the layer goes to (0,
    /// -5) and its picture is shifted by (0, 5). The layer must already have a picture.
    /// </summary>
    static SceneObject Moved(SceneObject layer, Vec place)
    {
        (layer.LocalPosition, layer.Sprite.Picture) = (place, layer.Sprite.Picture!.Placed(-place));
        return layer;
    }

    /// <summary>
    /// Gives replacement pictures the shift that Moved gave the first one. Without it a newly
    /// chosen dress would sit 5 units too low.
    /// </summary>
    static Picture[] Around(Vec place, Picture[] items) => [.. items.Select(item => item.Placed(-place))];
}
