namespace Lumo.Content.Social;

/// <summary>The words that player names are made of. A name is stored as two row numbers, so the order must never change.</summary>
public static class PlayerNameWords
{
    public static List<Se_PlayerNameConfig> Rows
    {
        get
        {
            var adjectives = Keys("playerName_adj_");
            var nouns = Keys("playerName_n_");
            return [.. nouns.Select((noun, row) => new Se_PlayerNameConfig { adjective = adjectives.ElementAtOrDefault(row) ?? "", noun = noun })];
        }
    }

    static List<string> Keys(string prefix) =>
        [.. Enum.GetNames<LocalizationKey>().Where(key => key.StartsWith(prefix, StringComparison.Ordinal))];
}
