namespace Lumo.Dev;

/// <summary>Every themed room is wide enough and has enough to do. Things count by their drawing, whatever its colours.</summary>
sealed class RoomCountAudit : IAudit
{
    const float LeastScreens = 2;
    const int LeastThings = 25;
    const int LeastOwnThings = 15;
    const int LeastFixtures = 8;
    const float ScreenWidth = 19.2f;

    static readonly Dictionary<RoomNameType, Lazy<Inventory>> Inventories =
        RoomPages.ThemedRooms.ToDictionary(room => room, room => new Lazy<Inventory>(() => Take(room)));

    public IEnumerable<Check> Checks => Inventories.Keys.Select(room => new Check($"counts {room}", () => Shortfalls(room)));

    static IEnumerable<string> Shortfalls(RoomNameType room)
    {
        var inventory = Inventories[room].Value;
        var elsewhere = Inventories.Where(other => other.Key != room).SelectMany(other => other.Value.Value.Things);
        (string What, float Count, float Least)[] counts =
        [
            ("screens", inventory.Screens, LeastScreens),
            ("things to drag", inventory.Things.Count, LeastThings),
            ("of its own", inventory.Things.Except(elsewhere).Count(), LeastOwnThings),
            ("fixtures", inventory.Fixtures.Count, LeastFixtures),
        ];
        Console.WriteLine($"{room}: {string.Join(", ", counts.Select(count => $"{count.Count:0.#} {count.What}"))}");
        return counts.Where(count => count.Count < count.Least - 0.01f).Select(count => $"only {count.Count:0.#} {count.What}, of {count.Least}");
    }

    static Inventory Take(RoomNameType room)
    {
        using var game = Play.InRoom(room);
        var touchables = game.RoomRoot.GetAllInChildren<ITouchItem>(includeInactive: true).Cast<Component>().ToList();
        var fixtures = touchables.Where(IsFixture).Select(button => PieceOf(button.Node, game.RoomRoot));
        var width = MyGlobal.Instance.rightDownRange!.Position.x - MyGlobal.Instance.leftRange!.Position.x;
        var things = touchables.OfType<Goods>().Where(goods => goods.canMove).Select(goods => goods.Node);
        return new(width / ScreenWidth, Drawings(things), Drawings(fixtures));
    }

    // A goods that stays where it is, such as the desk computer, is a fixture and not a thing to drag. A bare button answers a tap with one
    // handler, its click, and a sound given to a button is no more than a click either.
    static bool IsFixture(Component item) => item is not (Goods { canMove: true } or ClickPlaySound) && item is ITouchItem { touchSign: var sign }
        && (item.GetType() != typeof(MyCollButton) || sign.onTouchClick?.GetInvocationList().Count(answer => !IsSound(answer)) > 1);

    static bool IsSound(Delegate answer) =>
        answer.Method.DeclaringType is { } type && (type == typeof(CollPlaySound) || type.DeclaringType == typeof(CollPlaySound));

    static Node PieceOf(Node part, Node room) => part.Parent == room ? part : PieceOf(part.Parent!, room);

    static HashSet<string> Drawings(IEnumerable<Node> things) => [.. things.Select(DrawingOf)];

    static string DrawingOf(Node thing) =>
        thing.GetAllInChildren<Renderer>(includeInactive: true).FirstOrDefault() is Sprite { Picture: { } picture }
            ? picture.Address.Split('@')[0]
            : thing.Name;

    /// <summary>What a room offers, and how many screens wide it is.</summary>
    sealed record Inventory(float Screens, HashSet<string> Things, HashSet<string> Fixtures);
}
