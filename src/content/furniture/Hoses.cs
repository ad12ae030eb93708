namespace Lumo.Content;

/// <summary>Hoses and cords, each with a head that is pulled about: a mask, a paddle, a pen.</summary>
public static class Hoses
{
    /// <summary>In front of all the furniture by the wall, and behind what lies on the floor.</summary>
    const float HindmostDepth = RoomLayout.FloorBack + 0.01f;
    const float InFrontOfMachine = 0.15f;

    /// <summary>The rope is a little longer than the head's reach, and so always sags.</summary>
    const float Slack = 1.15f;

    /// <summary>
    /// The machine's picture marks where the hose leaves it ("hoseStart") and where the head rests ("hoseHome"). The head is drawn with
    /// the hose's end at its origin, and gets a child for each of its marks, such as "baseMouthPoint".
    /// </summary>
    /// <param name="colour">A family of the palette.</param>
    public static T Hose<T>(this RoomLayout room, string name, Piece machine, string headPicture, string colour = "steel", float reach = 3,
        float width = 0.09f) where T : ShuiguanM, new()
    {
        var at = machine.Node.Position;
        var (start, home) = (machine.Picture.Mark("hoseStart").Center, machine.Picture.Mark("hoseHome").Center);
        var rope = room.Root.Child(name + "Hose", at.WithZ(MathF.Min(at.z - InFrontOfMachine, HindmostDepth))).Child("rope");
        rope.Add<SortingGroup>();
        var line = AddLine(rope, colour, width);
        line.Enabled = false;
        var head = AddHead<T>(rope.Child(name, home), room.Load(headPicture));
        head.limitDis = reach;
        rope.Add<RopeBridge>(bridge =>
        {
            (bridge.StartPoint, bridge.EndPoint) = (rope.Child("start", start), head.Node);
            (bridge.lineWidth, bridge.ropeSegLen) = (width, reach * Slack / (bridge.segmentLength - 1));
        });
        RestingHose.Add(AddLine(rope.Child("resting"), colour, width), start, home, line);
        return head;
    }

    static T AddHead<T>(Node node, Picture picture) where T : ShuiguanM, new()
    {
        node.Add<SortingGroup>().Order = 1;
        node.AddPicture(picture);
        var body = node.AddTouchBox(picture);
        foreach (var mark in picture.MarkNames)
            node.ChildAtMark(mark, picture, mark);
        return node.Add<T>(head => head.offset = -body.Offset);
    }

    static Line AddLine(Node node, string colour, float width) => node.Add<Line>(line =>
    {
        (line.Color, line.Outline) = (Palette.Tone(colour + "-fill"), Palette.Tone(colour + "-dark"));
        (line.Width, line.WorldSpace) = (width, false);
    });
}
