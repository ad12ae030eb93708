namespace Lumo.Game.World;

/// <summary>A seat for one: a character put on it sits down.</summary>
public class Chair : Vessel
{
    /// <summary>
    /// The lowest height, in the seat's own space, at which the middle of what is let go still counts as over the seat. The seat
    /// reaches far down, to catch the feet of a character held over it; what lies lower on the floor in front stays on the floor.
    /// </summary>
    public float lowestMiddle = float.NegativeInfinity;

    /// <summary>The lowest height, in the seat's own space, at which the foot of what does not sit down still reaches the seat.</summary>
    public float lowestFoot = float.NegativeInfinity;

    /// <summary>
    /// Whether the middle of a goods let go with its foot at a point lies no lower than a height in a container's own space.
    /// </summary>
    public static bool IsOver(Vessel place, Goods goods, Vec2 foot, float lowestMiddle)
    {
        if (float.IsNegativeInfinity(lowestMiddle))
            return true;
        var middle = foot + (goods.this_Coll2D.Bounds.Center.XY - goods.pos.XY);
        return place.Node.ToLocal(middle.WithZ(0)).y >= lowestMiddle;
    }

    public override bool Reaches(Goods goods, Vec2 foot) =>
        goods is ISitChair ? IsOver(this, goods, foot, lowestMiddle) : Node.ToLocal(foot.WithZ(0)).y >= lowestFoot;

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
