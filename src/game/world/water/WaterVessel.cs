/*
 * Takes a goods through its fall, its wetting and its floating. A drop runs HowDoInVessel, then
 * HowDoInWater on landing, then InWaterGoodsMove, which sinks it and may start Bob. A restored
 * goods enters at InitInVessel and goes straight to InWaterGoodsMove, with no fall or splash.
 * waterSurfaceYDic remembers each water line, so that SaveRoomData_BeforeB can undo the sinking.
 * InitAll has to run first, because it attaches the handlers for saving, sound and removal.
 */
namespace Lumo.Game.World;

/// <summary>A pool or a bath: goods splash in, sink a little and bob, tinted below the water line.</summary>
public partial class WaterVessel : Vessel, IVessel_LoadScene
{
    const float LongestDriftSeconds = 0.2f;
    const float FallSecondsPerRootOfHeight = 0.2f;
    const float SinkSeconds = 0.5f;
    const float SunkenShare = 0.6f;
    const float BobShare = 0.1f;
    const float HighestBob = 0.1f;
    const float BobSeconds = 1;

    /// <summary>The deepest that anything sinks below the water line.</summary>
    public float waterDeep = 0.8f;

    /// <summary>Raised as a goods settles into the water; the flag says that the room is being restored.</summary>
    public Action<Goods, bool>? onInWater;

    /// <summary>The local y at which each goods met the water line.</summary>
    readonly Dictionary<Goods, float> waterSurfaceYDic = [];

    public override void InitAll()
    {
        base.InitAll();
        EventManager.Instance.Register(EventID.SaveRoomData_BeforeB, SaveRoomData_BeforeB);
        onInWater += OnInWater;
        onChildRemoved_B += ChildRemove;
    }

    public override void OnDele()
    {
        base.OnDele();
        EventManager.Instance.UnRegister(EventID.SaveRoomData_BeforeB, SaveRoomData_BeforeB);
        childGoodss.ForEach(SetDefMat);
    }

    public override bool InitInVessel(Goods inGoods)
    {
        if (!base.InitInVessel(inGoods))
            return false;

        // The goods still stands at the water line here, so its own height serves as the level;
        // wetting it after the sinking would put the line too low.
        AddGoods(inGoods, null, inGoods.pos.y);
        InWaterGoodsMove(inGoods, inGoods.localPos, true);
        return true;
    }

    public override void HowDoInVessel(Goods inGoods, Vec3 dropPos)
    {
        var end = HitSth.SortingGoods(this, GetEndPosInVessel(inGoods, dropPos), inGoods);
        // Noted before the fall as well as on landing, so a save in mid-fall already knows the
        // line.
        waterSurfaceYDic[inGoods] = end.y;
        var driftSeconds = Math.Min(Math.Abs(inGoods.localPos.x - end.x), LongestDriftSeconds);
        // Fall time grows with the root of the height: 4 units take 2 * 0.2 = 0.4 seconds. It is
        // never shorter than the drift, so the goods is in place sideways when it lands.
        var fallSeconds = Math.Max(driftSeconds, MathF.Sqrt(Math.Abs(inGoods.localPos.y - end.y)) * FallSecondsPerRootOfHeight);
        inGoods.moveX_Tween = inGoods.Node.MoveLocalXTo(end.x, driftSeconds);
        inGoods.moveY_Tween = inGoods.Node.MoveLocalYTo(end.y, fallSeconds).SetEase(Ease.InQuad).OnComplete(() =>
        {
            HowDoInWater(inGoods, end);
            onChildAddedFin?.Invoke(inGoods);
        });
    }

    public virtual void BackBan(BagBanGoods_Back goods) => SetDefMat(goods);

    /// <summary>
    /// Counts the goods as already sunk by the full waterDeep, so the line lies that far above it.
    /// </summary>
    public virtual void BackScene(BagBanGoods_Back goods) => AddGoods(goods, null, goods.pos.y + waterDeep);

    public virtual void OnInWater(Goods inGoods, bool isInit)
    {
        if (!isInit)
            AudioManager.PlaySound(SoundType.inWater);
    }

    public virtual void ChildRemove(Goods outGoods)
    {
        // Runs while the goods is still a child of the water, and dries its load too. Forgetting
        // its line keeps a later save from moving a goods that has left.
        RemoveGoods(outGoods);
        waterSurfaceYDic.Remove(outGoods);
    }

    /// <summary>Lifts everything to the water line, from where a restored room sinks it again.</summary>
    public virtual void SaveRoomData_BeforeB()
    {
        foreach (var (goods, waterLine) in waterSurfaceYDic)
        {
            // A sink or bob still running would carry the goods off the line again.
            goods.KillTweens();
            goods.localPos = goods.endlocalPos.WithY(waterLine);
        }

        waterSurfaceYDic.Clear();
    }

    public virtual void HowDoInWater(Goods inGoods, Vec3 endLocalPos)
    {
        AddGoods(inGoods, null, pos.y + endLocalPos.y);
        InWaterGoodsMove(inGoods, endLocalPos, false);
        var splash = SpawnManager.Instance.CreatEffect(EffectBaseIdType.waterdrops, Node, inGoods.pos);
        splash.Get<SortingGroup>()?.Order = inGoods.ThisSortingOrder + 1;
    }

    public virtual void InWaterGoodsMove(Goods inGoods, Vec3 endLocalPos, bool isInit)
    {
        onInWater?.Invoke(inGoods, isInit);
        var depth = DipInWaterDeep(inGoods);
        waterSurfaceYDic[inGoods] = endLocalPos.y;
        inGoods.moveY_Tween = inGoods.Node.MoveLocalYTo(endLocalPos.y - depth, isInit ? 0 : SinkSeconds).OnComplete(() =>
        {
            // Only what floats higher than waterDeep bobs. With a waterDeep of 0.8 and no marker,
            // a goods 1 high sinks 0.6 and bobs, while one 2 high is held at 0.8 and stays still.
            if (inGoods is not Character && depth < waterDeep)
                Bob(inGoods);
        });
    }

    public virtual float DipInWaterDeep(Goods inGoods)
    {
        if (inGoods is Character)
            return waterDeep;

        return inGoods.Node.Find("waterPos") is { } plimsollLine
            ? plimsollLine.Position.y - inGoods.pos.y
            : Math.Min(waterDeep, SunkenShare * inGoods.size.y);
    }

    protected override void Reset() => putInEase = null;

    static void Bob(Goods goods)
    {
        // The bob rises from the sunken height and returns to it: 0.05 for a goods 0.5 high, and
        // 0.1 from a height of 1 upward.
        var top = goods.localPos.y + Math.Min(BobShare * goods.size.y, HighestBob);
        goods.moveY_Tween = goods.Node.MoveLocalYTo(top, BobSeconds).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopType.Yoyo);
    }
}
