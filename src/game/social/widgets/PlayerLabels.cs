namespace Lumo.Game.Social;

/// <summary>How a player's name, number, avatar and experience are shown, on whichever card or list.</summary>
public static class PlayerLabels
{
    /// <summary>Added to an avatar's name, it names the square picture of the same face.</summary>
    public const string SquareSuffix = "_square";

    public static void ShowListedName(this Label label, PlayerNameDetail name) =>
        label.ShowLocalized(LocalizationConfig.IsRightToLeft ? name.name + ":DI" : "ID:" + name.name);

    public static void ShowUid(this Label label, int uid) => label.Text = $"uid：{uid}";

    public static void ShowAvatar(this Image image, string? avatar) => image.Picture = SelectRoom.playerHeadIconSpriteAtlas?.Find(avatar ?? "");

    /// <summary>Writes "gathered/needed" and gives the share that has been gathered.</summary>
    public static float ShowExp(this Label label, User user)
    {
        var needed = user.GetNextLevelExp();
        label.Text = $"{user.Exp.Value}/{needed}";
        return (float)user.Exp.Value / needed;
    }
}
