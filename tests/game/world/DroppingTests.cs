/*
 * Drops toys and checks where they come to rest, from whole falls with a finger down to single
 * calls of the search and sorting code. Containers are added to the open room where a test needs a
 * special rule, and are set up in the callback given to Add. A fall ends in a container below or
 * on the floor at RoomLayout.FloorBack, and several tests reload the room to see that the same
 * place was saved.
 */
using Lumo.Content;
using static Lumo.Tests.Ward;

namespace Lumo.Tests;

/// <summary>Where a thing lands when it is let go.</summary>
public class DroppingTests
{
    [Fact]
    public void A_toy_is_lifted_in_front_and_bounces_onto_the_shelf_below()
    {
        using var game = Open();
        var shelf = game.Find<Vessel>("receptionShelf");
        var teddy = game.Goods("teddy");

        var finger = game.Carry("teddy", shelf.pos.XY + (0, 2.5f));
        // While it is carried the toy is sorted at 200, pulled forward to -10 and enlarged to 1.2;
        // landing must undo the scale.
        Assert.Equal((200, -10, 1.2f), (teddy.ThisSortingOrder, teddy.pos.z, MathF.Round(teddy.localScale.x, 2)));
        finger.Lift();
        // Each sample steps the game by one frame, so ToList runs the whole fall before anything
        // is checked.
        var heights = Enumerable.Range(0, 60).Select(_ => { game.Frames(1); return teddy.pos.y; }).ToList();

        // A frame higher than the one before it proves the bounce, since a plain fall only goes
        // down.
        Assert.Contains(heights.Zip(heights.Skip(1)), step => step.Second > step.First + 0.01f);
        Assert.Same(shelf, teddy.parentVessel);
        AssertNear(shelf.pos.XY, teddy.pos);
        Assert.Equal(Vec3.One, teddy.localScale);
    }

    [Fact]
    public void Toys_fall_to_the_floor_and_the_lower_one_is_in_front()
    {
        using var game = Open();

        var lower = game.Drop("ball", (-1, -3.3f));
        var fallen = game.Drop("teddy", (-1, 3));

        AssertNear((-1, RoomLayout.FloorBack), fallen.pos);
        AssertNear((-1, -3.3f), lower.pos);
        Assert.Null(fallen.parentVessel);
        // Both toys cover this point, and the touch goes to the one in front.
        game.HoldAt(game.ToScreen((-1, -2.8f)));
        Assert.True(lower.isTouchOn);
    }

    [Fact]
    public void What_is_left_in_a_finger_or_in_mid_fall_is_saved_where_it_would_land()
    {
        using var game = Open();
        game.Carry("ball", (-8, -0.5f));
        // No time passes between the release and the restart, so the teddy is saved in mid fall
        // and the ball still in the finger.
        game.Carry("teddy", BareWall).Lift();

        game.Restart();

        AssertNear((BareWall.x, RoomLayout.FloorBack), game.Goods("teddy").pos);
        Assert.Equal("bench", game.Goods("ball").parentVessel?.Name);
        AssertNear((-8, -1.85f), game.Goods("ball").pos);
    }

    [Fact]
    public void A_bag_hangs_on_a_hook_and_pushes_off_what_hung_there()
    {
        using var game = Open();
        var (bag, umbrella) = (game.Find<Toy_CustomPointHitSpecial>("handbag"), game.Goods("umbrella"));
        var hook = umbrella.parentVessel!;

        game.Drop("handbag", hook.pos.XY + (0.2f, -1));

        // The bag hangs by its OriginPoint, so that point is compared with the hook and not the
        // bag's own position.
        AssertNear(hook.pos.XY, bag.OriginPoint.Position);
        Assert.Equal([bag], hook.childGoodss);
        Assert.True(umbrella.pos.y < -1.5f);
    }

    /// <summary>
    /// The ball starts in the holder at (-0.5, 3). The end point lies at (-7.5, -3.5) from there,
    /// which gives (-8, -0.5); with outEndPointOtherBox the ball drops on from that point to -1.85,
    /// the height of the bench.
    /// </summary>
    [Theory]
    [InlineData(SetFull.noMove, -0.5f, 3)]
    [InlineData(SetFull.useGroundLine, -0.5f, RoomLayout.FloorBack)]
    [InlineData(SetFull.toOtherBox, -0.5f, RoomLayout.FloorBack)]
    [InlineData(SetFull.useOutEndPoint, -8, -0.5f)]
    [InlineData(SetFull.outEndPointOtherBox, -8, -1.85f)]
    public void A_full_container_sends_its_oldest_away_and_that_is_where_it_is_restored(SetFull rule, float x, float y)
    {
        using var game = Open();
        game.Add<Vessel>((-0.5f, 3), holder =>
        {
            (holder.maxCount, holder.howDoWenSetFull) = (1, rule);
            holder.Node.Child("outEndPoint", (-7.5f, -3.5f, 0));
        });
        var first = game.Drop("ball", (-0.5f, 3.2f));

        game.Drop("teddy", (-0.5f, 3.2f));

        AssertNear((x, y), first.pos);
        // Takes the second toy away first, then reloads the room to compare the ball's saved
        // place.
        game.Drop("teddy", (-5, -4));
        game.Revisit();
        AssertNear((x, y), game.Goods("ball").pos);
    }

