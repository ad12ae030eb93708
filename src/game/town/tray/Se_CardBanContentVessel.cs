namespace Lumo.Game.Town;

/// <summary>One row of the card tray. Cards that come in join a stack of their name where there is room, or start a new one.</summary>
public partial class Se_CardBanContentVessel : Vessel
{
    const float ResizeSeconds = 0.3f;
    const float StraightenSeconds = 0.2f;

    /// <summary>A card that is larger than this is well within view.</summary>
    const float InViewScale = 0.8f;

    const int FewInView = 2;

    /// <summary>Where the row is scrolled to when the town has loaded.</summary>
    public Vec2 anchorPos;

    public Se_CardBan cardBan { get; private set; } = null!;

    /// <summary>The stacks and the add button, from left to right.</summary>
    public List<CardCtrl.IBanCard> childCards { get; } = [];

    protected override EEntityType EntityType => EEntityType.Se_CardBanContentVessel;

    static SelectRoom seleRoom => SelectRoom.Current!;

    int UsableCardsInView => childCards.OfType<CardItem>().Count(card => card.localScale.x > InViewScale && card.stuffData.nowCount > 0);

    public void Init(Se_CardBan cardBan)
    {
        this.cardBan = cardBan;
        cardBan.onCardCreatBuild += OnCardCreatBuild;
    }

    public override void Init_DoneData()
    {
        base.Init_DoneData();
        if (SaveManager.Instance.isSaveInitData)
            ScrollToStartIfLong();
        else
            Node.Rect().AnchoredPosition = anchorPos;
    }

    /// <summary>Takes in a stack of the play file, or the add button.</summary>
    public override bool InitInVessel(Goods inGoods)
    {
        inGoods.wasInVessels.Add(this);
        inGoods.parentVessel = this;
        if (IsFull())
            return false;
        inGoods.Node.SetParent(Node);
        if (inGoods is Se_CardItem card && TryStack(card.nameType, card.stuffData.nowCount))
        {
            SpawnManager.Instance.MyDestory(card, false);
            return true;
        }

        inGoods.canMove = false;
        childGoodss.Add(inGoods);
        AddChildStuffs((CardCtrl.IBanCard)inGoods);
        return true;
    }

    /// <summary>Takes a map entity back as one card.</summary>
    public void PutInVessel(Se_CardBanGoods tarBanGoods)
    {
        if (TryStack(tarBanGoods.nameType, 1))
        {
            FitContent();
        }
        else
        {
            Log.Error("没有空位放这个建筑，新创建一个：" + tarBanGoods);
            StartStack(tarBanGoods.nameType, 1);
        }

        tarBanGoods.OnInCardBan();
        FinishArrival(rewinds: UsableCardsInView <= FewInView);
    }

    /// <summary>Takes in the cards of a won stack, whose own object leaves play.</summary>
    public void PutInVessel(CardItem tarCardItem)
    {
        if (TryStack(tarCardItem.nameType, tarCardItem.stuffData.nowCount))
        {
            SpawnManager.Instance.MyDestory(tarCardItem, false);
        }
        else
        {
            StartStack(tarCardItem.nameType, tarCardItem.stuffData.nowCount);
            tarCardItem.InTrash();
        }

        FinishArrival(rewinds: UsableCardsInView == 0);
    }

    public override void HowDoInVessel(Goods inGoods, Vec3 dropPos) => AddChildStuffs((CardItem)inGoods);

    public override void OutVessel(Goods outGoods) => LetGoWithoutMoving(outGoods);

    public virtual void AddChildStuffs(params CardCtrl.IBanCard[] cards)
    {
        foreach (var card in cards)
        {
            var goods = (Goods)card;
            goods.Node.SetParent(Node);
            goods.scaleTween = goods.Node.ScaleTo(Vec3.One * card.stuffData.inBanBaseScale, ResizeSeconds);
            goods.rotateTween = goods.Node.RotateLocalTo(Vec3.Zero, StraightenSeconds);
            SelectRoom.SetChildLayer(goods.Node, SelectRoom.layer_seleRoom);
            if (ContainStuff(card))
                continue;
            InsertChild(card);
            card.OnInBanShi();
        }

        FitContent();
    }

    public virtual void RemoveChildStuffs(params CardItem[] cards)
    {
        foreach (var card in cards)
        {
            SelectRoom.SetChildLayer(card.Node, 0);
            if (!childCards.Remove(card))
                continue;
            card.Node.SetParent(MyGlobal.Instance.activeRoom_Tf);
            card.OnOutBanShi();
        }

        FitContent();
    }

    public virtual bool ContainStuff(CardCtrl.IBanCard card) => childCards.Contains(card);

    public virtual bool IsLocked(IInBagBanStuff stuff) => false;

    /// <summary>In front of the first item that lies further right.</summary>
    public virtual void InsertChild(CardCtrl.IBanCard card)
    {
        var place = childCards.FindIndex(other => ((Goods)other).pos.x > ((Goods)card).pos.x);
        childCards.Insert(place < 0 ? childCards.Count : place, card);
    }

    public void OnCardCreatBuild(CardItem useCard) => FitContent();

    public void OnRemoved(Goods outGoods) => RemoveChildStuffs((CardItem)outGoods);

    protected override void Reset() => Mytitle = _MyTitleEnum.seleCardBan;

    bool TryStack(CardNameType name, int count)
    {
        var roomy = childCards.OfType<CardItem>()
            .FirstOrDefault(stack => stack.nameType == name && stack.stuffData.nowCount + count <= stack.stuffData.maxCount);
        roomy?.AddCard(count);
        return roomy is not null;
    }

    void StartStack(CardNameType name, int count) => InVessel(seleRoom.CreatCardItem(name, count, isTemp: true, parent: null));

    void FinishArrival(bool rewinds)
    {
        if (rewinds)
            cardBan.MoveContentToRight();
        seleRoom.toCleanRedGreenTile?.Invoke();
    }
}
