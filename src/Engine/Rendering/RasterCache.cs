using System.Runtime.InteropServices;
using SkiaSharp;

namespace SparkleStreet.Engine.Rendering;

/// <summary>
/// A picture at one size, whole or only a part of it. <see cref="Image"/> is null until it has been painted, and if painting
/// failed.
/// </summary>
internal sealed class Raster(Picture picture, float scale, Box? part = null)
{
    public Picture Picture => picture;

    /// <summary>Pixels a unit.</summary>
    public float Scale => scale;

    /// <summary>The part of the picture painted, in its units; null for the whole of it.</summary>
    public Box? Part => part;

    public SKImage? Image { get; set; }
    public SKPointI Origin { get; set; }

    SKImage? turned;
    (bool X, bool Y) turnedAs;
    public long LastUsed { get; set; }

    /// <summary>The frame in which it was begun, if it was painted off the main loop.</summary>
    public long Begun { get; set; }

    /// <summary>Painted, or known to have nothing to show: it can be drawn.</summary>
    public bool IsReady { get; set; }

    public float Pixels => (part ?? picture.Bounds).Width * (part ?? picture.Bounds).Height * scale * scale;

    /// <summary>Whether it shows all of the picture that is seen.</summary>
    public bool Covers(Box? seen) =>
        part is not { } painted || seen is { } wanted && painted.MinX <= wanted.MinX && painted.MinY <= wanted.MinY
            && painted.MaxX >= wanted.MaxX && painted.MaxY >= wanted.MaxY;

    public bool IsExactly(float wanted) => Math.Abs(wanted / scale - 1) < 0.0005f;

    /// <summary>Painted in the frame that first wants it, however much else that frame paints: a mask, say.</summary>
    public bool Now { get; set; }

    /// <summary>
    /// The image turned over across one axis or both, pixel for pixel, made the first time it is wanted: a mirrored sprite
    /// drawn one to one then costs a plain copy instead of a scaled draw. Null on a graphics card, where turning costs
    /// nothing.
    /// </summary>
    public SKImage? Turned(bool x, bool y)
    {
        if (Image is not { IsTextureBacked: false } image) return null;
        if (turned is not null && turnedAs == (x, y)) return turned;
        turned?.Dispose();
        (turned, turnedAs) = (TurnOver(image, x, y), (x, y));
        return turned;
    }

    /// <summary>
    /// The image turned over by moving its pixels, row by row, which takes a tenth of drawing it turned over; null if its
    /// pixels are not of four bytes, and it is then drawn turned as any scaled raster is.
    /// </summary>
    static SKImage? TurnOver(SKImage image, bool x, bool y)
    {
        using var pixels = image.PeekPixels();
        if (pixels is null || pixels.BytesPerPixel != 4) return null;
        var (width, height) = (pixels.Width, pixels.Height);
        using var bitmap = new SKBitmap(pixels.Info);
        var from = pixels.GetPixelSpan<uint>();
        var to = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (rowFrom, rowTo) = (pixels.RowBytes / 4, bitmap.RowBytes / 4);
        for (var row = 0; row < height; row++)
        {
            var target = to.Slice(row * rowTo, width);
            from.Slice((y ? height - 1 - row : row) * rowFrom, width).CopyTo(target);
            if (x) target.Reverse();
        }
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>
    /// Lets go of its pixels; <paramref name="aside"/>, off the main loop, where freeing a few screens of them takes a
    /// millisecond or more. Pixels on a graphics card are let go of at once, by the thread that draws.
    /// </summary>
    public void Release(bool aside = false)
    {
        var (image, turnedImage) = (Image, turned);
        (Image, turned) = (null, null);
        if (aside && image is { IsTextureBacked: false } && turnedImage is not { IsTextureBacked: true })
            ThreadPool.UnsafeQueueUserWorkItem(static images => Free(images), (image, turnedImage), preferLocal: false);
        else Free((image, turnedImage));
    }

    static void Free((SKImage? Image, SKImage? Turned) images)
    {
        images.Image?.Dispose();
        images.Turned?.Dispose();
    }
}

/// <summary>
/// Keeps pictures as pixels. Copying pixels one to one is several times cheaper than scaling them, and sharper, so a picture
/// that rests at one size gets a raster of exactly that size; one that is growing or pulsing borrows the nearest.
/// </summary>
/// <remarks>
/// A picture is painted on the main loop only the first time it is drawn. Every later size is painted off it, at most about a
/// screen's worth of pixels begun a frame, while the picture is drawn from the raster it has; the new one takes its place at
/// the start of the first frame after it is done, and the large sizes it leaves unused are let go. Once a scene is on the
/// screen, pictures that come into it together and are more than a frame could paint, such as a panel that opens, are
/// painted off the main loop as well, and come in together a few frames later.
/// </remarks>
internal sealed class RasterCache : IDisposable
{
    const float MostMagnified = 1.15f, MostReduced = 0.48f;

