/*
 * Checks sound from two sides: what the mixer renders as samples, and the state of the single
 * sources that AudioManager holds. Scenes reach those sources through SettingsManager, which also
 * owns the panel's buttons, sliders and toggles and shares its values with preferences.
 * AudioManager is fetched once and stays valid across scene loads, while the panel is fetched anew
 * after a restart. SettingsManager ignores cues just after the start, so most panel tests begin
 * with WithPanel, which waits that time out. SoundManager and SoundManager23 are separate banks
 * with sources of their own.
 */
using SparkleStreet.Content.Common;
using SparkleStreet.Content.Menus;

namespace SparkleStreet.Tests.Game.Shell;

public class SoundTests
{
    /// <summary>
    /// Given to the tests that render real samples through Listen; the others look only at the
    /// state of sources.
    /// </summary>
    static readonly Host WithSpeaker = new() { HasSpeaker = true };

    [Theory]
    [InlineData("menu")]
    [InlineData("Selection")]
    [InlineData("MainScene")]
    [InlineData("Selection1")]
    [InlineData("Selection2")]
    [InlineData("SelectioN")]
    [InlineData("MainMenu")]
    public void Any_sound_button_silences_this_scene_and_the_next_until_one_is_pressed_again(string scene)
    {
        var game = TestGame.At(scene, host: WithSpeaker);
        Assert.True(IsAudible(game));
        game.Tap("soundBtn");
        Assert.Equal((false, ButtonArt.SoundOff), (IsAudible(game), game.Find("soundBtn").Sprite.Picture));

        // Level6 has a soundBtn of its own, so this shows that the silence is carried over to
        // another scene and that its button is drawn to match.
        game.Load("level6");
        Assert.Equal((false, ButtonArt.SoundOff), (IsAudible(game), game.Find("soundBtn").Sprite.Picture));
        game.Tap("soundBtn");
        // The stored value is reversed from what its name suggests: 0 means sound is on, and 1
        // means silent.
        Assert.Equal((true, 0), (IsAudible(game), game.Preferences.GetInt("bgsound")));
    }

    [Fact]
    public void A_game_left_silent_is_silent_before_its_first_frame()
    {
        var world = SparkleGame.Create(WithSpeaker);
        world.Preferences.Set("bgsound", 1);
        // No frame is run after LoadNow, so the mute has to be applied during the load itself.
        // Done in a later update, it would let a moment of the tune out.
        world.Scene.LoadNow(SceneCatalogue.First);
        Assert.True(world.Mixer.Muted);
    }

    [Fact]
    public void The_tune_plays_on_through_a_change_of_scene()
    {
        // Both runs render one second, then a second one that is compared sample by sample. If the
        // load restarted the tune, the run with a change of scene would give the tune's opening
        // again instead of its next second.
        Assert.Equal(SecondSecond(game => { }), SecondSecond(game => game.Load("SelectioN")));

        static float[] SecondSecond(Action<TestGame> between)
        {
            var game = TestGame.At("Selection", host: WithSpeaker);
            Listen(game);
            between(game);
            return Listen(game);
        }
    }

    /// <summary>
    /// A stored 0 is a real volume and is kept. Values outside 0 to 1 are not clamped to the
    /// nearest end: both -0.5 and 7 become 1.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(0, 0)]
    [InlineData(-0.5f, 1)]
    [InlineData(7, 1)]
    public void Stored_volumes_apply_from_launch_unless_they_are_out_of_range(float stored, float expected)
    {
        var game = TestGame.At("Load", preferences =>
        {
            preferences.Set("BGMVolume", stored);
            preferences.Set("SoundVolume", stored);
        });
        var audio = game.The<AudioManager>();
        // The star source stays at 1 even when 0.25 is stored, so the launch values reach the tune
        // and the drop sound but not this source.
        Assert.Equal((expected, expected, 1), (audio.bgmSrc.Volume, audio.dropSrc.Volume, audio.starSrc.Volume));
    }

    /// <summary>
    /// The test is for exactly 0, not for a positive number, so -1 and 5 count as on just as 1
    /// does.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(5, true)]
    [InlineData(-1, true)]
    public void Only_a_stored_0_switches_vibration_and_the_tutorial_off(int stored, bool on)
    {
        var game = TestGame.With(stage =>
        {
            stage.World.Preferences.Set("Vibrate", stored);
            stage.World.Preferences.Set("MiniTutor", stored);
            SettingsPanel.Add(stage);
        });
        var settings = game.The<SettingsManager>();
        Assert.Equal((on, on), (settings.isVibrate, settings.isTutorial));
        Assert.Equal((on, on), (settings.VibrateToggle!.IsOn, settings.TutorialToggle!.IsOn));
    }

