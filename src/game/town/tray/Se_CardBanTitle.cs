namespace Lumo.Game.Town;

/// <summary>A tab of the card tray.</summary>
public sealed class Se_CardBanTitle : Component
{
    public SelectRoom.Se_BanTitleType titleType;

    /// <summary>The row that the tab shows.</summary>
    public UiRect? tarContent;

    public Picture seleSpr = null!;

    Se_CardBan cardBan = null!;
    Picture? unSeleSpr;
    Color seleColor;
    Button btn = null!;
    Label nameText = null!;

    public Se_CardBanContentVessel? tarContentVessel => tarContent?.Get<Se_CardBanContentVessel>();

    /// <summary>How the analytics events about this tab begin; null for a tab that is not counted.</summary>
    internal string? EventPrefix => titleType switch
    {
        SelectRoom.Se_BanTitleType.building => "板式建筑按钮的",
        SelectRoom.Se_BanTitleType.decor => "板式装饰按钮的",
        SelectRoom.Se_BanTitleType.character => "板式人物按钮的",
        _ => null,
    };

    public void Init(Se_CardBan cardBan)
    {
        this.cardBan = cardBan;
        btn = Get<Button>()!;
        nameText = Node.RequireChild<Label>("nameText");
        (seleColor, unSeleSpr) = (nameText.Color, btn.Image.Picture);
        tarContentVessel?.Init(cardBan);
        btn.Clicked += OnClick;
        nameText.Show(Enum.Parse<LocalizationKey>("cardBanTitle_" + titleType));
        ShowAs(isSelected: false);
    }

    public void SetSele(bool isSele)
    {
        ShowAs(isSele);
        tarContent?.Node.SetActive(isSele);
        if (isSele && tarContent is not null)
            cardBan.banScrollRect.Content = tarContent;
    }

    /// <summary>Tabs and card groups go by the same names, but not by the same numbers.</summary>
    internal bool Shows(CardTitleType group) => titleType.ToString() == group.ToString();

    void ShowAs(bool isSelected)
    {
        btn.Image.Picture = isSelected ? seleSpr : unSeleSpr;
        btn.Image.SetNativeSize();
        nameText.Color = isSelected ? seleColor : Color.White;
    }

    void OnClick()
    {
        if (EventPrefix is { } prefix)
            MyFlurry.LogEvent(prefix + "点击次数");
        AudioManager.PlaySound(cardBan.isOpened ? SoundType.switchCardBanTitle : SoundType.openRenBanshi);
        cardBan.onSwitchTitle?.Invoke(titleType);
    }
}
