namespace SparkleStreet.Engine.Audio;

/// <summary>One playing of a sound. The game steers it while the sound device's thread reads it.</summary>
public sealed class Voice
{
    /// <summary>Every change of level is spread over up to 10 ms, since a jump is heard as a click.</summary>
    const float GainStep = 1f / (0.01f * Sound.SampleRate);

    volatile bool stopped;
    int position;
    float gain;

    internal Voice(Sound sound, float volume, bool loop)
    {
        Sound = sound;
        Volume = volume;
        Loops = loop;
    }

    public float Volume { get; set; }

    public bool Paused { get; set; }

    internal Sound Sound { get; }

    internal bool Loops { get; }

    internal bool Finished => position >= Sound.Length || (stopped && gain == 0);

    public void Stop() => stopped = true;

    internal void AddTo(Span<float> output, float[] samples, bool muted)
    {
        var resting = stopped || Paused;
        var target = TargetGain(muted);
        if (position == 0 && !Loops)
            gain = target; // A sound fades itself in; a ramp here would blunt its attack.

        for (var i = 0; i < output.Length && position < samples.Length; i++)
        {
            if (resting && gain == 0)
                return;
            gain = Math.Clamp(target, gain - GainStep, gain + GainStep);
            output[i] += samples[position++] * gain;
            if (Loops && position == samples.Length)
                position = 0;
        }
    }

    internal void Skip(int count, bool muted)
    {
        gain = TargetGain(muted);
        if (!Paused)
            position = Loops ? (position + count) % Sound.Length : position + count;
    }

    float TargetGain(bool muted) => stopped || Paused || muted ? 0 : Math.Clamp(Volume, 0, 1);
}