    [Fact]
    public void The_facade_wakes_after_a_moment_stops_only_the_tool_sounds_and_outlives_its_scene()
    {
        var game = TestGame.With(stage => stage.Add("settings").Add(new SettingsManager()));
        var (settings, audio) = (game.The<SettingsManager>(), game.The<AudioManager>());
        // Called straight after the start, this cue is dropped. The same call after 0.3 seconds is
        // heard, as the check on revealSrc further down shows.
        settings.RevealSnd();
        Assert.False(audio.revealSrc.IsPlaying);

        game.Wait(0.3f);
        settings.RevealSnd();
        settings.PlayParticleSnd(SharedSounds.IndexOf(Sounds.Saw));
        settings.PlayAtOnce(SharedSounds.IndexOf(Sounds.Cheer));
        Assert.Equal(
            (Sounds.Saw, true, true), (audio.particleSrc1.Sound, audio.particleSrc1.IsPlaying, audio.specialSrc1.IsPlaying));
        // Particle and special sources are stopped, while the reveal sound and the tune go on.
        settings.StopSounds();
        Assert.False(audio.particleSrc1.IsPlaying || audio.specialSrc1.IsPlaying);
        Assert.True(audio.revealSrc.IsPlaying && audio.bgmSrc.IsPlaying);

        game.Load("Selection2");
        // If Instance were null after the load, the call would be skipped and the check below
        // would fail, so this line also proves that the facade is still there.
        SettingsManager.Instance?.DropSnd();
        Assert.True(audio.dropSrc.IsPlaying);
    }

    [Fact]
    public void Changing_to_the_tune_that_is_set_does_nothing_and_another_tune_replaces_it_even_in_a_pause()
    {
        var game = WithPanel();
        var (settings, audio) = (game.The<SettingsManager>(), game.The<AudioManager>());
        audio.BGMClips = [Sounds.Tune, Sounds.Fanfare];
        // The pause makes the next call's effect visible: had ChangeBGM(0) started the tune again,
        // the source would be playing.
        settings.PauseBGM();
        settings.ChangeBGM(0);
        Assert.False(audio.bgmSrc.IsPlaying);

        // With looping off, a replaced tune must end by itself. The source still plays right after
        // the change and is silent 0.1 seconds past Fanfare's length, so it is Fanfare that was
        // playing and ChangeBGM did not turn looping back on.
        audio.bgmSrc.Loops = false;
        settings.ChangeBGM(1);
        Assert.True(audio.bgmSrc.IsPlaying);
        game.Wait(Sounds.Fanfare.Seconds + 0.1f);
        Assert.False(audio.bgmSrc.IsPlaying);
    }

    [Fact]
    public void The_cog_spins_and_is_locked_while_the_panel_moves()
    {
        var game = WithPanel();
        var cog = game.Find("settingsBtn");
        game.Tap("settingsBtn");
        // This second tap lands while the panel is still moving and must do nothing. It is aimed
        // at a position because the button itself is locked then.
        game.TapAt(cog.PixelBox.Centre);
        game.Wait(1);
        // The angle is compared within 5.1 degrees, so the cog may stop a little before or after
        // -240.
        Assert.Equal(-240, cog.Rotation, 5.1f);
        Assert.True(game.CanUse("bgmBtn") && game.Sees("btnsMask"));

        game.Tap("btns/closeBtn");
        game.Wait(0.9f);
        Assert.False(game.CanUse("bgmBtn") || game.Sees("btnsMask"));
    }

