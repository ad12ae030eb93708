/*
 * Checks that the game still starts and plays after a save that broke off, a damaged or blocked
 * data folder, a garbled server reply or an odd stored value. The broad cases share one lived-in
 * folder, which xUnit makes once for the class and hands to the constructor; helpers such as
 * FailingSaves and DamagedFolders take it, act out a mishap and return a fault, where null means
 * that nothing went wrong. The narrower cases start a game of their own or write to a save journal
 * directly, and then look at one result.
 */
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;

namespace Lumo.Tests;

/// <summary>The short forms of <c>./dev crash</c> and <c>./dev fuzz</c>, and the faults that their long runs have shown.</summary>
public sealed class MishapTests(LivedIn saved) : IClassFixture<LivedIn>
{
    /// <summary>
    /// Plays a sample of the mishaps of one kind of save. The name must match exactly one kind, as
    /// Single throws otherwise; with everyNth 5, the mishaps at index 1, 6, 11 and so on are
    /// played.
    /// </summary>
    [Theory]
    [InlineData("cards", 5)]
    [InlineData("level", 11)]
    [InlineData("guest", 9)]
    [InlineData("sign-in", 45)]
    [InlineData("deletion", 11)]
    public void The_next_start_has_the_last_completed_save(string kind, int everyNth)
    {
        var mishaps = new FailingSaves(saved, KindOfSave.All.Single(save => save.Name == kind)).Mishaps();

        // Assert.All passes on an empty sequence, so a kind that yields no mishaps has to be
        // caught here.
        Assert.NotEmpty(mishaps);
        Assert.All(mishaps.Where((_, index) => index % everyNth == 1), mishap => Assert.Null(mishap.Fault()));
    }

    [Theory]
    [InlineData(PlayDataModule.PlayFile)]
    [InlineData(KeyStore.FileName)]
    [InlineData("user_cache/ud.dat")]
    [InlineData("save.db:common")]
    [InlineData("nothing")]
    [InlineData(Hardship.ReadOnly)]
    [InlineData(Hardship.FullDisk)]
    public void A_damaged_folder_plays(string target) => Assert.Null(new DamagedFolders(saved).Damaging(target, seed: 1).Fault());

    /// <summary>
    /// A folder, or a link that can't be followed, where the game keeps a file, or a file or a link where it keeps a folder: "*" stands
    /// for the copy's time. The seed chooses where a link leads; the second leads back to the data folder.
    /// </summary>
    [Theory]
    [InlineData("mapSaveData.data.previous as a folder")]
    [InlineData("user_cache/ud.dat.spare as a folder")]
    [InlineData("user_cache/ud.dat.spare as a link")]
    [InlineData("user_cache/users/u_1 as a folder")]
    [InlineData("posttmp/map_*.byte as a folder")]
    [InlineData("posttmp/userdata.rd as a folder")]
    [InlineData("posttmp as a file")]
    [InlineData("user_cache as a file")]
    [InlineData("user_cache/users as a file")]
    [InlineData("user_cache/users as a link", 2)]
    public void A_folder_or_link_in_a_file_s_place_is_set_aside_and_play_goes_on(string pattern, int seed = 1)
    {
        var folders = new DamagedFolders(saved);
        // Escape turns the pattern's "*" into "\*", which then becomes "[0-9]+":
        // "posttmp/map_*.byte as a folder" finds a name with digits in that place. Single fails if
        // no target or more than one fits, so a renamed file can't slip through untested.
        var target = Assert.Single(folders.Targets, name => Regex.IsMatch(name, "^" + Regex.Escape(pattern).Replace(@"\*", "[0-9]+") + "$"));
        Assert.Null(folders.Damaging(target, seed).Fault());
    }

