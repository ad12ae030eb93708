/*
 * Offers the `scene` command, which accepts only the names of the catalog's trial scenes, and runs
 * the `play` script on the chosen one as a child process. The script is sought under LUMO_ROOT, or
 * in the working directory when that is unset, and its exit code becomes the command's own.
 */
using System.CommandLine;
using System.Diagnostics;
using Lumo.Content;
using Lumo.Content.Services;

namespace Lumo.Dev;

/// <summary><c>./dev scene</c>: a developer's scene in a window, with a data folder that is thrown away afterwards.</summary>
sealed class SceneVerb : IVerb
{
    public Command Describe()
    {
        var name = new Argument<string>("NAME").AcceptOnlyFromAmong([.. Catalog.Game.All<TrialScene>().Select(scene => scene.Name)]);
        var command = new Command("scene", "Opens a scene for trying one part of the game by hand.") { name };
        command.SetAction(arguments => Open(arguments.GetRequiredValue(name)));
        return command;
    }

    static int Open(string name)
    {
        using var data = new TempFolder();
        var script = Path.Combine(Environment.GetEnvironmentVariable("LUMO_ROOT") ?? ".", "play");
        using var game = Process.Start(script, ["--scene", name, "--data", data.Path]);
        // The temporary folder has to outlive the game that writes to it, and ExitCode can be read
        // only once the process has ended.
        game.WaitForExit();
        return game.ExitCode;
    }
}
