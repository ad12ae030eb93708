/*
 * Works the radiology room's scanner, printers, jug and lifting table. Each test enters the room
 * in its own Play and lets game time run between touches, since sweeps and prints take seconds to
 * finish. LayOn puts a patient on a bed, which on "ctBed" starts a sweep, and PicturesAfterAPress
 * presses the printer's button and counts the result. Several tests interrupt a sweep or a print
 * on purpose to see that the room recovers.
 */
namespace Lumo.Tests;

/// <summary>Playing in the radiology room.</summary>
public class RadialRoomTests
{
    const RoomNameType Room = RoomNameType.RadialRoom;
    const float PrintSeconds = 2.5f;

    static Character LayOn(Play game, string bed)
    {
        var patient = game.PullFromTray("human_gou");
        game.Drag(patient, onto: bed);
        return patient;
    }

    /// <summary>
    /// Counts every picture in the room, older ones included. A press that prints nothing therefore
    /// gives the same number as before, not zero.
    /// </summary>
    static int PicturesAfterAPress(Play game) => game.Tap("printButton").Seconds(PrintSeconds).FindAll("ctPicture").Count;

    [Fact]
    public void Each_sweep_gives_one_picture_which_can_be_hung_up_and_is_there_on_return()
    {
        using var game = Play.InRoom(Room);
        // No sweep has run yet, so the room starts with one picture ready to print.
        Assert.Equal(1, PicturesAfterAPress(game));
        game.Drag("ctPicture", onto: "filmHooks/hook2");

        var patient = LayOn(game, "ctBed");
        Assert.True(game.Has("bones"));
        game.Drag(patient, to: (-2, -4));
        Assert.False(game.Has("bones"));
        // The patient has already left the bed, yet the sweep runs on to its last light and earns
        // a picture. The first press after it prints that one and the second adds nothing.
        game.Seconds(6);
        Assert.Equal(["light6"], game.Find("lights").Children.Where(light => light.ActiveSelf).Select(light => light.Name));
        Assert.Equal(2, PicturesAfterAPress(game));
        Assert.Equal(2, PicturesAfterAPress(game));

        game.GoBack().Enter(Room);
        Assert.Equal("ctPicture", Assert.Single(game.Find<Vessel>("filmHooks/hook2").childGoodss).Name);
    }

    [Fact]
    public void A_sweep_that_ends_during_a_print_does_not_jam_the_printer_and_leaving_during_one_is_harmless()
    {
        using var game = Play.InRoom(Room);
        var patient = LayOn(game, "ctBed");
        // The button is pressed just as the last light comes on, so that the sweep ends while the
        // printer is busy.
        game.WaitUntil(() => game.Has("light6")).Tap("printButton").Seconds(PrintSeconds);
        Assert.Equal(1, PicturesAfterAPress(game));

        // Lifting the patient and laying them down again starts a new sweep. The lights are kept
        // in a variable, as they are read once more after the room has been left.
        var lights = game.Drag(patient, to: (-2, -4)).Drag(patient, onto: "ctBed").Seconds(1.5f).Find("lights");
        string Lit() => string.Join(' ', lights.Children.Where(light => light.ActiveSelf).Select(light => light.Name));
        var lastLit = Lit();
        game.GoBack().Seconds(7);
        Assert.Equal(lastLit, Lit());
        Assert.False(game.HasErrors);
    }

    [Fact]
    public void A_finger_resting_on_the_printer_is_handed_the_picture()
    {
        using var game = Play.InRoom(Room);
        game.Tap("printButton");
        // The finger is down before the picture exists. If the picture comes out into the hand,
        // moving to x = 4 carries it there.
        game.HoldAt(game.ToScreen(game.Find("ctPrinter").Position.XY + (-0.5f, 1.7f))).Stay(PrintSeconds).MoveTo((4, -4.2f)).Lift();
        Assert.Equal(4, game.Seconds(1).Find("ctPicture").Position.x, 0.1f);
    }

    [Fact]
    public void The_queue_machine_prints_one_ticket_at_a_time_which_does_not_grow_back()
    {
        using var game = Play.InRoom(Room);
        // The second tap falls while the first ticket is still being printed and must not yield
        // another.
        game.Tap("queueMachine/button").Tap("queueMachine/button").Seconds(2.5f);
        var ticket = Assert.Single(game.FindAll("queueTicket"));
        Assert.InRange(ticket.Position.y, -5.1f, -3);
        Assert.False(ticket.Get<Goods>()!.canRebuild);
    }

    [Fact]
    public void The_jug_pours_milkshake_with_its_own_sound()
    {
        using var game = Play.InRoom(Room);
        var glass = game.Find<Cup>("glass");
        game.Hold("milkshakeJug").MoveTo(glass.pos.XY + (0.8f, 1.6f)).Stay(1.2f).Lift();
        Assert.Equal("Pink", glass.waterName);
        Assert.Contains("radmilk", game.Heard);
        Assert.DoesNotContain("addCoffee", game.Heard);
    }

    [Fact]
    public void The_table_lifts_its_patient_and_lets_them_down_again()
    {
        using var game = Play.InRoom(Room);
        var patient = LayOn(game, "tableTop");
        var resting = patient.pos.y;
        game.Tap("liftingTable").Seconds(1);
        Assert.Equal(resting + 0.75f, patient.pos.y, 0.05f);
        // There is no second tap: the table comes down by itself, to within 0.01 of where the
        // patient lay.
        Assert.Equal(resting, game.Seconds(2).Find(patient).Position.y, 0.01f);
    }
}
