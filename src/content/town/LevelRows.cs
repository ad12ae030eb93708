/*
 * Builds the reward table that the town's settings hand over, one row per level from 0 to 12, with
 * the avatars worked out from the level number instead of listed.
 */
using static Lumo.Game.MiniGames.TreatSickType;

namespace Lumo.Content.Town;

/// <summary>What each level opens besides its coins and cards: a disease to treat, more land, and two avatars.</summary>
public static class LevelRows
{
    const int FirstAvatarLevel = 2;
    const int FirstLockedAvatar = 11;
    const int LastAvatar = 30;
    const int AvatarsPerLevel = 2;

    public static List<Se_LevelRewardConfig> All =>
    [
        Level(0, cold),
        Level(1, sprain),
        Level(2, mouth),
        Level(3, wound, land: 20),
        Level(4, fracture, land: 22),
        Level(5, upsetStomach, land: 24),
        Level(6, redEye, land: 26),
        Level(7, allergy, land: 28),
        Level(8, rhinobyon, land: 30),
        Level(9, acne, land: 32),
        Level(10, none, land: 34),
        Level(11, none, land: 36),
        Level(12, none, land: 38),
    ];

    /// <summary>
    /// Avatars come in pairs from level 2: the range starts at 11 + (level - 2) * 2, so level 2
    /// gives 11 and 12, and level 11 gives 29 and 30. The filter empties the list for levels 0, 1
    /// and 12.
    /// </summary>
    static Se_LevelRewardConfig Level(int level, TreatSickType disease, int? land = null) => new()
    {
        level = level,
        unlockedSick = disease,
        mapSize = land is { } side ? new Vec2Int(side, side) : null,
        unlockHeadIcon =
        [
            .. Enumerable.Range(FirstLockedAvatar + (level - FirstAvatarLevel) * AvatarsPerLevel, AvatarsPerLevel)
                .Where(number => number is >= FirstLockedAvatar and <= LastAvatar).Select(number => $"headIcon_{number}"),
        ],
    };
}
