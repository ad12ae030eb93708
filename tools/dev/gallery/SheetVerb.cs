/*
 * Reads SVG sheets from disk, puts their pictures on one contact sheet under a heading per file
 * and writes that as a PNG. Run takes the files from FilesAt and passes each to TryAdd, which
 * reports a bad sheet on the error stream and lets the others go on.
 */
using System.CommandLine;

namespace Lumo.Dev;

/// <summary><c>./dev sheet</c>: every picture of an SVG sheet or of a folder of them, read straight from disk.</summary>
sealed class SheetVerb : IVerb
{
    readonly Argument<string> path = new("PATH") { Description = "An SVG sheet, or a folder of them" };
    readonly Argument<FileInfo> output = new("OUT.png");
    readonly Option<float> zoom = new("--zoom") { Description = "Size relative to the game's", DefaultValueFactory = _ => 1 };
    readonly Option<string> colours = new("--colours") { Description = "The main and accent families, such as mint,coral" };
    readonly Option<bool> guides = new("--guides") { Description = "Show each picture's pivot, bounds and marks" };

    public Command Describe()
    {
        var command = new Command("sheet", "Draws a labelled contact sheet of SVG pictures.") { path, output, zoom, colours, guides };
        command.SetAction(Run);
        return command;
    }

    /// <summary>
    /// A folder is sorted because the enumeration promises no order; a path that does not exist
    /// gives no files, which Run turns into exit code 1.
    /// </summary>
    static IEnumerable<string> FilesAt(string path) =>
        Directory.Exists(path) ? Directory.EnumerateFiles(path, "*.svg", SearchOption.AllDirectories).Order()
        : File.Exists(path) ? [path]
        : [];

    static bool TryAdd(ContactSheet contacts, string file, string? colouring)
    {
        try
        {
            var name = Path.GetFileNameWithoutExtension(file);
            // The text is registered under the bare file name, which Load then asks for: town.svg
            // with mint,coral loads as "town@mint,coral", and without colours nothing follows the
            // @.
            Pictures.Use(new InlineSheets((name, File.ReadAllText(file))));
            // Making the list before adding the heading means that a sheet failing to load leaves
            // no empty heading behind.
            var pictures = PictureSet.Load($"{name}@{colouring}").All.ToList();
            contacts.AddHeading(name);
            pictures.ForEach(contacts.Add);
            return true;
        }
        catch (Exception fault) when (fault is FormatException or IOException)
        {
            Console.Error.WriteLine($"{file}: {fault.Message}");
            return false;
        }
    }

    int Run(ParseResult arguments)
    {
        using var run = new Runtime();
        var contacts = new ContactSheet { Zoom = arguments.GetValue(zoom), ShowsGuides = arguments.GetValue(guides) };
        // Count also does the drawing, since its predicate calls TryAdd once per file.
        var unreadable = FilesAt(arguments.GetRequiredValue(path)).Count(file => !TryAdd(contacts, file, arguments.GetValue(colours)));
        var png = arguments.GetRequiredValue(output);
        png.Directory?.Create();
        File.WriteAllBytes(png.FullName, contacts.ToPng());
        Console.WriteLine($"{contacts.Count} pictures, {unreadable} unreadable sheets");
        // The PNG is written in either case, but 12 pictures with 1 unreadable sheet still return
        // 1.
        return contacts.Count > 0 && unreadable == 0 ? 0 : 1;
    }
}
