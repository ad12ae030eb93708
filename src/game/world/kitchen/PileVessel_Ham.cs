namespace Lumo.Game.World;

/// <summary>The pile on a ham: slices stack upward into one tall sandwich that is carried as a whole.</summary>
public class PileVessel_Ham : FoodCutPileVessel
{
    const float CrumbReach = 0.5f;

    public float nextFoodY;
    public float stackMoveY = 0.1f;

    /// <summary>What rides on top of the stack.</summary>
    public Node? foodUpItem;

    int nowStackCount;
    float startNextFoodY;
    float foodUpStartLocalY;
    (BoxCollider Box, Vec2 Offset, Vec2 Size)[] startShapes = [];
    readonly Dictionary<Goods, float> savedHeights = [];

    public override bool InitInVessel(Goods inGoods)
    {
        if (!base.InitInVessel(inGoods))
            return false;

        // Slices come back kind by kind, not in the order they were piled: each keeps the height it was left at and the pile is restacked by it.
        savedHeights[inGoods] = inGoods.localPos.y;
        var byHeight = childGoodss.OrderBy(slice => savedHeights.GetValueOrDefault(slice, float.MaxValue)).ToList();
        childGoodss.Clear();
        childGoodss.AddRange(byHeight);
        nextFoodY = startNextFoodY;
        nowStackCount = 0;
        byHeight.ForEach(StackFood);
        return true;
    }

    /// <summary>Fixes the piled slices again after something around the pile, such as a cupboard door, made them touchable.</summary>
    public void KeepSlicesFixed() => childGoodss.ForEach(slice => SetLoose(slice, false));

    public override void HowDoInVessel(Goods inGoods, Vec3 dropPos)
    {
        StackFood(inGoods);
        if (inGoods is not Food_Cut slice)
            return;

        while (slice.pileVessel?.childGoodss is [var next, ..])
        {
            next.OutVessel(true);
            InVessel(next);
        }

        PuffCrumbs(slice);
    }

    protected override void Reset()
    {
        Mytitle = _MyTitleEnum.cutFood;
        onlyInclude = true;
        canOverride = false;
    }

    protected override void Awake()
    {
        base.Awake();
        startNextFoodY = nextFoodY;
        foodUpStartLocalY = foodUpItem?.LocalPosition.y ?? 0;
        BoxCollider?[] boxes = [Node.GetInParent<Food_Cut>()?.Node.Get<BoxCollider>(), Node.Get<BoxCollider>()];
        startShapes = [.. boxes.OfType<BoxCollider>().Select(box => (box, box.Offset, box.Size))];
    }

    protected override void Start()
    {
        base.Start();
        onChildRemoved_B += OnSliceLeaving;
    }

    static void SetLoose(Goods slice, bool isLoose)
    {
        slice.SetCanTouch(isLoose);
        (slice as Food)?.pileVessel?.SetVesselCanUse(isLoose);
    }

    static void PuffCrumbs(Food slice)
    {
        var bounds = slice.this_Coll2D.Bounds;
        if (Vec2.Distance(slice.pos.XY, new Vec2(bounds.Center.x, bounds.Min.y)) < CrumbReach)
            HitSth.Instance.CreateFoodEffect(EffectBaseIdType.smoke_Food, bounds.Center, slice.foodInfo?.color ?? Color.White);
    }

    void StackFood(Goods slice)
    {
        SetLoose(slice, false);
        slice.ThisSortingOrder = ++nowStackCount;
        slice.localPos = new Vec3(0, nextFoodY, 0);
        nextFoodY += stackMoveY;
        FitToStack(nextFoodY + foodUpStartLocalY);
    }

    void OnSliceLeaving(Goods slice)
    {
        savedHeights.Remove(slice);
        SetLoose(slice, true);

        // On the shared runner: a ham that was eaten is in the pool by then, and must come out of it flat.
        CoroutineUtils.DelayEndFrameCall(this, CollapseWhenEmpty);
    }

    void CollapseWhenEmpty()
    {
        if (this.IsAlive() && childGoodss.Count == 0)
        {
            nextFoodY = startNextFoodY;
            nowStackCount = 0;
            FitToStack(foodUpStartLocalY);
        }
    }

    void FitToStack(float topItemY)
    {
        foodUpItem?.LocalPosition = foodUpItem.LocalPosition.WithY(topItemY);
        var growth = Vec2.Up * (nowStackCount * stackMoveY);
        foreach (var (box, offset, size) in startShapes)
        {
            box.Size = size + growth;
            box.Offset = offset + growth / 2;
        }
    }
}
