namespace Lumo.Content;

/// <summary>Seats that two buttons send up and down.</summary>
public static class Lifts
{
    /// <summary>The foot marks where the buttons "up" and "down" are, and the seat marks its "cushion".</summary>
    /// <param name="buttons">The folder of the pictures "up", "upLit", "down" and "downLit".</param>
    public static Chair Lift(this RoomLayout room, string name, string foot, string seat, string buttons, Vec2 at, float rise)
    {
        var lift = room.Prop(name, foot, at);
        var carriage = lift.Part("carriage", seat, order: 0);
        carriage.SetLocalPosZ(MarkedVessels.PlaceDepth);
        lift.Node.Add<Pa_UpDownChair>(chair =>
        {
            (chair.chairTf, chair.chairYRange) = (carriage, (0, rise));
            (chair.goUpBtn, chair.goDownBtn) = (Button("up"), Button("down"));
            (chair.upOnSpr, chair.downOnSpr) = (room.Load(buttons + "upLit"), room.Load(buttons + "downLit"));
        });
        return new Piece(room, carriage, room.Load(seat)).Seat<Chair>("cushion").Node.Get<Chair>()!;

        MyCollButton Button(string way)
        {
            var button = lift.Part(way + "Button", buttons + way, mark: way);
            button.AddTouchBox(room.Load(buttons + way));
            return button.Add<MyCollButton>();
        }
    }
}
