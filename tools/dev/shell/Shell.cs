using System.Diagnostics;

namespace Lumo.Dev;

/// <summary>Runs other programs for the tools.</summary>
static class Shell
{
    /// <summary>The top of the checkout, as <c>./dev</c> passes it on.</summary>
    public static string Root => Environment.GetEnvironmentVariable("LUMO_ROOT") ?? Environment.CurrentDirectory;

    /// <summary>Runs a program to its end and gives what it printed; throws when it fails.</summary>
    public static string Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, WorkingDirectory = Root })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed:\n{output}");
    }
}