    [Fact]
    public void A_character_neither_reaches_for_nor_takes_the_toy_that_carries_it()
    {
        using var game = Open();
        var ball = game.Goods("ball");
        var rider = SpawnManager.Instance.CreateObject(Cast.Dog.Id, ball.Node, ball.pos).Get<Character>();
        game.Frames(2);
        // Brings the right hand onto the middle of the ball, so the hand is within reach and only
        // the carrying can explain the two nulls.
        rider.pos += ball.this_Coll2D.Bounds.Center - rider.rHandVessel!.HitPointTf!.Position;

        Assert.Equal((null, null), (HitSth.Instance._HitHand_OnDrag(ball, out _), HitSth.Instance.HitCharaVessel(ball)));
        // The rider leaves the ball without moving, and both searches now find it.
        rider.Node.SetParent(game.RoomRoot);
        Assert.NotNull(HitSth.Instance._HitHand_OnDrag(ball, out _));
        Assert.NotNull(HitSth.Instance.HitCharaVessel(ball));
    }

    [Fact]
    public void A_container_refuses_what_it_cannot_take()
    {
        using var game = Open();
        var teddy = game.Goods("teddy");
        // Each entry breaks one condition on a container of its own: no places, switched off,
        // another kind, too small in both directions, or full without the right to push anything
        // out.
        Action<Vessel>[] refusals =
        [
            holder => holder.maxCount = 0,
            holder => holder.SetVesselCanUse(false),
            holder => holder.Mytitle = _MyTitleEnum.cup,
            holder => (holder.limitHeight, holder.limitWidth) = (true, true),
            holder => { (holder.maxCount, holder.canOverride) = (1, false); holder.childGoodss.Add(game.Goods("ball")); },
        ];

        // The width limit alone does not refuse the teddy, so the fourth refusal needs both
        // limits.
        Assert.True(game.Add<Vessel>(BareWall, holder => holder.limitWidth = true).CanInVessel(teddy));
        Assert.All(refusals, refuse => Assert.False(game.Add(BareWall, refuse).CanInVessel(teddy)));
    }

    [Fact]
    public void The_search_prefers_the_nested_then_the_higher_kind_and_looks_no_further_than_the_floor()
    {
        using var game = Open();
        var ball = game.Goods("ball");
        var plain = game.Add<Vessel>((-0.5f, 3));
        var shelf = game.Add<Vessel>((-0.5f, 3), holder => (holder.Mytitle, holder.onlyInclude) = (_MyTitleEnum.shelf, true));
        // Lies below the floor, so the search from y = 2 must return null instead of this
        // container.
        game.Add<Vessel>((-0.5f, -4.5f));

        Assert.Same(shelf, VesselSearch.Below((-0.5f, 3), ball));
        // From y = 5 the shelf no longer counts, as onlyInclude asks for a point within it, and
        // the plain container below is taken.
        Assert.Same(plain, VesselSearch.Below((-0.5f, 5), ball));
        Assert.Null(VesselSearch.Below((-0.5f, 2), ball));
        plain.Node.SetParent(shelf.Node);
        Assert.Same(plain, VesselSearch.Below((-0.5f, 3), ball));
    }

    [Fact]
    public void A_goods_rests_on_a_slope_or_an_area_with_its_whole_width()
    {
        using var game = Open();
        var ball = game.Goods("ball");
        // Half of this width, 0.5, is kept clear of the ends in the results below.
        ball.size = (1, 1);
        var slope = game.Add<Vessel>(Vec2.Zero, null, (-2, 0), (2, 2));
        var area = game.Add<Vessel>(Vec2.Zero, null, (-2, 0), (2, 0), (1, 1), (-1, 1));
        Vec3 Rest(Vessel on, float x, float y) => on.GetEndPosInVessel(ball, (x, y, 0));

        AssertNear((0, 1), Rest(slope, 0, 5));
        // x = 9 is held back to 2 - 0.5 = 1.5, where the slope is 1.5 / 2 + 1 = 1.75 high.
        AssertNear((1.5f, 1.75f), Rest(slope, 9, 0));
        AssertNear((0, 1), Rest(area, 0, 5));
        // A point inside the area stays where it is; one above comes down to the top edge and one
        // below is raised to the bottom edge.
        AssertNear((0, 0.4f), Rest(area, 0, 0.4f));
        AssertNear((0, 0), Rest(area, 0, -1));
        area.getXType = InVesselXType.nearby;
        // The top edge runs from -1 to 1, so with half the ball's width kept clear 0.9 becomes
        // 0.5.
        AssertNear((0.5f, 1), Rest(area, 0.9f, 5));
    }

