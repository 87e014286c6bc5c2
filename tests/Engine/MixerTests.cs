/*
 * Checks the mixer by its output: a test starts voices, renders a stretch of samples and measures
 * them. Rendering moves the voices on, so the order of the Render and Skip calls is the timeline
 * of a test.
 */
namespace SparkleStreet.Tests.Engine;

public class MixerTests
{
    static readonly Sound Hum = new("hum", 1, track => track.Tone(0, 50, Envelope.Hold(1))) { Peak = 0.6f };

    readonly Mixer mixer = new() { WaitsForSounds = true };

    [Theory]
    [InlineData("stop")]
    [InlineData("pause")]
    [InlineData("mute")]
    [InlineData("turn down")]
    public void Silencing_a_voice_fades_it_out_without_a_click(string how)
    {
        var voice = mixer.Start(Hum, 1, loop: false);
        var before = Render(0.205f); // Ends on a crest of the wave, where a cut would click the loudest.
        Assert.True(before[^1] > 0.5f);

        if (how == "stop")
            voice.Stop();
        voice.Paused = how == "pause";
        voice.Volume = how == "turn down" ? 0 : 1;
        mixer.Muted = how == "mute";

        float[] heard = [.. before, .. Render(0.02f)];
        // The join between the two renders is among the steps measured, where a plain cut to
        // silence would be a jump of more than 0.5.
        Assert.True(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max() < 0.01f);
        Assert.Equal(0, Loudest(0.1f));
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void Only_a_looping_or_paused_voice_outlasts_its_length(bool loop, bool paused, bool stillHeard)
    {
        var voice = mixer.Start(Hum, 1, loop);
        voice.Paused = paused;
        // Together 1.4 seconds pass, more than the hum's one second, so a plain voice has ended by
        // then.
        mixer.Skip(0.7f);
        Render(0.7f);
        voice.Paused = false;

        Assert.Equal(stillHeard, Loudest(0.2f) > 0);
    }

    [Fact]
    public void A_pile_of_voices_never_clips()
    {
        for (var i = 0; i < 200; i++)
            mixer.Start(Hum, 1, loop: false);

        // Simply added up, 200 voices of peak 0.6 could reach 120.
        Assert.InRange(Loudest(0.2f), 0.9f, 0.99f);
    }

    [Fact]
    public void A_sound_device_is_not_held_up_by_a_sound_still_being_made()
    {
        using var made = new ManualResetEventSlim();
        var slow = new Sound("slow", 1, track =>
        {
            made.Wait(TimeSpan.FromSeconds(10));
            track.Tone(0, 440, Envelope.Hold(1));
        });
        mixer.WaitsForSounds = false;
        mixer.Start(slow, 1, loop: false);

        Assert.Equal(0, Loudest(2));
        made.Set();
        // Reading the samples here ensures that the sound is made before the mixer is heard again.
        // The one-second tone is still expected after two seconds of silence, so waiting must not
        // use up a voice's length.
        _ = slow.Samples;
        Assert.True(Loudest(0.1f) > 0.4f);
    }

    float Loudest(float seconds) => Render(seconds).Max(Math.Abs);

    float[] Render(float seconds)
    {
        var samples = new float[(int)(seconds * Sound.SampleRate)];
        mixer.Render(samples);
        return samples;
    }
}
