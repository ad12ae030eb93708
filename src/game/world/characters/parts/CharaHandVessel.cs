/*
 * Lets a figure's hand take goods, pose them under a holder node and raise the arm. A drop passes
 * CanInVessel and enters InVessel with a drop position, which picks the nearer hand; a restore
 * enters through InitInVessel. Both reach the InVessel overload with a scale, which frees the
 * goods from its old container, stores it with PutInSth, drops whatever that pushed out, raises
 * the arm and poses the goods. Handlers hooked up in InitAll keep isHold in step, so InitAll has
 * to run before the hand takes anything.
 */
namespace Lumo.Game.World;

/// <summary>Which of a figure's hands; left and right are as the child sees them.</summary>
public enum CharaHandVesselType
{
    none,
    lHand,
    rHand,
}

/// <summary>A hand: holds one goods with its arm raised, and lets it go when it is given another.</summary>
public class CharaHandVessel : CharaInsideVessel
{
    const float BigGoodsScale = 0.7f;
    const float PoseSeconds = 0.2f;
    const float RegrowSeconds = 0.3f;
    const float HolderTilt = 30;
    const float InFront = -0.01f;
    const float TallHalfHeight = 0.6f;
    const float TallGrip = 0.34f;
    const int HeldOrder = 50;

    public bool canHold = true;

    public bool isHold { get; private set; }

    /// <summary>The hand hangs on a rope.</summary>
    public bool isHang { get; set; }

    public bool IsFree => !isHold && !isHang;

    /// <summary>
    /// Read from the node's name: a capital L anywhere in it means the left hand and any other name
    /// the right, so renaming the node can swap the sides. The answer is never none.
    /// </summary>
    public CharaHandVesselType handVesselType => Name.Contains('L') ? CharaHandVesselType.lHand : CharaHandVesselType.rHand;

    public override Node HitPointTf => field ??= Node.FindDeep("HitArmPoint") ?? Node.Child("HitArmPoint");

    /// <summary>The object under which held goods are posed.</summary>
    public Node HandStuffParent => field ??= Node.FindDeep("HandStuffParent") ?? MakeHolder();

    bool IsLeft => handVesselType == CharaHandVesselType.lHand;

    public override void InitAll()
    {
        base.InitAll();

        // Found while the hand holds nothing: a search made later could reach into what it holds, such as the hand of a figure sitting
        // in a wheelchair that it carries, and take that hand's holder for its own.
        _ = HandStuffParent;
        onChildAdded += _ => isHold = true;
        onChildRemoved_B += OnLettingGo;
    }

    /// <summary>
    /// Fullness is not tested here: a full hand still accepts, and PutInSth makes the room.
    /// </summary>
    public override bool CanInVessel(Goods inGoods) => !isHang && IsAvailable && Covers(inGoods, HitPointTf);

    /// <summary>
    /// A restore pushes nothing out: a full hand answers false and keeps what it holds.
    /// </summary>
    public override bool InitInVessel(Goods inGoods)
    {
        inGoods.wasInVessels.Add(this);
        if (IsFull())
            return false;

        InVessel(inGoods, BigGoodsScale, true);
        return true;
    }

    public override Goods? PutInSth(Goods inGoods)
    {
        childGoodss.Add(inGoods);
        // Undoes the mirroring that PoseLike may have left for the previous goods, before the new
        // one is attached.
        HandStuffParent.LocalScale = Vec3.One;
        inGoods.Node.SetParent(HandStuffParent);
        // The new goods is counted already, so with maxCount 1 a second one makes 2 > 1 and one
        // has to leave; -1 means no limit.
        var pushedOut = maxCount != -1 && childGoodss.Count > maxCount ? GetLastGoods() : null;
        if (pushedOut != null)
            OutVessel(pushedOut);

        inGoods.parentVessel = this;
        inGoods.onInVessel?.Invoke(this);
        // Raised after the push-out, because OnLettingGo clears isHold and the hand must end up as
        // holding.
        onChildAdded?.Invoke(inGoods);
        return pushedOut;
    }

    public override void InVessel(Goods inGoods, Vec3 dropPos) => NearerHand(inGoods).InVessel(inGoods, BigGoodsScale, false);

    public void InVessel(Goods inGoods, float inHandScale, bool isInit)
    {
        if (!isInit)
            SmileUnlessBusy();

        TakeFromOldContainer(inGoods);
        if (PutInSth(inGoods) is { } pushedOut)
            DropAside(pushedOut, howDoWenSetFull);

        // Has to follow PutInSth, since a goods pushed out there resets the arms through
        // OnLettingGo.
        RaiseArm();
        if (inGoods.Node.Find("HandPoint") is { } handPoint)
            PoseLike(handPoint, inGoods, isInit);
        else
            PoseBySize(inGoods, inHandScale);

        inGoods.ThisSortingOrder = HeldOrder;
    }

