using SkiaSharp;

namespace SparkleStreet.Engine.Rendering;

/// <summary>A picture at one size. <see cref="Image"/> is null until it has been painted, and if painting failed.</summary>
internal sealed class Raster(Picture picture, float scale)
{
    public Picture Picture => picture;

    /// <summary>Pixels a unit.</summary>
    public float Scale => scale;

    public SKImage? Image { get; set; }
    public SKPointI Origin { get; set; }
    public long LastUsed { get; set; }

    public bool IsExactly(float wanted) => Math.Abs(wanted / scale - 1) < 0.0005f;
}

/// <summary>
/// Keeps pictures as pixels. Copying pixels one to one is several times cheaper than scaling them, and sharper, so a picture
/// that rests at one size gets a raster of exactly that size; one that is growing or pulsing borrows the nearest.
/// </summary>
internal sealed class RasterCache : IDisposable
{
    const float MostMagnified = 1.15f, MostReduced = 0.48f;

    /// <summary>
    /// In square units of the view: a larger raster takes too long to paint for a size that is only passed through.
    /// </summary>
    const float MostAreaInPassing = 60;

    const int MostSizes = 6, FramesKept = 240;

    readonly Dictionary<Picture, List<Raster>> rasters = [];
    readonly List<Raster> unpainted = [];
    readonly Painter painter = new();
    long frame;
    float viewScale;
    bool refinedThisFrame;

    /// <summary><paramref name="pixelsPerUnit"/> is the scale at which an unscaled picture is drawn.</summary>
    public void BeginFrame(float pixelsPerUnit)
    {
        (viewScale, refinedThisFrame) = (pixelsPerUnit, false);
        if (++frame % FramesKept == 0) DropUnused();
    }

    /// <summary>The raster to draw with. A new one has no pixels until <see cref="PaintNew"/>.</summary>
    public Raster Choose(Picture picture, float scale, bool resting)
    {
        if (!rasters.TryGetValue(picture, out var sizes)) rasters[picture] = sizes = [];

        // Far beyond the size of the screen a picture is only ever seen in passing, during a zoom.
        var largest = viewScale * 1.5f * 2 * View.HalfHeight / Math.Max(picture.Bounds.Width, picture.Bounds.Height);
        scale = Math.Min(scale, Math.Max(largest, viewScale));

        Raster? nearest = null;
        foreach (var size in sizes)
            if (nearest is null || Misfit(size, scale) < Misfit(nearest, scale)) nearest = size;

        if (nearest is null) nearest = Add(sizes, picture, scale);
        else if (scale / nearest.Scale is > MostMagnified or < MostReduced)
        {
            var step = viewScale * float.Exp2(MathF.Ceiling(float.Log2(scale / viewScale / MostMagnified)));
            var area = picture.Bounds.Width * picture.Bounds.Height * MathF.Pow(step / viewScale, 2);
            var hurried = !resting && step > viewScale && area > MostAreaInPassing;
            if (!hurried) nearest = Add(sizes, picture, resting ? scale : step);
        }
        else if (resting && !nearest.IsExactly(scale) && !refinedThisFrame && sizes.Count < MostSizes)
        {
            refinedThisFrame = true;
            nearest = Add(sizes, picture, scale);
        }
        nearest.LastUsed = frame;
        return nearest;
    }

    /// <inheritdoc cref="Painter.ReadAhead"/>
    public void ReadAhead(IEnumerable<Picture> pictures) => painter.ReadAhead(pictures);

    /// <summary>
    /// Paints the rasters chosen since the last call, side by side. Drawing on a graphics card, each is then handed to it
    /// and its pixels let go, so that a picture is not kept twice; a few at a time, so that a new scene's pixels are never
    /// all held at once beside their textures.
    /// </summary>
    public void PaintNew(World world, GRContext? card)
    {
        if (unpainted.Count == 0) return;
        Raster[] chosen = [.. unpainted];
        unpainted.Clear();
        if (card is null)
        {
            PaintAll(world, chosen);
            return;
        }
        foreach (var batch in Batches(chosen))
        {
            PaintAll(world, batch);
            foreach (var raster in batch)
            {
                if (raster.Image?.ToTextureImage(card) is not { } texture) continue;
                raster.Image.Dispose();
                raster.Image = texture;
            }
        }
    }

    public void Dispose()
    {
        foreach (var raster in rasters.Values.SelectMany(sizes => sizes)) raster.Image?.Dispose();
        rasters.Clear();
        painter.Dispose();
    }

    // Reducing looks better than magnifying.
    static float Misfit(Raster raster, float scale) =>
        raster.Scale >= scale ? raster.Scale / scale : MathF.Pow(scale / raster.Scale, 5.3f);

    Raster Add(List<Raster> sizes, Picture picture, float scale)
    {
        var raster = new Raster(picture, scale);
        sizes.Add(raster);
        unpainted.Add(raster);
        return raster;
    }

    /// <summary>Groups of rasters whose pixels together take no more than a few full screens.</summary>
    static IEnumerable<Raster[]> Batches(Raster[] chosen)
    {
        const float MostBytes = 4 << 20;
        List<Raster> batch = [];
        var bytes = 0f;
        foreach (var raster in chosen)
        {
            var size = raster.Picture.Bounds.Width * raster.Picture.Bounds.Height * raster.Scale * raster.Scale * 4;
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

    void PaintAll(World world, Raster[] chosen)
    {
        // Most frames that paint at all paint a single raster, which gains nothing from a parallel loop but its bookkeeping.
        if (chosen is [var only]) Paint(only, world);
        else Parallel.ForEach(chosen, raster => Paint(raster, world));
    }

    void Paint(Raster raster, World world)
    {
        try
        {
            (raster.Image, raster.Origin) = painter.Rasterise(raster.Picture, raster.Scale);
        }
        catch (Exception fault)
        {
            lock (unpainted) world.Report(new InvalidDataException($"{raster.Picture.Name}: {fault.Message}", fault), null);
        }
    }

    void DropUnused()
    {
        foreach (var sizes in rasters.Values)
        {
            for (var i = sizes.Count - 1; i >= 0 && sizes.Count > 1; i--)
            {
                if (frame - sizes[i].LastUsed < FramesKept) continue;
                sizes[i].Image?.Dispose();
                sizes.RemoveAt(i);
            }
        }
    }
}
