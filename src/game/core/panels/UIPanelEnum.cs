/*
 * Names the panel kinds by which GameUI finds a panel's config row; a kind without a row is logged
 * and not opened.
 */
namespace Lumo.Game.Core;

/// <summary>The kinds of pop-up panel.</summary>
public enum UIPanelEnum
{
    /// <summary>
    /// Numbering starts at 2, so an unset field, which holds 0, matches no named kind.
    /// </summary>
    UI_RoomLockPanel = 2,
    UI_ResetRoom = 3,
    UI_InsideRewardAd = 4,
    UI_BadNetwork = 5,
    UI_DailyRewardPanel = 6,
    UI_PlayerProfilePanel = 7,
    UI_SeleNamePanel = 8,
    UI_SeleHeadIconPanel = 9,
    UI_FriendPanel = 10,
    UI_ActivityIndicator = 11,
    UI_SignInPanel = 12,
    UI_FriendsReachLimit = 13,
    UI_AlertPanel = 14,
    UI_CoinBuyCardPanel = 15,
    UI_Draw1Card = 16,
    UI_Draw10Card = 17,
    UI_AdsRewardCoin = 18,
    UI_CoinNotEnough = 19,
    UI_LevelUpPanel = 20,
    UI_MiniGameReward = 21,
    UI_ConfirmDelAcc = 22,
    UI_CharaCardDash = 23,
    UI_BuildingCardDash = 24,
    UI_DecorCardDash = 25,
    UI_VideoTime = 26,
    UI_VisitFailed = 27,
}
