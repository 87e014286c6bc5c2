/*
 * Renders the art as contact sheets and the sounds as 16-bit mono WAV files, into one folder. Run
 * creates the folder first, as both savers write straight into it. The art sheets are drawn in
 * parallel yet reported in the order of Sheets.All, and the sounds follow one by one. SaveArt has
 * a painter of its own for each sheet, so the parallel calls share only the folder.
 */
using System.Reflection;
using SkiaSharp;
using SparkleStreet.Content.Common;

namespace SparkleStreet.Playtest.Verbs;

/// <summary>Saves every art sheet as contact sheets and every sound as a WAV file, for people to judge.</summary>
public static class Sheet
{
    const int Cell = 230;

    /// <summary>
    /// Reflection finds the sounds, so a new public static property of Sounds is saved without
    /// being listed here. It may hold one Sound or a sequence of them; a property of another type
    /// adds nothing.
    /// </summary>
    public static IEnumerable<Sound> AllSounds => typeof(Sounds).GetProperties(BindingFlags.Public | BindingFlags.Static)
        .Select(property => property.GetValue(null))
        .SelectMany(value => value is Sound one ? [one] : value as IEnumerable<Sound> ?? []);

    internal static bool Run(string folder, Output output)
    {
        Directory.CreateDirectory(folder);
        foreach (var file in Sheets.All.AsParallel().AsOrdered().SelectMany(sheet => SaveArt(sheet, folder)))
            output.Result(new { file });
        foreach (var sound in AllSounds) output.Result(new { File = SaveWav(sound, folder) });
        return true;
    }

    static List<string> SaveArt(ArtSheet art, string folder)
    {
        using var painter = new Painter();
        using var sheet = new ContactSheet(new SKSizeI(Cell, Cell), columns: 8, rows: 6);
        foreach (var picture in art.Pictures)
        {
            // The longer side fits 228 pixels, so a picture 4 units long gets 57 pixels a unit
            // unless View.PixelsPerUnit is lower.
            var fit = (Cell - 2) / Math.Max(picture.Bounds.Width, picture.Bounds.Height);
            using var image = painter.Rasterise(picture, Math.Min(fit, View.PixelsPerUnit)).Image;
            // The label drops the sheet's name and one separator, so picture names must begin with
            // both.
            sheet.Add(picture.Name[(art.Name.Length + 1)..], image);
        }
        return sheet.Save(Path.Combine(folder, art.Name));
    }

    static string SaveWav(Sound sound, string folder)
    {
        const short Pcm = 1, Channels = 1, BytesPerSample = 2;
        var path = Path.Combine(folder, $"{sound.Name}.wav");
        var length = sound.Samples.Length * BytesPerSample;
        using var wav = new BinaryWriter(File.Create(path));
        wav.Write("RIFF"u8);
        // RIFF counts the bytes after this field: 4 for the form name, 24 for the format chunk and
        // 8 for the data header make 36, then the samples.
        wav.Write(36 + length);
        wav.Write("WAVEfmt "u8);
        wav.Write(16);
        wav.Write(Pcm);
        wav.Write(Channels);
        wav.Write(Sound.SampleRate);
        wav.Write(Sound.SampleRate * BytesPerSample);
        wav.Write(BytesPerSample);
        wav.Write((short)(8 * BytesPerSample));
        wav.Write("data"u8);
        wav.Write(length);
        // The cast drops the fraction, so 0.5 is stored as 16383.
        foreach (var sample in sound.Samples) wav.Write((short)(sample * short.MaxValue));
        return path;
    }
}
