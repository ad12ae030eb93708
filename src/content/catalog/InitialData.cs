namespace Lumo.Content;

/// <summary>
/// What a room, or the set of common objects, holds before anyone has played. The build lays it out live and keeps the records.
/// Several may add to one room; they run by their order.
/// </summary>
public sealed class InitialData : IContent
{
    InitialData(RoomNameType room, int order, Action<Stage> layOut) => (Room, Order, LayOut) = (room, order, layOut);

    /// <summary><see cref="RoomNameType.None"/> for the common objects.</summary>
    public RoomNameType Room { get; }

    public int Order { get; }
    public Action<Stage> LayOut { get; }

    public static InitialData Of(RoomNameType room, Action<Stage> layOut, int order = 0) => new(room, order, layOut);

    /// <summary>A room that starts with nothing but its root.</summary>
    public static InitialData Of(RoomNameType room, Kind root) => Of(room, stage => stage.SpawnRoom(root));

    /// <summary>Objects that go from room to room: the tray, and what lies in it.</summary>
    public static InitialData Common(Action<Stage> layOut, int order = 0) => new(RoomNameType.None, order, layOut);

    public void AddTo(Catalog catalog) => catalog.AddInitialData(this);
}
