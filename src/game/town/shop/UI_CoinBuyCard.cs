namespace Lumo.Game.Town;

/// <summary>The card shop, where coins are spent: one pool for each category of cards.</summary>
public sealed class UI_CoinBuyCard : UIBase
{
    public const int AdvertCoins = 200;

    public List<UI_CBC_CardPool> cardPoolList = [];

    Image bgImg = null!;

    public override void InitAll()
    {
        base.InitAll();
        bgImg = Node.RequireChild<Image>("bg");
        cardPoolList.ForEach(pool => pool.Init(this));
        Node.RequireChild<Button>("closeBtn").Clicked += Leave;
        Node.RequireChild<UIHandler>("adCoinBtn").onMouseClick = _ => AdMobRewardedAds.Instance.ShowAds(PayForAdvert);
    }

    public override void OnShow(object?[] args)
    {
        base.OnShow(args);
        bgImg.FitToScreen();
    }

    static void PayForAdvert() => GameUI.Instance.coinPanel.CollectDiamond_Eff(GameUI.Instance.Node.Position, AdvertCoins);

    void Leave()
    {
        MyFlurry.LogEvent("抽卡页面返回按钮点击次数");
        if (NoobGuideCtrl.IsOver)
            AdMobInterstitialAds.Instance.ShowAds(ClosePanel);
        else
            ClosePanel();
    }
}

/// <summary>A panel for an album of cards. It has no behaviour of its own.</summary>
public sealed class UI_CardHandBook : UIBase;
