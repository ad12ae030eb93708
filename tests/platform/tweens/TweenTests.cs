/*
 * Runs tweens on one node, the toy, and checks its position and the number of completions at
 * chosen moments. Time passes only through run.Seconds and run.Frames, so a test creates its
 * tweens, steps the clock and then asserts. Count is the shared callback that raises completions.
 * The test framework makes a new instance for each test, so position and count start from zero.
 */
namespace Lumo.Tests;

/// <summary>The timing, looping and ending of tweens.</summary>
public sealed class TweenTests : IDisposable
{
    const float Tolerance = 0.001f;

    /// <summary>
    /// Fields are initialised in this order, so the run is there before the toy is made.
    /// </summary>
    readonly TestRun run = new();
    readonly Node toy = new("toy");
    int completions;

    /// <summary>
    /// The toy has no parent, so its local x also shows what the world-space moves do.
    /// </summary>
    float X => toy.LocalPosition.x;

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_tween_reads_its_start_after_the_delay_slows_down_and_ends_exactly_even_while_hidden()
    {
        toy.SetActive(false);
        var tween = toy.MoveLocalXTo(0.7f, 0.5f).SetDelay(1).OnComplete(Count);
        run.Seconds(0.5f);
        // Moving the toy during the delay shows that the start is read when the delay ends, not
        // when the tween is made.
        toy.LocalPosition = (-3.3f, 5, 0);

        run.Seconds(0.75f);
        // A quarter second into a half-second move, the toy has covered 3 of the 4 units from -3.3
        // to 0.7: the default ease is at 0.75 halfway.
        Assert.Equal(-0.3f, X, Tolerance);
        Assert.Equal(0.7f, tween.EndValue.x);

        run.Seconds(0.25f);
        // The end is compared without tolerance, so the tween must land on the target itself. Y
        // keeps the 5 set during the delay, as only x is driven.
        Assert.Equal((0.7f, 5f, 1, false), (X, toy.LocalPosition.y, completions, tween.IsActive));
    }

    [Theory]
    [InlineData(LoopType.Restart, 1, 4)]
    [InlineData(LoopType.Yoyo, 3, 0)]
    [InlineData(LoopType.Incremental, 5, 8)]
    public void The_second_loop_goes_by_its_type(LoopType type, float aQuarterIn, float atEnd)
    {
        toy.MoveXTo(4, 1).SetEase(Ease.Linear).SetLoops(2, type).OnComplete(Count);

        // This is a quarter into the second loop of 0 to 4: Restart is at 1 again, Yoyo comes back
        // from 4 to 3, and Incremental goes on from 4 to 5.
        run.Seconds(1.25f);
        Assert.Equal(aQuarterIn, X, Tolerance);
        run.Seconds(2);
        Assert.Equal((atEnd, 1), (X, completions));
    }

    [Fact]
    public void Killed_and_orphaned_tweens_never_complete_and_an_instant_one_completes_later()
    {
        var doomed = new Node("doomed");
        doomed.ScaleTo(2, 0.1f).OnComplete(Count);
        doomed.Destroy();
        toy.MoveXTo(9, 0.1f).OnComplete(Count);
        toy.KillTweens();
        // Made after KillTweens, this one survives. Even with no duration it does not complete
        // within the call, but once time runs.
        toy.MoveYTo(1, 0).OnComplete(Count);
        Assert.Equal(0, completions);

        run.Seconds(1);
        Assert.Equal((0f, 1f, 1), (X, toy.Position.y, completions));

        // Completing by Kill sets the end value and calls back at once, with no frame in between.
        toy.MoveXTo(9, 5).OnComplete(Count).Kill(complete: true);
        Assert.Equal((9f, 2), (X, completions));
    }

    [Fact]
    public void From_relative_and_speed_based_change_what_the_numbers_mean()
    {
        toy.LocalPosition = (2, 0, 0);
        // From swaps the ends: the toy jumps to 10 at once and travels back to the 2 where it
        // stood.
        Assert.Equal(2, toy.MoveLocalXTo(10, 1).From().EndValue.x);
        Assert.Equal(10, X);
        run.Seconds(1);

        // From 2, a relative 6 ends at 8, and 3 is now units per second, so the move takes two
        // seconds and is at 5 after one.
        toy.MoveLocalXTo(6, 3).Relative().SpeedBased().SetEase(Ease.Linear).OnComplete(Count);
        run.Seconds(1);
        Assert.Equal(5, X, Tolerance);
        run.Seconds(1);
        Assert.Equal((8f, 1), (X, completions));
    }

