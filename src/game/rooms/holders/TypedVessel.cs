namespace Lumo.Game.Rooms;

/// <summary>A holder made for one class of goods, which takes nothing else.</summary>
public abstract class TypedVessel<TGoods> : Vessel where TGoods : Goods
{
    public override bool CanInVessel(Goods inGoods) => inGoods is TGoods && base.CanInVessel(inGoods);
}

/// <summary>A holder for any goods whose own object carries a certain marker.</summary>
public abstract class MarkedVessel<TMarker> : Vessel where TMarker : Component
{
    public override bool CanInVessel(Goods inGoods) => inGoods.Get<TMarker>() != null && base.CanInVessel(inGoods);
}
