namespace Lumo.Game.Social;

/// <summary>Which avatars the child has unlocked, and which of them are still new, as the play record keeps it.</summary>
public static class SavedAvatars
{
    public static IEnumerable<HeadIconDetail> All => ByName.Values;

    static Dictionary<string, HeadIconDetail> ByName => PlayDataModule.Current.playSaveData.headIconsDetails ??= [];

    /// <summary>A record that does not know the avatar yet learns of it as its row describes it.</summary>
    public static HeadIconDetail Of(Se_HeadIconConfig row) =>
        ByName.GetValueOrDefault(row.iconName) ?? (ByName[row.iconName] = new HeadIconDetail { name = row.iconName, lockType = row.lockType });

    public static void Unlock(HeadIconDetail avatar) => (avatar.lockType, avatar.isHintNew) = (HeadIconLockType.unlock, true);
}
