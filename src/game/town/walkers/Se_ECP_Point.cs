namespace Lumo.Game.Town;

/// <summary>A handle of the path editor: a corner of the loop, or the plus between two corners that becomes one when touched.</summary>
public sealed class Se_ECP_Point : TouchItem
{
    /// <summary>In front of the character, so that the handle at its feet can be taken.</summary>
    const float Depth = -0.1f;

    Sprite SR = null!;
    Se_EditCharaPath pathView = null!;

    public Se_EditCharaPath.PointType pointType { get; private set; }

    public override Vec3 localPos
    {
        get => Node.LocalPosition;
        set => (Node.LocalPosition, endlocalPos) = (value.WithZ(Depth), value);
    }

    internal bool IsCorner => pointType == Se_EditCharaPath.PointType.point;

    public void Init(Se_EditCharaPath pathView)
    {
        this.pathView = pathView;
        SR = Get<Sprite>()!;
        onTouchDown += OnTouchDown;
        onTouchUp += OnTouchUp;
    }

    public void ChangePointType(Se_EditCharaPath.PointType pointType)
    {
        this.pointType = pointType;
        SR.Picture = IsCorner ? pathView.markPointSpr : pathView.markAddSpr;
    }

    public void OnTouchDown()
    {
        if (!IsCorner)
            pathView.AddMarkPoint(this);
        MyFlurry.LogEvent("人物坐标的点击次数");
    }

    public override void OnTouchDragMoving()
    {
        var wanted = touchPos_W.XY + (offset * MathF.Abs(localScale.x));
        localPos = pathView.Node.ToLocal(SelectRoom.Current!.mapGrid.KeepNearLand(wanted));
    }

    public override void OnTouchDrag() => pathView.onUpdatePoint?.Invoke();

    public void OnTouchUp()
    {
        pathView.DecideDelePoint(this);
        NoobGuideCtrl.Leading?.MarkPointTouchUp();
    }
}
