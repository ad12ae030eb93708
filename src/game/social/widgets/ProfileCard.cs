namespace Lumo.Game.Social;

/// <summary>A player's card in the town: their avatar, name, level, experience and likes.</summary>
public abstract class ProfileCard : BasicEntity
{
    /// <summary>The start of the bar lies under the level's star.</summary>
    private const float HiddenShareOfBar = 0.19f;

    /// <summary>The lettering has one weight, so a bold name is given a thin line in its own colour.</summary>
    private const float BoldLine = 0.7f;

    private readonly UserWatch watch = new();
    private Label playerNameText = null!;
    private Label likeCountText = null!;
    private Image expImg = null!;
    private Label expText = null!;
    private Label levelText = null!;
    private Image headIconImg = null!;

    public override void InitAll()
    {
        base.InitAll();
        playerNameText = Node.RequireChild<Label>("playerNameText");
        likeCountText = Node.RequireChild<Label>("likeCountText");
        expImg = Node.RequireChild<Image>("expImg");
        expText = Node.RequireChild<Label>("expText");
        levelText = Node.RequireChild<Label>("levelText");
        headIconImg = Node.RequireChild<Image>("headIconImg");
    }

    public override void OnDele()
    {
        base.OnDele();
        Release();
    }

    protected void Show(User user) => watch
        .Bind(user.Level, levelText)
        .Bind(user.Likes, likeCountText)
        .Follow(user.Nick, () => ShowName(user))
        .Follow(user.Avatar, () => headIconImg.ShowAvatar(user.Avatar.Value))
        .Follow(user.Exp, () => ShowExp(user));

    protected void Release() => watch.Dispose();

    private void ShowName(User user)
    {
        playerNameText.ShowLocalized(user.NickName.name);
        playerNameText.OutlineColor = playerNameText.Color;
        playerNameText.OutlineWidth = DontDestory.MyLanguage == DeviceLanguage.English ? BoldLine : 0;
    }

    private void ShowExp(User user) => expImg.Fill = Maths.Lerp(HiddenShareOfBar, 1, Maths.Clamp01(expText.ShowExp(user)));
}
