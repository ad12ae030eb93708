using System.CommandLine;

namespace Lumo.Dev;

/// <summary>One measurement of <c>./dev bench</c>.</summary>
interface IBenchmark
{
    IEnumerable<Figure> Measure();
}

/// <summary>A measured value, the most that it may be, and how it came about.</summary>
sealed record Figure(string Name, double Value, double Limit, string Detail)
{
    public bool IsMet => Value <= Limit;

    /// <summary>A benchmark that broke down before it gave all its figures.</summary>
    public static Figure NotMeasured(IBenchmark bench, Exception failure) => new(bench.GetType().Name, double.NaN, 0, failure.Message);

    public override string ToString() => double.IsNaN(Value)
        ? $"FAIL {Name}: not measured ({Detail})"
        : $"{(IsMet ? "ok  " : "FAIL")} {Name}: {Value:0.##} (at most {Limit}; {Detail})";
}

/// <summary><c>./dev bench</c>: measures every figure that the game promises.</summary>
sealed class BenchVerb : IVerb
{
    public Command Describe()
    {
        var only = new Option<string>("--only") { HelpName = "TEXT", Description = "Just the benchmarks whose name holds this text, such as Window" };
        var command = new Command("bench", "Measure speed, memory and allocation against their limits.") { only };
        command.SetAction(read => Run(read.GetValue(only) ?? ""));
        return command;
    }

    static int Run(string only)
    {
        List<Figure> figures = [];
        foreach (var figure in Discovery.All<IBenchmark>().Where(bench => bench.GetType().Name.Contains(only)).SelectMany(FiguresOf))
        {
            figures.Add(figure);
            Console.WriteLine(figure);
        }
        Console.WriteLine($"{figures.Count(figure => figure.IsMet)} of {figures.Count} figures met");
        return figures.Count > 0 && figures.TrueForAll(figure => figure.IsMet) ? 0 : 1;
    }

    // One benchmark that breaks down fails, and the others are still measured, so that the count stays the last line.
    static IEnumerable<Figure> FiguresOf(IBenchmark bench)
    {
        using var figures = bench.Measure().GetEnumerator();
        while (true)
        {
            Figure? failed = null;
            try
            {
                if (!figures.MoveNext())
                    yield break;
            }
            catch (Exception failure)
            {
                failed = Figure.NotMeasured(bench, failure);
            }
            yield return failed ?? figures.Current;
            if (failed != null)
                yield break;
        }
    }
}