    const int MostSizes = 6, FramesKept = 240;

    /// <summary>The screens' worth of new pictures, after a scene's first frame, that a frame paints itself: some 10 ms.</summary>
    const float PaintedInAFrame = 0.25f;

    /// <summary>The share of a screen up to which a new picture counts as small: a button's icon, a badge.</summary>
    const float SmallPixels = 1 / 64f;

    /// <summary>
    /// How many frames ahead a zoom out is foreseen: twice as many as the last part of a picture took to paint, since a part
    /// begun now comes in that many frames later and must then last until the next one comes; at least as many as a fast
    /// computer takes.
    /// </summary>
    const int FewestFramesForeseen = 3, MostFramesForeseen = 16;

    readonly Dictionary<Picture, List<Raster>> rasters = [];
    readonly List<Raster> firstUses = [], waiting = [];
    readonly List<(Raster Raster, Task<(SKImage Image, SKPointI Origin)> Painting)> painting = [];
    readonly List<(Raster[] Rasters, Task<Painted[]> Painting)> arrivals = [];
    readonly List<Picture> replaced = [];
    readonly Painter painter = new();
    long frame;
    int framesForeseen = FewestFramesForeseen;
    bool dropDue;
    float viewScale;
    bool sceneStarted;

    /// <summary>Whether rasters are still to be painted, or being painted, off the main loop.</summary>
    public bool IsSharpening => waiting.Count > 0 || painting.Count > 0 || arrivals.Count > 0;

    /// <summary>
    /// <paramref name="pixelsPerUnit"/> is the scale at which an unscaled picture is drawn. Puts in the rasters that were
    /// painted off the main loop since the last frame, handing them to the graphics card if there is one. With
    /// <paramref name="keepAll"/>, while rasters are being read off the main loop, none is let go of in this frame.
    /// </summary>
    public void BeginFrame(float pixelsPerUnit, World world, GRContext? card, bool keepAll = false)
    {
        viewScale = pixelsPerUnit;
        // While copies are being made from the rasters, none is let go of: the drop waits for the next frame that may.
        if (++frame % FramesKept == 0) dropDue = true;
        if (dropDue && !keepAll)
        {
            DropUnused();
            dropDue = false;
        }
        if (!keepAll) LetGoOfReplaced();
        for (var i = painting.Count - 1; i >= 0; i--)
        {
            var (raster, job) = painting[i];
            if (!job.IsCompleted) continue;
            painting.RemoveAt(i);
            if (raster.Part is not null) framesForeseen = (int)Math.Clamp(2 * (frame - raster.Begun), FewestFramesForeseen, MostFramesForeseen);
            Finish(raster, job, world);
            if (card is not null) ToCard(raster, card);
            replaced.Add(raster.Picture);
        }
        for (var i = arrivals.Count - 1; i >= 0; i--)
        {
            var (arrived, job) = arrivals[i];
            if (!job.IsCompleted) continue;
            arrivals.RemoveAt(i);
            Finish(arrived, job.Result, world);
            if (card is not null)
                foreach (var raster in arrived) ToCard(raster, card);
        }
    }

