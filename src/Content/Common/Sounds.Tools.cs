/*
 * Builds the sounds of tools at work from synthesised tones and bands of noise, with no
 * recordings. Each has a name, a length in seconds and a function that lays its parts on a track,
 * where the first argument of a part is its start time. Rubbing tools share Strokes, which sets
 * the length and level for them; the others layer their own parts. When changing a length, check
 * that the last part still ends inside it.
 */
using static SparkleStreet.Engine.Audio.Envelope;
using static SparkleStreet.Engine.Audio.Pitch;
using static SparkleStreet.Engine.Audio.Timbre;

namespace SparkleStreet.Content.Common;

// Tools. Each sound is short, since a step starts it again for as long as the tool works.
public static partial class Sounds
{
    /// <summary>Tools are heard for seconds on end, so they stay below the cues.</summary>
    const float ToolLevel = 0.33f;

    /// <summary>
    /// Two strokes of 0.2 s make 0.4 s: noise gliding from 720 up to 1170 hertz, then from 900 down
    /// to 630.
    /// </summary>
    public static Sound Rub { get; } = Strokes(nameof(Rub), count: 2, seconds: 0.2f, hertz: 900, focus: 1.6f);

    /// <summary>
    /// Four strokes of 0.115 s last 0.46 s, as two rising and falling pairs.
    /// </summary>
    public static Sound Scrub { get; } = Strokes(nameof(Scrub), count: 4, seconds: 0.115f, hertz: 2300, focus: 1.3f, grain: 70);

    public static Sound Sweep { get; } = Strokes(nameof(Sweep), count: 2, seconds: 0.27f, hertz: 2600, focus: 0.7f);

    public static Sound File { get; } = Strokes(nameof(File), count: 4, seconds: 0.11f, hertz: 4200, focus: 2.5f, grain: 120);

    /// <summary>
    /// A single stroke only rises, here from 2400 to 3900 hertz, with about 18 teeth catching in
    /// its 0.4 s.
    /// </summary>
    public static Sound Comb { get; } = Strokes(nameof(Comb), count: 1, seconds: 0.4f, hertz: 3000, focus: 2, grain: 45);

    public static Sound Brush { get; } = Strokes(nameof(Brush), count: 2, seconds: 0.22f, hertz: 1700, focus: 0.8f);

    public static Sound Saw { get; } = Strokes(nameof(Saw), count: 2, seconds: 0.27f, hertz: 1100, focus: 3, grain: 85);

    /// <summary>
    /// An odd count ends on a rising stroke, so a repeat puts two rising strokes side by side.
    /// </summary>
    public static Sound Chalk { get; } = Strokes(nameof(Chalk), count: 3, seconds: 0.13f, hertz: 2800, focus: 4, grain: 55);

    /// <summary>
    /// The second chirp starts at 0.19 s, after the first has ended at 0.15, and leaves off at
    /// 0.35.
    /// </summary>
    public static Sound Squeak { get; } = new(nameof(Squeak), 0.36f, track => track
        .Tone(0, new Pitch(1000, 1450, 1550).Vibrato(45, 0.025f), Swell(0.15f), Flute)
        .Tone(0.19f, new Pitch(1400, 1300, 950).Vibrato(45, 0.025f), Swell(0.16f), Flute))
    { Peak = 0.2f };

    /// <summary>
    /// Two cuts of 0.18 s fill the length exactly. In each, the metal click comes 0.07 s after the
    /// blades begin to slide.
    /// </summary>
    public static Sound Snip { get; } = new(nameof(Snip), 0.36f, track => track
        .Repeat(2, 0.18f, at => track
            .Noise(at, Glide(3000, 6500), new(0.08f, 0.06f, 0.015f), focus: 3, gain: 0.6f)
            .Tone(at + 0.07f, 2300, Hit(0.05f), Metal)))
    { Peak = 0.4f };

    public static Sound Clip { get; } = new(nameof(Clip), 0.14f, track => track
        .Noise(0, 4200, Hit(0.02f), focus: 2)
        .Tone(0.025f, 1900, Hit(0.08f), Metal))
    { Peak = 0.4f };

    /// <summary>
    /// A tap as the needle goes in, then the thread drawn through from 0.05 to 0.32 s.
    /// </summary>
    public static Sound Stitch { get; } = new(nameof(Stitch), 0.34f, track => track
        .Tone(0, 1100, Hit(0.03f), Wood)
        .Noise(0.05f, Glide(1500, 4200), Swell(0.27f).Tremolo(90, 0.5f), focus: 3, gain: 0.5f))
    { Peak = ToolLevel };

