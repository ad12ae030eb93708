/*
 * Checks that the game can start again after it was killed and after saves that failed. Run makes
 * one lived-in save for all the checks, then either has FindBreakages look for faults in builds
 * broken on purpose, or has Kill stop the real program and FailingSaves go through the chosen
 * kinds of save. The exit code is 0 if all the named broken builds were found or, in the ordinary
 * case, if no fault was counted.
 */
using System.CommandLine;

namespace Lumo.Dev;

/// <summary><c>./dev crash</c>: kills the real program at random moments, and fails each operation of each kind of save in turn.</summary>
sealed class CrashVerb : IVerb
{
    readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    readonly Option<int> kills = new("--kills") { Description = "How often the real program is killed", DefaultValueFactory = _ => 10 };
    readonly Option<string[]> broken = new("--broken")
    {
        HelpName = "HOW",
        Description = "Instead, show that the kills find builds broken on purpose: CommitsOnClose, NoRoomRecords, TownInPlace",
        AllowMultipleArgumentsPerToken = true,
    };
    readonly Option<string[]> saves = new("--saves")
    {
        HelpName = "KIND",
        Description = "The kinds of save to fail, or \"none\"",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => [.. KindOfSave.All.Select(kind => kind.Name)],
    };

    public Command Describe()
    {
        // The word "none" is accepted beside the names of the kinds; given alone, it selects no
        // kind in Run, and just the kills are done.
        saves.AcceptOnlyFromAmong([.. KindOfSave.All.Select(kind => kind.Name), "none"]);
        broken.AcceptOnlyFromAmong("CommitsOnClose", "NoRoomRecords", "TownInPlace");
        var command = new Command("crash", "Kill the game and fail its saves, and check that the next start plays.") { seed, kills, saves, broken };
        command.SetAction(Run);
        return command;
    }

    /// <summary>Each broken build must fail within so many kills; the first fault ends its run.</summary>
    static int FindBreakages(LivedIn saved, int seed, int times, string[] breakages)
    {
        var missed = 0;
        foreach (var breakage in breakages)
        {
            using var program = new KilledProgram(saved, seed, breakage);
            // The query is lazy, so the kills run one after another and stop at the first fault:
            // if kill 4 of 10 finds one, kills 5 to 10 never happen. If none does, FirstOrDefault
            // gives a default tuple, whose Fault is null, and the build counts as missed.
            var found = Enumerable.Range(1, times).Select(nth => (nth, Fault: new Mishap(() => $"kill {nth}", program.PlayKillAndCheck).Fault()))
                .FirstOrDefault(kill => kill.Fault is not null);
            // Read after the query above has run, so that the list covers the kills just made.
            var moments = string.Join(", ", program.Moments);
            Console.WriteLine(found.Fault is { } fault ? $"{breakage}: found at {fault}" : $"{breakage}: NOT FOUND in {times} kills ({moments})");
            missed += found.Fault is null ? 1 : 0;
        }
        Console.WriteLine($"{breakages.Length - missed} of {breakages.Length} broken builds found");
        return missed == 0 ? 0 : 1;
    }

    static int Kill(LivedIn saved, int seed, int times)
    {
        using var program = new KilledProgram(saved, seed);
        // Each kill is passed to CountFaults as a list of its own, so one is finished and counted
        // before the next begins. Unlike in FindBreakages, a fault doesn't end the run, and the
        // sum covers all the kills.
        var faults = Enumerable.Range(1, times).Sum(nth => MishapReport.CountFaults([new(() => $"kill {nth}", program.PlayKillAndCheck)]));
        var moments = program.Moments.CountBy(moment => moment).Select(same => $"{same.Key} ({same.Value})");
        Console.WriteLine($"killed in {string.Join(", ", moments)}");
        return faults;
    }

    int Run(ParseResult read)
    {
        using var saved = new LivedIn();
        // Matches only if at least one breakage was named. The ordinary checks are then left out,
        // and --saves has no effect.
        if (read.GetValue(broken) is [_, ..] breakages)
            return FindBreakages(saved, read.GetValue(seed), read.GetValue(kills), breakages);
        // With --kills 0 no KilledProgram is made at all, which leaves the failing saves to be
        // tested alone.
        var faults = read.GetValue(kills) > 0 ? Kill(saved, read.GetValue(seed), read.GetValue(kills)) : 0;
        var failedSaves = 0;
        // The order is that of KindOfSave.All and not of the command line, and a kind named twice
        // still runs once.
        foreach (var kind in KindOfSave.All.Where(kind => read.GetRequiredValue(saves).Contains(kind.Name)))
        {
            var mishaps = new FailingSaves(saved, kind).Mishaps();
            faults += MishapReport.CountFaults(mishaps);
            failedSaves += mishaps.Count;
            Console.WriteLine($"{kind.Name}: {mishaps.Count} broken saves");
        }
        Console.WriteLine($"{read.GetValue(kills)} kills and {failedSaves} broken saves, {faults} failed");
        return faults == 0 ? 0 : 1;
    }
}
