namespace SparkleStreet.Engine.Audio;

/// <summary>The colour of a note, as the sine waves that it is made of.</summary>
public sealed class Timbre(params Timbre.Overtone[] overtones)
{
    /// <param name="Ratio">Its frequency, as a multiple of the note's.</param>
    /// <param name="Damping">How much faster than the note it dies away; this is what makes a note sound struck.</param>
    public readonly record struct Overtone(float Ratio, float Level, float Damping = 0);

    public static Timbre Pure { get; } = new(new Overtone(1, 1));
    public static Timbre Flute { get; } = new(new(1, 1), new(2, 0.22f), new(3, 0.08f));
    public static Timbre Hollow { get; } = new(new(1, 1), new(3, 0.3f), new(5, 0.14f), new(7, 0.06f));
    public static Timbre Brass { get; } = Harmonics(7, harmonic => 1 / MathF.Pow(harmonic, 1.2f));
    public static Timbre Motor { get; } = Harmonics(14, harmonic => 1f / harmonic);
    public static Timbre Bell { get; } = new(new(1, 1), new(2, 0.3f, 2), new(3.01f, 0.14f, 5), new(4.2f, 0.08f, 9));
    public static Timbre Marimba { get; } = new(new(1, 1), new(4, 0.25f, 12), new(9.9f, 0.05f, 30));
    public static Timbre Pluck { get; } = new(new(1, 1), new(2, 0.45f, 3), new(3, 0.22f, 6), new(4, 0.1f, 10));
    public static Timbre Metal { get; } = new(new(1, 1), new(1.59f, 0.6f, 1), new(2.76f, 0.5f, 3), new(4.07f, 0.25f, 6));
    public static Timbre Wood { get; } = new(new(1, 1), new(2.3f, 0.5f, 5), new(3.9f, 0.25f, 10));

    internal Overtone[] Overtones { get; } = overtones;

    /// <summary>
    /// A vowel sung near <paramref name="pitch"/>: the harmonics close to the mouth's two resonances stand out.
    /// </summary>
    public static Timbre Vowel(float pitch, float lowResonance, float highResonance) => Harmonics(8, harmonic =>
        0.5f / (harmonic * harmonic) + Near(harmonic * pitch, lowResonance) + 0.35f * Near(harmonic * pitch, highResonance));

    static float Near(float hertz, float resonance) => 1 / (1 + MathF.Pow((hertz - resonance) / 200, 2));

    static Timbre Harmonics(int count, Func<int, float> level) =>
        new([.. Enumerable.Range(1, count).Select(harmonic => new Overtone(harmonic, level(harmonic)))]);
}
