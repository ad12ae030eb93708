namespace Lumo.Game.World;

/// <summary>Anything that holds goods: a shelf, a plate, a seat, a hand, a bin.</summary>
public class Vessel : MyTitle, IEntityBase
{
    const float LieDownSeconds = 0.3f;
    const float HoverSeconds = 0.5f;
    const string ExitPoint = "outEndPoint";

    /// <summary>Raised when a dropped goods has come to rest.</summary>
    public Action<Goods>? onChildAddedFin;

    [Authored]
    bool _canUse = true;

    BaseSaveEntity? _saveEntity;
    Collider? _this_Coll;
    bool counting;
    float leftTime;

    public BaseSaveEntity saveEntity => _saveEntity ??= SaveUtils.GetTypeEntity(EntityType, this);

    /// <summary>The goods inside, oldest first.</summary>
    public List<Goods> childGoodss { get; } = [];

    public virtual Collider this_Coll2D => _this_Coll ??= Get<Collider>()!;

    public virtual bool canUseVessel
    {
        get => _canUse;
        set => _canUse = value;
    }

    protected virtual EEntityType EntityType => EEntityType.Vessel;

    public virtual void InitAll()
    {
    }

    public virtual void InitCycle()
    {
    }

    public virtual void Init_DoneData()
    {
    }

    public virtual void OnCollect()
    {
    }

    public virtual void OnDele()
    {
    }

    public virtual void SetVesselCanUse(bool canUse) => canUseVessel = canUse;

    public virtual bool IsFull() => maxCount > 0 && childGoodss.Count >= maxCount;

    public virtual bool CanInVesselTitle(Goods inGoods) => inGoods.hitTitles.Contains(Mytitle) && CanInVessel(inGoods);

    public virtual bool CanInVessel(Goods inGoods) =>
        canUseVessel && maxCount != 0 && this.Fits(inGoods) && inGoods.hitTitles.Contains(Mytitle) && this.HasRoom();

    public virtual void InVessel(Goods inGoods) => InVessel(inGoods, inGoods.Node.Position);

    public virtual void InVessel(Goods inGoods, Vec3 dropPos)
    {
        if (inGoods.parentVessel.OrNull() is { } former)
        {
            inGoods.OutVessel(false);
            Log.Info($"{inGoods.Name}有父容器{former}，拿出来了");
        }

        var pushedOut = PutInSth(inGoods);
        if (inGoods.parentVessel == this)
            HowDoInVessel(inGoods, dropPos);

        if (pushedOut is not null)
            OutGoodsMove(pushedOut);
    }

    /// <summary>Takes in a goods that already stands in its place.</summary>
    public virtual void InVessel_Rebuild(Goods inGoods)
    {
        if (PutInSth(inGoods) is { } pushedOut)
            OutGoodsMove(pushedOut);
    }

    /// <summary>
    /// Whether a goods let go with its foot at a point within the reach of this container is over it. A seat or a bed reaches far down,
    /// to the feet of a character held over it, and leaves what lies lower in front of it on the floor.
    /// </summary>
    public virtual bool Reaches(Goods goods, Vec2 foot) => true;

    /// <summary>Takes a goods back without callbacks or motion while a room is rebuilt; false when there is no room for it.</summary>
    public virtual bool InitInVessel(Goods inGoods)
    {
        inGoods.wasInVessels.Add(this);
        inGoods.parentVessel = this;
        if (IsFull())
            return false;

        childGoodss.Add(inGoods);
        inGoods.Node.SetParent(Node);
        return true;
    }

    /// <summary>Counts a goods in, and returns the one that had to make room for it, if any.</summary>
    public virtual Goods? PutInSth(Goods inGoods)
    {
        onChildAdded_B?.Invoke(inGoods);
        inGoods.wasInVessels.Add(this);
        childGoodss.Add(inGoods);
        inGoods.Node.SetParent(Node);
        var pushedOut = maxCount != Unlimited && childGoodss.Count > maxCount ? GetLastGoods() : null;
        if (pushedOut is not null)
            OutVessel(pushedOut);

        inGoods.parentVessel = this;
        inGoods.onInVessel?.Invoke(this);
        onChildAdded?.Invoke(inGoods);
        return pushedOut;
    }

    /// <summary>The goods that leaves when the container overflows.</summary>
    public virtual Goods? GetLastGoods()
    {
        if (childGoodss.Count == 0)
            Log.Error("容器里没东西啊 itemCount <= 0啊  " + childGoodss.Count);

        return childGoodss.FirstOrDefault();
    }

    public virtual void OutVessel(Goods outGoods)
    {
        outGoods.onOutVessel?.Invoke(this);
        onChildRemoved_B?.Invoke(outGoods);
        outGoods.Node.SetParent(MyGlobal.Instance.activeRoom_Tf);
        outGoods.ThisSortingOrder = 0;
        outGoods.parentVessel = null;
        outGoods.OutVesselAnim();
        outGoods.endlocalPos = outGoods.localPos;
        childGoodss.Remove(outGoods);
        onChildRemoved?.Invoke(outGoods);
    }