    [Theory]
    [InlineData(true, 345)]
    [InlineData(false, 165)]
    public void A_turn_takes_the_short_way_unless_told_otherwise(bool shortestWay, float halfWay)
    {
        // From 0 to 330 the short way is 30 degrees backwards; halfway is -15, which reads as 345.
        // The long way is at 165.
        toy.RotateLocalTo(330, 1, shortestWay).SetEase(Ease.Linear);
        run.Seconds(0.5f);
        Assert.Equal(halfWay, toy.LocalAngles.z, 0.01f);
    }

    [Fact]
    public void A_kept_tween_can_be_paused_rewound_and_played_again()
    {
        var tween = toy.MoveXTo(4, 1).SetEase(Ease.Linear).KeepAlive().OnComplete(Count).Pause();
        run.Seconds(1);
        tween.Play();
        run.Seconds(0.5f);
        Assert.Equal(2, X, Tolerance);

        // Rewind also stops the tween: x is still 0 a second later.
        tween.Rewind();
        run.Seconds(1);
        Assert.Equal(0, X);

        for (var round = 1; round <= 2; round++)
        {
            // KeepAlive lets a finished tween start again, and each round completes once more.
            tween.Restart();
            run.Seconds(2);
            Assert.Equal((4f, round), (X, completions));
        }
    }

    [Fact]
    public void A_looping_sequence_runs_its_steps_in_turn_and_rewinds_to_the_first()
    {
        // One loop lasts three seconds: x goes to 2 while y reaches 1 in the first half second,
        // then a pause until 2, then x goes to 6 and the callback fires at 3.
        var sequence = Tween.Sequence()
            .Append(toy.MoveXTo(2, 1).SetEase(Ease.Linear))
            .Join(toy.MoveYTo(1, 0.5f))
            .AppendInterval(1)
            .Append(toy.MoveXTo(6, 1).SetEase(Ease.Linear))
            .AppendCallback(Count)
            .SetLoops(Tween.Forever);

        for (var loop = 0; loop < 3; loop++)
        {
            run.Seconds(0.5f);
            Assert.Equal((1, 1, loop), (MathF.Round(X, 3), toy.Position.y, completions));
            run.Seconds(2);
            Assert.Equal(4, X, Tolerance);
            run.Seconds(0.5f);
        }

        run.Seconds(2.5f);
        sequence.Rewind();
        Assert.Equal(Vec3.Zero, toy.Position);

        // Destroying the target ends even a sequence that loops forever.
        toy.Destroy();
        run.Frames(2);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void Punches_and_shakes_swing_to_both_sides_and_end_where_they_began()
    {
        toy.LocalPosition = (3, 0, 0);
        // Functions delay the making of each tween until its turn, so the two never move the toy
        // together.
        foreach (var start in new Func<Tween>[] { () => toy.PunchPosition((1, 0, 0), 1), () => toy.ShakePosition((1, 0, 0), 1) })
        {
            var seen = new List<float>();
            start().OnUpdate(() => seen.Add(X));
            run.Seconds(1);

            // A strength of 1 around x = 3 may reach 2 and 4, and must swing at least 0.3 to
            // either side.
            Assert.InRange(seen.Min(), 2, 2.7f);
            Assert.InRange(seen.Max(), 3.3f, 4);
            Assert.Equal(new Vec3(3, 0, 0), toy.LocalPosition);
        }
    }

    [Fact]
    public void A_path_is_walked_at_an_even_pace()
    {
        // The path is 1 + 0 + 3 long, so four seconds make one unit a second and two seconds lead
        // to (1, 1, 0). The repeated point must take no time.
        toy.FollowPath([(1, 0, 0), (1, 0, 0), (1, 3, 0)], 4).SetEase(Ease.Linear);
        run.Seconds(2);
        Assert.Equal(0, Vec3.Distance((1, 1, 0), toy.Position), Tolerance);
    }

    [Fact]
    public void A_failing_tween_is_logged_once_and_stops_no_other()
    {
        Tween.Value(0, 1, 1, _ => throw new InvalidOperationException());
        Tween.After(0.1f, () => throw new InvalidOperationException());
        Tween.After(0.1f, Count);

        run.Seconds(1);
        // The first tween's setter throws whenever it is called, yet adds one error; the second
        // error is the failing callback's.
        Assert.Equal((2, 1), (run.TakeErrors().Count, completions));
    }

    [Fact]
    public void Every_ease_but_the_step_runs_from_start_to_end_without_a_jump()
    {
        // Neighbouring samples, a thousandth apart, may differ by 0.05 at most.
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Step]))
            Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.05f));
    }

    void Count() => completions++;
}
