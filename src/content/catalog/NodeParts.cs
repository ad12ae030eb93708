namespace Lumo.Content;

/// <summary>The parts that nearly every template is put together from.</summary>
public static class NodeParts
{
    public static Sprite AddPicture(this Node node, string address, int order = 0) => node.AddPicture(Picture.Load(address), order);

    public static Sprite AddPicture(this Node node, Picture picture, int order = 0) => node.Add<Sprite>(sprite =>
    {
        sprite.Picture = picture;
        sprite.Order = order;
    });

    public static BoxCollider AddBox(this Node node, Rect area) => node.Add<BoxCollider>(box =>
    {
        box.Offset = area.Center;
        box.Size = area.Size;
    });

    /// <summary>A collider over the picture's mark "touch", or else over all of it.</summary>
    public static BoxCollider AddTouchBox(this Node node, Picture picture) => node.AddBox(picture.FindMark("touch") ?? picture.Bounds);

    /// <summary>A child at one of the picture's marks; null when the picture has no such mark.</summary>
    public static Node? ChildAtMark(this Node node, string name, Picture picture, string mark) =>
        picture.FindMark(mark) is { } place ? node.Child(name, place.Center) : null;

    /// <summary>A child at each corner of an area, counter-clockwise from its lower left one.</summary>
    public static List<Node> AddCorners(this Node node, Rect area) =>
        [.. new[] { area.Min, (area.XMax, area.YMin), area.Max, (area.XMin, area.YMax) }.Select(corner => node.Child("corner", corner))];
}
