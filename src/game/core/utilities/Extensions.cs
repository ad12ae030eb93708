using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Lumo.Game.Core;

/// <summary>Small tests and edits of collections.</summary>
public static class Extensions
{
    public static bool isNullOrDefault([NotNullWhen(false)] this IEnumerable? sequence) => sequence is null;

    public static bool isNullOrEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? sequence) => sequence is null || !sequence.Any();

    /// <summary>The list under a key, which is created when it is missing.</summary>
    public static List<TItem> ListOf<TKey, TItem>(this IDictionary<TKey, List<TItem>> lists, TKey key)
    {
        if (!lists.TryGetValue(key, out var list))
            lists[key] = list = [];
        return list;
    }

    /// <summary>Removes the first equal item under a key, and the key itself once its list is empty.</summary>
    public static bool RemoveFromList<TKey, TItem>(this IDictionary<TKey, List<TItem>> lists, TKey key, TItem item)
    {
        if (!lists.TryGetValue(key, out var list))
            return false;
        var removed = list.Remove(item);
        if (list.Count == 0)
            lists.Remove(key);
        return removed;
    }
}
