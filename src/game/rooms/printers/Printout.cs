namespace Lumo.Game.Rooms;

/// <summary>What comes out of a printer: an ordinary thing of the room, except that it never grows back.</summary>
static class Printout
{
    public static Goods Create(int baseId, Node at)
    {
        var sheet = SpawnManager.Instance.CreateObject(baseId, MyGlobal.Instance.activeRoom_Tf, at.Position).Get<Goods>()!;
        sheet.canRebuild = false;
        return sheet;
    }
}
