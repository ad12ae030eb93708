namespace Lumo.Content;

/// <summary>Beds, in which a character sleeps with its head to the left.</summary>
public static class Beds
{
    /// <summary>Above the sleeper, below the toys that are left on the bed.</summary>
    const int QuiltOrder = 990;
    const int SnoreOrder = 2000;

    static Vec3 FoldedBack => new(0.3f, 1, 1);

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
        piece.Node.AddTouchBox(piece.Picture);
        var bed = piece.Node.Add<T>(bed => bed.zBaseType = InVesselZBaseType.child0Z);
        AddSnore(piece.Node.Child("Z_Particle", feet + new Vec2(-1.6f, 1)));
        if (piece.Node.ChildAtMark("quilt", piece.Picture, "quilt") is { } quilt)
        {
            var own = picture + "Quilt";
            quilt.AddPicture(room.Load(Picture.Find(own) is null ? "furniture/beds/quilt" : own, colours), QuiltOrder);
            (bed.quilt, bed.openScale) = (quilt, FoldedBack);
            piece.Node.Add<MyCollButton>();
        }
        MarkedVessels.AddUnder(piece.Node, piece.Picture);
        return piece;
    }

    public static void AddSnore(Node node) => node.AddParticles("furniture/beds/snore")
        .Stream(1.1f).Toward(65, spread: 10).Speed(0.6f).Life(2.2f).Size(0.6f).Grow(2).Sway(0.1f).Fade(0.15f, 0.4f).AtOrder(SnoreOrder);
}
