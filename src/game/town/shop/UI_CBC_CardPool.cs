/*
 * Runs one stall from tap to draw. The shop panel calls Init first, which hands over the panel
 * that Charge closes later, wires both buttons and starts the endless light effects. A draw goes
 * on to its card panel and the save only after Charge has taken the price.
 */
namespace Lumo.Game.Town;

/// <summary>One stall of the card shop: it sells one or ten random cards of its category.</summary>
public sealed class UI_CBC_CardPool : Component
{
    public const int PriceOfOne = 100;
    public const int PriceOfTen = 800;

    const CardNameType GuideCard = CardNameType.building_BabyRoom;

    public CardTitleType cardTitleType;
    public Image magicCircleImg = null!;
    public List<Image> lightImgs = [];

    UI_CoinBuyCard coinBuyCard = null!;
    Tween? magicCircleImgColorTween;

    /// <summary>
    /// Buildings share the default with any category not named above.
    /// </summary>
    string EventPrefix => cardTitleType switch
    {
        CardTitleType.character => "人物卡",
        CardTitleType.decor => "装饰卡",
        _ => "建筑卡",
    };

    public void Init(UI_CoinBuyCard shop)
    {
        coinBuyCard = shop;
        SetUpButton("btnOne", "oneText", LocalizationKey.draw1Card, DrawOne);
        SetUpButton("btnTen", "tenText", LocalizationKey.draw10Card, DrawTen);
        // The hue swings from 300 to 400 and back, wrapping past red: 380 becomes 20, which keeps
        // the value passed on below 1.
        magicCircleImgColorTween = Tween.Value(300, 400, 3, hue => magicCircleImg.Color = Color.FromHsv(hue % 360 / 360, 0.3f, 1))
            .SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopType.Yoyo);
        lightImgs.ForEach(Twinkle);
    }

    /// <summary>
    /// The colour tween loops forever, so it has to be stopped before it writes to an image that is
    /// gone.
    /// </summary>
    protected override void OnDestroy() => magicCircleImgColorTween?.Kill();

    /// <summary>
    /// Random length and starting point keep the lights from pulsing in step.
    /// </summary>
    static void Twinkle(Image light) => light.FadeTo(0.5f, Chance.Range(1f, 1.5f))
        .SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopType.Yoyo).Goto(Chance.Value, play: true);

    void SetUpButton(string name, string caption, LocalizationKey key, Action draw)
    {
        var button = Node.RequireChild<Button>(name);
        button.Clicked += draw;
        button.Node.RequireChild<Label>(caption).Show(key);
    }

    void DrawOne()
    {
        // Logged before the charge, so taps without enough coins count too.
        MyFlurry.LogEvent(EventPrefix + "单抽的点击次数");
        if (!Charge(PriceOfOne))
            return;
        if (NoobGuideCtrl.IsOver)
        {
            GameUI.Instance.ShowUI(UIPanelEnum.UI_Draw1Card, cardTitleType);
        }
        else
        {
            // During the guide the card is fixed and granted here, and the panel receives that
            // card instead of a category to draw from.
            Prizes.Grant(GuideCard);
            GameUI.Instance.ShowUI(UIPanelEnum.UI_Draw1Card, GuideCard);
        }
        PlayDataModule.Current.SaveAllData();
    }

    void DrawTen()
    {
        MyFlurry.LogEvent(EventPrefix + "十连的点击次数");
        if (!Charge(PriceOfTen))
            return;
        GameUI.Instance.ShowUI(UIPanelEnum.UI_Draw10Card, cardTitleType);
        PlayDataModule.Current.SaveAllData();
    }

    /// <summary>Takes the price and closes the shop, or else says that the coins are not enough.</summary>
    bool Charge(int price)
    {
        var isPaid = Purse.TrySpend(price);
        if (isPaid)
            coinBuyCard.ClosePanel();
        else
            GameUI.Instance.ShowUI(UIPanelEnum.UI_CoinNotEnough);
        return isPaid;
    }
}
