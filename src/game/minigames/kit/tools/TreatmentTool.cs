namespace Lumo.Game.MiniGames;

/// <summary>Where a tool goes when it is let go before its work is done.</summary>
public enum ToolReturn
{
    /// <summary>The tray makes way while it is held. It falls off the screen and comes back up on the tray.</summary>
    WithTheTray,

    /// <summary>The tray stays. It is back in its place at once.</summary>
    AtOnce,

    /// <summary>The tray stays. It falls off the screen, and is then back in its place.</summary>
    AfterAFall,

    /// <summary>The tray stays. It lies where it was left.</summary>
    Never,
}

/// <summary>Something that the child takes from the tray to do one step of a treatment.</summary>
public abstract class TreatmentTool : TouchItem
{
    public const int RestingOrder = 500;
    public const int HeldOrder = 600;

    protected const float FallSeconds = 0.5f;

    /// <summary>The working end, when that is not the whole tool. It is live only in a finger.</summary>
    public Collider? posCol;

    /// <summary>The cloud of a spray, which shows while the tool is in use.</summary>
    public Node? mist;

    [NonSerialized] public Node rootParent = null!;
    [NonSerialized] public Vec3 rootPos;

    /// <summary>What it hangs on while the tray is away.</summary>
    [NonSerialized] public Node dragParent = null!;

    /// <summary>It has done its work and will not return.</summary>
    public bool isUsed;

    /// <summary>The finger has let go of it.</summary>
    public bool isUp;

    /// <summary>It is at work on a target, out of the finger.</summary>
    public bool isDoing;

    [NonSerialized] ShouGroupTool tray = null!;
    [NonSerialized] TreatmentGame game = null!;

    public abstract StepType Step { get; }

    /// <summary>It carries something to a place of its own, such as a splinter to the dish: the step's other places wait.</summary>
    public virtual bool IsCarrying => false;

    /// <summary>What the child does with it, as its hint shows.</summary>
    public virtual ToolGesture Gesture => ToolGesture.Hold;

    /// <summary>What is tested against the targets.</summary>
    public Collider Col => posCol ?? this_Coll2D;

    protected LoopedSound Sound { get; } = new();

    protected virtual ToolReturn Return => ToolReturn.WithTheTray;

    /// <summary>Loops for as long as the tool is held.</summary>
    protected virtual SoundType? HoldSound => null;

    /// <summary>Its spray or tilt stops with the finger, also once its work is done; otherwise a used tool keeps its look until it goes.</summary>
    protected virtual bool LooksIdleWhenLetGo => false;

    /// <summary>Another tool of its set may have finished the step while this one was in a second finger.</summary>
    bool StepIsOver => game.StepsDone.Contains(Step);

    /// <summary>Left lying here, it would be under the screen's buttons, or be carried off by a tray that is still on the move.</summary>
    bool WouldBeOutOfReach => tray.IsMoving || IsHitUI(touchPos);

    /// <summary>It is wired as it wakes, because a box hands over the finger in the very frame in which it shows the tool.</summary>
    protected override void Awake()
    {
        base.Start();
        (tray, game) = (GetInParent<ShouGroupTool>()!, GetInParent<TreatmentGame>()!);
        (rootParent, rootPos, dragParent) = (Node.Parent!, Node.LocalPosition, tray.Node.Parent!);
        posCol?.Enabled = false;
        mist?.SetActive(false);
        onTouchDown += PickUp;
        onTouchUp += LetGo;
    }

    protected sealed override void Start()
    {
    }

    protected override void OnDisable() => Sound.Stop();

    /// <summary>Switches on or off what shows that the tool is in a finger: a spray, a glow, a tilt. Once it is used, only where it says so.</summary>
    protected virtual void ShowInUse(bool inUse) => mist?.SetActive(inUse);

    protected virtual void OnBackInSlot()
    {
    }

