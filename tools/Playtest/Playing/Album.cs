/*
 * Photographs the world on request, saves each picture as a numbered PNG and passes it to a
 * contact sheet, whose pages are written only if SaveContactSheets runs before Dispose.
 */
using SkiaSharp;

namespace SparkleStreet.Playtest.Playing;

/// <summary>The numbered pictures of one scene's run.</summary>
public sealed class Album(World world, string folder) : IDisposable
{
    /// <summary>
    /// Fixed at construction, so the files keep this scene's name after another loads.
    /// </summary>
    readonly string stem = Path.Combine(folder, world.Scene.Name);
    readonly Lazy<Screen> screen = new(() => new Screen());
    readonly ContactSheet sheet = new(new SKSizeI(270, 480), columns: 6, rows: 2);
    int count;

    /// <summary>Saves what the screen shows now, and returns the file's path.</summary>
    public string Take(string step)
    {
        var caption = $"{++count:000} {step}";
        // A first step "tap" gives a name ending in "-001-tap.png".
        var path = $"{stem}-{string.Concat(caption.Select(letter => char.IsLetterOrDigit(letter) ? letter : '-'))}.png";
        using var image = screen.Value.Photograph(world);
        Screen.SavePng(image, path);
        sheet.Add(caption, image);
        return path;
    }

    public void SaveContactSheets() => sheet.Save($"{stem}-sheet");

    public void Dispose()
    {
        if (screen.IsValueCreated) screen.Value.Dispose();
        sheet.Dispose();
    }
}
