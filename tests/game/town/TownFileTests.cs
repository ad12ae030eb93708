/*
 * Plays the town up to a chosen moment, saves or ends the game there, and checks what the map file
 * and the play file hold or what comes back after a restart. The two files belong together: a
 * building is either on the map or a card in the tray, so the tests compare both counts at once. A
 * test starts its own game through Play, acts on it by finger and by TownData, and reads the files
 * as text from game.Folder.
 */
using static Lumo.Game.Town.CardNameType;
using static Lumo.Game.Town.PlayDataModule;

namespace Lumo.Tests;

/// <summary>The town's two files, whenever the game ends.</summary>
public class TownFileTests
{
    const CardNameType Clinic = building_EmergencyRoom;

    /// <summary>A point in the placing of a building.</summary>
    public enum Moment
    {
        /// <summary>
        /// The order counts: the test compares with &gt;= LiftedInHand to decide whether a placed
        /// building is lifted again.
        /// </summary>
        FreshInHand,
        JustPlaced,
        LiftedInHand,
        JustRecycled,
    }

    [Fact]
    public void A_new_players_files_have_the_agreed_form()
    {
        using var game = Play.Start();
        // With one entry in the dictionary, the ending checked below shows its key written by
        // name, decor, while nameType is written as a number.
        game.TownData.playSaveData.cardDashRewardedDic[CardTitleType.decor] = [1];
        game.TownData.SaveAllData();

        Assert.Equal(
            """{"dataVersion":0,"landSize":{"x":18,"y":18},"grassLandSize":{"x":44,"y":44},"buildingSaveDataList":[],"charaSaveDataList":[]}""",
            game.Folder.ReadText(MapFile));
        var play = game.Folder.ReadText(PlayFile);
        Assert.StartsWith("""{"dataVersion":0,"coin":50,"banBuildingCards":[{"nameType":1003,"nowCount":1},""", play);
        Assert.Contains("""{"headIcon_1":{"name":"headIcon_1","lockType":0,"isHintNew":true},""", play);
        Assert.EndsWith(""","waitInBanCards":[],"cardDashRewardedDic":{"decor":[1]},"videoTimeStep":0}""", play);
    }

    [Theory]
    [InlineData(Moment.FreshInHand, true, 0)]
    [InlineData(Moment.FreshInHand, false, 1)]
    [InlineData(Moment.JustPlaced, true, 1)]
    [InlineData(Moment.LiftedInHand, true, 1)]
    [InlineData(Moment.LiftedInHand, false, 1)]
    [InlineData(Moment.JustRecycled, true, 0)]
    public void A_building_is_never_lost_or_doubled_whenever_the_game_ends(Moment moment, bool isKilled, int onMap)
    {
        using var game = Play.InTown();
        // The card is held without being let go, so the game ends with the building still in hand.
        if (moment == Moment.FreshInHand)
            game.LiftCard(Clinic).MoveTo((0, 0)).Stay(0.3f);
        else
            game.Place(Clinic, at: (0, 0));
        if (moment >= Moment.LiftedInHand)
            HoldOrRecycle(game, recycles: moment == Moment.JustRecycled);

        // As picking up a coin does.
        game.TownData.SavePlayData();
        (isKilled ? game.KillAndRestart() : game.CloseWindowAndRestart()).PressStart();

        // The two counts add up to one. A fresh building in hand gives (0, 1) after a kill, a card
        // again, but (1, 0) after the window is closed.
        Assert.Equal((onMap, 1 - onMap), (game.Map.buildingCtrl.childBuildings.Count, game.CardsInTray(Clinic)));
    }

    [Fact]
    public void A_character_whose_path_is_being_drawn_is_saved_on_the_map()
    {
        using var game = Play.InTown();
        game.PlaceWalker(chara_gou, at: (0, 0));
        game.TownData.SavePlayData();
        game.KillAndRestart().PressStart();

        Assert.Equal((1, 0), (game.Map.charaCtrl.childCharas.Count, game.CardsInTray(chara_gou)));
    }

    [Fact]
    public void Edits_are_saved_at_most_every_ten_seconds()
    {
        // Ten seconds pass first, so that the wait since an earlier save cannot hold back the
        // first placing.
        using var game = Play.InTown().Seconds(10);
        int Saved() => TownJson.ReadMap(game.Folder.ReadText(MapFile)!)!.buildingSaveDataList!.Count;

        game.Place(Clinic, at: (-3.3f, 0));
        game.Place(decor_Seat, at: (3.3f, 0.8f));
        // The seat came within ten seconds of the clinic's save, so the file still counts the
        // clinic alone.
        Assert.Equal(1, Saved());

        game.Seconds(10).Place(decor_Street, at: (3.3f, 0.8f));
        Assert.Equal(3, Saved());
    }

    [Fact]
    public void Granted_land_is_kept_by_a_save_made_before_the_map_has_grown()
    {
        using var game = Play.InTown();
        // Only the save data learns of the new size, not the map, so a save that copied the map's
        // own size back would lose the grant.
        game.TownData.mapSaveData.landSize = (20, 20);
        game.TownData.SaveAllData();

        Assert.Equal(new Vec2Int(20, 20), game.KillAndRestart().PressStart().Map.landSize);
    }

    [Theory]
    [InlineData(PlayFile, "{\"coin\":")]
    [InlineData(PlayFile, "")]
    [InlineData(MapFile, "{}")]
    public void A_damaged_file_is_set_aside_and_the_last_good_pair_used(string file, string damage)
    {
        using var game = Play.InTown();
        game.Place(Clinic, at: (0, 0));
        game.TownData.SaveAllData();
        // The window is closed before the damage is written, so that the save on closing cannot
        // write over it.
        game.CloseWindow().Folder.WriteText(file, damage);

        game.PowerOn().SkipIntro().PressStart();

        Assert.Contains("cannot be read", Assert.Single(game.TakeErrors()).ToString());
        // Both files must come from the same save: mixing an older one with a newer could show the
        // clinic twice or not at all.
        Assert.Equal((1, 0), (game.Map.buildingCtrl.childBuildings.Count, game.CardsInTray(Clinic)));
        Assert.Equal(damage, game.Folder.ReadText($"damaged/{file}.1"));
    }

    /// <summary>
    /// Needs the clinic placed already. Without recycling it returns with the finger still down,
    /// which leaves the building in hand.
    /// </summary>
    static void HoldOrRecycle(Play game, bool recycles)
    {
        game.TownData.SaveAllData();
        var finger = game.LiftBuilding(Clinic.ToString()).MoveBy((3.3f, 0));
        if (!recycles)
            return;
        finger.Lift();
        game.Seconds(0.4f).Tap("editBtnPar/backBanBtn");
    }
}
