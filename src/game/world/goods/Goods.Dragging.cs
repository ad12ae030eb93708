namespace Lumo.Game.World;

// The road of one drag: out of its container, along with the finger, and down into whatever takes it.
public partial class Goods
{
    const float LiftSeconds = 0.1f;

    /// <summary>How long a goods takes to turn upright, or back to its own size.</summary>
    public const float SettleSeconds = 0.2f;

    public virtual void TouchDown()
    {
        OutVessel(true);
        KillTweens();
        Node.SetParent(MyGlobal.Instance.activeRoom_Tf);
        TurnUpright();
        ThisSortingOrder = MyConst.DragAddSorting;
        scaleTween = Node.ScaleTo(defScale * MyConst.dragScale, LiftSeconds);
        pos = pos.WithZ(MyGlobal.Instance.ondragZPos);
    }

    public override void OnTouchDrag()
    {
        base.OnTouchDrag();
        EdgeCamMoveExtension.EdgeCamMove_Drag(this, this);
        ToHitVesselOnDrag();
    }

    /// <summary>Where the finger lets the goods go, while it is decided what takes it.</summary>
    protected Vec2? lettingGoAt;

    public virtual void TouchUp()
    {
        scaleTween = Node.ScaleTo(defScale, LiftSeconds);
        rotateTween = Node.RotateLocalTo(Vec3.Zero, SettleSeconds);
        ThisSortingOrder = 0;
        lettingGoAt = touchPos_W.XY;
        try
        {
            ToHitAllVessel();
        }
        finally
        {
            lettingGoAt = null;
        }

        if (TouchFrame.Instance.fingerCount <= 0)
            MyGlobal.Instance.ResetAllArms();
    }

    /// <summary>A free hand under the goods reaches for it; failing that, a bin under it opens.</summary>
    public virtual void ToHitVesselOnDrag()
    {
        if (HitSth.Instance._HitHand_OnDrag(this, out _) is null && hitTitles.Contains(_MyTitleEnum.trash))
            HitSth.Instance._HitVessel_OnDrag(pos.XY, this, _MyTitleEnum.trash);
    }

    public virtual void ToHitAllVessel()
    {
        if (HitSth.Instance.HitCharaVessel(this) is null)
            HitVessel();
    }

    public virtual void HitVessel() => HitVessel((Node.Find("hitOriginPoint") ?? Node).Position.XY);

    public virtual void HitVessel(Vec2 rayOrigin)
    {
        Log.Info($"HitVessel: {Name}   {saveEntity.id.baseId}_{saveEntity.id.insId}");
        var origin = MyGlobal.Instance.Fit_InScene(this, rayOrigin);
        var vessel = VesselBelow(origin);

        // The ray from the foot decides wherever it finds a container. Where it finds none, as when a thing is let go with its foot
        // hanging below a table top or a bin and nothing under it, the container that its middle is held over takes it.
        if (vessel is null && VesselHeldOver(MyGlobal.Instance.Fit_InScene(this, this_Coll2D.Bounds.Center.XY)) is { } heldOver)
            vessel = heldOver;
        if (vessel is not null)
            vessel.InVessel(this, origin);
        else
            DropInGroundLine(origin);
    }

    public virtual void DropInGroundLine(Vec2 rayOrigin)
    {
        if (parentVessel.IsAlive())
            OutVessel(true);

        MyGroundLine.Instance.DropDown(this, rayOrigin);
    }

    public virtual void OutVessel(bool clearWasVessel)
    {
        if (parentVessel.IsAlive())
        {
            parentVessel.OutVessel(this);
        }
        else
        {
            ThisSortingOrder = 0;
            OutVesselAnim();
        }

        if (clearWasVessel)
            wasInVessels.Clear();
    }

    public virtual void OutVesselAnim()
    {
        KillTweens();
        scaleTween = Node.ScaleTo(defScale, SettleSeconds);
        TurnUpright();
    }

    public void TurnUpright() => rotateTween = Node.RotateTo(Vec3.Zero, SettleSeconds);

    protected virtual Vessel? VesselBelow(Vec2 origin) => VesselSearch.Below(origin, this);

    /// <summary>The container that the middle of the goods is held over, else the one whose picture the finger lets it go over.</summary>
    protected virtual Vessel? VesselHeldOver(Vec2 middle) =>
        VesselSearch.Around(middle, this) ?? (lettingGoAt is { } finger && MyGlobal.Instance.activeRoom_Tf is { } room && room.IsAlive()
            ? VesselSearch.ContainerDrawnAt(finger, this, room)
            : null);
}
