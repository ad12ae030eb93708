namespace Lumo.Content;

/// <summary>The alarm of a room. Its button is an ordinary fixture: <c>room.Fixture&lt;P1_AlarmBtn&gt;(...)</c>.</summary>
public static class Alarms
{
    /// <summary>For <see cref="RoomPlan.Controller"/>: a room with a red veil, which lets every touch through. The veil glows
    /// at the screen's edges and is nearly clear in the middle, so the room keeps its clean colours while it pulses.</summary>
    public static RoomBase Room<T>(Node root) where T : AlarmRoom, new()
    {
        var canvas = root.Child("alarmCanvas").Add<Canvas>(canvas => canvas.Order = CanvasOrder.Room);
        canvas.Node.Cover("redImg").Add<Image>(veil => (veil.Picture, veil.Color, veil.CatchesPointer) = (Picture.Load("furniture/alarm/veil"), Color.Hex("#FF9A94"), false))
            .Node.Hidden();
        return root.Add<T>(room => room.canvas = canvas);
    }
}
