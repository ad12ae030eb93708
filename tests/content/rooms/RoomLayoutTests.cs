/*
 * Drives a running ward by taps and drags, then leaves it and comes back, to check that cupboards,
 * drawers, lamps and the viewer are found as the player left them. The last test needs no ward: it
 * hands faulty layouts to a catalogue and expects a refusal. A game lives only for one test and is
 * closed by its using declaration.
 */
using Lumo.Content;

namespace Lumo.Tests;

/// <summary>The words for laying out a room, and the layouts that are refused.</summary>
public class RoomLayoutTests
{
    [Fact]
    public void What_is_put_away_in_a_cupboard_or_a_drawer_is_out_of_reach_until_it_is_opened_again()
    {
        using var game = Ward.Open();
        game.Tap("medicineCupboard/Closed").Drag("syringe", onto: "medicineCupboard/Stuff/shelf2").Seconds(1).Tap("medicineCupboard/Opened");
        game.Tap("cabinet/drawer/Drawer").Seconds(0.5f).Drag("torch", onto: "cabinet/drawer/Opened/bottom").Seconds(1);
        game.Tap("cabinet/drawer/Drawer").Seconds(0.5f);

        game.Revisit();

        // The two hiding places are checked differently: the syringe still exists behind the
        // closed door but cannot be touched, while the torch is not found at all until the drawer
        // is tapped.
        Assert.False(game.Goods("syringe").canTouch);
        Assert.False(game.Has("torch"));
        game.Tap("medicineCupboard/Closed").Drag("syringe", onto: "trolley/top");
        game.Tap("cabinet/drawer/Drawer").Seconds(0.5f).Drag("torch", onto: "trolley/top");
        Assert.All(["syringe", "torch"], name => Assert.Equal("top", game.Goods(name).parentVessel?.Name));
    }

    [Fact]
    public void Fixtures_answer_a_tap_and_are_found_as_they_were_left()
    {
        using var game = Ward.Open();
        Assert.Equal("dian", game.Tap("monitor").Find<Skeleton>("monitor").AnimationName);

        game.Tap("wardLamp").Tap("xrayViewer").Restart();

        Assert.False(game.Has("wardLamp/glow"));
        // The desk lamp was never tapped, so its glow shows that the missing one comes from the
        // tap and not from the restart.
        Assert.True(game.Has("deskLamp/glow"));
        Assert.Equal("handXray", game.Find<Sprite>("xrayViewer/page").Picture?.Name);
    }

    [Fact]
    public void A_room_that_could_not_be_saved_or_reached_as_described_is_refused()
    {
        using var game = Play.Start();
        // The mistakes are kept as delegates, so they run inside Assert.Throws, where making the
        // plan and reading its prototype are both covered.
        Action<RoomLayout>[] mistakes =
        [
            room => { room.Bin((0, 0)); room.Bin((5, 0)); },
            room => room.Furnish("case", Furniture.Bookcase, (0, 0)).Holds(Playthings.Ball),
            room => room.Furnish("case", Furniture.Bookcase, (0, 0))["shelf9"].Holds(Playthings.Ball),
            room => room.OnFloor(Playthings.Ball, (0, 2)),
        ];

        Assert.All(mistakes, mistake => Assert.Throws<ContentException>(() =>
            new Catalog([new RoomPlan(RoomNameType.LabRoom, "lab", SoundType.LabRoomBG, "sky,sun", 40, mistake)]).Kinds.Single().Template.Prototype));
    }
}
