using Newtonsoft.Json;

namespace Lumo.Game.Town;

/// <summary>The text of the play and map records, on disk and on the friends server. What it reads is fit to be used.</summary>
public static class TownJson
{
    public static string Write(object record) => JsonConvert.SerializeObject(record, GameJson.Settings);

    /// <summary>Null for a text that holds no record. One that is not a record's text raises an exception.</summary>
    public static PlayDataModule.PlaySaveData? ReadPlay(string text)
    {
        if (JsonConvert.DeserializeObject<PlayDataModule.PlaySaveData>(text, GameJson.Settings) is not { } play)
            return null;
        play.banBuildingCards = WithoutGaps(play.banBuildingCards);
        play.banDecorCards = WithoutGaps(play.banDecorCards);
        play.banCharaCards = WithoutGaps(play.banCharaCards);
        play.loginDateList = WithoutGaps(play.loginDateList);
        play.finNoobGuide ??= [];
        play.waitInBanCards ??= [];
        play.cardDashRewardedDic = WithoutGaps(play.cardDashRewardedDic ?? []);
        play.headIconsDetails = play.headIconsDetails is { } avatars ? WithoutGaps(avatars) : null;
        return play;
    }

    /// <inheritdoc cref="ReadPlay"/>
    public static Se_MapSaveData? ReadMap(string text) =>
        JsonConvert.DeserializeObject<Se_MapSaveData>(text, GameJson.Settings) is { } map ? MapCheck.Repaired(map) : null;

    /// <summary>Another player's map, cut to what a visit shows.</summary>
    public static Se_MapSaveData? ReadVisitedMap(string text) => ReadMap(text) is { } map ? MapCheck.CutForVisit(map) : null;

    internal static List<T> WithoutGaps<T>(List<T>? entries) where T : class => entries?.FindAll(entry => entry is not null) ?? [];

    static Dictionary<TKey, T> WithoutGaps<TKey, T>(Dictionary<TKey, T> entries) where TKey : notnull =>
        new(entries.Where(entry => entry.Value is not null));
}
