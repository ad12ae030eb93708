/*
 * Throws toys into the bin and follows them until they grow back. The tests check the timing by
 * stepping the game's clock, and the saved state by restarting or asking the room what it has
 * handed out. A toy's first place is noted before it is moved, because that is where it must
 * return.
 */
using static Lumo.Tests.Ward;

namespace Lumo.Tests;

/// <summary>Throwing things away, and how they come back.</summary>
public class BinTests
{
    [Fact]
    public void The_lid_lifts_for_a_toy_and_closes_when_it_has_gone_by()
    {
        using var game = Open();
        var lid = game.Find("Gaizi");
        var closed = lid.Position.y;

        var finger = game.Hold("teddy").MoveOnto("bin").Stay(0.3f);
        Assert.Equal(closed + 0.3f, lid.Position.y, 0.01f);
        finger.MoveBy((-3, 0)).Stay(0.8f);

        Assert.Equal(closed, lid.Position.y, 0.01f);
    }

    [Fact]
    public void A_binned_toy_grows_back_at_its_first_place_after_five_seconds_every_time()
    {
        using var game = Open();
        var firstPlace = game.Goods("teddy").pos.XY;

        // The toy is dropped elsewhere before each throw, so a return to its latest place would
        // fail. The second round shows that a regrown toy can be binned again.
        for (var time = 0; time < 2; time++)
        {
            game.Drop("teddy", (-6, -4));
            game.Hold("teddy").MoveOnto("bin").Lift();
            // At 5.6 seconds it is still gone; at 6.8 it stands at full size.
            game.Seconds(5.6f);
            Assert.False(game.Has("teddy"));
            game.Seconds(1.2f);

            var teddy = game.Goods("teddy");
            AssertNear(firstPlace, teddy.pos);
            Assert.Equal(("sideTable", Vec3.One), (teddy.parentVessel?.Name, teddy.localScale));
        }
        Assert.Contains(nameof(SoundType.putInTrash), game.Heard);
    }

    [Theory]
    [InlineData(0.5f)] // shrinking
    [InlineData(3)] // gone
    [InlineData(6)] // growing back
    public void A_toy_is_back_in_its_place_whenever_the_game_was_closed(float secondsAfterBinning)
    {
        using var game = Open();
        var firstPlace = game.Goods("teddy").pos.XY;
        game.Hold("teddy").MoveOnto("bin").Lift();

        game.Seconds(secondsAfterBinning).Restart();

        // Single also rules out a second teddy, one from the save and one grown back.
        var teddy = Assert.Single(game.FindAll("teddy")).Get<Goods>()!;
        AssertNear(firstPlace, teddy.pos);
        Assert.Equal((true, Vec3.One), (teddy.canTouch, teddy.localScale));
    }

    [Fact]
    public void What_a_binned_toy_carries_is_thrown_away_with_it_unless_it_may_not_be()
    {
        using var game = Open();
        var (teddy, ball) = (game.Goods("teddy"), game.Goods("ball"));
        // The lap must be both a child node of the teddy and listed in its childVessel before the
        // ball goes in.
        var lap = game.Add<Vessel>(teddy.pos.XY);
        lap.Node.SetParent(teddy.Node);
        teddy.childVessel.Add(lap);
        lap.InVessel(ball);
        // Without the trash title on the ball, the bin refuses the teddy that carries it.
        ball.hitTitles.Remove(_MyTitleEnum.trash);
        Assert.False(game.Find<Trash>().CanInVessel(teddy));
        ball.hitTitles.Add(_MyTitleEnum.trash);
        // Keeps the teddy from growing back, so that only the ball returns.
        teddy.canRebuild = false;

        game.Find<Trash>().InVessel(teddy);

        Assert.False(game.Seconds(1).Has("ball"));
        Assert.True(game.Seconds(6).Has("ball"));
        Assert.False(game.Has("teddy"));
    }

    [Fact]
    public void A_kind_counts_as_handed_out_once_it_is_saved_unless_it_waits_to_grow_back()
    {
        using var game = Open();
        // The restart saves the room first, which is what makes the ball count as handed out.
        var ball = game.Restart().Goods("ball").saveEntity.id.baseId;
        Assert.Equal((true, false), (RoomBase.Instance!.HaveGetted(ball), RoomBase.Instance.HaveGetted(MyConst.Em_ticket)));

        game.Drag("ball", onto: "bin").Seconds(1);

        Assert.False(RoomBase.Instance.HaveGetted(ball));
        Assert.DoesNotContain(ball, SpawnManager.Instance.reDataDic.Keys);
    }
}
