using static Lumo.Game.Town.CardNameType;

namespace Lumo.Content.Town;

/// <summary>
/// A town written as a picture, one letter to a cell. The first letter is the land's top cell; along a line the cells run down to the
/// left of the screen, the way that doors face. A piece of two by two is named in its first cell, and "+" fills the other three.
/// </summary>
/// <remarks>The buildings are A to R in the order of their cards.</remarks>
public sealed class TownPlan
{
    static readonly Dictionary<char, CardNameType> Decorations = new()
    {
        ['#'] = decor_Street,
        ['%'] = decor_Squares,
        [':'] = decor_Country,
        ['~'] = decor_Mediterranean,
        [','] = decor_Meadow,
        ['*'] = decor_PolkaDots,
        ['='] = decor_Vintage,
        ['t'] = decor_Forest,
        ['w'] = decor_Swing,
        ['l'] = decor_StreetLight,
        ['y'] = decor_StreetSign,
        ['b'] = decor_Seat,
        ['|'] = decor_Fence,
        ['v'] = decor_AutomaticSeller,
        ['f'] = decor_FLowerBed,
        ['p'] = decor_Pond,
        ['u'] = decor_Statue,
        ['i'] = decor_Stall,
        ['a'] = decor_ATM,
        ['k'] = decor_Sakura,
        ['s'] = decor_Sunflower,
        ['g'] = decor_Gardening,
        ['o'] = decor_Fountain,
    };

    readonly List<Se_BuildingSaveData> pieces = [];
    readonly List<Se_CharaSaveData> walkers = [];

    public TownPlan(string cells)
    {
        foreach (var (line, letters) in cells.ReplaceLineEndings("\n").Split('\n').Index())
        {
            foreach (var (column, letter) in letters.Index().Where(cell => cell.Item is not ('.' or '+')))
                Place(letter is >= 'A' and <= 'R' ? building_ParkingRoom + (letter - 'A') : Decorations[letter], (column, line));
        }
    }

    /// <summary>Adds a character who walks round some corners, each given as column and line.</summary>
    public TownPlan Walk(CardNameType who, params Vec2Int[] corners)
    {
        List<Vec2> path = [.. corners.Append(corners[0]).Select(MiddleOf)];
        walkers.Add(new() { titleType = CardTitleType.character, nameType = who, localPos = path[0], localScaleX = 1, walkPath = path });
        return this;
    }

    public Se_MapSaveData ToMap()
    {
        var map = Se_MapSaveData.GetInitData();
        (map.buildingSaveDataList, map.charaSaveDataList) = (pieces, walkers);
        return map;
    }

    static Vec2 MiddleOf(Vec2Int place)
    {
        var cell = MapGrid.inside_land_startCellPos - place;
        return Vec2.Scale(new Vec2(cell.x - cell.y, cell.x + cell.y + 1), TownScene.CellSize / 2);
    }

    void Place(CardNameType card, Vec2Int place) => pieces.Add(new()
    {
        nameType = card,
        cellPos = MapGrid.inside_land_startCellPos - place - (Vec2Int.One * (TownPieces.SideOf(card) - 1)),

        // A fence runs along its line.
        isFlip = card == decor_Fence,
        indexId = pieces.Count(piece => piece.nameType == card) + 1,
    });
}
