/*
 * Turns one row of the level rewards into a present with definite contents. The random cards are
 * drawn once, while the object is built, so Items, Cards and Grant agree on them; a second object
 * for the same row would draw anew. Items and Cards only read, while Grant pays and saves and must
 * run once, since each call adds the coins again.
 */
namespace Lumo.Game.Town;

public sealed partial class UI_LevelUpPanel
{
    /// <summary>All that a new level brings, with its cards already drawn.</summary>
    public sealed class RewardDetail(Se_LevelRewardConfig row)
    {
        public readonly int rewardCoin = row.rewardCoin;
        public readonly Vec2Int? mapSize = row.mapSize;
        public readonly TreatSickType unlockedSick = row.unlockedSick;
        public readonly List<CardNameType> unlockCharaCardNames = UI_Draw1Card.RandomCard(CardTitleType.character, row.unlockCharaCardCount);
        public readonly List<CardNameType> unlockBuildingCardNames = UI_Draw1Card.RandomCard(CardTitleType.building, row.unlockBuildingCardCount);
        public readonly List<CardNameType> unlockDecorCardNames = UI_Draw1Card.RandomCard(CardTitleType.decor, row.unlockDecorCardCount);
        public readonly List<string> unlockHeadIcon = row.unlockHeadIcon;

        public List<CardNameType> Cards => [.. unlockCharaCardNames, .. unlockBuildingCardNames, .. unlockDecorCardNames];

        /// <summary>One entry for each thing that comes out of the gift, in order.</summary>
        public List<LevelRewardType> Items()
        {
            // A row with 50 coins, no map size, no sickness, two character cards and no more gives
            // coin, charaCard, charaCard.
            List<LevelRewardType> items = [];
            if (rewardCoin > 0)
                items.Add(LevelRewardType.coin);
            if (mapSize is not null)
                items.Add(LevelRewardType.mapsize);
            // The sickness is matched by name, so a value other than none needs a LevelRewardType
            // of the same name, or the parse throws. The avatar names below follow the same rule.
            if (unlockedSick != TreatSickType.none)
                items.Add(Enum.Parse<LevelRewardType>(unlockedSick.ToString()));
            items.AddRange(unlockCharaCardNames.Select(_ => LevelRewardType.charaCard));
            items.AddRange(unlockBuildingCardNames.Select(_ => LevelRewardType.buildingCard));
            items.AddRange(unlockDecorCardNames.Select(_ => LevelRewardType.decorCard));
            items.AddRange(unlockHeadIcon.Select(Enum.Parse<LevelRewardType>));
            return items;
        }

        /// <summary>Gives the player everything at once and saves it.</summary>
        public void Grant()
        {
            Purse.Balance += rewardCoin;
            if (unlockedSick != TreatSickType.none)
                SaveManager.Instance.DataInfo.justUnlockedSick = unlockedSick;
            if (mapSize is { } size)
                PlayDataModule.Current.mapSaveData.landSize = size;
            Prizes.Grant(Cards);
            foreach (var name in unlockHeadIcon)
            {
                // A name without a saved entry is passed over.
                if (Prizes.Record.headIconsDetails?.GetValueOrDefault(name) is { } avatar)
                    (avatar.isHintNew, avatar.lockType) = (true, HeadIconLockType.unlock);
            }
            // The land size lives in the play data and the sickness in the data info, so both are
            // saved.
            PlayDataModule.Current.SaveAllData();
            SaveManager.Instance.SaveMyDataInfo();
        }
    }
}
