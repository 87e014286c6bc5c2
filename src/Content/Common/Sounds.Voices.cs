/*
 * Builds the wordless voices and body noises as recipes: a name, a length in seconds and a lambda
 * that writes onto a Track. The sung ones go through Sing, which turns a Syllable into one tone
 * with a vowel timbre. Chirp strings syllables together for Voices, while Giggle and Cheer call
 * Sing themselves. The others are made straight from tones and noise. Outside Chirp the length is
 * written by hand, so new timing inside a lambda may need a new length too.
 */
using static SparkleStreet.Engine.Audio.Envelope;
using static SparkleStreet.Engine.Audio.Pitch;

namespace SparkleStreet.Content.Common;

// The characters: wordless chirps, and the noises that bodies make.
public static partial class Sounds
{
    /// <summary>Pleased chirps, any of which suits the end of a step.</summary>
    public static Sound[] Voices { get; } =
    [
        Chirp("VoiceYay", new Syllable(Vowel.Ee, new(480, 540, 620), 0.09f), new Syllable(Vowel.Ah, new(660, 800, 620), 0.36f)),
        Chirp("VoiceWooHoo", new Syllable(Vowel.Oo, new(520, 740, 880), 0.2f), new Syllable(Vowel.Oo, new(780, 740, 590), 0.3f)),
        Chirp("VoiceWow", new Syllable(Vowel.Oo, new(420, 470, 560), 0.1f), new Syllable(Vowel.Ah, new(600, 720, 470), 0.42f)),
        Chirp("VoiceWhee", new Syllable(Vowel.Ee, new Pitch(520, 860, 1040).Vibrato(9, 0.025f), 0.48f)),
        Chirp("VoiceTaDa", new Syllable(Vowel.Ah, 523, 0.13f), new Syllable(Vowel.Ah, new(740, 790, 784), 0.4f)),
    ];

    /// <summary>
    /// The pitch falls as at grows: at 0.48 s a syllable slides from about 738 to 608 Hz, against
    /// 940 to 800 Hz at the start.
    /// </summary>
    public static Sound Giggle { get; } = new(nameof(Giggle), 0.65f, track => track
        .Repeat(5, 0.12f, at => Sing(track, at, new(Vowel.Ee, Glide(940 - 420 * at, 800 - 400 * at), 0.09f))))
    { Peak = 0.3f };

    public static Sound Cheer { get; } = new(nameof(Cheer), 1.6f, track => track
        .Scatter(7, 0, 0.4f, at =>
        {
            // Drawn once per voice, so that the three points of its pitch keep their ratio: 500
            // gives 500, 700 and 550 Hz.
            var hertz = track.Between(400, 680);
            var pitch = new Pitch(hertz, hertz * 1.4f, hertz * 1.1f).Vibrato(6, 0.02f);
            Sing(track, at, new(Vowel.Ah, pitch, track.Between(0.6f, 0.9f)));
        })
        .Scatter(34, 0.1f, 1.45f, at => track.Noise(at, track.Between(1000, 2200), Hit(0.04f), focus: 1.5f, gain: 4 - 2 * at))
        .Echo(0.07f, 0.25f));

    public static Sound Heartbeat { get; } = new(nameof(Heartbeat), 0.7f, track => track
        .Tone(0, Glide(130, 70), new(0.18f, 0.008f, 0.06f, Decay: 3), Timbre.Pluck)
        .Tone(0.22f, Glide(150, 85), new(0.16f, 0.008f, 0.06f, Decay: 3), Timbre.Pluck, gain: 0.75f))
    { Peak = 0.6f };

    /// <summary>
    /// The rising breath ends at 0.52 s, and the falling one runs from 0.56 to 1.19 s, just inside
    /// the length of 1.2 s.
    /// </summary>
    public static Sound Breath { get; } = new(nameof(Breath), 1.2f, track => track
        .Noise(0, Glide(900, 1500), Swell(0.52f), focus: 1.8f, gain: 0.7f)
        .Noise(0.56f, Glide(1100, 550), Swell(0.63f), focus: 1.5f))
    { Peak = 0.25f };

    public static Sound Munch { get; } = new(nameof(Munch), 0.62f, track => track
        .Repeat(3, 0.2f, at => track
            .Noise(at, Glide(2300, 900), Hit(0.13f).Tremolo(60, 0.7f), focus: 1.3f)
            .Tone(at + 0.02f, Glide(260, 190), Swell(0.12f), Timbre.Flute, gain: 0.25f)))
    { Peak = 0.4f };

    public static Sound Gulp { get; } = new(nameof(Gulp), 0.35f, track => track
        .Tone(0, Glide(380, 160), Swell(0.12f), Timbre.Flute)
        .Tone(0.14f, Glide(190, 620), Hit(0.18f), Timbre.Flute, gain: 1.4f))
    { Peak = 0.45f };

    /// <summary>
    /// The length is the sum of the syllables plus 0.1 s for the tail: VoiceYay gets 0.09 + 0.36 +
    /// 0.1 = 0.55 s.
    /// </summary>
    static Sound Chirp(string name, params Syllable[] syllables) => new(name, syllables.Sum(part => part.Seconds) + 0.1f, track =>
    {
        var at = 0f;
        foreach (var syllable in syllables)
        {
            Sing(track, at, syllable);
            at += syllable.Seconds;
        }
        track.Echo(0.05f, 0.15f);
    })
    { Peak = 0.3f };

    /// <summary>
    /// The release is 40 per cent of the syllable, so it shrinks with short ones: 0.036 s for one
    /// of 0.09 s. The timbre is built from the single pitch Via, even where the tone itself slides.
    /// </summary>
    static void Sing(Track track, float at, Syllable syllable) => track.Tone(
        at,
        syllable.Pitch,
        new(syllable.Seconds, Attack: 0.025f, Release: syllable.Seconds * 0.4f),
        Timbre.Vowel(syllable.Pitch.Via, syllable.Vowel.Low, syllable.Vowel.High));

    readonly record struct Syllable(Vowel Vowel, Pitch Pitch, float Seconds);

    /// <summary>The two resonances of a small mouth, in hertz.</summary>
    readonly record struct Vowel(float Low, float High)
    {
        public static Vowel Ah => new(1050, 1600);
        public static Vowel Ee => new(480, 3000);
        public static Vowel Oo => new(500, 1100);
    }
}
