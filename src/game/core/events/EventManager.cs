using System.Runtime.CompilerServices;

namespace Lumo.Game.Core;

/// <summary>The game-wide event bus. Its listeners belong to the run, so they outlive the bus's own object.</summary>
public sealed class EventManager : MonoSingleton<EventManager>
{
    // A lambda that happens to yield a value, such as () => count++, must still become an ordinary listener.
    const int Preferred = 1;

    static Tables Listeners => Runtime.Current.State<Tables>();

    public override void Init()
    {
        base.Init();
        Node.KeepAcrossScenes();
    }

    [OverloadResolutionPriority(Preferred)]
    public void Register(EventID id, Action listener) => Listeners.mEventDic.Append(id, listener);

    [OverloadResolutionPriority(Preferred)]
    public void Register(EventID id, Action<object[]> listener) => Listeners.mDataEventDic.Append(id, listener);

    public void Register(EventID id, Func<object?> listener) => Listeners.mEventFuncDic.Append(id, listener);

    public void Register(EventID id, Func<object[], object?> listener) => Listeners.mDataEventFuncDic.Append(id, listener);

    /// <summary>Registers a listener that runs before all earlier ones.</summary>
    public void PreRegister(EventID id, Action listener) => Listeners.mEventDic.Prepend(id, listener);

    public void PreRegister(EventID id, Action<object[]> listener) => Listeners.mDataEventDic.Prepend(id, listener);

    [OverloadResolutionPriority(Preferred)]
    public void UnRegister(EventID id, Action listener) => Listeners.mEventDic.Remove(id, listener);

    [OverloadResolutionPriority(Preferred)]
    public void UnRegister(EventID id, Action<object[]> listener) => Listeners.mDataEventDic.Remove(id, listener);

    public void UnRegister(EventID id, Func<object?> listener) => Listeners.mEventFuncDic.Remove(id, listener);

    public void UnRegister(EventID id, Func<object[], object?> listener) => Listeners.mDataEventFuncDic.Remove(id, listener);

    public void UnRegister(EventID id)
    {
        Listeners.mEventDic.RemoveAll(id);
        Listeners.mDataEventDic.RemoveAll(id);
    }

    public void UnRegisterFunc(EventID id)
    {
        Listeners.mEventFuncDic.RemoveAll(id);
        Listeners.mDataEventFuncDic.RemoveAll(id);
    }

    /// <summary>Calls the plain listeners, then the data listeners. One that fails is logged and the rest still run.</summary>
    public void Send(EventID id, params object[] args)
    {
        foreach (var listener in Listeners.mEventDic.Snapshot(id))
            Log.Guard(listener);
        foreach (var listener in Listeners.mDataEventDic.Snapshot(id))
            Log.Guard(listener, args);
    }

    /// <summary>The answer of the function listener registered last, or null when there is none.</summary>
    public object? SendFunc(EventID id, params object[] args) => args.Length > 0
        ? Listeners.mDataEventFuncDic.Snapshot(id).LastOrDefault()?.Invoke(args)
        : Listeners.mEventFuncDic.Snapshot(id).LastOrDefault()?.Invoke();

    public void DebugRegisteredEvent()
    {
        var lines = Listeners.All.Select(entry =>
            $"▷{entry.Id}  ***  {entry.Listener.Target}  ***  {entry.Listener.Method.MetadataToken}  ***  {entry.Listener.Method.Name}");
        Log.Info($"<color=#00ff00>{string.Join("\n", lines)}</color>");
    }

    /// <summary>The listeners of this run.</summary>
    sealed class Tables
    {
        public readonly ListenerTable<Action> mEventDic = new();
        public readonly ListenerTable<Action<object[]>> mDataEventDic = new();
        public readonly ListenerTable<Func<object?>> mEventFuncDic = new();
        public readonly ListenerTable<Func<object[], object?>> mDataEventFuncDic = new();

        public IEnumerable<(EventID Id, Delegate Listener)> All =>
            [.. mEventDic.All, .. mDataEventDic.All, .. mEventFuncDic.All, .. mDataEventFuncDic.All];
    }
}
