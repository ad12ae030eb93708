/*
 * Picks names and avatars through the real panels and reads the result from the profile card. Open
 * taps a button and waits for the panel to appear, Card returns the name and picture now shown,
 * and NameAndAvatar does the same for any node that has both. A name is a pair of wheel indices,
 * adjective and noun, which is put into words in the language the game was started with. Several
 * tests restart the game or open a second picker, to show that a choice was stored and not just
 * displayed.
 */
namespace Lumo.Tests;

/// <summary>Choosing a name and an avatar.</summary>
public class ProfileTests
{
    const string Adjectives = "scrollRect_adjective", Nouns = "scrollRect_noun";

    /// <summary>
    /// The card is read before and after the restart. The first reading proves that confirming
    /// updates it directly, the second that name and avatar were saved.
    /// </summary>
    [Fact]
    public void A_new_name_and_avatar_show_on_the_card_at_once_and_outlast_a_restart()
    {
        using var game = Play.InTown();

        Open(game, "playerProfile/name").SpinTo(Adjectives, 44).SpinTo(Nouns, 63).Tap("panel/confirmBtn");
        Open(game, "playerProfile/head").Tap("headIcon_8/btn").Tap("panel/confirmBtn");

        Assert.Equal(("Fluffy Mango", "headIcon_8"), Card(game));
        game.KillAndRestart().PressStart();
        Assert.Equal(("Fluffy Mango", "headIcon_8"), Card(game));
    }

    /// <summary>
    /// Confirming without touching anything shows where a picker stands when it opens: had it kept
    /// the abandoned word or avatar, or begun at the first one, the card would now change.
    /// </summary>
    [Fact]
    public void Closing_a_picker_changes_nothing_and_it_opens_again_on_the_present_choice()
    {
        using var game = Play.InTown();
        var before = Card(game);

        Open(game, "playerProfile/name").SpinTo(Nouns, 63).Tap("panel/closeBtn");
        Open(game, "playerProfile/head").Tap("headIcon_3/btn").Tap("panel/closeBtn");
        Assert.Equal(before, Card(game));

        Open(game, "playerProfile/name").Tap("panel/confirmBtn");
        Open(game, "playerProfile/head").Tap("panel/confirmBtn");
        Assert.Equal(before, Card(game));
    }

    /// <summary>
    /// Positive flings run to the last word and negative ones to the first. Six of them are meant
    /// to reach the end from wherever the wheel starts, and to push against it once there.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(-5, false)]
    public void A_flung_wheel_stops_at_its_end_with_the_word_on_the_marker(float fling, bool endsOnLast)
    {
        using var game = Play.InTown();
        var wheel = Open(game, "playerProfile/name").Find<UI_SN_NameGroup>(Adjectives);
        var middle = wheel.Node.Position.XY;

        for (var flings = 0; flings < 6; flings++)
            game.Swipe(game.ToScreen(middle), game.ToScreen(middle + new Vec2(0, fling)), frames: 4).Seconds(1);

        Assert.Equal(endsOnLast ? wheel.nameInfoList[^1] : wheel.nameInfoList[0], wheel.Selected);
        // The chosen word must lie on the marker to within 0.01, so the wheel may not come to rest
        // between two words or beyond its end. The next check makes it the one white word.
        Assert.Equal(game.Find("center").Position.y, wheel.Selected!.tmp.Node.Position.y, 0.01f);
        Assert.Equal(wheel.Selected, Assert.Single(wheel.nameInfoList, word => word.tmp.Color == Color.White));
    }

