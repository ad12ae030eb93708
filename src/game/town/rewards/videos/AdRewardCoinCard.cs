/*
 * Offers coins for adverts up to a daily limit, on whichever panel holds the card. OnEnable starts
 * a new day's count if one is due, and then sets the text, button, pulse and brightness from it.
 * Watch does not redraw the card: when the advert has paid, it raises the count and hides the
 * whole panel, and the next OnEnable shows the new state.
 */
namespace Lumo.Game.Town;

/// <summary>A card on some panel that pays coins for an advert, five times a day.</summary>
public sealed class AdRewardCoinCard : Component
{
    public const int Coins = 100;

    const int AdvertsPerDay = 5;
    const float UsedUpBrightness = 0.8f;

    /// <summary>What is darkened when the day's adverts are used up.</summary>
    public List<Node> payedDarkTfs = [];

    Label countText = null!;
    Button getBtn = null!;
    Tween? pulse;

    static SaveManager.MyDataInfo Counts => SaveManager.Instance.DataInfo;

    protected override void Awake()
    {
        countText = Node.RequireChild<Label>("countText");
        getBtn = Node.RequireChild<Button>("getBtn");
        getBtn.Clicked += Watch;
        Node.RequireChild<Label>("titleText").Show(LocalizationKey.buy_DailyCoins);
        Node.RequireChild<Label>("getBtnText").Show(LocalizationKey.buy_getFree);
    }

    protected override void OnEnable()
    {
        ResetOnNewDay();
        var hasAdvertsLeft = Counts.watchCoinAdCount < AdvertsPerDay;
        countText.Text = $"{Counts.watchCoinAdCount}/{AdvertsPerDay}";
        getBtn.Interactable = hasAdvertsLeft;
        pulse = hasAdvertsLeft ? getBtn.Pulse() : null;
        var brightness = hasAdvertsLeft ? 1 : UsedUpBrightness;
        foreach (var picture in payedDarkTfs.SelectMany(node => node.GetAll<ITintable>()))
            picture.Color = new Color(brightness, brightness, brightness);
    }

    /// <summary>
    /// There is no pulse when the adverts are used up. A running one is ended here, as OnEnable
    /// makes a new one.
    /// </summary>
    protected override void OnDisable() => pulse?.Kill();

    static void ResetOnNewDay()
    {
        // The reset stores a date without a time, so the calendar day decides: a count begun at
        // 23:50 is cleared at 00:05. If the clock goes back, the difference is negative and the
        // count stays.
        if (Clock.Now.Date - Counts.lastCoinAdTime < TimeSpan.FromDays(1))
            return;
        (Counts.lastCoinAdTime, Counts.watchCoinAdCount) = (Clock.Now.Date, 0);
        SaveManager.Instance.SaveMyDataInfo();
    }

    void Watch()
    {
        MyFlurry.LogEvent("每日金币的点击次数");
        var host = Node.GetInParent<UIBase>()!.panelType;
        AdMobRewardedAds.Instance.ShowAds(() =>
        {
            Counts.watchCoinAdCount++;
            GameUI.Instance.HideUI(host);
            GameUI.Instance.coinPanel.CollectDiamond_Eff(GameUI.Instance.Node.Position, Coins);
            SaveManager.Instance.SaveMyDataInfo();
        });
    }
}
