namespace Lumo.Platform;

/// <summary>One behaviour or look of a scene object. The runtime calls its hooks; one that fails is logged and play goes on.</summary>
public abstract class Component : IDestroyable
{
    List<Routine>? routines;
    bool enabled = true;
    bool awake;

    protected Component() => DrawRole = this switch
    {
        Renderer => DrawRole.Renderer,
        SortingGroup => DrawRole.SortingGroup,
        IDrawScope => DrawRole.Scope,
        SpriteMask => DrawRole.Mask,
        _ => DrawRole.None,
    };

    /// <summary>What the component is to the drawing, fixed by its kind; the drawing asks it of every component at every frame.</summary>
    internal DrawRole DrawRole { get; }

    public Node Node { get; internal set; } = null!;
    public bool IsDestroyed { get; private set; }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public string Name
    {
        get => Node.Name;
        set => Node.Name = value;
    }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (awake)
                Refresh();
        }
    }

    internal bool HasStarted { get; private set; }

    /// <summary>The per-frame lists that hold it at present.</summary>
    internal FrameHooks Listed { get; set; }

    public T? Get<T>() where T : class => Node.Get<T>();
    public List<T> GetAll<T>() where T : class => Node.GetAll<T>();
    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Node.GetInChildren<T>(includeInactive);
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class => Node.GetAllInChildren<T>(includeInactive);
    public T? GetInParent<T>() where T : class => Node.GetInParent<T>();

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void Destroy() => Node.Runtime.Tree.Doom(this);

    /// <summary>Runs the body's first step at once. On an inactive object nothing runs.</summary>
    public Routine StartRoutine(IEnumerator<Wait> body, string? name = null)
    {
        var routine = new Routine(this, body, name);
        if (IsDestroyed || !Node.ActiveInHierarchy)
        {
            Log.Warning($"A routine of {this} was not started: the object is inactive.");
            routine.Stop();
            return routine;
        }
        (routines ??= []).Add(routine);
        routine.Step();
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopRoutine(string name) => routines?.FindAll(routine => routine.Name == name).ForEach(routine => routine.Stop());

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    public override string ToString() => $"{Node?.Path} ({GetType().Name})";

    /// <summary>Authoring defaults: runs when a template adds the component, before the template's own values. Never in play.</summary>
    protected virtual void Reset() { }

    /// <summary>The creation hook: runs once, as soon as the object is active.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first update.</summary>
    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }

    /// <summary>Runs only when <see cref="Awake"/> has.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnQuit() { }
    protected virtual void OnPause(bool paused) { }

    /// <summary>The component's own node has a new parent. Runs on sleeping and inactive objects too.</summary>
    protected virtual void OnParentChanged() { }

    protected virtual void OnTriggerEnter(Collider other) { }
    protected virtual void OnTriggerExit(Collider other) { }

    internal void ApplyAuthoringDefaults() => Reset();
    internal void Forget(Routine routine) => routines?.Remove(routine);
    internal void RunFixedUpdate() => FixedUpdate();
    internal void RunUpdate() => Update();
    internal void RunLateUpdate() => LateUpdate();
    internal void TellQuitting() => OnQuit();
    internal void TellPaused(bool paused) => OnPause(paused);
    internal void TellParentChanged() => Log.Guard(static self => self.OnParentChanged(), this);
    internal void TellTrigger(Collider other, bool entered) => Log.Guard(entered ? OnTriggerEnter : OnTriggerExit, other);

    /// <summary>Brings the hooks up to date with the object's and the component's switches.</summary>
    internal void Refresh()
    {
        if (Node.ActiveInHierarchy && !awake && !IsDestroyed)
        {
            awake = true;
            Log.Guard(static self => self.Awake(), this);
        }
        if (!Node.ActiveInHierarchy)
            StopAllRoutines();

        var shouldRun = enabled && Node.ActiveInHierarchy && !IsDestroyed;
        if (shouldRun == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = shouldRun;
        Node.Runtime.Tree.Version++;
        if (shouldRun)
        {
            Node.Runtime.Tree.Enlist(this);
            Log.Guard(static self => self.OnEnable(), this);
        }
        else
        {
            Log.Guard(static self => self.OnDisable(), this);
        }
    }

    internal void StartOnce()
    {
        if (HasStarted || !IsActiveAndEnabled)
            return;
        HasStarted = true;
        Log.Guard(static self => self.Start(), this);
    }

    internal void TellDestroying()
    {
        if (awake && !IsDestroyed)
            Log.Guard(static self => self.OnDestroy(), this);
    }

    internal void MarkDestroyed()
    {
        StopAllRoutines();
        IsDestroyed = true;
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        TellDestroying();
        MarkDestroyed();
        Node.Detach(this);
    }
}
