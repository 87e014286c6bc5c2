/*
 * Looks up named colour ramps in the shared palette sheet and keeps each as a property, so
 * drawings and effects draw on one set of colours. The lookups run together when the class
 * initialises, so using one ramp reads them all. Ink is the exception, a single colour written out
 * here.
 */
namespace SparkleStreet.Content.Common;

/// <summary>The ramps of palette.svg, for recolouring a drawing: <c>bow.Swap(Palette.Berry, Palette.Sky)</c>.</summary>
public static class Palette
{
    /// <summary>The plum of shadows and writing.</summary>
    public static Colour Ink { get; } = Colour.Hex("#4A2B4F");

    /// <summary>
    /// The string is the ramp's name in the sheet, here the property's name in lower case. Rename
    /// one in the sheet and its string must follow.
    /// </summary>
    public static Ramp Mint { get; } = Sheets.Shared.Ramp("mint");
    public static Ramp Rose { get; } = Sheets.Shared.Ramp("rose");
    /// <summary>
    /// Confetti takes its tints from the dark shade of this, Sun, Leaf, Berry and Sky.
    /// </summary>
    public static Ramp Lilac { get; } = Sheets.Shared.Ramp("lilac");
    public static Ramp Sun { get; } = Sheets.Shared.Ramp("sun");
    public static Ramp Leaf { get; } = Sheets.Shared.Ramp("leaf");
    public static Ramp Berry { get; } = Sheets.Shared.Ramp("berry");
    public static Ramp Sky { get; } = Sheets.Shared.Ramp("sky");
    public static Ramp Wood { get; } = Sheets.Shared.Ramp("wood");
    public static Ramp Hair { get; } = Sheets.Shared.Ramp("hair");
    public static Ramp Coral { get; } = Sheets.Shared.Ramp("coral");
    public static Ramp Cherry { get; } = Sheets.Shared.Ramp("cherry");
    public static Ramp Teal { get; } = Sheets.Shared.Ramp("teal");
    public static Ramp Oak { get; } = Sheets.Shared.Ramp("oak");
    public static Ramp Plum { get; } = Sheets.Shared.Ramp("plum");
    public static Ramp Lavender { get; } = Sheets.Shared.Ramp("lavender");
    public static Ramp Ice { get; } = Sheets.Shared.Ramp("ice");
    public static Ramp Enamel { get; } = Sheets.Shared.Ramp("enamel");
    public static Ramp Steel { get; } = Sheets.Shared.Ramp("steel");
    public static Ramp Fur { get; } = Sheets.Shared.Ramp("fur");
    public static Ramp Skin { get; } = Sheets.Shared.Ramp("skin");
    public static Ramp Iris { get; } = Sheets.Shared.Ramp("iris");
}
