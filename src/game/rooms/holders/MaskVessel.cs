namespace Lumo.Game.Rooms;

/// <summary>A holder with a window: what is in it shows only inside its mask, or only outside.</summary>
public class MaskVessel : Vessel
{
    const string WornClothes = "dragClothes";

    public bool include = true;

    public void ChildAdd(Goods goods)
    {
        foreach (var sprite in goods.GetAllInChildren<Sprite>().Where(sprite => !IsWorn(sprite.Node)))
            sprite.MaskInteraction = include ? MaskInteraction.Inside : MaskInteraction.Outside;
    }

    public void ChildRemove(Goods goods)
    {
        foreach (var sprite in goods.GetAllInChildren<Sprite>(includeInactive: true))
            sprite.MaskInteraction = MaskInteraction.None;
    }

    /// <summary>What was left in the holder is behind its window again on the next visit.</summary>
    public override bool InitInVessel(Goods inGoods)
    {
        var fits = base.InitInVessel(inGoods);
        if (fits)
            ChildAdd(inGoods);
        return fits;
    }

    protected override void Start()
    {
        base.Start();
        onChildAdded += ChildAdd;
        onChildRemoved += ChildRemove;
    }

    protected override void OnDestroy()
    {
        onChildAdded -= ChildAdd;
        onChildRemoved -= ChildRemove;
    }

    static bool IsWorn(Node piece) => piece.Parent?.Name == WornClothes || piece.Parent?.Parent?.Name == WornClothes;
}
