namespace Lumo.Game.World;

/// <summary>A part of a figure that takes goods: a hand, the head, the mouth, the body or the back.</summary>
public class CharaInsideVessel : Vessel
{
    ICharaInsideVesselPar? owner;

    /// <summary>The point that a goods must come near.</summary>
    public virtual Node HitPointTf => Node;

    public virtual ICharaInsideVesselPar? insideVesselPar => owner ??= Node.GetInParent<ICharaInsideVesselPar>();

    protected Node OwnerNode => (insideVesselPar as Component)?.Node ?? Node;

    protected bool IsAvailable => canUseVessel && Node.ActiveInHierarchy;

    /// <summary>Fills a figure's map of parts from its descendants, unless it is filled already.</summary>
    public static Dictionary<_MyTitleEnum, List<CharaInsideVessel>> CollectOnce(
        Dictionary<_MyTitleEnum, List<CharaInsideVessel>> parts, Node figure, bool includeInactive)
    {
        if (parts.Count == 0)
        {
            foreach (var category in figure.GetAllInChildren<CharaInsideVessel>(includeInactive).GroupBy(part => part.Mytitle))
                parts[category.Key] = [.. category];
        }

        return parts;
    }

    public override void InitAll()
    {
        base.InitAll();
        owner ??= Node.GetInParent<ICharaInsideVesselPar>();
    }

    public override bool CanInVessel(Goods inGoods) => false;

    protected static bool Covers(Goods goods, Node point) => goods.this_Coll2D.Bounds.Contains_IgnoreZ(point.Position);

    /// <summary>The x that lies a step from the given one towards the middle of the room.</summary>
    protected static float TowardsRoomMiddle(float x, float step) => x > 0 ? x - step : x + step;

    protected static void TakeFromOldContainer(Goods goods)
    {
        if (goods.parentVessel.OrNull() is { } old)
        {
            goods.OutVessel(false);
            Log.Info($"{goods.Name}有父容器{old.Name}，拿出来");
        }
    }

    protected void SmileUnlessBusy()
    {
        if (insideVesselPar is Character { IsFaceBusy: false } character)
            character.Smile();
    }
}
