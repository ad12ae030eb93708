using System.Runtime.InteropServices;

namespace Lumo.Desktop;

/// <summary>On Windows the game is a windowed program, which has no console of its own.</summary>
static partial class WindowsConsole
{
    const uint ParentProcess = uint.MaxValue;

    /// <summary>Started from a command prompt, it writes into that prompt. False where there is none, as when started from an icon.</summary>
    public static bool Attach() => OperatingSystem.IsWindows() && AttachConsole(ParentProcess);

    [LibraryImport("kernel32", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);
}
