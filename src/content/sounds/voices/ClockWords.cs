namespace Lumo.Content.Sounds;

/// <summary>The words of the talking clock: the game's only recordings, made by tools/clock-words.sh.</summary>
public static class ClockWords
{
    public const string Folder = "time/";

    /// <summary>Such as "en_sd_now" in English and "sd_dian" in Chinese.</summary>
    public static IEnumerable<string> Names => typeof(ClockWords).Assembly.GetManifestResourceNames()
        .Where(file => file.StartsWith(Folder, StringComparison.Ordinal))
        .Select(file => Path.GetFileNameWithoutExtension(file));

    public static SoundClip Clip(string name)
    {
        using var file = typeof(ClockWords).Assembly.GetManifestResourceStream($"{Folder}{name}.wav")!;
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return new SoundClip(name, WaveFile.Read(bytes).AtLevel(SoundLibrary.EffectLevel));
    }
}
