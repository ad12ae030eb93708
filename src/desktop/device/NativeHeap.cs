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

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
