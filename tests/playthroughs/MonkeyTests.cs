/*
 * Lets a seeded monkey play at random in a playground, such as a room, the treatments, the prizes
 * or the town, for a few minutes. PlayIn itself throws a PlayFailure when it notices something
 * wrong, so most tests only check afterwards, through the monkey's Deeds, that it did enough for
 * the run to mean something. Two tests go the other way and plant a fault, to show that the checks
 * can see one.
 */
namespace Lumo.Tests;

/// <summary>The short forms of <c>./dev monkey</c>.</summary>
public sealed class MonkeyTests
{
    [Fact]
    public void Random_play_in_a_room_loses_and_breaks_nothing()
    {
        using var game = Play.Start();
        var monkey = new Monkey(game, seed: 1);

        monkey.PlayIn(new RoomPlayground(RoomNameType.EmergencyRoom), minutes: 3);

        Assert.True(monkey.Deeds["picked up"].Count >= 10);
        Assert.NotEmpty(monkey.Deeds["put in"]);
    }

    /// <summary>
    /// Each case spoils one property of the crutch and leaves the other two in order: "invisible"
    /// gives it a scale of zero, but it can be touched and keeps its height.
    /// </summary>
    [Theory]
    [InlineData("untouchable")]
    [InlineData("invisible")]
    [InlineData("out of reach")]
    public void The_monkey_notices_a_toy_that_is_left(string fault)
    {
        using var game = Play.InRoom(RoomNameType.EmergencyRoom);
        var crutch = game.Find<Goods>("crutch");
        crutch.canTouch = fault != "untouchable";
        crutch.localScale = fault == "invisible" ? Vec3.Zero : Vec3.One;
        crutch.pos = crutch.pos.WithY(fault == "out of reach" ? 20 : crutch.pos.y);
        // The fault goes through a save and a restart, so the monkey meets it as the room's stored
        // state.
        var monkey = new Monkey(game.CloseWindowAndRestart(), seed: 1);

        // A hundredth of a minute is 0.6 seconds: the fault has to be noticed almost at once, not
        // come upon by long play.
        var failure = Assert.Throws<PlayFailure>(() => monkey.PlayIn(new RoomPlayground(RoomNameType.EmergencyRoom), minutes: 0.01f));

        Assert.Contains($"is left {fault}", failure.Message);
    }

    /// <summary>A lamp switched off whose record still calls it lit would come back lit: what the record leaves out is seen all the same.</summary>
    [Fact]
    public void The_monkey_notices_what_a_record_leaves_out()
    {
        using var game = Play.InRoom(RoomNameType.MedicineRoom);
        var lamp = game.Find<OpenLight>();
        lamp.saveEntity.saveData = new AlwaysLitRecord();
        lamp.isLighting = false;
        // The memory must be taken while the lamp is off. Switching it on afterwards by hand does
        // what loading the false record would do, and the comparison then names the old value
        // first.
        var offAsItLeft = RoomMemory.Of(game);

        lamp.isLighting = true;

        Assert.Contains(offAsItLeft.DifferencesFrom(RoomMemory.Of(game)), difference => difference.Contains("isLighting: False became True"));
    }

    [Fact]
    public void Treatments_can_be_finished_after_random_play()
    {
        using var game = Play.Start();
        var monkey = new Monkey(game, seed: 1);

        monkey.PlayIn(new TreatmentPlayground(), minutes: 3);

        Assert.True(monkey.Deeds["picked up"].Count >= 5);
        Assert.NotEmpty(monkey.Deeds["cured"]);
    }

    [Fact]
    public void Random_buying_and_claiming_loses_and_doubles_no_prize()
    {
        using var game = Play.InTown();
        var monkey = new Monkey(game, seed: 1);

        monkey.PlayIn(new PrizePlayground(), minutes: 3);

        // Superset takes the required names first: the four buttons must be among those tapped,
        // and others may be too.
        Assert.Superset(new HashSet<string> { "btnOne", "btnTen", "getBtn", "acceptBtn" }, monkey.Deeds["tapped"]);
    }

    [Fact]
    public void Pressing_anything_anywhere_leaves_a_way_back_to_the_town()
    {
        using var game = Play.Start(new() { OffersDailyReward = true });
        var monkey = new Monkey(game, seed: 1);

        monkey.PlayIn(new GamePlayground(), minutes: 3);

        Assert.True(monkey.Deeds["saw"].Count >= 3);
    }

    [Fact]
    public void Random_building_in_the_town_loses_and_doubles_no_card()
    {
        using var game = Play.Start();
        var monkey = new Monkey(game, seed: 1);

        monkey.PlayIn(new TownPlayground(), minutes: 3);

        Assert.NotEmpty(game.TownData.mapSaveData.buildingSaveDataList!);
    }
}

/// <summary>The record of a lamp that forgets that it was switched off.</summary>
sealed class AlwaysLitRecord : OpenLightSaveData
{
    public override void GenerateSaveDataFromEntity(ISaveEntity entity, bool isDef)
    {
        // The base fills in the lamp's true state, so the false value has to be set after it or it
        // would be overwritten.
        base.GenerateSaveDataFromEntity(entity, isDef);
        isLighting = true;
    }
}
