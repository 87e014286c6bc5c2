/*
 * Converts matrices and boxes to Skia's own types.
 */
using System.Numerics;
using SkiaSharp;

namespace SparkleStreet.Engine.Rendering;

internal static class SkiaConversions
{
    /// <summary>
    /// Transposed, because Matrix3x2 multiplies row vectors and SKMatrix column vectors; M31 and
    /// M32 stay the translation.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKRect ToSkia(this Box box) => new(box.MinX, box.MinY, box.MaxX, box.MaxY);
}
