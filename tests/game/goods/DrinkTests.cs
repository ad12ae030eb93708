/*
 * Checks when liquid gets into a cup or bowl and when it must not. Kettles are tipped by the
 * shared Pour gesture, whose length decides whether the cup fills, while dispensers and the drink
 * machine are built by Stand from a small template. The results are read from the cup's state and
 * from the child nodes that show its water.
 */
using Lumo.Content;

namespace Lumo.Tests;

/// <summary>Kettles, cups, bowls and dispensers.</summary>
public class DrinkTests
{
    [Fact]
    public void A_kettle_fills_a_cup_which_is_still_full_after_a_visit_and_is_drunk_empty()
    {
        using var game = Ward.Open();
        Pour(game, game.Find<Kettle>("kettle"), game.Find<Cup>("glass"), seconds: 1.2f);
        // The mug shows that pouring fills the cup under the spout and not the others in the room.
        Assert.True(game.Find<Cup>("mug").isEmpty);

        var glass = game.Revisit().Find<Cup>("glass");
        Assert.True(game.Has("glass/cupWater"));

        game.Drag(glass, onto: game.Invite(GoodsPlay.BySnacks).mouthVessel);
        Assert.True(glass.isEmpty);
        Assert.False(game.Has("glass/cupWater"));
    }

    [Fact]
    public void A_kettle_that_only_passes_fills_nothing_and_never_changes_a_full_cup()
    {
        using var game = Ward.Open();
        var (jug, cup) = (game.Lay<Kettle>(Tableware.Lemonade, -5), game.Lay<Cup>(Tableware.Goblet));
        // A tenth of a second over the cup is too short, while the 1.2 seconds used below would
        // fill an empty one.
        Pour(game, jug, cup, seconds: 0.1f);
        Assert.True(cup.isEmpty);

        cup.ChangeCupState("#FF0000");
        Pour(game, jug, cup, seconds: 1.2f);
        // The red set by hand must outlast a full pour, and the yellow node of the lemonade must
        // not appear.
        Assert.Equal(Color.Red, game.Find<Sprite>("goblet/cupWhite").Color);
        Assert.False(game.Has("goblet/cupYellow"));
    }

    [Fact]
    public void A_bowl_with_another_in_it_cannot_be_filled()
    {
        using var game = Ward.Open();
        var (outer, inner) = (game.Lay<Bowl>(Tableware.GreenBowl), game.Lay<Bowl>(Tableware.YellowBowl, 2));

        game.Drag(inner, onto: outer);
        Assert.False(outer.CanAddWater("Water"));

        game.Drag(inner, to: outer.pos.XY + (3, 0));
        // The refusal depends on the inner bowl being there at that moment, so taking it out makes
        // the outer one fillable again.
        Assert.True(outer.CanAddWater("Water"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dispenser_holds_its_own_kind_of_cup_until_it_is_full_or_the_room_is_saved(bool savedHalfway)
    {
        using var game = Ward.Open();
        var dispenser = Stand<Em_WaterDispenserVessel>(game, vessel => vessel.waterTf = vessel.Node.Child("stream"));
        var cup = game.Lay<Cup>(Tableware.PaperCup, 3);
        Assert.False(dispenser.CanInVessel(game.Lay<Cup>(Tableware.SippyCup, -3)));

        game.Hold(cup).MoveOnto(dispenser).Lift();
        Assert.False(cup.canTouch);
        // The save event must finish the filling at once, without any time passing, so that no
        // half-filled and untouchable cup is saved. Both branches therefore share one expectation.
        if (savedHalfway)
            EventManager.Instance.Send(EventID.SaveRoomData_Before);
        else
            game.Seconds(1.5f);

        Assert.Equal(("Water", true), (cup.waterName, cup.canTouch));
    }

    /// <summary>
    /// After 0.3 seconds the cup is taken away with nothing in it; after 1.2 seconds it keeps the
    /// drink.
    /// </summary>
    [Theory]
    [InlineData(0.3f, null)]
    [InlineData(1.2f, "Pink")]
    public void The_drink_machine_fills_only_a_cup_that_is_left_in_it(float seconds, string? drink)
    {
        using var game = Ward.Open();
        // The drink is named after the child node, so the machine's waterName and the node always
        // agree.
        var machine = Stand<Vessel>(game, vessel => vessel.Node.Add<WaterMechine>().waterName = vessel.Node.Child("Pink").Name);
        var cup = game.Lay<Cup>(Tableware.Teacup, 3);

        game.Hold(cup).MoveOnto(machine).Lift();
        game.Seconds(seconds).Drag(cup, to: machine.pos.XY + (3, -3));

        Assert.Equal(drink, cup.waterName);
    }

    /// <summary>
    /// Lifts the kettle a little, then moves it so that its waterColl, not the point that is held,
    /// hovers 1.3 above the cup. The distance is measured after the lift, because the lift shifts
    /// the spout. At the end the kettle is carried 3 aside before the finger lets go, and the scene
    /// gets 1.5 seconds to settle.
    /// </summary>
    static void Pour(Play game, Kettle kettle, Cup cup, float seconds)
    {
        var finger = game.Hold(kettle).MoveBy((0, 0.5f)).Stay(0.2f);
        finger.MoveBy(cup.pos.XY + (0, 1.3f) - kettle.Node.Find("waterColl")!.Position.XY).Stay(seconds).MoveBy((3, 0)).Lift();
        game.Seconds(1.5f);
    }

    /// <summary>
    /// Builds a vessel that the room itself lacks. The title is set before InitAll, which has to be
    /// called by hand for a vessel made this way.
    /// </summary>
    static T Stand<T>(Play game, Action<T> setUp) where T : Vessel, new()
    {
        var template = new Template("machine", root => setUp(MarkedVessels.Holder<T>(root, Rect.Around(Vec2.Zero, Vec2.One))));
        var vessel = template.Instantiate(game.RoomRoot, game.ToWorld(game.ScreenCenter)).Get<T>()!;
        vessel.Mytitle = _MyTitleEnum.cup;
        vessel.InitAll();
        return vessel;
    }
}
