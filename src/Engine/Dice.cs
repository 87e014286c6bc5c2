namespace SparkleStreet.Engine;

/// <summary>Seeded random numbers.</summary>
public sealed class Dice(int seed)
{
    readonly Random random = new(seed);

    /// <summary>A whole number from <paramref name="from"/> up to, but not including, <paramref name="below"/>.</summary>
    public int Next(int from, int below) => random.Next(from, below);

    public float Between(float from, float to) => from + (to - from) * random.NextSingle();

    public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
