namespace Lumo.Gateway;

/// <summary>Changes what other players see of a player, to nothing but what the game itself could have sent.</summary>
sealed class Profiles(Database store, PlayerChoices choices)
{
    public RespData Update(int uid, Request request)
    {
        var values = request.Inner("data");
        var level = Number("level", least: 1, most: User.HighestLevel);
        var levelOfExp = level ?? (int)store.Number($"SELECT level FROM players WHERE uid = {uid}")!.Value;
        store.Run($"""
            UPDATE players SET nick = coalesce({Nick(values)}, nick), avatar = coalesce({Avatar(values)}, avatar),
                lang = coalesce({Language()}, lang), level = coalesce({level}, level),
                exp = coalesce({Number("exp", least: 0, most: PlayerData.GetLevelExp(levelOfExp) - 1)}, exp), changed = {store.NextChange()}
            WHERE uid = {uid}
            """);
        return new();

        string? Word(string name) => values.Has(name) ? values.Word(name) : null;

        string? Language() => Word("lang") is not { } name ? null : LanguageNames.IsKnown(name) ? name : throw Refusal.Malformed("lang");

        int? Number(string name, int least, int most) => values.Has(name) ? values.Int(name, least, most) : null;
    }

    /// <summary>Only two numbers are ever stored as a name, so nobody can send words of their own to a child, nor take a built-in player's.</summary>
    string? Nick(Request values)
    {
        if (!values.Has("nick"))
            return null;
        return PlayerNameDetail.TryParse(values.Word("nick"), out var adjective, out var noun)
            && choices.IsOffered(adjective, row => row.adjective) && choices.IsOffered(noun, row => row.noun)
            ? $"{adjective},{noun}"
            : throw Refusal.Malformed("nick");
    }

    string? Avatar(Request values)
    {
        if (!values.Has("avatar"))
            return null;
        var avatar = values.Word("avatar");
        return choices.Avatars.Contains(avatar) ? avatar : throw Refusal.Malformed("avatar");
    }
}