    /// <summary>
    /// The raster to draw with now. A picture's first has no pixels until <see cref="PaintNew"/>; a sharper one that it
    /// wants is painted later, and until then the nearest that it has is chosen. <paramref name="seen"/> is the part of the
    /// picture on the screen, in its units, if it is known; <paramref name="growth"/> how much its scale grew since the last
    /// frame. With <paramref name="now"/>, a first is painted in this frame.
    /// </summary>
    public Raster Choose(
        Picture picture, float scale, bool resting, out bool inPassing, Box? seen = null, float growth = 1, bool now = false)
    {
        inPassing = false;
        if (!rasters.TryGetValue(picture, out var sizes)) rasters[picture] = sizes = [];

        // Far beyond the size of the screen a picture is painted whole only so large, and larger only in the part that is
        // seen, with some room around it for the next frames of a zoom.
        var largest = Math.Max(viewScale, viewScale * 1.5f * 2 * View.HalfHeight / Math.Max(picture.Bounds.Width, picture.Bounds.Height));
        if (seen is null) scale = Math.Min(scale, largest);

        var wanted = Nearest(sizes, scale, readyOnly: false, seen);
        if (wanted is null && sizes.Count == 0)
        {
            wanted = Add(sizes, picture, Math.Min(sceneStarted ? Math.Min(scale, ScreenScale(picture)) : scale, largest));
            firstUses.Add(wanted);
        }
        else if (wanted is null || scale / wanted.Scale is > MostMagnified or < MostReduced)
        {
            // In passing, sizes a power of two apart, which the next frames of a zoom can also use. A zoom out sees more of
            // the picture in every frame, and outruns a part painted for what is seen now: it is given the size below where
            // it will be in a few frames, and the part that it will see then.
            var (step, foreseen) = (viewScale * float.Exp2(MathF.Ceiling(float.Log2(scale / viewScale / MostMagnified))), seen);
            var ahead = Math.Clamp(MathF.Pow(growth, framesForeseen), 0.25f, 1);
            var below = viewScale * float.Exp2(MathF.Floor(float.Log2(scale * ahead / viewScale)));
            var shrinking = !resting && growth < 1 && wanted is not null && scale > wanted.Scale;
            if (shrinking) (step, foreseen) = (below, seen is { } seenNow ? Box.Around(seenNow.Centre, seenNow.Size / ahead) : null);
            if (!shrinking || below > wanted!.Scale * MostMagnified)
                wanted = PartBeingPainted(sizes) ?? Want(sizes, picture, resting ? scale : step, largest, foreseen);
            else inPassing = true; // The zoom out comes down to the size it has within the frames foreseen.
        }
        else if (resting && !wanted.IsExactly(scale) && sizes.Count < MostSizes)
            wanted = PartBeingPainted(sizes) ?? Want(sizes, picture, scale, largest, seen);

        wanted.LastUsed = frame;
        if (wanted.IsReady) return wanted;
        if (now) wanted.Now = true;

        // Only a picture drawn for the first time has no painted size yet; it is painted in this frame, or with the others
        // that come into the scene with it, a few frames later.
        var shown = Nearest(sizes, scale, readyOnly: true, seen) ?? Nearest(sizes, scale, readyOnly: true, null) ?? wanted;
        shown.LastUsed = frame;
        inPassing |= shown != wanted;
        return shown;
    }

    /// <summary>The painted size of the whole picture nearest to the raster, which is still to be painted; null if none is.</summary>
    public Raster? ReadySize(Raster raster)
    {
        if (!rasters.TryGetValue(raster.Picture, out var sizes) || Nearest(sizes, raster.Scale, readyOnly: true, null) is not { } ready)
            return null;
        ready.LastUsed = frame;
        return ready;
    }

