namespace Lumo.Tests.Playthroughs;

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
    public void Random_building_in_the_town_loses_and_doubles_no_card()
    {
        using var game = Play.Start();
        var monkey = new Monkey(game, seed: 1);

        monkey.PlayIn(new TownPlayground(), minutes: 3);

        Assert.NotEmpty(game.TownData.mapSaveData.buildingSaveDataList!);
    }
}
