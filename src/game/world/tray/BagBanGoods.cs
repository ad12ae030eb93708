namespace Lumo.Game.World;

/// <summary>A goods that can be kept in the bag tray, and pulled out of it with an upward drag.</summary>
public class BagBanGoods : Goods, IInBagBanStuff
{
    const float PullOutHeight = 1;

    public Action? onDragOutBan;

    [Authored]
    InBagBanStuffData _stuffData = new();

    /// <summary>How it sits in the tray. What the template left open is filled in from the goods itself.</summary>
    public virtual InBagBanStuffData stuffData
    {
        get
        {
            if (_stuffData.id.baseId <= 0)
                _stuffData.id = saveEntity.id;

            if (_stuffData.width == 0)
                _stuffData.width = this_Coll2D.Bounds.Size.x;

            return _stuffData;
        }

        set => _stuffData = value;
    }

    public bool IsInTray => parentVessel is IBagBanContentVessel;

    protected override EEntityType EntityType => EEntityType.BagBanGoods;

    public virtual void OnInBanShi() => canMove = canEdgeMoveCam = false;

    public virtual void OnOutBanShi() => canMove = canEdgeMoveCam = true;

    /// <summary>Whatever is made of it next starts without its heart and its stack.</summary>
    public override void OnCollect()
    {
        base.OnCollect();
        _stuffData.belongTitle &= ~BagBanTitleType.like;
        _stuffData.count = Math.Min(_stuffData.count, 1);
    }

    public override bool IsHitUI(Vec2 screenPos) =>
        IsInTray ? !ignoreUI && DontDestory.Instance.IsPointerHitUI(screenPos, null, BanShi.Instance.Node) : base.IsHitUI(screenPos);

    public override void TouchDown()
    {
        if (!IsInTray)
        {
            base.TouchDown();
            return;
        }

        BanShi.Instance.CloseBanshi_Coro();
        scaleTween = Node.ScaleTo(Vec3.One * (MyConst.dragScale * stuffData.inBagScale), 0.1f);
    }

    public override void OnTouchDrag()
    {
        if (!IsInTray)
        {
            base.OnTouchDrag();
            return;
        }

        if (!canMove && RiseOnScreen() >= PullOutHeight)
            canMove = canEdgeMoveCam = true;

        if (canMove)
            PullOutOfTray();
    }

    public override void TouchUp()
    {
        if (IsInTray)
            scaleTween = Node.ScaleTo(Vec3.One * stuffData.inBagScale, SettleSeconds);
        else
            base.TouchUp();
    }

    /// <summary>Let go over the open tray, it is put away, and not handed to the characters who stand shoulder to shoulder there.</summary>
    public override void ToHitAllVessel()
    {
        if (VesselSearch.Below(pos.XY, this, _MyTitleEnum.bagBan) is { } strip)
            strip.InVessel(this);
        else
            base.ToHitAllVessel();
    }

    protected override void Reset()
    {
        base.Reset();
        hitTitles.Add(_MyTitleEnum.bagBan);
    }

    /// <summary>
    /// How far the finger has risen over the tray, in world units. It is measured on the screen, as the tray is, so that the view
    /// that is still sliding down as the tray opens does not swallow a quick pull.
    /// </summary>
    float RiseOnScreen()
    {
        var view = SceneProperty.Instance;
        return view.ScreenToWorld(touchPos).y - view.ScreenToWorld(startTouchPos).y;
    }

    void PullOutOfTray()
    {
        AudioManager.PlaySound(SoundType.outBanshi);
        OutVessel(true);
        ThisSortingOrder = MyConst.DragAddSorting;

        // Switching the row off and on makes it let go of this finger.
        BanShi.Instance.banScrollRect.Enabled = false;
        BanShi.Instance.banScrollRect.Enabled = true;

        // It comes to the finger at once: a flick that a slow frame sees only as it ends is let go up there, not back in its row.
        OnTouchDragMoving();
        pos = pos.WithZ(MyGlobal.Instance.ondragZPos);
        onDragOutBan?.Invoke();
    }
}
