/*
 * Makes the sounds of water, air and kitchen tools as recipes that write onto a Track. Noise forms
 * the body of all but Drip and Bubbles, shaped by an envelope and often by a gliding pitch.
 * Several scatter short random events as well, and the wet ones among these go through Bubble,
 * which adds one rising tone. A scatter stops before the end of its sound by at least the length
 * of one event, so that the last is not cut off.
 */
using static SparkleStreet.Engine.Audio.Envelope;
using static SparkleStreet.Engine.Audio.Pitch;

namespace SparkleStreet.Content.Common;

// Water, air and the kitchen.
public static partial class Sounds
{
    public static Sound Shower { get; } = new(nameof(Shower), 0.6f, track => track
        .Noise(0, 3600, Hold(0.6f), focus: 0.6f)
        .Scatter(22, 0, 0.55f, at => Bubble(track, at, track.Between(1200, 2800), 0.035f, gain: 0.7f)))
    { Peak = ToolLevel };

    public static Sound Splash { get; } = new(nameof(Splash), 0.6f, track => track
        .Noise(0, Glide(2600, 900), new(0.5f, 0.015f, 0.2f, Decay: 3), focus: 0.7f)
        .Tone(0, Glide(200, 520), Hit(0.13f), gain: 1.2f)
        .Scatter(8, 0.1f, 0.52f, at => Bubble(track, at, track.Between(600, 1600), 0.06f, gain: 0.45f)))
    { Peak = 0.45f };

    public static Sound Drip { get; } = new(nameof(Drip), 0.3f, track => track
        .Tone(0, new(700, 1250, 2100), Hit(0.1f))
        .Echo(0.08f, 0.2f))
    { Peak = 0.4f };

    /// <summary>
    /// The factor (1 + at) lifts later bubbles, as in a vessel that fills: a draw of 400 Hz stays
    /// 400 at the start and becomes 640 at 0.6 s.
    /// </summary>
    public static Sound Pour { get; } = new(nameof(Pour), 0.7f, track => track
        .Noise(0, Glide(900, 1500), Hold(0.7f, 0.06f).Tremolo(13, 0.4f), focus: 2, gain: 0.25f)
        .Scatter(16, 0, 0.62f, at => Bubble(track, at, track.Between(330, 560) * (1 + at), 0.075f)))
    { Peak = ToolLevel };

    public static Sound Bubbles { get; } = new(nameof(Bubbles), 0.55f, track => track
        .Scatter(8, 0, 0.46f, at => Bubble(track, at, track.Between(400, 1100), 0.085f, track.Between(0.5f, 1))))
    { Peak = ToolLevel };

    public static Sound Spray { get; } = new(nameof(Spray), 0.4f, track => track
        .Noise(0, Glide(5000, 6500), new(0.4f, 0.02f, 0.15f, Decay: 1), focus: 1.3f))
    { Peak = 0.25f };

    /// <summary>
    /// The closing tone starts at 0.2 s, before the noise ends at 0.22 s, so the two join without a
    /// gap.
    /// </summary>
    public static Sound Squirt { get; } = new(nameof(Squirt), 0.32f, track => track
        .Noise(0, Glide(700, 2400), Swell(0.22f).Tremolo(38, 0.8f), focus: 4)
        .Tone(0.2f, Glide(300, 850), Hit(0.1f)))
    { Peak = ToolLevel };

    public static Sound Steam { get; } = new(nameof(Steam), 0.7f, track => track
        .Noise(0, new(2200, 3800, 3200), new(0.7f, 0.12f, 0.35f), focus: 1.5f))
    { Peak = 0.25f };

    public static Sound Dryer { get; } = new(nameof(Dryer), 0.6f, track => track
        .Noise(0, 950, Hold(0.6f), focus: 0.7f)
        .Tone(0, 196, Hold(0.6f), Timbre.Hollow, gain: 0.3f))
    { Peak = ToolLevel };

    public static Sound Suction { get; } = new(nameof(Suction), 0.55f, track => track
        .Noise(0, Glide(900, 2300), Hold(0.55f).Tremolo(23, 0.55f), focus: 4)
        .Scatter(7, 0, 0.48f, at => Bubble(track, at, track.Between(500, 900), 0.05f, gain: 0.6f)))
    { Peak = ToolLevel };

    /// <summary>
    /// Two strokes: a rising one up to 0.22 s, then a quieter, falling one from 0.24 to 0.44 s.
    /// </summary>
    public static Sound Pump { get; } = new(nameof(Pump), 0.45f, track => track
        .Noise(0, Glide(600, 1400), Swell(0.22f), focus: 2.5f)
        .Noise(0.24f, Glide(2400, 1700), Swell(0.2f), focus: 2, gain: 0.4f))
    { Peak = ToolLevel };

    public static Sound Sizzle { get; } = new(nameof(Sizzle), 0.8f, track => track
        .Noise(0, 5500, Hold(0.8f, 0.05f), gain: 0.35f)
        .Scatter(36, 0, 0.76f, at => track.Noise(at, track.Between(2000, 6000), Hit(0.014f), 2, track.Between(0.4f, 1.6f))))
    { Peak = ToolLevel };

    /// <summary>
    /// Strokes start 0.125 s apart and last 0.11 s, and the short gap keeps them distinct. The
    /// metal ring begins 0.06 s into its stroke, near the middle.
    /// </summary>
    public static Sound Whisk { get; } = new(nameof(Whisk), 0.52f, track => track
        .Repeat(4, 0.125f, at => track
            .Noise(at, Glide(1400, 3000), Swell(0.11f), focus: 2)
            .Tone(at + 0.06f, track.Between(1700, 1900), Hit(0.06f), Timbre.Metal, gain: 0.35f)))
    { Peak = ToolLevel };

    /// <summary>
    /// Vibrato and tremolo are both given 11, so that pitch and noise waver together; change one
    /// and the other should follow.
    /// </summary>
    public static Sound Blender { get; } = new(nameof(Blender), 0.8f, track => track
        .Tone(0, new Pitch(130, 185, 175).Vibrato(11, 0.03f), Hold(0.8f, 0.05f), Timbre.Motor)
        .Noise(0, 1300, Hold(0.8f, 0.05f).Tremolo(11, 0.5f), gain: 0.7f))
    { Peak = 0.25f };

    /// <summary>A bubble rings higher as it nears the surface, which is what makes it sound wet.</summary>
    static void Bubble(Track track, float at, float hertz, float seconds, float gain = 1) =>
        track.Tone(at, Glide(hertz, hertz * 1.9f), Hit(seconds), gain: gain);
}
