using System.Numerics;
using SkiaSharp;

namespace SparkleStreet.Engine.Rendering;

/// <summary>Draws a world onto any Skia canvas, so the window and a screenshot show the same thing.</summary>
public sealed class Renderer : IDisposable
{
    static readonly SKColor Surround = new(0x4A, 0x2B, 0x4F);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear), OneToOne = new(SKFilterMode.Nearest);

    readonly RasterCache rasters = new();
    readonly TextPainter text = new();
    readonly DrawList list;
    readonly Dictionary<uint, SKColorFilter> tints = [];
    readonly SKPaint paint = new(), maskPaint = new() { IsAntialias = true };
    readonly SKPaint keepInside = new() { BlendMode = SKBlendMode.DstIn };
    (World? World, int Loads) drawn;

    public Renderer() => list = new DrawList(rasters);

    /// <summary>Where the view lies on a canvas of this size: as large as fits, centred, on whole pixels.</summary>
    public static Box ViewOn(int width, int height)
    {
        var scale = Math.Min((float)width / View.Width, (float)height / View.Height);
        var (left, top) = (MathF.Floor((width - View.Width * scale) / 2), MathF.Floor((height - View.Height * scale) / 2));
        return new Box(left, top, left + View.Width * scale, top + View.Height * scale);
    }

    /// <summary>
    /// Loads and compiles the SVG reader and finds the typeface; call it on another thread while the window opens.
    /// </summary>
    public static void WarmUp(Picture sample)
    {
        using var painter = new Painter();
        painter.Rasterise(sample, 10).Image.Dispose();
        TextPainter.WarmUp();
    }

    /// <summary>
    /// When the world shows another scene than the one drawn last, lets go of that one's pictures and reads the new
    /// one's. Drawing does it anyway; done first, the reader's drafts can be let go of before the painting starts.
    /// </summary>
    public void Prepare(World world)
    {
        if (drawn == (world, world.Scene.Loads)) return;
        Forget();
        rasters.ReadAhead(world.Scene.All<PictureStock>().SelectMany(stock => stock.Pictures));
        drawn = (world, world.Scene.Loads);
    }

    public void Draw(World world, SKCanvas canvas, int width, int height)
    {
        Prepare(world);

        var view = ViewOn(width, height);
        var scale = view.Width / View.Width;
        rasters.BeginFrame(scale * View.PixelsPerUnit);
        list.Collect(world, new Matrix3x2(scale, 0, 0, scale, view.MinX, view.MinY));
        rasters.PaintNew(world, canvas.Context as GRContext);

        canvas.Clear(Surround);
        canvas.Save();
        canvas.ClipRect(view.ToSkia());
        foreach (var item in list.Items) Draw(canvas, item);
        canvas.Restore();
    }

    public void Dispose()
    {
        Forget();
        paint.Dispose();
        maskPaint.Dispose();
        keepInside.Dispose();
        text.Dispose();
    }

    static Box FilledPart(Sprite sprite, Box all) => sprite.FillFrom switch
    {
        FillFrom.Left => all with { MaxX = all.MinX + all.Width * sprite.Fill },
        FillFrom.Right => all with { MinX = all.MaxX - all.Width * sprite.Fill },
        FillFrom.Bottom => all with { MaxY = all.MinY + all.Height * sprite.Fill },
        _ => all with { MinY = all.MaxY - all.Height * sprite.Fill },
    };

    static void DrawRaster(SKCanvas canvas, Raster raster, Matrix3x2 toCanvas, SKPaint paint)
    {
        if (raster.Image is null) return;
        var m = Matrix3x2.CreateScale(1 / raster.Scale, -1 / raster.Scale) * toCanvas;
        var exact = Math.Abs(toCanvas.M12) + Math.Abs(toCanvas.M21) < 0.01f
            && raster.IsExactly(Math.Abs(toCanvas.M11)) && raster.IsExactly(Math.Abs(toCanvas.M22));
        if (exact) m = new Matrix3x2(Math.Sign(m.M11), 0, 0, Math.Sign(m.M22), MathF.Round(m.M31), MathF.Round(m.M32));
        canvas.SetMatrix(m.ToSkia());
        canvas.DrawImage(raster.Image, -raster.Origin.X, -raster.Origin.Y, exact ? OneToOne : Smooth, paint);
    }

    /// <summary>Lets go of the pictures of the scene drawn last; the next drawing reads and paints its own anew.</summary>
    public void Forget()
    {
        rasters.Dispose();
        text.Forget();
        paint.ColorFilter = null;
        foreach (var tint in tints.Values) tint.Dispose();
        tints.Clear();
    }

    void Draw(SKCanvas canvas, in DrawItem item)
    {
        var saved = canvas.Save();
        if (item.Clip is { } clip) canvas.ClipRect(clip.ToSkia());
        if (item.Visual is Label label) text.Draw(canvas, label, item.Matrix, item.Colour.A);
        else if (item.Raster is { } raster)
        {
            if (item.Visual is Sprite { Fill: < 1 } filled)
                canvas.ClipRect(FilledPart(filled, raster.Picture.Bounds).Through(item.Matrix).ToSkia());
            paint.Color = (Colour.White with { A = item.Colour.A }).Packed;
            paint.ColorFilter = Tint(item.Colour);
            if (item.Visual is Sprite { Masking: not Masking.None } masked) DrawMasked(canvas, masked, raster, item.Matrix);
            else DrawRaster(canvas, raster, item.Matrix, paint);
        }
        canvas.RestoreToCount(saved);
    }

    void DrawMasked(SKCanvas canvas, Sprite sprite, Raster raster, Matrix3x2 matrix)
    {
        var (box, inside) = (raster.Picture.Bounds.Through(matrix), sprite.Masking == Masking.Inside);
        Box? covered = null;
        foreach (var (mask, _, toCanvas) in list.Masks)
            if (Reach(mask, toCanvas) is { } reach) covered = covered?.Union(reach) ?? reach;

        if (covered is null)
        {
            if (!inside) DrawRaster(canvas, raster, matrix, paint);
            return;
        }

        var layer = (inside ? box.Intersect(covered.Value) : box).ToSkia();
        layer.Inflate(1, 1);
        canvas.ClipRect(layer);
        canvas.SaveLayer(null);
        DrawRaster(canvas, raster, matrix, paint);
        if (inside) canvas.SaveLayer(keepInside);
        maskPaint.BlendMode = inside ? SKBlendMode.SrcOver : SKBlendMode.DstOut;
        foreach (var (mask, shape, toCanvas) in list.Masks)
        {
            if (Reach(mask, toCanvas) is null) continue;
            canvas.SetMatrix(toCanvas.ToSkia());
            if (shape is null) canvas.DrawCircle(0, 0, mask.Radius, maskPaint);
            else DrawRaster(canvas, shape, toCanvas, maskPaint);
        }

        Box? Reach(Mask mask, Matrix3x2 toCanvas)
        {
            if (sprite.MaskedBy is { } scope && !mask.Owner.IsWithin(scope)) return null;
            var reach = (mask.Picture?.Bounds ?? Box.OfSize(2 * mask.Radius, 2 * mask.Radius)).Through(toCanvas);
            return reach.Overlaps(box) ? reach : null;
        }
    }

    SKColorFilter? Tint(Colour colour)
    {
        var rgb = (colour with { A = 1 }).Packed;
        if (rgb == uint.MaxValue) return null;
        if (!tints.TryGetValue(rgb, out var tint)) tints[rgb] = tint = SKColorFilter.CreateBlendMode(rgb, SKBlendMode.Modulate);
        return tint;
    }
}
