namespace Lumo.Game.Rooms;

/// <summary>Marks a goods as a drink to take away.</summary>
public class CoffeeHolder : Component;

/// <summary>A place in the carrier for drinks to take away.</summary>
public class CoffeeVessel : MarkedVessel<CoffeeHolder>;

/// <summary>Marks a goods as a doughnut.</summary>
public class TIanTianQuan : Component;

/// <summary>A peg of the doughnut stand, which never refuses a doughnut.</summary>
public class TianTianQuanVessel : Vessel
{
    public override bool CanInVessel(Goods inGoods) => inGoods.Get<TIanTianQuan>() != null || base.CanInVessel(inGoods);
}
