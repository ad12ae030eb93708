namespace Lumo.Game.World;

/// <summary>A funnel or chute: it keeps nothing, and passes what is dropped in on to another container or the floor.</summary>
public class EndToTargetVessel : Vessel
{
    public Vessel? targetVessel;

    /// <summary>What the target refuses looks for another container instead of falling to the floor.</summary>
    public bool isReInVessel;

    public override void HowDoInVessel(Goods inGoods, Vec3 dropPos)
    {
        var outlet = Node.ToWorld(HitSth.Instance._HitRock_EndLPos(inGoods, dropPos, this));
        inGoods.OutVessel(false);
        if (targetVessel.IsAlive() && targetVessel.CanInVessel(inGoods))
            targetVessel.InVessel(inGoods, outlet);
        else if (isReInVessel)
            inGoods.HitVessel(outlet.XY);
        else
            MyGroundLine.Instance.DropDown(inGoods, outlet);
    }
}
