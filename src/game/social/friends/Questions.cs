namespace Lumo.Game.Social;

/// <summary>What the friends page asks before it acts.</summary>
static class Questions
{
    /// <param name="uid">Null visits a player of the server's choice.</param>
    public static void Visit(string whom, int? uid) =>
        Ask(LocalizationConfig.Instance.Format(LocalizationKey.VisitFriendConfirm, whom), () => SelectRoom.Current!.EnterFriendHouse(uid));

    public static void DeleteFriend(Action delete) => Ask(LocalizationConfig.Instance.Get(LocalizationKey.DelFriendConfirm), delete);

    static void Ask(string question, Action onYes) =>
        GameUI.Instance.ShowUI(UIPanelEnum.UI_AlertPanel, question, UI_AlertPanel.Ok | UI_AlertPanel.Cancel, (int answer) =>
        {
            if (answer == UI_AlertPanel.Ok)
                onYes();
        });
}