    /// <inheritdoc cref="Painter.ReadAhead"/>
    public void ReadAhead(IEnumerable<Picture> pictures) => painter.ReadAhead(pictures);

    /// <summary>
    /// Paints the pictures drawn for the first time since the last call, side by side, and begins to paint off the main loop
    /// the sizes wanted since. Drawing on a graphics card, each is then handed to it and its pixels let go, so that a picture
    /// is not kept twice; a few at a time, so that a new scene's pixels are never all held at once beside their textures.
    /// </summary>
    public void PaintNew(World world, GRContext? card)
    {
        var onScreen = sceneStarted;
        sceneStarted = true;
        BeginPainting();
        if (firstUses.Count == 0) return;
        var laterPixels = 0f;
        if (onScreen)
            foreach (var raster in firstUses)
                if (!raster.Now) laterPixels += raster.Pixels;
        if (laterPixels > PaintedInAFrame * ScreenPixels)
        {
            PaintSmallNow();
            PaintLater();
            if (firstUses.Count == 0) return;
        }
        Raster[] chosen = [.. firstUses];
        firstUses.Clear();
        if (card is null)
        {
            PaintAll(world, chosen);
            return;
        }
        foreach (var batch in Batches(chosen))
        {
            PaintAll(world, batch);
            foreach (var raster in batch) ToCard(raster, card);
        }
    }

    /// <summary>Waits until what is being painted off the main loop is done; the next frame puts it in.</summary>
    public void AwaitPainting()
    {
        // A fault is reported when the raster is put in.
        foreach (var (_, job) in painting) ((Task)job).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        foreach (var (_, job) in arrivals) job.Wait();
    }

    /// <summary>
    /// Whether the raster can still be drawn: for a sprite whose new picture is coming, so that it goes on showing the one
    /// it had meanwhile.
    /// </summary>
    public bool Keeps(Raster raster)
    {
        if (!raster.IsReady || raster.Image is null) return false;
        raster.LastUsed = frame;
        return true;
    }

    public void Dispose()
    {
        AwaitPainting();
        foreach (var (_, job) in painting)
            if (job.IsCompletedSuccessfully) job.Result.Image.Dispose();
        foreach (var (_, job) in arrivals)
            foreach (var painted in job.Result) painted.Image?.Dispose();
        arrivals.Clear();
        foreach (var raster in rasters.Values.SelectMany(sizes => sizes)) raster.Release();
        rasters.Clear();
        (sceneStarted, framesForeseen, dropDue) = (false, FewestFramesForeseen, false);
        firstUses.Clear();
        waiting.Clear();
        painting.Clear();
        replaced.Clear();
        painter.Dispose();
    }

    // Reducing looks better than magnifying.
    static float Misfit(Raster raster, float scale) =>
        raster.Scale >= scale ? raster.Scale / scale : MathF.Pow(scale / raster.Scale, 5.3f);

    static Raster? Nearest(List<Raster> sizes, float scale, bool readyOnly, Box? seen)
    {
        Raster? nearest = null;
        foreach (var size in sizes)
            if ((size.IsReady || !readyOnly) && size.Covers(seen) && (nearest is null || Misfit(size, scale) < Misfit(nearest, scale)))
                nearest = size;
        return nearest;
    }

    static Raster Add(List<Raster> sizes, Picture picture, float scale)
    {
        var raster = new Raster(picture, scale);
        sizes.Add(raster);
        return raster;
    }

    /// <summary>
    /// A part that is being painted. While it is, no other part of the picture is begun: a zoom out, which sees more of it
    /// in every frame, would otherwise want a new one in every frame.
    /// </summary>
    Raster? PartBeingPainted(List<Raster> sizes)
    {
        foreach (var (raster, _) in painting)
            if (raster.Part is not null && sizes.Contains(raster)) return raster;
        return null;
    }

