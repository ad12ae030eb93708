/*
 * Builds the game for one runtime, completes its folder and packs it into a single archive.
 * Publish sets the order: BuildFolder makes the folder, fonts and notices are added to it,
 * AppBundle wraps it for macOS, and Pack compresses the folder that results. A step that throws
 * stops the rest, so a failed build is not packed.
 */
using System.CommandLine;
using System.Formats.Tar;
using System.IO.Compression;
using System.Runtime.InteropServices;
using Lumo.Content;

namespace Lumo.Dev;

/// <summary><c>./dev publish</c>: an archive that plays on a machine with no .NET on it.</summary>
sealed class PublishVerb : IVerb
{
    public Command Describe()
    {
        var runtime = new Argument<string>("RUNTIME") { DefaultValueFactory = _ => RuntimeInformation.RuntimeIdentifier };
        runtime.AcceptOnlyFromAmong("linux-x64", "linux-arm64", "win-x64", "win-arm64", "osx-x64", "osx-arm64");
        var command = new Command("publish", "Make a self-contained archive of the game.") { runtime };
        command.SetAction(read => Publish(read.GetValue(runtime)!));
        return command;
    }

    /// <summary>Builds a program with the runtime and the game's generated assets beside it, and gives its folder.</summary>
    public static string BuildFolder(string project, string runtime, string name)
    {
        var folder = Path.Combine(Shell.Root, "artifacts", "publish", runtime, name);
        // Publishing does not clear its output folder, so files left from an earlier build would
        // otherwise go out with the game.
        new Disk().Delete(folder);
        Shell.Run(
            "dotnet", "publish", project, "--configuration", "Release", "--runtime", runtime, "--self-contained", "--output", folder,
            "-p:PublishReadyToRun=true", "-p:DebugType=embedded", "-p:Bake=false");
        GeneratedAssets.Game.WriteTo(folder);
        return folder;
    }

    static void Publish(string runtime)
    {
        var folder = BuildFolder("src/desktop", runtime, "LumoCity");

        // The native libraries' debug symbols are more than the game itself, and no family needs them.
        foreach (var symbols in Directory.EnumerateFiles(folder, "*.pdb"))
            File.Delete(symbols);
        var fonts = Fonts.CopyTo(folder);
        // This must come before AppBundle.Make, which moves the program's folder, and the
        // dependency file with it, into the bundle.
        File.WriteAllText(Path.Combine(folder, "THIRD-PARTY-NOTICES.txt"), Notices.For(Path.Combine(folder, "LumoCity.deps.json")) + fonts);
        if (runtime.StartsWith("osx"))
            folder = AppBundle.Make(folder);
        // The archive lies outside the folder being packed, so it cannot take in itself:
        // linux-arm64 gives LumoCity-linux-arm64.tar.gz, and win-x64 gives LumoCity-win-x64.zip.
        var archive = Pack(folder, Path.Combine(Shell.Root, "artifacts", "publish", $"LumoCity-{runtime}"), asZip: runtime.StartsWith("win"));
        Console.WriteLine($"{archive}: {new FileInfo(archive).Length / 1e6:0} MB");
    }

    static string Pack(string folder, string name, bool asZip)
    {
        var archive = name + (asZip ? ".zip" : ".tar.gz");
        using var file = File.Create(archive);
        if (asZip)
        {
            ZipFile.CreateFromDirectory(folder, file, CompressionLevel.Optimal, includeBaseDirectory: true);
            return archive;
        }
        // Disposal runs in reverse order, so the gzip stream writes its end before the file
        // closes, and Publish reads the full length once Pack has returned.
        using var packed = new GZipStream(file, CompressionLevel.Optimal);
        TarFile.CreateFromDirectory(folder, packed, includeBaseDirectory: true);
        return archive;
    }
}
