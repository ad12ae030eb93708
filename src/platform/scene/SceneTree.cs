/*
 * Keeps a run's root nodes and drives the components below them through the frame. Enlist queues a
 * component for its start and offers it to the three hook lists, which call it on each Run while
 * it stays active and enabled. Destruction is deferred: Doom only queues, and RemoveDestroyed does
 * the work.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Lumo.Platform;

/// <summary>The steps of a frame in which a component takes part.</summary>
[Flags]
enum FrameHooks { None = 0, FixedUpdate = 1, Update = 2, LateUpdate = 4 }

/// <summary>A run's objects, and the lists through which a frame reaches their components.</summary>
sealed class SceneTree
{
    /// <summary>
    /// Reflection runs once per component type, and the answer is shared by all runs.
    /// </summary>
    static readonly ConcurrentDictionary<Type, FrameHooks> HooksByType = new();

    readonly Queue<Component> unstarted = new();
    readonly Queue<IDestroyable> doomed = new();

    public List<Node> Roots { get; } = [];
    public HookList FixedUpdates { get; } = new(FrameHooks.FixedUpdate, static component => component.RunFixedUpdate());
    public HookList Updates { get; } = new(FrameHooks.Update, static component => component.RunUpdate());
    public HookList LateUpdates { get; } = new(FrameHooks.LateUpdate, static component => component.RunLateUpdate());

    /// <summary>Changes whenever the shape of the tree does, or something in it is switched on or off.</summary>
    public int Version { get; set; }

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
            unstarted.Enqueue(component);
        var hooks = HooksByType.GetOrAdd(component.GetType(), OverriddenHooks);
        FixedUpdates.Offer(component, hooks);
        Updates.Offer(component, hooks);
        LateUpdates.Offer(component, hooks);
    }

    public void StartNewComponents()
    {
        // Draining the queue, rather than walking a snapshot, also starts components that are
        // enlisted by another's start.
        while (unstarted.TryDequeue(out var component))
            component.StartOnce();
    }

    public void Doom(IDestroyable thing) => doomed.Enqueue(thing);

    public void RemoveDestroyed()
    {
        while (doomed.TryDequeue(out var thing))
        {
            (thing as Node)?.DestroyNow();
            (thing as Component)?.DestroyNow();
        }
    }

    public void Broadcast(Action<Component> tell)
    {
        // FindAll returns a fresh list, so a callback may change the tree during the walk.
        foreach (var component in Scene.FindAll<Component>())
            Log.Guard(tell, component);
    }

    /// <summary>
    /// The enum names double as the method names looked up, so the two must match. A type
    /// overriding Update and LateUpdate gets 2 | 4 = 6.
    /// </summary>
    static FrameHooks OverriddenHooks(Type type) =>
        new[] { FrameHooks.FixedUpdate, FrameHooks.Update, FrameHooks.LateUpdate }
            .Where(hook => Overrides(type, hook.ToString()))
            .Aggregate(FrameHooks.None, (all, hook) => all | hook);

    static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}

/// <summary>The running components that have one per-frame hook, in the order in which they were enabled.</summary>
sealed class HookList(FrameHooks hook, Action<Component> call)
{
    readonly List<Component> members = [];

    public void Offer(Component component, FrameHooks hooks)
    {
        // Zero if the component lacks this hook or is already listed. With hooks 6 and Listed 2,
        // the Update list declines it and the LateUpdate list takes it.
        if ((hooks & ~component.Listed & hook) == 0)
            return;
        component.Listed |= hook;
        members.Add(component);
    }

    public void Run()
    {
        // Members added during the run lie beyond this count and wait for the next one.
        var count = members.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = members[i];
            if (!component.IsActiveAndEnabled)
            {
                // Clearing the bit lets Offer add it again, at the end, once it is re-enabled.
                component.Listed &= ~hook;
                continue;
            }
            members[kept++] = component;
            if (component.HasStarted)
                Log.Guard(call, component);
        }
        // Cuts only the gap left by compaction. With 5 members, 2 dropped and 1 added meanwhile,
        // it removes indices 3 and 4, and the newcomer moves to 3.
        members.RemoveRange(kept, count - kept);
    }
}
