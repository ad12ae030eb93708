namespace Lumo.Content;

/// <summary>The smiling bin, which looks the same in every room so that a child knows it.</summary>
public static class Bins
{
    /// <summary>It takes what is let go on it or just over it, never what falls from high above.</summary>
    static Rect Reach => Rect.Between((-0.8f, 0), (0.8f, 2.4f));

    public static Piece Bin(this RoomLayout room, Vec2 at, string name = "bin")
    {
        var bin = room.Prop(name, "furniture/shelves/bin", at);

        // What is thrown in has order 0, and so sinks behind the front.
        bin.Node.Get<Sprite>()!.Order = 1;
        bin.Node.ChildAtMark("inside", bin.Picture, "inside");
        bin.Node.ChildAtMark("Gaizi", bin.Picture, "lid")!.AddPicture("furniture/shelves/binLid", order: 2);
        bin.Node.AddBox(Reach);
        bin.Node.Add<Trash>(trash => (trash.Mytitle, trash.onlyInclude) = (_MyTitleEnum.trash, true));
        return bin;
    }
}