    [Fact]
    public void What_is_set_in_the_panel_is_applied_and_shown_again_in_the_next_scene()
    {
        var game = WithPanel();
        var audio = game.The<AudioManager>();
        game.Tap("settingsBtn");
        game.Wait(1);
        // Music and effects are muted apart from each other. The first tap mutes only the tune;
        // the next two mute the effects and bring the tune back.
        game.Tap("bgmBtn");
        Assert.Equal((true, false), (audio.bgmSrc.Muted, audio.slideSrc.Muted));
        game.Tap("effectsBtn");
        game.Tap("bgmBtn");
        Assert.Equal((false, true), (audio.bgmSrc.Muted, audio.slideSrc.Muted));

        // A tap in the middle of the slider sets about a half, hence the rounding to one decimal.
        // The tap 170 to the left of the other slider's centre sets exactly 0.
        game.Tap("BGMSlider");
        game.TapAt(game.Find("soundSlider").PixelBox.Centre - (170, 0));
        game.Tap("VibrateToggle");
        Assert.Equal((0.5f, 0), (MathF.Round(audio.bgmSrc.Volume, 1), audio.revealSrc.Volume));
        // The fallback of 1 makes the 0 prove that Vibrate was written. MiniTutor reads 1 whether
        // it is missing or stored as 1.
        Assert.Equal((0, 1), (game.Preferences.GetInt("Vibrate", 1), game.Preferences.GetInt("MiniTutor", 1)));

        game.Tap("restartBtn");
        game.Wait(0.4f);
        // The restart builds a new panel, so its controls must be read from this object and not
        // from the one used before. The sliders, toggles and icons have to be filled from the kept
        // settings.
        var next = game.The<SettingsManager>();
        Assert.Equal(2, game.World.Scene.Loads);
        Assert.Equal((audio.BGMvolume, 0), (next.BGMSlider!.Value, next.soundSlider!.Value));
        Assert.Equal((false, true), (next.VibrateToggle!.IsOn, next.isTutorial));
        Assert.Equal((ButtonArt.MusicOn, ButtonArt.SoundOff), (next.bgmBtn!.Sprite.Picture, next.soundBtn!.Sprite.Picture));
    }

    /// <summary>
    /// Each row holds a name for the failure message, the call to make, the source it concerns and
    /// whether that source should be playing afterwards.
    /// </summary>
    public static TheoryData<string, Action<SettingsManager>, Func<AudioManager, SoundSource>, bool> Cues => new()
    {
        { "StarSnd", settings => settings.StarSnd(), audio => audio.starSrc, true },
        { "BurstSnd", settings => settings.BurstSnd(), audio => audio.burstSrc, true },
        { "JumpSnd", settings => settings.JumpSnd(), audio => audio.jumpSrc, true },
        { "SlideSnd", settings => settings.SlideSnd(), audio => audio.slideSrc, true },
        { "FireSnd", settings => settings.FireSnd(), audio => audio.fireSrc, true },
        { "StopFire", settings =>
            {
                // Started first, so that StopFire has something to stop.
                settings.FireSnd();
                settings.StopFire();
            }, audio => audio.fireSrc, false },
        { "PlayBGM", settings =>
            {
                // Paused first, because the tune already plays and PlayBGM would otherwise prove
                // nothing.
                settings.PauseBGM();
                settings.PlayBGM();
            }, audio => audio.bgmSrc, true },
    };

    [Theory]
    [MemberData(nameof(Cues))]
    public void A_cue_that_no_scene_of_ours_uses_plays_or_stops_its_own_source(
        string cue, Action<SettingsManager> use, Func<AudioManager, SoundSource> source, bool playing)
    {
        var game = WithPanel();
        var audio = game.The<AudioManager>();
        audio.fireSrc.Sound = audio.starSrc.Sound = audio.burstSrc.Sound = audio.jumpSrc.Sound = audio.slideSrc.Sound = Sounds.Pop;
        use(game.The<SettingsManager>());
        Assert.True(playing == source(audio).IsPlaying, cue);
        // Adding the expected source and dropping repeats gives a list of one exactly when no
        // other source plays, whether or not the expected one does. After StopFire the list is
        // empty and becomes fireSrc alone; if dropSrc played too, there would be two entries.
        Assert.Equal([source(audio)], OthersPlaying(audio).Append(source(audio)).Distinct());
    }

    public static TheoryData<string, Action<AudioManager>, Func<AudioManager, SoundSource>> Players => new()
    {
        { "PlayBtnClickSnd", audio => audio.PlayBtnClickSnd(SharedSounds.IndexOf(Sounds.Cheer)), audio => audio.btnClickSrc },
        { "PlayParticle2Snd", audio => audio.PlayParticle2Snd(SharedSounds.IndexOf(Sounds.Saw)), audio => audio.particleSrc2 },
    };

