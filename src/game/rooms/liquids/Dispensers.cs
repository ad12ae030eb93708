namespace Lumo.Game.Rooms;

/// <summary>A cup that fits the baby room's dispenser.</summary>
public class Ba_Cup : Cup;

/// <summary>A cup that fits the dispensers of the emergency room and the restaurant.</summary>
public class Em_Cup : Cup;

/// <summary>The emergency room's water dispenser.</summary>
public class Em_WaterDispenserVessel : WaterDispenser<Em_Cup>;

/// <summary>The baby room's water dispenser, which pulls a face while it pours.</summary>
public class Ba_WaterDispenserVessel : WaterDispenser<Ba_Cup>
{
    /// <summary>The resting face, then the pouring face.</summary>
    public List<Node> faceTfs = [];

    protected override void ShowPouring(bool pours)
    {
        faceTfs.ForEach(face => face.SetActive(false));
        faceTfs[pours ? 1 : 0].SetActive(true);
    }
}

/// <summary>The restaurant's water dispenser, which gurgles as well.</summary>
public class Reswaterdispenser : Em_WaterDispenserVessel
{
    protected override void Start()
    {
        base.Start();
        onChildAddedFin += ResAddWater;
    }

    protected override void OnDestroy() => onChildAddedFin -= ResAddWater;

    static void ResAddWater(Goods cup) => AudioManager.PlaySound(SoundType.reswaterdispenser);
}
