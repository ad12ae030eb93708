namespace Lumo.Game.World;

/// <summary>A place in the doll's house; a character put there shrinks to half its size.</summary>
public class MiniPlayVessel : Vessel
{
    /// <summary>A character who was left here is a guest again, too small to be dressed or handed things.</summary>
    public override bool InitInVessel(Goods inGoods)
    {
        var fits = base.InitInVessel(inGoods);
        if (fits && inGoods is Character guest)
            guest.onInVessel?.Invoke(this);

        return fits;
    }
}

/// <summary>A part of the doll's house that passes whatever is dropped on it on to another container.</summary>
public class EndToTargetMiniPlayVessel : MiniPlayVessel
{
    public Vessel targetVessel = null!;

    public override void HowDoInVessel(Goods inGoods, Vec3 dropPos)
    {
        var end = GetEndPosInVessel(inGoods, dropPos);
        inGoods.OutVessel(false);
        if (targetVessel.CanInVessel(inGoods))
            targetVessel.InVessel(inGoods, end + pos);
        else
            MyGroundLine.Instance.DropDown(inGoods);
    }

    protected override void Reset() => putInEase = null;
}
