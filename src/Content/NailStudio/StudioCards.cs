/*
 * Composes the menu cards by stacking cropped, recoloured and placed pieces of the scenes' art,
 * with later pieces lying over earlier ones. Several cards stack a group first and place it as a
 * whole, so its parts keep their positions relative to each other. Each call puts its picture
 * together anew.
 */
using SparkleStreet.Content.Cast;

namespace SparkleStreet.Content.NailStudio;

/// <summary>The pictures on the nail studio's menu cards, put together from each scene's own art.</summary>
static class StudioCards
{
    /// <summary>
    /// The sleeve is scaled by 0.9 and raised by 1.2, so its top edge goes from -3.7 to -2.13 and
    /// its bottom from -4.95 to about -3.26. That covers the wrist, which is cut off at -3.
    /// </summary>
    static Picture Hand(Picture nail) => Picture.Stack(
        HandArt.Hand.Cropped(new Box(-2.8f, -3, 3.1f, 4.3f)),
        HandArt.Sleeve.Cropped(new Box(-1.8f, -4.95f, 1.8f, -3.7f)).Placed((0, 1.2), 0.9f),
        NailBed.OnEachFinger(nail));

    public static Picture Waxing() => Picture.Stack(
        Picture.Stack(GirlArt.Ears, GirlArt.Face, WaxingArt.FaceMask, GirlArt.Eyes, GirlArt.Brows, GirlArt.Smile, HairArt.Front[6])
            .Placed((-0.15, -0.05), 0.38f),
        WaxingArt.Soap.Placed((0.6, -0.7), 0.55f));

    public static Picture OneHand() =>
        Picture.Stack(Hand(HandArt.NailOvergrown).Placed((-0.2, -0.1), 0.24f), ManicureArt.Scissors.Placed((0.65, -0.4), 0.6f, 20));

    public static Picture TwoHands() => Picture.Stack(
        Hand(HandArt.NailOvergrown).Placed((-0.5, 0), 0.19f, 8),
        Hand(HandArt.NailPolished).Placed((0.5, 0), 0.19f, -8, mirrored: true),
        ManicureArt.File.Placed((0, -0.72), 0.7f, -62));

    public static Picture NailArt() =>
        Picture.Stack(Hand(PolishArt.Coat[2]).Placed((-0.2, -0.1), 0.24f), PolishArt.Bottle.Placed((0.62, -0.45), 0.68f, -10));

    /// <summary>
    /// The rainbow nail comes last so that it lies over the inner edges of the two tilted ones.
    /// </summary>
    public static Picture MoreNailArt() => Picture.Stack(
        Picture.Stack(PolishArt.Coat[5].Swap(Palette.Berry, Palette.Teal), PolishArt.Pattern[7]).Placed((-0.4, -0.7), 0.4f, 18),
        Picture.Stack(PolishArt.Coat[3].Swap(Palette.Berry, Palette.Lilac), PolishArt.Pattern[10]).Placed((0.4, -0.7), 0.4f, -18),
        Picture.Stack(PolishArt.Rainbow[2], PolishArt.Stone[0]).Placed((0, -0.75), 0.5f));

    /// <summary>
    /// The four teeth are centred on x = 0: i = 0 gives -1.5 * 1.04 = -1.56 and i = 3 gives 1.56.
    /// The lips follow them in the stack and so frame them.
    /// </summary>
    public static Picture Teeth() => Picture.Stack(
    [
        HippoArt.Hippo.Cropped(new Box(-3.3f, -2.19f, 3.3f, 5.2f)),
        .. new[] { Palette.Sky, Palette.Sun, Palette.Leaf, Palette.Enamel }.Select((colour, i) =>
            ToothDecorArt.Painted.Swap(Palette.Berry, colour).Placed(new Vec((i - 1.5f) * 1.04f, 0.5f), 1.1f)),
        HippoArt.Lips,
    ]).Placed((0, -0.4), 0.27f);
}