    /// <summary>Begun and done saves of one part, as "b1 d1 b2": what the next start may show.</summary>
    [Theory]
    [InlineData("", "before")]
    [InlineData("b1", "before 1")]
    [InlineData("b1 d1", "1")]
    [InlineData("b1 d1 b2", "1 2")]
    [InlineData("b1 d1 b2 b3", "1 3")]
    [InlineData("b1 d1 b2 d2", "2")]
    [InlineData("b1 d1 b2 cut", "1 2")]
    public void After_a_kill_only_the_last_save_done_or_the_one_begun_after_it_may_come_back(string lines, string allowed)
    {
        using var folder = new TempFolder();
        var journal = new SaveJournal(folder.PathOf("journal"));
        // Each state holds one record whose value is the save's number, by which the states are
        // told apart at the end.
        SaveJournal.State Saved(string name) => new([KeyValuePair.Create("key", name)]);
        foreach (var line in lines.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Half a JSON line is what a kill in the middle of a note leaves. It must count for
            // nothing: "b1 d1 b2 cut" allows the same "1 2" as "b1 d1 b2".
            if (line == "cut")
                File.AppendAllText(folder.PathOf("journal"), "{\"Part\":\"store\",\"Sta");
            else
                journal.Note(SaveJournal.Store, line[0] == 'b' ? SaveJournal.Stage.Begun : SaveJournal.Stage.Done, Saved(line[1..]));
        }

        // The state from before the journal counts only until a save is done. After "b1 d1 b2 b3"
        // the last one done is 1 and the last one begun since is 3, so 2 drops out; after "b1 d1
        // b2 d2" only 2 is left.
        var found = journal.Allowed(new() { [SaveJournal.Store] = Saved("before") })[SaveJournal.Store];

        Assert.Equal(allowed.Split(' '), found.Select(state => state["key"]));
    }

    [Theory]
    [InlineData(ReqAction.fetch_update)]
    [InlineData(ReqAction.load_data)]
    public void Damaged_replies_cost_nothing(ReqAction action) => Assert.Null(new DamagedReplies(saved).Damaging($"{action}", seed: 1).Fault());

    [Fact]
    public void Leaving_the_town_while_its_land_grows_leaves_the_buttons_working()
    {
        using var game = Play.InTown();

        game.Map.UpdataMapSize((24, 24));
        // One frame is enough for the growth to begin but not to be waited for, so the town is
        // left in the midst of it.
        game.Frames(1).Enter(RoomNameType.EmergencyRoom).GoBack();

        Assert.Equal(RoomNameType.SelectRoom, game.Room);
    }

    [Fact]
    public void Empty_entries_of_the_play_record_are_dropped()
    {
        using var game = Play.Start();

        // Both dictionaries arrive with one key whose value is null; the reader must drop the key
        // too, or later code would meet the null.
        var play = TownJson.ReadPlay("""{"headIconsDetails":{"headIcon_1":null},"cardDashRewardedDic":{"building":null}}""")!;

        Assert.Empty(play.headIconsDetails!);
        Assert.Empty(play.cardDashRewardedDic);
    }

    [Fact]
    public void An_absurd_level_from_the_server_is_bounded()
    {
        using var game = Play.Start();
        // Must be set before the start is pressed, since that is what signs in. Only the login
        // gets the forged reply, with the largest int as its level; the three dollar signs let the
        // JSON keep its own braces.
        game.Servers.Fault = action => action != ReqAction.login ? null
            : HttpReply.Ok($$$"""{"code":{{{(int)ErrCode.OK}}},"player":{"uid":7,"token":"t","level":2147483647}}""");

        game.PressStart();

        Assert.True(game.Player.GetNextLevelExp() > game.Player.Level.Value);
    }

    [Theory]
    [InlineData("room-StartRoom", "*[0].lScale.x", "0.0")]
    [InlineData("room-StartRoom", "*[0].parPath", "'StartRoon'")]
    [InlineData("room-SelectRoom", "*[0].saveDatas[0].lEulerAngle.z", "NaN")]
    [InlineData("data", "getInAppReviewList", "[]")]
    [InlineData("room-StartRoom", "4002[0].saveDatas", "null")]
    public void A_stored_value_that_no_play_leads_to_does_not_bar_the_way(string key, string path, string value)
    {
        // The fixture's folder is shared with the other tests, so the value is changed in a copy.
        using var folder = saved.Folder.Copy();
        using (var store = new KeyStore(new DataFolder(folder.Path)))
        {
            var records = JObject.Parse(store.Get(key)!);
            // SelectToken throws if the path fits several tokens, so "*[0]" works only while a
            // single entry of the record has the rest of the path.
            records.SelectToken(path)!.Replace(JToken.Parse(value));
            store.Set(key, records.ToString());
            store.Commit();
        }

        Outing.PlayDespiteErrors(folder, game =>
        {
            game.PressStart().Tap(LivedIn.Clinic.ToString()).WaitForRoom(RoomNameType.EmergencyRoom);
            // What is logged without an exception is let pass here.
            Assert.DoesNotContain(game.Log, entry => entry.Exception != null);
        });
    }
}