    /// <summary>Sends a goods that was pushed out on its way.</summary>
    public virtual void OutGoodsMove(Goods outGoods)
    {
        var exit = Node.Find(ExitPoint);
        switch (howDoWenSetFull)
        {
            case SetFull.useGroundLine:
                MyGroundLine.Instance.DropDown(outGoods);
                break;
            case SetFull.useOutEndPoint when exit is not null:
                MoveToExit(outGoods, exit.Position);
                break;
            case SetFull.outEndPointOtherBox when exit is not null:
                outGoods.HitVessel(exit.Position.XY);
                break;
            case SetFull.useOutEndPoint or SetFull.outEndPointOtherBox or SetFull.toOtherBox:
                outGoods.HitVessel();
                break;
        }

        onVesselFull?.Invoke(outGoods.Node);
    }

    /// <summary>A tray row's way of <see cref="OutVessel"/>: it leaves moving the item to the removal hooks.</summary>
    protected void LetGoWithoutMoving(Goods outGoods)
    {
        outGoods.onOutVessel?.Invoke(this);
        onChildRemoved_B?.Invoke(outGoods);
        outGoods.ThisSortingOrder = 0;
        outGoods.parentVessel = null;
        outGoods.OutVesselAnim();
        childGoodss.Remove(outGoods);
        onChildRemoved?.Invoke(outGoods);
    }

    /// <summary>Lays a sleeper down gently, at the place and angle of the container's one point.</summary>
    protected void LayDown(Goods sleeper)
    {
        var pose = pointCount == 1 ? Node.Children[0] : Node;

        // A small sleeper lies with its feet further up the bed, so that its head still comes to the pillow.
        var shortfall = ((sleeper as Character)?.HeadShortfall ?? Vec2.Zero) * sleeper.defScale.y;
        var (sin, cos) = MathF.SinCos(pose.LocalAngles.z * MathF.PI / 180);
        var feet = pose.LocalPosition + new Vec3(shortfall.x * cos - shortfall.y * sin, shortfall.x * sin + shortfall.y * cos, 0);
        var end = HitSth.SortingGoods(this, feet, sleeper);
        sleeper.move_Tween = sleeper.Node.MoveLocalTo(end, LieDownSeconds).OnComplete(() => onChildAddedFin?.Invoke(sleeper));
        sleeper.rotateTween = sleeper.Node.RotateLocalTo(pose.LocalAngles, LieDownSeconds);
    }

    /// <summary>Brings a goods that was just taken in to its resting place.</summary>
    public virtual void HowDoInVessel(Goods inGoods, Vec3 dropPos)
    {
        var rest = HitSth.SortingGoods(this, HitSth.Instance._HitRock_EndLPos(inGoods, dropPos, this), inGoods);
        if (putInEase != null)
            HitSth.DropAnim_Nomal(inGoods, rest, this);
    }

    public virtual Vec3 GetEndPosInVessel(Goods inGoods, Vec3 dropPos) => HitSth.Instance._HitRock_EndLPos(inGoods, dropPos, this);

    /// <summary>Called in every frame in which a dragged goods hovers over the container.</summary>
    public void HitSth_Drag()
    {
        leftTime = HoverSeconds;
        if (!counting)
        {
            InHitSth_Drag();
            counting = true;
            StartRoutine(CountHoverDown());
        }
    }

    /// <summary>A goods has begun to hover over the container.</summary>
    public virtual void InHitSth_Drag()
    {
    }

    /// <summary>Nothing has hovered over the container for a moment.</summary>
    public virtual void RemoveHitSth_Drag()
    {
    }

    /// <summary>The countdown stops with the object, and must be able to start again when it is back.</summary>
    protected override void OnDisable() => counting = false;

    static void MoveToExit(Goods goods, Vec3 exit)
    {
        goods.pos = goods.pos.WithZ(exit.y);
        var height = goods.pos.y - exit.y;
        if (height > 0)
        {
            goods.moveX_Tween = goods.Node.MoveXTo(exit.x, 0.3f);
            goods.moveY_Tween = goods.Node.MoveYTo(exit.y, HitSth.FallSeconds(height)).SetEase(Ease.OutBounce);
        }
        else
        {
            goods.move_Tween = goods.Node.MoveTo(exit.WithZ(exit.y), 0.2f);
        }
    }

    IEnumerator<Wait> CountHoverDown()
    {
        while (leftTime > 0)
        {
            yield return Wait.NextFrame;
            leftTime -= Clock.Delta;
        }

        RemoveHitSth_Drag();
        counting = false;
    }
}
