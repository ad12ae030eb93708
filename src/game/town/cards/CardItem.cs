namespace Lumo.Game.Town;

/// <summary>A stack of cards of one name. Pulled upwards out of the tray, one of them becomes the thing that it shows.</summary>
public partial class CardItem : TrayGoods
{
    const float PullDistance = 1;

    public CardNameType nameType;
    public CardCtrl.CardLockType lockType;

    /// <summary>Runs whenever the count has changed.</summary>
    public Action? updateCountView;

    public CardConfigModel cardConfigModel { get; private set; } = null!;

    protected override EEntityType EntityType => EEntityType.CardItem;

    public override void InitAll()
    {
        base.InitAll();
        FindFace();
        updateCountView += UpdateCountView;
    }

    public override void Init_DoneData()
    {
        base.Init_DoneData();
        if (nameType == CardNameType.none)
        {
            Log.Error("卡片名字没附上");
            return;
        }

        InitSetCard(nameType);
        DecideCheck();
    }

    /// <summary>A used-up stack is darkened and takes no touches.</summary>
    public void DecideCheck()
    {
        checkTf?.SetActive(stuffData.nowCount <= 0);
        SetCanTouch(stuffData.nowCount > 0);
    }

    /// <summary>Keeping to the stack's limit is up to the caller.</summary>
    public void AddCard(int addCount)
    {
        stuffData.nowCount += addCount;
        updateCountView?.Invoke();
        DecideCheck();
    }

    public override void TouchDown()
    {
        if (Row is null)
            base.TouchDown();
        else
            Pop(true);
    }

    public override void TouchUp()
    {
        if (Row is null)
            base.TouchUp();
        else
            Pop(false);
    }

    public override void OnTouchDrag()
    {
        if (Row is null)
            base.OnTouchDrag();
        else if (!canMove && touchPos_W.y - startTouchPos_W.y >= PullDistance)
            CartCreatBuild();
    }

    /// <summary>Takes one card off the stack and hands the finger its map entity.</summary>
    public void CartCreatBuild()
    {
        var tray = Row!.cardBan;
        var entity = MapGrid.CreatCardEntity(nameType, pos.WithZ(0));

        // At once, because ending the edit before this one may save, and a save must count the card only once.
        AddCard(-1);
        HandFingerTo(entity);
        if (entity is Se_BuildingBase building)
            OpenMenuOn(building);
        tray.LetGoOfScrolling();
        tray.onCardCreatBuild?.Invoke(this);
    }

    public override void OnInBanShi() => (canMove, canEdgeMoveCam) = (false, false);

    public override void OnOutBanShi() => (canMove, canEdgeMoveCam) = (true, true);

    public override void OnCollect()
    {
        base.OnCollect();
        HideBadges();

        // It may come out of the pool in another town scene.
        parentVessel = null;
        wasInVessels.Clear();
    }

    protected override void Reset()
    {
        base.Reset();
        hitTitles.Add(_MyTitleEnum.seleCardBan);
    }

    static void OpenMenuOn(Se_BuildingBase building)
    {
        var buildings = SelectRoom.Current!.mapGrid.buildingCtrl;
        buildings.editBuildingMenu.InitSetTarBuilding(building);
        building.indexId = buildings.FreeIndexFor(building.nameType);
    }

    void HandFingerTo(Se_CardBanGoods entity)
    {
        TouchFrame.Instance.AddTouchItem_Down(entity, fingerId);
        TouchFrame.Instance.RemoveTouchItem_Up(this, true);
        entity.offset = Vec2.Zero;
        entity.StartDrag();
    }
}
