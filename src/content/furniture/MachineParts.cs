namespace Lumo.Content;

/// <summary>Parts that machines are put together from.</summary>
public static class MachineParts
{
    /// <summary>Makes a piece, such as a bed, a part of a machine that is drawn at the given order within it.</summary>
    public static Node BuiltInto(this Piece piece, Node machine, int order)
    {
        piece.Node.SetParent(machine);
        piece.Node.Get<SortingGroup>()!.Order = order;
        return piece.Node;
    }

    /// <summary>A display over a mark; what is put under it shows only within that mark.</summary>
    public static Sprite Display(this Piece machine, string mark, string picture)
    {
        var display = machine.Part(mark, picture, mark);
        display.Rect().Size = machine.Picture.Mark(mark).Size;
        display.Add<RectClip>();
        return display.Get<Sprite>()!;
    }

    /// <summary>A rig that rests in "moren"; one tap keeps "dian" going, and the next stops it.</summary>
    public static Node Running(this RoomLayout room, string name, Rig rig, Vec2 at, Rect touch, SoundType start, SoundType stop)
    {
        var node = room.Place(name, at);
        node.AddBox(touch);
        node.Add<ClickPlaySkel>(machine =>
        {
            (machine.skeletonAnimation, machine.collButton) = (node.AddSkeleton(rig, play: "moren"), node.Add<MyCollButton>());
            (machine.playonce, machine.sound1, machine.sound2) = (false, start.ToString(), stop.ToString());
        });
        return node;
    }
}
