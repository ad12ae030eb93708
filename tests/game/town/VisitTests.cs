/*
 * Gives the player a small town, sends them to another one and checks that their own town, files
 * and coins come out right. Servers.Fault replaces the reply to the load request, so a test
 * decides what map the host sends, while other requests get null, meaning no replacement. Most of
 * the game tests start with OwnTown, and several end with AssertOwnTown, which needs the player
 * back home and leaves for a room as its last step.
 */
using Lumo.Content.Town;
using static Lumo.Game.Town.CardNameType;
using static Lumo.Game.Town.PlayDataModule;

namespace Lumo.Tests;

/// <summary>Visiting another town without harm to one's own.</summary>
public class VisitTests
{
    /// <summary>
    /// Hosts count from 1, so the town of uid 1 is the first in NpcTowns.All().
    /// </summary>
    const int Npc = 1;
    /// <summary>
    /// A piece of JSON without its braces, to be set in front of the lists of a map. It has the
    /// size of a new player's land.
    /// </summary>
    const string Land = "\"landSize\":{\"x\":18,\"y\":18}";

    [Fact]
    public void A_visit_shows_an_untouchable_town_and_changes_the_own_files_only_by_its_reward()
    {
        using var game = OwnTown();
        // The zoom is changed first, so that a return to the default view would not pass for the
        // return of the player's own view.
        game.Wheel(game.ScreenCenter, 3).Seconds(1).TownData.SaveAllData();
        var (view, map, play) = ((game.Map.pos, game.Map.localScale), game.Folder.ReadText(MapFile), game.Folder.ReadText(PlayFile)!);

        game.OpenFriends().Tap("newFriendBtn").Seconds(0.4f).Tap("btns/ok").WaitForJourney();
        var host = TownJson.ReadMap(NpcTowns.All()[game.Town.friendProfile.tarUser!.uid - 1])!;
        Assert.Equal(host.buildingSaveDataList!.Select(piece => piece.nameType), game.Map.buildingCtrl.childBuildings.Select(piece => piece.nameType));
        Assert.False(game.Has("cardBan"));
        Assert.False(GameUI.Instance.backBtn.Node.ActiveSelf);
        // At home a tap on a building leads into its room, so here it is the tap that must do
        // nothing.
        game.TapAt(game.ToScreen(game.Map.buildingCtrl.childBuildings[0].Node.Position)).Frames(5);
        Assert.False(Loading.IsShowing);

        // Saving again after the return brings to light anything of the host's town that stayed
        // behind in the save data.
        game.Tap("exitBtn").WaitForJourney().Tap("panel/close").TownData.SaveAllData();
        Assert.True(GameUI.Instance.backBtn.Node.ActiveSelf);
        Assert.Equal(view, (game.Map.pos, game.Map.localScale));
        Assert.Equal(map, game.Folder.ReadText(MapFile));
        // The reward of 20 turns 50 coins into 70, and the rest of the text must match character
        // for character.
        Assert.Equal(play.Replace("\"coin\":50", "\"coin\":70"), game.Folder.ReadText(PlayFile));

        // The host's rabbit has just gone to the pool, path and all.
        Assert.Empty(game.PlaceWalker(chara_tuzi, at: (5, 0)).walkPath);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Saving_and_closing_the_window_in_another_town_keeps_the_own_one(bool travels)
    {
        using var game = OwnTown();
        // The host is set by hand, because neither of the two calls below names one.
        game.Map.friendUID = Npc;
        if (travels)
            game.Visit(null);
        else
            game.Map.ReCreatFriendMap().Forget();

        // The own town has a building but no characters, so the first character shows that the
        // host's town is drawn before the save is made.
        game.WaitUntil(() => game.Map.charaCtrl.childCharas.Count > 0).TownData.SavePlayData();
        game.CloseWindowAndRestart().PressStart();

        AssertOwnTown(game);
    }

    /// <summary>
    /// A thingsShown of -1 means that the visit is refused, 0 or more that the town is shown with
    /// so many things. The first text is not JSON, so the player stays home, sees the failure
    /// picture and an error is logged. A null text stands for a failed request, which is refused
    /// without an error, while an empty text still opens a town with nothing in it.
    /// </summary>
    [Theory]
    [InlineData("<html>busy</html>", -1, true)]
    [InlineData("{\"landSize\":{\"x\":-4,\"y\":18}}", -1, true)]
    [InlineData(null, -1, false)]
    [InlineData("", 0, true)]
    [InlineData("{\"landSize\":{\"x\":2000000000,\"y\":99999},\"grassLandSize\":{\"x\":2000000000,\"y\":-7}}", 0, false)]
    [InlineData("{" + Land + ",\"buildingSaveDataList\":[null,{\"nameType\":777},{\"nameType\":1},{\"nameType\":2009}]}", 1, false)]
    [InlineData("{" + Land + ",\"buildingSaveDataList\":[{\"nameType\":1003,\"cellPos\":{\"x\":2147483647}}]}", 0, false)]
    [InlineData("{" + Land + ",\"charaSaveDataList\":[{\"nameType\":1003},{\"nameType\":2,\"walkPath\":null}]}", 1, false)]
    [InlineData("{" + Land + ",\"charaSaveDataList\":[{\"nameType\":2,\"walkPath\":[{\"x\":NaN},{\"x\":1e30},{}]}]}", 1, false)]
    public void A_hostile_or_missing_map_ends_in_the_own_town_intact(string? text, int thingsShown, bool isLogged)
    {
        using var game = OwnTown();
        game.Servers.Fault = action => action != ReqAction.load ? null : text is null ? HttpReply.Failed("unreachable") : HttpReply.Ok(text);

        game.Visit(Npc).Seconds(1);

        Assert.Equal(thingsShown >= 0, game.TownData.isInFriendMap);
        Assert.Equal(thingsShown < 0, game.IsShowing(UIPanelEnum.UI_VisitFailed));
        Assert.Equal(isLogged, game.TakeErrors().Count > 0);
        if (thingsShown < 0)
            Assert.False(game.Tap("confirmBtn").Seconds(0.5f).IsShowing(UIPanelEnum.UI_VisitFailed));
        if (thingsShown >= 0)
        {
            var things = game.Map.GetAllInChildren<Se_CardBanGoods>().ToList();
            // Buildings and characters are counted together. A thing at NaN or infinity would drop
            // out of the count, so the path with NaN and 1e30 must still leave its one walker at a
            // finite place.
            Assert.Equal(thingsShown, things.Count(thing => float.IsFinite(thing.pos.x)));
            // A land of 2000000000 must have been cut to the allowed range by now.
            Assert.InRange(game.Map.landSize.x, 1, MapCheck.LargestLand);
            // Only a visit that took place has to be left; after a refused one the player is
            // already home.
            game.LeaveVisit();
        }

        AssertOwnTown(game);
    }

    [Theory]
    [InlineData("<html>busy</html>")]
    [InlineData(null)]
    public void A_town_redrawn_with_no_journey_that_cannot_be_shown_is_told_by_the_same_picture(string? text)
    {
        using var game = OwnTown();
        game.Servers.Fault = action => action != ReqAction.load ? null : text is null ? HttpReply.Failed("unreachable") : HttpReply.Ok(text);
        // No journey is made here: the map is told its host and redrawn where it stands, so the
        // failure has to be noticed by the redraw itself.
        game.Map.friendUID = Npc;

        game.Map.ReCreatFriendMap().Forget();
        game.Seconds(1).TakeErrors();

        Assert.False(game.TownData.isInFriendMap);
        Assert.True(game.IsShowing(UIPanelEnum.UI_VisitFailed));
        Assert.False(game.Tap("confirmBtn").Seconds(0.5f).IsShowing(UIPanelEnum.UI_VisitFailed));
        AssertOwnTown(game);
    }

    [Fact]
    public void A_crowd_is_cut_to_what_a_visit_shows()
    {
        using var game = OwnTown();
        var crowd = string.Join(',', Enumerable.Repeat("{\"nameType\":2}", 5000));
        // In the interpolated string a doubled brace writes one brace and the third opens the
        // value, so the text begins with a single brace followed by Land.
        game.Servers.Fault = action => action == ReqAction.load ? HttpReply.Ok($"{{{Land},\"charaSaveDataList\":[{crowd}]}}") : null;

        Assert.Equal(MapCheck.MostVisitedWalkers, game.Visit(Npc).Map.charaCtrl.childCharas.Count);
    }

    [Fact]
    public void A_visited_town_and_an_uploaded_one_go_into_the_log_by_their_size_alone()
    {
        using var game = OwnTown();
        var crowd = string.Join(',', Enumerable.Repeat("{\"nameType\":2}", 5000));
        game.Servers.Fault = action => action == ReqAction.load ? HttpReply.Ok($"{{{Land},\"charaSaveDataList\":[{crowd}]}}") : null;

        // The upload comes some time after the return, so the test waits up to 90 seconds for it.
        game.Visit(Npc).LeaveVisit().WaitUntil(() => game.Servers.Sent(ReqAction.save).Count > 0, seconds: 90);

        var uploaded = (string)game.Servers.Sent(ReqAction.save)[^1]["file"]!;
        // The first 1000 characters are enough to look for, so an entry that holds just the
        // beginning of the crowd is caught as well.
        Assert.All(game.Log, entry => Assert.DoesNotContain(crowd[..1000], entry.Message));
        Assert.All(game.Log, entry => Assert.DoesNotContain(uploaded, entry.Message));
    }

    [Fact]
    public void Each_host_pays_once_a_day_and_ten_hosts_at_most()
    {
        using var game = OwnTown();
        game.Servers.Fault = action => action == ReqAction.load ? HttpReply.Ok($"{{{Land}}}") : null;
        // Gives the coins gained by one whole visit, there and back, as the difference in the play
        // data.
        int PayOf(int host)
        {
            var before = game.TownData.playSaveData.coin;
            return game.Visit(host).LeaveVisit().TownData.playSaveData.coin - before;
        }

        // The visits run in the order of the list. Host 1 pays 20 and then nothing, hosts 2 to 10
        // bring the paying hosts to ten, and host 11 gets past the limit and pays 0.
        Assert.Equal([20, 0, 20, 20, 20, 20, 20, 20, 20, 20, 20, 0], new[] { 1, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11 }.Select(PayOf));
        Assert.Equal(10, game.Analytics.Count(name => name.StartsWith("去好友家拜访")));

        game.CloseWindow().PowerOn(later: TimeSpan.FromDays(1)).SkipIntro().PressStart();
        Assert.Equal(20, PayOf(1));
    }

    [Fact]
    public void The_towns_of_the_servers_own_players_could_have_been_built_by_hand()
    {
        using var game = Play.InTown();
        var buildings = game.Map.buildingCtrl;
        foreach (var text in NpcTowns.All())
        {
            // The map is cleared before each town, or the cells of the one before would count as
            // overlaps.
            game.Map.CleanMap();
            game.Map.ReCreatMapFromData(TownJson.ReadMap(text)!);
            // Gathers the cells that the buildings cover where they stand. A cell that appears
            // twice would mean two buildings on the same ground.
            var cells = buildings.childBuildings.SelectMany(piece => piece.CellsAt(piece.cellPosOnPut)).ToList();

            Assert.Distinct(cells);
            Assert.All(cells, cell => Assert.True(MapGrid.IsOnLand(cell, game.Map.landSize)));
        }
    }

    [Fact]
    public void A_town_plan_with_the_line_endings_of_windows_is_the_same_town()
    {
        // The line ends are written as escapes, so the plan does not change with the line endings
        // of the source.
        const string Plan = "t.L+#\n..++#\nk...#\n";

        Assert.Equal(TownJson.Write(new TownPlan(Plan).ToMap()), TownJson.Write(new TownPlan(Plan.ReplaceLineEndings("\r\n")).ToMap()));
    }

    /// <summary>
    /// One building and no characters: AssertOwnTown and the wait for a host's characters both rely
    /// on this.
    /// </summary>
    static Play OwnTown()
    {
        var game = Play.InTown();
        game.Place(building_SurgeryRoom, at: (0, 0));
        return game;
    }

    /// <summary>
    /// Call it last, since it adds a seat and then enters a room. The count comes before the seat,
    /// because afterwards there would be two things.
    /// </summary>
    static void AssertOwnTown(Play game)
    {
        Assert.Equal(building_SurgeryRoom, Assert.Single(game.Map.GetAllInChildren<Se_CardBanGoods>()).nameType);
        Assert.Equal(new Vec2Int(18, 18), game.Map.landSize);
        // Placing something shows that the town can be edited again, and the tap after it that its
        // buildings open once more.
        game.Place(decor_Seat, at: (5, 0));
        game.Tap("building_SurgeryRoom");
        Assert.Equal(RoomNameType.SurgeryRoom, DontDestory.Instance.nextSceneName);
    }
}
