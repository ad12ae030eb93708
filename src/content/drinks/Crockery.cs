namespace Lumo.Content;

/// <summary>Declares cups, bowls, kettles and dishes from their pictures.</summary>
public static class Crockery
{
    const float PouringAngle = 40;

    static readonly Vec2 StreamSize = new(0.7f, 1.5f);

    /// <summary>
    /// A cup that shows every <see cref="Liquid"/>. Beside the picture "mug" its sheet has "mugDrink", in white, and for a cup of
    /// glass "mugShine", which lies over the drink.
    /// </summary>
    public static Kind Cup<T>(int id, string picture, Action<T>? setUp = null) where T : Cup, new() => new(id, Toy.NameOf(picture), root =>
    {
        var address = picture.Split('@')[0];
        foreach (var (index, liquid) in Liquid.All.Append(new Liquid("White", Color.White)).Index())
            root.Child("cup" + liquid.Name).Hidden().AddPicture(address + "Drink", order: 1 + index).Color = liquid.Colour;
        if (Picture.Find(address + "Shine") is { } shine)
            root.Child("shine").AddPicture(shine, order: Liquid.All.Length + 2);
        var cup = Toy.Build<T>(root, Picture.Load(picture));
        setUp?.Invoke(cup);
    });

    /// <summary>A cup in which other bowls nest, at the mark "nest".</summary>
    public static Kind Bowl(int id, string picture) => Cup<Bowl>(id, picture, bowl =>
    {
        var drawing = Picture.Load(picture);
        var inside = Inside(bowl.Node, drawing);
        inside.ChildAtMark("fitPoint", drawing, "nest");
        inside.Add<BowlVessel>(nest => (nest.Mytitle, nest.maxCount, nest.onlyInclude, nest.canOverride) = (_MyTitleEnum.cup, 1, true, false));
    });

    /// <summary>A kettle whose spout, at the mark "spout", is on its left.</summary>
    public static Kind Kettle(int id, string picture, Liquid liquid) => Kettle<Kettle>(id, picture, liquid);

    public static Kind Kettle<T>(int id, string picture, Liquid liquid, Action<T>? setUp = null)
        where T : Kettle, new() => new(id, Toy.NameOf(picture), root =>
    {
        var drawing = Picture.Load(picture);
        var middle = drawing.Bounds.Center;
        var kettle = Toy.Build<T>(root, drawing);
        (kettle.waterName, kettle.dragRotateZ, kettle.dragSoundType) = (liquid.Name, PouringAngle, SoundType.waterPool);

        // Only the body tips, about its middle; the stream stays upright under the tipped spout.
        root.Get<Sprite>()!.Picture = null;
        var body = root.Child("kettle", middle);
        body.Child("look", -middle).AddPicture(drawing);
        body.LocalAngles = (0, 0, PouringAngle);
        var spout = root.ToLocal(body.ToWorld(drawing.Mark("spout").Center - middle)).XY;
        body.LocalAngles = Vec3.Zero;
        root.Child("waterColl", spout).AddBox(Rect.Around((-0.1f, -StreamSize.y / 2), StreamSize));
        root.Child("waterdrops", spout).Hidden().AddParticles("drinks/kettles/drop")
            .Stream(40).Toward(-115, spread: 10).Speed(0.9f, 1.2f).Gravity(10).Life(0.42f).Size(0.8f, 1.1f).Tint(liquid.Colour).AtOrder(-1);
        setUp?.Invoke(kettle);
    });

    /// <summary>A dish whose food lies at the mark "middle".</summary>
    public static Kind Dish(int id, string picture) => Dish<Dish, DishVessel>(id, picture);

    public static Kind Dish<T, TTop>(int id, string picture) where T : Goods, new() where TTop : DishVessel, new() => Toy.Of<T>(id, picture, dish =>
    {
        const float HalfSurface = 0.5f;
        var drawing = Picture.Load(picture);
        var top = Inside(dish.Node, drawing);
        var middle = drawing.Mark("middle").Center;
        top.Child("left", middle + Vec2.Left * HalfSurface);
        top.Child("right", middle + Vec2.Right * HalfSurface);
        top.Child("dishPoint", (0, middle.y - 0.03f, -0.01f));
        top.Child("dishCorverPoint", (0, middle.y - 0.03f, -0.02f));
        top.Add<TTop>(vessel => (vessel.pointCount, vessel.maxCount) = (2, 3));
    });

    /// <summary>The node of the container in a bowl or on a dish; it reaches below the rim, where a held thing's foot is.</summary>
    static Node Inside(Node crockery, Picture drawing)
    {
        var inside = crockery.Child("inside", (0, 0, -0.001f));
        inside.AddBox(Rect.Between((drawing.Bounds.XMin, -0.3f), (drawing.Bounds.XMax, drawing.Bounds.YMax + 0.6f)));
        inside.Add<SortingGroup>().Order = Liquid.All.Length + 3;
        return inside;
    }
}
