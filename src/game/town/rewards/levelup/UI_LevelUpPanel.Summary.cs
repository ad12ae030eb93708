/*
 * Shows the whole present at once and waits for the tap that hands it over. ShowSummary is reached
 * when OpenGift ends or when a tap skips the rest of it. PreviewReward then hides the box, has
 * LayOut clone one picture for each item, lets them rise in turn, and only after that points
 * continueBtn at GetReward.
 */
namespace Lumo.Game.Town;

// After the gift box: everything that was in it, side by side.
public sealed partial class UI_LevelUpPanel
{
    const int MostLargeItems = 3;
    const int MostItemsInARow = 7;
    const float SmallItemSize = 224;
    const float RiseDistance = 300;
    const float ItemSpacingSeconds = 0.2f;

    /// <summary>
    /// Takes the item's present position as its goal, so the layout must have been rebuilt before.
    /// The item is moved down and made transparent at once, and so stays unseen until its delay is
    /// over.
    /// </summary>
    static void RiseIntoPlace(Node item, float delay)
    {
        var rect = item.Rect();
        var place = rect.AnchoredPosition;
        rect.AnchoredPosition = place.WithY(place.y - RiseDistance);
        rect.AnchorYTo(place.y, 0.5f).SetDelay(delay).OnStart(() => AudioManager.PlaySound(SoundType.levelUpPreviewItem, 0.1f));
        foreach (var graphic in item.GetAllInChildren<Graphic>())
        {
            graphic.SetColorA(0);
            graphic.FadeTo(1, 0.3f).SetDelay(delay);
        }
    }

    void ShowSummary()
    {
        continueBtn.Node.SetActive(false);
        // After a skip the routine would otherwise go on popping items and call ShowSummary a
        // second time.
        StopRoutine(nameof(OpenGift));
        StartRoutine(PreviewReward());
    }

    IEnumerator<Wait> PreviewReward()
    {
        tapToContinueText.ShowTapToContinue();
        giftSkGra.Node.SetActive(false);
        coinText.Node.SetActive(false);
        introText.Node.SetActive(false);
        var items = nowRewardDetail.Items();
        foreach (var (index, item) in LayOut(items).Index())
            RiseIntoPlace(item, ItemSpacingSeconds * index);
        FadeLevel(1, 0.2f);
        // Five items wait 2 seconds: the last starts at 0.8 and has risen by 1.3.
        yield return Wait.Seconds(items.Count * ItemSpacingSeconds + 1);
        continueBtn.onMouseClick = _ => StartRoutine(GetReward());
        continueBtn.Node.SetActive(true);
        tapToContinueText.Node.SetActive(true);
    }

    List<Node> LayOut(List<LevelRewardType> items)
    {
        // Three items still fit the large group, four to seven take reward7, and eight or more
        // take reward10.
        var group = Node.RequireChild(items.Count switch
        {
            <= MostLargeItems => "reward3",
            <= MostItemsInARow => "reward7",
            _ => "reward10",
        });
        group.SetActive(true);
        var shown = items.ConvertAll(item => AddItem(group, item, isLarge: items.Count <= MostLargeItems));
        var layout = group.Get<LayoutGroup>()!;
        layout.Rebuild();

        // The layout would pull the items back while they rise.
        layout.Enabled = false;
        return shown;
    }

    Node AddItem(Node group, LevelRewardType kind, bool isLarge)
    {
        var item = rewardPreObj.Clone(group);
        item.SetActive(true);
        if (isLarge)
            item.Get<Image>()!.SetNativeSize();
        else
            item.Rect().Size = Vec2.One * SmallItemSize;
        var picture = item.RequireChild<Image>("pre");
        picture.Picture = preSprList.Find(candidate => candidate.Name == levelUpPreConfigModelDic[kind].preSprName);
        // Without a matching picture the image is switched off, and the item keeps only its frame.
        picture.Enabled = picture.Picture is not null;
        picture.SetNativeSize();
        var amount = picture.Node.RequireChild<Label>("coinText");
        amount.Text = $"{nowRewardDetail.rewardCoin}";
        amount.Node.SetActive(kind == LevelRewardType.coin);
        return item;
    }
}
