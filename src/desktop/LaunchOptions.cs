/*
 * Declares the command line and turns valid arguments into a LaunchOptions. The validator and
 * ParseSize report bad values as parse errors, and Parse throws the first of these as a
 * StartFailure. Otherwise it invokes the command, which prints help or calls start; as start runs
 * the whole game, Parse returns only after the game has ended.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Text.RegularExpressions;
using Lumo.Game.Texts;

namespace Lumo.Desktop;

/// <summary>What the command line asks for.</summary>
sealed partial record LaunchOptions(string? DataFolder, string? Language, Vec2Int? Size, bool FullScreen, bool Software, string? Scene = null)
{
    static readonly Vec2Int SmallestWindow = (320, 240);
    static readonly Vec2Int LargestWindow = (8192, 8192);

    /// <summary>Reads the arguments and starts the game with them, unless they ask for help, which goes to the output given or the console.</summary>
    public static int Parse(string[] args, Action<LaunchOptions> start, TextWriter? output = null)
    {
        var data = new Option<string>("--data") { HelpName = "DIR", Description = "Keep the saved game in this folder" };
        var language = new Option<string>("--lang") { HelpName = "CODE", Description = "Play in this language: en, de, pt, zh, zh-Hant, ar..." };
        language.Validators.Add(RefuseUnknownLanguage);
        // Nullable, so that leaving out --size gives null and not a size of zero.
        var size = new Option<Vec2Int?>("--size") { HelpName = "WxH", Description = "The window's size, such as 1280x720", CustomParser = ParseSize };
        var fullScreen = new Option<bool>("--fullscreen") { Description = "Fill the screen (F11 or Alt+Enter switches)" };
        var software = new Option<bool>("--software") { Description = "Draw without the graphics card" };
        // Hidden from the help; DesktopGame checks the name when it opens the first scene.
        var scene = new Option<string>("--scene") { Hidden = true };
        var command = new RootCommand("Lumo City, a play world for young children.") { data, language, size, fullScreen, software, scene };
        // The values go in by position, so their order must follow the record's: two neighbouring
        // bools could be swapped without a compile error.
        command.SetAction(read => start(new(
            read.GetValue(data), read.GetValue(language), read.GetValue(size),
            read.GetValue(fullScreen), read.GetValue(software), read.GetValue(scene))));

        var parsed = command.Parse(args);
        // With the library's own handler off, an exception from start reaches the catch blocks in
        // Program.
        return parsed.Errors is [var first, ..]
            ? throw new StartFailure(Refusal.WrongCommand, $"{first.Message} (--help lists the options)")
            : parsed.Invoke(new() { EnableDefaultExceptionHandler = false, Output = output ?? Console.Out });
    }

    static Vec2Int? ParseSize(ArgumentResult argument)
    {
        // The pattern is tested first, so int.Parse sees only digits. "1280x720" passes; "99999x1"
        // matches the pattern but lies outside the bounds.
        if (SizePattern().Match(argument.Tokens[0].Value) is { Success: true, Groups: var sides }
            && new Vec2Int(int.Parse(sides[1].Value), int.Parse(sides[2].Value)) is var size
            && Rect.Between(SmallestWindow, LargestWindow).Contains(size))
            return size;
        argument.AddError($"--size takes a size from {SmallestWindow.x}x{SmallestWindow.y} to {LargestWindow.x}x{LargestWindow.y}.");
        // This null never reaches start, because the error just added makes Parse throw.
        return null;
    }

    // The system's locale may name a language that has no texts, and English is shown then; one asked for by name must exist.
    static void RefuseUnknownLanguage(OptionResult option)
    {
        // Only a tag that was given is checked; with none, the choice is left to the device.
        if (option.GetValueOrDefault<string>() is { } tag && Locales.Parse(tag) == DeviceLanguage.Unknown)
            option.AddError($"--lang takes one of {string.Join(", ", Locales.Languages.Select(Locales.Tag))}.");
    }

    /// <summary>
    /// Five digits at most keep each side within 99999, so int.Parse cannot overflow.
    /// </summary>
    [GeneratedRegex("^([0-9]{1,5})x([0-9]{1,5})$")]
    private static partial Regex SizePattern();
}
