using System.Diagnostics;

namespace Lumo.Dev;

/// <summary>An X screen of 1280 x 720 that exists only in memory, for running the real window.</summary>
sealed class VirtualScreen : IDisposable
{
    readonly Process server = Process.Start(
        new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x720x24 -nolisten tcp -noreset") { RedirectStandardOutput = true })!;

    readonly string display;

    public VirtualScreen() => display = $":{server.StandardOutput.ReadLine()}";

    /// <summary>Starts a program on this screen, with its output to be read.</summary>
    public Process Start(string program, params string[] arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = display } })!;

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }
}
