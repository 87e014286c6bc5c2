using SkiaSharp;

namespace SparkleStreet.Playtest.Playing;

/// <summary>Draws the game on the CPU, with the renderer that the window uses.</summary>
public sealed class Screen(int width = View.Width, int height = View.Height) : IDisposable
{
    /// <summary>
    /// The renderer sharpens a picture once it has rested for a few frames, and puts the sharper raster in a frame after it is
    /// painted.
    /// </summary>
    const int FramesToSharpen = 6, MostFramesToSharpen = 60;

    readonly Renderer renderer = new();
    readonly SKSurface surface = SKSurface.Create(new SKImageInfo(width, height));

    public static void SavePng(SKImage image, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Draw(World world) => renderer.Draw(world, surface.Canvas, width, height);

    /// <summary>
    /// Draws the frame as the window does, with whatever has been painted so far, and returns what the screen shows: the
    /// frame before, if the renderer kept it.
    /// </summary>
    public Recording.Shown Show(World world)
    {
        var drawn = renderer.Draw(world, surface.Canvas, width, height);
        return new(surface.Snapshot(), drawn, drawn ? renderer.LeftOut : 0);
    }

    public SKImage Photograph(World world)
    {
        world.MakeCurrent();
        for (var i = 0; i < FramesToSharpen || renderer.IsSharpening && i < MostFramesToSharpen; i++)
        {
            renderer.AwaitSharpening();
            Draw(world);
        }
        return surface.Snapshot();
    }

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
    }
}
