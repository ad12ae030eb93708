namespace Lumo.Gateway;

/// <summary>Changes what other players see of a player.</summary>
sealed class Profiles(Database store)
{
    public RespData Update(int uid, Request request)
    {
        var values = request.Inner("data");
        store.Run($"""
            UPDATE players SET nick = coalesce({Nick(values)}, nick), avatar = coalesce({Word("avatar")}, avatar),
                lang = coalesce({Word("lang")}, lang), level = coalesce({Number("level", least: 1)}, level),
                exp = coalesce({Number("exp", least: 0)}, exp), changed = {store.NextChange()}
            WHERE uid = {uid}
            """);
        return new();

        string? Word(string name) => values.Has(name) ? values.Word(name) : null;

        int? Number(string name, int least) => values.Has(name) ? values.Int(name, least) : null;
    }

    /// <summary>Only two numbers are ever stored as a name, so nobody can send words of their own to a child.</summary>
    static string? Nick(Request values)
    {
        if (!values.Has("nick"))
            return null;
        return PlayerNameDetail.TryParse(values.Word("nick"), out var adjective, out var noun) && adjective >= 0 && noun >= 0
            ? $"{adjective},{noun}"
            : throw Refusal.Malformed("nick");
    }
}
