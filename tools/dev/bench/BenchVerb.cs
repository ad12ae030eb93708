using System.CommandLine;

namespace Lumo.Dev;

/// <summary>One measurement of <c>./dev bench</c>.</summary>
interface IBenchmark
{
    Figure Measure();
}

/// <summary>A measured value, the most that it may be, and how it came about.</summary>
sealed record Figure(string Name, double Value, double Limit, string Detail)
{
    public bool IsMet => Value <= Limit;

    public override string ToString() => $"{(IsMet ? "ok  " : "FAIL")} {Name}: {Value:0.##} (at most {Limit}; {Detail})";
}

/// <summary><c>./dev bench</c>: measures every figure that the game promises.</summary>
sealed class BenchVerb : IVerb
{
    public Command Describe()
    {
        var command = new Command("bench", "Measures speed and allocation against their limits.");
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        List<Figure> figures = [];
        foreach (var benchmark in Discovery.All<IBenchmark>())
        {
            figures.Add(benchmark.Measure());
            Console.WriteLine(figures[^1]);
        }
        Console.WriteLine($"{figures.Count(figure => figure.IsMet)} of {figures.Count} figures met");
        return figures.TrueForAll(figure => figure.IsMet) ? 0 : 1;
    }
}
