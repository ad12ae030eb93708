using System.Diagnostics.CodeAnalysis;

namespace Lumo.Platform;

/// <summary>
/// One run of the game. The scene, the clock, chance and every service hang on it, and whatever the game calls static is a
/// property over <see cref="Current"/>; so several games can run in one process, and one can be restarted.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic] static Runtime? current;

    readonly Dictionary<Type, object> states = [];
    readonly Dictionary<Type, object> services = [];
    readonly List<IFrameSystem> systems = [];
    readonly MainThread mainThread = new();
    readonly Runtime? outer = current;
    readonly SynchronizationContext? outerContext = SynchronizationContext.Current;

    /// <param name="seed">Decides every draw of <see cref="Chance"/>.</param>
    /// <param name="calendar">The real date and time; without it the date follows the game clock from a fixed day.</param>
    public Runtime(int seed = 0, TimeProvider? calendar = null)
    {
        Random = new Random(seed);
        Time = new GameTime(calendar);
        Scheduler = new Scheduler(Time);
        MakeCurrent();
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No runtime is current on this thread.");

    public static Runtime? CurrentOrNull => current;

    /// <summary>Raised once when the player closes the game, before the components hear of it.</summary>
    public event Action? Quitting;

    /// <summary>Raised for every line of the log, on the thread that wrote it.</summary>
    public event Action<LogEntry>? Logged;

    /// <summary>Raised around every frame, for whoever watches the run from outside.</summary>
    public event Action? FrameBegins, FrameEnded;

    public GameTime Time { get; }
    public IReadOnlyList<Node> Roots => Tree.Roots;
    public bool IsDisposed { get; private set; }

    internal Random Random { get; }
    internal Scheduler Scheduler { get; }
    internal SceneTree Tree { get; } = new();

    /// <summary>Makes this the runtime that the calling thread's statics and awaits belong to.</summary>
    public void MakeCurrent()
    {
        current = this;
        SynchronizationContext.SetSynchronizationContext(mainThread);
    }

    /// <summary>This run's one <typeparamref name="T"/>, made on first use.</summary>
    public T State<T>() where T : class, new()
    {
        if (states.TryGetValue(typeof(T), out var known))
            return (T)known;
        var made = new T();
        states[typeof(T)] = made;
        Adopt(made);
        return made;
    }

    public T Provide<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        Adopt(service);
        return service;
    }

    public T Service<T>() where T : class =>
        TryGetService<T>(out var service) ? service : throw new InvalidOperationException($"No {typeof(T).Name} has been provided.");

    public bool TryGetService<T>([NotNullWhen(true)] out T? service) where T : class =>
        (service = services.GetValueOrDefault(typeof(T)) as T) != null;

    /// <summary>Runs an action on the main thread, in this frame or the next. Any thread may call it.</summary>
    public void Post(Action action) => mainThread.Enqueue(action);

    /// <summary>Plays one frame of a sixtieth of a second.</summary>
    public void Step()
    {
        MakeCurrent();
        FrameBegins?.Invoke();
        Time.Advance();
        mainThread.Drain();
        Tick(FramePhase.Input);
        Tree.StartNewComponents();
        Tree.FixedUpdates.Run();
        Tick(FramePhase.Physics);
        Tree.Updates.Run();
        Scheduler.ResumeDue();
        mainThread.Drain();
        Tick(FramePhase.Animation);
        Tree.StartNewComponents();
        Tree.LateUpdates.Run();
        Tick(FramePhase.Late);
        Scheduler.ResumeEndOfFrame();
        Tree.RemoveDestroyed();
        Tick(FramePhase.EndOfFrame);
        FrameEnded?.Invoke();
    }

    /// <summary>Plays several frames in one go, to catch up when the pictures come slower than the frames.</summary>
    public void CatchUp(int frames)
    {
        MakeCurrent();
        State<TouchScreen>().ShareOver(frames);
        for (var frame = 0; frame < frames; frame++)
            Step();
    }

    /// <summary>Tells the components that the game has gone to the background, or has come back.</summary>
    public void SetPaused(bool paused) => Tree.Broadcast(component => component.TellPaused(paused));

    /// <summary>Keeps frames running at quit until <paramref name="work"/> is done.</summary>
    public void HoldQuitFor(Task work) => State<QuitWork>().Add(work);

    /// <summary>Closes the game in good order: everything hears of it, and what they must still save is played out unseen.</summary>
    public void Quit()
    {
        const int MostFrames = 60 * GameTime.FramesPerSecond;
        MakeCurrent();
        foreach (var listener in Delegate.EnumerateInvocationList(Quitting))
            Log.Guard(listener);
        Tree.Broadcast(component => component.TellQuitting());
        for (var frame = 0; frame < MostFrames && State<QuitWork>().Exists(work => !work.IsCompleted); frame++)
            Step();
        Tick(FramePhase.EndOfFrame);
    }

    /// <summary>Ends the run at once, as a kill would: no hook runs and nothing more is saved.</summary>
    public void Dispose()
    {
        if (IsDisposed)
            return;
        IsDisposed = true;
        var wasCurrent = current;
        current = this;
        foreach (var owned in states.Values.Concat(services.Values).OfType<IDisposable>().Distinct().ToList())
            owned.Dispose();
        current = wasCurrent;
        if (wasCurrent == this)
            HandBackThread();
    }

    internal void Write(LogEntry entry) => Logged?.Invoke(entry);

    void HandBackThread()
    {
        var next = this;
        while (next.outer is { IsDisposed: true })
            next = next.outer;
        current = next.outer;
        SynchronizationContext.SetSynchronizationContext(next.outer?.mainThread ?? next.outerContext);
    }

    void Adopt(object part)
    {
        if (part is IFrameSystem system && !systems.Contains(system))
            systems.Add(system);
    }

    void Tick(FramePhase phase)
    {
        for (var i = 0; i < systems.Count; i++)
        {
            if (systems[i].Phase == phase)
                Log.Guard(static system => system.Tick(), systems[i]);
        }
    }

    /// <summary>What must finish before the run may end.</summary>
    sealed class QuitWork : List<Task>;
}
