namespace Lumo.Game.Social;

/// <summary>A player's card in the town: their avatar, name, level, experience and likes.</summary>
public abstract class ProfileCard : BasicEntity
{
    /// <summary>The start of the bar lies under the level's star.</summary>
    const float HiddenShareOfBar = 0.19f;

    /// <summary>The lettering has one weight, so a bold name is given a thin line in its own colour.</summary>
    const float BoldLine = 0.7f;

    readonly UserWatch watch = new();
    Label playerNameText = null!;
    Label likeCountText = null!;
    Image expImg = null!;
    Label expText = null!;
    Label levelText = null!;
    Image headIconImg = null!;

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

    void ShowName(User user)
    {
        playerNameText.ShowLocalized(user.NickName.name);
        playerNameText.OutlineColor = playerNameText.Color;
        playerNameText.OutlineWidth = DontDestory.MyLanguage == DeviceLanguage.English ? BoldLine : 0;
    }

    void ShowExp(User user) => expImg.Fill = Maths.Lerp(HiddenShareOfBar, 1, Maths.Clamp01(expText.ShowExp(user)));
}
