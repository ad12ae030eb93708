namespace Lumo.Content;

/// <summary>A food: its row of the food table and its template, both from its picture and the colour of its crumbs.</summary>
public sealed class FoodKind : Kind
{
    /// <summary>A slice's id is that of its whole food plus this.</summary>
    const int SliceIds = 500;

    const FoodEatType Everyone = FoodEatType.human | FoodEatType.animal;

    /// <summary>Taller than a slice, so that a whole food held over it has its foot inside.</summary>
    static readonly Vec2 PileReach = new(1.24f, 1.9f);

    FoodKind(FoodConfigModel row, Action<Node> build) : base(row, build) => Info = row;

    public FoodConfigModel Info { get; }

    /// <summary>A food that is eaten as it is.</summary>
    public static FoodKind Plain(int id, string picture, string crumbs) => Of<Food>(id, picture, crumbs);

    /// <summary>A food with a behaviour of its own.</summary>
    public static FoodKind Of<T>(int id, string picture, string crumbs, Action<T>? setUp = null) where T : Food, new() =>
        Declare(RowOf(id, picture, Color.Hex(crumbs), FoodStateType.other), picture, setUp);

    /// <summary>A food that is cut when it is dropped on a slice; declare its own slice with <see cref="SliceOf"/>.</summary>
    public static FoodKind Whole(int id, string picture, string crumbs, Action<Food>? setUp = null)
    {
        var row = RowOf(id, picture, Color.Hex(crumbs), FoodStateType.element);
        row.stack = 1;
        return Declare<Food>(row, picture, (food => food.hitTitles.Add(_MyTitleEnum.cutFood)) + setUp);
    }

    public static FoodKind SliceOf(FoodKind whole, string picture)
    {
        var row = RowOf(whole.Id + SliceIds, picture, whole.Info.color, FoodStateType.cut);
        (row.id, row.stack) = (whole.Info.id, 1);
        return Declare<Food_Cut>(row, picture, slice =>
        {
            // Merging two slices in the tray would throw away the pile on the second.
            slice.stuffData.count = 0;
            slice.CreatPileVessel();
            slice.pileVessel!.Get<BoxCollider>()!.Size = PileReach;
            slice.pileVessel.Get<SortingGroup>()!.Order = 1;
        });
    }

    /// <summary>The set-up of a fruit that the juicer takes.</summary>
    public static Action<Food> Juicy(JuiceMachine.JuiceFruitType juice) => fruit => fruit.Node.Add<JuiceFruit>().juiceFruitType = juice;

    public FoodKind ForAnimals()
    {
        Info.foodEatType = FoodEatType.animal;
        return this;
    }

    public FoodKind MadeOf(FoodKind first, FoodKind second)
    {
        (Info.foodType, Info.cid1, Info.cid2) = (FoodStateType.compose, first.Info.id, second.Info.id);
        Info.cidNames = $"{first.Name},{second.Name}";
        return this;
    }

    static FoodConfigModel RowOf(int id, string picture, Color crumbs, FoodStateType state) => new()
    {
        baseId = id,
        id = (short)id,
        name = Toy.NameOf(picture),
        foodName = Toy.NameOf(picture),
        color = crumbs,
        foodType = state,
        foodEatType = Everyone,
    };

    static FoodKind Declare<T>(FoodConfigModel row, string picture, Action<T>? setUp) where T : Food, new() => new(row, root =>
    {
        var food = Toy.Build<T>(root, Picture.Load(picture));
        food.FitCase(BagBanTitleType.food);
        food.stuffData.count = 1;
        setUp?.Invoke(food);
    });
}