    [Theory]
    [MemberData(nameof(Players))]
    public void A_player_that_no_scene_of_ours_uses_sounds_on_its_own_source_until_the_sounds_are_stopped(
        string player, Action<AudioManager> use, Func<AudioManager, SoundSource> source)
    {
        var game = WithPanel();
        var audio = game.The<AudioManager>();
        // Remembered because the button click player must leave its source's clip alone even
        // though Cheer is asked for, and write a line to the log. The particle player sets the
        // asked clip, Saw, and logs nothing.
        var ownClip = audio.btnClickSrc.Sound;
        use(audio);
        Assert.True(source(audio).IsPlaying, player);
        Assert.Equal(
            player == "PlayBtnClickSnd" ? (ownClip, true) : (Sounds.Saw, false),
            (source(audio).Sound, game.Log.Contains("Btn Click")));
        game.The<SettingsManager>().StopSounds();
        Assert.False(source(audio).IsPlaying);
    }

    [Fact]
    public void A_bank_plays_the_first_source_of_a_name_without_restarting_it()
    {
        // Both sources carry the same name, so only the order in the array can decide which one
        // plays.
        var game = TestGame.With(stage => stage.Add("bank")
            .Add(new SoundManager { Audios = [stage.Sound(Sounds.Success), stage.Sound(Sounds.Success)] }));
        var bank = game.The<SoundManager>();
        // Names are matched with their case, so this finds no source and nothing sounds.
        bank.PlayAudio("success");
        Assert.DoesNotContain(bank.Audios, source => source.IsPlaying);

        bank.PlayAudio("Success");
        game.Wait(Sounds.Success.Seconds - 0.1f);
        // Asked again 0.1 seconds before the end, the source must just run on. The wait of 0.2
        // seconds then takes it 0.1 past the end; a restart would leave it still playing there.
        bank.PlayAudio("Success");
        Assert.Equal([true, false], bank.Audios.Select(source => source.IsPlaying));
        game.Wait(0.2f);
        Assert.False(bank.Audios[0].IsPlaying);

        bank.PlayAudio("Success");
        bank.StopAudio("Success");
        Assert.False(bank.Audios[0].IsPlaying);
    }

    [Fact]
    public void A_bank_speaks_with_one_of_its_voices_and_is_quiet_if_it_has_none()
    {
        // The first bank has a source but no clips and must stay quiet. The second has a single
        // clip, which makes the random pick certain: its source must change from Pop to Giggle.
        var game = TestGame.With(stage => stage.Add("banks")
            .With(new SoundManager { audioSource = stage.Sound(Sounds.Pop) })
            .Add(new SoundManager23 { SpeakingSound = stage.Sound(Sounds.Pop), SpeakingSoundClips = [Sounds.Giggle] }));
        SoundManager.Instance!.speakingSound();
        SoundManager23.Instance!.RandomSpeakingSound();
        Assert.False(game.The<SoundManager>().audioSource!.IsPlaying);
        var voice = SoundManager23.Instance.SpeakingSound!;
        Assert.Equal((Sounds.Giggle, true), (voice.Sound, voice.IsPlaying));
    }

    static TestGame WithPanel()
    {
        var game = TestGame.With(stage => SettingsPanel.Add(stage));
        // Cues are ignored at first, so callers get the game only once they are heard.
        game.Wait(0.4f);
        return game;
    }

    static float[] Listen(TestGame game)
    {
        // One second of samples. Each call moves the mixer on by that second, so calling this or
        // IsAudible changes what the next call hears.
        var samples = new float[Sound.SampleRate];
        game.World.Mixer.WaitsForSounds = true;
        game.World.Mixer.Render(samples);
        return samples;
    }

    // The first half second is left out, since muting fades.
    static bool IsAudible(TestGame game) => Listen(game).Skip(Sound.SampleRate / 2).Any(sample => Math.Abs(sample) > 0.001f);

    /// <summary>
    /// The tune's source is left out on purpose, since it normally plays behind all the cues.
    /// </summary>
    static IEnumerable<SoundSource> OthersPlaying(AudioManager audio) =>
        new[]
        {
            audio.btnClickSrc, audio.settingClickSrc, audio.revealSrc, audio.dropSrc, audio.fireSrc, audio.levelFinishSrc,
            audio.particleSrc1, audio.particleSrc2, audio.specialSrc1, audio.specialSrc2, audio.starSrc, audio.burstSrc,
            audio.jumpSrc, audio.slideSrc,
        }.Where(other => other.IsPlaying);
}
