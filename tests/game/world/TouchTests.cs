/*
 * Drives simulated fingers over the room and checks which thing receives a touch and how that
 * touch ends. A test opens its own game, takes a toy or puts a control on the wall, and then
 * presses, moves and lifts. TouchFrame.Instance is the shared reader of touches: some tests switch
 * it off, hand it holders directly or check that no finger is left in it. Outcomes are read from
 * counters and lists filled by callbacks, and from where the toy ends up.
 */
using Lumo.Content;
using static Lumo.Tests.Ward;

namespace Lumo.Tests;

/// <summary>Which thing a finger gets, and what counts as a click or a drag.</summary>
public class TouchTests
{
    [Fact]
    public void Two_fingers_drag_two_things_at_once()
    {
        using var game = Open();
        var (ball, blocks) = (game.Goods("ball"), game.Goods("blocks"));
        var (first, second) = (game.Hold(ball), game.Hold(blocks));

        first.Place(game.ToScreen((-8, -0.5f)));
        second.Place(game.ToScreen((-4.3f, 0)));
        game.Frames(2);
        first.Lift();
        // Lifting the first finger must release the ball alone; the blocks are still held by the
        // second.
        Assert.Equal(("bench", true), (ball.parentVessel?.Name, blocks.isTouchOn));
        second.Lift();

        Assert.Equal("sideTable", blocks.parentVessel?.Name);
        Assert.Equal(0, TouchFrame.Instance.fingerCount);
    }

    /// <summary>
    /// The two cases sit on either side of the limit: 29 pixels still count as a click, 30 no
    /// longer do.
    /// </summary>
    [Theory]
    [InlineData(29, 1)]
    [InlineData(30, 0)]
    public void A_release_near_the_start_is_a_click_even_while_the_room_pans(float pixels, int expectedClicks)
    {
        using var game = Open();
        var start = game.CameraX();
        var clicks = 0;
        game.Add<MyCollButton>(BareWall, button => button.onTouchClick += () => clicks++);

        game.HoldAt((480, 890)).MoveOnScreen((480 + pixels, 890)).Stay(0.1f).Lift();

        Assert.Equal(expectedClicks, clicks);
        // The room pans against the finger at 100 pixels to a unit, so 29 pixels shift the camera
        // by 0.29 to the left, although that release is also a click.
        Assert.Equal(start - pixels / 100, game.CameraX(), 0.001f);
    }

    [Fact]
    public void A_button_over_a_toy_takes_the_tap_and_hands_on_the_drag()
    {
        using var game = Open();
        var teddy = game.Goods("teddy");
        var middle = teddy.this_Coll2D.Bounds.Center.XY;
        var clicks = 0;
        // The z of -8 brings the button in front of the teddy, so the finger meets the button
        // first.
        game.Add<MyCollButton>(middle, button => button.onTouchClick += () => clicks++).Node.SetPosZ(-8);

        game.TapAt(game.ToScreen(middle));
        Assert.Equal((1, "sideTable"), (clicks, teddy.parentVessel?.Name));
        game.HoldAt(game.ToScreen(middle)).MoveBy((0, 1)).MoveTo((-8, 0.2f)).Lift();

        // The count is still 1 from the tap: the drag moved the toy and gave the button no second
        // click.
        Assert.Equal((1, "bench"), (clicks, teddy.parentVessel?.Name));
    }

    [Fact]
    public void A_finger_lifted_while_touches_are_off_lets_go_before_the_next_touch()
    {
        using var game = Open();
        var finger = game.Carry("ball", (-8, -0.5f));
        TouchFrame.Instance.SetAllTouchCanUse(false);
        // Neither the move nor the lift is read while touches are off, so the ball's finger is
        // gone by the time they are on again.
        finger.MoveBy((3, 0)).Lift();
        TouchFrame.Instance.SetAllTouchCanUse(true);

        game.HoldAt(game.ToScreen(BareWall)).Stay(1.5f);

        Assert.Equal("bench", game.Goods("ball").parentVessel?.Name);
        // The ball comes down at x -8, where it was when touches went off, and not at -5, where
        // the finger was lifted.
        AssertNear((-8, -1.85f), game.Goods("ball").pos);
    }

    [Fact]
    public void Every_holder_is_released_even_when_one_lets_another_go_on_the_way()
    {
        using var game = Open();
        var reader = TouchFrame.Instance;
        Goods[] holders = [game.Goods("ball"), game.Goods("blocks"), game.Goods("teddy"), game.Goods("duck")];
        // Releasing the blocks takes the ball out as well, so the holders change while they are
        // being released. A walk that loses its place would leave one of them held.
        holders[1].onTouchUp += () => reader.RemoveTouchItem_Up(holders[0], true);

        // Both ways out are tried with the same holders: an ordinary lift, and a forced release
        // while the finger stays down.
        foreach (var release in new Action<TestFinger>[] { finger => finger.Lift(), _ => reader.ForceUpAllFinger() })
        {
            var finger = game.HoldAt(game.ToScreen(BareWall));
            // All four things hang on the one finger, though it touches none of them.
            Array.ForEach(holders, holder => reader.AddTouchItem_Down(holder, Input.Touches[0].Id));
            Assert.All(holders, holder => Assert.True(holder.isTouchOn));

            release(finger);

            Assert.All(holders, holder => Assert.Equal((TouchSign.NoFinger, false), (holder.fingerId, holder.isTouchOn)));
        }
    }

