using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Lumo.Game.Core;

/// <summary>A dictionary that keeps its keys in the order in which they were added, also across removals.</summary>
public sealed class SerializableDictionary<TKey, TValue> : IDictionary<TKey, TValue> where TKey : notnull
{
    readonly OrderedDictionary<TKey, TValue> pairs = [];

    /// <summary>A snapshot, so the dictionary may change while it is walked.</summary>
    public ICollection<TKey> Keys => pairs.Keys.ToArray();

    public ICollection<TValue> Values => pairs.Values.ToArray();

    public int Count => pairs.Count;

    public bool IsReadOnly => false;

    public TValue this[TKey key]
    {
        get => pairs[key];
        set => pairs[key] = value;
    }

    public bool ContainsKey(TKey key) => pairs.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => pairs.TryGetValue(key, out value);

    public void Add(TKey key, TValue value)
    {
        if (!pairs.TryAdd(key, value))
            throw new ArgumentException("An element with the same key already exists in the dictionary.");
    }

    public bool Remove(TKey key) => pairs.Remove(key);

    public void Clear() => pairs.Clear();

    public void Add(KeyValuePair<TKey, TValue> item) => Add(item.Key, item.Value);

    /// <summary>Looks at the key only.</summary>
    public bool Contains(KeyValuePair<TKey, TValue> item) => ContainsKey(item.Key);

    /// <summary>Looks at the key only.</summary>
    public bool Remove(KeyValuePair<TKey, TValue> item) => Remove(item.Key);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex)
    {
        if (array.Length - arrayIndex < Count)
            throw new ArgumentException(nameof(arrayIndex));
        pairs.ToArray().CopyTo(array, arrayIndex);
    }

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => pairs.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
