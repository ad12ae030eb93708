/*
 * Plays the game on damaged files, stored values and server replies and counts the faults. Run
 * gathers the targets of DamagedFolders and DamagedReplies into one list of named kinds, keeps
 * those that --only asks for, and plays each of them once for each seed. WayOf sorts the same
 * names into groups for the closing line, and the exit code is 0 only if no fault was counted.
 */
using System.CommandLine;

namespace Lumo.Dev;

/// <summary><c>./dev fuzz</c>: damages each kind of file, stored value and server reply in turn, and plays the game on it.</summary>
sealed class FuzzVerb : IVerb
{
    readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    readonly Option<int> rounds = new("--rounds") { Description = "Seeds to damage each kind with", DefaultValueFactory = _ => 2 };
    readonly Option<int?> sideBySide = new("--side-by-side") { HelpName = "N", Description = "How many games play at once; one for each processor by default" };
    readonly Option<string> only = new("--only") { HelpName = "TEXT", Description = "Only the kinds with this in their name" };
    readonly Option<RoomNameType> room = new("--room")
    {
        HelpName = "NAME",
        Description = "The room whose record is damaged and played",
        DefaultValueFactory = _ => RoomNameType.EmergencyRoom,
    };

    public Command Describe()
    {
        var command = new Command("fuzz", "Damage files and server replies, and check that the game plays on.") { seed, rounds, only, room, sideBySide };
        command.SetAction(Run);
        return command;
    }

    int Run(ParseResult read)
    {
        using var saved = LivedIn.AlsoIn(read.GetValue(room));
        // The room given to DamagedFolders must be the one that the save above was lived in, so
        // both are read from the same option.
        var (folders, replies) = (new DamagedFolders(saved, read.GetValue(room)), new DamagedReplies(saved));
        // Pairs a name with a function from a seed to a mishap, so that folders and replies can be
        // filtered and played alike. The "reply:" put before the reply targets is also what WayOf
        // knows them by, so change both together.
        List<(string Name, Func<int, Mishap> Damaging)> kinds = [];
        folders.Targets.ForEach(target => kinds.Add((target, one => folders.Damaging(target, one))));
        DamagedReplies.Targets.ForEach(target => kinds.Add(($"reply:{target}", one => replies.Damaging(target, one))));
        // Without --only nothing is removed. The match is case-sensitive, and if no name contains
        // the text, the list is empty and the run ends with no faults.
        kinds.RemoveAll(kind => !kind.Name.Contains(read.GetValue(only) ?? ""));
        Console.WriteLine(string.Join(' ', kinds.Select(kind => kind.Name)));

        // With --seed 5 and --rounds 3 the seeds are 5, 6 and 7. A fault seen at seed 6 can be
        // tried alone with --seed 6 --rounds 1 and its kind's name in --only.
        var seeds = Enumerable.Range(read.GetValue(seed), read.GetValue(rounds));
        // The mishaps are listed seed by seed, with all kinds at one seed before the next seed.
        var faults = MishapReport.CountFaults(seeds.SelectMany(one => kinds.Select(kind => kind.Damaging(one))), read.GetValue(sideBySide));
        // Counts starts and not kinds: four kinds of reply in 2 rounds give "8 damaged replies".
        // WayOf takes the first case that fits, so a name that begins with "reply:" is counted
        // there whatever it ends with.
        var starts = kinds.CountBy(kind => WayOf(kind.Name)).Select(way => $"{way.Value * read.GetValue(rounds)} {way.Key}");
        Console.WriteLine($"{kinds.Count} kinds x {read.GetValue(rounds)} rounds ({string.Join(", ", starts)}), {faults} failed");
        return faults == 0 ? 0 : 1;
    }

    /// <summary>How a kind spoils the start, for the count of damaged starts.</summary>
    static string WayOf(string kind) => kind switch
    {
        _ when kind.StartsWith("reply:") => "damaged replies",
        _ when kind.EndsWith(Hardship.AsAFolder) => "folders in a file's place",
        _ when kind.EndsWith(Hardship.AsALink) => "links in the place of a file or a folder",
        _ when kind.EndsWith(Hardship.AsAFile) => "files in a folder's place",
        _ when kind.StartsWith(KeyStore.FileName + ":") => "damaged store values",
        Hardship.Journal => "damaged journals",
        Hardship.ReadOnly => "read-only folders",
        Hardship.FullDisk => "full disks",
        "nothing" => "undamaged",
        _ => "damaged files",
    };
}
