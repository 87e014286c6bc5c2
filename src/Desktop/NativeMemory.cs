using System.Runtime.InteropServices;

namespace SparkleStreet.Desktop;

/// <summary>The C allocator of Linux, which keeps freed pages for itself unless asked to give them back.</summary>
static partial class NativeMemory
{
    const int ArenaLimit = -8, LargestPooled = -3;

    /// <summary>
    /// Pictures are painted on many threads at once, and each would otherwise get a pool of memory of its own, which
    /// the last scene's leftovers keep from ever being given back. The runtime's own threads have pools before the game
    /// starts, so pixels and pictures, the bulk of what a scene takes, are given pages of their own instead, which go
    /// back to the system the moment they are let go. Call it before the game starts any thread.
    /// </summary>
    public static void ShareArenas()
    {
        try
        {
            _ = mallopt(ArenaLimit, 2);
            _ = mallopt(LargestPooled, 128 << 10);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which manages its pages in its own way.
        }
    }

    public static void Trim()
    {
        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which manages its pages in its own way.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);
}
