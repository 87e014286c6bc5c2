using System.Runtime.InteropServices;

namespace SparkleStreet.Desktop;

/// <summary>The C allocator of Linux, which keeps freed pages for itself unless asked to give them back.</summary>
static partial class NativeMemory
{
    const int ArenaLimit = -8;

    /// <summary>
    /// Pictures are painted on many threads at once, and each would otherwise get a pool of memory of its own, which
    /// the last scene's leftovers keep from ever being given back. Call it before any other thread starts.
    /// </summary>
    public static void ShareArenas()
    {
        try
        {
            _ = mallopt(ArenaLimit, 2);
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
