/*
 * Builds four panels from two tables: three card ladders that share Steps and differ in card type,
 * and one ladder of coins from VideoCoins. CardLadder lays its steps in a scrolling row through
 * CardStep, which draws the prize with StepPrize and hands the same numbers to the step's
 * component. The video panel places its steps by hand through VideoStep and joins neighbours with
 * a Track. Steps are numbered from 1 in the components, from 0 in the tables.
 */
namespace Lumo.Content.Town;

/// <summary>The three ladders of free cards, and the ladder of coins for videos.</summary>
public static class LadderPanels
{
    static readonly Vec2 StepSize = (350, 530);
    const float LockedScale = 0.82f;

    /// <summary>
    /// A zero means that the step gives none of that kind, and StepPrize then leaves it out. All
    /// three card ladders read this table, so a change here alters each of them.
    /// </summary>
    static readonly (int Coins, int Cards)[] Steps = [(100, 1), (200, 0), (0, 2), (300, 1), (0, 3), (500, 0), (200, 10)];
    static readonly int[] VideoCoins = [100, 200, 300, 400, 600];

    static readonly PanelKind[] CardLadders =
    [
        CardLadder(UIPanelEnum.UI_CharaCardDash, CardTitleType.character, CardNameType.chara_huli, CardNameType.chara_ren12),
        CardLadder(UIPanelEnum.UI_BuildingCardDash, CardTitleType.building, CardNameType.building_RestaurantRoom, CardNameType.building_MRIRoom),
        CardLadder(UIPanelEnum.UI_DecorCardDash, CardTitleType.decor, CardNameType.decor_Swing, CardNameType.decor_Sakura),
    ];

    static readonly PanelKind Videos = PanelKind.Of<UI_VideoTime>(UIPanelEnum.UI_VideoTime, root =>
    {
        root.Dimmer();
        var window = root.Window((1680, 740), "lilac", at: (0, -60));
        window.Ribbon(width: 800);
        window.CloseButton().Quiet();
        window.Drawing("television", RewardKit.Parts + "television", (-620, 380), scale: 1.3f).Swaying();
        // One box for the tracks, made before the steps so that they are not mixed in among them.
        var paths = window.Box("paths");
        root.Get<UI_VideoTime>()!.steps = [.. Enumerable.Range(0, VideoCoins.Length).Select(index => VideoStep(window, paths, index))];
        window.PillButton("getBtn", "video", (0, -232), "sky", width: 500, caption: "getText");
    });

    /// <summary>
    /// The two samples only decorate the window's corner; the prizes themselves are shown by card
    /// backs of the group.
    /// </summary>
    static PanelKind CardLadder(UIPanelEnum type, CardTitleType group, CardNameType sample, CardNameType rareSample) => PanelKind.Of<UI_CardDash>(type, root =>
    {
        root.Get<UI_CardDash>()!.dashCardType = group;
        root.Dimmer();
        var window = root.Window((1700, 790), CardFaces.ColourOf(group), at: (0, -80));
        var row = window.Well("Scroll View", (0, -30), (1580, 600), "sky").ScrollRow(spacing: 90);
        for (var index = 0; index < Steps.Length; index++)
            CardStep(row, group, index);
        window.Ribbon(width: 960);
        window.Fan([CardFaces.AddressOf(sample), CardFaces.AddressOf(rareSample)], height: 230, at: (-670, 420), spread: 0.6f).Swaying(3);
        window.CloseButton().Quiet();
    });

    static void CardStep(Node row, CardTitleType group, int index)
    {
        var (coins, cards) = Steps[index];
        var colour = index == Steps.Length - 1 ? "sun" : CardFaces.ColourOf(group);
        var step = row.Box($"step{index + 1}", size: StepSize);
        step.Card("card", default, StepSize, colour);
        step.Drawing("arrowImg", RewardKit.Parts + "arrow", (-222, 0));
        StepPrize(step.Well("well", (0, 70), (306, 340), "sun"), group, coins, cards);
        // Lies exactly over the well, with the same place and size, so that the prize itself can
        // be pressed as well as the button below.
        step.Box("getBtn2", (0, 70), (306, 340)).Touchable().Pressable().Glitter("glitter", (300, 330));
        // Shares its place and width with the grey button, so the two are alternatives and not
        // meant to be seen together.
        step.PillButton("getBtn", "gift", (0, -180), width: 316);
        // A locked step's grey button is smaller than the one that can be taken, so that only that one stands out.
        step.PillButton("greyBtn", "lock", (0, -180), "steel", width: 316).Quiet().LocalScale = Vec3.One * LockedScale;
        // Runs after both buttons are made, since it finds them by name.
        foreach (var (button, ink) in new[] { ("getBtn", "leaf"), ("greyBtn", "steel") })
            CaptionBesideIcon(step.Find(button)!, ink);
        // A step without cards gets the type none: the second, with 200 coins and 0 cards, is one.
        step.Add<UI_CardDash_StepCard>(card => (card.dashIndex, card.rewardCoin, card.rewardCardCount) = (index + 1, coins, cards))
            .rewardCardType = cards > 0 ? group : CardTitleType.none;
    }

