namespace Lumo.Dev;

/// <summary>Whether frames in which only tweens and skeletons run leave anything for the garbage collector.</summary>
sealed class AllocationBenchmark : IBenchmark
{
    const int Figures = 20;
    const int Frames = 120;
    const int Rounds = 4;

    static readonly Rig Puppet = new(BenchScene.SheetPath, rig =>
    {
        rig.Part("body", picture: BenchScene.ToyName(0));
        rig.Part("head", on: "body", pivot: (0, -40), picture: BenchScene.ToyName(1));
        rig.Animation("idle", 1).Breathe("body").Sway("head", 12).Fade("head", 1, 0.5f, 1);
    });

    public IEnumerable<Figure> Measure()
    {
        using var scene = new BenchScene();
        for (var i = 0; i < Figures; i++)
            AddFigure(i);

        // The first round rasterises the pictures, and the just-in-time compiler allocates a little at some later moment.
        // A round is longer than every loop in the scene, so whatever the game allocates shows in all of them.
        var bytes = Enumerable.Range(0, Rounds).Min(_ => BytesAllocatedByPlaying(scene));
        yield return new("bytes allocated by tweens and skeletons", bytes, 0, $"{Frames} frames, stepped and drawn");
    }

    static void AddFigure(int index)
    {
        var figure = new Node("figure") { Position = BenchScene.AnywhereOnScreen() };
        figure.AddSkeleton(Puppet, play: "idle");
        figure.MoveTo(BenchScene.AnywhereOnScreen(), 0.7f).SetLoops(Tween.Forever, LoopType.Yoyo);

        var toy = new Node("toy", figure).Add<Sprite>(sprite => sprite.Picture = BenchScene.ToyPicture(index));
        toy.ColorTo(Palette.Tone("sky-fill"), 0.5f).SetLoops(Tween.Forever, LoopType.Yoyo);
        Tween.Sequence().Append(toy.Node.RotateLocalTo(30, 0.2f)).Append(toy.Node.MoveLocalYTo(1, 0.3f)).SetLoops(Tween.Forever, LoopType.Yoyo);
    }

    static long BytesAllocatedByPlaying(BenchScene scene)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < Frames; frame++)
        {
            scene.Frames(1);
            scene.Draw();
        }
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
