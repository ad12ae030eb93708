namespace Lumo.Game.World;

/// <summary>A thing that is drawn in front of or behind its neighbours as a whole.</summary>
public interface ISortingOrder
{
    int ThisSortingOrder { get; set; }
}

/// <summary>A thing that can be drawn under water.</summary>
public interface IInWaterGoods
{
    /// <summary>The water look that it has now; null when dry.</summary>
    WaterMaterial? mpb { get; set; }
}
