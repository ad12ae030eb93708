namespace Lumo.Game.Town;

/// <summary>A stage on which won cards are turned over. A tap hurries it; a tap on the finished cards takes them.</summary>
public abstract class DrawPanel : UIBase
{
    public Picture buildingBackCardSpr = null!;
    public Picture decorBackCardSpr = null!;
    public Picture charaBackCardSpr = null!;

    protected UIHandler bgUIHandle = null!;
    protected Label tapToContinueText = null!;
    protected bool isDrawing;

    Image bgImg = null!;
    Action? onClosePanel;

    public override void InitAll()
    {
        base.InitAll();
        bgImg = Node.RequireChild<Image>("bg");
        bgUIHandle = bgImg.Get<UIHandler>()!;
        bgUIHandle.onMouseClick = _ => OnClick();
        bgUIHandle.canUse = false;
        tapToContinueText = Node.RequireChild<Label>("tapToContinueText");
        tapToContinueText.ShowTapToContinue();
    }

    public override void OnShow(object?[] args)
    {
        base.OnShow(args);
        bgImg.FitToScreen();
        onClosePanel = args.ElementAtOrDefault(1) as Action;
    }

    public override void OnHide() => SpawnManager.Instance.MyDestory(this, true);

    /// <summary>Stays up for one more frame, so that the next card's panel follows without a gap.</summary>
    public override void ClosePanel()
    {
        bgUIHandle.canUse = false;
        onClosePanel?.Invoke();
        this.ThisDelayFrameCall(1, base.ClosePanel);
    }

    protected static CardConfigModel RowOf(CardNameType card) => CardCtrl.Instance.cardConfigDic[card];

    /// <summary>Replaces a card's back with its face.</summary>
    protected static CardItem TurnOver(CardNameType name, Sprite back, Node holder)
    {
        back.Node.SetActive(false);

        // Never saved as an object: the waiting list already keeps it, and a saved one would hang in the air after a restart.
        var card = CardCtrl.Instance.CreatCardItem(name, RowOf(name).defStackCount, true, holder, null, null);
        card.SetCanTouch(false);
        card.localPos = new Vec3(0, -card.Get<BoxCollider>()!.Size.y / 2, 0);
        card.localScale = Vec3.One;
        card.localAngle = Vec3.Zero;
        return card;
    }

    /// <summary>In the town the cards fly into the tray; anywhere else they go on waiting for it.</summary>
    protected static void HandToTray(List<CardItem> cards, SoundType sound)
    {
        cards.ForEach(card => card.SetCanTouch(true));
        if (SelectRoom.Current?.cardBan is not { } tray)
            return;
        var names = cards.ConvertAll(card => card.nameType);
        var layoutSeconds = Se_CardBanContentVessel.fitContentDuration;
        Se_CardBanContentVessel.fitContentDuration = cards.Count > 1 ? 0 : layoutSeconds;
        foreach (var card in cards)
        {
            // One that no longer waits has been fetched by the tray itself.
            if (Prizes.Record.waitInBanCards.Remove(card.nameType))
                tray.PutInVessel(card, isShowBan: true, isSwitchTitle: true);
        }
        Se_CardBanContentVessel.fitContentDuration = layoutSeconds;
        tray.PutInVesselAnimFake(names, RowOf(names[0]).cardTitleType);
        AudioManager.PlaySound(sound);
    }

    protected abstract void Hurry();

    protected abstract void TakeCards();

    protected void ShowBack(Sprite back, CardNameType card) => back.Picture = RowOf(card).cardTitleType switch
    {
        CardTitleType.building => buildingBackCardSpr,
        CardTitleType.decor => decorBackCardSpr,
        CardTitleType.character => charaBackCardSpr,
        _ => back.Picture,
    };

    protected void InviteTap()
    {
        bgUIHandle.canUse = true;
        tapToContinueText.Node.SetActive(true);
    }

    void OnClick()
    {
        if (isDrawing)
        {
            Hurry();
            return;
        }
        TakeCards();
        ClosePanel();
    }
}
