namespace Lumo.Game.Items;

/// <summary>A row with a fixed set of cases for liked items; each goes into the free case nearest to where it was dropped.</summary>
public class BagBanContentVessel_Case_Like : BagBanContentVessel_Case
{
    public int caseCount;
    public int unlockCaceCount;
    public List<BagBanCase_Like> childCases_unlock = [];

    IEnumerable<BagBanCase_Like> FreeCases => childCases_unlock.Where(candidate => candidate.tarStuff is null);

    public override void Init()
    {
        base.Init();
        BanShi.Instance.onLikeStuff += OnLikeStuff;
    }

    public bool OnLikeStuff(IInBagBanStuff stuff)
    {
        if (!FreeCases.Any())
            return false;
        AddChildStuffs(stuff);
        return true;
    }

    public BagBanCase_Like? GetNearestUnlockCase(IInBagBanStuff stuff) => FreeCases.MinBy(free => Math.Abs(free.pos.x - ((Goods)stuff).pos.x));

    public override void InsertChild(IInBagBanStuff stuff) => GetNearestUnlockCase(stuff)?.PutIn(stuff);

    public List<IInBagBanStuff> SelectAllLiked() =>
        [.. BanShi.Instance.titleItems.SelectMany(tab => tab.tarContent.GetChildStuff()).Where(stuff => stuff.stuffData.BelongsTo(BagBanTitleType.like))];
}

/// <summary>One of the like row's cases: it holds an item until that leaves the tray.</summary>
public class BagBanCase_Like : TrayCase
{
    public Node? lockTf;
    public BanLockType lockType;

    public void PutIn(IInBagBanStuff stuff)
    {
        tarStuff = stuff;
        var goods = (Goods)stuff;
        goods.localPos = downPoint.LocalPosition;
        goods.onOutVessel += OnItemLeft;
    }

    public IInBagBanStuff? PutOut()
    {
        var held = tarStuff;
        if (held is Goods goods)
            goods.onOutVessel -= OnItemLeft;
        tarStuff = null;
        return held;
    }

    void OnItemLeft(Vessel vessel)
    {
        if (vessel is IBagBanContentVessel)
            PutOut();
    }
}