    /// <summary>
    /// The height of 0.237 gives a depth of 0.0079. The second rule adds the first child's -1 to
    /// it, the third takes that -1 alone, and the last uses the world height, 3 + 0.237.
    /// </summary>
    [Theory]
    [InlineData(InVesselZBaseType.baseThisZ, 0.0079f)]
    [InlineData(InVesselZBaseType.baseChild0Z, -0.9921f)]
    [InlineData(InVesselZBaseType.child0Z, -1)]
    [InlineData(InVesselZBaseType.posY, 3.237f)]
    public void In_a_sorted_container_the_height_gives_the_order_and_the_depth(InVesselZBaseType rule, float depth)
    {
        using var game = Open();
        var ball = game.Goods("ball");
        var shelf = game.Add<Vessel>((0, 3), holder => holder.zBaseType = rule);
        shelf.Node.Add<SortingGroup>();
        shelf.Node.Child("point", (0, 0, -1));

        var rest = HitSth.SortingGoods(shelf, (0, 0.237f, 0), ball);

        Assert.Equal(977, ball.ThisSortingOrder);
        Assert.Equal(depth, rest.z, 0.0001f);
    }

    [Fact]
    public void A_chute_passes_a_goods_to_its_target_or_else_to_the_floor()
    {
        using var game = Open();
        var table = game.Find<Vessel>("sideTable");
        game.Add<EndToTargetVessel>((-0.5f, 3), chute => chute.targetVessel = table);

        Assert.Same(table, game.Drop("ball", (-0.5f, 3)).parentVessel);
        // With its target switched off, the chute lets the next toy fall to the floor.
        table.SetVesselCanUse(false);
        AssertNear((-0.5f, RoomLayout.FloorBack), game.Drop("blocks", (-0.5f, 3)).pos);
    }

    [Theory]
    [InlineData(ConveyorVessel.Direction.right, 2)]
    [InlineData(ConveyorVessel.Direction.left, -2)]
    public void A_belt_carries_a_goods_to_its_end(ConveyorVessel.Direction direction, float end)
    {
        using var game = Open();
        List<Goods> delivered = [];
        // The four points are the belt's path; its direction decides whether the ball finishes at
        // 2 or at -2.
        game.Add<ConveyorVessel>((-1, 3), belt => (belt.direction, belt.onMoveFinished) = (direction, delivered.Add),
            (-2, 0), (-1, 0), (1, 0), (2, 0));

        var ball = game.Drop("ball", (-1, 3.3f));
        Assert.Empty(delivered);
        game.Seconds(1);

        Assert.Equal([ball], delivered);
        AssertNear((end, 0), ball.localPos);
    }

    [Fact]
    public void A_posing_holder_turns_and_sizes_what_it_holds()
    {
        using var game = Open();
        var marker = game.Add<Vessel_PRS>((-0.5f, 3), null, (0.3f, 0)).Node.Children[0];
        (marker.LocalAngles, marker.LocalScale) = ((0, 0, 30), (0.5f, 0.5f, 1));

        var ball = game.Drop("ball", (-0.5f, 3));

        AssertNear(marker.Position.XY, ball.pos);
        Assert.Equal(30, ball.localAngle.z, 0.01f);
        Assert.Equal(marker.LocalScale, ball.localScale);
    }

    [Fact]
    public void Anything_with_an_order_is_sorted_like_a_goods()
    {
        using var game = Open();
        var (shelf, ball) = (game.Add<Vessel>(BareWall), game.Goods("ball"));
        ball.Node.SetParent(shelf.Node);

        HitSth.SortingTar(shelf, (0, 0.237f, 0), ball);
        // Without a SortingGroup the depth is the world height of the resting point; once the
        // group is added, the order and a small local depth take over.
        Assert.Equal(BareWall.y + 0.237f, ball.pos.z, 0.001f);

        shelf.Node.Add<SortingGroup>();
        HitSth.SortingTar(shelf, (0, 0.237f, 0), ball);
        Assert.Equal((977, 0.0079f), (ball.ThisSortingOrder, MathF.Round(ball.localPos.z, 4)));
    }

    [Fact]
    public void What_lies_on_a_table_is_listed_with_all_that_it_carries()
    {
        using var game = Open();
        var plate = game.Goods("cookie").parentVessel!.GetInParent<Goods>()!;

        Assert.Equal(5, WaterVessel.ChildGoodsInVessel(game.Find<Vessel>("snackTable")).Count);
        // The plate's own containers come first and the cookie's after them; Distinct keeps that
        // order and drops repeats.
        Assert.Equal([.. plate.childVessel, .. game.Goods("cookie").childVessel], WaterVessel.GetChildVessels(plate).Distinct());
    }
}
