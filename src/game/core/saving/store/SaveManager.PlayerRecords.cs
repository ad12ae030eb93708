using Newtonsoft.Json;

namespace Lumo.Game.Core;

public sealed partial class SaveManager
{
    /// <summary>What is remembered about the player: counters, dates and flags.</summary>
    public sealed class MyDataInfo
    {
        const int CurrentVersion = 3;

        public int dataVersion;
        public string storeVersion_ios = "";

        /// <summary>True until the child first walks from the town into a room.</summary>
        public bool firstInGame;
        public int openGameTimes;

        /// <summary>Visits to the town since the guide ended.</summary>
        public int GetInRoom;

        /// <summary>Which of the two review prompts were shown.</summary>
        public List<bool> getInAppReviewList = [false, false];
        public bool watchedOPAnim;
        public int sendFriendReqCount;
        public int becomeFriendCount;
        public int enterFriendMapTimes;

        /// <summary>The tray items that are still locked.</summary>
        public List<BanGoodsLockConfigModel> banLockGoodsList = [];
        public TreatSickType justUnlockedSick;
        public TreatSickType lastTreatSick;
        public float miniGameUnlockCardProgress;
        public DateTime lastCoinAdTime;
        public int watchCoinAdCount;

        /// <summary>The friends whose towns have paid their visit reward.</summary>
        public List<int> friendMap_RewardCoinInFriends = [];
        public int friendMap_RewardCoinCount;
        public DateTime lastFriendMapRewardCoinTime;

        /// <summary>The finished steps of the guide, which the play file holds.</summary>
        [JsonIgnore]
        public List<int> finNoobGuide
        {
            get => PlayDataModule.Current.playSaveData.finNoobGuide;
            set => PlayDataModule.Current.playSaveData.finNoobGuide = value;
        }

        internal bool IsWhole =>
            getInAppReviewList is [_, _, ..] && friendMap_RewardCoinInFriends is not null && storeVersion_ios is not null
            && banLockGoodsList?.TrueForAll(entry => entry is not null) == true
            && Enum.IsDefined(justUnlockedSick) && miniGameUnlockCardProgress is >= 0 and <= 1;

        public static MyDataInfo GetInitData()
        {
            var info = new MyDataInfo
            {
                dataVersion = CurrentVersion,
                storeVersion_ios = "0.0.1",
                firstInGame = true,
                banLockGoodsList = [.. ConfigManager.Instance.Rows<BanGoodsLockConfigModel>(ConfigTableType.BanGoodsLock)],
            };
            ConfigManager.Instance.DeleConfigTable(ConfigTableType.BanGoodsLock);
            return info;
        }
    }

    /// <summary>What all rooms share: day or night, and how often each voice line was heard.</summary>
    public sealed class MyDataInfo_Room
    {
        public bool isDay;
        public Dictionary<SoundType, int> voicePlayTimesDic = [];

        /// <summary>The coins, which the play file holds.</summary>
        [JsonIgnore]
        public int diamond
        {
            get => PlayDataModule.Current.playSaveData.coin;
            set => PlayDataModule.Current.playSaveData.coin = value;
        }

        /// <summary>The days of the daily reward, which the play file holds.</summary>
        [JsonIgnore]
        public List<string> loginDateList
        {
            get => PlayDataModule.Current.playSaveData.loginDateList;
            set => PlayDataModule.Current.playSaveData.loginDateList = value;
        }

        internal bool IsWhole => voicePlayTimesDic is not null;

        public static MyDataInfo_Room GetInitData() => new() { isDay = true };
    }
}
