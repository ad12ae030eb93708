/*
 * Builds the daily reward panel from the Week table. For each entry Day makes a card, fills its
 * well through Prize or GrandPrize and attaches a UI_DR_DayCard with the day's number and reward;
 * the panel keeps these in dayItems, in the order of the week. Marks makes the hidden "getting"
 * and "geted" overlays, once on the root in the small size and once on the last day in its own.
 * The look and the reward come from the same entry, so the two cannot drift apart.
 */
using static Lumo.Game.Town.CardTitleType;
using static Lumo.Game.Town.RarityType;

namespace Lumo.Content.Town;

/// <summary>The week of daily presents: six small days and a grand seventh.</summary>
public static class DailyPanel
{
    const float AcceptScale = 1.15f;
    static readonly Vec2 SmallDay = (320, 276);
    static readonly Vec2 LastDay = (380, 576);
    /// <summary>
    /// Read by the same index as Week, so it needs at least as many entries.
    /// </summary>
    static readonly string[] DayColours = ["mint", "sky", "lilac", "rose", "mint", "sky", "sun"];

    /// <summary>
    /// The last entry is the one drawn as the grand prize, whatever the length of the table.
    /// </summary>
    static readonly (int Coins, UI_DailyReward.RewardCardDetail[] Cards)[] Week =
    [
        (100, [new(building, common)]),
        (150, [new(character, common)]),
        (200, [new(decor, gold)]),
        (250, [new(building, gold)]),
        (300, [new(character, gold), new(decor, common)]),
        (400, [new(building, common), new(decor, shine)]),
        (800, [new(character, shine), new(decor, gold), new(building, shine)]),
    ];

    static readonly PanelKind Panel = PanelKind.Of<UI_DailyReward>(UIPanelEnum.UI_DailyRewardPanel, root =>
    {
        root.Dimmer();
        Marks(root, SmallDay);
        var window = root.Window((1560, 904), at: (0, -20));
        var panel = root.Get<UI_DailyReward>()!;
        (panel.greyMat, panel.spriteAtlas) = (Material.Grey, PictureSet.Load(RewardKit.Titles));
        panel.dayItems = [.. Enumerable.Range(0, Week.Length).Select(index => Day(window, index))];
        window.Drawing("titleImg", $"{RewardKit.Titles}/dailyRewardTitle_default", (0, -6)).From((0.5f, 1));
        window.CloseButton().Quiet();
        AcceptButton(window);
    });

    static void AcceptButton(Node window)
    {
        // Under the days and inside the frame, clear of its rim.
        var button = window.PillButton("acceptBtn", "check", (0, -334), width: 460, caption: "acceptText").Quiet();
        // Takes the button's own size, so it still covers the button if the width above changes.
        var dark = button.Sliced("darkImg", Kit.Part("pill", "steel"), default, button.Rect().Size).Get<Image>()!;
        dark.Color = new Color(0.75f, 0.75f, 0.75f, 0.8f);
        button.Glitter("UIParticle", (460, 130));
        // Scales the dark cover and the glitter along with the button: 460 wide becomes 529.
        button.LocalScale = Vec3.One * AcceptScale;
    }

    static UI_DR_DayCard Day(Node window, int index)
    {
        var (coins, cards) = Week[index];
        var isLast = index == Week.Length - 1;
        var (size, colour) = (isLast ? LastDay : SmallDay, DayColours[index]);
        // Small days fill two rows of three: index 4 gives 4 % 3 * 340 - 540 = -200 and y -99. The
        // rows reach from 339 down to -237, which is 576 high with its middle at 51, just the
        // height and place of the last day. A change to SmallDay or the steps must be carried over
        // to LastDay.
        var day = window.Card($"day{index + 1}", isLast ? (510, 51) : (index % 3 * 340 - 540, index < 3 ? 201 : -99), size, colour);
        day.Text("dayText", (0, -42), (size.x - 40, 56), fontSize: 42).From((0.5f, 1)).OnColour(colour);
        var well = day.Well("well", (0, -20), size - new Vec2(40, 104), colour);
        string[] backs = [.. cards.Select(card => CardFaces.BackOf(card.titleType))];
        if (isLast)
            GrandPrize(day, well, coins, backs);
        else
            Prize(well, coins, backs);
        // Numbers count from 1 though the index starts at 0. The cards are spread into a new list,
        // so adding to or removing from it leaves Week alone.
        return day.Add<UI_DR_DayCard>(card => (card.todayNum, card.rewardDetail) = (index + 1, new() { coinCount = coins, cardDetailList = [.. cards] }));
    }

    static void Prize(Node well, int coins, string[] backs)
    {
        // Two cards fan out wider than one, so they are drawn lower to fit beside the heap.
        well.Fan(backs, height: backs.Length > 1 ? 112 : 140, at: (66, 0));
        well.Drawing("heap", Coins.HeapOf(coins), (-68, 22), scale: 0.68f);
        well.Text("coinText", (-66, -62), (140, 56), fontSize: 44);
    }

    static void GrandPrize(Node day, Node well, int coins, string[] backs)
    {
        well.Rays(scale: 0.85f);
        well.Fan(backs, height: 180, at: (0, 135));
        well.Drawing("heap", Coins.HeapOf(coins), (0, -62), scale: 1.3f);
        well.Text("coinText", (0, -196), (240, 70), fontSize: 60);
        Marks(day, LastDay);
    }

    static void Marks(Node parent, Vec2 size)
    {
        // Slightly larger than the day it marks, so that a rim shows around it: 336 by 288 for a
        // small day.
        parent.Sliced("getting", RewardKit.Parts + "today", default, size + new Vec2(16, 12)).Pressable().Quiet().Hidden().Glitter("glitter", size);
        parent.Drawing("geted", RewardKit.Parts + "done", scale: 1.1f).Hidden();
    }
}
