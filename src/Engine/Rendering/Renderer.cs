using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace SparkleStreet.Engine.Rendering;

/// <summary>Draws a world onto any Skia canvas, so the window and a screenshot show the same thing.</summary>
public sealed class Renderer : IDisposable
{
    static readonly SKColor Surround = new(0x4A, 0x2B, 0x4F);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear), OneToOne = new(SKFilterMode.Nearest);
    static readonly SKPath UnitCircle = Circle();

    /// <summary>
    /// Beyond this, a raster drawn by its nearest pixels would show them as blocks; one that stands in for a sharper size
    /// still being painted, for a frame or two in the middle of a zoom, may show them a little larger.
    /// </summary>
    const float MostMagnifiedQuickly = 2, MostMagnifiedInPassing = 4;

    /// <summary>
    /// The most frames in a row for which the frame before stays on the screen while new pictures are painted beside the
    /// main loop (half a second); beyond it, what has come is shown.
    /// </summary>
    const int MostFramesHeld = 30;


    readonly RasterCache rasters = new();
    readonly TextPainter text = new();
    readonly DrawList list;
    readonly Dictionary<uint, SKColorFilter> tints = [];
    readonly SKPaint paint = new(), maskPaint = new() { IsAntialias = true };
    readonly SKPaint keepInside = new() { BlendMode = SKBlendMode.DstIn };
    readonly SKPathBuilder circles = new();
    readonly List<PlacedCircle> circleScratch = [];
    readonly List<PlacedShape> shapeScratch = [];
    readonly MaskedCopies copies = new();
    readonly SettledDraws settled = new();
    bool onCard;
    readonly Dictionary<Sprite, (PlacedCircle[] Circles, SKPath Path)> roundMasks = [];
    (World? World, int Loads) drawn;
    int held;

    public Renderer() => list = new DrawList(rasters);

    /// <summary>Where the view lies on a canvas of this size: as large as fits, centred, on whole pixels.</summary>
    public static Box ViewOn(int width, int height)
    {
        var scale = Math.Min((float)width / View.Width, (float)height / View.Height);
        var (left, top) = (MathF.Floor((width - View.Width * scale) / 2), MathF.Floor((height - View.Height * scale) / 2));
        return new Box(left, top, left + View.Width * scale, top + View.Height * scale);
    }

    /// <summary>
    /// Loads and compiles the SVG reader and reads the labels' face; call it on another thread while the window opens.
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

    /// <summary>
    /// Draws the world, unless something in it has no pixels yet, as a picture that came into the scene beside more than a
    /// frame could paint, with no earlier one to stand in: then the canvas is left as it was, showing the frame before,
    /// and false is returned. A frame is held so for at most <see cref="MostFramesHeld"/> draws in a row.
    /// </summary>
    public bool Draw(World world, SKCanvas canvas, int width, int height)
    {
        Prepare(world);

        var view = ViewOn(width, height);
        var scale = view.Width / View.Width;
        var card = canvas.Context as GRContext;
        onCard = card is not null;
        rasters.BeginFrame(scale * View.PixelsPerUnit, world, card, keepAll: copies.IsMaking);
        copies.BeginFrame();
        settled.BeginFrame();
        list.Collect(world, new Matrix3x2(scale, 0, 0, scale, view.MinX, view.MinY));
        rasters.PaintNew(world, card);
        var missing = LeavesOut();
        if (missing > 0 && ++held <= MostFramesHeld) return false;
        (held, LeftOut) = (0, missing);

        canvas.Clear(Surround);
        canvas.Save();
        canvas.ClipRect(view.ToSkia());
        foreach (var item in list.Items) Draw(canvas, item);
        canvas.Restore();
        return true;
    }

    /// <summary>
    /// How many things the last frame drawn showed without their pictures, having nothing painted to show yet, not even an
    /// old one: none, unless the frame before had been kept as long as it may.
    /// </summary>
    public int LeftOut { get; private set; }

    /// <summary>
    /// Gives each thing whose raster is not painted yet another size of its picture that is, if it has one (one painted in
    /// this very frame, say, for another sprite that shows the same picture at another size); counts those that have none.
    /// </summary>
    int LeavesOut()
    {
        var count = 0;
        foreach (ref var item in CollectionsMarshal.AsSpan(list.Items))
        {
            if (item is not { Raster: { IsReady: false } raster, StandIn: null }) continue;
            if (rasters.ReadySize(raster) is { } ready) (item.Raster, item.InPassing) = (ready, item.Scaling);
            else count++;
        }
        return count;
    }

    /// <summary>
    /// Whether some pictures are still being painted at the size at which they now rest, or pass through; until then they
    /// are drawn from a size they have.
    /// </summary>
    public bool IsSharpening => rasters.IsSharpening || copies.IsMaking;

    /// <summary>Waits for the pictures being painted off the main loop; the next drawing shows them.</summary>
    public void AwaitSharpening()
    {
        rasters.AwaitPainting();
        copies.AwaitMaking();
    }

    public void Dispose()
    {
        Forget();
        paint.Dispose();
        maskPaint.Dispose();
        keepInside.Dispose();
        circles.Dispose();
        text.Dispose();
    }

    static SKPath Circle()
    {
        using var builder = new SKPathBuilder();
        builder.AddCircle(0, 0, 1, SKPathDirection.Clockwise);
        return builder.Detach();
    }

    static Box FilledPart(Sprite sprite, Box all) => sprite.FillFrom switch
    {
        FillFrom.Left => all with { MaxX = all.MinX + all.Width * sprite.Fill },
        FillFrom.Right => all with { MinX = all.MaxX - all.Width * sprite.Fill },
        FillFrom.Bottom => all with { MaxY = all.MinY + all.Height * sprite.Fill },
        _ => all with { MinY = all.MaxY - all.Height * sprite.Fill },
    };

    /// <summary>
    /// A raster that fits exactly is copied pixel for pixel. One whose drawn scale is changing takes the nearest pixel, which
    /// costs a fifth of blending four on the CPU and looks no different in passing, unless it is magnified more than
    /// <paramref name="quickUpTo"/> times (0 for a picture at rest). Off the main loop <paramref name="mainLoop"/> is false:
    /// a raster drawn turned over is then not given its turned-over pixels, which the main loop keeps.
    /// </summary>
    internal static void DrawRaster(
        SKCanvas canvas, Raster raster, Matrix3x2 toCanvas, SKPaint paint, float quickUpTo, bool mainLoop = true)
    {
        if (raster.Image is null) return;
        var m = Matrix3x2.CreateScale(1 / raster.Scale, -1 / raster.Scale) * toCanvas;
        var exact = IsOneToOne(raster, toCanvas);
        if (exact)
        {
            m = new Matrix3x2(Math.Sign(m.M11), 0, 0, Math.Sign(m.M22), MathF.Round(m.M31), MathF.Round(m.M32));
            if (mainLoop && (m.M11 < 0 || m.M22 < 0) && raster.Turned(m.M11 < 0, m.M22 < 0) is { } turned)
            {
                // The same pixels as the raster drawn turned over, where they would land.
                var (image, origin) = (raster.Image, raster.Origin);
                var left = m.M11 < 0 ? m.M31 + origin.X - image.Width : m.M31 - origin.X;
                var top = m.M22 < 0 ? m.M32 + origin.Y - image.Height : m.M32 - origin.Y;
                canvas.ResetMatrix();
                canvas.DrawImage(turned, left, top, OneToOne, paint);
                return;
            }
        }
        var quick = exact || Math.Max(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22)) <= quickUpTo;
        canvas.SetMatrix(m.ToSkia());
        canvas.DrawImage(raster.Image, -raster.Origin.X, -raster.Origin.Y, quick ? OneToOne : Smooth, paint);
    }

    /// <summary>Whether the raster fits where it is drawn pixel for pixel, upright and at its own size, if turned over.</summary>
    static bool IsOneToOne(Raster raster, in Matrix3x2 toCanvas) =>
        Math.Abs(toCanvas.M12) + Math.Abs(toCanvas.M21) < 0.01f
        && raster.IsExactly(Math.Abs(toCanvas.M11)) && raster.IsExactly(Math.Abs(toCanvas.M22));

    /// <summary>Lets go of the pictures of the scene drawn last; the next drawing reads and paints its own anew.</summary>
    public void Forget()
    {
        copies.Dispose();
        settled.Dispose();
        rasters.Dispose();
        held = 0;
        text.Forget();
        paint.ColorFilter = null;
        foreach (var tint in tints.Values) tint.Dispose();
        tints.Clear();
        foreach (var (_, path) in roundMasks.Values) path.Dispose();
        roundMasks.Clear();
    }

    void Draw(SKCanvas canvas, DrawItem item)
    {
        if (item is { Raster.IsReady: false, StandIn: var (standIn, matrix) }) (item.Raster, item.Matrix) = (standIn, matrix);
        else if (item is { Visual: Sprite sprite, Raster.IsReady: true }) sprite.Shown = item.Raster;
        var saved = canvas.Save();
        if (item.Clip is { } clip) canvas.ClipRect(clip.ToSkia());
        if (item.Visual is Label label) text.Draw(canvas, label, item.Matrix, item.Colour.A);
        else if (item.Raster is { } raster)
        {
            if (item.Visual is Sprite { Fill: < 1 } filled)
                canvas.ClipRect(FilledPart(filled, raster.Picture.Bounds).Through(item.Matrix).ToSkia());
            paint.Color = (Colour.White with { A = item.Colour.A }).Packed;
            paint.ColorFilter = Tint(item.Colour);
            var quickUpTo = item.InPassing ? MostMagnifiedInPassing : item.Scaling ? MostMagnifiedQuickly : 0;
            if (item.Visual is Sprite { Masking: not Masking.None } masked)
                DrawMasked(canvas, masked, raster, item.Matrix, quickUpTo);
            else if (quickUpTo > 0 || onCard || item.Visual is not Sprite sprite || IsOneToOne(raster, item.Matrix)
                || !settled.Draw(canvas, sprite, raster, item.Matrix, paint))
                DrawRaster(canvas, raster, item.Matrix, paint, quickUpTo);
        }
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Draws the sprite through its masks: from a copy of its raster with the masks cut in, while the masks stay put on it
    /// as they do through a zoom, and otherwise directly. Round masks alone make one path that the sprite is clipped by; a
    /// mask with the shape of a picture needs a layer, which covers only where the masks reach.
    /// </summary>
    void DrawMasked(SKCanvas canvas, Sprite sprite, Raster raster, Matrix3x2 matrix, float quickUpTo)
    {
        if (!Matrix3x2.Invert(matrix, out var fromCanvas)) return;
        var (box, inside) = (raster.Picture.Bounds.Through(matrix), sprite.Masking == Masking.Inside);
        var covered = (Box?)null;
        circleScratch.Clear();
        shapeScratch.Clear();
        foreach (var (mask, shape, toCanvas) in list.Masks)
        {
            if (Reach(mask, toCanvas) is not { } reach) continue;
            covered = covered?.Union(reach) ?? reach;

            // In the sprite's own units, where they stay put through a zoom.
            if (shape is not null)
            {
                shapeScratch.Add(new PlacedShape(mask, shape, toCanvas * fromCanvas));
                continue;
            }

            // All turning one way, so that where circles overlap they add up rather than cancel.
            var circle = Matrix3x2.CreateScale(mask.Radius) * toCanvas * fromCanvas;
            if (circle.GetDeterminant() > 0) circle = Matrix3x2.CreateScale(-1, 1) * circle;
            circleScratch.Add(new PlacedCircle(mask, circle));
        }

        if (covered is null)
        {
            if (!inside) DrawRaster(canvas, raster, matrix, paint, quickUpTo);
            return;
        }
        var (round, placed) = circleScratch.Count > 0 ? RoundMasks(sprite) : (null, []);
        var shapes = CollectionsMarshal.AsSpan(shapeScratch);
        if (copies.For(sprite, raster, inside, round, placed, shapes, canvas.Context as GRContext) is { } copy)
        {
            DrawRaster(canvas, copy, matrix, paint, quickUpTo);
            return;
        }
        if (shapes.IsEmpty)
        {
            // A clip's coverage is worked out over all it may cover: for masks taken away, all but the sprite's own box.
            canvas.ClipRect(Around(box));
            canvas.SetMatrix(matrix.ToSkia());
            canvas.ClipPath(round!, inside ? SKClipOperation.Intersect : SKClipOperation.Difference, antialias: true);
            DrawRaster(canvas, raster, matrix, paint, quickUpTo);
            return;
        }

        var layer = Around(box.Intersect(covered.Value));
        if (!inside)
        {
            canvas.Save();
            canvas.ClipRect(layer, SKClipOperation.Difference);
            DrawRaster(canvas, raster, matrix, paint, quickUpTo);
            canvas.Restore();
        }
        canvas.ClipRect(layer);
        canvas.SaveLayer(null);
        DrawRaster(canvas, raster, matrix, paint, quickUpTo);
        if (inside) canvas.SaveLayer(keepInside);
        maskPaint.BlendMode = inside ? SKBlendMode.SrcOver : SKBlendMode.DstOut;
        foreach (var (_, shape, place) in shapes) DrawRaster(canvas, shape, place * matrix, maskPaint, quickUpTo);
        if (round is not null)
        {
            canvas.SetMatrix(matrix.ToSkia());
            canvas.DrawPath(round, maskPaint);
        }

        Box? Reach(Mask mask, Matrix3x2 toCanvas)
        {
            if (sprite.MaskedBy is { } scope && !mask.Owner.IsWithin(scope)) return null;
            var reach = (mask.Picture?.Bounds ?? Box.OfSize(2 * mask.Radius, 2 * mask.Radius)).Through(toCanvas);
            return reach.Overlaps(box) ? reach : null;
        }
    }

    /// <summary>The whole pixels that a box touches, with one more all round.</summary>
    static SKRect Around(Box box) =>
        new(MathF.Floor(box.MinX) - 1, MathF.Floor(box.MinY) - 1, MathF.Ceiling(box.MaxX) + 1, MathF.Ceiling(box.MaxY) + 1);

    /// <summary>
    /// The round masks over a sprite as one path in its units, made again only when they have moved on it, come or gone.
    /// </summary>
    (SKPath Path, PlacedCircle[] Circles) RoundMasks(Sprite sprite)
    {
        if (roundMasks.TryGetValue(sprite, out var made) && Same(made.Circles, CollectionsMarshal.AsSpan(circleScratch)))
            return (made.Path, made.Circles);
        made.Path?.Dispose();
        PlacedCircle[] placed = [.. circleScratch];
        roundMasks[sprite] = (placed, Circles(circles, placed));
        return (roundMasks[sprite].Path, placed);
    }

    /// <summary>Round masks as one path in the units they are placed in, made with <paramref name="builder"/>.</summary>
    internal static SKPath Circles(SKPathBuilder builder, ReadOnlySpan<PlacedCircle> placed)
    {
        builder.Reset();
        foreach (var (_, circle) in placed)
        {
            var matrix = circle.ToSkia();
            builder.AddPath(UnitCircle, in matrix, SKPathAddMode.Append);
        }
        return builder.Detach();
    }

    /// <summary>Equal but for the rounding of having been taken to the canvas and back.</summary>
    static bool Same(ReadOnlySpan<PlacedCircle> these, ReadOnlySpan<PlacedCircle> those)
    {
        if (these.Length != those.Length) return false;
        for (var i = 0; i < these.Length; i++)
            if (these[i].Mask != those[i].Mask || !Near(these[i].Place, those[i].Place, 1e-5f)) return false;
        return true;
    }

    internal static bool Near(in Matrix3x2 a, in Matrix3x2 b, float near) =>
        Math.Abs(a.M11 - b.M11) + Math.Abs(a.M12 - b.M12) + Math.Abs(a.M21 - b.M21) + Math.Abs(a.M22 - b.M22)
        + Math.Abs(a.M31 - b.M31) + Math.Abs(a.M32 - b.M32) <= near;

    SKColorFilter? Tint(Colour colour)
    {
        var rgb = (colour with { A = 1 }).Packed;
        if (rgb == uint.MaxValue) return null;
        if (!tints.TryGetValue(rgb, out var tint)) tints[rgb] = tint = SKColorFilter.CreateBlendMode(rgb, SKBlendMode.Modulate);
        return tint;
    }
}
