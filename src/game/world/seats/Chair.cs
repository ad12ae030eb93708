namespace Lumo.Game.World;

/// <summary>A seat for one: a character put on it sits down.</summary>
public class Chair : Vessel
{
    public override void InitAll()
    {
        base.InitAll();
        onChildAdded += goods => CharacterSitDown(goods, true);
        onChildRemoved_B += goods => CharacterSitDown(goods, false);
    }

    public override bool InitInVessel(Goods inGoods)
    {
        if (!base.InitInVessel(inGoods))
            return false;

        CharacterSitDown(inGoods, true);
        return true;
    }

    public virtual void CharacterSitDown(Goods inGoods, bool isSitDown)
    {
        var sitter = inGoods as ISitChair;
        if (isSitDown)
            sitter?.SitDown();
        else
            sitter?.StandUp();
    }

    protected override void Reset()
    {
        ResetAsSeat();
        pointCount = 1;
        maxCount = 1;
    }

    protected void ResetAsSeat()
    {
        Mytitle = _MyTitleEnum.chair;
        onlyInclude = true;
        if (Node.Get<SortingGroup>() == null)
            Node.Add<SortingGroup>();
    }
}

/// <summary>A bench: any number sit along its surface points.</summary>
public class Chair_Wide : Chair
{
    protected override void Reset() => ResetAsSeat();
}
