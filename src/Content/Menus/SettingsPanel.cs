/*
 * Builds the settings panel and ties it to one SettingsManager, which handles the presses and is
 * returned to the caller. The manager is made first, because the buttons, sliders and switches
 * take its methods as handlers; the finished controls are then stored in its fields. The cog sits
 * in the stage's corners, outside the panel, while everything else hangs on a card that two clips
 * slide in and out. Quiet, Volume and Switch make the three kinds of control.
 */
namespace SparkleStreet.Content.Menus;

/// <summary>The cog beside the sound button, and the panel that it lets down.</summary>
public static class SettingsPanel
{
    const int Order = 25;

    /// <summary>
    /// The card starts at Raised and travels 9.8 units down to Lowered; both are places relative to
    /// the panel's root.
    /// </summary>
    static readonly Vec Raised = (0, 10), Lowered = (0, 0.2);

    /// <summary>Adds the panel on an object named "SettingPanel", where the cottage's components look for their sounds.</summary>
    public static SettingsManager Add(Stage stage)
    {
        var root = stage.Hud.Child("SettingPanel", order: Order);
        var settings = root.Add(new SettingsManager
        {
            btnSprs = [ButtonArt.MusicOn, ButtonArt.MusicOff, ButtonArt.SoundOn, ButtonArt.SoundOff],
            btnsMask = root.Shade("btnsMask", Order),
        });
        var cog = Quiet(stage.Corners, "settingsBtn", ButtonArt.Settings, Places.BesideSound, settings.SettingsControl);
        settings.settingsBtn = cog;

        // The manager's btns and the local card are one object, so what the manager does to btns
        // moves or hides all the controls below.
        var card = settings.btns = root.Child("btns", PanelArt.Panel, Raised);
        // The clips take their names and length from SettingsManager, which keeps the two in step.
        // They join the same two places in opposite directions, so closing ends exactly where the
        // next opening begins.
        card.Add(new StateAnimator(
            new Clip(SettingsManager.OpeningState, SettingsManager.SlideSeconds) { Ease = Ease.OutBack }.Move(card, Raised, Lowered),
            new Clip(SettingsManager.ClosingState, SettingsManager.SlideSeconds) { Ease = Ease.InBack }.Move(card, Lowered, Raised))
        {
            StartsIdle = true,
        });

        settings.bgmBtn = Quiet(card, "bgmBtn", ButtonArt.MusicOn, (-1.85, 1.45), () => settings.BGMControl(1));
        settings.BGMSlider = Volume(card, "BGMSlider", 1.45f, settings.BGMVolumeControl);
        settings.soundBtn = Quiet(card, "effectsBtn", ButtonArt.SoundOn, (-1.85, 0.22), () => settings.SoundControl(1));
        settings.soundSlider = Volume(card, "soundSlider", 0.22f, settings.SoundVolumeControl);
        settings.VibrateToggle = Switch(card, "VibrateToggle", DialogArt.Vibration, -2.05f, settings.vibrateToggleControl);
        settings.TutorialToggle = Switch(card, "TutorialToggle", EffectArt.Hand, 0.45f, settings.TutorialToggleControl);

        Quiet(card, "gradesBtn", ButtonArt.Home, (-1.5, -2.45), () => settings.GotoHome());
        Quiet(card, "restartBtn", ButtonArt.Replay, (0, -2.45), settings.GotoRestart);
        Quiet(card, "roomsBtn", ButtonArt.Menu, (1.5, -2.45), () => settings.GotoMenu());
        Quiet(card, "closeBtn", ButtonArt.Close, (2.7, 2.45), () =>
        {
            // Closing goes through the same method as the cog, so this button also heeds the cog's
            // Enabled and does nothing while the cog is switched off.
            if (cog.Get<Button>().Enabled) settings.SettingsControl();
        });
        return settings;
    }

    /// <summary>A button without the common click, which would be heard even with the effects switched off.</summary>
    static SceneObject Quiet(SceneObject parent, string name, Picture picture, Vec at, Action onClick) =>
        parent.Child(name, picture, at).With(new Button { OnClick = [onClick] });

    static Slider Volume(SceneObject card, string name, float y, Action onChange)
    {
        var track = card.Child(name, PanelArt.SliderTrack, (0.55, y));
        // The knob travels 2.8 units, from -1.4 to 1.4 about the track, while the area is 3.7
        // wide, which leaves a finger some room past the ends. The slider starts full.
        return track.Add(new Slider
        {
            Filling = track.Child("fill", PanelArt.SliderFill).Sprite,
            Knob = track.Child("knob", PanelArt.SliderKnob),
            Travel = ((-1.4, 0), (1.4, 0)),
            Area = Box.OfSize(3.7f, 0.9f),
            OnChange = [onChange],
            Value = 1,
        });
    }

    static Toggle Switch(SceneObject card, string name, Picture icon, float x, Action onChange)
    {
        // The given x is that of the icon, and the toggle stands 1.22 to its right: -2.05 puts the
        // vibration toggle at -0.83, and 0.45 puts the tutorial one at 1.67.
        card.Child($"{name}Icon", icon, (x, -1.05)).Fitted(80);
        return card.Child(name, PanelArt.ToggleOn, (x + 1.22, -1.05))
            .Add(new Toggle(PanelArt.ToggleOn, PanelArt.ToggleOff) { OnChange = [onChange], IsOn = true });
    }
}
