/*
 * Gathers the fixed numbers and strings that other code refers to by name, most of them ids
 * grouped by where they are used. Nothing here computes or changes anything; the numbers gain
 * their meaning where they are looked up, so an id must change together with the data it points
 * to. The const values are copied into the code that uses them at compile time, while babyList and
 * MyGameId are made once at run time. MyID hangs off MyGameId and holds the names used for
 * adverts.
 */
namespace Lumo.Game.Core;

/// <summary>Fixed values, and the kinds that code creates by number.</summary>
public static class MyConst
{
    public const int DragAddSorting = 200;
    public const float dragScale = 1.2f;
    public const float handHoldRotate = 30f;
    public const string MY_ResourcesPath = "";
    public const string imageFileExtension = ".png";
    public const int banshiBtnTimesShowAd = 4;
    public const int voicePlayLimitTimes = 3;

    // The bag tray and clothes.
    public const int returnGoodsPoint = 1002;
    public const int returnCharaPoint = 1003;
    public const int shadowChara = 1004;
    public const int clothesConfigId = 1501;
    public const int clothesSpriteAtlasId = 1502;
    public const int floorClothesId = 1503;
    public const int yijiaId = 1504;
    /// <summary>
    /// Shares 1505 with dragClothes_Chara, so the number alone cannot tell the two apart, and a
    /// switch with both as cases does not compile.
    /// </summary>
    public const int dragYijiaId = 1505;
    public const int dragClothes_Chara = 1505;

    // Seen everywhere.
    public const int hintBubbleBaseId = 4001;
    public const int loading = 4003;
    public const int fillLoad = 4004;
    public const int movingVessel = 4005;
    public const int diamond = 4006;
    public const int diamondPs = 4007;
    public const int hintHand = 4008;
    public const int cardItem = 4009;
    public const int coinShowSpecial = 4010;

    // The town.
    public const int seleRoom = 6901;
    public const int Se_CardAdd = 6903;
    public const int Se_buildSmoke = 6905;
    public const int Se_editBuildingMenu = 6906;
    public const int Se_editCharaPath = 6907;
    public const int Se_headIconSpriteAtlas = 6908;
    public const int Se_likeShowOff = 6909;
    public const int se_cardItem = 6910;
    public const int se_groundCoin = 6911;
    public const int se_StarMoveEff = 6912;
    /// <summary>
    /// The eight ids run without a gap from 6913 to 6920, in the order ld, lu, rd, ru, with 1
    /// before 2 in each pair.
    /// </summary>
    public const int buildAnim_ld1 = 6913;
    public const int buildAnim_ld2 = 6914;
    public const int buildAnim_lu1 = 6915;
    public const int buildAnim_lu2 = 6916;
    public const int buildAnim_rd1 = 6917;
    public const int buildAnim_rd2 = 6918;
    public const int buildAnim_ru1 = 6919;
    public const int buildAnim_ru2 = 6920;

    // The treatment mini-games.
    public const int MiniGame_Fracture = 9802;
    public const int MiniGame_Allergy = 9803;
    public const int MiniGame_Rhinobyon = 9804;
    public const int MiniGame_Mouth = 9805;
    public const int MiniGame_UpsetStomach = 9806;
    public const int MiniGame_RedEye = 9807;
    public const int MiniGame_Wound = 9808;
    public const int MiniGame_Acne = 9809;
    public const int MiniGame_Sprain = 9810;
    public const int MiniGame_Cold = 9811;

    // Things that room props hand out.
    public const int MRIPhotoAtlas = 10002;
    public const int photo_MRI = 10008;
    public const int Em_ticket = 10831;

    /// <summary>
    /// A const cannot hold a list, so this is a readonly field; the read-only type keeps callers
    /// from adding or replacing ids through it.
    /// </summary>
    public static readonly IReadOnlyList<int> babyList = [11002, 11003, 11004, 11005, 11006, 11007];
    public static readonly MyID MyGameId = new();
}

/// <summary>The names by which the store and the advert service know the game.</summary>
public sealed class MyID
{
    public readonly string platformID = "";
    /// <summary>
    /// The banner, interstitial and video names below begin with this same text but spell it out
    /// themselves, so changing it here does not change them.
    /// </summary>
    public readonly string Ad_appId = "lumocity";
    public readonly string Ad_banner = "lumocity/banner";
    public readonly string Ad_interstitial = "lumocity/interstitial";
    public readonly string Ad_video = "lumocity/rewarded";
    public readonly string Ad_native = "";
    public readonly string Ad_splash = "";
    public readonly string Ad_open = "";
}
