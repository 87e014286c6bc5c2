using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace SparkleStreet.Engine.Rendering;

/// <summary>A mask with the shape of a picture, drawn from a raster, placed in the units of the sprite that it masks.</summary>
internal readonly record struct PlacedShape(Mask Mask, Raster Shape, Matrix3x2 Place);

/// <summary>A round mask, as the unit circle taken to its place in the units of the sprite that it masks.</summary>
internal readonly record struct PlacedCircle(Mask Mask, Matrix3x2 Place);

/// <summary>
/// Keeps each masked sprite as a copy of its raster with its masks cut in, so that drawing it costs no more than drawing a
/// plain sprite. A copy is kept while its masks stay put on the sprite, as they do through a zoom. When only the size of its
/// raster has changed, the new copy is made off the main loop while the old one is drawn, and put in at a later frame. While
/// the masks move, come or go, the sprite is drawn through them directly, so that what is shown is always where the masks
/// are; once they have held still for a few frames, a copy is made off the main loop. Round masks that are only added to, as
/// while a child paints, are copied off the main loop as they come, and the copy with those before them is shown meanwhile,
/// for a frame or two, unless the sprite has already been drawn through masks that it lacks. On a graphics card, where a
/// copy costs little, it is made at once.
/// </summary>
internal sealed class MaskedCopies : IDisposable
{
    const int FramesKept = 120, FramesStill = 8;

    /// <summary>A copy may be off where its masks are by this share of a pixel, the rounding of going to the canvas and back.</summary>
    const float MostOff = 0.02f;

    readonly Dictionary<Sprite, Kept> kept = [];
    long frame;

    /// <summary>Whether copies are being made off the main loop, from rasters that must not be let go of meanwhile.</summary>
    public bool IsMaking
    {
        get
        {
            foreach (var copy in kept.Values)
                if (copy.IsMaking) return true;
            return false;
        }
    }

    public void BeginFrame()
    {
        if (++frame % FramesKept != 0) return;
        foreach (var (sprite, copy) in kept)
            if (frame - copy.LastUsed > FramesKept)
            {
                copy.Dispose();
                kept.Remove(sprite);
            }
    }

    /// <summary>
    /// The sprite's raster with its masks cut in, at the raster's own size and origin, or null if there is none yet for
    /// where the masks are now: then the sprite is drawn through its masks directly. <paramref name="round"/> is the path of
    /// its round masks in its units, made of <paramref name="circles"/>; another path stands for round masks that have changed.
    /// </summary>
    public Raster? For(
        Sprite sprite, Raster raster, bool inside, SKPath? round, PlacedCircle[] circles, ReadOnlySpan<PlacedShape> shapes,
        GRContext? card)
    {
        if (!kept.TryGetValue(sprite, out var copy)) kept[sprite] = copy = new Kept();
        copy.LastUsed = frame;
        copy.PutInMade();
        var near = MostOff / raster.Scale;
        if (copy.Made is { } made && made.Fits(raster.Picture, inside, round, shapes, near))
        {
            // Only the sizes have changed: the copy drawn meanwhile is scaled like any raster that is being replaced.
            if (!made.IsExactly(raster, shapes) && (card is not null || copy.CanMakeLater))
            {
                var sharper = new Key(raster, inside, round, circles, [.. shapes]);
                if (card is null) copy.MakeLater(sharper);
                else copy.MakeNow(sharper, card);
            }
            return copy.Made!.Copy;
        }

        // On a graphics card a copy costs little. On the CPU, while round masks are only added to, a copy with them all is
        // begun at once, and the one before them shown meanwhile; other masks are copied once they have held still.
        var added = copy.Added(circles, near);
        var lagging = card is null && shapes.IsEmpty && round is not null && copy.Lags(raster, inside, circles, near);
        if (card is not null) copy.MakeNow(new Key(raster, inside, round, circles, [.. shapes]), card);
        else if (lagging || added && shapes.IsEmpty)
        {
            if (copy.CanMakeLater) copy.MakeLater(new Key(raster, inside, round, circles, []));
            if (lagging && copy.Behind(near) is { } behind) return behind;
        }
        else if (copy.HeldStill(inside, round, shapes, near) && copy.CanMakeLater)
            copy.MakeLater(new Key(raster, inside, round, circles, [.. shapes]));
        if (copy.Made is { } now && now.Fits(raster.Picture, inside, round, shapes, near)) return now.Copy;
        copy.DrawnThrough = circles;
        return null;
    }

    /// <summary>Waits until the copies being made off the main loop are done; the next frame puts them in.</summary>
    public void AwaitMaking()
    {
        foreach (var copy in kept.Values) copy.AwaitDone();
    }

    public void Dispose()
    {
        foreach (var copy in kept.Values) copy.Dispose();
        kept.Clear();
    }

