namespace Lumo.Game.Rooms;

/// <summary>A machine that runs while its switch is on, keeps hold of its load meanwhile, and leaves it sparkling.</summary>
public abstract class CleaningMachine : Component
{
    /// <summary>The name of the sparkle on a washed goods.</summary>
    protected const string Washed = "Special";

    const float TurnSeconds = 1;

    /// <summary>The switch: opened means running.</summary>
    public OpenCloseShelf closeShelf = null!;

    /// <summary>The foam or mist.</summary>
    public Particles particle = null!;

    /// <summary>The sparkle that is left on the load.</summary>
    public Template special = null!;

    readonly List<Collider> switchedOff = [];
    Tween? turning;
    int audioId = AudioManager.NoSound;

    protected abstract IEnumerable<Vessel> Compartments { get; }

    public abstract void OpenClose(bool open);

    protected override void Start()
    {
        closeShelf.onOpenCloseShelf += OpenClose;
        particle.Stop();
        foreach (var compartment in Compartments)
            compartment.onChildRemoved += Release;

        // A character would otherwise leave for the tray untouchable.
        EventManager.Instance.Register(EventID.SaveRoomData_BeforeB, ReleaseAll);
    }

    protected override void OnDestroy()
    {
        AudioManager.StopSound(audioId);
        closeShelf.onOpenCloseShelf -= OpenClose;
        EventManager.Instance.UnRegister(EventID.SaveRoomData_BeforeB, ReleaseAll);
        ReleaseAll();
    }

    protected void Run(SoundType hum, Node wheel, IEnumerable<Collider> held)
    {
        Halt();
        audioId = AudioManager.PlaySound(hum, loop: true);
        particle.Play();
        turning = wheel.RotateLocalTo(360, TurnSeconds, shortestWay: false).SetEase(Ease.Linear).SetLoops(Tween.Forever, LoopType.Restart);
        switchedOff.AddRange(held.Where(collider => collider.Enabled));
        switchedOff.ForEach(collider => collider.Enabled = false);
    }

    protected void Halt()
    {
        AudioManager.StopSound(audioId);
        particle.Stop();
        turning?.Kill();
        ReleaseAll();
    }

    protected static bool Bears(Goods goods, string sparkle) => goods.Node.Find(sparkle) is not null;

    protected void AddSparkle(Goods goods, string name)
    {
        var sparkle = special.Instantiate(goods.Node);
        (sparkle.Name, sparkle.LocalPosition) = (name, Vec3.Zero);
    }

    void Release(Goods goods) => Release(switchedOff.FindAll(collider => collider.Node.IsChildOf(goods.Node)));

    void ReleaseAll() => Release([.. switchedOff]);

    void Release(List<Collider> colliders)
    {
        colliders.ForEach(collider => collider.Enabled = true);
        switchedOff.RemoveAll(colliders.Contains);
    }
}