    /// <summary>In German the adjective takes the ending of the noun's gender, and keeps it when the game starts again.</summary>
    [Fact]
    public void A_German_name_is_spoken_as_German_grammar_wants_it()
    {
        using var game = Play.InTown(options: new() { Language = "de" });

        var named = new List<string>();
        // One adjective with three nouns: feminine Mango takes -e, masculine Milchtee -er and
        // neuter Mädchen -es.
        foreach (var noun in new[] { 63, 54, 43 })
        {
            Open(game, "playerProfile/name").SpinTo(Adjectives, 44).SpinTo(Nouns, noun).Tap("panel/confirmBtn");
            named.Add(Card(game).Name);
        }
        Assert.Equal(["Flauschige Mango", "Flauschiger Milchtee", "Flauschiges Mädchen"], named);

        // A long name, so that it also tests the width: its right edge may touch the pencil's left
        // edge but not pass it.
        Open(game, "playerProfile/name").SpinTo(Adjectives, 46).SpinTo(Nouns, 24).Tap("panel/confirmBtn");
        game.KillAndRestart().PressStart();
        Assert.Equal("Kopfstehender Jacques", Card(game).Name);
        var (name, pencil) = (Reach.AreaOf(game.Find("playerProfile/name/playerNameText")), Reach.AreaOf(game.Find("playerProfile/name/pencil")));
        Assert.True(name.XMax <= pencil.XMin, $"the name {name} runs under the pencil {pencil}");
        // Fails as soon as a noun is added without a gender in GermanNickname.Genders. The
        // snowking key is the one noun allowed to be missing there.
        Assert.Empty(Enum.GetValues<LocalizationKey>().Where(key => key.ToString().StartsWith("playerName_n_", StringComparison.Ordinal))
            .Except(GermanNickname.Genders.Keys).Except([LocalizationKey.playerName_n_snowking]));
    }

    /// <summary>
    /// In Arabic the adjective follows the noun: feminine after a feminine one, and with the article after a name, as an epithet is;
    /// the friends' names are read the same way.
    /// </summary>
    [Fact]
    public void An_Arabic_name_puts_the_noun_first_and_the_adjective_agrees_with_it()
    {
        using var game = Play.InTown(options: new() { Language = "ar" });

        var named = new List<string>();
        // In order: a feminine noun, a masculine noun, a man's name, a woman's name, and a noun
        // phrase that is already definite. The last three give the adjective its article, and the
        // woman's name makes it feminine as well.
        foreach (var (adjective, noun) in new[] { (44, 43), (44, 54), (15, 24), (40, 26), (17, 51) })
        {
            Open(game, "playerProfile/name").SpinTo(Adjectives, adjective).SpinTo(Nouns, noun).Tap("panel/confirmBtn");
            named.Add(Card(game).Name);
        }
        Assert.Equal(["بنت منفوشة", "شاي بالحليب منفوش", "جاك البريء", "ستيلا البسيطة", "ضوء القمر الخدوم"], named);
        // Built directly from the indices, as a name that was not chosen on the wheels would be;
        // it must follow the same rule.
        Assert.Equal("ميا الجميلة", new PlayerNameDetail(3, 10).name);
    }

    /// <summary>
    /// In Japanese the words keep their own order, which makes the gap visible: indices 10 to 47
    /// are offered and those below 10 are not.
    /// </summary>
    [Fact]
    public void The_wheels_leave_out_the_reserved_words_and_are_sorted_where_there_is_an_alphabet()
    {
        Assert.Equal(Enumerable.Range(10, 38), Offered("ja").Select(word => word.index));

        var german = Offered("de").ConvertAll(word => word.name);
        Assert.Equal("Alltäglich", german[0]);
        // Accented letters sort beside their plain ones: Ärmel comes before Axt because r precedes
        // x, and Éclair before zart. Sorting by character codes would put Ä and É after z.
        Assert.True(german.IndexOf("Süß") > german.IndexOf("Stark"));
        Assert.Equal(["Ärmel", "Axt", "Éclair", "zart"], new[] { "zart", "Éclair", "Axt", "Ärmel" }.InAlphabeticalOrder(word => word));

        // Starts a game of its own for each language and disposes of it on return. The list
        // outlives the game because the callers read nothing but the words' data.
        static List<UI_SeleNamePanel.NameInfo> Offered(string language)
        {
            using var game = Play.InTown(options: new() { Language = language });
            return Open(game, "playerProfile/name").Find<UI_SN_NameGroup>(Adjectives).nameInfoList;
        }
    }

