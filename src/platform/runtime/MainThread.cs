using System.Collections.Concurrent;

namespace Lumo.Platform;

/// <summary>Brings awaited work and other threads' results back into the frame.</summary>
sealed class MainThread : SynchronizationContext
{
    // Work that keeps posting itself must not hold the frame for ever.
    const int MostAtOnce = 10_000;

    readonly ConcurrentQueue<Action> waiting = new();

    public void Enqueue(Action action) => waiting.Enqueue(action);

    public override void Post(SendOrPostCallback callback, object? state) => Enqueue(() => callback(state));

    public override SynchronizationContext CreateCopy() => this;

    public void Drain()
    {
        for (var done = 0; done < MostAtOnce && waiting.TryDequeue(out var action); done++)
            Log.Guard(action);
    }
}
