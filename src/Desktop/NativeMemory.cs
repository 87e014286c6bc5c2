using System.Runtime.InteropServices;

namespace SparkleStreet.Desktop;

/// <summary>The C allocator of Linux, which keeps freed pages for itself unless asked to give them back.</summary>
static partial class NativeMemory
{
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

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);
}
