/*
 * Shows the child's level, experience, name and avatar, and changes the last two through pickers.
 * EditName and EditAvatar hide the panel's node, open a picker and wait for its callback, which
 * stores a choice in the player and then calls ShowNameAndAvatar to bring the node back. Level and
 * experience are read only in OnShow.
 */
namespace Lumo.Game.Social;

/// <summary>The child's profile at full size. It steps out of sight while a new name or avatar is being picked.</summary>
public sealed class UI_PlayerProfilePanel : UIBase
{
    Label playerNameText = null!;
    Image headIconImg = null!;

    public override void InitAll()
    {
        base.InitAll();
        playerNameText = Node.RequireChild<Label>("playerNameText");
        headIconImg = Node.RequireChild<Image>("headIconImg");
        Node.RequireChild<Button>("closeBtn").Clicked += ClosePanel;
        Node.RequireChild<Button>("editNameBtn").Clicked += EditName;
        Node.RequireChild<UIHandler>("playerNamePar").onMouseClick += _ => EditName();
        Node.RequireChild<Button>("editHeadIconBtn").Clicked += EditAvatar;
    }

    public override void OnShow(object?[] args)
    {
        base.OnShow(args);
        Node.RequireChild<Image>("expImg").Fill = Node.RequireChild<Label>("expText").ShowExp(Player.Instance);
        Node.RequireChild<Label>("levelText").Text = Player.Instance.Level.StrValue;
        ShowNameAndAvatar();
    }

    void EditName()
    {
        Node.SetActive(false);
        UI_SeleNamePanel.Open(start: null, name =>
        {
            // Null keeps the old name. Setting Nick also makes NickName read the new indexes,
            // which the redraw below relies on.
            if (name is not null)
                Player.Instance.Nick.Value = name.Nick;
            ShowNameAndAvatar();
        });
    }

    void EditAvatar()
    {
        Node.SetActive(false);
        UI_SeleHeadIconPanel.Open(Player.Instance.Avatar.Value, avatar =>
        {
            if (!string.IsNullOrEmpty(avatar))
                Player.Instance.Avatar.Value = avatar;
            // Runs after a cancelled pick too, or the panel would stay hidden.
            ShowNameAndAvatar();
        });
    }

    void ShowNameAndAvatar()
    {
        Node.SetActive(true);
        playerNameText.ShowLocalized(Player.Instance.NickName.name);
        headIconImg.ShowAvatar(Player.Instance.Avatar.Value);
    }
}
