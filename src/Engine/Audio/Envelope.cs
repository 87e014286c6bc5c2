namespace SparkleStreet.Engine.Audio;

/// <summary>How a note's loudness runs over its <paramref name="Seconds"/>. It always begins and ends in silence.</summary>
/// <param name="Decay">How fast it dies away meanwhile: 0 holds the level, 5 leaves under a hundredth at the end.</param>
public readonly record struct Envelope(float Seconds, float Attack, float Release, float Decay = 0)
{
    public float TremoloHz { get; init; }

    public float TremoloDepth { get; init; }

    /// <summary>Starts at once and dies away, like something struck.</summary>
    public static Envelope Hit(float seconds) => new(seconds, Attack: 0.002f, Release: seconds / 4, Decay: 4);

    /// <summary>Rises and falls smoothly, like a stroke or a breath.</summary>
    public static Envelope Swell(float seconds) => new(seconds, seconds * 0.45f, seconds * 0.55f);

    /// <summary>Holds its level between soft edges, like a running machine.</summary>
    public static Envelope Hold(float seconds, float edge = 0.03f) => new(seconds, edge, edge * 2);

    public Envelope Tremolo(float hertz, float depth) => this with { TremoloHz = hertz, TremoloDepth = depth };

    internal float At(float time)
    {
        var tremolo = 1 - TremoloDepth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * TremoloHz * time));
        return Smooth(time / Attack) * Smooth((Seconds - time) / Release) * MathF.Exp(-Decay * time / Seconds) * tremolo;
    }

    static float Smooth(float t) => t >= 1 ? 1 : t <= 0 ? 0 : t * t * (3 - 2 * t);
}
