namespace Lumo.Platform;

/// <summary>
/// Two text files that only make sense together. Both are written beside their places, a marker commits them, and then both are renamed;
/// the next use finishes a marked pair. The pair before is kept, to fall back on.
/// </summary>
public sealed class FilePair(DataFolder folder, string first, string second)
{
    const string Next = ".next";
    const string Previous = ".previous";

    string Marker => first + ".commit";
    string Tombstone => first + ".deleted";
    string[] Both => [first, second];

    public void Write(string firstText, string secondText)
    {
        FinishMarkedPair();
        folder.WriteText(first + Next, firstText);
        folder.WriteText(second + Next, secondText);
        folder.WriteText(Marker, "");
        FinishMarkedPair();
    }

    /// <summary>The newest pair that <paramref name="parse"/> takes, or null when there is none. Pairs that it refuses are set aside.</summary>
    /// <param name="parse">Refuses by throwing or by giving null.</param>
    public T? Read<T>(Func<string, string, T?> parse) where T : class
    {
        FinishMarkedPair();
        return ReadOrSetAside("", parse) ?? ReadOrSetAside(Previous, parse);
    }

    /// <summary>Removes the pair with its fallback. The first step decides, and the next use finishes what is left.</summary>
    public void Delete()
    {
        if (folder.Exists(first))
            folder.Move(first, Tombstone);
        Erase();
    }

    void Erase()
    {
        folder.Delete(Marker);
        foreach (var suffix in new[] { Next, Previous, "" })
            Array.ForEach(Both, name => folder.Delete(name + suffix));
        folder.Delete(Tombstone);
    }

    // A file that can't be read at all, such as a folder in its place, counts as damaged: the pair before is still there to use.
    T? ReadOrSetAside<T>(string suffix, Func<string, string, T?> parse) where T : class
    {
        string reason;
        try
        {
            var (firstText, secondText) = (folder.ReadText(first + suffix), folder.ReadText(second + suffix));
            if (firstText is null && secondText is null)
                return null;
            if (firstText != null && secondText != null && parse(firstText, secondText) is { } parsed)
                return parsed;
            reason = "one is missing or holds nothing of use";
        }
        catch (Exception failure)
        {
            reason = failure.Message;
        }
        Log.Error($"{first + suffix} and {second + suffix} cannot be read: {reason}");
        foreach (var name in Both)
            Log.Guard(folder.SetAside, name + suffix);
        return null;
    }

    void FinishMarkedPair()
    {
        if (folder.Exists(Tombstone))
            Erase();
        if (!folder.Exists(Marker))
            return;
        foreach (var name in Both.Where(name => folder.Exists(name + Next)))
        {
            // The pair before is replaced; a folder that stands in its place is set aside whole by the move.
            if (folder.Exists(name))
                folder.Move(name, name + Previous);
            folder.Move(name + Next, name);
        }
        folder.Delete(Marker);
    }
}
