namespace Lumo.Dev;

/// <summary>Whether the step's cost grows in proportion to the number of objects.</summary>
sealed class ScalingBenchmark : IBenchmark
{
    const int FewObjects = 200;
    const int Factor = 10;
    const int Steps = 20;
    const double Limit = 12;

    public IEnumerable<Figure> Measure()
    {
        using var small = SceneOf(FewObjects);
        using var large = SceneOf(FewObjects * Factor);

        // Rounds of equal length, so that both are as likely to be interrupted.
        var times = Race.Run(() => small.Frames(Steps * Factor), () => large.Frames(Steps));
        var (few, many) = (times[0] / (Steps * Factor), times[1] / Steps);
        yield return new($"the step with {Factor} times the objects", many / few, Limit, $"{many:0.000} ms against {few:0.000} ms");
    }

    static BenchScene SceneOf(int objects)
    {
        var scene = new BenchScene();
        foreach (var wanderer in BenchScene.AddWanderers(objects))
            wanderer.Node.ScaleTo(1.1f, 1).SetLoops(Tween.Forever, LoopType.Yoyo);
        return scene;
    }
}
