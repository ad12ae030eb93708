namespace Lumo.Tests;

/// <summary>The whole way from the intro to a room and back.</summary>
public class MainRoadTests
{
    const RoomNameType Ward = RoomNameType.EmergencyRoom;

    [Fact]
    public void From_the_intro_through_the_town_into_a_room_and_back_by_touch_alone()
    {
        using var game = Play.Start();

        game.PressStart();
        game.Place(CardNameType.building_EmergencyRoom, at: (0, 0));
        game.Tap("building_EmergencyRoom").WaitForRoom(Ward);
        game.Drag("teddy", onto: "bench").GoBack().CollectLevelUp();

        Assert.Equal(RoomNameType.SelectRoom, game.Room);
        game.Tap("building_EmergencyRoom").WaitForRoom(Ward);
        Assert.Contains("bench", game.Find("teddy").Path);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Everything_that_is_saved_of_a_played_room_comes_back(bool closesTheWindow)
    {
        using var game = Play.InRoom(Ward).FarFromANewLevel();
        game.Drag("teddy", onto: "bench").Drag("duck", onto: "bed1").Tap("sun");

        // The ball is still in the hand.
        game.Hold("ball").MoveOnto("sideTable");
        _ = closesTheWindow ? game.CloseWindowAndRestart() : game.Enter(RoomNameType.SelectRoom);
        var saved = SavedRecords();
        game.Enter(Ward).Enter(RoomNameType.SelectRoom);

        Assert.Contains(saved, record => record.Contains("bench") && record.Contains("teddy\""));
        Assert.Equal(saved, SavedRecords());
    }

    /// <summary>Every stored record of the ward and of the common objects, in an order that does not depend on their age.</summary>
    static List<string> SavedRecords() =>
    [
        .. new[] { SaveManager.RoomKey(Ward, Play.FirstBuilding), SaveManager.commonDataKey }
            .SelectMany(key => SaveManager.CreCrEntity(SaveManager.Instance.GetSavedData(key)))
            .Select(entry => SaveJson.Write(entry.saveData))
            .Order(),
    ];
}
