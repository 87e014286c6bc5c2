using System.Collections.Concurrent;
using System.Numerics;

namespace SparkleStreet.Engine.Rendering;

/// <summary>
/// A drawing with an origin. It never changes, so worlds share it, and it has no pixels until it is first drawn.
/// </summary>
public abstract class Picture(string name, Box bounds)
{
    ConcurrentDictionary<(Ramp, Ramp), Picture>? variants;

    public string Name => name;

    /// <summary>In units around the origin, y up.</summary>
    public Box Bounds => bounds;

    /// <summary>A plain rectangle of so many pixels.</summary>
    public static Picture Solid(Colour colour, float width, float height) =>
        new SolidPicture(colour, Box.OfSize(width / View.PixelsPerUnit, height / View.PixelsPerUnit));

    /// <summary>One picture of several layers on a common origin, the first at the back.</summary>
    public static Picture Stack(params Picture[] layers) => new StackedPicture(layers, Matrix3x2.Identity);

    /// <summary>The drawing with each shade of one ramp replaced by the same shade of another.</summary>
    public Picture Swap(Ramp from, Ramp to) => from == to
        ? this
        : LazyInitializer.EnsureInitialized(ref variants)
            .GetOrAdd((from, to), static (ramps, self) => self.Recoloured(ramps.Item1, ramps.Item2), this);

    /// <summary>
    /// The drawing scaled and turned about its origin, then moved by so many units: a layer for <see cref="Stack"/>.
    /// </summary>
    public Picture Placed(Vec at, float scale = 1, float degrees = 0, bool mirrored = false) => new StackedPicture(
        [this],
        Matrix3x2.CreateScale(mirrored ? -scale : scale, scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
            * Matrix3x2.CreateTranslation(at.X, at.Y));

    /// <summary>Only the part within a box, in units.</summary>
    public Picture Cropped(Box part) => new StackedPicture([this], Matrix3x2.Identity, part);

    public override string ToString() => name;

    private protected virtual Picture Recoloured(Ramp from, Ramp to) => this;
}

internal sealed class SolidPicture(Colour colour, Box bounds) : Picture("solid", bounds)
{
    public Colour Colour => colour;
}

/// <summary>SVG elements in pixels around the origin, y down, and the swaps of colour to make in them, in order.</summary>
internal sealed class VectorPicture(string name, Box bounds, Func<string> markup) : Picture(name, bounds)
{
    /// <summary>The picture as its sheet has it, which all its variants share.</summary>
    public VectorPicture Original { get => field ?? this; private init; }

    public (Ramp From, Ramp To)[] Swaps { get; private init; } = [];

    public string Markup() => markup();

    private protected override Picture Recoloured(Ramp from, Ramp to) =>
        new VectorPicture($"{Name}{to.Shades[0]}", Bounds, markup) { Original = Original, Swaps = [.. Swaps, (from, to)] };
}

internal sealed class StackedPicture(Picture[] layers, Matrix3x2 placement, Box? crop = null) : Picture(
    string.Join('+', layers.Select(layer => layer.Name)),
    crop ?? layers.Select(layer => layer.Bounds.Through(placement)).Aggregate((all, next) => all.Union(next)))
{
    public IReadOnlyList<Picture> Layers => layers;
    public Matrix3x2 Placement => placement;

    private protected override Picture Recoloured(Ramp from, Ramp to) =>
        new StackedPicture([.. layers.Select(layer => layer.Swap(from, to))], placement, crop);
}
