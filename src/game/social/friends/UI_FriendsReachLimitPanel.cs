namespace Lumo.Game.Social;

/// <summary>Tells the child that there is no room for another friend.</summary>
public sealed class UI_FriendsReachLimitPanel : UIBase
{
    public override void InitAll()
    {
        base.InitAll();
        Node.RequireChild<Label>("msg").Show(LocalizationKey.FriendLimit);
        Node.RequireChild<Button>("close").Clicked += () =>
        {
            AudioManager.PlaySound(SoundType.clickConfirmBtn);
            ClosePanel();
        };
    }
}
