namespace Lumo.Content;

/// <summary>
/// Declares a thing to play with from its picture alone. The picture gives its name and its collider; a mark "grip" says where a
/// hand holds it, a mark "hang" lets it hang on hooks, and the marks of furniture ("top", "shelf") let it carry other things.
/// </summary>
public static class Toy
{
    /// <summary>Anything higher than this is carried by its middle, so that it does not jump away from the finger.</summary>
    const float TallFrom = 0.7f;

    public static Kind Plain(int id, string picture) => new(id, NameOf(picture), root =>
    {
        var drawing = Picture.Load(picture);
        _ = drawing.HasMark("hang") ? Build<Toy_CustomPointHitSpecial>(root, drawing) : Build<Toys>(root, drawing);
    });

    /// <summary>A toy with a behaviour of its own. <paramref name="setUp"/> sets its values and adds its further parts.</summary>
    public static Kind Of<T>(int id, string picture, Action<T>? setUp = null) where T : Goods, new() => new(id, NameOf(picture), root =>
    {
        var toy = Build<T>(root, Picture.Load(picture));
        setUp?.Invoke(toy);
    });

    public static T Build<T>(Node root, Picture picture) where T : Goods, new()
    {
        root.Add<SortingGroup>();
        root.AddPicture(picture);
        var body = root.AddTouchBox(picture);
        root.ChildAtMark("HandPoint", picture, "grip");
        root.ChildAtMark("originPoint", picture, "hang");
        var toy = root.Add<T>();
        if (body.Size.y >= TallFrom)
            toy.offset = -body.Offset;
        MarkedVessels.AddUnder(root, picture);
        FloorShadow.AddUnder(root, picture.Bounds);
        return toy;
    }

    public static string NameOf(string picture) => picture[(picture.LastIndexOf('/') + 1)..].Split('@')[0];
}
