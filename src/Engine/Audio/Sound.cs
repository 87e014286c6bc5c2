namespace SparkleStreet.Engine.Audio;

/// <summary>A named sound, synthesised from its recipe the first time somebody listens.</summary>
public sealed class Sound
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples;
    int renderingRequested;

    public Sound(string name, float seconds, Action<Track> recipe)
    {
        Name = name;
        Seconds = seconds;
        samples = new(() =>
        {
            var track = new Track(Length, Seamless);
            recipe(track);
            return track.Finish(Peak);
        });
    }

    public string Name { get; }

    public float Seconds { get; }

    /// <summary>The level, 0 to 1, to which the loudest sample is scaled; a recipe's gains only balance its own parts.</summary>
    public float Peak { get; init; } = 0.5f;

    /// <summary>Whatever rings past the end carries on at the start, so that the sound can repeat without a seam.</summary>
    public bool Seamless { get; init; }

    /// <summary>Mono samples. The first reader waits while they are synthesised.</summary>
    public float[] Samples => samples.Value;

    internal int Length => Math.Max(1, (int)(Seconds * SampleRate));

    /// <summary>The samples if they are ready; otherwise null, and they are made in the background.</summary>
    internal float[]? SamplesIfReady()
    {
        if (samples.IsValueCreated)
            return samples.Value;
        if (Interlocked.Exchange(ref renderingRequested, 1) == 0)
            Task.Run(() => samples.Value);
        return null;
    }

    public override string ToString() => Name;
}
