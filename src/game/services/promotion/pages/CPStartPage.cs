/*
 * Builds the title's promotion row once the downloaded configuration is ready, either directly in
 * Start or later through its OnReady event. Both buttons stay hidden until Build has something to
 * show on them, and icon requests end with the view through PromotionView.
 */
namespace Lumo.Game.Services;

/// <summary>The title's row of other games. It stays empty until the promotion is known.</summary>
public sealed class CPStartPage : PromotionView
{
    public Button btnHot = null!;
    public Button btnFeatured = null!;
    public Template itemTpl = null!;
    public Node itemContainer = null!;

    protected override void Start()
    {
        btnHot.OnCountedClick("弹窗推荐按钮点击次数", CPManager.Instance.ShowRecDetail);
        btnFeatured.OnCountedClick("热门推荐按钮点击次数", () => LumoUtils.OpenInStore(Promotion.rec.link));
        btnHot.Node.SetActive(false);
        btnFeatured.Node.SetActive(false);
        if (CPNSData.config.IsReady)
            Build();
        else
            CPNSData.config.OnReady += Build;
    }

    protected override void OnDestroy()
    {
        // The base call drops the pending icon requests, whose pictures would otherwise reach
        // destroyed buttons.
        base.OnDestroy();
        CPNSData.config.OnReady -= Build;
    }

    static void Reveal(Button button, Picture picture)
    {
        button.Image.Picture = picture;
        button.Node.SetActive(true);
    }

    void Build()
    {
        CPNSData.config.OnReady -= Build;
        CPManager.Instance.ShowRecDetail();
        RequestIcon(Promotion.rec.icon, picture => Reveal(btnFeatured, picture));
        // Without a picture of its own to wait for, the button appears at once with the one it
        // already has.
        if (Promotion.hoticon == "")
            btnHot.Node.SetActive(true);
        else
            RequestIcon(Promotion.hoticon, picture => Reveal(btnHot, picture));
        AddItems(itemTpl, itemContainer, Promotion.startPageList, isStart: true);
    }
}
