namespace Lumo.Game.Town;

/// <summary>The editor of a character's walk: a line through the corners of its loop, and a button that sends it back to the tray.</summary>
public sealed partial class Se_EditCharaPath : BasicEntity
{
    static readonly Vec3 AboveTheHead = new(0, 2.35f, -0.1f);

    public Picture markAddSpr = null!;
    public Picture markPointSpr = null!;

    /// <summary>Raised whenever the handles have changed.</summary>
    public Action? onUpdatePoint;

    Line lineRender = null!;
    Node markPointObj = null!;
    MyCollButton backBanBtn = null!;
    bool isInSight;

    /// <summary>A handle is a corner of the loop, or the plus between two corners.</summary>
    public enum PointType
    {
        point = 0,
        add = 1,
    }

    /// <summary>The character being edited; null while the editor is closed.</summary>
    public Se_Chara? tarChara { get; private set; }

    static SelectRoom selectRoom => SelectRoom.Current!;

    static Se_CharaCtrl Controller => selectRoom.mapGrid.charaCtrl;

    public override void InitAll()
    {
        base.InitAll();
        lineRender = Node.RequireChild<Line>("lineRender");
        markPointObj = Node.RequireChild("markPoint");
        backBanBtn = Node.RequireChild<MyCollButton>("backBanBtn");
        onUpdatePoint += OnUpdatePoint;
        backBanBtn.onTouchClick += OnBackBanClick;
    }

    public void SetChara(Se_Chara tarChara)
    {
        this.tarChara = tarChara;
        isInSight = false;
        Controller.TakeAwayChara(tarChara);
        Node.SetActive(true);
        tarChara.Node.SetParent(Node);
        tarChara.ThisSortingOrder = MapGrid.sort_dragBuilding;
        Get<SortingGroup>()!.Order = MapGrid.sort_editBuildingMenu;
        backBanBtn.Node.SetParent(tarChara.Node, keepWorld: false);
        backBanBtn.localPos = AboveTheHead;
        CreateHandlesFor(tarChara.walkPath);
        onUpdatePoint?.Invoke();
    }

    /// <summary>Closes the editor and leaves the character on the map.</summary>
    public void CancelSeleChara()
    {
        if (tarChara is { } walker)
            Close(() => Controller.PutOnChara(walker, isInit: false));
    }

    public void PutCharaBackBan()
    {
        if (tarChara is not { } walker)
            return;
        Puff(walker.pos + new Vec3(0, walker.this_Coll2D.Bounds.Extents.y, 0));
        Close(() => selectRoom.cardBan.PutInVessel(walker));
    }

    static void Puff(Vec3 at)
    {
        var smoke = SpawnManager.Instance.CreatEffect(EffectBaseIdType.smoke_Food, Controller.Node, at).Get<Effect>();
        SelectRoom.SetChildLayer(smoke.Node, SelectRoom.layer_seleRoom);
        smoke.onCollect += () => SelectRoom.SetChildLayer(smoke.Node, 0);
    }

    void OnBackBanClick()
    {
        PutCharaBackBan();
        MyFlurry.LogEvent("人物回收按钮的点击次数");
    }

    /// <summary>Each time the character being edited is let go, the map brings it and its button fully into the free part of the screen.</summary>
    protected override void LateUpdate()
    {
        if (tarChara is not { } walker)
            return;
        if (walker.isTouchOn)
        {
            isInSight = false;
            return;
        }

        if (isInSight)
            return;
        isInSight = true;
        var boxes = walker.Node.GetAllInChildren<Renderer>().Where(part => part.Enabled).Select(part => part.Bounds.Rect).ToList();
        if (boxes.Count == 0)
            return;
        var drawn = Rect.Between(boxes.Select(box => box.Min).Aggregate(Vec2.Min), boxes.Select(box => box.Max).Aggregate(Vec2.Max));
        selectRoom.mapGrid.KeepInView(drawn, Rect.Around(drawn.Center, Vec2.Zero), drawn.Center);
    }

    void Close(Action sendCharacterOff)
    {
        backBanBtn.Node.SetParent(Node, keepWorld: false);
        sendCharacterOff();
        tarChara = null;
        DeleteAllPoint();
        Node.SetActive(false);
        selectRoom.DecSaveData();
    }
}
