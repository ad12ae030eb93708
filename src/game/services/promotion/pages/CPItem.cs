namespace Lumo.Game.Services;

/// <summary>One game in a promotion list: a tap opens its store page.</summary>
public sealed class CPItem : PromotionView
{
    /// <summary>An item further right than this has not been scrolled into reach yet.</summary>
    const float Reach = 1500;
    const int CountedDetailPlaces = 7;

    public Image icon = null!;

    string link = "";
    string iconUrl = "";
    bool isStartPageItem;
    bool handled;
    bool started;

    public void SetInfo(string link, string iconUrl, bool isStart)
    {
        (this.link, this.iconUrl, isStartPageItem) = (link, iconUrl, isStart);
        Node.SetActive(true);
        if (isStart)
            LoadIcon();
    }

    protected override void Start() => Get<Button>()!.Clicked += OnClick;

    /// <summary>The first frame is let pass, because the list lays its items out only at the end of it.</summary>
    protected override void Update()
    {
        if (started && Node.LocalPosition.x + Node.Parent!.LocalPosition.x <= Reach)
            LoadIcon();
        started = true;
    }

    void LoadIcon()
    {
        if (handled)
            return;
        handled = true;
        RequestIcon(iconUrl, Show);
    }

    void Show(Picture picture) => icon.Picture = picture;

    void OnClick()
    {
        var place = Node.SiblingIndex + 1;
        if (isStartPageItem)
            CPNSData.Report($"外推荐{place}位置的点击次数");
        else if (place <= CountedDetailPlaces)
            CPNSData.Report($"内推荐{place}位置的点击次数");
        LumoUtils.OpenInStore(link);
    }
}
