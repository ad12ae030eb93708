/*
 * Makes one gallery page for each themed room by playing the room for a second, centring the
 * camera between its two range markers and taking a single screenshot as wide as the room.
 */
using Lumo.Content;

namespace Lumo.Dev;

/// <summary>Each themed room at its whole width.</summary>
sealed class RoomPages : IGalleryPages
{
    public static IEnumerable<RoomNameType> ThemedRooms =>
        Catalog.Game.InitialData.Select(data => data.Room).Where(room => room >= RoomNameType.ParkingRoom).Distinct().Order();

    public IEnumerable<GalleryPage> Pages =>
        ThemedRooms.Select(room => GalleryPage.OfPlay($"room-{room}", options => Play.InRoom(room, options).Seconds(1), WholeRoom));

    static byte[] WholeRoom(Play game)
    {
        var (left, right) = (MyGlobal.Instance.leftRange!.Position.x, MyGlobal.Instance.rightDownRange!.Position.x);
        var camera = Camera.Main!;
        camera.Node.Position = camera.Node.Position.WithX((left + right) / 2);
        foreach (var overlay in Scene.FindAll<Canvas>().Where(canvas => canvas.FollowsCamera))
            overlay.Enabled = false;
        // The view is 2 * HalfHeight units high, so a room 30 units wide at a HalfHeight of 5 gets
        // a picture three times as wide as Screen.Height.
        return game.Screenshot((Maths.RoundToInt((right - left) / (2 * camera.HalfHeight) * Screen.Height), Screen.Height));
    }
}
