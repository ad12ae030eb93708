namespace Lumo.Game.Rooms;

/// <summary>A photo from the instant camera. It lasts for the visit: no record could hold its picture.</summary>
public class Snapshot : Toys
{
    Sprite? print;

    /// <summary>Shows the picture and makes it a thing to play with, since the pool that it comes from knows nothing of entities.</summary>
    public void Develop(Picture picture)
    {
        if (print is null)
        {
            print = Node.RequireChild<Sprite>("Photo");
            InitAll();
        }
        print.Picture = picture;
        InitCycle();
    }

    public override void SaveRoomData_Before() => InTrash();

    public override void InTrash()
    {
        InTrashReset();
        OnCollect();
        print?.Picture = null;
        Node.SetParent(GameObjectPool.Instance.Node);
        GameObjectPool.Instance.MyDestory(Node);
    }
}
