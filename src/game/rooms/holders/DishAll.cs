namespace Lumo.Game.Rooms;

/// <summary>A serving plate, which takes food, a plain plate or a cover.</summary>
public class DishAll : Plate<DishVesselAll>;

/// <summary>The top of a serving plate. Unlike a plain one, it still takes food when a plate or a cover lies on it.</summary>
public class DishVesselAll : DishVessel
{
    protected override bool LeavesRoomOnTop => base.LeavesRoomOnTop || childGoodss.All(goods => goods is Toys);
}
