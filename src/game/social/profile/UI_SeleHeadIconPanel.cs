/*
 * Shows the avatars from the configuration as a scrolling grid and reports the picked one through
 * Choice. InitAll builds one item per configuration row, and StartOn refreshes those same items
 * for each opening, restores the selection, scrolls and staggers the marks on new avatars. An item
 * becomes the choice through SelectedHeadIcon, which also moves the one shared selection frame.
 * Closing clears the saved "new" flags, while hiding resets the marks on the items.
 */
namespace Lumo.Game.Social;

/// <summary>The avatar picker: a grid of every avatar, in which the locked and the newly unlocked ones are marked.</summary>
public sealed class UI_SeleHeadIconPanel : PickerPanel<string>
{
    const float FirstMarkDelay = 0.3f;
    const float MarkInterval = 0.2f;

    public Picture lockedHeadIconSpr = null!;

    Node hintSeleImg = null!;
    ScrollView scrollRect = null!;
    List<UI_SH_HeadIcon> allHeadIcons = [];
    UI_SH_HeadIcon? selectedHeadIcon;

    protected override string? Choice => selectedHeadIcon?.headIconName;

    static List<Se_HeadIconConfig> headIconConfigModel => SelectRoom.seleRoomConfigModel!.headIconConfigModel;

    public static void Open(string? avatar, Action<string?> onClosed) => GameUI.Instance.ShowUI(UIPanelEnum.UI_SeleHeadIconPanel, avatar, onClosed);

    /// <summary>Scrolls an item to the middle of a view, as far as the content allows.</summary>
    public static void Nevigate(ScrollView view, UiRect item)
    {
        // Both middles are taken in the view's own space so that they can be subtracted. An item
        // 100 to the right of the middle gives a gap of -100; with 400 of hidden content the
        // normalized position rises by 0.25.
        var gap = MiddleOf(view.Viewport) - MiddleOf(item);
        var range = view.Content.Size - view.Viewport.Size;
        var now = view.NormalizedPosition;
        view.NormalizedPosition = new Vec2(Shifted(now.x, gap.x, range.x), Shifted(now.y, gap.y, range.y));

        Vec3 MiddleOf(UiRect rect) => view.Node.ToLocal(ConvertLocalPosToWorldPos(rect));

        // Content no larger than the viewport has nothing to scroll, so its position is kept and
        // the division by zero or a negative range is avoided.
        static float Shifted(float position, float gap, float range) => Maths.Clamp01(range > 0 ? position - (gap / range) : position);
    }

    public override void InitAll()
    {
        base.InitAll();
        hintSeleImg = Node.RequireChild("hintSeleImg");
        scrollRect = Node.RequireChild<ScrollView>("Scroll View");
        var headIconModel = Node.RequireChild("headIcon");
        allHeadIcons = headIconConfigModel.ConvertAll(row =>
        {
            var item = scrollRect.AddItem<UI_SH_HeadIcon>(headIconModel);
            item.Node.Name = row.iconName;
            item.Init(this, row);
            return item;
        });
        Node.RequireChild<Label>("titleText").Show(LocalizationKey.chooseAvatarTitle);
    }

    public void SelectedHeadIcon(UI_SH_HeadIcon? item)
    {
        // Null clears the choice and hides the frame; otherwise the item takes over the frame,
        // which all items share.
        selectedHeadIcon = item;
        hintSeleImg.SetActive(item is not null);
        item?.Wear(hintSeleImg);
    }

    public override void ClosePanel()
    {
        // Only unlocked avatars lose the flag, so a locked one keeps whatever it holds.
        foreach (var seen in SavedAvatars.All.Where(avatar => avatar.lockType == HeadIconLockType.unlock))
            seen.isHintNew = false;
        NoobGuideCtrl.Leading?.OverSelectHeadFun();
        base.ClosePanel();
    }

    public override void OnHide()
    {
        allHeadIcons.ForEach(item => item.ResetNewMark());
        base.OnHide();
    }

    protected override void StartOn(string? choice)
    {
        UnlockAllButLevelRewards();
        allHeadIcons.ForEach(item => item.InitData());
        // A choice that matches no item yields null, which leaves nothing selected.
        SelectedHeadIcon(allHeadIcons.Find(item => item.headIconName == choice));
        // Nevigate measures item positions and content size, so the layout has to be up to date
        // before it runs.
        scrollRect.Content.Get<LayoutGroup>()!.Rebuild();

        var news = allHeadIcons.FindAll(item => item.isHintNew);
        // The first new avatar takes precedence over the selected one; with neither, the view
        // stays where it is.
        if ((news.FirstOrDefault() ?? selectedHeadIcon) is { } first)
            Nevigate(scrollRect, first.Node.Rect());
        // The marks follow one another in grid order: 0.3 s for the first, then 0.5 s, 0.7 s and
        // so on.
        foreach (var (place, item) in news.Index())
            item.StampNewMark(FirstMarkDelay + (MarkInterval * place));
    }

    /// <summary>The middle of a rectangle in the world, wherever its pivot lies.</summary>
    static Vec3 ConvertLocalPosToWorldPos(UiRect rect) => rect.Node.ToWorld(rect.Area.Center);

    /// <summary>At every opening, because the pooled panel can outlive the record that it was first opened with.</summary>
    static void UnlockAllButLevelRewards()
    {
        foreach (var avatar in headIconConfigModel.Select(SavedAvatars.Of))
        {
            // Rows already unlocked need nothing and locked ones must stay so; every other lock
            // type is unlocked here.
            if (avatar.lockType is not (HeadIconLockType.unlock or HeadIconLockType.locked))
                SavedAvatars.Unlock(avatar);
        }
    }
}
