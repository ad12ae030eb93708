/*
 * Builds the town's edge buttons as node trees. Each is a round picture with its decorations, and
 * the component that goes with a button or group is added last, so that its children are already
 * in place. Two methods take the town's canvas, while AddRewardButtons puts the gift, the ladder
 * column and the coin counter on another UI. Nothing here reacts to a press by itself: that is
 * left to the components.
 */
namespace Lumo.Content.Town;

/// <summary>The buttons around the edge of the town that lead to presents, the shop and the treatment room.</summary>
public static class TownButtons
{
    const string Sheet = "town/hud/buttons";
    const float LargeSize = 200;
    const float LadderSize = 120;

    /// <summary>
    /// The lid and its companion hang on the box, so they turn with it while the lid also hops by
    /// itself. The movement fills the first 0.9 of the 3 seconds.
    /// </summary>
    static readonly Rig Gift = new(Sheet, rig =>
    {
        rig.Part("box");
        rig.Parts(["lid", "xintishi"], on: "box");
        rig.Animation("moren", 3).During(0, 0.9f).Turn("box", 0, -9, 9, -7, 5, 0).MoveY("lid", 0, -9, 0, -6, 0);
    });

    /// <summary>For the town's own canvas.</summary>
    public static void AddMiniGameButton(this Node canvas)
    {
        var holder = canvas.Box("miniGame", (130, 135), (LargeSize, LargeSize)).From((0, 0));
        // The scale is 200 / 132, about 1.52. It sits on the button and not on the holder, whose
        // other children keep their own size.
        var button = holder.Drawing("btn", Kit.Part("round", "sky"), scale: LargeSize / 132).Pressable().Quiet();
        button.Drawing("bag", $"{Sheet}/doctors-bag", (-2, 8)).Swaying(4, seconds: 3);
        // A child of the holder and not of the button, so it takes no part in the button's scale.
        holder.Drawing("hint_new", $"{Sheet}/new", (72, 76)).Swaying(14, seconds: 0.9f);
        holder.Add<Se_MiniGameBtn>();
    }

    /// <summary>For the town's own canvas.</summary>
    public static void AddDrawCardButton(this Node canvas)
    {
        var button = canvas.Drawing("drawCardBtn", Kit.Part("round", "sun"), (-130, 135), LargeSize / 132).From((1, 0)).Pressable().Quiet();
        var fan = button.Box("fan", (0, 14)).Swaying(4, seconds: 3.4f);
        fan.Fan([CardFaces.BackOf(CardTitleType.decor), CardFaces.BackOf(CardTitleType.character), CardFaces.BackOf(CardTitleType.building)], height: 108);
        button.Drawing("coin", Coins.Coin, (44, -48), scale: 0.7f);
        button.Add<Se_DrawCardBtn>();
    }

    /// <summary>For the UI that stays from room to room.</summary>
    public static void AddRewardButtons(this Node ui)
    {
        GiftButton(ui);
        LadderButtons(ui);
        ui.CoinCounter("coinPanel").Add<CoinPanel>();
    }

    static void GiftButton(Node ui)
    {
        var button = ui.Drawing("giftBtn", Kit.Part("round", "mint"), (109, -300)).From((0, 1)).Pressable().Quiet();
        // The name played must be that of an animation in the Gift rig.
        button.Box("gift", (0, 4)).AddUiSkeleton(Gift, play: "moren");
        button.Dot("redTf");
        button.Add<Se_GiftBtn>();
    }

    static void LadderButtons(Node ui)
    {
        var group = ui.Box("ruGroup2", (-109, -460), (LadderSize, 560)).From((1, 1)).InColumn(spacing: 12);
        // InColumn has to come first, as the layout fetched here would otherwise be null.
        group.Get<ColumnLayout>()!.Alignment = (0.5f, 1);
        Ladder("buildingDashBtn", CardTitleType.building);
        Ladder("decorDashBtn", CardTitleType.decor);
        Ladder("charaDashBtn", CardTitleType.character);
        var videos = Round("videoCoinBtn", "lilac");
        videos.Drawing("television", RewardKit.Parts + "television", (-2, 2), scale: 0.48f);
        videos.Drawing("coin", Coins.Coin, (34, -32), scale: 0.5f);
        group.Add<Se_RuGroup2>();

        Node Round(string name, string colour) => group.Drawing(name, Kit.Part("round", colour), scale: LadderSize / 132).Pressable();

        void Ladder(string name, CardTitleType cards)
        {
            // Colour and card back both come from the card type, so a ladder's button cannot show
            // one type in another's colour.
            var button = Round(name, CardFaces.ColourOf(cards));
            button.Drawing("card", CardFaces.BackOf(cards), (-4, 8), scale: 0.31f).SetLocalEulerAngleZ(8);
            button.Drawing("steps", $"{Sheet}/steps", (32, -28), scale: 0.9f);
        }
    }
}
