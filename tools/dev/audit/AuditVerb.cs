using System.Collections.Concurrent;
using System.CommandLine;

namespace Lumo.Dev;

/// <summary>A family of checks on the content. A class that implements this is found by itself.</summary>
interface IAudit
{
    IEnumerable<Check> Checks { get; }
}

/// <summary>One check, which gives a line for each fault that it finds. Checks run side by side; an exception is a fault too.</summary>
sealed record Check(string Name, Func<IEnumerable<string>> FindFaults);

/// <summary><c>./dev audit</c>: builds and runs all the content, and looks for what is missing or out of reach.</summary>
sealed class AuditVerb : IVerb
{
    public Command Describe()
    {
        var only = new Option<string>("--only") { HelpName = "TEXT", Description = "Just the checks whose name holds this text" };
        var command = new Command("audit", "Check all the content.") { only };
        command.SetAction(read => Run(read.GetValue(only) ?? ""));
        return command;
    }

    static int Run(string only)
    {
        var checks = Discovery.All<IAudit>().SelectMany(audit => audit.Checks).Where(check => check.Name.Contains(only)).ToList();
        var faults = Partitioner.Create(checks, loadBalance: true).AsParallel().SelectMany(FaultsOf).Order().ToList();
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"{checks.Count} checks, {faults.Count} faults");
        return faults.Count == 0 && checks.Count > 0 ? 0 : 1;
    }

    static List<string> FaultsOf(Check check)
    {
        var faults = new List<string>();
        try
        {
            foreach (var fault in check.FindFaults())
                faults.Add($"{check.Name}: {fault}");
        }
        catch (Exception failure)
        {
            faults.Add($"{check.Name}: {(failure is PlayFailure ? failure.Message : failure)}");
        }
        return faults;
    }
}
