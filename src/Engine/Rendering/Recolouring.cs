/*
 * Recolours a copy of a drawing's commands and turns it into a Skia picture. Each swap pairs two
 * ramps shade by shade; paint colours and gradient stops that exactly equal a source shade take
 * its counterpart, keeping their alpha, and others keep their colour.
 */
using ShimSkiaSharp;
using ShimSkiaSharp.Editing;
using Svg.Skia;

namespace SparkleStreet.Engine.Rendering;

/// <summary>Swaps the colours of a drawing that has already been read, which costs a fraction of reading it again.</summary>
internal static class Recolouring
{
    static readonly SKSvgSettings Settings = new();

    public static SkiaSharp.SKPicture Apply(Drawing drawing, (Ramp From, Ramp To)[] swaps)
    {
        // Zip stops at the shorter ramp, so shades beyond it are left unswapped.
        var shades = swaps
            .Select(swap => swap.From.Shades.Zip(swap.To.Shades, (from, to) => (From: Rgb(from), To: Rgb(to))).ToArray())
            .ToArray();
        // The paints are changed in place below, so a clone keeps the drawing reusable for other
        // swaps.
        var model = drawing.Commands.DeepClone();
        model.UpdatePaints(_ => true, paint =>
        {
            if (paint.Color is { } flat) paint.Color = Swapped(flat);
            paint.Shader = paint.Shader switch
            {
                ColorShader plain => plain with { Color = Swapped(plain.Color) },
                LinearGradientShader linear => linear with { Colors = Stops(linear.Colors) },
                RadialGradientShader radial => radial with { Colors = Stops(radial.Colors) },
                TwoPointConicalGradientShader focal => focal with { Colors = Stops(focal.Colors) },
                var other => other,
            };
        });
        return new SkiaModel(Settings).ToSKPicture(model)!;

        SKColorF[]? Stops(SKColorF[]? stops) => stops is null ? null : Array.ConvertAll(stops, stop =>
            (SKColorF)Swapped(new SKColor(Byte(stop.Red), Byte(stop.Green), Byte(stop.Blue), Byte(stop.Alpha))));

        SKColor Swapped(SKColor colour)
        {
            var rgb = colour.Red << 16 | colour.Green << 8 | colour.Blue;
            // Swaps chain in array order: with A to B, then B to C, an A ends as C.
            foreach (var swap in shades) rgb = Counterpart(swap, rgb);
            return new SKColor((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, colour.Alpha);
        }
    }

    static int Counterpart((int From, int To)[] swap, int rgb)
    {
        // The first match returns, so one swap never recolours its own result.
        foreach (var (from, to) in swap)
            if (from == rgb) return to;
        return rgb;
    }

    static int Rgb(string shade) => int.Parse(shade.AsSpan(1), System.Globalization.NumberStyles.HexNumber);

    /// <summary>
    /// Rounds, since truncating could land one below the shade and miss the match.
    /// </summary>
    static byte Byte(float share) => (byte)MathF.Round(share * 255);
}
