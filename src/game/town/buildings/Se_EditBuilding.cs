namespace Lumo.Game.Town;

/// <summary>The menu over a lifted building: flip it, leave it here, put it back where it was, or return it to the tray.</summary>
public sealed partial class Se_EditBuilding : BasicEntity
{
    public const float CloseSeconds = 0.15f;

    const float OpenSeconds = 0.3f;
    const float HintGrowSeconds = 0.3f;
    static readonly Vec3 TowardsCamera = new(0, 0, -0.1f);
    /// <summary>While the building can't be put down the tick stays green, only a little dimmer, so that it still reads as the "yes".</summary>
    static readonly Color Waiting = new(0.86f, 0.86f, 0.86f, 1);

    Node editBtnPar = null!;
    Sprite editHintSR = null!;
    float editHintEndHeight;
    Tween? editBtnPar_ScaleTween;
    Tween? editHintSR_sizeTween;
    bool isInSight;

    /// <summary>The building that is being pressed or edited.</summary>
    public Se_BuildingBase? tarBuilding { get; private set; }

    static SelectRoom seleRoom => SelectRoom.Current!;

    /// <summary>The target, when no finger holds it.</summary>
    Se_BuildingBase? FreeTarget => tarBuilding is { isTouchOn: false } ? tarBuilding : null;

    public override void InitAll()
    {
        base.InitAll();
        editBtnPar = Node.RequireChild("editBtnPar");
        editHintSR = Node.RequireChild<Sprite>("editHint");
        editHintEndHeight = editHintSR.Size.y;
        Get<SortingGroup>()!.Order = MapGrid.sort_editBuildingMenu;
        WireButtons();
        HideHint();
        editBtnPar.LocalScale = Vec3.Zero;
    }

    /// <summary>Opens at once, on a building fresh from the tray.</summary>
    public void InitSetTarBuilding(Se_BuildingBase tarBuilding)
    {
        TurnTo(tarBuilding);
        ShowHideEditMenu(true, 0);
        NoobGuideCtrl.Leading?.OnBuildingLifted(tarBuilding);
    }

    /// <summary>Grows the hint of a long press, and opens when it is full.</summary>
    public void ReadyShowEditMenu(Se_BuildingBase tarBuilding)
    {
        TurnTo(tarBuilding);
        editHintSR_sizeTween = Tween.Value(0, editHintEndHeight, HintGrowSeconds, SetHintHeight).SetEase(Ease.Linear).OnComplete(() =>
        {
            SetHintHeight(0);
            ShowHideEditMenu(true, OpenSeconds);
            MyFlurry.LogEvent("长按建筑和装饰的次数");
        });
    }

    public void ShowHideEditMenu(bool isShow, float duration)
    {
        editBtnPar_ScaleTween?.Kill();
        if (isShow)
        {
            seleRoom.mapGrid.charaCtrl.editCharaPath.CancelSeleChara();
            editBtnPar_ScaleTween = editBtnPar.ScaleTo(Vec3.One, duration).SetEase(Ease.OutBack);
            tarBuilding?.StartDrag();
            return;
        }

        HideHint();
        tarBuilding = null;
        editBtnPar_ScaleTween = editBtnPar.ScaleTo(Vec3.Zero, duration);
        seleRoom.DecSaveData();
    }

    /// <summary>Puts the building down where it is; over a red cell, this cancels instead.</summary>
    public void ConfirmSeleBuilding()
    {
        if (FreeTarget is { canMove: true, CanPut: true } building)
            PutDown(building, building.cellPos_drag);
        else
            CancelSeleBuilding();
    }

    public void CancelSeleBuilding()
    {
        if (FreeTarget is { canMove: false })
            ShowHideEditMenu(false, CloseSeconds);
        else if (FreeTarget is { lastCellPos: { } formerCell } building)
            PutDown(building, formerCell);
        else
            PutBuildingBackBan();
    }

    public void PutBuildingBackBan()
    {
        if (FreeTarget is not { } building)
            return;
        seleRoom.mapGrid.buildingCtrl.TakeOffBuilding(building);
        seleRoom.cardBan.PutInVessel(building);
        ShowHideEditMenu(false, 0);
    }

    // After the finger and the tweens have moved the building, so that the menu does not trail behind it.
    protected override void LateUpdate()
    {
        if (tarBuilding is null)
            return;
        Node.Position = tarBuilding.pos + TowardsCamera;
        Node.LocalScale = Vec3.One / Node.Parent!.WorldScale.x;
        confirmBtn.canClick = tarBuilding.CanPut;
        confirmBtn.SR.Color = tarBuilding.CanPut ? Color.White : Waiting;
        KeepInSight(tarBuilding);
    }

    /// <summary>
    /// Each time the lifted building comes to rest, with its menu open, the map brings it and its buttons fully into the free part of the
    /// screen.
    /// </summary>
    void KeepInSight(Se_BuildingBase building)
    {
        if (building.isTouchOn)
            isInSight = false;
        var isAtRest = !building.isTouchOn && building.move_Tween is not { IsPlaying: true } && editBtnPar_ScaleTween is not { IsPlaying: true };
        if (isInSight || !isAtRest || editBtnPar.LocalScale.x < 1)
            return;
        isInSight = true;
        var drawn = Enclosing(building.Node.GetAllInChildren<Renderer>().Where(part => part.Enabled).Select(part => part.Bounds.Rect));
        var buttons = Enclosing(editBtnPar.GetAllInChildren<Se_EditBuBtn>().Select(button => button.this_Coll2D.Bounds.Rect));
        seleRoom.mapGrid.KeepInView(drawn ?? Rect.Around(building.pos.XY, Vec2.Zero), buttons ?? drawn ?? default, building.pos.XY);
    }

    static Rect? Enclosing(IEnumerable<Rect> boxes) => boxes.Select(box => (Rect?)box)
        .Aggregate((Rect?)null, (all, box) => all is not { } so ? box : Rect.Between(Vec2.Min(so.Min, box!.Value.Min), Vec2.Max(so.Max, box.Value.Max)));

    void TurnTo(Se_BuildingBase building)
    {
        if (tarBuilding is { } former)
        {
            // Were it left in another finger's hand, it would end up neither on the map nor in the tray.
            TouchFrame.Instance.RemoveTouchItem_Up(former, true);
            ConfirmSeleBuilding();
            editBtnPar_ScaleTween?.Complete();
        }

        tarBuilding = building;
        isInSight = false;
        HideHint();
    }

    void PutDown(Se_BuildingBase building, Vec3Int cell)
    {
        building.lastCellPos = cell;
        seleRoom.mapGrid.buildingCtrl.PutOnBuilding(building, cell, isInit: false);
        ShowHideEditMenu(false, CloseSeconds);
    }

    void HideHint()
    {
        editHintSR_sizeTween?.Kill();
        SetHintHeight(0);
    }

    void SetHintHeight(float height)
    {
        editHintSR.Size = editHintSR.Size.WithY(height);
        editHintSR.Enabled = height > 0;
    }
}
