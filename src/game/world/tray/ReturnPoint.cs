namespace Lumo.Game.World;

/// <summary>An unseen mark that keeps a companion's place in a room while it is in the tray, and calls it back at the next visit.</summary>
public abstract class ReturnPoint : BasicEntity
{
    public int sortingOrder;

    public override void InitAll()
    {
        base.InitAll();
        EventManager.Instance.Register(EventID.InitReturnScene, InitReturnScene);
    }

    public override void OnDele()
    {
        base.OnDele();
        EventManager.Instance.UnRegister(EventID.InitReturnScene, InitReturnScene);
    }

    public abstract void InitReturnScene();

    protected void MarkPlaceOf(Goods goods)
    {
        localPos = goods.endlocalPos;
        localAngle = goods.endlocalAngle;
        localScale = goods.endlocalScale;
        sortingOrder = goods.ThisSortingOrder;
    }

    protected void BringBack(Goods goods)
    {
        goods.OutVessel(true);
        goods.KillTweens();
        goods.Node.SetParent(Node.Parent);
        goods.localPos = localPos;
        goods.localAngle = localAngle;
        goods.localScale = localScale;
        goods.ThisSortingOrder = sortingOrder;
        Node.Parent?.Get<Vessel>()?.InitInVessel(goods);
    }
}

/// <summary>A saved marker with nothing of its own.</summary>
public class BackBanStuffPoint : BasicEntity;
