/*
 * Gives each table the attribute from which ConfigManager learns its row type, range and path. A
 * lookup by kind loads the first table whose range contains it, so ranges must not overlap. Tables
 * without a range are reached by table type instead.
 */
namespace Lumo.Game.Core;

/// <summary>The config tables, each with its row type, its range of kinds and its asset.</summary>
public enum ConfigTableType
{
    /// <summary>
    /// Has no attribute, so Of throws for it; as the enum's default it also signals that no table
    /// matched a kind.
    /// </summary>
    none = 0,

    [ConfigTable(typeof(FoodConfigModel), 0, 1000, "general/config/binary/FoodConfig.bytes")]
    Food = 1,

    /// <summary>
    /// The upper bound is excluded: kind 999 is in Food, 1000 falls here.
    /// </summary>
    [ConfigTable(typeof(BagBanConfigModel), 1000, 1010, "general/config/binary/BagBanConfig.bytes")]
    BagBan = 2,

    [ConfigTable(typeof(CharaConfigModel), 1010, 1500, "general/config/binary/CharaConfig.bytes")]
    Chara = 3,

    [ConfigTable(typeof(ClothesConfigModel), 1500, 1510, "general/config/binary/ClothesConfig.bytes")]
    Clothes = 4,

    [ConfigTable(typeof(PeiShiConfigModel), 1510, 2000, "general/config/binary/PeiShiConfig.bytes")]
    PeiShi = 5,

    [ConfigTable(typeof(EffectConfigModel), 2000, 3500, "general/config/binary/EffectConfig.bytes")]
    Effect = 6,

    [ConfigTable(typeof(UIConfigModel), 3500, 4000, "general/config/binary/UIConfig.bytes")]
    UI = 7,

    [ConfigTable(typeof(OthersConfigModel), 4000, 4600, "general/config/binary/OthersConfig.bytes")]
    Others = 8,

    /// <summary>
    /// No range means 0 to 0, which contains no kind; RoomProperty matches these rows by roomType.
    /// </summary>
    [ConfigTable(typeof(RoomPropertyConfigModel), "general/config/binary/RoomPropertyConfig.bytes")]
    RoomProperty = 9,

    [ConfigTable(typeof(BanGoodsLockConfigModel), "general/config/binary/BanGoodsLockConfig.bytes")]
    BanGoodsLock = 11,

    /// <summary>
    /// Kinds 4600 to 6899 lie in no range, so looking one up loads no table.
    /// </summary>
    [ConfigTable(typeof(SelectRoomConfigModel), 6900, 9800, "general/config/binary/SelectRoomConfig.bytes")]
    SelectRoom = 12,

    [ConfigTable(typeof(MiniGameConfigModel), 9800, 10000, "general/config/binary/MiniGameConfig.bytes")]
    MiniGame = 13,

    [ConfigTable(typeof(SceneRoomConfigModel), 10000, 20000, "general/config/binary/SceneRoomConfig.bytes")]
    SceneRoom = 14,

    [ConfigTable(typeof(CardConfigModel), "general/config/binary/CardConfig.bytes")]
    Card = 15,

    [ConfigTable(typeof(LevelUpPreConfigModel), "general/config/binary/LevelUpPreConfig.bytes")]
    LevelUpPre = 16,
}
