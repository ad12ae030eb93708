using System.Collections.Concurrent;

namespace Lumo.Dev;

/// <summary>Runs mishaps side by side, and prints those that the game does not get over.</summary>
static class MishapReport
{
    public static int CountFaults(IEnumerable<Mishap> mishaps) =>
        Partitioner.Create(mishaps, EnumerablePartitionerOptions.NoBuffering).AsParallel().Count(IsFault);

    static bool IsFault(Mishap mishap)
    {
        if (mishap.Fault() is not { } fault)
            return false;
        Console.WriteLine(fault);
        return true;
    }
}
