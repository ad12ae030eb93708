using System.Runtime.InteropServices;

namespace Lumo.Desktop;

/// <summary>The C library's heap, from which Skia and a software OpenGL take the memory for pictures.</summary>
static partial class NativeHeap
{
    const int MapThresholdOption = -3;
    const int MostArenasOption = -8;
    const int LargeBlock = 256 * 1024;

    /// <summary>Left to itself, the GNU C library learns to keep blocks as large as an atlas page, and a room's memory never goes back.</summary>
    public static void ReturnLargeBlocksAtOnce()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out _))
        {
            SetOption(MapThresholdOption, LargeBlock);
            SetOption(MostArenasOption, 2);
        }
    }

    /// <summary>
    /// Hands the free memory inside the heap back to the system. What a room freed lies scattered among what is still in use,
    /// and the library only gives back what is free at the very top.
    /// </summary>
    public static void GiveBackFreeMemory()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out _))
            Trim(0);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keptAtTop);
}
