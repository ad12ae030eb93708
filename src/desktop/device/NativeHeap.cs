using System.Globalization;
using System.Runtime.InteropServices;

namespace Lumo.Desktop;

/// <summary>The C library's heap, from which Skia and a software OpenGL take the memory for pictures.</summary>
static partial class NativeHeap
{
    const int MapThresholdOption = -3;
    const int MostArenasOption = -8;
    const int LargeBlock = 256 * 1024;
    const int DontNeedAdvice = 4;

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

    /// <summary>The files of the libraries that the process has mapped into its memory, such as those of a driver.</summary>
    public static HashSet<string> MappedLibraries() => OperatingSystem.IsLinux()
        ? [.. File.ReadLines("/proc/self/maps").Select(line => line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries)).Where(fields => fields is [.., var path] && path.StartsWith('/')).Select(fields => fields[^1])]
        : [];

    /// <summary>
    /// Lets go of the code of libraries that the process no longer runs, such as a driver's. Code is never written, so nothing changes:
    /// what is run again is read back from the file.
    /// </summary>
    public static void LetGoOfCode(IReadOnlySet<string> libraries)
    {
        if (!OperatingSystem.IsLinux() || libraries.Count == 0)
            return;
        foreach (var line in File.ReadLines("/proc/self/maps").ToList())
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields is [var range, "r-xp", .., var path] && libraries.Contains(path) && range.Split('-') is [var start, var end])
            {
                var (from, to) = (nuint.Parse(start, NumberStyles.HexNumber), nuint.Parse(end, NumberStyles.HexNumber));
                Advise(from, to - from, DontNeedAdvice);
            }
        }
    }

    [LibraryImport("libc", EntryPoint = "madvise")]
    private static partial int Advise(nuint start, nuint length, int advice);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keptAtTop);
}
