namespace Lumo.Game.Rooms;

/// <summary>A screen whose pages are whole objects, so that they can move.</summary>
public class SwitchScreen_Obj : PagedScreen
{
    public List<Node> screenObjs = [];
    public List<SoundType> soundTypes = [];

    protected override EEntityType EntityType => EEntityType.SwitchScreen_Obj;
    protected override int PageCount => screenObjs.Count;

    public override void MouseClick()
    {
        base.MouseClick();
        AudioManager.PlaySound(Chance.Pick(soundTypes));
    }

    public override void ChangeScreen() => Cycler.ShowOnly(screenObjs, nowIndex);
}

/// <summary>The record of a screen of objects.</summary>
public class SwitchScreen_ObjSaveData : PagedScreenSaveData;

/// <summary>Stands between a screen of objects and its record.</summary>
public class SwitchScreen_ObjSaveEntity(EEntityType type, IEntityBase entityBase) : BasicSaveEntity(type, entityBase);
