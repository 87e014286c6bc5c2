using System.Runtime.InteropServices;

namespace SparkleStreet.Engine.Storage;

/// <summary>
/// Tells a regular file from whatever else a path may name. Opening a named pipe to read it waits for a writer that
/// never comes, and a device may never end, so neither is opened at all.
/// </summary>
static partial class FileKind
{
    const int CurrentFolder = -100, TypeField = 0x1, TypeBits = 0xF000, Regular = 0x8000;

    /// <summary>The answers by which the path leads to nothing: no such file, a folder on the way that is none, a loop.</summary>
    const int NoSuchFile = 2, NotAFolder = 20, LinkLoop = 40;

    /// <summary>Where the file's type lies in what the status call fills in, the same on every Linux machine.</summary>
    const int ModeOffset = 28, StatusSize = 256;

    /// <summary>True if the path, its links followed, is a regular file.</summary>
    public static bool IsRegularFile(string path)
    {
        if (OperatingSystem.IsWindows())
            return (File.GetAttributes(path) & (FileAttributes.Directory | FileAttributes.Device)) == 0;
        if (OperatingSystem.IsLinux())
        {
            try
            {
                var status = new byte[StatusSize];
                if (statx(CurrentFolder, path, 0, TypeField, status) == 0)
                    return (BitConverter.ToUInt16(status, ModeOffset) & TypeBits) == Regular;

                // A system or a sandbox that refuses the call says nothing of the file: it is read as the game's own
                // rather than set aside at every launch, till the copies kept make way for newer ones. The size bound on
                // reading still stops an endless device.
                if (Marshal.GetLastPInvokeError() is NoSuchFile or NotAFolder or LinkLoop)
                    return false;
            }
            catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
            {
                // A C library without the call: the size bound on reading still stops an endless device.
            }
        }
        return !Directory.Exists(path);
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int statx(int folder, string path, int flags, uint fields, [Out] byte[] status);
}
