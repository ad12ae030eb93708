/*
 * Dresses a head with several wears at once, limited by kind and not by number. InVessel calls
 * PutInSth, which takes off whatever shares a kind with the new wear, throws those goods towards
 * the middle of the room, and lets HowDoInVessel set the layer, slide the wear into place and
 * record its kinds. hatGoodss and wearTouShiType must change together: putting on fills them in
 * those two steps, and PutSthOutHead, hooked up in InitAll, empties both.
 */
namespace Lumo.Game.World;

/// <summary>A head: wears one thing of each kind of head wear, and anything else as if it were a hat.</summary>
public class CharaTouVessel : CharaInsideVessel
{
    const float PutOnSeconds = 0.2f;
    const float QuietSeconds = 1;
    const float ThrowDistance = 1.5f;

    /// <summary>The kinds from front to back; a wear of several kinds is drawn as its front-most one.</summary>
    static readonly (TouShiEnum Kind, int Order, float Z)[] Layers =
    [
        (TouShiEnum.glasses, 40, -0.04f),
        (TouShiEnum.hat, 30, -0.03f),
        (TouShiEnum.hoods, 27, -0.025f),
        (TouShiEnum.eyeMask, 26, -0.02f),
        (TouShiEnum.faceMask, 25, -0.015f),
        (TouShiEnum.mouthMask, 24, -0.01f),
    ];

    /// <summary>
    /// Holds all worn goods, not just hats; InTheWayOf searches it for the wearer of a kind.
    /// </summary>
    readonly List<Goods> hatGoodss = [];
    bool canplaysound;

    /// <summary>The kinds worn now, once for each item that covers them.</summary>
    public List<TouShiEnum> wearTouShiType { get; } = [];

    public Node topHeadPoint => field ??= Node.Find("TopHeadPos")!;
    public Node eyesPoint => field ??= Node.Find("EyesPos")!;
    public Node jawPoint => field ??= Node.Find("JawPos")!;

    public override Node HitPointTf => field ??= Node.FindDeep("HitTouPoint") ?? Node;

    public override void InitAll()
    {
        base.InitAll();
        onChildAdded += PutSthInHead;
        onChildRemoved_B += PutSthOutHead;
        CoroutineUtils.DelayCall(this, QuietSeconds, () => canplaysound = true);
    }

    public override bool InitInVessel(Goods inGoods)
    {
        InVessel(inGoods);
        return true;
    }

    /// <summary>
    /// Never full in spite of maxCount 1, because room is decided for each kind by CanInVessel and
    /// InTheWayOf.
    /// </summary>
    public override bool IsFull() => false;

    /// <summary>
    /// With canOverride a wear of a kind already worn is accepted and replaces the old one; without
    /// it, one shared kind is enough to refuse.
    /// </summary>
    public override bool CanInVessel(Goods inGoods) =>
        IsAvailable
        && (Covers(inGoods, Node) || IsCloseEnough(inGoods))
        && (canOverride || !KindsOf(inGoods).Any(wearTouShiType.Contains));

    /// <summary>
    /// Head wear is measured from its Point child, or its origin without one, to the anchor of its
    /// base type; a type without an anchor is never close.
    /// </summary>
    public bool IsCloseEnough(Goods inGoods) => inGoods is TouShi wear
        ? AnchorOf(wear) is { } anchor && IsNear(wear.Node.Find("Point") ?? wear.Node, anchor)
        : IsNear(inGoods.Node, HitPointTf) || Covers(inGoods, eyesPoint);

    public override void InVessel(Goods inGoods, Vec3 dropPos)
    {
        foreach (var displaced in PutInSth(inGoods))
        {
            var landing = new Vec2(TowardsRoomMiddle(displaced.pos.x, ThrowDistance), Node.Parent!.Position.y);
            HitSth.LastTfReInVessel(displaced, landing);
            onVesselFull?.Invoke(displaced.Node);
        }

        HowDoInVessel(inGoods, dropPos);
    }

