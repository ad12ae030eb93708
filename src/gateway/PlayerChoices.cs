namespace Lumo.Gateway;

/// <summary>What the game lets a child choose for their profile: the rows of name words and the avatars.</summary>
public sealed record PlayerChoices(IReadOnlyList<Se_PlayerNameConfig> NameRows, IReadOnlyCollection<string> Avatars)
{
    /// <summary>Whether the game could offer this word of a name: one past the built-in players' words, in a filled cell.</summary>
    public bool IsOffered(int row, Func<Se_PlayerNameConfig, string> column) =>
        row >= PlayerNameDetail.FirstFreeWord && row < NameRows.Count && column(NameRows[row]).Length > 0;
}
