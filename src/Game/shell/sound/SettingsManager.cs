/*
 * Passes a scene's sound requests on to the shared AudioManager, which GetAudioManager finds by
 * its tag. While audioMngr is null, the calls fall through their null checks. Started shows the
 * stored settings first and leaves the lookup for a moment later.
 */
namespace SparkleStreet.Game.Shell;

/// <summary>A scene's way to the shared sounds. It is silent until it has found the <see cref="AudioManager"/>.</summary>
public sealed partial class SettingsManager : Component
{
    public AudioManager? audioMngr;

    /// <summary>The newest one. It outlives its scene, so a scene without one of its own still has sound.</summary>
    public static SettingsManager? Instance => World.Current.LastPublished<SettingsManager>();

    public void BtnClickSnd() => audioMngr?.btnClickSrc.Play();

    public void SettingBtnClickSnd() => audioMngr?.settingClickSrc.Play();

    public void RevealSnd() => audioMngr?.revealSrc.Play();

    public void DropSnd() => audioMngr?.dropSrc.Play();

    public void LevelFinishSnd() => audioMngr?.levelFinishSrc.Play();

    public void StarSnd() => audioMngr?.starSrc.Play();

    public void BurstSnd() => audioMngr?.burstSrc.Play();

    public void JumpSnd() => audioMngr?.jumpSrc.Play();

    public void SlideSnd() => audioMngr?.slideSrc.Play();

    public void FireSnd() => audioMngr?.fireSrc.Play();

    public void StopFire() => audioMngr?.fireSrc.Stop();

    public void PlayParticleSnd(int n) => audioMngr?.PlayParticle1Snd(n);

    public void PlayAtOnce(int n) => audioMngr?.PlayAtOnce(n);

    public void PlayAtOnce1(int n) => audioMngr?.PlayAtOnce1(n);

    public void StopSounds() => audioMngr?.StopSounds();

    public void PlayBGM() => audioMngr?.bgmSrc.Play();

    public void PauseBGM() => audioMngr?.bgmSrc.Pause();

    public void ChangeBGM(int n) => audioMngr?.ChangeBGM(n);

    public void GetAudioManager()
    {
        // With no tagged object this gives null, and both calls below return at once. Otherwise
        // their 0 makes the buttons show the present state without flipping it.
        audioMngr = World.Scene.Tagged(AudioManager.Tag).FirstOrDefault()?.Find<AudioManager>();
        BGMControl(0);
        SoundControl(0);
    }

    protected override void Created() => World.Publish(this);

    protected override void Started()
    {
        World.Publish(this);
        btnsMask?.Hide();
        // If audioMngr is still null here, this fills in the panel alone; AudioManager applies the
        // stored volumes itself when it is created.
        VolumeControl();
        // The lookup has to follow AudioManager.Started, which sets both of its flags to true.
        // BGMControl(0) before that would read false and mute the music.
        After(0.3f, GetAudioManager);
    }
}
