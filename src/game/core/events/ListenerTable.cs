namespace Lumo.Game.Core;

/// <summary>The bus's listeners of one form, in calling order for each event.</summary>
sealed class ListenerTable<T> where T : Delegate
{
    readonly Dictionary<EventID, List<T>> listeners = [];

    public IEnumerable<(EventID Id, Delegate Listener)> All =>
        listeners.SelectMany(pair => pair.Value.Select(listener => (pair.Key, (Delegate)listener)));

    public void Append(EventID id, T listener) => listeners.ListOf(id).Add(listener);

    public void Prepend(EventID id, T listener) => listeners.ListOf(id).Insert(0, listener);

    public void Remove(EventID id, T listener) => listeners.RemoveFromList(id, listener);

    public void RemoveAll(EventID id) => listeners.Remove(id);

    /// <summary>A copy, so that listeners may register and unregister while they are being called.</summary>
    public T[] Snapshot(EventID id) => listeners.TryGetValue(id, out var list) ? [.. list] : [];
}
