/*
 * Builds the starting room, whose doors are derived from the catalogue's initial data, so a room
 * listed there gets its door without a change here. Town's builder lays the meadow, then calls
 * Door per room; Rooms pairs Town with its settings row.
 */
namespace Lumo.Content;

/// <summary>The plain town: a meadow with a door to every room.</summary>
public static class Lobby
{
    private const int DoorsInARow = 7;
    private static readonly string[] RoofColours = ["coral", "sun", "mint", "lilac", "rose"];

    /// <summary>
    /// Must stay above Rooms, whose initialiser reads it: static fields are set in textual order.
    /// </summary>
    public static readonly Kind Town = new(new SelectRoomConfigModel { baseId = MyConst.seleRoom, name = "SelectRoom", levelRewardConfigModel = Content.Town.LevelRows.All }, root =>
    {
        Meadow(root);
        var rooms = Catalog.Game.InitialData.Select(data => data.Room).Where(room => room > RoomNameType.SelectRoom).Distinct().Order();
        foreach (var (index, room) in rooms.Index())
        {
            // Integer division picks the row: index 9 gives column 2, row 1, so (-2.6, -1.8).
            var at = new Vec3(-7.8f + 2.6f * (index % DoorsInARow), 1 - 2.8f * (index / DoorsInARow), 0);
            Door(root, room + "Door", $"lobby/lobby/door@{RoofColours[index % RoofColours.Length]}", room, at);
        }
    });

    public static readonly IContent[] Rooms =
    [
        InitialData.Of(RoomNameType.SelectRoom, Town),
        new Row(new RoomPropertyConfigModel
        {
            roomType = RoomNameType.SelectRoom, roomName = "SelectRoom", isShowBackBtn = true, bgSoundType = SoundType.SeleRoom_bg,
        }),
    ];

    private static void Meadow(Node root)
    {
        root.Add<RoomBase>();
        root.Child("meadow").Add<Sprite>(sprite => (sprite.Picture, sprite.Order) = (Picture.Load("lobby/lobby/meadow"), -10));
    }

    private static void Door(Node root, string name, string address, RoomNameType leadsTo, Vec3 at)
    {
        var door = root.Child(name, at);
        var picture = Picture.Load(address);
        door.Add<Sprite>().Picture = picture;
        // The box copies the picture's bounds, centre included, so it fits art not drawn around
        // its origin.
        door.Add<BoxCollider>(box => (box.Offset, box.Size) = (picture.Bounds.Center, picture.Bounds.Size));
        door.Add<Main_LoadScene>(way => (way.targetSceneName, way.canMove) = (leadsTo, false));
    }
}
