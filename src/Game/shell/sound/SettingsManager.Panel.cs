namespace SparkleStreet.Game.Shell;

// The settings panel. A scene that only wants the sounds leaves all of this unset.
public sealed partial class SettingsManager
{
    public const string OpeningState = "SettingsAnimIn", ClosingState = "SettingsAnimOut";
    public const float SlideSeconds = 0.8f;

    public Slider? BGMSlider, soundSlider;
    public Toggle? VibrateToggle, TutorialToggle;
    public SceneObject? settingsBtn, btns, btnsMask, bgmBtn, soundBtn;

    /// <summary>Music on, music off, sound on, sound off.</summary>
    public Picture[] btnSprs = [];

    public bool isVibrate, isTutorial;

    float rotSpeed;
    bool isSettingsOpen, isRotating;

    /// <summary>Opens or closes the panel. Its button spins, and is locked, while the panel moves.</summary>
    public void SettingsControl()
    {
        settingsBtn?.Get<Button>().Enabled = false;
        isRotating = true;
        if (isSettingsOpen) After(SlideSeconds, HideMask);
        else btnsMask?.Show();
        btns?.Get<StateAnimator>().Play(isSettingsOpen ? ClosingState : OpeningState);
        rotSpeed = isSettingsOpen ? 5 : -5;
        isSettingsOpen = !isSettingsOpen;
        After(SlideSeconds, EnableSettingsBtn);
        SettingBtnClickSnd();
    }

    public void EnableSettingsBtn()
    {
        settingsBtn?.Get<Button>().Enabled = true;
        isRotating = false;
    }

    public void HideMask() => btnsMask?.Hide();

    /// <summary>With 1, flips the music; with 0, only shows how it stands.</summary>
    public void BGMControl(int n)
    {
        if (audioMngr is null) return;
        if (n == 1) BtnClickSnd();
        var isOn = audioMngr.BGMControl(n);
        bgmBtn?.Sprite.Picture = btnSprs[isOn ? 0 : 1];
    }

    /// <summary>With 1, flips the effects; with 0, only shows how they stand.</summary>
    public void SoundControl(int n)
    {
        if (audioMngr is null) return;
        if (n == 1) BtnClickSnd();
        var isOn = audioMngr.SoundControl(n);
        soundBtn?.Sprite.Picture = btnSprs[isOn ? 2 : 3];
    }

    public void BGMVolumeControl()
    {
        if (BGMSlider is null) return;
        StoredSettings.MusicVolume = BGMSlider.Value;
        audioMngr?.BGMvolume = BGMSlider.Value;
        audioMngr?.BGMVolumeControl();
    }

    public void SoundVolumeControl()
    {
        if (soundSlider is null) return;
        StoredSettings.SoundVolume = soundSlider.Value;
        audioMngr?.soundVolume = soundSlider.Value;
        audioMngr?.SoundVolumeControl();
    }

    public void vibrateToggleControl() => StoredSettings.Vibrates = VibrateToggle is { IsOn: true };

    public void TutorialToggleControl() => StoredSettings.ShowsTutorial = TutorialToggle is { IsOn: true };

    /// <summary>Shows and applies every stored setting.</summary>
    public void VolumeControl()
    {
        BGMSlider?.Value = StoredSettings.MusicVolume;
        soundSlider?.Value = StoredSettings.SoundVolume;
        (isVibrate, isTutorial) = (StoredSettings.Vibrates, StoredSettings.ShowsTutorial);
        VibrateToggle?.IsOn = isVibrate;
        TutorialToggle?.IsOn = isTutorial;
        audioMngr?.ApplyStoredVolumes();
    }

    public void GotoHome(int n = 0) => LoadScene("Home");

    public void GotoMenu(int n = 0) => LoadScene("Shop");

    public void GotoRestart() => LoadScene(World.Scene.Name);

    /// <summary>For a button that is to take a press and do nothing with it.</summary>
    public void ClosePopup() { }

    protected override void Frame()
    {
        if (isRotating) settingsBtn?.LocalRotation += rotSpeed;
    }
}
