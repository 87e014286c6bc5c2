namespace SparkleStreet.Engine.Audio;

/// <summary>A frequency in hertz that passes through three values in the course of a note.</summary>
public readonly record struct Pitch(float From, float Via, float To)
{
    public float VibratoHz { get; init; }

    /// <summary>How far the vibrato swings, as a share of the frequency.</summary>
    public float VibratoDepth { get; init; }

    public static implicit operator Pitch(float hertz) => new(hertz, hertz, hertz);

    public static Pitch Glide(float from, float to) => new(from, MathF.Sqrt(from * to), to);

    /// <summary>The frequency of a note such as "C5", "F#4" or "Bb3".</summary>
    public static float Of(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var octave = note[^1] - '0';
        return 440 * MathF.Pow(2, octave - 4 + (semitone - 9) / 12f);
    }

    public Pitch Vibrato(float hertz, float depth) => this with { VibratoHz = hertz, VibratoDepth = depth };

    internal float At(float time, float length)
    {
        var t = time / length;
        var curve = From * (1 - t) * (1 - 2 * t) + Via * 4 * t * (1 - t) + To * t * (2 * t - 1);
        return Math.Max(20, curve * (1 + VibratoDepth * MathF.Sin(MathF.Tau * VibratoHz * time)));
    }
}
