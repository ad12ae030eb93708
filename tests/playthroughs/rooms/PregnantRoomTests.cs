/*
 * Follows births, scans and feeding in the maternity room. The running game is a field, and as
 * xUnit builds a new instance for each test case, every case gets a freshly entered room that
 * Dispose closes. Curtain and Babies search the room at each read, so they stay usable after a
 * restart, when objects found earlier belong to the closed run. MotherToBe supplies the gowned
 * character whose arrival on the birth bed sets a birth going.
 */
namespace Lumo.Tests;

/// <summary>Playing in the maternity room.</summary>
public sealed class PregnantRoomTests : IDisposable
{
    readonly Play game = Play.InRoom(RoomNameType.PregnantRoom);

    OpenCloseShelf Curtain => game.Find<OpenCloseShelf>("curtain");
    List<CharaBaby> Babies => [.. game.RoomRoot.GetAllInChildren<CharaBaby>()];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_baby_is_born_behind_the_curtain_warmed_in_the_incubator_and_asleep_in_its_cot_on_return()
    {
        var mother = MotherToBe();
        game.Drag(mother, to: (0, -4)).Hold(mother).MoveOnto("birthBed/mother").Lift();
        // The birth lasts as long as isOpened is true. Mother and curtain refuse touches
        // meanwhile, and the fall back to false marks its end.
        game.WaitUntil(() => Curtain.isOpened);
        Assert.False(mother.canTouch);
        Assert.False(Curtain.canUse);

        game.WaitUntil(() => !Curtain.isOpened).Seconds(0.7f);
        var baby = Assert.Single(mother.GetAllInChildren<CharaBaby>());
        Assert.IsType<CharaHandVessel>(baby.parentVessel);
        Assert.Contains("birthBaby", game.Heard);
        Assert.True(mother.canTouch && Curtain.canUse);

        game.Drag(baby, onto: "babyVessel").Seconds(1);
        // The incubator's lamp follows its occupant: lit with the baby inside, dark once the baby
        // has moved to the cot.
        Assert.True(game.Find<Pr_NurseryBox>().lightTf!.ActiveSelf);
        game.Drag(baby, onto: "pinkCot/baby").Seconds(1);
        Assert.False(game.Find<Pr_NurseryBox>().lightTf!.ActiveSelf);

        game.CloseWindowAndRestart().Enter(RoomNameType.PregnantRoom);
        // One is the newborn and the other is the baby that the room has from the start.
        Assert.Equal(2, Babies.Count);
        Assert.Equal(CharaBaby.Asleep, game.Find("pinkCot").GetInChildren<CharaBaby>()!.GetInChildren<Skeleton>()!.AnimationName);
        Assert.False(Curtain.isOpened);
    }

    [Fact]
    public void Leaving_during_a_birth_frees_the_mother_and_the_curtain_and_others_lie_there_in_peace()
    {
        var visitor = game.PullFromTray("human_houzi");
        // A visitor in ordinary clothes on the same bed sets off no birth, which the missing sound
        // confirms.
        game.Drag(visitor, onto: "birthBed/mother").Seconds(1);
        Assert.IsType<Pr_BirthBabyVessel>(visitor.parentVessel);
        Assert.DoesNotContain("birthBaby", game.Heard);

        game.Hold(MotherToBe()).MoveOnto("birthBed/mother").Lift();
        // Restarting as soon as the curtain reports open cuts the birth short. Only the room's own
        // baby may be there afterwards, and neither mother nor curtain may stay locked.
        game.WaitUntil(() => Curtain.isOpened).CloseWindowAndRestart().Enter(RoomNameType.PregnantRoom).Seconds(2);

        Assert.Single(Babies);
        Assert.True(Curtain is { isOpened: false, canUse: true });
        Assert.True(game.Find<Character>("human_tuzi").canTouch);
    }

    [Fact]
    public void The_scanner_shows_a_baby_only_under_a_maternity_gown()
    {
        var mother = MotherToBe();
        var visitor = game.PullFromTray("human_houzi");
        game.Drag(mother, onto: "examChair").Drag(visitor, to: (-9.5f, -3f)).Seconds(1);
        var screen = game.Find<Pr_PregnantDetection>().pregnantSkAnim;

        var probe = game.Hold("probe").MoveTo(mother.BodyVessel.pos.XY).Stay(0.2f);
        Assert.Equal(("dian", "ping_02"), (screen.AnimationName, Shown()));
        probe.MoveTo(visitor.BodyVessel.pos.XY).Stay(0.2f);
        // The visitor gets one of the pictures 03 to 08, so ping_02 remains the sign of a baby.
        Assert.Matches("^ping_0[3-8]$", Shown());
        probe.Lift();
        Assert.Equal("moren", screen.AnimationName);

        // Reads the slot at each call, so the same helper serves both positions of the probe.
        string? Shown() => screen.FindSlot("ping_02")!.Attachment;
    }

    [Theory]
    [InlineData("mintCot/baby", true)]
    [InlineData("scales/baby", false)]
    [InlineData("pram/baby", false)]
    public void A_baby_takes_its_bottle_in_a_cot_but_not_in_a_holder(string place, bool drinks)
    {
        var baby = Assert.Single(Babies);
        game.Drag(baby, onto: place).Seconds(1);
        // Makes sure that the baby really lies in the named place. Otherwise a missed drop could
        // pass as a refusal to drink.
        Assert.Same(game.Find(place), baby.parentVessel?.Node);

        game.Drag("babyBottle", onto: baby.GetInChildren<AnimalMouth>()!).Seconds(0.5f);

        Assert.Equal(drinks, game.Heard.Contains("animalEat"));
    }

    /// <summary>
    /// Puts the gown on by dropping it at the body's hit point, once the character has had a second
    /// to settle. The check on the clothes makes a failed dressing show up here and not later as a
    /// birth that never starts.
    /// </summary>
    Character MotherToBe()
    {
        var mother = game.PullFromTray("human_tuzi");
        game.Drag(mother, to: (-10, -3.2f)).Seconds(1);
        game.Hold("blueGown").MoveTo(mother.BodyVessel.HitPointTf.Position.XY).Lift();
        Assert.Equal("fuchanyi2", mother.BodyVessel.clothesName);
        game.Seconds(1);
        return mother;
    }
}
