namespace Lumo.Content;

/// <summary>The doll's house, with a family at tea. A character who is carried in shrinks to fit.</summary>
/// <remarks>The town house has a mother, a father and a toddler at cake; the cottage has a granny, a grandpa and a baby at jelly.</remarks>
public static class DollHouse
{
    const string Art = "dollhouse/dollhouse/";
    const int HouseOrder = -5;
    const int FurnitureOrder = 1;
    const int FloorOrder = 2;

    /// <summary>Dolls stand this far inside the lower edge of their play area.</summary>
    const float FloorInset = 0.04f;

    public static readonly Kind Mother = Doll(10280, Art + "mother");
    public static readonly Kind Father = Doll(10281, Art + "father");
    public static readonly Kind Toddler = Doll(10282, Art + "toddler");

    public static readonly Kind Cake = DollFood(60, Art + "miniCake", "#FFB8D2");
    public static readonly Kind Pie = DollFood(61, Art + "miniPie", "#F0B872");
    public static readonly Kind Milk = DollFood(62, Art + "miniMilk", "#FFFFFF");

    public static readonly Kind Granny = Doll(10283, Art + "granny");
    public static readonly Kind Grandpa = Doll(10284, Art + "grandpa");
    public static readonly Kind Baby = Doll(10285, Art + "baby");

    public static readonly Kind Jelly = DollFood(63, Art + "miniJelly", "#F06C66");
    public static readonly Kind Bottle = DollFood(64, Art + "miniBottle", "#FFF6E5");
    public static readonly Kind Loaf = DollFood(65, Art + "miniLoaf", "#E0A869");

    /// <summary>Who lives in a house, what they sit on and what is laid out for them.</summary>
    sealed record Household(string Chair, string Table, Kind Left, Kind Right, Kind Child, Kind OnTable, Kind Drink, Kind Snack);

    static readonly Household Family = new("chair", "table", Mother, Father, Toddler, Cake, Milk, Pie);
    static readonly Household Grandparents = new("ladderChair", "roundTable", Granny, Grandpa, Baby, Jelly, Bottle, Loaf);

    /// <summary>A doll that eats at its mark "mouth".</summary>
    public static Kind Doll(int id, string picture) => Toy.Of<Chara_mini>(id, picture, doll =>
    {
        doll.hitTitles = [_MyTitleEnum.groundVessel, _MyTitleEnum.chair];
        doll.Node.ChildAtMark("mouth", Picture.Load(picture), "mouth")!.Add<CharaMiniMouthVessel>();
    });

    public static Kind DollFood(int id, string picture, string crumbs) =>
        FoodKind.Of<Food_mini>(id, picture, crumbs, food => food.hitTitles = [_MyTitleEnum.groundVessel, _MyTitleEnum.shelf]);

    /// <summary>A pointed house with a coral roof.</summary>
    public const string TownHouse = "house";

    /// <summary>A timbered cottage under a thatched roof, with a stone chimney.</summary>
    public const string Cottage = "cottage";

    /// <summary>A room can have one doll's house, of either look: both have the same two storeys.</summary>
    public static Piece DollsHouse(this RoomLayout room, Vec2 at, string look = TownHouse)
    {
        var house = room.Prop("dollHouse", Art + look, at);
        var family = look == Cottage ? Grandparents : Family;
        house.Node.Get<Sprite>()!.Order = HouseOrder;
        room.Base.dragInMiniPar = house.Node.Child("carried");
        room.Base.miniPlayRangePar = [Storey(house, "upstairs"), Storey(house, "downstairs")];
        Chimney(house);
        Chair(house, "leftChair", family.Chair, (-0.75f, 0.32f));
        Chair(house, "rightChair", family.Chair, (1.15f, 0.32f));
        Table(house, family.Table, (0.2f, 0.32f));

        house["leftChair"].Holds(family.Left);
        house["teaTable"].Holds(family.OnTable);
        house["rightChair"].Holds(family.Right);
        house["upstairs"].Holds(family.Drink, family.Child, family.Snack);
        return house;
    }

    /// <summary>Lays a floor at a mark, and returns the play area above it.</summary>
    static Node Storey(Piece house, string mark)
    {
        var (floor, area) = MarkedVessels.ChildFor(house.Node, house.Picture, mark);
        floor.Child("left", (area.XMin, area.YMin + FloorInset, 0));
        floor.Child("right", (area.XMax, area.YMin + FloorInset, 0));
        floor.AddBox(area.Grown(FloorInset));
        floor.Add<SortingGroup>().Order = FloorOrder;
        floor.Add<MiniPlayVessel>(vessel => (vessel.Mytitle, vessel.pointCount, vessel.onlyInclude) = (_MyTitleEnum.groundVessel, 2, true));
        var playArea = floor.Child("playArea");
        playArea.AddCorners(area);
        return playArea;
    }

    /// <summary>Whoever is dropped down the chimney lands upstairs.</summary>
    static void Chimney(Piece house)
    {
        var (chimney, area) = MarkedVessels.ChildFor(house.Node, house.Picture, "chimney");
        chimney.AddBox(area);
        chimney.Add<EndToTargetMiniPlayVessel>(flue =>
            (flue.Mytitle, flue.onlyInclude, flue.targetVessel) = (_MyTitleEnum.groundVessel, true, house["upstairs"].Node.Get<Vessel>()!));
    }

    static void Chair(Piece house, string name, string look, Vec2 at)
    {
        var (chair, picture) = Furnishing(house, name, look, at);
        chair.Child("seat", picture.Mark("seat").Center);
        chair.AddBox(picture.Bounds.Grown(0.1f));
        chair.Add<Chair_mini>(seat => (seat.Mytitle, seat.putInEase) = (_MyTitleEnum.chair, Ease.OutQuad));
    }

    static void Table(Piece house, string look, Vec2 at)
    {
        var (table, picture) = Furnishing(house, "teaTable", look, at);
        var top = MarkedVessels.Surface<MiniPlayVessel>(table, picture.Mark("top"));
        (top.Mytitle, top.onlyInclude) = (_MyTitleEnum.shelf, true);
    }

    static (Node Node, Picture Picture) Furnishing(Piece house, string name, string picture, Vec2 at)
    {
        var node = house.Node.Child(name, at);
        node.Add<SortingGroup>().Order = FurnitureOrder;
        return (node, node.AddPicture(Art + picture, HouseOrder).Picture!);
    }
}
