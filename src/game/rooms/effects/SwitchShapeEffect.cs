/*
 * Copies the target's parent, place, scale, angle and sorting order in each update, 0.1 less in z.
 */
namespace Lumo.Game.Rooms;

/// <summary>A shimmer that sticks to a character or toy wherever it goes.</summary>
public class SwitchShapeEffect : Effect
{
    const float InFront = 0.1f;

    SortingGroup sortingGroup = null!;
    Goods? tarGoods;

    public override void InitAll()
    {
        base.InitAll();
        sortingGroup = Get<SortingGroup>()!;
    }

    public override void OnCollect()
    {
        base.OnCollect();
        // A pooled effect would otherwise start its next use on the old target.
        tarGoods = null;
    }

    public void SetTarChara(Goods goods) => tarGoods = goods;

    protected override void Update()
    {
        if (!tarGoods.IsAlive())
            return;
        // The parent comes first, because the local values copied below mean the same only under
        // the same parent.
        Node.SetParent(tarGoods.Node.Parent);
        localPos = tarGoods.localPos.WithZ(tarGoods.localPos.z - InFront);
        localScale = tarGoods.localScale;
        localAngle = tarGoods.localAngle;
        sortingGroup.Order = tarGoods.ThisSortingOrder;
    }
}