    protected virtual void PickUp()
    {
        isUp = false;
        game.KeepBusy();
        MiNiEvent.Instance.SetShouGroupHint?.Invoke(false);
        if (HoldSound is { } sound)
            Sound.Play(sound);

        posCol?.Enabled = true;
        Get<SortingGroup>()?.Order = HeldOrder;
        if (Return == ToolReturn.WithTheTray)
        {
            tray.HideShouGroupFun();
            LeaveTheTray();
        }

        ShowInUse(true);
    }

    protected virtual void LetGo()
    {
        isUp = true;
        game.KeepBusy();
        posCol?.Enabled = false;
        Get<SortingGroup>()?.Order = RestingOrder;
        if (!(isUsed && isDoing))
            Sound.Stop();

        if (!isUsed && !isDoing)
            GoBack();
        else if (isUsed && LooksIdleWhenLetGo)
            ShowInUse(false);
    }

    /// <summary>The tool did something useful on its target: the hints' hands stay away.</summary>
    protected void Worked() => game.KeepBusy();

    /// <summary>The targets of one class under the working end, in the order in which they came into the room.</summary>
    protected IEnumerable<T> Touched<T>() where T : IDragHitTar => HitSth.Instance.HitSthOnDrag(Col, [typeof(T)]).Cast<T>();

    protected void Freeze() => canTouch = canMove = false;

    protected void Unfreeze() => canTouch = canMove = true;

    /// <summary>Its work is done: it leaves the finger for good. Its sound stops, unless it is still at work.</summary>
    protected void UseUp()
    {
        isUsed = true;
        Freeze();
        Col.Enabled = false;
        if (!isDoing)
            Sound.Stop();
    }

    /// <summary>Leaves the finger to work on one target.</summary>
    protected void BeginWork()
    {
        isDoing = true;
        game.KeepBusy();
        Freeze();
    }

    /// <summary>Goes back into the finger for the next target, or to the tray if the finger has lifted meanwhile.</summary>
    protected void EndWork()
    {
        isDoing = false;
        game.KeepBusy();
        LeaveTheTray();
        if (isUp)
            GoBack();
        else
            Unfreeze();
    }

    /// <summary>Hangs itself on something else where it is, upright and at that thing's size.</summary>
    protected void HangOn(Node parent)
    {
        Node.SetParent(parent);
        Node.LocalScale = Vec3.One;
        Node.LocalAngles = Vec3.Zero;
    }

    /// <summary>Falls off the screen for good.</summary>
    /// <param name="seconds">Null for a fall that takes the longer the higher it starts.</param>
    protected Tween FallAway(float delay = 0, Action? then = null, float? seconds = FallSeconds) =>
        Node.Fall(seconds).SetDelay(delay).OnComplete(() =>
        {
            then?.Invoke();
            Node.SetActive(false);
        });

    protected void ReportStep()
    {
        if (!StepIsOver)
            MiNiEvent.Report(Step);
    }

    /// <summary>A tool that is taken in mid-wiggle must not keep the tray's tilt.</summary>
    void LeaveTheTray()
    {
        Node.SetParent(dragParent);
        Node.LocalAngles = Vec3.Zero;
    }

    void GoBack()
    {
        if (Return is ToolReturn.WithTheTray or ToolReturn.AfterAFall)
        {
            AudioManager.PlaySound(SoundType.droptool);
            Freeze();
            Node.KillTweens();
            Node.Fall().OnComplete(ReturnToSlot);
        }

        ShowInUse(false);

        if (Return == ToolReturn.AtOnce || (Return == ToolReturn.Never && WouldBeOutOfReach))
            ReturnToSlot();
    }

    void ReturnToSlot()
    {
        Node.SetParent(rootParent);
        Node.LocalPosition = rootPos;
        Node.LocalAngles = Vec3.Zero;
        OnBackInSlot();
        if (Return != ToolReturn.WithTheTray)
            Unfreeze();
        else if (!StepIsOver)
            tray.ShowShouGroupFun(Unfreeze);
    }
}