    /// <summary>
    /// Follows the red dot through a whole round: it is lit at the start, goes out once the picker
    /// has been looked at, and lights again when a level brings new avatars.
    /// </summary>
    [Fact]
    public void A_locked_avatar_gives_its_toast_until_a_level_brings_it()
    {
        using var game = Play.InTown();
        Assert.True(game.Has("head/redDot"));

        Open(game, "playerProfile/head").Tap("headIcon_11/btn");
        Assert.Contains("Upgrade to unlock this avatar", game.Toasts());
        // The tap on the locked avatar must not have selected it, so confirming leaves headIcon_1
        // in place.
        game.Tap("panel/confirmBtn");
        Assert.Equal("headIcon_1", Card(game).Avatar);
        Assert.False(game.Has("head/redDot"));

        // Ten points are what level 1 needs, so this leads to level 2, which unlocks avatars 11
        // and 12.
        game.Player.Exp.Value = 10;
        game.CollectLevelUp();
        Assert.True(game.Seconds(1).Has("head/redDot"));
        Open(game, "playerProfile/head");
        Assert.Equal(["headIcon_11", "headIcon_12"], game.FindAll("btn/hint_new").Select(mark => mark.Parent!.Parent!.Name));
        // The picker opens scrolled to the first new avatar: its centre lies level with that of
        // the scroll view.
        Assert.Equal(game.Find("panel/Scroll View").Position.y, game.Find("headIcon_11").Position.y, 0.01f);
        game.Tap("headIcon_11/btn").Tap("panel/confirmBtn");
        Assert.Equal("headIcon_11", Card(game).Avatar);
    }

    [Fact]
    public void The_profile_panel_shows_the_experience_and_comes_back_from_both_pickers()
    {
        using var game = Play.InTown();
        (game.Player.Level.Value, game.Player.Exp.Value) = (3, 12);
        // At 12 of 40 points the card's bar is filled to 0.433, while the panel's own bar shows
        // the plain share of 0.3. The two don't use the same scale, so they can't be compared
        // directly.
        Assert.Equal(0.433f, game.Find<Image>("expImgTrack/expImg").Fill, 0.001f);

        // The node is kept and read again after the pickers have closed, so the panel must have
        // stayed the same one and taken over the new name and avatar.
        var panel = Open(game, "playerProfile/level").Find<UI_PlayerProfilePanel>().Node;
        Assert.Equal(("12/40", 0.3f), (panel.RequireChild<Label>("expText").Text, panel.RequireChild<Image>("expImg").Fill));

        Open(game, "editNameBtn").Tap("panel/closeBtn");
        Open(game, "playerNamePar").SpinTo(Adjectives, 44).Tap("panel/confirmBtn");
        Open(game, "editHeadIconBtn").Tap("headIcon_2/btn").Tap("panel/confirmBtn");

        Assert.StartsWith("Fluffy ", Card(game).Name);
        Assert.Equal((Card(game).Name, "headIcon_2"), NameAndAvatar(panel));
        game.Tap("panel/closeBtn");
        // No panel may be left in the list after the last one closes, the two pickers included.
        Assert.Empty(GameUI.Instance.uiIns_List);
    }

    /// <summary>
    /// The 0.4 seconds let the panel finish opening; a tap or spin that follows at once might not
    /// reach it.
    /// </summary>
    static Play Open(Play game, string button) => game.Tap(button).Seconds(0.4f);

    static (string Name, string Avatar) Card(Play game) => NameAndAvatar(game.Find("playerProfile"));

    static (string Name, string Avatar) NameAndAvatar(Node profile) =>
        (profile.RequireChild<Label>("playerNameText").Text, profile.RequireChild<Image>("headIconImg").Picture!.Name);
}
