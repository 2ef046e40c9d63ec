using System.Runtime.InteropServices;

namespace OvenBake.Desktop;

/// <summary>The C library's heap, where the pixels of atlas pages live.</summary>
internal static partial class NativeHeap
{
    private const int MappingThresholdOption = -3, Megabyte = 1 << 20;

    /// <summary>
    /// Has large blocks go back to the system when they are freed. By default glibc learns to keep them, once for each
    /// thread that unpacks pages, which comes to hundreds of megabytes.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "mallopt", out _))
            SetOption(MappingThresholdOption, 2 * Megabyte);
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
