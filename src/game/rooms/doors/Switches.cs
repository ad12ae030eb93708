namespace Lumo.Game.Rooms;

/// <summary>The maternity room's light machine, which runs while it is switched on.</summary>
public class Pr_LightMachine : OpenCloseShelf
{
    public Skeleton skAnim = null!;
    public string openedAnimName = "";
    public string closedAnimName = "";

    public override void ChangeState(bool isOpened, bool isInit)
    {
        base.ChangeState(isOpened, isInit);
        skAnim.Play(isOpened ? openedAnimName : closedAnimName, loop: true);
    }
}

/// <summary>The parking place's camera, which whirs while it is switched on.</summary>
public class Pa_Camera : OpenCloseShelf
{
    int camAuaioId = AudioManager.NoSound;

    public override void ChangeState(bool isOpened, bool isInit)
    {
        base.ChangeState(isOpened, isInit);
        AudioManager.StopSound(camAuaioId);
        if (isOpened)
            camAuaioId = AudioManager.PlaySound(SoundType.clickCamera, loop: true);
    }
}

/// <summary>A toilet's lid, which cannot be moved while somebody sits there.</summary>
public class OpenCloseShelf_Toilet : OpenCloseShelf
{
    public MyCollButton openBtn = null!;
    public MyCollButton closeBtn = null!;
    public Vessel chairVessel = null!;

    public override void InitAll()
    {
        base.InitAll();
        chairVessel.onChildAdded += _ => AllowTaps(false);
        chairVessel.onChildRemoved += _ => AllowTaps(true);
    }

    public override void Init_DoneData()
    {
        base.Init_DoneData();
        AllowTaps(chairVessel.childGoodss.Count == 0);
    }

    void AllowTaps(bool allow) => openBtn.canClick = closeBtn.canClick = allow;
}
