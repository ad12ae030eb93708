using System.Xml.Linq;
using Lumo.Content;

namespace Lumo.Dev;

/// <summary>
/// How many themed rooms each drawing of furniture and decor stands in. A drawing recoloured, or copied under another name, is the same
/// drawing. The stock pieces that once stood in every room may stand in three at most, and each kind of themed piece in as few as
/// <see cref="Themed"/> says, so that each room is furnished in its own theme.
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

    /// <summary>
    /// The kinds of piece that a room has of its own theme, and how many rooms one drawing of each may stand in: each room has its own bin,
    /// window and view, rugs and pictures; a shelf, hooks, a table or a seat changes shape from theme to theme.
    /// </summary>
    static readonly (string Kind, int MostRooms, Func<string, bool> Is)[] Themed =
    [
        ("bin", 1, address => address.StartsWith("furniture/bins/", StringComparison.Ordinal) || address.StartsWith(Bins.Smiling, StringComparison.Ordinal)),
        ("rug", 1, address => address.StartsWith("furniture/decor/", StringComparison.Ordinal) && address.EndsWith("ug", StringComparison.Ordinal)),
        ("picture", 1, address => address.StartsWith("furniture/decor/", StringComparison.Ordinal) && address.EndsWith("Picture", StringComparison.Ordinal)),
        ("window or view", 1, address => address.Contains("indow/", StringComparison.Ordinal) && !address.EndsWith("/sun", StringComparison.Ordinal)
            && !address.EndsWith("/moon", StringComparison.Ordinal)),
        ("shelf or hooks", 2, address => address.StartsWith("furniture/shelves/", StringComparison.Ordinal)),
        ("table", 2, address => address.StartsWith("furniture/tables/", StringComparison.Ordinal) && !address.Contains("/drawer", StringComparison.Ordinal)),
        ("seat", 2, address => address.StartsWith("furniture/seats/", StringComparison.Ordinal)),
    ];

    public IEnumerable<Check> Checks => [new("stock props", Overused)];

    static IEnumerable<string> Overused()
    {
        var uses = RoomPages.ThemedRooms.SelectMany(room => DrawingsIn(room).Select(address => (room, address))).ToList();
        var drawings = uses.Select(use => use.address).Distinct().GroupBy(Shapes.Of).ToDictionary(same => same.Key, same => same.Order().ToList());
        var rooms = uses.GroupBy(use => Shapes.Of(use.address), use => use.room)
            .Select(same => (Addresses: drawings[same.Key], Rooms: same.Distinct().Order().ToList()))
            .Where(same => same.Rooms.Count > 1)
            .OrderByDescending(same => same.Rooms.Count).ThenBy(same => same.Addresses[0], StringComparer.Ordinal)
            .ToList();
        foreach (var (addresses, inRooms) in rooms)
            Console.WriteLine($"{string.Join(" = ", addresses)}: {inRooms.Count} rooms ({string.Join(", ", inRooms)})");

        foreach (var (addresses, inRooms) in rooms)
        {
            var named = string.Join(" = ", addresses);
            if (addresses.Any(Stock.Contains) && inRooms.Count > MostRoomsForStock)
                yield return $"{named} stands in {inRooms.Count} rooms, of {MostRoomsForStock} at most: {string.Join(", ", inRooms)}";
            else if (Themed.FirstOrDefault(kind => addresses.Any(kind.Is)) is ({ } kind, var most, _) && inRooms.Count > most)
                yield return $"the {kind} {named} stands in {inRooms.Count} rooms, of {most} at most: {string.Join(", ", inRooms)}";
        }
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

    /// <summary>What a drawing is made of, with its colours, its name and its marks left out, so that copies of one shape compare equal.</summary>
    static class Shapes
    {
        static readonly string[] Paints = ["class", "fill", "stroke", "stop-color", "opacity", "fill-opacity", "stroke-opacity", "id"];
        static readonly Dictionary<string, Dictionary<string, XElement>?> Sheets = [];

        public static string Of(string address)
        {
            var slash = address.LastIndexOf('/');
            if (slash < 0 || Sheet(address[..slash]) is not { } sheet || !sheet.TryGetValue(address[(slash + 1)..], out var drawing))
                return address;
            return string.Concat(drawing.Elements().Select(part => Written(part, sheet, depth: 0)));
        }

        static Dictionary<string, XElement>? Sheet(string path)
        {
            lock (Sheets)
            {
                if (Sheets.TryGetValue(path, out var known))
                    return known;
                using var stream = typeof(Furniture).Assembly.GetManifestResourceStream(path + ".svg");
                var sheet = stream is null ? null : XElement.Load(stream).Descendants().Where(element => element.Attribute("id") is not null)
                    .GroupBy(element => element.Attribute("id")!.Value).ToDictionary(same => same.Key, same => same.First());
                Sheets[path] = sheet;
                return sheet;
            }
        }

        /// <summary>An element as text; a plain use of another drawing is written as that drawing, so that a copy by reference is a copy.</summary>
        static string Written(XElement element, Dictionary<string, XElement> sheet, int depth)
        {
            if (element.Attribute("data-mark") is not null)
                return "";
            if (element.Name.LocalName == "use" && depth < 8 && element.Attribute("href")?.Value is ['#', .. var id]
                && sheet.TryGetValue(id, out var target) && element.Attributes().All(it => it.Name.LocalName is "href" || Paints.Contains(it.Name.LocalName)))
                return target.Name.LocalName == "g" ? string.Concat(target.Elements().Select(part => Written(part, sheet, depth + 1))) : Written(target, sheet, depth + 1);
            var attributes = element.Attributes().Where(it => !Paints.Contains(it.Name.LocalName)).OrderBy(it => it.Name.LocalName, StringComparer.Ordinal)
                .Select(it => $" {it.Name.LocalName}=\"{it.Value}\"");
            return $"<{element.Name.LocalName}{string.Concat(attributes)}>{string.Concat(element.Elements().Select(part => Written(part, sheet, depth + 1)))}</>";
        }
    }
}
