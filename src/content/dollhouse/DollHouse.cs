namespace Lumo.Content;

/// <summary>The doll's house, with a family at tea. A character who is carried in shrinks to fit.</summary>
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

    /// <summary>A wooden cottage under a round mint roof.</summary>
    public const string Cottage = "cottage";

    /// <summary>A room can have one doll's house, of either look: both have the same two storeys.</summary>
    public static Piece DollsHouse(this RoomLayout room, Vec2 at, string look = TownHouse)
    {
        var house = room.Prop("dollHouse", Art + look, at);
        house.Node.Get<Sprite>()!.Order = HouseOrder;
        room.Base.dragInMiniPar = house.Node.Child("carried");
        room.Base.miniPlayRangePar = [Storey(house, "upstairs"), Storey(house, "downstairs")];
        Chimney(house);
        Chair(house, "leftChair", (-0.75f, 0.32f));
        Chair(house, "rightChair", (1.15f, 0.32f));
        Table(house, (0.2f, 0.32f));

        house["leftChair"].Holds(Mother);
        house["teaTable"].Holds(Cake);
        house["rightChair"].Holds(Father);
        house["upstairs"].Holds(Milk, Toddler, Pie);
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

    static void Chair(Piece house, string name, Vec2 at)
    {
        var (chair, picture) = Furnishing(house, name, "chair", at);
        chair.Child("seat", picture.Mark("seat").Center);
        chair.AddBox(picture.Bounds.Grown(0.1f));
        chair.Add<Chair_mini>(seat => (seat.Mytitle, seat.putInEase) = (_MyTitleEnum.chair, Ease.OutQuad));
    }

    static void Table(Piece house, Vec2 at)
    {
        var (table, picture) = Furnishing(house, "teaTable", "table", at);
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
