/*
 * Writes the background tune as one sound: sixteen bars of four beats, 38.4 seconds in all.
 * PlayTune walks a table that pairs a chord with a line of melody, works out the start of a bar
 * from its index, and lays melody, bass, held chord and offbeat strums on the same Track. The echo
 * is added once all the notes are down.
 */
namespace SparkleStreet.Content.Common;

// The music: sixteen strolling bars for marimba, music box, harp and bass.
public static partial class Sounds
{
    const float Beat = 0.6f;
    /// <summary>
    /// Must equal the number of rows in PlayTune's table: the length of Tune comes from here, but
    /// the loop follows the table.
    /// </summary>
    const int BarCount = 16;

    public static Sound Tune { get; } = new(nameof(Tune), BarCount * 4 * Beat, PlayTune) { Peak = 0.2f, Seamless = true };

    static void PlayTune(Track track)
    {
        Chord c = new("C3 G2", "E4 G4 C5"), aMinor = new("A2 E3", "E4 A4 C5"), f = new("F2 C3", "F4 A4 C5");
        Chord g = new("G2 D3", "D4 G4 B4"), dMinor = new("D3 A2", "D4 F4 A4"), eMinor = new("E3 B2", "E4 G4 B4");
        (Chord Chord, string Melody)[] bars =
        [
            (c, "E5 - G5 E5 C6 - G5 -"), (aMinor, "A5 - G5 E5 C5 - - -"),
            (f, "F5 - A5 F5 C6 - A5 -"), (g, "G5 - F5 E5 D5 - - -"),
            (c, "E5 - G5 E5 C6 - D6 -"), (aMinor, "E6 - D6 C6 A5 - - G5"),
            (g, "B5 - G5 - D5 E5 F5 D5"), (c, "E5 - C5 - - - - G5"),
            (f, "A5 - - C6 A5 - F5 -"), (eMinor, "G5 - - B5 G5 - E5 -"),
            (dMinor, "F5 E5 D5 E5 F5 - A5 -"), (g, "G5 - - - - D5 E5 F5"),
            (c, "E5 - G5 E5 C6 - G5 -"), (f, "A5 - C6 A5 F6 - E6 -"),
            (g, "D6 - B5 - G5 A5 B5 D6"), (c, "C6 - - - - - - -"),
        ];

        foreach (var (index, (chord, melody)) in bars.Index())
        {
            var at = index * 4 * Beat;
            var onMusicBox = index is >= 8 and < 12;
            // Eight slots of half a beat, 0.3 s, fill the bar's 2.4 s, dashes included, so a line
            // of melody needs eight entries.
            track.Notes(at, Beat / 2, melody, Envelope.Hit(onMusicBox ? 1.3f : 0.9f), onMusicBox ? Timbre.Bell : Timbre.Marimba);
            track.Notes(at, 2 * Beat, chord.Bass, new(1.15f, 0.012f, 0.3f, Decay: 2.2f), Timbre.Pluck, gain: 0.6f);
            // At 4.4 beats the chord lasts 2.64 s in a bar of 2.4 s, so it overlaps the next one
            // and leaves no gap.
            track.Notes(at, 0, chord.Notes, Envelope.Hold(4.4f * Beat, edge: 0.35f), Timbre.Pure, gain: 0.05f);
            foreach (var offbeat in (float[])[at + Beat, at + 3 * Beat])
            {
                track.Notes(offbeat, 0.018f, chord.Notes, Envelope.Hit(0.55f), Timbre.Pluck, gain: 0.17f);
                track.Noise(offbeat + Beat / 2, 6500, Envelope.Swell(0.07f), focus: 1.5f, gain: 0.035f);
            }
        }
        track.Echo(0.75f * Beat, 0.14f);
    }

    readonly record struct Chord(string Bass, string Notes);
}
