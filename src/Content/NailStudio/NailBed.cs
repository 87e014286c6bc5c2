using SparkleStreet.Content.Cast;

namespace SparkleStreet.Content.NailStudio;

/// <summary>Where a nail lies on <see cref="HandArt.Hand"/>: its cuticle, its angle and its scale.</summary>
sealed record NailBed(Vec Cuticle, float Angle, float Size)
{
    /// <summary>From the little finger to the thumb.</summary>
    public static IReadOnlyList<NailBed> All { get; } =
    [
        new((-2.22, 1.97), 24, 0.24f),
        new((-1.23, 3.14), 10, 0.27f),
        new((0.05, 3.52), -1, 0.28f),
        new((1.34, 3.01), -13, 0.27f),
        new((2.44, 0.28), -38, 0.29f),
    ];

    /// <summary>The middle of a short nail.</summary>
    public Vec Centre => Cuticle + Vec.AtAngle(90 + Angle) * (1.4f * Size);

    /// <summary>One picture, in the hand's coordinates, with this nail on every finger.</summary>
    public static Picture OnEachFinger(Picture nail) =>
        Picture.Stack([.. All.Select(bed => nail.Placed(bed.Cuticle, bed.Size, bed.Angle))]);

    /// <summary>The same bed in the world, on a hand that may be scaled and mirrored.</summary>
    public NailBed On(SceneObject hand) => new(Cuticle.Through(hand.ToWorld), Angle * Math.Sign(hand.Scale.X), Size * hand.Scale.Y);
}
