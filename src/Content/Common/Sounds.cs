/*
 * Defines the short cues for presses, drags, rewards and mistakes as recipes: a name, a length in
 * seconds and a lambda that chains calls on a Track. Tone and Noise place a single event at a time
 * in seconds, while Notes spreads a string of note names at a fixed spacing, or sounds them
 * together when the spacing is zero. Layers within a cue are lined up only by these numbers, so
 * moving one usually means moving its neighbours. A cue that sets no Peak keeps the default of
 * Sound.
 */
using static SparkleStreet.Engine.Audio.Envelope;
using static SparkleStreet.Engine.Audio.Pitch;
using static SparkleStreet.Engine.Audio.Timbre;

namespace SparkleStreet.Content.Common;

/// <summary>The game's sounds, as recipes. These are the cues; every chime is in C major, the key of the tune.</summary>
public static partial class Sounds
{
    public static Sound Click { get; } = new(nameof(Click), 0.12f, track => track
        .Tone(0, Glide(700, 1050), Hit(0.11f), Marimba))
    { Peak = 0.4f };

    public static Sound Pop { get; } = new(nameof(Pop), 0.13f, track => track
        .Tone(0, Glide(320, 1300), Hit(0.11f))
        .Noise(0, 1800, Hit(0.02f), gain: 0.3f));

    public static Sound Whoosh { get; } = new(nameof(Whoosh), 0.4f, track => track
        .Noise(0, new(350, 1700, 800), Swell(0.4f), focus: 2))
    { Peak = 0.35f };

    public static Sound Pick { get; } = new(nameof(Pick), 0.22f, track => track
        .Notes(0, 0.055f, "G5 C6", Hit(0.16f), Marimba))
    { Peak = 0.4f };

    public static Sound Drop { get; } = new(nameof(Drop), 0.2f, track => track
        .Tone(0, Glide(560, 240), Hit(0.19f), Flute));

    /// <summary>
    /// A wooden knock first, then two bell notes at 0.05 and 0.11 s; the second ends at 0.44 s,
    /// just inside the length.
    /// </summary>
    public static Sound Place { get; } = new(nameof(Place), 0.45f, track => track
        .Tone(0, Glide(330, 260), Hit(0.08f), Wood)
        .Notes(0.05f, 0.06f, "E5 C6", Hit(0.33f), Bell, gain: 0.6f));

    /// <summary>
    /// The marimba's spacing is twice the bell's, so its G4 falls at 0.17 s together with the
    /// bell's G5.
    /// </summary>
    public static Sound Success { get; } = new(nameof(Success), 1.1f, track => track
        .Notes(0, 0.085f, "C5 E5 G5 C6 E6", Hit(0.6f), Bell)
        .Notes(0, 0.17f, "C4 G4", Hit(0.5f), Marimba, gain: 0.6f)
        .Echo(0.13f, 0.22f));

    public static Sound Sparkle { get; } = new(nameof(Sparkle), 0.8f, track => track
        .Notes(0, 0.045f, "G6 C7 A6 E7 D7 G7", Hit(0.28f), Bell)
        .Echo(0.11f, 0.35f))
    { Peak = 0.3f };

    /// <summary>
    /// Six slots of 0.13 s, the dash included, take 0.78 s, which is where the full chord enters.
    /// Adding a note to the run means moving the chord and the bells.
    /// </summary>
    public static Sound Fanfare { get; } = new(nameof(Fanfare), 2.2f, track => track
        .Notes(0, 0.13f, "G4 C5 E5 G5 - E5", Hold(0.14f, 0.015f), Brass)
        .Notes(0.78f, 0, "C4 E5 G5 C6", new(1.1f, 0.02f, 0.6f, Decay: 1), Brass, gain: 0.55f)
        .Notes(0.85f, 0.07f, "C6 E6 G6 C7 E7 G7", Hit(0.6f), Bell, gain: 0.45f)
        .Echo(0.14f, 0.2f))
    { Peak = 0.6f };

    public static Sound Coin { get; } = new(nameof(Coin), 0.5f, track => track
        .Tone(0, 2600, Hit(0.05f), Metal, gain: 0.3f)
        .Notes(0.01f, 0.06f, "G6 C7 G7", Hit(0.35f), Bell))
    { Peak = 0.35f };

    public static Sound Oops { get; } = new(nameof(Oops), 0.5f, track => track
        .Tone(0, Of("E4"), Hold(0.15f, 0.02f), Hollow)
        .Tone(0.17f, Glide(Of("C4"), Of("A3")).Vibrato(9, 0.015f), Hold(0.32f), Hollow))
    { Peak = 0.18f };

    /// <summary>
    /// Two clicks, at 0 and 0.11 s, with a faint swell that fills the time between them.
    /// </summary>
    public static Sound Shutter { get; } = new(nameof(Shutter), 0.25f, track => track
        .Noise(0, 3200, Hit(0.04f))
        .Tone(0, 900, Hit(0.03f), Wood, gain: 0.6f)
        .Noise(0.03f, 1800, Swell(0.08f), gain: 0.12f)
        .Noise(0.11f, 2200, Hit(0.09f))
        .Tone(0.11f, 600, Hit(0.04f), Wood, gain: 0.6f));

    public static Sound Beep { get; } = new(nameof(Beep), 0.14f, track => track
        .Tone(0, Of("E6"), Hold(0.13f, 0.006f), Flute))
    { Peak = 0.25f };

    /// <summary>
    /// The three rattles are over by 0.13 s, before the bell enters at 0.15 s.
    /// </summary>
    public static Sound Till { get; } = new(nameof(Till), 0.9f, track => track
        .Repeat(3, 0.045f, at => track.Noise(at, 1500, Hit(0.04f), focus: 2, gain: 0.8f))
        .Notes(0.15f, 0.02f, "C7 E7", Hit(0.7f), Bell))
    { Peak = 0.4f };

    /// <summary>
    /// The second knock comes at half the length, so the beat stays even if the sound is played end
    /// to end.
    /// </summary>
    public static Sound Tick { get; } = new(nameof(Tick), 0.5f, track => track
        .Tone(0, 1250, Hit(0.045f), Wood)
        .Tone(0.25f, 900, Hit(0.05f), Wood))
    { Peak = 0.35f };

    public static Sound Type { get; } = new(nameof(Type), 0.06f, track => track
        .Tone(0, Glide(760, 680), Hit(0.055f), Marimba))
    { Peak = 0.2f };

    /// <summary>
    /// Only the decay of the Hit envelope is replaced; its other values stay as Hit made them.
    /// </summary>
    public static Sound Boing { get; } = new(nameof(Boing), 0.5f, track => track
        .Tone(0, new Pitch(160, 380, 440).Vibrato(17, 0.14f), Hit(0.5f) with { Decay = 2.5f }, Pluck));

    public static Sound Burst { get; } = new(nameof(Burst), 0.7f, track => track
        .Tone(0, Glide(420, 110), Hit(0.14f))
        .Noise(0, Glide(1500, 4000), Hit(0.25f), gain: 0.5f)
        .Scatter(7, 0.08f, 0.45f, at => track.Tone(at, track.Between(2000, 4200), Hit(0.18f), gain: 0.2f)));
}
