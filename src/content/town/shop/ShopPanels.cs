/*
 * Builds the card shop and the panel shown when coins run short. The shop makes one Stall for each
 * of three card groups and gives the resulting pools to UI_CoinBuyCard; each stall gets its two
 * price buttons from BuyButton. Both panels also offer coins for a video, the shop through
 * AdvertButton and the other through AdvertCard. Prices and coin amounts are written from the
 * constants of the classes that own them, so the labels follow when those change.
 */
using static Lumo.Game.Town.CardNameType;

namespace Lumo.Content.Town;

/// <summary>The card shop, a fair with three stalls, and the panel for a purse that is too light.</summary>
public static class ShopPanels
{
    /// <summary>
    /// A buy button is 524 wide, so this leaves 86 between the buttons of neighbouring stalls.
    /// </summary>
    const float StallSpacing = 610;

    static readonly PanelKind Shop = PanelKind.Of<UI_CoinBuyCard>(UIPanelEnum.UI_CoinBuyCardPanel, root =>
    {
        root.Backdrop(DrawPanels.Stage + "fair");
        // Anchored to the middle of the bottom edge. Stall parts are measured from this point, 445
        // up, so the lowest button, at -332, has its centre 113 above the edge.
        var stalls = root.Box("panel", (0, 445)).From((0.5f, 0));
        root.Get<UI_CoinBuyCard>()!.cardPoolList =
        [
            Stall(stalls, -StallSpacing, CardTitleType.building, [building_MouthRoom, building_LabRoom, building_BabyRoom]),
            Stall(stalls, 0, CardTitleType.decor, [decor_Forest, decor_Swing, decor_Fountain]),
            Stall(stalls, StallSpacing, CardTitleType.character, [chara_mao, chara_ren10, chara_xiongmao]),
        ];
        root.RoundButton("closeBtn", "close", (-109, -98), "coral").From((1, 1)).Quiet();
        AdvertButton(root);
        root.CoinCounter("balance").Add<CoinPanel_Display>();
    });

    static readonly PanelKind NotEnough = PanelKind.Of<UI_CoinNotEnough>(UIPanelEnum.UI_CoinNotEnough, root =>
    {
        root.Dimmer();
        var window = root.Window((1300, 760), "rose", at: (0, -50));
        window.CloseButton().Quiet();
        window.Drawing("purse", RewardKit.Parts + "empty-purse", (-270, 100), scale: 1.25f).Swaying(3);
        window.Text("msgText", (-260, -190), (640, 250), fontSize: 52);
        AdvertCard(window);
    });

    /// <summary>
    /// The samples only decorate the stall; the pool is told the group and not these cards. The
    /// group also names the node, as in "buildingPool", and picks the colour of the stall's
    /// picture.
    /// </summary>
    static UI_CBC_CardPool Stall(Node parent, float x, CardTitleType group, CardNameType[] samples)
    {
        var colour = CardFaces.ColourOf(group);
        var stall = parent.Box($"{group}Pool", (x, 0));
        var pool = stall.Add<UI_CBC_CardPool>();
        stall.Drawing("stall", $"{DrawPanels.Stage}stall@{colour}");
        pool.cardTitleType = group;
        pool.magicCircleImg = stall.Drawing("magicCircle", DrawPanels.Stage + "magic-circle", (0, -44)).Get<Image>()!;
        // Taking the time from x keeps the three fans out of step: about 2.3, 2.6 and 2.9 seconds
        // from left to right.
        stall.Fan([.. samples.Select(CardFaces.AddressOf)], height: 236, at: (0, 92), spread: 0.56f).Floating(9, seconds: 2.6f + x / 2000);
        // The second argument of Range is a count, so n runs from -3 to 3 and the seven lights
        // spread evenly from -246 to 246.
        pool.lightImgs = [.. Enumerable.Range(-3, 7).Select(n => stall.Drawing("light", DrawPanels.Stage + "light", (n * 82, 272)).Get<Image>()!)];
        BuyButton(stall, "btnOne", "oneText", y: -192, "leaf", [CardFaces.BackOf(group)], UI_CBC_CardPool.PriceOfOne);
        // Three backs stand for the ten cards, as a fan of ten would not fit at the end of the
        // button.
        BuyButton(stall, "btnTen", "tenText", y: -332, "coral", [.. Enumerable.Repeat(CardFaces.BackOf(group), 3)], UI_CBC_CardPool.PriceOfTen);
        return pool;
    }

    /// <summary>
    /// The caption is the name of the text node, not its wording, which isn't set here. The button
    /// has no icon because the fan takes that place; text, coin and price follow to the right.
    /// </summary>
    static void BuyButton(Node stall, string name, string caption, float y, string colour, string[] cards, int price)
    {
        var button = stall.PillButton(name, icon: null, (0, y), colour, width: 524);
        button.Fan(cards, height: 76, at: (-184, 12));
        button.Text(caption, (-22, 9), (200, 92), fontSize: 34).OnColour(colour);
        button.Drawing("coin", Coins.Coin, (112, 10), scale: 0.6f);
        button.Amount("price", $"{price}", (184, 10), fontSize: 46, colour);
    }

    static void AdvertButton(Node root)
    {
        var button = root.PillButton("adCoinBtn", icon: null, (280, -102), "lilac", width: 440).From((0, 1)).Touchable();
        button.Drawing("television", RewardKit.Parts + "television", (-136, 12), scale: 0.62f).Swaying();
        button.Amount("amount", $"+{UI_CoinBuyCard.AdvertCoins}", (10, 10), colour: "lilac");
        // Heap and number come from the same constant, so the picture can't disagree with the
        // amount.
        button.Drawing("coins", Coins.HeapOf(UI_CoinBuyCard.AdvertCoins), (144, 16), scale: 0.62f);
    }

    static void AdvertCard(Node window)
    {
        var card = window.Card("adCoinCard", (330, -4), (460, 600), "lilac");
        card.Text("titleText", (0, 236), (410, 84), fontSize: 44).OnColour("lilac");
        var well = card.Well("well", (0, 40), (400, 290), "lilac");
        var heap = well.Drawing("heap", Coins.Sheet + "stacks", (0, 30), scale: 1.25f);
        well.Amount("amount", $"+{AdRewardCoinCard.Coins}", (0, -98), fontSize: 60);
        well.Text("countText", (140, 104), (100, 50), fontSize: 38);
        var button = card.PillButton("getBtn", "video", (0, -200), "sky", width: 390, caption: "getBtnText");
        // Added last, because its list needs the card, well, heap and button to exist.
        card.Add<AdRewardCoinCard>().payedDarkTfs = [card, well, heap, button];
    }
}
