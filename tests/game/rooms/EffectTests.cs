/*
 * Checks how long effects live, what they follow and when they report back. The tests share a
 * helper that spawns a pooled effect at the room's origin, while the flying star and the cord are
 * built from bare nodes. Each then advances the game by set times and compares positions or counts
 * callbacks.
 */
namespace Lumo.Tests;

/// <summary>Effects that stick to a thing or fly to one.</summary>
public sealed class EffectTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test, so no test sees another's effects, and Dispose
    /// closes the game afterwards.
    /// </summary>
    readonly Play game = Ward.Open();

    public void Dispose() => game.Dispose();

    T Spawn<T>(EffectBaseIdType kind) where T : Effect => SpawnManager.Instance.CreatEffect(kind, game.RoomRoot, Vec3.Zero).Get<T>()!;

    [Fact]
    public void An_effect_that_is_held_lasts_until_its_new_time_is_up_and_says_so_once()
    {
        var (sparkle, collected) = (Spawn<Effect>(EffectBaseIdType.buLing), 0);
        sparkle.onCollect = () => collected++;
        // A time of -1 holds the effect with no end: it outlives the five seconds below, until the
        // next call gives it 0.5.
        sparkle.DelayDestroy(Effect.DestroyType.collect, -1);
        game.Seconds(5);

        sparkle.DelayDestroy(Effect.DestroyType.collect, 0.5f);
        Assert.True(game.Seconds(0.4f).Has(sparkle));
        Assert.False(game.Seconds(0.2f).Has(sparkle));

        // The pool returns the same object for the next spawn. The count staying at 1 shows that
        // the callback from its first life does not fire at the end of the second.
        Assert.Same(sparkle, Spawn<Effect>(EffectBaseIdType.buLing));
        Assert.False(game.Seconds(0.6f).Has(sparkle));
        Assert.Equal(1, collected);
    }

    [Fact]
    public void The_shimmer_sticks_to_its_toy_and_the_star_circles_at_the_pace_it_is_given()
    {
        var (shimmer, duck) = (Spawn<SwitchShapeEffect>(EffectBaseIdType.switchShapeEff), game.Find<Goods>("duck"));
        var star = Spawn<CircleStar>(EffectBaseIdType.circleStar);
        shimmer.SetTarChara(duck);
        star.SetRotateData(range: 2, quarterDuration: 0.25f);

        game.Seconds(0.5f);

        Assert.Equal(0, Vec2.Distance(duck.pos.XY, shimmer.pos.XY), 0.01f);
        // Half a second is two quarters of 0.25, half a circle, which brings the star to 2 below
        // the centre.
        Assert.Equal(-2, star.Node.RequireChild("effPar").Position.y, 0.05f);
    }

    [Fact]
    public void A_flying_star_stops_on_its_target_and_says_so_once()
    {
        var (star, arrivals) = (new Node("star").Add<Move_Star>(), 0);
        (star.target_Tf, star.onMoveFinished) = (new Node("target") { Position = (10, 0, 0) }, () => arrivals++);

        game.Seconds(0.4f);
        Assert.Equal(0, arrivals);
        game.Seconds(1);

        Assert.Equal(1, arrivals);
        Assert.Equal(10, star.Node.Position.x, star.finishedDis);
    }

    [Fact]
    public void A_three_point_cord_bends_half_way_to_its_middle_point()
    {
        var cord = new Node("cord").Add<BezierCurvePointRenderer>();
        (cord.point1, cord.point2, cord.point3) = (new Node("a"), new Node("b") { Position = (1, 4, 0) }, new Node("c") { Position = (2, 0, 0) });
        (cord.lineRenderer, cord.vertexCount) = (cord.Node.Add<Line>(), 2);

        cord.BezierCurveWithThree();

        // The half-way point of the curve is a/4 + b/2 + c/4, here (0.5 + 0.5, 2) = (1, 2).
        // Distinct makes the check indifferent to repeated points.
        Assert.Equal([(0, 0, 0), (1, 2, 0), (2, 0, 0)], cord.lineRenderer.Points.Distinct());
    }
}
