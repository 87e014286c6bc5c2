using System.Numerics;
using SkiaSharp;

namespace SparkleStreet.Engine.Rendering;

/// <summary>
/// Keeps what a sprite at rest looks like when its raster cannot be copied pixel for pixel, because the sprite is turned or
/// stretched: drawn once, as it would be in every frame, onto pixels of its own, and from then on copied from them. The
/// pixels are those of the same draw moved by whole pixels, so the sprite looks exactly as it did; they are kept while the
/// sprite stays put, and drawn anew the moment it moves. On a graphics card, where blending costs little, none is kept.
/// </summary>
internal sealed class SettledDraws : IDisposable
{
    const int FramesStill = 8, FramesKept = 120;

    /// <summary>How far, in canvas pixels, a sprite may be from where it was drawn, the rounding of a still world.</summary>
    const float MostOff = 0.001f;

    readonly Dictionary<Sprite, Kept> kept = [];
    long frame;

    public void BeginFrame()
    {
        if (++frame % FramesKept != 0) return;
        foreach (var (sprite, draw) in kept)
            if (frame - draw.LastUsed > FramesKept)
            {
                draw.Image?.Dispose();
                kept.Remove(sprite);
            }
    }

    /// <summary>
    /// Draws the sprite from what it looked like, if it has been drawn the same way for some frames; false if it is to be
    /// drawn directly.
    /// </summary>
    public bool Draw(SKCanvas canvas, Sprite sprite, Raster raster, Matrix3x2 toCanvas, SKPaint paint)
    {
        if (!kept.TryGetValue(sprite, out var seen)) kept[sprite] = seen = new Kept();
        if (seen.Raster != raster || !Renderer.Near(seen.Matrix, toCanvas, MostOff))
        {
            // Moving, or drawn from another raster: it is drawn directly until it stays put again.
            seen.Start(raster, toCanvas, frame);
            return false;
        }
        seen.LastUsed = frame;
        if (seen.Image is null && ++seen.Frames >= FramesStill) seen.Make();
        if (seen.Image is not { } image) return false;
        canvas.ResetMatrix();
        canvas.DrawImage(image, seen.At.X, seen.At.Y, new SKSamplingOptions(SKFilterMode.Nearest), paint);
        return true;
    }

    public void Dispose()
    {
        foreach (var draw in kept.Values) draw.Image?.Dispose();
        kept.Clear();
    }

    sealed class Kept
    {
        Raster? raster;
        Matrix3x2 matrix;

        public Raster? Raster => raster;
        public Matrix3x2 Matrix => matrix;
        public SKImage? Image { get; private set; }
        public SKPointI At { get; private set; }
        public int Frames { get; set; }
        public long LastUsed { get; set; }

        public void Start(Raster drawn, Matrix3x2 toCanvas, long frame)
        {
            Image?.Dispose();
            (raster, matrix, Image, Frames, LastUsed) = (drawn, toCanvas, null, 0, frame);
        }

        /// <summary>Draws the raster onto pixels of its own, that cover the whole pixels it touches.</summary>
        public void Make()
        {
            if (raster?.Image is not { } image) return;
            var m = Matrix3x2.CreateScale(1 / raster.Scale, -1 / raster.Scale) * matrix;
            var reach = Box.Around(new Vec(image.Width / 2f - raster.Origin.X, image.Height / 2f - raster.Origin.Y),
                new Vec(image.Width, image.Height)).Through(m);
            var (left, top) = ((int)MathF.Floor(reach.MinX) - 1, (int)MathF.Floor(reach.MinY) - 1);
            var (width, height) = ((int)MathF.Ceiling(reach.MaxX) + 1 - left, (int)MathF.Ceiling(reach.MaxY) + 1 - top);
            if (width <= 0 || height <= 0 || (long)width * height > 4L << 20) return;
            using var surface = SKSurface.Create(new SKImageInfo(width, height));
            if (surface is null) return;
            surface.Canvas.Clear(SKColors.Transparent);
            using var plain = new SKPaint();
            Renderer.DrawRaster(surface.Canvas, raster, matrix * Matrix3x2.CreateTranslation(-left, -top), plain, quickUpTo: 0);
            (Image, At) = (surface.Snapshot(), new SKPointI(left, top));
        }
    }
}
