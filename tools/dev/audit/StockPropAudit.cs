using Lumo.Content;

namespace Lumo.Dev;

/// <summary>
/// How many themed rooms each drawing of furniture and decor stands in, colours aside. The stock pieces that once stood in every room may
/// stand in three at most, so that each room is furnished in its own theme.
/// </summary>
sealed class StockPropAudit : IAudit
{
    const int MostRoomsForStock = 3;

    /// <summary>Pieces that, copied from room to room, made the rooms look alike.</summary>
    static readonly string[] Stock =
    [
        "furniture/shelves/bin", "furniture/window/frame", Decor.Rug, Furniture.Bed, Wardrobe.Peg, Decor.Bunting, Decor.BoatPicture,
        Decor.RainbowPicture, "dollhouse/dollhouse/house", "toys/fish/tank", "painting/boards/easel",
    ];

    public IEnumerable<Check> Checks => [new("stock props", Overused)];

    static IEnumerable<string> Overused()
    {
        var rooms = RoomPages.ThemedRooms.SelectMany(room => DrawingsIn(room).Select(drawing => (room, drawing)))
            .GroupBy(use => use.drawing, use => use.room)
            .Select(uses => (Drawing: uses.Key, Rooms: uses.Distinct().Order().ToList()))
            .Where(uses => uses.Rooms.Count > 1)
            .OrderByDescending(uses => uses.Rooms.Count).ThenBy(uses => uses.Drawing, StringComparer.Ordinal)
            .ToList();
        foreach (var (drawing, inRooms) in rooms)
            Console.WriteLine($"{drawing}: {inRooms.Count} rooms");
        return rooms.Where(uses => Stock.Contains(uses.Drawing) && uses.Rooms.Count > MostRoomsForStock)
            .Select(uses => $"{uses.Drawing} stands in {uses.Rooms.Count} rooms, of {MostRoomsForStock} at most: {string.Join(", ", uses.Rooms)}");
    }

    /// <summary>The drawings of what stays put in a room: its furniture, fittings and scenery, but not the things to carry about.</summary>
    static HashSet<string> DrawingsIn(RoomNameType room)
    {
        using var game = Play.InRoom(room);
        return
        [
            .. game.RoomRoot.GetAllInChildren<Sprite>(includeInactive: true)
                .Where(sprite => !IsCarried(sprite.Node))
                .Select(sprite => sprite.Picture?.Address.Split('@')[0])
                .OfType<string>(),
        ];
    }

    static bool IsCarried(Node? node) => node is not null && (node.Get<Goods>() is { canMove: true } || IsCarried(node.Parent));
}
