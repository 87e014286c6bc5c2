using System.Runtime.CompilerServices;

namespace SparkleStreet.Engine.Audio;

/// <summary>The synthesiser: a recipe lays tones and noises on a track, at times in seconds. The result never varies.</summary>
public sealed class Track
{
    /// <summary>Pitch and loudness are worked out once for this many samples, which keeps a long tune quick to make.</summary>
    const int Block = 32;
    const float SampleSeconds = 1f / Sound.SampleRate;
    const float HighestHertz = 14000;

    readonly float[] samples;
    readonly bool seamless;
    readonly Random random = new(1);

    internal Track(int length, bool seamless)
    {
        samples = new float[length];
        this.seamless = seamless;
    }

    /// <summary>A number that differs from call to call, but not from run to run.</summary>
    public float Between(float low, float high) => low + (high - low) * random.NextSingle();

    public Track Tone(float at, Pitch pitch, Envelope envelope, Timbre? timbre = null, float gain = 1)
    {
        foreach (var overtone in (timbre ?? Timbre.Pure).Overtones)
        {
            var damped = envelope with { Decay = envelope.Decay + overtone.Damping };
            AddSine(at, pitch, damped, overtone.Ratio, gain * overtone.Level);
        }
        return this;
    }

    /// <summary>Strikes notes such as "C5 E5 - G5" one <paramref name="step"/> after another; a dash is a rest.</summary>
    public Track Notes(float at, float step, string notes, Envelope envelope, Timbre timbre, float gain = 1)
    {
        foreach (var (index, note) in notes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
        {
            if (note != "-")
                Tone(at + index * step, Pitch.Of(note), envelope, timbre, gain);
        }
        return this;
    }

    /// <summary>Noise around <paramref name="centre"/>: a hiss at a <paramref name="focus"/> of 0.5, a whistle at 10.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Track Noise(float at, Pitch centre, Envelope envelope, float focus = 1, float gain = 1)
    {
        var start = SampleAt(at);
        float band = 0, low = 0, softened = 0, level = 0;
        for (var offset = 0; offset < SampleAt(envelope.Seconds); offset += Block)
        {
            // A state-variable band-pass filter, which stays stable while its centre moves.
            var hertz = Math.Min(centre.At(offset * SampleSeconds, envelope.Seconds), HighestHertz);
            var tuning = MathF.Tan(MathF.PI * hertz * SampleSeconds);
            var feedback = 1 / (1 + tuning * (tuning + 1 / focus));
            var softening = Math.Min(1, 4 * tuning);
            var evenLoudness = 0.8f / MathF.Sqrt(tuning * focus);
            var levelStep = (gain * evenLoudness * envelope.At((offset + Block) * SampleSeconds) - level) / Block;
            for (var i = 0; i < Block; i++)
            {
                var passed = feedback * (band + tuning * (Between(-1, 1) - low));
                band = 2 * passed - band;
                low += 2 * tuning * passed;
                softened += softening * (passed - softened);
                Add(start + offset + i, softened * (level += levelStep));
            }
        }
        return this;
    }

    /// <summary>Calls <paramref name="part"/> with <paramref name="count"/> evenly spaced times, the first at 0.</summary>
    public Track Repeat(int count, float every, Action<float> part)
    {
        for (var i = 0; i < count; i++)
            part(i * every);
        return this;
    }

    /// <summary>Calls <paramref name="part"/> with <paramref name="count"/> uneven times spread over a stretch.</summary>
    public Track Scatter(int count, float from, float to, Action<float> part) =>
        Repeat(count, (to - from) / count, at => part(from + at + Between(0, (to - from) / count)));

    /// <summary>Adds three fading repeats of everything laid down so far.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Track Echo(float delay, float strength)
    {
        float[] dry = [.. samples];
        for (var repeat = 1; repeat <= 3; repeat++)
        {
            var shift = SampleAt(delay * repeat);
            var level = MathF.Pow(strength, repeat);
            for (var i = 0; i < dry.Length; i++)
                Add(i + shift, dry[i] * level);
        }
        return this;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal float[] Finish(float peak)
    {
        var fade = seamless ? 0 : Math.Min(SampleAt(0.015f), samples.Length);
        for (var i = 0; i < fade; i++)
            samples[^(i + 1)] *= (float)i / fade;

        var loudest = float.Epsilon;
        foreach (var sample in samples)
            loudest = Math.Max(loudest, Math.Abs(sample));
        foreach (ref var sample in samples.AsSpan())
            sample = sample / loudest * peak;
        return samples;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void AddSine(float at, Pitch pitch, Envelope envelope, float ratio, float gain)
    {
        var start = SampleAt(at);
        float sine = 0, cosine = 1, level = 0;
        for (var offset = 0; offset < SampleAt(envelope.Seconds); offset += Block)
        {
            // Turning a point round a circle costs four multiplications a sample, far less than a sine each.
            var hertz = ratio * pitch.At(offset * SampleSeconds, envelope.Seconds);
            var (turnSine, turnCosine) = MathF.SinCos(MathF.Tau * hertz * SampleSeconds);
            var target = hertz > HighestHertz ? 0 : gain * envelope.At((offset + Block) * SampleSeconds);
            var levelStep = (target - level) / Block;
            for (var i = 0; i < Block; i++)
            {
                (sine, cosine) = (sine * turnCosine + cosine * turnSine, cosine * turnCosine - sine * turnSine);
                Add(start + offset + i, sine * (level += levelStep));
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void Add(int index, float value)
    {
        if (index < samples.Length)
            samples[index] += value;
        else if (seamless)
            samples[index % samples.Length] += value;
    }

    static int SampleAt(float seconds) => (int)(seconds * Sound.SampleRate);
}