    public override void SetVesselCanUse(bool canUse)
    {
        base.SetVesselCanUse(canUse);
        childGoodss.ForEach(held => held.SetCanTouch(canUse));
    }

    /// <summary>Drops everything that the hand holds beside its owner.</summary>
    public void SetEmpty()
    {
        foreach (var held in childGoodss.ToList())
        {
            OutVessel(held);
            DropAside(held, SetFull.toOtherBox);
        }
    }

    protected override void Reset()
    {
        onlyInclude = true;
        Mytitle = _MyTitleEnum.characters_hand;
        maxCount = 1;
    }

    /// <summary>
    /// The other hand wins a tie, but is considered only if it exists and can be used.
    /// </summary>
    CharaHandVessel NearerHand(Goods goods)
    {
        var hands = insideVesselPar as IBothHand;
        var other = IsLeft ? hands?.rHandVessel : hands?.lHandVessel;
        var centre = goods.this_Coll2D.Bounds.Center.XY;
        return other is { canUseVessel: true } && Vec2.Distance(centre, pos.XY) >= Vec2.Distance(centre, other.pos.XY) ? other : this;
    }

    /// <summary>
    /// Lands one unit outward at the owner's height: from x = 2 the left hand drops to x = 1 and
    /// the right hand to x = 3. Only the two SetFull values tested here move the goods; any other
    /// just lets it regrow.
    /// </summary>
    void DropAside(Goods goods, SetFull how)
    {
        goods.scaleTween = goods.Node.ScaleTo(goods.defScale, RegrowSeconds);
        var beside = OwnerNode.Position.WithX(goods.pos.x + (IsLeft ? -1 : 1));
        if (how == SetFull.useGroundLine)
            MyGroundLine.Instance.DropDown(goods, beside);
        else if (how == SetFull.toOtherBox)
            HitSth.LastTfReInVessel(goods, beside.XY);
    }

    void RaiseArm()
    {
        var limbs = insideVesselPar as IRotateLimbs;
        if (IsLeft)
            limbs?.LArmHoldRotate(true);
        else
            limbs?.RArmHoldRotate(true);
    }

    /// <summary>
    /// Copies the pose stored in the goods' own HandPoint child. A running turn is killed first, or
    /// it would overwrite the angle set here. The holder is mirrored when facing is -1: a HandPoint
    /// with positive x scale gives 1 in the left hand and -1 in the right, and a negative one the
    /// reverse.
    /// </summary>
    void PoseLike(Node handPoint, Goods goods, bool isInit)
    {
        goods.rotateTween?.Kill();
        goods.localAngle = handPoint.LocalAngles;
        goods.move_Tween = goods.Node.MoveLocalTo(handPoint.LocalPosition, PoseSeconds);
        goods.scaleTween = goods.Node.ScaleTo(handPoint.LocalScale, PoseSeconds);
        var facing = (handPoint.LocalScale.x < 0 ? -1 : 1) * (IsLeft ? 1 : -1);
        HandStuffParent.LocalScale = new Vec3(facing, 1, isInit ? 0.2f : 1);
    }

    /// <summary>
    /// Hangs the goods' origin below the holder by the grip: a height of 1 gives 0.5, half of it,
    /// while a height of 2 has a half of 1, over the limit, and gives 0.34. Only goods both wider
    /// and taller than 1 shrink, so a long thin one keeps its scale.
    /// </summary>
    static void PoseBySize(Goods goods, float inHandScale)
    {
        var halfHeight = goods.size.y / 2;
        var grip = halfHeight < TallHalfHeight ? halfHeight : TallGrip;
        goods.move_Tween = goods.Node.MoveLocalTo(new Vec3(0, -grip, InFront), PoseSeconds);
        goods.rotateTween = goods.Node.RotateLocalTo(Vec3.Zero, PoseSeconds);
        if (goods.size is { x: > 1, y: > 1 })
        {
            var normal = goods.defScale.x;
            goods.scaleTween = goods.Node.ScaleTo(new Vec3(normal * inHandScale, normal * inHandScale, normal), PoseSeconds);
        }
    }

    void OnLettingGo(Goods goods)
    {
        HandStuffParent.LocalScale = Vec3.One;
        if (insideVesselPar is Goods carrier && IsFull() && carrier.Node.GetInParent<Vessel>() is { } seat)
            goods.wasInVessels.Add(seat);

        // Still counted as holding here, so this arm stays up until the finger that took the goods lifts.
        (insideVesselPar as IRotateLimbs)?.ResetArmRotate();
        isHold = false;
    }

    Node MakeHolder()
    {
        var holder = Node.Child("HandStuffParent", HitPointTf.LocalPosition + new Vec3(0, 0, InFront));
        holder.LocalAngles = new Vec3(0, 0, IsLeft ? HolderTilt : -HolderTilt);
        return holder;
    }
}
