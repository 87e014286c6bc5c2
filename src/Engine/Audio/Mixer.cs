namespace SparkleStreet.Engine.Audio;

/// <summary>Adds the playing voices into one mono signal. Safe to render from another thread than the game's.</summary>
public sealed class Mixer
{
    const int MaxVoices = 48;
    const float LimiterKnee = 0.7f;
    const float LimiterRoom = 0.28f;

    readonly List<Voice> voices = [];
    readonly Lock gate = new();

    /// <summary>Silences the output; the voices run on unheard.</summary>
    public bool Muted { get; set; }

    /// <summary>
    /// Whether <see cref="Render"/> waits for a sound that is not synthesised yet, which makes its output repeatable.
    /// A sound device cannot wait, so by default such a voice begins a moment late instead.
    /// </summary>
    public bool WaitsForSounds { get; set; }

    public Voice Start(Sound sound, float volume, bool loop)
    {
        var voice = new Voice(sound, volume, loop);
        lock (gate)
        {
            DropFinished();
            if (voices.Count >= MaxVoices)
                DropOldestEffect();
            voices.Add(voice);
        }
        return voice;
    }

    /// <summary>Fills <paramref name="output"/> with the next samples, at <see cref="Sound.SampleRate"/>.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            DropFinished();
            foreach (var voice in voices)
            {
                if ((WaitsForSounds ? voice.Sound.Samples : voice.Sound.SamplesIfReady()) is { } samples)
                    voice.AddTo(output, samples, Muted);
            }
        }
        foreach (ref var sample in output)
            sample = Limit(sample);
    }

    /// <summary>Lets time pass without synthesising or mixing anything, for when nobody listens.</summary>
    public void Skip(float seconds)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                voice.Skip((int)MathF.Round(seconds * Sound.SampleRate), Muted);
            DropFinished();
        }
    }

    void DropFinished() => voices.RemoveAll(static voice => voice.Finished);

    void DropOldestEffect() => voices.RemoveAt(Math.Max(0, voices.FindIndex(static voice => !voice.Loops)));

    /// <summary>Leaves ordinary levels alone and bends loud ones so that they never reach full scale.</summary>
    static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + LimiterRoom * MathF.Tanh(excess / LimiterRoom), sample);
    }
}
