using Lumo.Content.Services;
using Lumo.Content.Town;

namespace Lumo.Content.Panels;

/// <summary>The UI that stays from room to room: the back button, the town's corner buttons, the panels' parent and the toasts.</summary>
public static class GameUiRoot
{
    public static readonly Template Template = new("GameUI", root =>
    {
        root.ScreenCanvas(CanvasOrder.Panels).Add<GameUI>();
        root.Child("EventSystem").Add<UiInput>();
        root.RoundButton("backBtn", "back", Back_Btn.CornerPosition).From(Back_Btn.Corner).Quiet().Add<Back_Btn>();
        TopRightButtons(root);
        root.AddRewardButtons();
        Settings(root);
        Toasts(root);
    });

    static void TopRightButtons(Node root)
    {
        // In the town the back button joins this group; it has the same top left corner there as in every room.
        var group = root.Box("ruGroup", Back_Btn.CornerPosition, (140, 140)).From(Back_Btn.Corner).InRow(spacing: 24);
        group.Get<RowLayout>()!.Alignment = (0.5f, 0.5f);
    }

    /// <summary>It comes after the reward buttons, so that its menu unfolds over them.</summary>
    static void Settings(Node root)
    {
        var holder = root.Box("settings", (-109, -98)).From((1, 1));
        holder.Add<Se_SettingBtn>();
        holder.AddSettingsMenu(holder.RoundButton("settingBtn", "gear", default, "sky", size: 120));
    }

    /// <summary>Panels are added at the end of the root, so the toasts need a place of their own in front of them.</summary>
    static void Toasts(Node root)
    {
        var toasts = root.Box("notices", (0, 160));
        toasts.Add<Canvas>(canvas => (canvas.FollowsCamera, canvas.SortAtRoot, canvas.Order) = (false, true, CanvasOrder.Panels + 1));
        toasts.Add<NoticeUIManager>();
    }
}
