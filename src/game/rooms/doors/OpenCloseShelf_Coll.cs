namespace Lumo.Game.Rooms;

/// <summary>A cupboard whose contents stay in the room when it is shut, but can only be reached while it is open.</summary>
public class OpenCloseShelf_Coll : Openable
{
    /// <summary>What holds the contents; the part "Stuff" when none is set.</summary>
    public Node? stuffPar;

    public SoundType openShifSound;
    public SoundType closeShifSound;

    protected override EEntityType EntityType => EEntityType.OpenCloseShelf_Coll;

    public override void InitAll()
    {
        base.InitAll();
        stuffPar ??= Node.RequireChild("Stuff");

        // What was eaten or thrown away may grow back behind shut doors.
        foreach (var place in stuffPar.GetAllInChildren<Vessel>())
            place.onChildAdded += goods => goods.SetCanTouch(isOpened);
    }

    public override void ChangeState(bool isOpened, bool isInit)
    {
        if (!isInit && !canUse)
            return;
        this.isOpened = isOpened;
        if (!isInit)
            AudioManager.PlaySound(isOpened ? openShifSound : closeShifSound);
        ShowLook();
        stuffPar!.GetAllInChildren<TouchItem>().ForEach(item => item.SetCanTouch(isOpened));
        stuffPar.GetAllInChildren<Vessel>().ForEach(vessel => vessel.SetVesselCanUse(isOpened));
        stuffPar.GetAllInChildren<PileVessel_Ham>().ForEach(pile => pile.KeepSlicesFixed());
        onOpenCloseShelf?.Invoke(isOpened);
    }
}

/// <summary>The record of a cupboard.</summary>
public class OpenCloseShelf_CollSaveData : OpenableSaveData;

/// <summary>Stands between a cupboard and its record.</summary>
public class OpenCloseShelf_CollSaveEntity(EEntityType type, IEntityBase entityBase) : BasicSaveEntity(type, entityBase);
