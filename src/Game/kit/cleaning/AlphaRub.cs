namespace SparkleStreet.Game.Kit;

/// <summary>
/// How a tool works on a set of pieces: each drag event changes the alpha of those within reach by one step, down to rub
/// dirt off or, in plus mode, up to rub a layer on.
/// </summary>
public readonly record struct AlphaRub(SceneObject[] Pieces, float Reach, float Step, bool Plus = false)
{
    /// <summary>A second set, in the same order, and the signed change that a hit makes to it.</summary>
    public (SceneObject?[] Pieces, float Change)? Along { get; init; }

    /// <summary>The effect of a hit, and how many particles it gives off.</summary>
    public (Particles? Effect, int Count) Emits { get; init; }

    public float Progress => Pieces.getAlpha() / Pieces.Length is var mean && Plus ? mean : 1 - mean;

    /// <summary>Rubs one piece, unless it is out of reach or done already.</summary>
    public bool Hits(int index, SceneObject point)
    {
        var (piece, alpha) = (Pieces[index], Pieces[index].getAlpha());
        if (alpha == (Plus ? 1 : 0) || !point.Reaches(piece, Reach)) return false;
        Emits.Effect?.Emit(Emits.Count);
        piece.setAlpha(Plus ? alpha + Step : alpha - Step);
        if (Along is var (others, change) && others.OrNone(index) is { } other) other.setAlpha(other.getAlpha() + change);
        return true;
    }
}
