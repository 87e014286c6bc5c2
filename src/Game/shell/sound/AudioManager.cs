namespace SparkleStreet.Game.Shell;

/// <summary>
/// Holds the music and the shared cues for the whole run. Scenes reach it through a <see cref="SettingsManager"/>.
/// </summary>
public sealed class AudioManager : Component
{
    public const string Tag = "Audio";

    public required SoundSource bgmSrc;

    public required SoundSource btnClickSrc, settingClickSrc, revealSrc, dropSrc, fireSrc, levelFinishSrc, particleSrc1,
        particleSrc2, specialSrc1, specialSrc2, starSrc, burstSrc, jumpSrc, slideSrc;

    /// <summary>By index: the tunes, the one-shot cues and the tool sounds.</summary>
    public required Sound[] BGMClips, clips, particleClips;

    public int curBGMId;
    public float BGMvolume = 1, soundVolume = 1;

    bool isBGMPlaying, isSoundPlaying;

    SoundSource[] Stoppable => [btnClickSrc, levelFinishSrc, particleSrc1, particleSrc2, specialSrc1, specialSrc2];
    SoundSource[] Adjustable => [.. Stoppable, settingClickSrc, dropSrc, revealSrc, fireSrc];
    SoundSource[] Effects => [.. Adjustable, starSrc, burstSrc, jumpSrc, slideSrc];

    /// <summary>Flips the music unless <paramref name="n"/> is 0, and says whether it is on.</summary>
    public bool BGMControl(int n)
    {
        isBGMPlaying ^= n != 0;
        bgmSrc.Muted = !isBGMPlaying;
        return isBGMPlaying;
    }

    /// <summary>Flips the effects unless <paramref name="n"/> is 0, and says whether they are on.</summary>
    public bool SoundControl(int n)
    {
        isSoundPlaying ^= n != 0;
        foreach (var source in Effects) source.Muted = !isSoundPlaying;
        return isSoundPlaying;
    }

    public void BGMVolumeControl() => bgmSrc.Volume = BGMvolume;

    public void SoundVolumeControl()
    {
        foreach (var source in Adjustable) source.Volume = soundVolume;
    }

    public void VolumeControl()
    {
        BGMVolumeControl();
        SoundVolumeControl();
    }

    public void ChangeBGM(int n)
    {
        if (n == curBGMId) return;
        // Stopped first, or a paused tune would go on in place of the new one.
        bgmSrc.Stop();
        Play(bgmSrc, BGMClips[n]);
        curBGMId = n;
    }

    public void PlayBtnClickSnd(int n)
    {
        World.Log("Btn Click");
        btnClickSrc.PlayOnce(clips[n]);
    }

    public void PlayParticle1Snd(int n) => Play(particleSrc1, particleClips[n]);

    public void PlayParticle2Snd(int n) => Play(particleSrc2, particleClips[n]);

    public void PlayAtOnce(int n) => specialSrc1.PlayOnce(clips[n]);

    public void PlayAtOnce1(int n) => specialSrc2.PlayOnce(clips[n]);

    public void StopSounds()
    {
        foreach (var source in Stoppable) source.Stop();
    }

    internal void ApplyStoredVolumes()
    {
        (BGMvolume, soundVolume) = (StoredSettings.MusicVolume, StoredSettings.SoundVolume);
        VolumeControl();
    }

    protected override void Created()
    {
        ApplyStoredVolumes();
        Owner.KeepAsOnlyOneTagged(Tag);
    }

    protected override void Started() => isBGMPlaying = isSoundPlaying = true;

    static void Play(SoundSource source, Sound clip)
    {
        source.Sound = clip;
        source.Play();
    }
}
