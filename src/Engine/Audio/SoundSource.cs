namespace SparkleStreet.Engine.Audio;

/// <summary>
/// Plays a sound for as long as its object lives. Whether it is playing is judged by the game's clock, not by the sound
/// device, so a run is the same with a speaker and without.
/// </summary>
public sealed class SoundSource(Sound? sound = null) : Component
{
    List<(Voice Voice, double Ends)> oneShots = [];
    Voice? voice;
    double ends;
    double? pausedAt;

    public Sound? Sound { get; set; } = sound;
    public bool Loops { get; set; }
    public bool PlaysOnStart { get; init; }
    public float Volume { get; set { field = Math.Clamp(value, 0, 1); ApplyVolume(); } } = 1;
    public bool Muted { get; set { field = value; ApplyVolume(); } }

    public bool IsPlaying => IsPlayingOwnSound || oneShots.Count > 0 && Clock.RealNow < oneShots[^1].Ends;

    internal override bool Ticks => false;

    bool IsPlayingOwnSound => voice is not null && pausedAt is null && Clock.RealNow < ends;
    float Loudness => Muted ? 0 : Volume;

    /// <summary>Plays from the start, or on from a pause.</summary>
    public void Play()
    {
        if (!IsRunning || Sound is null) return;
        if (pausedAt is { } since && voice is not null) (voice.Paused, ends) = (false, ends + Clock.RealNow - since);
        else
        {
            voice?.Stop();
            voice = World.Mixer.Start(Sound, Loudness, Loops);
            ends = Loops ? double.MaxValue : Clock.RealNow + Sound.Seconds;
        }
        pausedAt = null;
    }

    /// <summary>For a sound that is asked for again and again while a tool works.</summary>
    public void KeepPlaying()
    {
        if (!IsPlaying) Play();
    }

    /// <summary>Plays another sound once, over whatever is playing.</summary>
    public void PlayOnce(Sound other)
    {
        if (!IsRunning) return;
        oneShots.RemoveAll(shot => shot.Ends <= Clock.RealNow);
        oneShots.Add((World.Mixer.Start(other, Loudness, false), Clock.RealNow + other.Seconds));
    }

    public void Pause()
    {
        if (IsPlayingOwnSound) (voice!.Paused, pausedAt) = (true, Clock.RealNow);
    }

    public void Stop()
    {
        voice?.Stop();
        foreach (var shot in oneShots) shot.Voice.Stop();
        oneShots.Clear();
        (voice, pausedAt) = (null, null);
    }

    internal override Component Copy()
    {
        var copy = (SoundSource)base.Copy();
        (copy.voice, copy.oneShots) = (null, []);
        return copy;
    }

    protected override void TurnedOn()
    {
        if (PlaysOnStart) Play();
    }

    protected override void TurnedOff() => Stop();

    void ApplyVolume()
    {
        voice?.Volume = Loudness;
        foreach (var shot in oneShots) shot.Voice.Volume = Loudness;
    }
}

/// <summary>The way out to the speaker: the game falls silent when this is switched off.</summary>
public sealed class SoundOutput : Component
{
    protected override void TurnedOn() => World.Mixer.Muted = false;

    protected override void TurnedOff() => World.Mixer.Muted = true;
}
