namespace Lumo.Game.Town;

/// <summary>Reads the town scene into records, counting every card exactly once, also one that is on its way between tray and map.</summary>
static class TownStock
{
    public static void CountTray(Se_CardBan tray, PlayDataModule.PlaySaveData play)
    {
        foreach (var group in CardCtrl.Groups)
        {
            var stacks = play.StacksOf(group);
            stacks.Clear();
            foreach (var card in tray.RowOf(group)!.childGoodss.OfType<Se_CardItem>())
                stacks.Add(new() { nameType = card.nameType, nowCount = card.stuffData.nowCount });
        }
    }

    /// <summary>What has left the tray but has no place on the map yet is stored as a card.</summary>
    public static void CountFreshPieces(MapGrid map, PlayDataModule.PlaySaveData play)
    {
        foreach (var fresh in map.GetAllInChildren<Se_CardBanGoods>().Where(entity => !entity.HasPlaceOnMap))
            CountBack(fresh.nameType, play.StacksOf(fresh.titleType));
    }

    /// <param name="grantedLand">Land that a level has brought is kept even before the map has grown to it.</param>
    public static Se_MapSaveData DescribeMap(MapGrid map, Vec2Int grantedLand) => new()
    {
        landSize = (Math.Max(map.landSize.x, grantedLand.x), Math.Max(map.landSize.y, grantedLand.y)),
        grassLandSize = map.grassLandSize,
        buildingSaveDataList = [.. WithLifted(map.buildingCtrl.childBuildings, map).Select(building => building.GetBuildingData())],
        charaSaveDataList = [.. WithLifted(map.charaCtrl.childCharas, map).Select(walker => walker.GetCharaData())],
    };

    static IEnumerable<T> WithLifted<T>(List<T> placed, MapGrid map) where T : Se_CardBanGoods =>
        placed.Union(map.GetAllInChildren<T>().Where(entity => entity.HasPlaceOnMap));

    static void CountBack(CardNameType card, List<PlayDataModule.BanCardSaveData> stacks)
    {
        var limit = CardCtrl.Instance.cardConfigDic[card].maxStackCount;
        if (stacks.Find(stack => stack.nameType == card && stack.nowCount < limit) is { } roomy)
            roomy.nowCount++;
        else
            stacks.Add(new() { nameType = card, nowCount = 1 });
    }
}
