/*
 * Holds what sets the two nail-art scenes apart and makes their pictures by recolouring shared
 * drawings. Swap replaces the ramp that a drawing was made in with another: Berry for polish and
 * jewellery, Skin for skin, Sky for stones and Rainbow for stripes. A drawing in some other ramp
 * would come through unchanged. The results keep the order of their ramps, so an index chosen on a
 * tile also finds the matching picture elsewhere.
 */
using SparkleStreet.Content.Cast;

namespace SparkleStreet.Content.NailStudio;

/// <summary>The colours and designs in which the two nail-art scenes differ.</summary>
sealed record NailArtSet(Picture Table, bool RightHand, Ramp[] Polishes, Ramp[] Rainbows, Picture[] Patterns, Ramp Jewels)
{
    /// <summary>The five bands and the outline of a rainbow nail as it is drawn.</summary>
    static readonly Ramp Rainbow = new("#A883F0", "#5CC0F7", "#7ADB74", "#FFDC5E", "#FF6E7E", "#8A5CC0");

    /// <summary>
    /// Navy and Lime must stay above Second, as Rainbow must above First: static initialisers run
    /// from top to bottom, and a set built earlier would pick up ramps that are not there yet.
    /// </summary>
    public static Ramp Navy { get; } = new("#7C9BFF", "#3F57D6", "#2A3A9E");
    public static Ramp Lime { get; } = new("#E9FB8A", "#B4DC3C", "#7FA321");

    /// <summary>
    /// The first tone is the one that the art is drawn in, so index 0 gives the picture as it is.
    /// </summary>
    public static Ramp[] SkinTones { get; } =
    [
        Palette.Skin,
        new("#FFEFE6", "#FAD2C4", "#D99C8C"),
        new("#F5CB9C", "#E3AE78", "#B57C48"),
        new("#DDA06F", "#C68553", "#925832"),
        new("#B97B52", "#9C613D", "#6B3C24"),
        new("#8A563A", "#70412B", "#472618"),
    ];

    /// <summary>
    /// Berry comes first among the polishes, Rainbow among the stripes, and the jewels are Berry
    /// too, so those entries keep the colours they are drawn in.
    /// </summary>
    public static NailArtSet First { get; } = new(
        StudioRoomArt.ArtTable,
        RightHand: false,
        [Palette.Berry, Palette.Cherry, Palette.Sun, Palette.Leaf, Palette.Sky, Palette.Lilac],
        [
            Rainbow,
            new("#8A4FC7", "#E0569B", "#FF7A6B", "#FFAE57", "#FFE27A", "#B04A8A"),
            new("#2F62C9", "#2E9BE6", "#3FD0DD", "#9BF0DE", "#F0FFFB", "#2558A8"),
            new("#FF6EA6", "#FFFFFF", "#FF6EA6", "#FFFFFF", "#FF6EA6", "#C73E73"),
            new("#2F9E5B", "#8FE07A", "#FFFBE0", "#FF8C96", "#F0455F", "#2B7A4A"),
            new("#3A2A78", "#6747B5", "#B06BE0", "#F58BD0", "#FFD0EA", "#33215F"),
        ],
        [.. PolishArt.Pattern.Take(6)],
        Palette.Berry);

    /// <summary>
    /// Takes the patterns from the seventh on, where First takes the six before them, so the scenes
    /// share none. A pattern added at the end of PolishArt.Pattern lands here.
    /// </summary>
    public static NailArtSet Second { get; } = new(
        StudioRoomArt.RightArtTable.Swap(Palette.Lavender, Palette.Rose).Swap(Palette.Mint, Palette.Ice),
        RightHand: true,
        [Palette.Coral, Palette.Teal, Palette.Plum, Palette.Rose, Navy, Lime],
        [
            new("#D3C2F7", "#BFE4FB", "#C4F2C8", "#FFF3B0", "#FFBBD8", "#A08AD6"),
            new("#FFD23F", "#56345D", "#FFD23F", "#56345D", "#FFD23F", "#3A2040"),
            new("#E5384F", "#FF6A3D", "#FF9A3D", "#FFCB45", "#FFF09A", "#AD2440"),
            new("#21B2AE", "#FFFFFF", "#21B2AE", "#FFFFFF", "#21B2AE", "#178387"),
            new("#8C5730", "#D9A066", "#FFF6E6", "#FFB3CC", "#F0578F", "#8C5730"),
            new("#FF4FD8", "#9B5CFF", "#35C4FF", "#35F0C4", "#D4FF4F", "#6747B5"),
        ],
        [.. PolishArt.Pattern.Skip(6)],
        Palette.Sky);

    /// <summary>
    /// Zip stops at the shorter list, so a seventh stone would be dropped without a word unless a
    /// seventh colour were added.
    /// </summary>
    public static Picture[] Stones { get; } =
    [
        .. PolishArt.Stone.Zip([Palette.Sky, Palette.Lilac, Palette.Cherry, Palette.Teal, Palette.Sun, Palette.Berry],
            (stone, colour) => stone.Swap(Palette.Sky, colour)),
    ];

    public static Picture[] InEachTone(Picture skin) => [.. SkinTones.Select(tone => skin.Swap(Palette.Skin, tone))];

    public Picture[] InEachPolish(Picture drawn) => [.. Polishes.Select(polish => drawn.Swap(Palette.Berry, polish))];

    /// <summary>
    /// The shape picks the drawing and the result is indexed by polish: in Second, Colours(2)[1] is
    /// the coat for shape 2 in Teal.
    /// </summary>
    public Picture[] Colours(int shape) => InEachPolish(PolishArt.Coat[shape]);

    /// <summary>
    /// The ramps in Rainbows follow Rainbow's layout, five bands and then the outline, so that each
    /// colour lands on its own part of the nail.
    /// </summary>
    public Picture[] Stripes(int shape) => [.. Rainbows.Select(bands => PolishArt.Rainbow[shape].Swap(Rainbow, bands))];

    public Picture[] Jewellery(IEnumerable<Picture> drawn) => [.. drawn.Select(piece => piece.Swap(Palette.Berry, Jewels))];

    /// <summary>A pattern on a plain nail, since white would not show on a tile.</summary>
    public Picture Swatch(Picture pattern) => Picture.Stack(PolishArt.Coat[0].Swap(Palette.Berry, Polishes[0]), pattern);
}
