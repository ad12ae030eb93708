/*
 * Covers the pharmacy's till, balloon, phone cradle and chute. Timing carries much of it: a scan
 * depends on how long a medicine is held at the till, and a balloon on how long ago it was popped.
 * The tests let time run in measured steps and check the state on both sides of a change, then
 * leave or restart to see what is kept.
 */
namespace Lumo.Tests;

/// <summary>Playing in the pharmacy.</summary>
public class MedicineRoomTests
{
    const RoomNameType Pharmacy = RoomNameType.MedicineRoom;

    [Fact]
    public void A_medicine_held_at_the_till_is_scanned_once_for_each_hold_and_the_till_prints_a_receipt()
    {
        using var game = Play.InRoom(Pharmacy);
        var till = game.Find<PrintTicket>();
        var syrup = game.Find("counter").GetInChildren<MedicinePar>()!;
        // The scanning point is one unit above the till's own position.
        var (drops, scanner) = (syrup.Node.RequireChild("potion"), till.Node.Position.XY + Vec2.Up);

        // The second round shows that lifting the medicine re-arms the till.
        for (var hold = 0; hold < 2; hold++)
        {
            var finger = game.Hold(syrup).MoveTo(scanner).Stay(1.1f);
            Assert.Equal(("sao", true), (till.skeletonAnimation.AnimationName, drops.ActiveInHierarchy));
            // The finger stays put for 2.5 seconds more, yet the till is back at "moren": one hold
            // gives one scan, however long it lasts.
            finger.Stay(2.5f);
            Assert.Equal("moren", till.skeletonAnimation.AnimationName);
            finger.MoveTo((-5, -3.6f)).Lift();
            game.Seconds(1);
            Assert.False(drops.ActiveInHierarchy);
        }

        game.Tap("till/button").Seconds(2).Drag("receipt", onto: "counter");
        // Takes a picture of the room's state to compare after the restart. An empty list of
        // differences means that the state came back the same.
        var memory = RoomMemory.Of(game);
        game.CloseWindowAndRestart().Enter(Pharmacy);
        Assert.Empty(memory.DifferencesFrom(RoomMemory.Of(game)));
        Assert.Equal("counter", game.Find<Goods>("receipt").parentVessel!.Node.Name);
    }

    [Fact]
    public void A_popped_balloon_comes_back_and_one_popped_just_before_leaving_does_no_harm()
    {
        using var game = Play.InRoom(Pharmacy);
        var balloon = game.Find<QiQiu>("redBalloon");

        game.Tap("redBalloon").Seconds(5);
        // After 5 seconds the balloon is still invisible and can't be tapped. The next tap comes
        // at 6.2 seconds and is meant for the balloon that has returned.
        Assert.Equal((0f, false), (balloon.qiqiu.Color.a, balloon.collButton.this_Coll2D.Enabled));
        game.Seconds(1.2f).Tap("redBalloon").GoBack().Seconds(7);

        // The variable still refers to the balloon of the first visit. Seven seconds would be
        // enough for it to return, but having been left it must stay faded, while the room entered
        // anew shows a full one.
        Assert.Equal(0, balloon.qiqiu.Color.a);
        Assert.Equal(1, game.Enter(Pharmacy).Find<QiQiu>("redBalloon").qiqiu.Color.a);
    }

    [Fact]
    public void The_cradle_takes_only_its_receiver_and_the_chute_ends_in_the_basket()
    {
        using var game = Play.InRoom(Pharmacy);
        var cradle = game.Find<PhoneVessel>();

        // The receiver is moved off first, so the spoon is offered to an empty cradle.
        game.Drag("receiver", to: (-6, -4)).Drag("doseSpoon", onto: cradle);
        Assert.Empty(cradle.childGoodss);
        // The inhaler waits in the funnel until the pipes are tapped and reaches the basket within
        // 0.3 seconds.
        game.Drag("receiver", onto: cradle).Drag("inhaler", onto: "funnel").Seconds(1).Tap("pipes").Seconds(0.3f);

        Assert.Equal("receiver", cradle.childGoodss.Single().Name);
        Assert.Equal("basket", game.Find<Goods>("inhaler").parentVessel!.Node.Name);
        Assert.Contains("medTakePhone", game.Heard);
        Assert.Contains("overonestep", game.Heard);
    }
}
