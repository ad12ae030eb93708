namespace Lumo.Content;

/// <summary>Words for pieces that take things in or hand them out.</summary>
public static class Receptacles
{
    /// <summary>The near side of a basket, a rack or a pot, which covers what lies in it.</summary>
    public static Piece Fronted(this Piece piece, string picture)
    {
        piece.Part("front", picture, order: MarkedVessels.CoverOrder);
        return piece;
    }

    /// <summary>A place at a mark into which one thing, never a character, glides without a bounce.</summary>
    public static Piece Socket<T>(this Piece piece, string mark) where T : Vessel, new() =>
        piece.Holder<T>(mark, socket => (socket.Mytitle, socket.putInEase) = (_MyTitleEnum.shelf, Ease.OutQuad));

    /// <summary>What is let go at the mark <paramref name="mouth"/> comes down at the mark "basket". Returns that place.</summary>
    public static Piece DropsFrom(this Piece piece, string mouth)
    {
        var basket = piece.Surface<Vessel>("basket", place => place.Mytitle = _MyTitleEnum.shelf);
        piece.Holder<EndToTargetVessel>(mouth, slot => (slot.Mytitle, slot.targetVessel) = (_MyTitleEnum.shelf, basket.Node.Get<Vessel>()));
        return basket;
    }

    /// <summary>A box that never runs out: each pull takes a new thing from it.</summary>
    public static DragToCreateSth Supply(this RoomLayout room, string name, string picture, Vec2 at, Kind gives) =>
        room.Fixture<DragToCreateSth>(name, picture, at, (box, _) => box.toCreate_BaseId = gives.Id).Node.Get<DragToCreateSth>()!;
}
