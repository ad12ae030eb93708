using static Lumo.Game.Town.CardNameType;

namespace Lumo.Content.Town;

/// <summary>The buildings and decorations as they stand on the map. Each is drawn around the middle of the cells that it covers.</summary>
public static class TownPieces
{
    const int FirstBuildingId = 7000;
    const int FirstDecorId = 7100;

    /// <summary>Floors have a layer of their own, so that anything may stand on them.</summary>
    const int FloorLayer = 1;

    /// <summary>A lamp post must be as easy to hit as a bench.</summary>
    const float LeastHalfWidth = 0.6f;

    static readonly CardNameType[] Floors =
        [decor_Street, decor_Squares, decor_Country, decor_Mediterranean, decor_Meadow, decor_PolkaDots, decor_Vintage];

    static readonly Kind[] Kinds = [.. Cards.Select(card => new Kind(IdOf(card), card.ToString(), root => Build(root, card)))];

    public static IEnumerable<CardNameType> Cards => Enum.GetValues<CardNameType>().Where(card => card >= building_ParkingRoom);

    public static string PictureOf(CardNameType card) =>
        $"town/{(IsBuilding(card) ? "buildings/buildings" : Floors.Contains(card) ? "decor/floors" : "decor/decorations")}/{DrawingName(card)}";

    /// <summary>The card's name after its family, with the slip in the flower bed's name mended.</summary>
    static string DrawingName(CardNameType card) => card is decor_FLowerBed ? "FlowerBed" : card.ToString().Split('_')[1];

    /// <summary>The side of its square footprint, in cells.</summary>
    public static int SideOf(CardNameType card) => IsBuilding(card) || card is decor_Pond or decor_Fountain ? 2 : 1;

    static bool IsBuilding(CardNameType card) => card < decor_Street;

    static int IdOf(CardNameType card) => IsBuilding(card) ? FirstBuildingId + (card - building_ParkingRoom) : FirstDecorId + (card - decor_Street);

    static void Build(Node root, CardNameType card)
    {
        var (picture, isFloor, side) = (Picture.Load(PictureOf(card)), Floors.Contains(card), SideOf(card));
        root.Add<SortingGroup>().Order = MapGrid.sort_putOnBuilding;
        root.Add<PolygonCollider>().Points = isFloor ? [.. CellOutline()] : [.. Outline(picture.Bounds)];
        var body = root.Child("base");
        body.Child(card == decor_Street ? "tile" : "picture").AddPicture(picture);
        BringToLife(body, picture);

        Se_BuildingBase piece = card == decor_Street ? root.Add<Se_BB_Street>() : isFloor ? root.Add<Se_BB_FloorTile>() : root.Add<Se_BB_Building>();
        piece.sitLayer = isFloor ? FloorLayer : 0;
        piece.takeCell = [.. Enumerable.Range(0, side * side).Select(i => new Vec2Int(i % side, i / side))];

        // The anchor is the footprint's lowest cell.
        piece.offsetSellPos = (0, -(side - 1) * TownScene.CellSize.y / 2);
    }

    static Vec2[] CellOutline()
    {
        var half = TownScene.CellSize / 2;
        return [(0, -half.y), (half.x, 0), (0, half.y), (-half.x, 0)];
    }

    /// <summary>The front of the plot, walls that lean in a little, and a point for the sign. It is the same when mirrored.</summary>
    static Vec2[] Outline(Rect drawn)
    {
        var half = Math.Max(drawn.width / 2, LeastHalfWidth);
        var eaves = new Vec2(Math.Max(half * 0.75f, LeastHalfWidth), drawn.YMax * 0.7f);
        return [(0, drawn.YMin), (half, 0), eaves, (0, drawn.YMax), eaves.WithX(-eaves.x), (-half, 0)];
    }

    static void BringToLife(Node body, Picture picture)
    {
        Particles? At(string mark, string bit) => body.ChildAtMark(mark, picture, mark)?.AddParticles(bit).AtOrder(1).Fade(0.15f, 0.4f);

        At("bubbles", Bits.Bubble)?.Stream(1.5f).Toward(90, 25).Speed(0.5f, 0.8f).Sway(0.1f).Size(0.5f, 0.9f).Life(2.4f);
        At("steam", Bits.Puff)?.Stream(1.2f).Toward(80, 10).Speed(0.5f).Size(0.3f).Grow(2.4f).Life(2.6f);
        At("spray", Bits.Drop)?.Stream(14).Toward(90, 28).Speed(2.2f, 2.8f).Gravity(6).Size(0.4f, 0.6f).Tint(Palette.Tone("sky-light")).Life(1);
        At("petals", Bits.Petal)?.Stream(1).FromBox(2, 0.4f).Toward(-90, 20).Speed(0.5f).Sway(0.15f).Spin(90).Size(0.6f)
            .Tint(Palette.Tone("rose-light")).Life(3);
    }
}
