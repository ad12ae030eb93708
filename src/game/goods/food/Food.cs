namespace Lumo.Game.Items;

/// <summary>Something to eat. A food made from others remembers them, so that they come back when it is eaten or thrown away.</summary>
public class Food : BagBanGoods
{
    const string PileName = "pileVessel";
    const float TapDistance = 0.3f;

    public FoodConfigModel _foodInfo = new();
    public bool canClickCut = true;
    public List<Id> foodElemIds = [];
    public FoodCutPileVessel? pileVessel;
    public float dragRotateZ;
    public Action<Vessel>? onEatFood;

    /// <summary>Told once, when the food is next reset after the bin.</summary>
    public Action<Food>? onFoodRebuild;

    public Color startColor { get; private set; }

    public FoodConfigModel foodInfo => _foodInfo;

    protected override EEntityType EntityType => EEntityType.Food;

    Sprite Look => GetInChildren<Sprite>(includeInactive: true)!;

    bool WasTapped => !touchSign.isStartedOverGui && Vec2.Distance(startTouchPos_W.XY, touchPos_W.XY) < TapDistance;

    protected override void Reset()
    {
        base.Reset();
        hitTitles = Surfaces.Everyday(_MyTitleEnum.food, _MyTitleEnum.bagBan);
        hitCharaTitles.Insert(0, _MyTitleEnum.character_Mouth);
        canRebuild = true;
        stuffData.belongTitle = BagBanTitleType.food;
        stuffData.isAlignCenter = true;
        _foodInfo.foodType = FoodStateType.other;
        _foodInfo.foodEatType = FoodEatType.human | FoodEatType.animal;
    }

    public override void InitAll()
    {
        EnsureSortingGroup();
        _foodInfo = FoodCompose.GetFoodInfo(saveEntity.id.baseId) ?? _foodInfo;
        base.InitAll();
        startColor = Look.Color;
    }

    public override void TouchDown()
    {
        base.TouchDown();
        this.TiltTo(dragRotateZ);
    }

    public override void InTrash()
    {
        foreach (var source in foodElemIds)
            MyGlobal.Instance.WaitRebuild(source);
        foodElemIds.Clear();
        base.InTrash();
    }

    /// <summary>Bins a food that has turned into another one, which carries its sources from now on.</summary>
    public virtual void InTrash(bool isRebuild)
    {
        var rebuilds = canRebuild;
        canRebuild &= isRebuild;
        base.InTrash();
        canRebuild = rebuilds;
    }

    public override void InTrashReset()
    {
        onFoodRebuild?.Invoke(this);
        onFoodRebuild = null;
        base.InTrashReset();
        Look.Color = startColor;
    }

    public void AddFoodElemIds(Food food)
    {
        if (food.canRebuild && food.saveEntity.canBeSaved)
            foodElemIds.Add(food.saveEntity.id);
        foodElemIds.AddRange(food.foodElemIds);
    }

    /// <summary>Combines this food with one it touches or, failing that, cuts it when it was only tapped.</summary>
    public virtual bool ComplateFood() =>
        HitSth.Instance._CompoundFood(this, Vec3.One, EffectBaseIdType.smoke_Food) || (canClickCut && WasTapped && ClickCutFood());

    public virtual bool ClickCutFood()
    {
        if (!FoodCompose.CanCutFood(this))
            return false;
        ScatterCrumbs();
        HitSth.Instance.CutFood(this).HitVessel();
        return true;
    }

    public void ScatterCrumbs() => HitSth.Instance.CreateFoodEffect(EffectBaseIdType.smoke_Food, this_Coll2D.Bounds.Center, foodInfo.color);

    /// <summary>For templates: gives the food the container in which one more piece lies on top of it.</summary>
    public void CreatPileVessel()
    {
        if (foodInfo.foodType == FoodStateType.element || pileVessel is not null)
            return;
        pileVessel = Node.Find(PileName)?.Get<FoodCutPileVessel>() ?? BuildPile();
        EnsureSortingGroup();
    }

    FoodCutPileVessel BuildPile()
    {
        hitTitles.Add(_MyTitleEnum.cutFood);
        var top = Node.Child(PileName, (0, Get<BoxCollider>()!.Offset.y, -0.001f));
        top.Add<BoxCollider>(box => (box.Offset, box.Size) = ((0, 0.15f), (1.24f, 0.9f)));
        top.Add<SortingGroup>();
        return top.Add<FoodCutPileVessel>();
    }

    void EnsureSortingGroup()
    {
        if (Get<SortingGroup>() is not null)
            return;
        var group = Node.Add<SortingGroup>();
        if (Get<Sprite>() is { } own)
            (group.Order, own.Order) = (own.Order, 0);
    }
}

/// <summary>An egg.</summary>
public class Egg : Food;
