/*
 * Plays the emergency room's ticket computer, drip chair and small props, checking which states
 * hold during play and which survive a restart. The tests open their own play with a using
 * declaration, so it ends with the test even when an assertion fails. Vessels are the common
 * thread: dropping an item on one either makes it a child in childGoodss or is refused, and the
 * assertions read that list.
 */
namespace Lumo.Tests;

/// <summary>Looking after a patient in the emergency room.</summary>
public class EmergencyCareTests
{
    const RoomNameType Emergency = RoomNameType.EmergencyRoom;

    [Fact]
    public void A_ticket_pushed_out_or_left_while_it_still_slides_can_be_picked_up()
    {
        using var game = Play.InRoom(Emergency);
        var tray = game.Find<Em_JiSuanJi>().ticketVessel;

        game.Tap("computer");
        var first = Assert.Single(tray.childGoodss);
        // A ticket is locked while it slides out. The second tap pushes it from the tray, which
        // puts a new ticket in its place and unlocks the old one at once.
        Assert.False(first.canTouch);
        game.Tap("computer");
        Assert.NotSame(first, Assert.Single(tray.childGoodss));
        Assert.True(first.canTouch);

        // The restart comes while the second ticket still slides, so its unlocking can't depend on
        // the slide having finished. Both tickets must come back touchable.
        game.CloseWindowAndRestart().Enter(Emergency);
        Assert.Equal([true, true], game.FindAll("ticket").Select(ticket => ticket.Get<Goods>()!.canTouch));
        tray = game.Find<Em_JiSuanJi>().ticketVessel;
        game.Drag(tray.childGoodss[0], to: (-42, -4));
        Assert.Empty(tray.childGoodss);
    }

    [Fact]
    public void The_drip_runs_for_a_patient_but_not_for_a_toy()
    {
        using var game = Play.InRoom(Emergency);
        var chair = game.Find<Em_TransfusionChair>();

        game.Drag("crown", onto: chair);
        // The chair accepts the crown as a child, yet its animation stays at "moren". Holding
        // something is not enough to start the drip.
        Assert.Equal((1, "moren"), (chair.childGoodss.Count, chair.skAnim.AnimationName));

        var patient = game.PullFromTray("human_gou");
        game.CloseTray().Drag(patient, onto: chair);
        Assert.Equal("dian", chair.skAnim.AnimationName);
        // Exactly one analytics entry after both drops shows that the patient was counted and the
        // crown was not.
        Assert.Single(game.Analytics, "急诊输液的次数");

        game.Drag(patient, to: (40, -3.6f));
        Assert.Equal("moren", chair.skAnim.AnimationName);
    }

    [Fact]
    public void The_pen_springs_back_and_the_cup_the_record_and_the_curtain_stay_as_they_were_left()
    {
        using var game = Play.InRoom(Emergency);
        var holder = game.Find("pen").Position;

        game.Drag("pen", to: (-40, -4));
        // The pen is compared with its starting place directly after the drop, with no time
        // passing, so it has to return at once.
        Assert.Equal(holder, game.Find("pen").Position);
        // The mug is dropped on a pocket that must refuse it, which is why pocket1 is expected to
        // be empty below, while pocket3 keeps the record.
        game.Drag("waterCup", onto: "cupPlace").Drag("pulseRecord", onto: "pocket3").Drag("mug", onto: "pocket1").Tap("dripCurtain/Opened");
        game.CloseWindowAndRestart().Enter(Emergency);

        Assert.False(game.Find("cupPlace").GetInChildren<Em_Cup>()!.isEmpty);
        Assert.Contains("pocket3", game.Find("pulseRecord").Path);
        Assert.Empty(game.Find<Vessel>("pocket1").childGoodss);
        Assert.False(game.Find<Em_Curtain>().isOpened);
    }
}
