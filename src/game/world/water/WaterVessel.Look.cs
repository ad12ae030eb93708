namespace Lumo.Game.World;

// The water look: a goods in the water, and all that it carries, is tinted and waves below the water line.
public partial class WaterVessel
{
    public Color maskColor = Color.White;
    public float blendAlpha = 0.5f;
    public bool isUnderCut;
    public float magnitude = 0.09f;
    public float frequency = 5;
    public float invWaveLength = 3.53f;

    public static void SetWaterMat(
        IInWaterGoods goodsItem, Color maskColor, float blendAlpha, float waterPosY,
        bool isUnderCut, float magnitude, float frequency, float invWaveLength) =>
        SetWaterMat(goodsItem, new WaterMaterial
        {
            Level = waterPosY,
            Tint = maskColor,
            Strength = blendAlpha,
            CutsBelow = isUnderCut,
            WaveHeight = magnitude,
            WaveSpeed = frequency,
            InverseWaveLength = invWaveLength,
        });

    public static void SetWaterMat(IInWaterGoods goodsItem, WaterMaterial? mpb)
    {
        goodsItem.mpb = mpb;
        foreach (var renderer in ((Component)goodsItem).GetAllInChildren<Renderer>(includeInactive: true))
        {
            if (renderer is Sprite or Skeleton && (mpb != null || renderer.Material is WaterMaterial))
                renderer.Material = mpb;
        }
    }

    public static void SetDefMat(Goods goodsItem) => SetWaterMat(goodsItem, null);

    /// <summary>Wets a goods and its load with the given look, or this water's own at the given line. Returns its containers.</summary>
    public virtual List<Vessel> AddGoods(Goods goods_t, WaterMaterial? mpb, float? posY)
    {
        if (mpb != null)
            SetWaterMat(goods_t, mpb);
        else
            SetWaterMat(goods_t, maskColor, blendAlpha, posY ?? pos.y, isUnderCut, magnitude, frequency, invWaveLength);

        foreach (var carried in goods_t.childVessel)
        {
            StopWatching(carried);
            carried.onChildAdded += GoodsInChildVessel;
            carried.onChildRemoved_B += GoodsOutChildVessel;
            carried.childGoodss.ForEach(load => AddGoods(load, goods_t.mpb, posY));
        }

        return [.. goods_t.childVessel];
    }

    public List<Vessel> RemoveGoods(Goods goods)
    {
        SetDefMat(goods);
        foreach (var carried in goods.childVessel)
        {
            StopWatching(carried);
            carried.childGoodss.ForEach(load => RemoveGoods(load));
        }

        return [.. goods.childVessel];
    }

    /// <summary>Every goods in a container, with all that those carry in turn.</summary>
    public static List<Goods> ChildGoodsInVessel(Vessel vessel) =>
        [.. vessel.childGoodss.SelectMany(goods => goods.childVessel.SelectMany(ChildGoodsInVessel).Prepend(goods))];

    /// <summary>Every container of a goods, with those of all that it carries.</summary>
    public static List<Vessel> GetChildVessels(Goods goods) =>
        [.. goods.childVessel.SelectMany(vessel => vessel.childGoodss.SelectMany(GetChildVessels).Prepend(vessel))];

    void StopWatching(Vessel carried)
    {
        carried.onChildAdded -= GoodsInChildVessel;
        carried.onChildRemoved_B -= GoodsOutChildVessel;
    }

    Goods? CarrierOf(Goods load) => childGoodss.Find(floating => load.Node.IsChildOf(floating.Node));

    void GoodsInChildVessel(Goods inGoods)
    {
        if (CarrierOf(inGoods) is { } carrier)
            AddGoods(inGoods, carrier.mpb, 0);
    }

    void GoodsOutChildVessel(Goods outGoods)
    {
        if (CarrierOf(outGoods) != null)
            RemoveGoods(outGoods);
    }
}
