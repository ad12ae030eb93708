namespace Lumo.Game.Rooms;

/// <summary>A screen whose pages are pictures. On a page without one it shows its resting face.</summary>
public class SwitchScreen : PagedScreen
{
    public List<Picture?> screenSprs = [];
    public Sprite screen_SR = null!;

    /// <summary>The resting face.</summary>
    public Node? eye_Obj;

    protected override EEntityType EntityType => EEntityType.SwitchScreen;
    protected override int PageCount => screenSprs.Count;

    public override void ChangeScreen()
    {
        screen_SR.Picture = screenSprs[nowIndex];
        eye_Obj?.SetActive(screen_SR.Picture is null);
    }
}

/// <summary>The record of a picture screen.</summary>
public class SwitchScreenSaveData : PagedScreenSaveData;

/// <summary>Stands between a picture screen and its record.</summary>
public class SwitchScreenSaveEntity(EEntityType type, IEntityBase entityBase) : BasicSaveEntity(type, entityBase);
