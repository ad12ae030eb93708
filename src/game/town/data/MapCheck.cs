namespace Lumo.Game.Town;

/// <summary>Makes a map record from a file or from another player safe to build.</summary>
public static class MapCheck
{
    public const int LargestLand = 64;
    public const int LargestGrass = 96;
    public const int MostVisitedPieces = 3000;
    public const int MostVisitedWalkers = 200;

    const int MostPathPoints = Se_EditCharaPath.MostCorners + 1;

    /// <summary>Well beyond any corner of the largest land, in the map's units.</summary>
    const float FarthestPoint = 1000;

    /// <summary>The record with its sizes bounded, and without the cards and paths that cannot be shown.</summary>
    /// <exception cref="FormatException">It has no land, and so is no town.</exception>
    public static Se_MapSaveData Repaired(Se_MapSaveData map)
    {
        if (map.landSize.x <= 0 || map.landSize.y <= 0)
            throw new FormatException($"A town cannot have the size {map.landSize}.");
        map.landSize = Bounded(map.landSize, LargestLand);
        map.grassLandSize = Bounded(map.grassLandSize, LargestGrass);
        map.buildingSaveDataList = TownJson.WithoutGaps(map.buildingSaveDataList).FindAll(CanStand);
        map.charaSaveDataList = TownJson.WithoutGaps(map.charaSaveDataList).FindAll(CanAppear);
        map.charaSaveDataList.ForEach(Straighten);
        return map;
    }

    /// <summary>Leaves out whatever is more than a visit shows. The child's own town is never cut.</summary>
    public static Se_MapSaveData CutForVisit(Se_MapSaveData map)
    {
        map.buildingSaveDataList = map.buildingSaveDataList?.Take(MostVisitedPieces).ToList();
        map.charaSaveDataList = map.charaSaveDataList?.Take(MostVisitedWalkers).ToList();
        return map;
    }

    static Vec2Int Bounded(Vec2Int size, int most) => (Math.Clamp(size.x, 0, most), Math.Clamp(size.y, 0, most));

    static bool CanStand(Se_BuildingSaveData piece) =>
        CardCtrl.Instance.GroupOf(piece.nameType) is CardTitleType.building or CardTitleType.decor
        && MapGrid.IsOnLand(piece.cellPos, (LargestLand, LargestLand));

    static bool CanAppear(Se_CharaSaveData walker) =>
        CardCtrl.Instance.GroupOf(walker.nameType) == CardTitleType.character && IsNear(walker.localPos.XY);

    static void Straighten(Se_CharaSaveData walker)
    {
        walker.titleType = CardTitleType.character;
        walker.localPos = walker.localPos.WithZ(0);
        walker.localScaleX = walker.localScaleX < 0 ? -1 : 1;
        if (walker.walkPath is not { Count: <= MostPathPoints } || !walker.walkPath.TrueForAll(IsNear))
            walker.walkPath = [];
    }

    // Also false for what is not a number.
    static bool IsNear(Vec2 point) => point.Length < FarthestPoint;
}
