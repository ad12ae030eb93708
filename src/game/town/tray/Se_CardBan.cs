namespace Lumo.Game.Town;

/// <summary>The tray that holds the child's cards, with a tab each for buildings, decorations and characters.</summary>
public sealed partial class Se_CardBan : Component
{
    public const float SlideSeconds = 0.3f;

    const float RewindSeconds = 0.5f;

    public float showAnchY;
    public float hideAnchY = -241;
    public List<Se_CardBanTitle> cardBanTitles = [];
    public Action<SelectRoom.Se_BanTitleType>? onSwitchTitle;

    /// <summary>Raised when a card has become a map entity.</summary>
    public Action<CardItem>? onCardCreatBuild;

    Button closeBtn = null!;
    Tween? moveYTween;

    /// <summary>The row of the tab that was last selected.</summary>
    public Se_CardBanContentVessel nowCardContentVessel { get; private set; } = null!;

    public ScrollView banScrollRect { get; private set; } = null!;

    /// <summary>Changes at the start of a slide.</summary>
    public bool isOpened { get; private set; }

    public Se_CardBanContentVessel? RowOf(CardTitleType group) => TabOf(group)?.tarContentVessel;

    public void OpenCloseCardBan(bool isOpen, float duration)
    {
        if (isOpened == isOpen)
            return;
        isOpened = isOpen;
        moveYTween?.Kill();
        moveYTween = Node.Rect().AnchorYTo(isOpen ? showAnchY : hideAnchY, duration);
        if (isOpen)
            closeBtn.Node.SetActive(true);
        else
            moveYTween.OnComplete(HideContents);
    }

    /// <summary>Selects a tab, opening the tray if need be.</summary>
    public void SwitchTitle(SelectRoom.Se_BanTitleType titleType)
    {
        OpenCloseCardBan(true, SlideSeconds);
        cardBanTitles.ForEach(tab => tab.SetSele(tab.titleType == titleType));
        nowCardContentVessel = cardBanTitles.Last(tab => tab.titleType == titleType).tarContentVessel!;
        nowCardContentVessel.CardPerspective();
    }

    /// <summary>Takes a map entity back as one card.</summary>
    public void PutInVessel(Se_CardBanGoods tarBanGoods) => RowOf(tarBanGoods.titleType)?.PutInVessel(tarBanGoods);

    /// <summary>Takes in a won card.</summary>
    public void PutInVessel(CardItem tarCardItem, bool isShowBan, bool isSwitchTitle)
    {
        if (isShowBan)
            OpenCloseCardBan(true, SlideSeconds);
        if (TabOf(tarCardItem.cardConfigModel.cardTitleType) is not { } tab)
            return;
        if (isSwitchTitle)
            onSwitchTitle?.Invoke(tab.titleType);
        tab.tarContentVessel?.PutInVessel(tarCardItem);
    }

    /// <summary>Scrolls the row back to its first card.</summary>
    public void MoveContentToRight()
    {
        var view = banScrollRect;
        view.Horizontal = false;
        Tween.Value(view.HorizontalPosition, 0, RewindSeconds, position => view.HorizontalPosition = position)
            .SetTarget(Node).SetEase(Ease.InOutSine).OnComplete(() => view.Horizontal = true);
    }

    /// <summary>The finger that pulled a card out no longer scrolls the row.</summary>
    internal void LetGoOfScrolling()
    {
        banScrollRect.Enabled = false;
        banScrollRect.Enabled = true;
    }

    protected override void Start()
    {
        closeBtn = Node.RequireChild<Button>("closeBtn");
        banScrollRect = Node.RequireChild<ScrollView>("Scroll View");
        cardBanTitles.ForEach(tab => tab.Init(this));
        EventManager.Instance.PreRegister(EventID.CloseLoading, CloseLoading);
        banScrollRect.Scrolled += _ => nowCardContentVessel.CardPerspective();
        onSwitchTitle += SwitchTitle;
        closeBtn.Clicked += OnCloseClick;
        onSwitchTitle(cardBanTitles[0].titleType);
        OpenCloseCardBan(false, 0);
    }

    protected override void OnDestroy() => EventManager.Instance.UnRegister(EventID.CloseLoading, CloseLoading);

    Se_CardBanTitle? TabOf(CardTitleType group) => cardBanTitles.Find(tab => tab.Shows(group));

    void CloseLoading() => WaitInBanCardInBan1(withAnim: true);

    void OnCloseClick()
    {
        AudioManager.PlaySound(SoundType.closeRenBanshi);
        OpenCloseCardBan(false, SlideSeconds);
    }

    void HideContents()
    {
        closeBtn.Node.SetActive(false);
        cardBanTitles.ForEach(tab => tab.SetSele(false));
    }
}
