/*
 * Drives the disinfection room through simulated touches and checks what the washer, mist booth,
 * cabinet, dummy and dispensers do, mostly across a restart or a change of room. xUnit builds a
 * new instance of the class for each test, so the game field is a fresh play that Dispose ends
 * afterwards. Steps are chained in playing order, and Seconds lets game time pass between them.
 * Objects found before a restart belong to the old run, so the tests look them up again before
 * asserting on the new one.
 */
namespace Lumo.Tests;

/// <summary>Playing in the disinfection room.</summary>
public sealed class DisinfectionRoomTests : IDisposable
{
    readonly Play game = Play.InRoom(RoomNameType.DisinfectionRoom);

    /// <summary>
    /// Searches again on each access, so it yields the washer of the current run even after a
    /// restart.
    /// </summary>
    WashDoor Washer => game.Find<WashDoor>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_muddy_shirt_is_washed_and_worn()
    {
        var dog = game.PullFromTray("human_gou");
        game.Drag(dog, to: (-13, -3.4f)).Drag("muddyShirt", onto: "drum").Drag("peg", onto: "drum").Seconds(1).Tap("washerSwitch").Seconds(2.2f);
        // At 2.2 seconds the wash is still going: the load can't be grabbed and the drum stands at
        // an angle.
        Assert.All(Washer.vessel.childGoodss, goods => Assert.False(goods.this_Coll2D.Enabled));
        Assert.NotEqual(0, Washer.vessel.Node.LocalAngles.z);

        game.Seconds(4);
        // By 6.2 seconds the drum is upright again. The shirt has been replaced by a folded
        // outfit, while the peg, which is no garment, keeps its name. Sorting makes the check
        // independent of the order in the drum.
        Assert.Equal(Vec3.Zero, Washer.vessel.Node.LocalAngles);
        Assert.Equal(["foldedOutfit", "peg"], Washer.vessel.childGoodss.Select(goods => goods.Name).Order());
        Assert.All(Washer.vessel.childGoodss, goods => Assert.NotNull(goods.Node.Find("Special")));

        game.Hold(Washer.GetInChildren<UndressedClothes>()!).MoveTo(dog.BodyVessel.HitPointTf.Position.XY).Lift();
        Assert.Equal("football", dog.BodyVessel.clothesName);
    }

    [Fact]
    public void A_wash_that_was_left_running_starts_again_on_return_even_for_a_garment_that_was_misted()
    {
        // Misting the dress first, by switching the booth on and off again, gives it a treated
        // state before it goes into the drum.
        game.Drag("jammyDress", onto: "mistBooth/shelf").Seconds(1).Tap("mistBoothSwitch").Seconds(1).Tap("mistBoothSwitch");
        game.Drag("jammyDress", onto: "drum").Seconds(1).Tap("washerSwitch").Seconds(1);

        game.CloseWindowAndRestart().Enter(RoomNameType.DisinfectionRoom);
        // A disabled collider right after the return shows that the wash is under way again
        // without a tap.
        Assert.False(game.Find<Goods>("jammyDress").this_Coll2D.Enabled);

        game.WaitUntil(() => !Washer.closeShelf.isOpened);
        Assert.Equal("sunflowerDress", Assert.IsType<UndressedClothes>(Assert.Single(Washer.vessel.childGoodss)).clothesName);
    }

    [Fact]
    public void Whoever_is_left_in_the_running_mist_booth_can_be_picked_up_in_the_next_room()
    {
        var dog = game.PullFromTray("human_gou");
        // The booth is left after 1.2 seconds with the dog's collider still off. Pulling the dog
        // from the next room's tray works only if that lock doesn't travel along.
        game.Drag(dog, onto: "mistBooth/top").Seconds(1).Tap("mistBoothSwitch").Seconds(1.2f);
        Assert.False(dog.this_Coll2D.Enabled);

        game.GoBack().Enter(RoomNameType.BabyRoom);

        Assert.False(game.PullFromTray("human_gou").IsInTray);
    }

    [Fact]
    public void The_cabinet_glitters_while_a_door_is_aside_and_a_sliding_door_takes_no_tap()
    {
        var cabinet = game.Seconds(1).Find<XiaoDuGui>();
        // The second tap lands while the door still slides. If it counted, the door would be
        // heading back and isOpened would be false.
        game.Tap("leftDoorPane").Tap("leftDoorPane").Seconds(1.2f);
        Assert.True(cabinet.door1!.isOpened && cabinet.particle.IsPlaying);

        game.CloseWindowAndRestart().Enter(RoomNameType.DisinfectionRoom).Seconds(1);
        cabinet = game.Find<XiaoDuGui>();
        // Going by this check, the point named close is where the door stands while the glitter
        // plays. The next tap slides it away from there and the glitter stops.
        Assert.Equal(cabinet.door1!.close.Position.x, cabinet.door1.sptrans.Position.x, precision: 2);
        Assert.True(cabinet.particle.IsPlaying);

        game.Tap("leftDoorPane").Seconds(1.2f);
        Assert.False(cabinet.particle.IsPlaying);
    }

    [Fact]
    public void A_keepsake_from_the_tray_is_back_in_the_hand_of_the_dummy_on_return()
    {
        var broom = game.PullFromTray<Goods>("broom");
        // The hit point in the dummy's left arm is the drop target, and the broom ends up in a
        // hand vessel as it would with a character.
        game.Drag(broom, onto: game.Find("dummy").FindDeep("LArm")!.FindDeep("HitArmPoint")!).Seconds(1);
        Assert.IsType<CharaHandVessel>(broom.parentVessel);

        game.CloseWindowAndRestart().Enter(RoomNameType.DisinfectionRoom);

        Assert.IsType<CharaHandVessel>(game.Find<Goods>("broom").parentVessel);
    }

    [Fact]
    public void Paper_towels_caps_and_masks_never_run_out()
    {
        var dog = game.PullFromTray("human_gou");
        game.Drag("paperTowel", to: (-7, -4)).Seconds(1);
        Assert.Contains("toiletPaper", game.Heard);
        game.Drag(dog, to: (5, -3.4f)).Seconds(1);
        // The boxes are held over the dog and let go, and what stays on the head is a cap and a
        // mask, not the boxes. The two heights, 2.4 and 1.8 above the dog's position, aim at
        // different parts of the head.
        game.Hold("capBox").MoveTo(dog.pos.XY + Vec2.Up * 2.4f).Lift();
        game.Hold("maskBox").MoveTo(dog.pos.XY + Vec2.Up * 1.8f).Lift();

        game.CloseWindowAndRestart().Enter(RoomNameType.DisinfectionRoom);

        // Two towels are the one dropped on the floor and the one that took its place.
        Assert.Equal(2, game.FindAll("paperTowel").Count);
        Assert.Equal(["pleatedMask", "scrubCap"], game.Find<Character>("human_gou").HeadVessel.childGoodss.Select(worn => worn.Name).Order());
    }
}
