/*
 * Plays with the toys, pets and guests of the babies' room and checks what they do at once and
 * what is left of it on return. xUnit makes a new instance for each test, so each has its own
 * game, already in the room, which Dispose ends. Tests of what is kept close the window, restart
 * and enter the room again; the objects found before belong to the closed game, so they are looked
 * up anew by name. Positions are in the world's units.
 */
namespace Lumo.Tests;

/// <summary>Playing in the babies' room.</summary>
public sealed class BabyRoomTests : IDisposable
{
    readonly Play game = Play.InRoom(RoomNameType.BabyRoom);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_shower_runs_for_a_bather_stops_at_a_tap_and_is_still_off_on_return()
    {
        var dog = game.PullFromTray("human_gou");
        game.Drag("boat", onto: "bath/water").Drag(dog, onto: "bath/water").Seconds(1.5f);
        var bath = game.Find<BathTub>();
        // The dog's mpb is set while it is in the water and null once it is out, which makes it
        // the sign of being wet.
        Assert.NotNull(dog.mpb);
        Assert.True(bath.waterEff.ActiveSelf);

        game.Tap("shower");
        // The tap stops the water only; the bubbles stay for as long as there is a bather, and end
        // when the dog is taken out below.
        Assert.Equal((false, true), (bath.waterEff.ActiveSelf, bath.bubbleEff!.ActiveSelf));

        game.CloseWindowAndRestart().Enter(RoomNameType.BabyRoom);
        (bath, dog) = (game.Find<BathTub>(), game.Find<Character>("human_gou"));
        Assert.Equal((false, true), (bath.waterEff.ActiveSelf, bath.bubbleEff!.ActiveSelf));

        game.Drag(dog, to: (-6, -4));
        Assert.Null(dog.mpb);
        Assert.Equal((false, false), (bath.waterEff.ActiveSelf, bath.bubbleEff!.ActiveSelf));
    }

    [Fact]
    public void A_passenger_of_the_floating_boat_is_as_wet_as_the_boat_until_it_gets_off()
    {
        var (boat, gem) = (game.Find<Goods>("boat"), game.Find<Goods>("gem"));

        game.Drag(boat, onto: "bath/water").Seconds(1.5f).Drag(gem, onto: "deck");
        Assert.IsType<CanInWater_Vessel>(gem.parentVessel);
        // Same asks for the very same material object, not an equal one, so whatever changes the
        // boat's look in the water changes the gem's with it.
        Assert.Same(Assert.IsType<WaterMaterial>(boat.mpb), gem.this_SR!.Material);

        game.Drag(gem, to: (-6, -4));
        Assert.Null(gem.this_SR.Material);
    }

    [Fact]
    public void Leaving_while_a_pet_eats_leaves_nothing_in_its_mouth()
    {
        var mouth = game.Find<Chara_Animal>("puppy").mouthVessel;
        game.Hold("bone").MoveOnto(mouth).Lift();
        Assert.Single(mouth.childGoodss);

        // No time passes between the lift and the closing, so the bone is still in the mouth when
        // the game is saved.
        game.CloseWindowAndRestart().Enter(RoomNameType.BabyRoom);

        Assert.Empty(game.Find<Chara_Animal>("puppy").mouthVessel.childGoodss);
    }

    [Fact]
    public void A_pet_taken_along_in_the_tray_lives_where_it_is_left()
    {
        game.PutInTray("piglet").GoBack().Enter(RoomNameType.PregnantRoom);
        game.PullFromTray<Chara_Animal>("piglet");

        // Both rooms are visited again, as the piglet could otherwise be lost from one or live in
        // both.
        Assert.False(game.GoBack().Enter(RoomNameType.BabyRoom).Has("piglet"));
        Assert.False(game.GoBack().Enter(RoomNameType.PregnantRoom).Find<Chara_Animal>("piglet").IsInTray);
    }

