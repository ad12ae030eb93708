/*
 * Offers the gallery on the command line, as one picture with shot or as a folder of them with
 * gallery. Both verbs build a PictureOptions on their command, which adds the language and shape
 * options and later reads them from the parsed line into PlayOptions. Both then draw through
 * GalleryVerb.TryWrite, which reports a failure as false, and turn the outcome into exit code 0 or
 * 1.
 */
using System.CommandLine;

namespace Lumo.Dev;

/// <summary>The options that say in which language, and on what screen, pictures are taken.</summary>
sealed class PictureOptions
{
    readonly Option<string> language = new("--lang") { HelpName = "CODE", Description = "The language", DefaultValueFactory = _ => "en" };
    readonly Option<string> shape = new("--shape") { Description = "The screen's shape", DefaultValueFactory = _ => "16:9" };

    static readonly Dictionary<string, Vec2Int> Screens = new() { ["16:9"] = (1920, 1080), ["4:3"] = (1920, 1440), ["21:9"] = (2520, 1080) };

    public PictureOptions(Command command)
    {
        shape.AcceptOnlyFromAmong([.. Screens.Keys]);
        command.Add(language);
        command.Add(shape);
    }

    /// <summary>
    /// The lookup finds its key because the parser accepts just the names in Screens, and the
    /// default is one of them.
    /// </summary>
    public PlayOptions Read(ParseResult read) => new() { Language = read.GetValue(language)!, ScreenSize = Screens[read.GetValue(shape)!] };
}

/// <summary><c>./dev shot</c>: one picture of the gallery.</summary>
sealed class ShotVerb : IVerb
{
    public Command Describe()
    {
        var scene = new Argument<string>("SCENE") { Description = "A picture's name in the gallery, such as room-EmergencyRoom" };
        var file = new Argument<string>("OUT.png");
        var command = new Command("shot", "Draw one scene.") { scene, file };
        var options = new PictureOptions(command);
        command.SetAction(read => Shoot(read.GetValue(scene)!, read.GetValue(file)!, options.Read(read)));
        return command;
    }

    static int Shoot(string scene, string file, PlayOptions options)
    {
        var pages = GalleryPage.All.ToList();
        // A full name wins over an ending, so EmergencyRoom finds room-EmergencyRoom if no page
        // bears the short name itself. Among several endings the first page is taken.
        if ((pages.Find(page => page.Name == scene) ?? pages.Find(page => page.Name.EndsWith($"-{scene}"))) is not { } found)
        {
            Console.Error.WriteLine($"There is no scene {scene}. There are: {string.Join(' ', pages.Select(page => page.Name))}");
            return 1;
        }
        return GalleryVerb.TryWrite(found, file, options) ? 0 : 1;
    }
}

/// <summary><c>./dev gallery</c>: every room, panel, game step and contact sheet.</summary>
sealed class GalleryVerb : IVerb
{
    public Command Describe()
    {
        var folder = new Argument<string>("DIR");
        var only = new Option<string>("--only") { HelpName = "TEXT", Description = "Just the pictures whose name holds this text" };
        var command = new Command("gallery", "Draw every scene.") { folder, only };
        var options = new PictureOptions(command);
        command.SetAction(read => WriteAll(read.GetValue(folder)!, read.GetValue(only) ?? "", options.Read(read)));
        return command;
    }

    public static bool TryWrite(GalleryPage page, string file, PlayOptions options)
    {
        // Catches every exception, so that one broken picture is reported by name while the rest
        // of the gallery is still drawn.
        try
        {
            var png = page.Draw(options);
            // The full path gives a bare name such as out.png a folder; without it the folder
            // would be empty and CreateDirectory would throw.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
            File.WriteAllBytes(file, png);
            Console.WriteLine(file);
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{page.Name}: {failure}");
            return false;
        }
    }

    static int WriteAll(string folder, string only, PlayOptions options)
    {
        // Without --only the text is empty, which each name contains, so all pages stay.
        var pages = GalleryPage.All.Where(page => page.Name.Contains(only)).ToList();
        // Counting is what runs the drawing, on several threads at once, so a page must not depend
        // on another and the printed order varies.
        var written = pages.AsParallel().Count(page => TryWrite(page, Path.Combine(folder, $"{page.Name}.png"), options));
        Console.WriteLine($"{written} of {pages.Count} pictures");
        // A filter that matches nothing counts as a failure too.
        return written == pages.Count && written > 0 ? 0 : 1;
    }
}
