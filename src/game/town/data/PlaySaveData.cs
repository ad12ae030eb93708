namespace Lumo.Game.Town;

public sealed partial class PlayDataModule
{
    /// <summary>The child's progress in the town: coins, cards, rewards claimed and avatars.</summary>
    public sealed class PlaySaveData
    {
        const int StartingCoins = 50;
        const int StartingStreets = 10;

        public int dataVersion;
        public int coin;
        public List<BanCardSaveData> banBuildingCards = [];
        public List<BanCardSaveData> banDecorCards = [];
        public List<BanCardSaveData> banCharaCards = [];

        /// <summary>The days on which the daily reward was claimed, as "yyyyMMdd".</summary>
        public List<string> loginDateList = [];

        public List<int> finNoobGuide = [];
        public Dictionary<string, HeadIconDetail>? headIconsDetails;

        /// <summary>Cards that were won and have yet to enter the tray.</summary>
        public List<CardNameType> waitInBanCards = [];

        /// <summary>The claimed steps of each collection ladder.</summary>
        public Dictionary<CardTitleType, List<int>> cardDashRewardedDic = [];

        public int videoTimeStep;

        public static PlaySaveData GetInitData() => new()
        {
            headIconsDetails = StartingAvatars(),
            coin = StartingCoins,
            banBuildingCards = OneEach(
                CardNameType.building_EmergencyRoom, CardNameType.building_SurgeryRoom, CardNameType.building_PatientRoom2),
            banDecorCards =
            [
                .. OneEach(CardNameType.decor_AutomaticSeller, CardNameType.decor_Seat),
                new() { nameType = CardNameType.decor_Street, nowCount = StartingStreets },
            ],
            banCharaCards = OneEach(
                CardNameType.chara_tuzi, CardNameType.chara_houzi, CardNameType.chara_gou,
                CardNameType.chara_lu, CardNameType.chara_kaola, CardNameType.chara_ren2),
        };

        /// <summary>Unlocks the avatars of every level reached.</summary>
        public void Init() => UnlockAvatarsUpTo(Player.Instance.Level.Value);

        /// <summary>The stacks in one tab of the tray.</summary>
        public List<BanCardSaveData> StacksOf(CardTitleType group) => group switch
        {
            CardTitleType.building => banBuildingCards,
            CardTitleType.decor => banDecorCards,
            CardTitleType.character => banCharaCards,
            _ => throw new ArgumentOutOfRangeException(nameof(group)),
        };

        static List<BanCardSaveData> OneEach(params CardNameType[] cards) =>
            [.. cards.Select(card => new BanCardSaveData { nameType = card, nowCount = 1 })];

        static Dictionary<string, HeadIconDetail> StartingAvatars() =>
            (SelectRoom.seleRoomConfigModel?.headIconConfigModel ?? []).ToDictionary(
                row => row.iconName,
                row => new HeadIconDetail { name = row.iconName, lockType = row.lockType, isHintNew = row.lockType == HeadIconLockType.unlock });

        void UnlockAvatarsUpTo(int level)
        {
            foreach (var name in Enumerable.Range(0, level + 1).SelectMany(reached => SelectRoom.LevelRow(reached)?.unlockHeadIcon ?? []))
                headIconsDetails?.GetValueOrDefault(name)?.lockType = HeadIconLockType.unlock;
        }
    }

    /// <summary>One stack of cards in the tray.</summary>
    public sealed class BanCardSaveData
    {
        public CardNameType nameType;
        public int nowCount;
    }
}

/// <summary>Whether an avatar may be chosen, and whether it is still marked as new.</summary>
public sealed class HeadIconDetail
{
    public string name = "";
    public HeadIconLockType lockType;
    public bool isHintNew;
}
