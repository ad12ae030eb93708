namespace Lumo.Content;

/// <summary>Bins: the smiling one, and others in the themes of the rooms, each a bin that a child knows at a glance.</summary>
public static class Bins
{
    const int LidOrder = 2;

    /// <summary>It takes what is let go on it or just over it, never what falls from high above.</summary>
    static Rect Reach => Rect.Between((-0.8f, 0), (0.8f, 2.4f));

    public const string Smiling = "furniture/shelves/bin";
    public const string Pedal = "furniture/bins/pedalBin";
    public const string Wicker = "furniture/bins/wickerBin";
    public const string Swing = "furniture/bins/swingBin";
    public const string Slatted = "furniture/bins/slatBin";
    public const string Wire = "furniture/bins/wireBin";
    public const string Pail = "furniture/bins/pailBin";
    public const string Caddy = "furniture/bins/caddyBin";
    public const string Box = "furniture/bins/boxBin";
    public const string Ribbed = "furniture/bins/ribbedBin";
    public const string Barrel = "furniture/bins/barrelBin";
    public const string Stump = "furniture/bins/stumpBin";
    public const string Paw = "furniture/bins/pawBin";
    public const string Dome = "furniture/bins/domeBin";
    public const string Cloth = "furniture/bins/clothBin";
    public const string Jar = "furniture/bins/jarBin";
    public const string Hamper = "furniture/bins/hamperBin";

    /// <summary>A bin of one of the pictures above, whose lid is drawn as "...Lid".</summary>
    public static Piece Bin(this RoomLayout room, Vec2 at, string name = "bin", string picture = Smiling)
    {
        var bin = Body(room, name, picture, at);
        bin.Node.ChildAtMark("Gaizi", bin.Picture, "lid")!.AddPicture(picture + "Lid", LidOrder);
        Swallowing<Trash>(bin);
        return bin;
    }

    /// <summary>A bin whose lid flips between the pictures "...Closed" and "...Opened". Its picture marks the "inside".</summary>
    public static void FlipLidBin(this RoomLayout room, string picture, Vec2 at)
    {
        var bin = Body(room, "bin", picture, at);
        var trash = Swallowing<P1_Trash>(bin);
        trash.gaizi = bin.Part("Gaizi", picture + "Closed", order: LidOrder);
        trash.openGai = bin.Part("openGai", picture + "Opened", order: LidOrder).Hidden();
    }

    static Piece Body(RoomLayout room, string name, string picture, Vec2 at)
    {
        var bin = room.Prop(name, picture, at);

        // What is thrown in has order 0, and so sinks behind the front.
        bin.Node.Get<Sprite>()!.Order = 1;
        bin.Node.ChildAtMark("inside", bin.Picture, "inside");
        bin.Node.AddBox(Reach);
        return bin;
    }

    static T Swallowing<T>(Piece bin) where T : Trash, new() =>
        bin.Node.Add<T>(trash => (trash.Mytitle, trash.onlyInclude) = (_MyTitleEnum.trash, true));
}
