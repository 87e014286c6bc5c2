using System.Numerics;

namespace SparkleStreet.Engine.Rendering;

/// <summary>
/// One thing to draw. The matrix takes its own units to canvas pixels, and the clip is in canvas pixels. A sprite whose
/// drawn scale is changing is <see cref="Scaling"/>. <see cref="StandIn"/> is what a sprite drew last, with its own
/// matrix, to be drawn in place of a new picture that is still being painted when the frame is drawn.
/// </summary>
internal record struct DrawItem(
    Visual Visual, Raster? Raster, Matrix3x2 Matrix, Colour Colour, Box? Clip, long Rank, int Sequence, bool Scaling = false,
    (Raster Raster, Matrix3x2 Matrix)? StandIn = null);

/// <summary>Walks the scene tree and lists what can be seen, from back to front.</summary>
internal sealed class DrawList(RasterCache rasters)
{
    const float DipScale = 0.92f, Invisible = 0.004f;
    const int FramesToRest = 4;

    Box screen;

    public List<DrawItem> Items { get; } = [];
    public List<(Mask Mask, Raster? Raster, Matrix3x2 Matrix)> Masks { get; } = [];

    public void Collect(World world, Matrix3x2 viewToCanvas)
    {
        Items.Clear();
        Masks.Clear();
        screen = View.Pixels.Through(viewToCanvas);
        for (var i = 0; i < world.Scene.Roots.Count; i++)
        {
            var root = world.Scene.Roots[i];
            Visit(root, Placement.Root, world.Camera.Projection(root.FixedToScreen) * viewToCanvas);
        }
        Items.Sort(static (a, b) => a.Rank != b.Rank ? a.Rank.CompareTo(b.Rank) : a.Sequence - b.Sequence);
    }

    static float ScaleOf(in Matrix3x2 m) => Math.Max(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22));

    void Visit(SceneObject thing, Placement outer, Matrix3x2 toCanvas)
    {
        if (!thing.IsLive) return;
        var placement = outer.Into(thing);
        var clip = placement.Clip?.Through(toCanvas);
        if (thing.Find<Button>() is { IsDipped: true })
            toCanvas = Matrix3x2.CreateScale(DipScale, thing.ToWorld.Translation) * toCanvas;

        for (var i = 0; i < thing.Components.Count; i++)
        {
            if (thing.Components[i] is not { IsRunning: true } component) continue;
            if (component is Mask mask) AddMask(mask, thing.ToWorld * toCanvas);
            if (component is not Visual visual || placement.Alpha < Invisible) continue;

            var colour = Colour.White with { A = placement.Alpha };
            var item = new DrawItem(visual, null, thing.ToWorld * toCanvas, colour, clip, placement.Rank, 0);
            if (visual is Sprite sprite) AddSprite(sprite, item);
            else if (visual is Particles particles) AddParticles(particles, item, toCanvas);
            else if (screen.Overlaps(visual.Bounds.Through(item.Matrix))) Items.Add(item with { Sequence = Items.Count });
        }
        for (var i = 0; i < thing.Children.Count; i++) Visit(thing.Children[i], placement, toCanvas);
    }

    void AddMask(Mask mask, Matrix3x2 matrix)
    {
        if (ScaleOf(matrix) is var scale and >= 1)
            Masks.Add((mask, mask.Picture is null ? null : rasters.Choose(mask.Picture, scale, resting: false, now: true), matrix));
    }

    void AddSprite(Sprite sprite, DrawItem item)
    {
        if (sprite.Picture is null || sprite.Fill <= 0) return;
        var toObject = item.Matrix;
        item.Matrix = sprite.Layout * toObject;
        item.Colour = sprite.Colour with { A = Math.Min(sprite.Alpha, 1) * sprite.RenderAlpha * item.Colour.A };
        var scale = ScaleOf(item.Matrix);
        sprite.Steadiness = (scale, Math.Abs(scale - sprite.Steadiness.Scale) < 0.001f ? sprite.Steadiness.Frames + 1 : 0);
        var resting = sprite.Steadiness.Frames >= FramesToRest;
        AddPicture(sprite.Picture, item with { Scaling = !resting }, resting, (sprite, toObject));
    }

    void AddParticles(Particles particles, DrawItem item, Matrix3x2 toCanvas)
    {
        foreach (ref readonly var particle in particles.Alive)
        {
            var colour = particle.Colour with { A = particle.Alpha * item.Colour.A };
            AddPicture(particle.Picture, item with { Matrix = particle.ToWorld * toCanvas, Colour = colour }, resting: false);
        }
    }

    void AddPicture(Picture picture, DrawItem item, bool resting, (Sprite Sprite, Matrix3x2 ToObject)? shown = null)
    {
        var (scale, box) = (ScaleOf(item.Matrix), picture.Bounds.Through(item.Matrix));
        if (item.Colour.A < Invisible || !(scale >= 1) || !screen.Overlaps(box) || item.Clip?.Overlaps(box) == false) return;
        var seen = item.Clip is { } clip ? screen.Intersect(clip) : screen;
        var part = Matrix3x2.Invert(item.Matrix, out var toUnits) ? seen.Through(toUnits).Intersect(picture.Bounds) : (Box?)null;
        var raster = rasters.Choose(picture, scale, resting, part);

        // A sprite given a picture that is still being painted goes on showing the one it had, where and as large as it
        // had it, rather than nothing; a new picture that this frame paints is drawn in it.
        if (shown is var (sprite, toObject) && !raster.IsReady && sprite.Shown is { } before && before.Picture != picture
            && rasters.Keeps(before))
            item.StandIn = (before, sprite.LayoutOf(before.Picture) * toObject);
        Items.Add(item with { Raster = raster, Sequence = Items.Count });
    }
}
