using SparkleStreet.Content.Common;
using SparkleStreet.Desktop;

if (OperatingSystem.IsLinux()) NativeMemory.ShareArenas();

// The SVG reader, the first scene and the window each take a few tenths of a second to get ready, so they do it side by side.
_ = Task.Run(() => Renderer.WarmUp(EffectArt.Star));
if (!GameWindow.TryReachDisplay()) return NoDisplay();
using var renderer = new Renderer();
var size = GameWindow.FittingSize();
var loading = Task.Run(() => Startup.LoadFirstScene(renderer, size));
using var window = GameWindow.TryOpen();
window?.WarmUp();
var world = loading.GetAwaiter().GetResult();
if (window is null) return NoDisplay();

try
{
    new GameLoop(world, window, renderer).Run();
    return 0;
}
finally
{
    world.Preferences.Flush();
}

static int NoDisplay()
{
    Console.Error.WriteLine($"{SparkleGame.Title} needs a display, and none could be opened.");
    return 1;
}