    /// <summary>The step's button is too narrow for the kit's own arrangement.</summary>
    static void CaptionBesideIcon(Node button, string colour)
    {
        // Needs a button that was made with an icon, or there is nothing to find.
        var icon = button.Find("icon")!;
        (icon.Rect().AnchoredPosition, icon.LocalScale) = ((-100, 9), Vec3.One * 0.75f);
        button.Text("getText", (36, 9), (196, 92), fontSize: 36).OnColour(colour);
    }

    static void StepPrize(Node well, CardTitleType group, int coins, int cards)
    {
        // A step with both, such as 100 coins and 1 card, has cards above and coins below, each
        // smaller. With only one kind, such as 2 cards, it takes the middle and its amount the
        // foot of the well.
        var hasBoth = coins > 0 && cards > 0;
        if (cards > 0)
        {
            // Three backs at most: the step of 10 cards shows three, and the amount beside them
            // says ×10.
            well.Fan([.. Enumerable.Repeat(CardFaces.BackOf(group), Math.Min(cards, 3))], height: hasBoth ? 160 : 170, at: (0, hasBoth ? 66 : 30));
            well.Amount("cardCount", $"×{cards}", hasBoth ? (88, 8) : (0, -112), hasBoth ? 52 : 64);
        }
        if (coins > 0)
        {
            well.Drawing("heap", Coins.HeapOf(coins), hasBoth ? (-66, -96) : (0, 36), hasBoth ? 0.68f : 1.35f);
            well.Amount("coinCount", $"{coins}", hasBoth ? (60, -104) : (0, -112), hasBoth ? 52 : 64);
        }
    }

    static UI_VideoTime_Step VideoStep(Node window, Node paths, int index)
    {
        const float Spacing = 316;
        // The 2 is the middle index of five steps, which puts them at -632, -316, 0, 316 and 632.
        // With another number of entries in VideoCoins the row would no longer be centred.
        var (size, at, coins) = (new Vec2(250, 340), new Vec2((index - 2) * Spacing, 60), VideoCoins[index]);
        var step = window.Card($"step{index + 1}", at, size, "lilac");
        step.Card("check1", default, size, "leaf");
        var well = step.Well("well", (0, 36), (214, 230), "sun");
        well.Drawing("heap", Coins.HeapOf(coins), (0, 24), scale: 0.92f);
        well.Amount("amount", $"{coins}", (0, -78));
        step.Drawing("video", Kit.IconAddress("video", "lilac"), (-52, -116), scale: 0.8f);
        step.Amount("timesText", "", (36, -118), fontSize: 42, "lilac");
        step.Drawing("check2", RewardKit.Parts + "done", (96, 146), scale: 0.8f);
        // The first step has nothing before it, so its path is null and users of pathTf must allow
        // for that. Others get a track half a spacing to their left: for index 1 at -316 - 158 =
        // -474. Cards are 66 apart and the track is 100 long, so it overlaps each by 17.
        var path = index == 0 ? null : Track(paths, at - new Vec2(Spacing / 2, 0));
        return step.Add<UI_VideoTime_Step>(heap => (heap.stepIndex, heap.rewardCoin, heap.pathTf) = (index + 1, coins, path));
    }

    static Node Track(Node paths, Vec2 at)
    {
        var track = paths.Box("path", at, (100, 34));
        // Both bars cover the whole track, the leaf one added after the steel one.
        foreach (var (name, colour) in new[] { ("bg", "steel"), ("check", "leaf") })
            track.Cover(name).Add<Image>().Picture = Picture.Load(Kit.Part("bar", colour));
        return track;
    }
}
