using System.Collections.Concurrent;
using System.Numerics;
using SkiaSharp;
using Svg.Skia;

namespace SparkleStreet.Engine.Rendering;

/// <summary>Paints pictures from their source, remembering each SVG it has read. Safe to use from several threads.</summary>
public sealed class Painter : IDisposable
{
    /// <summary>From the pixels of a drawing, y down, to units, y up.</summary>
    static readonly Matrix3x2 PixelsToUnits = Matrix3x2.CreateScale(1 / View.PixelsPerUnit, -1 / View.PixelsPerUnit);

    readonly ConcurrentDictionary<VectorPicture, Lazy<Drawing>> drawings = [];
    readonly ConcurrentDictionary<VectorPicture, Lazy<SKPicture>> variants = [];

    /// <summary>
    /// The picture at so many pixels a unit, or only the part of it within <paramref name="part"/> (in its units), with the
    /// pixel at which its origin lies.
    /// </summary>
    public (SKImage Image, SKPointI Origin) Rasterise(Picture picture, float pixelsPerUnit, Box? part = null)
    {
        var toPixels = Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit);
        var box = (part is { } within ? picture.Bounds.Intersect(within) : picture.Bounds).Through(toPixels);
        var origin = new SKPointI((int)MathF.Ceiling(-box.MinX - 0.01f), (int)MathF.Ceiling(-box.MinY - 0.01f));
        var size = new SKImageInfo(
            Math.Max(1, origin.X + (int)MathF.Ceiling(box.MaxX - 0.01f)),
            Math.Max(1, origin.Y + (int)MathF.Ceiling(box.MaxY - 0.01f)));
        using var surface = SKSurface.Create(size);
        Paint(surface.Canvas, picture, toPixels * Matrix3x2.CreateTranslation(origin.X, origin.Y));
        var image = surface.Snapshot();
        return (Opaque(image) is { } opaque ? opaque : image, origin);
    }

    /// <summary>
    /// The image marked as having no see-through pixel, if it has none, as a backdrop has not: drawn, it is then copied
    /// rather than blended over what lies below, which gives the same pixels in half the time. Null if any pixel shows through.
    /// </summary>
    static SKImage? Opaque(SKImage image)
    {
        using var pixels = image.PeekPixels();
        if (pixels is null || pixels.ColorType != SKColorType.Bgra8888 && pixels.ColorType != SKColorType.Rgba8888) return null;
        var span = pixels.GetPixelSpan<uint>();
        var rowPixels = pixels.RowBytes / 4;
        for (var y = 0; y < pixels.Height; y++)
            foreach (var pixel in span.Slice(y * rowPixels, pixels.Width))
                if (pixel >> 24 != 0xFF) return null;
        var opaque = SKImage.FromPixelCopy(pixels.Info.WithAlphaType(SKAlphaType.Opaque), pixels.GetPixels(), pixels.RowBytes);
        if (opaque is null) return null;
        image.Dispose();
        return opaque;
    }

    /// <summary>
    /// Reads the pictures' SVG side by side, then recolours those that are recoloured, without painting. A faulty one is
    /// reported when it is painted.
    /// </summary>
    public void ReadAhead(IEnumerable<Picture> pictures)
    {
        var vectors = pictures.SelectMany(Vectors).Distinct().ToArray();
        Prepare(vectors.Select(vector => vector.Original).Distinct(), drawings, original => Drawing(original));
        Prepare(vectors.Where(vector => vector.Swaps is not []), variants, recoloured => Variant(recoloured));
    }

    /// <summary>Makes each side by side; one that fails is forgotten, to fail again, and be reported, when painted.</summary>
    static void Prepare<T>(IEnumerable<VectorPicture> pictures, ConcurrentDictionary<VectorPicture, T> made,
        Action<VectorPicture> make) => Parallel.ForEach(pictures.ToArray(), picture =>
        {
            try
            {
                make(picture);
            }
            catch (Exception)
            {
                made.TryRemove(picture, out _);
            }
        });

    public void Dispose()
    {
        foreach (var variant in variants.Values.Where(variant => variant.IsValueCreated)) variant.Value.Dispose();
        variants.Clear();
        foreach (var drawing in drawings.Values.Where(drawing => drawing.IsValueCreated)) drawing.Value.Dispose();
        drawings.Clear();
    }

    void Paint(SKCanvas canvas, Picture picture, Matrix3x2 toCanvas)
    {
        canvas.Save();
        canvas.SetMatrix(toCanvas.ToSkia());
        canvas.ClipRect(picture.Bounds.ToSkia());
        switch (picture)
        {
            case SolidPicture solid:
                canvas.DrawColor(solid.Colour.Packed, SKBlendMode.SrcOver);
                break;
            case StackedPicture stack:
                foreach (var layer in stack.Layers) Paint(canvas, layer, stack.Placement * toCanvas);
                break;
            case VectorPicture vector:
                var corner = Matrix3x2.CreateTranslation(vector.Bounds.MinX, vector.Bounds.MaxY);
                canvas.SetMatrix((PixelsToUnits * corner * toCanvas).ToSkia());
                canvas.DrawPicture(vector.Swaps is [] ? Drawing(vector).Picture : Variant(vector));
                break;
            case Photo photo:
                var box = photo.Bounds;
                var flip = Matrix3x2.CreateScale(box.Width / photo.Width, -box.Height / photo.Height)
                    * Matrix3x2.CreateTranslation(box.MinX, box.MaxY);
                canvas.SetMatrix((flip * toCanvas).ToSkia());
                canvas.DrawImage(photo.Image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                break;
        }
        canvas.Restore();
    }

    Drawing Drawing(VectorPicture original) =>
        drawings.GetOrAdd(original, found => new Lazy<Drawing>(() => Read(found))).Value;

    SKPicture Variant(VectorPicture picture) =>
        variants.GetOrAdd(picture, found => new Lazy<SKPicture>(() => Recolouring.Apply(Drawing(found.Original), found.Swaps)))
            .Value;

    static IEnumerable<VectorPicture> Vectors(Picture picture) => picture switch
    {
        VectorPicture vector => [vector],
        StackedPicture stack => stack.Layers.SelectMany(Vectors),
        _ => [],
    };

    /// <summary>
    /// The reader also keeps the whole document and a tree of it for finding things by pointer, which this game never
    /// does; only the drawing's commands, and the picture made of them, are worth the memory.
    /// </summary>
    static Drawing Read(VectorPicture picture)
    {
        var box = picture.Bounds.Through(Matrix3x2.CreateScale(View.PixelsPerUnit, -View.PixelsPerUnit));
        using var svg = new SKSvg();
        svg.FromSvg($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{MathF.Ceiling(box.Width)}" height="{MathF.Ceiling(box.Height)}">
            <g transform="translate({-box.MinX:0.###} {-box.MinY:0.###})" stroke-linejoin="round" stroke-linecap="round">
            {picture.Markup()}</g></svg>
            """);
        var commands = svg.Model ?? throw new InvalidDataException($"{picture.Name} cannot be drawn.");
        return new Drawing(commands, svg.SkiaModel.ToSKPicture(commands)!);
    }
}

/// <summary>A drawing as read: its commands, to recolour, and the picture they make.</summary>
internal sealed record Drawing(ShimSkiaSharp.SKPicture Commands, SKPicture Picture) : IDisposable
{
    public void Dispose() => Picture.Dispose();
}