    /// <summary>Puts a goods on, and gives the goods that had to come off for it.</summary>
    public new List<Goods> PutInSth(Goods inGoods)
    {
        // Looked up before the new goods joins the lists, so that it cannot be found in its own
        // way. This method hides the base one instead of overriding it, so a call through a Vessel
        // reference does not come here.
        var displaced = InTheWayOf(inGoods);
        childGoodss.Add(inGoods);
        hatGoodss.Add(inGoods);
        inGoods.Node.SetParent(Node);
        if (inGoods is TouShi && canplaysound)
            AudioManager.PlaySound(SoundType.changeToushi);

        displaced.ForEach(OutVessel);
        inGoods.parentVessel = this;
        inGoods.onInVessel?.Invoke(this);
        onChildAdded?.Invoke(inGoods);
        return displaced;
    }

    public override void HowDoInVessel(Goods inGoods, Vec3 dropPos)
    {
        if (insideVesselPar is Character character && character.GetNowFace() != Faces.Asleep)
            character.Smile();

        inGoods.Node.SetParent(Node);
        inGoods.parentVessel = this;
        var kinds = KindsOf(inGoods);
        var place = PlaceOf(inGoods);
        // Layers runs from front to back, so the first match is the front-most kind: a hat that is
        // also a faceMask gets order 30 and z -0.03. With no match the goods keeps its order.
        foreach (var layer in Layers.Where(layer => kinds.Contains(layer.Kind)).Take(1))
        {
            inGoods.ThisSortingOrder = layer.Order;
            place = place.WithZ(layer.Z);
        }

        inGoods.move_Tween = inGoods.Node.MoveLocalTo(place, PutOnSeconds).OnComplete(() => onChildAddedFin?.Invoke(inGoods));
        inGoods.rotateTween = inGoods.Node.RotateLocalTo(Vec3.Zero, PutOnSeconds);
        // Recorded at once, while the wear is still sliding, and after the displaced goods have
        // given up their kinds.
        wearTouShiType.AddRange(kinds);
    }

    public void PutSthInHead(Goods inGoods) => (inGoods as TouShi)?.EnableColl(true);

    public void PutSthOutHead(Goods outGoods)
    {
        hatGoodss.Remove(outGoods);
        // Removes one entry for each kind, so a kind that another worn item also covers stays
        // listed.
        KindsOf(outGoods).ForEach(kind => wearTouShiType.Remove(kind));
        // The search starts at the parent because this head is itself a Vessel.
        if (Node.Parent?.GetInParent<Vessel>() is { } seat && seat.IsFull())
            outGoods.wasInVessels.Add(seat);

        (outGoods as TouShi)?.EnableColl(false);
    }

    protected override void Reset()
    {
        onlyInclude = true;
        Mytitle = _MyTitleEnum.characters_Tou;
        maxCount = 1;
    }

    static List<TouShiEnum> KindsOf(Goods goods) => goods is TouShi wear ? wear.touShiTypes : [TouShiEnum.hat];

    static bool IsNear(Node point, Node anchor) =>
        Vec2.Distance(point.Position.XY, anchor.Position.XY) < HitSth.hitCharaVesselDis[_MyTitleEnum.characters_Tou];

    /// <summary>
    /// One worn item may block several kinds, hence Distinct: a worn hat with hoods is listed once
    /// against a new wear of both kinds.
    /// </summary>
    List<Goods> InTheWayOf(Goods newWear) =>
    [
        .. KindsOf(newWear).Where(wearTouShiType.Contains)
            .Select(kind => hatGoodss.Find(worn => KindsOf(worn).Contains(kind)))
            .OfType<Goods>().Distinct(),
    ];

    Node? AnchorOf(TouShi wear) => wear.baseTouType switch
    {
        TouShiBaseEnum.TopHead => topHeadPoint,
        TouShiBaseEnum.Eyes => eyesPoint,
        TouShiBaseEnum.Jaw => jawPoint,
        _ => null,
    };

    /// <summary>
    /// Subtracting the Point offset brings that point onto the anchor: an anchor at y 1.2 and a
    /// Point at y 0.3 place the wear at y 0.9. A base type without an anchor goes to the head's
    /// origin.
    /// </summary>
    Vec3 PlaceOf(Goods goods)
    {
        if (goods is not TouShi wear)
            return topHeadPoint.LocalPosition;

        return AnchorOf(wear) is { } anchor ? anchor.LocalPosition - (wear.Node.Find("Point")?.LocalPosition ?? Vec3.Zero) : Vec3.Zero;
    }
}
