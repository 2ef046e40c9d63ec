using System.Runtime.InteropServices;

namespace OvenBake.Engine;

/// <summary>Swaps the names of two files in one step, on the systems and file systems that can.</summary>
internal static partial class NameSwap
{
    private const int CurrentFolder = -100;
    private const uint Exchange = 2;

    private static readonly bool s_supported = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc)
        && NativeLibrary.TryGetExport(libc, "renameat2", out _);

    /// <summary>False when this system cannot, or either file is missing; then nothing has changed.</summary>
    public static bool TrySwap(string first, string second) =>
        s_supported && RenameAt2(CurrentFolder, first, CurrentFolder, second, Exchange) == 0;

    [LibraryImport("libc.so.6", EntryPoint = "renameat2", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int RenameAt2(int fromFolder, string from, int toFolder, string to, uint flags);
}
