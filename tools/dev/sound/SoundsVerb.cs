/*
 * Renders every sound in the library and every word of the clock to a .wav file, and prints a line
 * of measurements for each. `Describe` binds the command to `Run`, which turns file errors into an
 * exit code and leaves the work to `WriteAll`.
 */
using System.CommandLine;
using Lumo.Content.Sounds;

namespace Lumo.Dev;

/// <summary><c>./dev sounds</c>: every sound as a .wav file, with its length and levels.</summary>
sealed class SoundsVerb : IVerb
{
    readonly Argument<DirectoryInfo> folder = new("DIR");

    public Command Describe()
    {
        var command = new Command("sounds", "Writes every sound as <SoundType>.wav, and the clock's words into time/.") { folder };
        command.SetAction(Run);
        return command;
    }

    static void Write(SoundClip clip, DirectoryInfo into)
    {
        // Rendered once, so the levels printed below are measured on the same samples that go into
        // the file.
        var samples = clip.Sound.Render();
        using var file = File.Create(Path.Combine(into.FullName, clip.Name + ".wav"));
        WaveFile.Write(file, samples);
        var (peak, loudness) = (Samples.ToDecibels(Samples.Peak(samples)), Samples.ToDecibels(Samples.Loudness(samples)));
        var loop = clip.Sound.IsLoop ? "  loop" : "";
        Console.WriteLine($"{clip.Name,-26}{clip.Length,7:0.00} s  peak {peak,5:0.0} dBFS  loudness {loudness,5:0.0} dBFS{loop}");
    }

    int Run(ParseResult arguments)
    {
        try
        {
            return WriteAll(arguments.GetRequiredValue(folder));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    static int WriteAll(DirectoryInfo into)
    {
        // This also creates DIR itself if needed, so it must come before the first `Write`.
        var wordFolder = into.CreateSubdirectory("time");
        // `OfType` drops nulls, so a type without a clip is skipped here and counted as missing
        // below.
        var clips = SoundLibrary.Types.Select(SoundLibrary.Clip).OfType<SoundClip>().ToList();
        var words = ClockWords.Names.Select(ClockWords.Clip).ToList();
        clips.ForEach(clip => Write(clip, into));
        words.ForEach(word => Write(word, wordFolder));
        var missing = SoundLibrary.Types.Count() - clips.Count;
        Console.WriteLine($"{clips.Count} sounds and {words.Count} words written, {missing} missing");
        return missing == 0 ? 0 : 1;
    }
}
