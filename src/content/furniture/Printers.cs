namespace Lumo.Content;

/// <summary>The machines that hand out something new: tickets and photos.</summary>
public static class Printers
{
    public const string CameraOnTripod = Sheet + "camera";

    /// <summary>A wooden box camera with a brass lens and a flash dish, on a tall tripod.</summary>
    public const string BoxCamera = Sheet + "boxCamera";

    const string Sheet = "furniture/printers/";
    const int FlashOrder = 2000;
    const int PhotoPixels = 256;
    const float PrintSide = 0.84f;

    static readonly Template Photo = new("snapshot", root =>
    {
        var paper = Picture.Load(Sheet + "snapshot");
        Toy.Build<Snapshot>(root, paper).canRebuild = false;
        var print = root.Child("Photo", paper.Mark("print").Center);
        print.LocalScale = Vec3.One * (PrintSide * Picture.PixelsPerUnit / PhotoPixels);
        print.Add<Sprite>().Order = 1;
    });

    /// <summary>
    /// The picture marks its "button", and where the ticket's foot is when it is "up" inside and "down" outside; it must cover a ticket
    /// that is up. The rig lies over it, rests in "moren" and scans in "sao". A tap anywhere on the machine prints, as one on the button does.
    /// </summary>
    public static Piece TicketPrinter(this RoomLayout room, string name, string picture, Vec2 at, Rig rig, Kind ticket)
    {
        var piece = room.Furnish(name, picture, at);
        piece.Node.AddTouchBox(piece.Picture);
        var printer = piece.Node.Add<PrintTicket>(printer => printer.createid = ticket.Id);
        printer.collButton = piece.Button("button");
        // A child presses the machine's face as readily as its button: both print.
        piece.Node.Add<MyCollButton>().onTouchClick += printer.Click;
        printer.skeletonAnimation = piece.Node.Child("face").AddSkeleton(rig, play: "moren", order: 1);
        (printer.up, printer.down) = (piece.Point("up"), piece.Point("down"));
        printer.ticket = piece.Node.Child("strip", printer.up.LocalPosition);
        printer.ticket.AddPicture(ticket.Template.Prototype.Get<Sprite>()!.Picture!, order: -1);
        return piece;
    }

    /// <summary>
    /// An instant camera that photographs the square <paramref name="view"/> of the room. The picture marks its "flash", and the "slot"
    /// behind which a photo's foot starts to slide to the right.
    /// </summary>
    public static Piece InstantCamera(this RoomLayout room, string name, string picture, Vec2 at, Rect view) =>
        room.Fixture<TakePicture>(name, picture, at, (camera, piece) =>
        {
            piece.Node.Get<Sprite>()!.Order = 1;
            (camera.photo_Obj, camera.start_Tf, camera.endLocalX) = (Photo, piece.Point("slot"), 1.15f);
            piece.Part("FlashLight_Big", Sheet + "flashBig", "flash", FlashOrder);
            piece.Part("FlashLight_Small", Sheet + "flashSmall", "flash", FlashOrder + 1);
            var lens = piece.Node.Child("lens", view.Center - at);
            camera.renderTexture = lens.Add<RenderTexture>(film => film.Width = film.Height = PhotoPixels);
            lens.Add<Camera>(eye => (eye.HalfHeight, eye.Background) = (view.height / 2, Color.White));
        });
}