    /// <summary>
    /// Eight beats of 0.07 s fill the 0.56 s that the motor hums, so change these numbers together.
    /// The noise falls near the middle of each beat, which doubles the clatter.
    /// </summary>
    public static Sound SewingMachine { get; } = new(nameof(SewingMachine), 0.56f, track => track
        .Tone(0, 110, Hold(0.56f), Motor, gain: 0.15f)
        .Repeat(8, 0.07f, at => track.Tone(at, 620, Hit(0.04f), Wood).Noise(at + 0.033f, 3000, Hit(0.025f), 2, gain: 0.6f)))
    { Peak = ToolLevel };

    public static Sound Hammer { get; } = new(nameof(Hammer), 0.28f, track => track
        .Tone(0, Glide(290, 220), Hit(0.13f), Wood)
        .Tone(0, 1650, Hit(0.2f), Metal, gain: 0.25f)
        .Noise(0, 1400, Hit(0.03f), gain: 0.6f));

    /// <summary>
    /// Seven clicks climb from 1100 to 1460 hertz, as the pitch follows the start time. The last
    /// starts at 0.3 s, which leaves a short rest before a repeat.
    /// </summary>
    public static Sound Screw { get; } = new(nameof(Screw), 0.42f, track => track
        .Repeat(7, 0.05f, at => track.Tone(at, 1100 + 1200 * at, Hit(0.03f), Metal).Noise(at, 2600, Hit(0.02f), focus: 2)))
    { Peak = ToolLevel };

    /// <summary>
    /// The pitch runs up from 300 to 440 hertz and settles at 420, as a motor does when it meets
    /// its load.
    /// </summary>
    public static Sound Drill { get; } = new(nameof(Drill), 0.55f, track => track
        .Tone(0, new Pitch(300, 440, 420).Vibrato(32, 0.02f), Hold(0.55f), Brass)
        .Noise(0, 2800, Hold(0.55f), focus: 2, gain: 0.35f))
    { Peak = 0.2f };

    public static Sound Buzz { get; } = new(nameof(Buzz), 0.5f, track => track
        .Tone(0, 147, Hold(0.5f).Tremolo(28, 0.35f), Motor))
    { Peak = 0.22f };

    public static Sound Zap { get; } = new(nameof(Zap), 0.3f, track => track
        .Tone(0, Glide(2200, 320).Vibrato(50, 0.1f), Hit(0.29f) with { Decay = 2 }, Hollow))
    { Peak = 0.3f };

    /// <summary>
    /// The tone climbs an octave and returns to 520 hertz, so a repeat takes up the pitch where the
    /// last one ended.
    /// </summary>
    public static Sound Scan { get; } = new(nameof(Scan), 0.7f, track => track
        .Tone(0, new(520, 1040, 520), Hold(0.7f, 0.06f).Tremolo(16, 0.6f), Flute)
        .Tone(0, 131, Hold(0.7f, 0.06f), Hollow, gain: 0.4f))
    { Peak = 0.25f };

    public static Sound Rip { get; } = new(nameof(Rip), 0.3f, track => track
        .Noise(0, Glide(900, 3800), new Envelope(0.28f, 0.1f, 0.04f).Tremolo(75, 0.85f), focus: 1.3f))
    { Peak = 0.4f };

    public static Sound Stamp { get; } = new(nameof(Stamp), 0.2f, track => track
        .Tone(0, Glide(240, 110), Hit(0.17f), Wood)
        .Noise(0, 800, Hit(0.06f), gain: 0.6f));

    /// <summary>Something rubbed to and fro. <paramref name="grain"/> is how many bristles or teeth catch in a second.</summary>
    static Sound Strokes(string name, int count, float seconds, float hertz, float focus, float grain = 0) =>
        new(name, count * seconds, track =>
        {
            // One envelope serves all the strokes, and the grain sets how often in a second it
            // flutters.
            var stroke = Swell(seconds).Tremolo(grain, depth: 0.7f);
            // Even strokes rise from 0.8 to 1.3 times the pitch and odd ones fall from 1 to 0.7,
            // so that to and fro sound different.
            for (var i = 0; i < count; i++)
                track.Noise(i * seconds, Glide(hertz * (i % 2 == 0 ? 0.8f : 1), hertz * (i % 2 == 0 ? 1.3f : 0.7f)), stroke, focus);
        })
        { Peak = ToolLevel };
}