    /// <summary>
    /// Adds a size to be painted, in place of a part that was waiting to be begun.
    /// </summary>
    Raster Want(List<Raster> sizes, Picture picture, float scale, float largest, Box? seen)
    {
        for (var i = waiting.Count - 1; i >= 0; i--)
            if (waiting[i].Picture == picture && waiting[i].Part is not null)
            {
                sizes.Remove(waiting[i]);
                waiting.RemoveAt(i);
            }
        var raster = Add(sizes, picture, scale, largest, seen);
        waiting.Add(raster);
        return raster;
    }

    /// <summary>
    /// A size to be painted: whole up to <paramref name="largest"/>, and beyond it only the part seen, grown about its centre
    /// to about two screens' worth of pixels where the picture reaches so far.
    /// </summary>
    Raster Add(List<Raster> sizes, Picture picture, float scale, float largest, Box? seen)
    {
        if (scale <= largest || seen is not { } part) return Add(sizes, picture, Math.Min(scale, largest));
        var bounds = picture.Bounds;
        part = part.Intersect(bounds);
        var room = MathF.Sqrt(2 * ScreenPixels / Math.Max(part.Width * part.Height * scale * scale, 1));
        if (room > 1) part = Box.Around(part.Centre, part.Size * room).Intersect(bounds);
        var raster = new Raster(picture, scale, part);
        sizes.Add(raster);
        return raster;
    }

    static void ToCard(Raster raster, GRContext card)
    {
        if (raster.Image?.ToTextureImage(card) is not { } texture) return;
        raster.Image.Dispose();
        raster.Image = texture;
    }

    /// <summary>Groups of rasters whose pixels together take no more than a few full screens.</summary>
    static IEnumerable<Raster[]> Batches(Raster[] chosen)
    {
        const float MostBytes = 4 << 20;
        List<Raster> batch = [];
        var bytes = 0f;
        foreach (var raster in chosen)
        {
            var size = raster.Pixels * 4;
            if (batch is not [] && bytes + size > MostBytes)
            {
                yield return [.. batch];
                (batch, bytes) = ([], 0);
            }
            batch.Add(raster);
            bytes += size;
        }
        if (batch is not []) yield return [.. batch];
    }

    float ScreenPixels => View.Width * View.Height * MathF.Pow(viewScale / View.PixelsPerUnit, 2);

    /// <summary>The scale at which the picture takes as many pixels as the screen.</summary>
    float ScreenScale(Picture picture) => MathF.Sqrt(ScreenPixels / (picture.Bounds.Width * picture.Bounds.Height));

    /// <summary>
    /// Begins the sizes wanted in this frame, oldest first, up to about a screen's worth of pixels, and with no more than two
    /// screens' worth being painted at once. A size that was wanted in passing and no longer is, is not painted at all.
    /// </summary>
    void BeginPainting()
    {
        if (waiting.Count == 0) return;
        var (begun, busy) = (0f, 0f);
        foreach (var (raster, _) in painting) busy += raster.Pixels;
        for (var i = 0; i < waiting.Count; i++)
        {
            var raster = waiting[i];
            if (raster.LastUsed != frame)
            {
                rasters[raster.Picture].Remove(raster);
                waiting.RemoveAt(i--);
                continue;
            }
            var pixels = raster.Pixels;
            if (painting.Count > 0 && (begun + pixels > ScreenPixels || busy + pixels > 2 * ScreenPixels)) continue;
            waiting.RemoveAt(i--);
            raster.Begun = frame;
            painting.Add((raster, Task.Run(() => painter.Rasterise(raster.Picture, raster.Scale, raster.Part))));
            (begun, busy) = (begun + pixels, busy + pixels);
        }
    }

    void Finish(Raster raster, Task<(SKImage Image, SKPointI Origin)> job, World world)
    {
        raster.IsReady = true;
        if (job.IsCompletedSuccessfully) (raster.Image, raster.Origin) = job.Result;
        else Report(raster, job.Exception?.InnerException ?? new InvalidOperationException("The painting stopped."), world);
    }

