namespace Lumo.Content;

/// <summary>Beds, in which a character sleeps with its head to the left.</summary>
public static class Beds
{
    /// <summary>Above the sleeper, below the toys that are left on the bed.</summary>
    const int QuiltOrder = 990;
    const int SnoreOrder = 2000;

    /// <summary>
    /// A bed reaches this far below its picture, to the feet of a character held over it, and takes one whose middle is no lower
    /// than a little under the line on which the sleeper lies.
    /// </summary>
    const float ReachBelow = 2.2f;
    const float MiddleBelowSleeper = 0.6f;

    static Vec3 FoldedBack => new(0.3f, 1, 1);

    const string Covers = "furniture/covers/";
    static readonly string[] ToesLift = ["lift", "liftLine", "liftShine"];

    /// <summary>
    /// The picture needs a mark "feet". With a mark "quilt" the bed has a quilt, which a tap folds back: "...Quilt" where that is drawn.
    /// </summary>
    public static Piece Bed(this RoomLayout room, string name, string picture, Vec2 at, string? colours = null) =>
        room.Bed<Bed_Vessel>(name, picture, at, colours);

    public static Piece Bed<T>(this RoomLayout room, string name, string picture, Vec2 at, string? colours = null) where T : Bed_Vessel, new()
    {
        var piece = room.Prop(name, picture, at, colours);
        var feet = piece.Picture.Mark("feet").Center;
        piece.Node.Child("sleeper", (feet.x, feet.y, MarkedVessels.PlaceDepth / 2)).LocalAngles = (0, 0, 90);
        var drawn = piece.Picture.Bounds;
        piece.Node.AddBox(Rect.Between((drawn.XMin, drawn.YMin - ReachBelow), drawn.Max));
        var bed = piece.Node.Add<T>(bed => (bed.zBaseType, bed.lowestMiddle) = (InVesselZBaseType.child0Z, feet.y - MiddleBelowSleeper));
        AddSnore(piece.Node.Child("Z_Particle", feet + new Vec2(-1.6f, 1)));
        if (piece.Node.ChildAtMark("quilt", piece.Picture, "quilt") is { } quilt)
        {
            var own = picture + "Quilt";
            quilt.AddPicture(room.Load(Picture.Find(own) is null ? "furniture/beds/quilt" : own, colours), QuiltOrder);
            (bed.quilt, bed.openScale, bed.toesLift) = (quilt, FoldedBack, [.. ToesLift.Select(part => Picture.Load(Covers + part))]);

            // The taps that fold the quilt are taken on what is drawn of the bed only, not on the floor in front of it.
            var button = piece.Node.Child(Bed_Vessel.QuiltButton, (0, 0, MarkedVessels.PlaceDepth / 4));
            button.AddTouchBox(piece.Picture);
            button.Add<MyCollButton>();
        }
        MarkedVessels.AddUnder(piece.Node, piece.Picture);
        return piece;
    }

    public static void AddSnore(Node node) => node.AddParticles("furniture/beds/snore")
        .Stream(1.1f).Toward(65, spread: 10).Speed(0.6f).Life(2.2f).Size(0.6f).Grow(2).Sway(0.1f).Fade(0.15f, 0.4f).AtOrder(SnoreOrder);
}
