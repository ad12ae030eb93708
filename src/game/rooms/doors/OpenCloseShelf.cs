namespace Lumo.Game.Rooms;

/// <summary>A cupboard door, a lid or a power switch.</summary>
public class OpenCloseShelf : Openable
{
    public SoundType openShlf_Sound;
    public SoundType closeShlf_Sound;

    protected override EEntityType EntityType => EEntityType.OpenCloseShelf;

    public override void ChangeState(bool isOpened, bool isInit)
    {
        this.isOpened = isOpened;
        if (!isInit)
            AudioManager.PlaySound(isOpened ? openShlf_Sound : closeShlf_Sound);
        ShowLook();
        onOpenCloseShelf?.Invoke(isOpened);
    }
}

/// <summary>The record of a door, lid or switch.</summary>
public class OpenCloseShelfSaveData : OpenableSaveData;

/// <summary>Stands between a door, lid or switch and its record.</summary>
public class OpenCloseShelfSaveEntity(EEntityType type, IEntityBase entityBase) : BasicSaveEntity(type, entityBase);