    /// <summary>
    /// The image with the masks cut in. Outside the masks, the sprite is drawn and the masks taken away from it; inside, the
    /// masks are drawn and the sprite put in their place.
    /// </summary>
    static SKImage? Cut(SKImage image, Key key, SKPath? round, GRContext? card)
    {
        var (scale, origin, inside) = (key.Source.Scale, key.Source.Origin, key.Inside);
        var info = new SKImageInfo(image.Width, image.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = card is null ? SKSurface.Create(info) : SKSurface.Create(card, false, info);
        if (surface is null) return null;
        using var maskPaint = new SKPaint { IsAntialias = true, BlendMode = inside ? SKBlendMode.SrcOver : SKBlendMode.DstOut };
        using var keepInside = new SKPaint { BlendMode = SKBlendMode.SrcIn };
        var (pixels, oneToOne) = (surface.Canvas, new SKSamplingOptions(SKFilterMode.Nearest));
        var toPixels = Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(origin.X, origin.Y);

        pixels.Clear(SKColors.Transparent);
        if (!inside) pixels.DrawImage(image, 0, 0, oneToOne);
        foreach (var (_, shape, place) in key.Shapes)
            Renderer.DrawRaster(pixels, shape, place * toPixels, maskPaint, quickUpTo: 0, mainLoop: false);
        if (round is not null)
        {
            pixels.SetMatrix(toPixels.ToSkia());
            pixels.DrawPath(round, maskPaint);
        }
        if (inside)
        {
            pixels.ResetMatrix();
            pixels.DrawImage(image, 0, 0, oneToOne, keepInside);
        }
        return surface.Snapshot();
    }

    /// <summary>Whether each of <paramref name="few"/> is among <paramref name="many"/>, where it was.</summary>
    static bool Within(ReadOnlySpan<PlacedCircle> few, ReadOnlySpan<PlacedCircle> many, float near)
    {
        foreach (var circle in few)
        {
            var found = false;
            foreach (var other in many)
                if (found = other.Mask == circle.Mask && Renderer.Near(other.Place, circle.Place, near)) break;
            if (!found) return false;
        }
        return true;
    }

    /// <summary>What a copy is made from: the sprite's raster, how it is masked, and its masks in its units.</summary>
    sealed record Key(Raster Source, bool Inside, SKPath? Round, PlacedCircle[] Circles, PlacedShape[] Shapes)
    {
        /// <summary>
        /// Whether it shows this picture through masks where these are, at whatever size: a sprite given a new picture
        /// never shows a copy of its old one.
        /// </summary>
        public bool Fits(Picture picture, bool inside, SKPath? round, ReadOnlySpan<PlacedShape> shapes, float near)
        {
            if (Source.Picture != picture || Inside != inside || Round != round || Shapes.Length != shapes.Length) return false;
            for (var i = 0; i < shapes.Length; i++)
                if (Shapes[i].Mask != shapes[i].Mask || !Renderer.Near(Shapes[i].Place, shapes[i].Place, near)) return false;
            return true;
        }

        /// <summary>Made from these very rasters, so that it is as sharp as they are.</summary>
        public bool IsExactly(Raster source, ReadOnlySpan<PlacedShape> shapes)
        {
            if (Source != source) return false;
            for (var i = 0; i < shapes.Length; i++)
                if (Shapes[i].Shape != shapes[i].Shape) return false;
            return true;
        }
    }

    /// <summary>A copy and what it was made from; a new copy of a raster of the same size takes the place of the last.</summary>
    sealed class Made(Key key, Raster copy)
    {
        public Key Key { get; set; } = key;
        public Raster Copy => copy;

        public bool Fits(Picture picture, bool inside, SKPath? round, ReadOnlySpan<PlacedShape> shapes, float near) =>
            Key.Fits(picture, inside, round, shapes, near);
        public bool IsExactly(Raster source, ReadOnlySpan<PlacedShape> shapes) => Key.IsExactly(source, shapes);
    }

    /// <summary>
    /// A sprite's copy, the one being made off the main loop, and where its masks were last seen. It is itself the work that
    /// makes a copy off the main loop, so that a copy asks for no more than its key and its pixels.
    /// </summary>
    sealed class Kept : IDisposable, IThreadPoolWorkItem
    {
        readonly ManualResetEventSlim done = new(initialState: true);
        Key? making;
        SKImage? from, made;
        bool faulted;

        readonly List<PlacedShape> seenShapes = [];
        readonly List<PlacedCircle> seenCircles = [];
        (bool Inside, SKPath? Round) seen;
        int stillFor;

        public Made? Made { get; private set; }
        public long LastUsed { get; set; }
        public bool IsMaking => making is not null && !done.IsSet;
        public bool CanMakeLater => making is null && !failed;

        /// <summary>
        /// Whether the masks have been where they are now for as many frames as a sprite takes to come to rest, so that a
        /// copy is not made of masks that are being moved about; remembers them for the next.
        /// </summary>
        public bool HeldStill(bool inside, SKPath? round, ReadOnlySpan<PlacedShape> shapes, float near)
        {
            var still = seen == (inside, round) && seenShapes.Count == shapes.Length;
            for (var i = 0; still && i < shapes.Length; i++)
                still = seenShapes[i].Mask == shapes[i].Mask && Renderer.Near(seenShapes[i].Place, shapes[i].Place, near);
            stillFor = still ? stillFor + 1 : 0;
            if (still) return stillFor >= FramesStill;
            seen = (inside, round);
            seenShapes.Clear();
            foreach (var shape in shapes) seenShapes.Add(shape);
            return false;
        }

        /// <summary>
        /// Whether the round masks now are those of the last frame and more, none moved or gone, as while a child paints;
        /// remembers them for the next.
        /// </summary>
        public bool Added(ReadOnlySpan<PlacedCircle> circles, float near)
        {
            var same = seenCircles.Count == circles.Length;
            for (var i = 0; same && i < circles.Length; i++)
                same = seenCircles[i].Mask == circles[i].Mask && Renderer.Near(seenCircles[i].Place, circles[i].Place, near);
            if (same) return false;
            var added = circles.Length > seenCircles.Count && Within(CollectionsMarshal.AsSpan(seenCircles), circles, near);
            seenCircles.Clear();
            foreach (var circle in circles) seenCircles.Add(circle);
            return added;
        }

        /// <summary>The round masks that the sprite was last drawn through directly, with no copy.</summary>
        public PlacedCircle[] DrawnThrough { get; set; } = [];

        /// <summary>Whether the copy was made with some of these round masks and no others, on this very raster.</summary>
        public bool Lags(Raster source, bool inside, ReadOnlySpan<PlacedCircle> circles, float near) =>
            Made is { Key: var had } && had.Source == source && had.Inside == inside && had.Shapes.Length == 0
            && had.Round is not null && had.Circles.Length < circles.Length && Within(had.Circles, circles, near);

        /// <summary>
        /// The copy that <see cref="Lags"/>, to be shown while one with the masks added since is made, if it has every mask
        /// that the sprite has been shown through already: a dab of paint once shown never goes missing for a frame. None
        /// once a copy has failed, as no later one comes to put it right.
        /// </summary>
        public Raster? Behind(float near) =>
            !failed && Made is { Key: var had } && Within(DrawnThrough, had.Circles, near) ? Made.Copy : null;

        public void MakeNow(Key key, GRContext? card)
        {
            AwaitMaking();
            Put(key, key.Source.Image is { } image ? Cut(image, key, key.Round, card) : null);
        }

        /// <summary>
        /// Begins a copy off the main loop, unless one is being made; it makes its own path of the round masks, which the main
        /// loop lets go of once they change.
        /// </summary>
        public void MakeLater(Key key)
        {
            if (making is not null || failed) return;
            if (key.Source.Image is not { } image)
            {
                Put(key, null);
                return;
            }
            (making, from, made, faulted) = (key, image, null, false);
            done.Reset();
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }

        /// <summary>Makes the copy, off the main loop.</summary>
        void IThreadPoolWorkItem.Execute()
        {
            try
            {
                var key = making!;
                if (key.Round is null) made = Cut(from!, key, null, card: null);
                else
                {
                    using var builder = new SKPathBuilder();
                    using var own = Renderer.Circles(builder, key.Circles);
                    made = Cut(from!, key, own, card: null);
                }
            }
            catch (Exception)
            {
                faulted = true;
            }
            finally
            {
                done.Set();
            }
        }

        /// <summary>Puts in the copy made off the main loop, once it is done.</summary>
        public void PutInMade()
        {
            if (making is not { } key || !done.IsSet) return;
            var image = made;
            (making, from, made) = (null, null, null);
            if (!faulted) Put(key, image);
            else failed = true; // The sprite is drawn through its masks directly, as it would be without copies.
        }

        public void AwaitDone()
        {
            if (making is not null) done.Wait();
        }

        public void Dispose()
        {
            AwaitMaking();
            Made?.Copy.Release();
            Made = null;
            done.Dispose();
        }

        bool failed;

        void Put(Key key, SKImage? image)
        {
            var source = key.Source;
            Made?.Copy.Release();
            if (Made is { Copy: var last } && last.Picture == source.Picture && last.Scale == source.Scale)
            {
                (Made.Key, last.Origin, last.Image) = (key, source.Origin, image);
                return;
            }
            Made = new Made(key, new Raster(source.Picture, source.Scale) { Origin = source.Origin, IsReady = true, Image = image });
        }

        void AwaitMaking()
        {
            if (making is null) return;
            done.Wait();
            made?.Dispose();
            (making, from, made) = (null, null, null);
        }
    }
}
