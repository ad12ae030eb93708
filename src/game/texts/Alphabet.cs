namespace Lumo.Game.Texts;

/// <summary>The order of words in a dictionary. The game carries no culture data, so it knows the letters of its languages itself.</summary>
public static class Alphabet
{
    /// <summary>Each group is filed under its first letter.</summary>
    static readonly string[] Groups =
    [
        "aàáâãäăạảấầẩẫậắằẳẵặ", "cç", "dđ", "eèéêëẹẻẽếềểễệ", "gğ", "iıİìíîïĩỉị", "nñ",
        "oòóôõöœơọỏốồổỗộớờởỡợ", "sşß", "uùúûüũưụủứừửữự", "yýÿỳỵỷỹ",
    ];

    /// <summary>Sorts without regard to capitals and accents.</summary>
    public static IEnumerable<T> InAlphabeticalOrder<T>(this IEnumerable<T> items, Func<T, string> word) =>
        items.OrderBy(item => string.Concat(word(item).ToLowerInvariant().Select(Plain)), StringComparer.Ordinal);

    static char Plain(char letter) => Array.Find(Groups, group => group.Contains(letter))?[0] ?? letter;
}
