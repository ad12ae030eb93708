namespace Lumo.Content;

/// <summary>Words for large pieces that are put together from several, such as a vehicle with its doors and lights.</summary>
public static class Assemblies
{
    /// <summary>In front of all that lies in the host.</summary>
    const float CoverDepth = -0.4f;

    /// <summary>Makes the piece a part of another, at one of its marks and behind what lies in it. Do this before filling it.</summary>
    public static Piece On(this Piece part, Piece host, string mark)
    {
        Mount(part.Node, host, mark, order: 1, MarkedVessels.PlaceDepth / 2);
        return part;
    }

    /// <summary>The same for a door, which covers what lies in the host.</summary>
    public static Node Over(this Node part, Piece host, string mark) => Mount(part, host, mark, MarkedVessels.CoverOrder, CoverDepth);

    /// <summary>A door or a lid with nothing behind it. Needs the pictures "...Closed" and "...Opened".</summary>
    public static Piece Flap(this RoomLayout room, string name, string picture, Vec2 at, SoundType opening, SoundType closing) =>
        room.Fixture<OpenCloseShelf>(name, picture, at, (flap, piece) =>
        {
            (flap.openShlf_Sound, flap.closeShlf_Sound) = (opening, closing);
            piece.Node.AddQuietButton();
            piece.Part("Closed", picture + "Closed");
            piece.Part("Opened", picture + "Opened").Hidden();
        });

    /// <summary>Gives a cupboard, a lamp or a piece with drawers sounds of its own.</summary>
    public static Piece Sounding(this Piece piece, SoundType opening, SoundType closing)
    {
        if (piece.Node.Get<OpenCloseShelf_Coll>() is { } cupboard)
            (cupboard.openShifSound, cupboard.closeShifSound) = (opening, closing);
        if (piece.Node.Get<OpenLight>() is { } lamp)
            (lamp.openLightSound, lamp.closeLightSound) = (opening, closing);
        foreach (var drawer in piece.Node.GetAllInChildren<OpenCloseDrawer>(includeInactive: true))
            (drawer.openSound, drawer.closeSound) = (opening, closing);
        return piece;
    }

    /// <summary>Gives a screen or another button a sound of its own.</summary>
    public static Piece Clicking(this Piece piece, SoundType sound)
    {
        piece.Node.Add<CollPlaySound>(click => (click.collButton, click.soundname) = (piece.Node.Get<MyCollButton>()!, sound.ToString()));
        return piece;
    }

    /// <summary>Shows a rig in place of the picture that gave a toy or a fixture its size and its marks.</summary>
    public static Skeleton DrawnBy(this Node node, Rig rig)
    {
        node.Get<Sprite>()!.Enabled = false;
        return node.AddSkeleton(rig, play: "moren");
    }

    static Node Mount(Node part, Piece host, string mark, int order, float depth)
    {
        part.SetParent(host.Node);
        part.LocalPosition = host.Picture.Mark(mark).Center.WithZ(depth);
        part.Get<SortingGroup>()!.Order = order;
        return part;
    }
}
