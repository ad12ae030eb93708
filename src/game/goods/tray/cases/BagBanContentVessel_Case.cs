namespace Lumo.Game.Items;

/// <summary>A tray row that gives each item a case of its own. Copies pile onto the first; liked items go to the front.</summary>
public class BagBanContentVessel_Case : TrayRow
{
    const float EndMargins = 1.32f;

    public float casePosLY = 1.525f;
    public Vec2 offset;

    /// <summary>The case of each item, at the item's index.</summary>
    protected readonly List<BagBanCase> childCases = [];

    protected override EEntityType EntityType => EEntityType.BagBanContentVessel_Case;

    protected override void Reset()
    {
        base.Reset();
        Mytitle = _MyTitleEnum.bagBan;
        xSpacing = 2.28f;
    }

    public override void Init()
    {
        if (casePosLY == 0 && childCases.Count > 0)
            casePosLY = childCases[0].localPos.y;
        base.Init();
    }

    /// <summary>
    /// A food that grows back where another of its kind has its case by now is sent back to wait. Stacked, it would be counted,
    /// thrown away and grow back again at every change of room.
    /// </summary>
    public override bool InitInVessel(Goods inGoods)
    {
        if (inGoods is not IInBagBanStuff { stuffData.count: > 0 } stuff || FirstOfKind(stuff) is null)
            return base.InitInVessel(inGoods);
        ThrowAway(inGoods);
        return true;
    }

    public BagBanCase CreatCase()
    {
        var created = SpawnManager.Instance.CreateObject_Temp(BanShi.caseBaseId, Node).Get<BagBanCase>();
        created.parContentVessel = this;
        return created;
    }

    public BagBanCase GetConntentCase(IInBagBanStuff stuff) => childCases[childStuffs.IndexOf(stuff)];

    public void MarkLike(IInBagBanStuff stuff) => FitContent();

    public override void InsertChild(IInBagBanStuff stuff)
    {
        var itsCase = CreatCase();
        itsCase.SetTar(stuff);
        itsCase.Node.SetActive(false);
        var index = PlaceFor(stuff);
        childStuffs.Insert(index, stuff);
        childCases.Insert(index, itsCase);
    }

    /// <summary>Flies the newcomer onto the first item of its kind and counts it there; the first of a kind gets a case.</summary>
    public void StackStuffs(IInBagBanStuff stuff)
    {
        if (FirstOfKind(stuff) is not { } stack)
        {
            InsertChild(stuff);
            return;
        }
        var goods = (Goods)stuff;
        goods.OutVessel(true);
        ShrinkToTraySize(stuff);
        goods.Node.SetParent(Node);
        goods.SetCanTouch(false);
        goods.ThisSortingOrder = 1;
        stack.stuffData.count++;
        Disposals.After(Glide(goods, ((Goods)stack).localPos), () => Merge(goods, stack));
    }

    public override void FitContent()
    {
        if (childStuffs.Count == 0)
            return;
        MoveLikedToFront();
        BanShi.Instance.CloseBanshi_Coro();
        var span = xSpacing * (childStuffs.Count - 1);
        SetWidth(span + childCases[0].width + EndMargins);
        for (var index = 0; index < childStuffs.Count; index++)
            Place(childStuffs[index], childCases[index], -span / 2 + index * xSpacing);
    }

    protected override void Admit(IInBagBanStuff stuff)
    {
        if (stuff.stuffData.count > 0)
            StackStuffs(stuff);
        else
            InsertChild(stuff);
    }

    protected override void RemoveAt(int index)
    {
        SpawnManager.Instance.MyDestory(childCases[index], false);
        childCases.RemoveAt(index);
        base.RemoveAt(index);
    }

    static void ThrowAway(Goods copy)
    {
        MoveToRoom(copy);
        copy.InTrash();
    }

    IInBagBanStuff? FirstOfKind(IInBagBanStuff stuff) => childStuffs.Find(other => other.stuffData.id.baseId == stuff.stuffData.id.baseId);

    // The stack may have moved or left the row during the flight.
    void Merge(Goods copy, IInBagBanStuff stack)
    {
        ThrowAway(copy);
        if (ContainStuff(stack))
            GetConntentCase(stack).UpdateShowCount();
    }

    void MoveLikedToFront()
    {
        var sorted = childStuffs.Zip(childCases).OrderByDescending(pair => pair.First.stuffData.BelongsTo(BagBanTitleType.like)).ToList();
        for (var index = 0; index < sorted.Count; index++)
            (childStuffs[index], childCases[index]) = sorted[index];
    }

    void Place(IInBagBanStuff stuff, BagBanCase itsCase, float x)
    {
        var goods = (Goods)stuff;
        var lift = stuff.stuffData.isAlignCenter ? -goods.size.y / 2 * stuff.stuffData.inBagScale : itsCase.downPoint.LocalPosition.y;
        Glide(goods, (x + offset.x, casePosLY + lift + offset.y, 0)).OnComplete(() => itsCase.Node.SetActive(true));
        itsCase.endPosLInBan = (x, casePosLY);
        itsCase.move_Tween = itsCase.Node.MoveLocalTo((x, casePosLY, 0), GlideSeconds);
    }
}

/// <summary>A case row that holds characters.</summary>
public class BagBanContentVessel_Case_Chara : BagBanContentVessel_Case, ICharaBagBanContent
{
    public Character? GetTarChara(string charaName) => FindCharacter(charaName);
}
