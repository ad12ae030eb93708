namespace Lumo.Game.World;

public partial class Character
{
    const float MiniPlayScale = 0.5f;
    const float ResizeSeconds = 0.1f;

    Vec2 last_V3;

    /// <summary>Shown at half size, as a guest in the doll's house.</summary>
    public bool isInMiniPlay { get; private set; }

    public override void TouchDown()
    {
        if (!IsInTray)
            OutVessel(true);

        KillTweens();
        IdleAnim(false, 0);
        ThisSortingOrder = MyConst.DragAddSorting;
        ResetLimbsRotate();
        TurnUpright();
        ChangeFace(Faces.Happy, true);
        if (IsInTray)
            PerkUpInTray();
        else if (canMove)
            LiftIntoRoom();

        last_V3 = pos.XY;
    }

    public override void OnTouchDrag()
    {
        base.OnTouchDrag();
        if (canMove)
        {
            SwingLimbs(pos.XY - last_V3);
            DecInMiniPlay();
        }

        last_V3 = pos.XY;
    }

    public override void TouchUp()
    {
        RestLimbs();
        IdleAnim(true, SettleSeconds);
        Resize(defScale);
        TurnUpright();
        ThisSortingOrder = 0;
        ShowNormalFace();
        if (IsInTray)
        {
            Resize(Vec3.One * stuffData.inBagScale, SettleSeconds);
            return;
        }

        lettingGoAt = touchPos_W.XY;
        try
        {
            HitVessel();
        }
        finally
        {
            lettingGoAt = null;
        }
    }

    /// <summary>
    /// A character sits and lies by its feet; where they find nothing, as when it is held by its head with its feet hanging in front
    /// of a bench, the seat or bed that the finger lets it go over takes it.
    /// </summary>
    protected override Vessel? VesselHeldOver(Vec2 middle) =>
        lettingGoAt is { } finger && MyGlobal.Instance.activeRoom_Tf is { } room && room.IsAlive() ? VesselSearch.SeatDrawnAt(finger, this, room) : null;

    public override void DropInGroundLine(Vec2 rayOrigin)
    {
        Resize(defScale);
        base.DropInGroundLine(rayOrigin);
    }

    /// <summary>Shrinks the carried character while it is over a play area of the small figures.</summary>
    public void DecInMiniPlay()
    {
        var areas = RoomBase.Instance?.miniPlayRange ?? [];
        isInMiniPlay = areas.Any(area => MyHelper.IsInPolygon(pos.XY, area));
        if (areas.Count > 0)
            localScale = defScale * (isInMiniPlay ? MiniPlayScale * MyConst.dragScale : MyConst.dragScale);
    }

    void PerkUpInTray()
    {
        Resize(Vec3.One * (stuffData.inBagScale * MyConst.dragScale));
        BanShi.Instance.CloseBanshi_Coro();
        ChangeFace(Faces.Happy, true);
    }

    void LiftIntoRoom()
    {
        Resize(defScale * MyConst.dragScale);
        Node.SetParent(MyGlobal.Instance.activeRoom_Tf);
        pos = pos.WithZ(MyGlobal.Instance.ondragZPos);
    }

    void OnInVessel(Vessel vessel)
    {
        if (vessel is MiniPlayVessel)
        {
            isInMiniPlay = true;
            AllowDressingAndHolding(false);
        }

        Resize(vessel is MiniPlayVessel ? defScale * MiniPlayScale : defScale);
    }

    void OnOutVessel(Vessel vessel)
    {
        GetOutOfBed();
        if (vessel is MiniPlayVessel)
            AllowDressingAndHolding(true);
    }

    void AllowDressingAndHolding(bool allow)
    {
        HeadVessel.SetVesselCanUse(allow);
        BodyVessel.SetVesselCanUse(allow);
        lHandVessel.SetVesselCanUse(allow);
        rHandVessel.SetVesselCanUse(allow);
    }

    void Resize(Vec3 scale, float seconds = ResizeSeconds) => scaleTween = Node.ScaleTo(scale, seconds);
}
