/*
 * Shrinks each picture to a cell-sized image as it is added, so full-size pictures need not be
 * kept. Save then cuts the entries, in the order of adding, into pages of columns times rows and
 * draws each page. The small images live until Dispose, so saving has to come first.
 */
using SkiaSharp;

namespace SparkleStreet.Playtest.Playing;

/// <summary>Many captioned pictures on one page.</summary>
public sealed class ContactSheet(SKSizeI cell, int columns, int rows) : IDisposable
{
    const int Gap = 8, CaptionHeight = 22;

    static readonly SKColor Paper = new(0xCF, 0xD8, 0xE6), Ink = new(0x4A, 0x2B, 0x4F);

    readonly List<(string Caption, SKImage Image)> entries = [];

    /// <summary>Keeps a copy of the picture, shrunk to fit a cell.</summary>
    public void Add(string caption, SKImage image)
    {
        var scale = Math.Min(1, Math.Min((float)cell.Width / image.Width, (float)cell.Height / image.Height));
        using var surface = SKSurface.Create(new SKImageInfo(cell.Width, cell.Height));
        var place = SKRect.Create(cell).AspectFit(image.Info.Size);
        // AspectFit also enlarges small pictures; this undoes that about the centre. A 135 by 240
        // picture in a 270 by 480 cell has scale 1, so the box shrinks by 67.5 and 120 on each
        // side.
        place.Inflate((image.Width * scale - place.Width) / 2, (image.Height * scale - place.Height) / 2);
        surface.Canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        entries.Add((caption, surface.Snapshot()));
    }

    /// <summary>Saves as many numbered pages as it takes, and returns their paths.</summary>
    public List<string> Save(string pathStem) =>
        [.. entries.Chunk(columns * rows).Select((page, index) => SavePage(page, $"{pathStem}{index + 1}.png"))];

    public void Dispose() => entries.ForEach(entry => entry.Image.Dispose());

    string SavePage((string Caption, SKImage Image)[] page, string path)
    {
        var (width, height) = (cell.Width + Gap, cell.Height + CaptionHeight + Gap);
        // Rounds up, so a short last page has no empty rows: 7 pictures in 6 columns take (7 + 5)
        // / 6 = 2.
        var usedRows = (page.Length + columns - 1) / columns;
        var size = new SKImageInfo(Math.Min(columns, page.Length) * width + Gap, usedRows * height + Gap);
        using var surface = SKSurface.Create(size);
        using var font = new SKFont(SKTypeface.Default, 15);
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        surface.Canvas.Clear(Paper);
        foreach (var (index, (caption, image)) in page.Index())
        {
            var (x, y) = (Gap + index % columns * width, Gap + index / columns * height);
            surface.Canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
            // Cuts the caption to the characters that fit the cell's width, lest it run into its
            // neighbour.
            var fitting = caption[..font.BreakText(caption, cell.Width)];
            surface.Canvas.DrawText(fitting, x, y + cell.Height + 17, SKTextAlign.Left, font, ink);
        }
        using var picture = surface.Snapshot();
        Screen.SavePng(picture, path);
        return path;
    }
}