    [Fact]
    public void The_cart_carries_its_rider_along_the_track_and_no_further()
    {
        var dog = game.PullFromTray("human_gou");
        game.Drag(dog, onto: "cart/seat").Seconds(1);
        var cart = game.Find<KuangChe>();

        // The finger goes far past the end of the track and off its line; the cart must stop
        // exactly at the right end, with the dog at the same x to one decimal.
        game.Hold(cart).MoveBy((1, 1)).MoveTo((21, -2)).Lift();

        Assert.Equal(cart.right_Tf.Position.XY, cart.pos.XY);
        Assert.Equal(cart.pos.x, dog.pos.x, precision: 1);
        Assert.NotEqual(0, game.Find("WheelR").Angles.z);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cart_with_a_patch_of_floor_goes_anywhere_within_it(bool freezeZ)
    {
        var cart = game.Find<KuangChe>();
        // The track's right end is moved one unit up, which turns the line from start to end into
        // a patch of floor one unit high.
        var (start, corner) = (cart.pos, cart.right_Tf.Position + Vec3.Up);
        (cart.moveType, cart.freezeZ, cart.right_Tf.Position) = (KuangChe.MoveType.area, freezeZ, corner);

        var finger = game.Hold(cart).MoveBy((1, 0.8f));
        // A move of 0.8 up stays within the patch, so the cart follows it in full. Its z follows
        // its y unless freezeZ holds it at the start.
        Assert.Equal(start.y + 0.8f, cart.pos.y, 0.01f);
        Assert.Equal(freezeZ ? start.z : cart.pos.y, cart.pos.z, 0.01f);

        finger.MoveTo((21, 1));
        // The finger is now beyond the patch, and the cart is held at its far corner.
        Assert.Equal(0, Vec2.Distance(corner.XY, cart.pos.XY), 0.01f);
    }

    [Fact]
    public void A_child_rides_the_horse_climbs_the_rope_and_digs_in_the_sand()
    {
        var dog = game.PullFromTray("human_gou");
        game.Drag(dog, onto: "saddle").Seconds(1);
        // The left leg is hidden while the dog sits astride; the rope has to bring it back.
        Assert.False(dog.Node.FindDeep("LLeg")!.ActiveSelf);

        game.Drag(dog, onto: "rope").Seconds(1);
        Assert.True(dog.Node.FindDeep("LLeg")!.ActiveSelf);
        Assert.True(dog.lHandVessel.isHang || dog.rHandVessel.isHang);

        var gem = game.Find<Sprite>("gem");
        // A material on the gem's sprite means that it is buried; the tap digs it out and takes
        // the material off.
        Assert.NotNull(gem.Material);
        game.Tap(gem);
        Assert.Null(gem.Material);
    }

    [Fact]
    public void On_return_the_rider_is_astride_the_climber_holds_on_and_only_what_lies_in_the_sand_is_buried()
    {
        game.Drag(game.PullFromTray("human_gou"), onto: "saddle").Drag(game.PullFromTray("human_tuzi"), onto: "rope");
        // Either hand may catch the rope, so the one that did is noted before the restart, and the
        // same one alone must hold on afterwards: if it was the right, (false, true) is expected.
        var byRightHand = game.Drag("gem", to: (22, -4.9f)).Seconds(1).Find<Character>("human_tuzi").rHandVessel.isHang;

        game.CloseWindowAndRestart().Enter(RoomNameType.BabyRoom);

        var (rider, climber) = (game.Find<Character>("human_gou"), game.Find<Character>("human_tuzi"));
        Assert.False(rider.lLegTf.ActiveSelf);
        Assert.Equal((!byRightHand, byRightHand), (climber.lHandVessel.isHang, climber.rHandVessel.isHang));
        // The gem was dragged out of the sand and must not be buried again, while the untouched
        // starfish still is.
        Assert.Null(game.Find<Sprite>("gem").Material);
        Assert.NotNull(game.Find<Sprite>("starfish").Material);
    }

    [Fact]
    public void A_visitor_to_the_dolls_house_is_still_its_guest_on_return()
    {
        game.Drag(game.PullFromTray("human_gou"), onto: "upstairs").Seconds(1);

        var dog = game.CloseWindowAndRestart().Enter(RoomNameType.BabyRoom).Find<Character>("human_gou");

        // A guest of the dolls' house can't hold things in its left hand, and this too has to be
        // restored.
        Assert.Equal((true, false), (dog.isInMiniPlay, dog.lHandVessel.canUseVessel));
    }

    [Fact]
    public void The_dolls_jelly_sailed_off_on_the_boat_stays_aboard_and_is_lifted_back_into_the_house()
    {
        var house = Reach.AreaOf(game.Find("dollHouse"));
        // The boat is brought into the house first, so that the jelly can board it there and leave
        // with it.
        game.Drag("boat", onto: "downstairs").Drag("miniJelly", onto: "boat/deck").Drag("boat", to: (7, -4));
        var left = game.Find<Goods>("miniJelly").pos;
        Assert.False(house.Contains(left));

        var jelly = game.CloseWindowAndRestart().Enter(RoomNameType.BabyRoom).Find<Goods>("miniJelly");
        Assert.Equal((game.Find<Vessel>("boat/deck"), left), (jelly.parentVessel, jelly.pos));

        // A short pull of 0.6 by 0.4 is far too little to reach the house by itself: the jelly has
        // to jump into it as soon as it is dragged.
        var finger = game.Hold(jelly).MoveBy((0.6f, -0.4f)).Stay(0.2f);
        Assert.True(house.Contains(jelly.pos), $"The jelly is dragged at {jelly.pos}, out of the house.");
        finger.MoveTo(game.Find("teaTable").Position.XY).Lift();
        Assert.Equal("teaTable", game.Seconds(1).Find<Goods>("miniJelly").parentVessel!.Name);
    }

    [Fact]
    public void The_bear_fills_a_cup_and_the_cover_goes_back_over_the_cake()
    {
        // Waits for the cup to fill instead of for a set time; the wait is the check of the
        // dispenser.
        game.Drag("frogCup", onto: "dispenser/cup").WaitUntil(() => !game.Find<Cup>("frogCup").isEmpty);
        // The cover has to come off before the cupcake can be taken, and goes back over the empty
        // stand.
        game.Drag("cakeCover", to: (-22, -4)).Drag("cupcake", to: (-25, -4)).Drag("cakeCover", onto: "cakeStand/cover").Seconds(1);

        // The cupcake lies free where it was put, so the returning cover has not drawn it back.
        Assert.Null(game.Find<Goods>("cupcake").parentVessel);
        Assert.IsType<Ba_CakeCoverVessel>(game.Find<Goods>("cakeCover").parentVessel);
    }
}