    void Finish(Raster[] arrived, Painted[] painted, World world)
    {
        for (var i = 0; i < arrived.Length; i++)
        {
            arrived[i].IsReady = true;
            (arrived[i].Image, arrived[i].Origin) = (painted[i].Image, painted[i].Origin);
            if (painted[i].Fault is { } fault) Report(arrived[i], fault, world);
        }
    }

    /// <summary>Paints side by side, and keeps what went wrong, to be told on the main loop.</summary>
    Painted[] PaintAside(Raster[] chosen)
    {
        var painted = new Painted[chosen.Length];
        // Most frames that paint at all paint a single raster, which gains nothing from a parallel loop but its bookkeeping.
        if (chosen.Length == 1) painted[0] = Paint(chosen[0]);
        else Parallel.For(0, chosen.Length, i => painted[i] = Paint(chosen[i]));
        return painted;
    }

    Painted Paint(Raster raster)
    {
        try
        {
            var (image, origin) = painter.Rasterise(raster.Picture, raster.Scale);
            return new Painted(image, origin, null);
        }
        catch (Exception fault)
        {
            return new Painted(null, default, fault);
        }
    }

    readonly record struct Painted(SKImage? Image, SKPointI Origin, Exception? Fault);

    /// <summary>
    /// Of the first uses that come together, those as small as a button's icon are still painted in this frame, smallest
    /// first, up to what a frame paints: they then show at once, beside an old picture that stands in for a large new one.
    /// </summary>
    void PaintSmallNow()
    {
        firstUses.Sort(static (a, b) => a.Pixels.CompareTo(b.Pixels));
        var now = 0f;
        foreach (var raster in firstUses)
        {
            if (raster.Now) continue;
            if (raster.Pixels > SmallPixels * ScreenPixels || now + raster.Pixels > PaintedInAFrame * ScreenPixels) break;
            raster.Now = true;
            now += raster.Pixels;
        }
    }

    /// <summary>
    /// Paints off the main loop, side by side, the first uses that can wait, to come in together. A method of its own, so
    /// that what it hands over is not made in every frame.
    /// </summary>
    void PaintLater()
    {
        Raster[] later = [.. firstUses.Where(raster => !raster.Now)];
        arrivals.Add((later, Task.Run(() => PaintAside(later))));
        firstUses.RemoveAll(raster => !raster.Now);
    }

    void PaintAll(World world, Raster[] chosen) => Finish(chosen, PaintAside(chosen), world);

    void Report(Raster raster, Exception fault, World world) =>
        world.Report(new InvalidDataException($"{raster.Picture.Name}: {fault.Message}", fault), null);

    /// <summary>
    /// Once a picture's new raster has been drawn for a frame, the large sizes that it left unused are let go. Small ones,
    /// which a zoom back would paint again, are kept until they have gone unused for a while.
    /// </summary>
    void LetGoOfReplaced()
    {
        foreach (var picture in replaced)
            if (rasters.TryGetValue(picture, out var sizes))
                Drop(sizes, raster => raster.LastUsed < frame - 1 && raster.Pixels > ScreenPixels / 4);
        replaced.Clear();
    }

    void DropUnused()
    {
        foreach (var sizes in rasters.Values) Drop(sizes, raster => frame - raster.LastUsed >= FramesKept);
    }

    /// <summary>
    /// Lets go of painted rasters that are no longer wanted, keeping at least one painted size of the whole picture, to draw
    /// with wherever the picture is seen.
    /// </summary>
    void Drop(List<Raster> sizes, Func<Raster, bool> unwanted)
    {
        for (var i = sizes.Count - 1; i >= 0; i--)
        {
            var raster = sizes[i];
            if (!raster.IsReady || !unwanted(raster)) continue;
            if (raster.Part is null && sizes.Count(size => size.IsReady && size.Part is null) < 2) continue;
            raster.Release(aside: raster.Pixels > ScreenPixels / 4);
            sizes.RemoveAt(i);
        }
    }
}
