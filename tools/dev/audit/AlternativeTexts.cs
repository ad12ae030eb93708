using static Lumo.Game.Texts.LocalizationKey;

namespace Lumo.Dev;

/// <summary>What else the game may write, in the current language, where a page happens to show one text: any other toast, a longer nickname.</summary>
sealed class AlternativeTexts
{
    const string LargestMap = "20*20";

    /// <summary>The texts that take turns in one label, each set led by the one that the gallery shows there.</summary>
    static readonly LocalizationKey[][] Turns =
    [
        [accountDeleted, upgradeUnlockAvatar, FriendConfirmed, LikeDailyLimit, FriendReqSent, FriendLimit, FriendReqLimit],
        [DelFriendConfirm, VisitFriendConfirm],
        [newVersion_title, RateThisGame_title, connectError_title],
        [newVersion_detail, RateThisGame_detail, connectError_detail],
        [newVersion_later, RateThisGame_remindMeLater],
        [newVersion_update, RateThisGame_rateItNow],
    ];

    readonly List<string> adjectives = TextsOf("playerName_adj_");
    readonly List<string> nouns = TextsOf("playerName_n_");
    readonly List<string> intros = TextsOf("levelUp_intro_");

    static LocalizationConfig Texts => LocalizationConfig.Instance;

    static string Gap => new PlayerNameDetail(PlayerNameDetail.FirstFreeWord, PlayerNameDetail.FirstFreeWord).name.Contains(' ') ? " " : "";

    string LongestNickname => field ??= adjectives.MaxBy(word => word.Length) + Gap + nouns.MaxBy(word => word.Length);

    public IEnumerable<string> To(string shown)
    {
        if (Array.Find(Turns, keys => Texts.Get(keys[0]) == shown) is { } turns)
            return turns.Select(key => Texts.Format(key, LongestNickname));
        if (Array.Find([adjectives, nouns, intros], family => family.Contains(shown)) is { } siblings)
            return siblings;
        return NicknameIn(shown) is { } nickname ? [shown.Replace(nickname, LongestNickname)] : [];
    }

    static List<string> TextsOf(string prefix) =>
    [
        .. Texts.Items.Keys
            .Where(key => key.ToString().StartsWith(prefix, StringComparison.Ordinal))
            .Select(key => Texts.Format(key, LargestMap))
            .Where(text => text.Length > 0),
    ];

    string? NicknameIn(string text) =>
        adjectives.Where(text.Contains).SelectMany(adjective => nouns.Select(noun => adjective + Gap + noun)).Where(text.Contains).MaxBy(name => name.Length);
}
