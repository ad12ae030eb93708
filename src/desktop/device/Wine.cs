using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Lumo.Desktop;

/// <summary>
/// Wine, on which many play Windows games. There the runtime's way of keeping code memory either writable or runnable, never both, breaks:
/// its finalizer dies freeing dynamic methods ("Internal CLR error (0x80131506)") a few seconds into play. Windows itself is not affected.
/// Under Wine the game starts itself again without it.
/// </summary>
static class Wine
{
    const string Setting = "DOTNET_EnableWriteXorExecute";

    /// <summary>The exit code of the game started again, or null when it plays in this process.</summary>
    public static int? StartAgainIfNeeded(string[] args)
    {
        if (!OperatingSystem.IsWindows() || !IsRunning || Environment.GetEnvironmentVariable(Setting) == "0" || Environment.ProcessPath is not { } program)
            return null;
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        foreach (var argument in args)
            start.ArgumentList.Add(argument);
        start.Environment[Setting] = "0";
        using var game = Process.Start(start);
        if (game is null)
            return null;
        game.WaitForExit();
        return game.ExitCode;
    }

    /// <summary>Wine's own system library says which version it is; that of Windows has no such export.</summary>
    static bool IsRunning => NativeLibrary.TryLoad("ntdll.dll", out var system) && NativeLibrary.TryGetExport(system, "wine_get_version", out _);
}
