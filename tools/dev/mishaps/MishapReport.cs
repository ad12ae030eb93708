using System.Collections.Concurrent;

namespace Lumo.Dev;

/// <summary>Runs mishaps side by side, and prints those that the game does not get over.</summary>
static class MishapReport
{
    /// <param name="sideBySide">How many run at once; by default one for each processor.</param>
    public static int CountFaults(IEnumerable<Mishap> mishaps, int? sideBySide = null) =>
        Partitioner.Create(mishaps, EnumerablePartitionerOptions.NoBuffering).AsParallel()
            .WithDegreeOfParallelism(sideBySide ?? Environment.ProcessorCount).Count(IsFault);

    static bool IsFault(Mishap mishap)
    {
        if (mishap.Fault() is not { } fault)
            return false;
        Console.WriteLine(fault);
        return true;
    }
}
