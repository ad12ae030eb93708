namespace Lumo.Game.Core;

/// <summary>A long-lived service that is no part of any room.</summary>
public interface IModule
{
    void Start();

    void Delete();
}

/// <summary>Holds the modules for the whole run.</summary>
public sealed class ModuleManager : MonoSingleton<ModuleManager>
{
    public MovingVesselModule movingVesselModule { get; } = new();

    public VibrationModule vibrationModule { get; } = new();

    public GroundCoinModule groundCoinModule { get; } = new();

    public PlayDataModule playDataModule { get; } = new();

    protected override void Awake()
    {
        movingVesselModule.Start();
        groundCoinModule.Start();
        playDataModule.Start();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        groundCoinModule.Delete();
        playDataModule.Delete();
    }
}

/// <summary>A container high above the room, for goods that are on their way somewhere.</summary>
public sealed class MovingVesselModule : IModule
{
    static readonly Vec3 OutOfSight = new(0, 50, 0);

    public Vessel movingVessel { get; private set; } = null!;

    public void Start() => movingVessel = MyGlobal.Instance.Node.Child("movingVessel", OutOfSight).Add<Vessel>();

    public void Delete()
    {
    }

    public void AddInMovingVessel(Goods inGoods)
    {
        movingVessel.InVessel_Rebuild(inGoods);
        inGoods.localPos = Vec3.Zero;
    }
}
