/*
 * Sets a locale on the device of a test run, then reads texts by key through the shared
 * LocalizationConfig and compares them letter by letter. Get returns a text as stored and Format
 * fills values into it, both in the language the locale selects. Texts.Items holds the rows
 * themselves, and In reads one language of a row whatever the device is set to, which is how the
 * tests compare languages side by side.
 */
namespace Lumo.Tests;

/// <summary>Choosing a language and reading its texts.</summary>
public sealed class LocalizationTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case and disposes it afterwards, so a
    /// locale set in one case does not reach the next through this run.
    /// </summary>
    readonly TestRun run = new();

    /// <summary>
    /// Asked for anew at each use, so a test reads the instance as it is after its run has been set
    /// up.
    /// </summary>
    static LocalizationConfig Texts => LocalizationConfig.Instance;

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The rows cover hyphens, underscores, an encoding or @ suffix and capitals. In Chinese the
    /// script outranks the region: zh-HK reads traditional, yet zh-Hans-HK reads simplified. An
    /// unsupported or empty locale falls back to English.
    /// </summary>
    [Theory]
    [InlineData("en-GB", "Nurse")]
    [InlineData("zh", "护士")]
    [InlineData("zh_CN.UTF-8", "护士")]
    [InlineData("zh-Hans-HK", "护士")]
    [InlineData("zh_TW.UTF-8", "護士")]
    [InlineData("zh-HK", "護士")]
    [InlineData("zh-Hant", "護士")]
    [InlineData("ja", "看護師")]
    [InlineData("ko-KR", "간호사")]
    [InlineData("de_AT@euro", "Krankenschwester")]
    [InlineData("FR", "Infirmière")]
    [InlineData("es-419", "Enfermera")]
    [InlineData("pt-BR", "Enfermeira")]
    [InlineData("id", "Perawat")]
    [InlineData("tr", "Hemşire")]
    [InlineData("vi", "Y tá")]
    [InlineData("ar-EG", "ممرضة")]
    [InlineData("ru", "Nurse")]
    [InlineData("", "Nurse")]
    public void The_locale_chooses_the_language(string locale, string nurse)
    {
        run.Device.Language = locale;

        Assert.Equal(nurse, Texts.Get(LocalizationKey.playerName_n_Nurse));
        // A text that is empty stays empty; neither the key's name nor the English text steps in.
        Assert.Equal("", Texts.Get(LocalizationKey.playerName_n_snowking));
        // A key made from the bare number 45 comes back as its digits in each of these locales,
        // with no exception.
        Assert.Equal("45", Texts.Get((LocalizationKey)45));
    }

    [Fact]
    public void Line_breaks_and_special_spaces_survive_the_files()
    {
        // No locale is set here, so the run's starting language, English, is read. The comparison
        // is exact, so an ordinary space in place of the no-break one would fail.
        Assert.Equal("Parking\u00A0Lot", Texts.Get(LocalizationKey.card_building_ParkingRoom));
        // Both spaces before the filled-in size must stay.
        Assert.Equal("Map Expansion  20*20", Texts.Format(LocalizationKey.levelUp_intro_mapExpansion, "20*20"));
        Assert.Equal("Ah-oh! The network is not connected. \nPlease try again!", Texts.Get(LocalizationKey.connectError_detail));
        Assert.Equal("每日金币\u00A0", Texts.Items[LocalizationKey.buy_DailyCoins].In(DeviceLanguage.Chinese));
    }

    [Fact]
    public void Arabic_holds_numbers_and_latin_words_backwards_including_those_filled_in()
    {
        run.Device.Language = "ar";
        var label = new Node("label").Add<Label>();

        label.Show(LocalizationKey.dailyReward_day, 12);

        // The label runs from right to left and holds its characters in drawing order, so 12 is
        // stored as 21.
        Assert.Equal(("اليوم 21", true), (label.Text, label.RightToLeft));
        // The value is turned round as a whole, sign included: 20*20 becomes 02*02.
        Assert.EndsWith(" 02*02", Texts.Format(LocalizationKey.levelUp_intro_mapExpansion, "20*20"));
        // A filled-in value in Arabic script keeps its order; only digits and Latin letters are
        // reversed.
        Assert.Equal("هل ترغب في زيارة سعيد ممرضة؟", Texts.Format(LocalizationKey.VisitFriendConfirm, "سعيد ممرضة"));
        Assert.Equal("سحب 01 بطاقات", Texts.Get(LocalizationKey.draw10Card));
        Assert.Equal("جناح PIV", Texts.Get(LocalizationKey.card_building_PatientRoom1));
    }

    [Theory]
    [InlineData("playerName_adj_")]
    [InlineData("playerName_n_")]
    public void No_two_words_of_a_nickname_wheel_read_the_same(string prefix)
    {
        // Jacques is written as Jack in these two scripts, as their own readers write it.
        var writtenAlike = new[] { DeviceLanguage.Japanese, DeviceLanguage.Arabic };
        // Jacques is left out here because the last check compares it on its own. With the
        // adjective prefix the exclusion removes nothing.
        var words = Texts.Items.Where(row => row.Key.ToString().StartsWith(prefix) && row.Key != LocalizationKey.playerName_n_Jacques)
            .Select(row => row.Value).ToList();
        Assert.All(Locales.Languages, language => Assert.Distinct(words.Select(word => word.In(language))));
        Assert.All(Locales.Languages.Except(writtenAlike), language => Assert.DoesNotContain(
            Texts.Items[LocalizationKey.playerName_n_Jacques].In(language), words.Select(word => word.In(language))));
    }

    /// <summary>
    /// Get fills nothing in, so the German question still shows its {0}.
    /// </summary>
    [Theory]
    [InlineData("fr", LocalizationKey.txtRandomFriend, "un ami au hasard")]
    [InlineData("fr", LocalizationKey.card_decor_ATM, "Distributeur de billets")]
    [InlineData("fr", LocalizationKey.card_decor_AutomaticSeller, "Distributeur de friandises")]
    [InlineData("fr", LocalizationKey.playerName_adj_Sweet, "Adorable")]
    [InlineData("fr", LocalizationKey.playerName_adj_Boring, "Tranquille")]
    [InlineData("fr", LocalizationKey.playerName_n_Bayberry, "Arbouse de Chine")]
    [InlineData("de", LocalizationKey.txtRandomFriend, "einen zufälligen Freund")]
    [InlineData("de", LocalizationKey.VisitFriendConfirm, "Möchtest du {0} besuchen?")]
    [InlineData("de", LocalizationKey.DelFriendConfirm, "Möchtest du diesen Freund wirklich löschen?")]
    [InlineData("ar", LocalizationKey.txtRandomFriend, "صديق عشوائي")]
    [InlineData("ar", LocalizationKey.playerName_n_Jacques, "جاك")]
    [InlineData("ar", LocalizationKey.playerName_n_Mason, "ماسون")]
    [InlineData("ja", LocalizationKey.playerName_n_Jacques, "ジャック")]
    [InlineData("ja", LocalizationKey.card_building_EmergencyRoom, "きゅうきゅうしつ")]
    [InlineData("id", LocalizationKey.playerName_adj_Fluffy, "Berbulu Halus")]
    [InlineData("id", LocalizationKey.playerName_n_Cedar, "Aras")]
    [InlineData("es", LocalizationKey.card_decor_AutomaticSeller, "Máquina de chucherías")]
    [InlineData("es", LocalizationKey.card_building_ParkingRoom, "Aparcamiento")]
    [InlineData("es", LocalizationKey.congratsLevelUp, "¡Bravo, has subido de nivel!")]
    [InlineData("es", LocalizationKey.playerName_n_Bayberry, "Yangmei")]
    [InlineData("pt", LocalizationKey.playerName_n_Bayberry, "Yamamomo")]
    [InlineData("tr", LocalizationKey.playerName_n_Bayberry, "Yangmei")]
    public void Words_a_careful_translator_mended_read_as_mended(string locale, LocalizationKey key, string text)
    {
        run.Device.Language = locale;
        Assert.Equal(text, Texts.Get(key));
    }

    [Fact]
    public void A_random_friend_is_a_friend_in_every_language_and_not_a_new_one()
    {
        run.Device.Language = "de";
        // The phrase goes into the question as a value, so its German form must already have the
        // case the sentence asks for.
        Assert.Equal("Möchtest du einen zufälligen Freund besuchen?", Texts.Format(LocalizationKey.VisitFriendConfirm, Texts.Get(LocalizationKey.txtRandomFriend)));
        Assert.Equal("Größere Landkarte 6*8", Texts.Format(LocalizationKey.levelUp_intro_mapExpansion, "6*8"));
        Assert.All(Locales.Languages, language => Assert.NotEqual(Texts.Items[LocalizationKey.NewFriend].In(language),
            Texts.Items[LocalizationKey.txtRandomFriend].In(language)));
    }
}
