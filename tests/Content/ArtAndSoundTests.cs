/*
 * Rasterises the pictures of all sheets and measures the samples of the sounds, so that blank art
 * or a bad waveform fails a test. The picture test runs once for each sheet name.
 */
using SkiaSharp;
using SparkleStreet.Content.Common;
using SparkleStreet.Playtest.Verbs;

namespace SparkleStreet.Tests.Content;

public class ArtAndSoundTests
{
    public static TheoryData<string> SheetNames => [.. Sheets.All.Select(sheet => sheet.Name)];

    [Theory]
    [MemberData(nameof(SheetNames))]
    public void Every_picture_of_a_sheet_can_be_drawn_and_shows_something(string sheet)
    {
        using var painter = new Painter();
        Assert.NotEmpty(Sheets.Open(sheet).Pictures);
        Assert.All(Sheets.Open(sheet).Pictures, picture =>
        {
            using var image = painter.Rasterise(picture, pixelsPerUnit: 25).Image;
            using var bitmap = SKBitmap.FromImage(image);
            // One byte other than zero is enough to pass.
            Assert.True(bitmap.GetPixelSpan().ContainsAnyExcept((byte)0), $"{picture.Name} is blank.");
        });
    }

    [Fact]
    public void No_sound_is_silent_clipped_or_cut_off()
    {
        // Makes sure that the list checked below takes in the voices, or at least their first.
        Assert.Contains(Sounds.Voices[0], Sheet.AllSounds);
        Assert.All(Sheet.AllSounds, sound =>
        {
            Assert.InRange(Loudness(sound), 0.02, 0.3);
            Assert.InRange(sound.Samples.Max(Math.Abs), 0.1f, 0.7f);
            // Start and end must nearly meet; a wide gap would mean a wave broken off midway.
            Assert.InRange(sound.Samples[0] - sound.Samples[^1], -0.01f, 0.01f);
        });
    }

    [Fact]
    public void The_tune_is_long_and_stays_under_the_cues()
    {
        Assert.True(Sounds.Tune.Seconds >= 30);
        Assert.All([Sounds.Click, Sounds.Success, Sounds.Rub], cue => Assert.True(Loudness(Sounds.Tune) < Loudness(cue)));
    }

    /// <summary>
    /// The root mean square: samples of 0.5 and -0.5 give 0.5, where a plain average would give 0.
    /// </summary>
    static double Loudness(Sound sound) => Math.Sqrt(sound.Samples.Average(sample => sample * sample));
}