    [Fact]
    public void A_dispenser_hands_the_finger_a_new_thing_that_does_not_grow_back()
    {
        using var game = Open();
        var dispenser = game.Add<DragToCreateSth>(BareWall, box => box.toCreate_BaseId = Playthings.Ball.Id);
        var bench = game.Find<Vessel>("bench");

        game.Hold(dispenser).MoveTo((-8, -0.5f)).Lift();

        // Assert.Single also shows that one pull makes just one ball.
        Assert.False(Assert.Single(bench.childGoodss).canRebuild);
        AssertNear(BareWall, dispenser.pos);
        Assert.Equal(TouchSign.NoFinger, dispenser.fingerId);
    }

    /// <summary>
    /// The finger goes from the right of the dial to below it, a quarter turn clockwise: -90, or
    /// 270. Reversed that is 90, and a limit of 30 stops it at -30, or 330. A limit of 0 on both
    /// sides leaves the dial free.
    /// </summary>
    [Theory]
    [InlineData(0, false, 270)]
    [InlineData(0, true, 90)]
    [InlineData(30, false, 330)]
    public void A_dial_turns_with_the_finger_within_its_range(float limit, bool reverse, float angle)
    {
        using var game = Open();
        var dial = game.Add<DragRotate>(BareWall, dial => (dial.leftRotate, dial.rightRotate, dial.reverse) = (-limit, limit, reverse));

        game.HoldAt(game.ToScreen(BareWall + (0.8f, 0))).MoveTo(BareWall + (0, -1)).Stay(0.1f);

        // DeltaAngle compares around the circle, so -90 and 270 count as equal.
        Assert.Equal(0, Maths.DeltaAngle(angle, dial.localAngle.z), 0.1f);
    }

    [Fact]
    public void A_tipped_can_reports_what_stays_under_its_stream_once_a_window()
    {
        using var game = Open();
        var pot = game.Add<Thirsty>(BareWall + (0, -1.5f));
        // Thirsty does not register itself, so the test puts it in the shared list of targets.
        MyGlobal.AllDragHitTars.Add(pot);
        List<IDragHitTar> watered = [];
        var can = game.Add<TouchItem>(BareWall, can =>
        {
            // The hit box hangs 1.5 below the can, just where the pot stands.
            can.Node.Child("hitColl", (0, -1.5f, 0)).Add<BoxCollider>(box => box.Size = Vec2.One);
            can.Node.Add<Topple>(topple => (topple.tarTypes_Str, topple.onHitIn) = ([nameof(IDragHitTar)], watered.Add));
        });

        game.HoldAt(game.ToScreen(can.pos.XY)).Stay(1.2f).Lift();
        game.Seconds(1);

        // Holding for 1.2 seconds gives two reports rather than one a frame, and the second after
        // the lift adds none.
        Assert.Equal([pot, pot], watered);
    }

    [Fact]
    public void A_touch_effect_sounds_as_the_finger_lands()
    {
        using var game = Open();
        game.Goods("teddy").Node.Add<DownPlayEffect>().soundType = SoundType.labShaBao;

        game.Frames(1).Hold("teddy");

        // The finger is still down here, so the sound cannot have waited for the release.
        Assert.Contains(nameof(SoundType.labShaBao), game.Heard);
    }

    [Fact]
    public void A_plain_button_tells_a_click_from_a_drag()
    {
        using var game = Open();
        List<string> told = [];
        MoveCam.Instance.SetCanUse(false);
        game.Add<MyUIBtn>(BareWall, button => (button.OnMouseUp_, button.OnMouseClick) = (() => told.Add("up"), () => told.Add("click")));

        game.TapAt(game.ToScreen(BareWall));
        // A move of 0.4 units is 40 pixels, and with the camera switched off the room does not pan
        // along.
        game.HoldAt(game.ToScreen(BareWall)).MoveBy((0.4f, 0)).Lift();

        Assert.Equal(["up", "click", "up"], told);
    }

    /// <summary>A bare target for a dragged thing.</summary>
    sealed class Thirsty : Component, IDragHitTar
    {
        /// <summary>
        /// Finds the box that Ward.Add puts on the same node.
        /// </summary>
        public Collider this_Coll2D => Get<Collider>()!;
    }
}
