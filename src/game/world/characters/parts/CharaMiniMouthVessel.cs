namespace Lumo.Game.World;

/// <summary>A mini figure's mouth: eats any food that is held right over it.</summary>
public class CharaMiniMouthVessel : EatingVessel
{
    protected override SoundType DrinkSound => SoundType.drink;

    public override bool CanInVessel(Goods inGoods) => inGoods is Food && IsAvailable && Covers(inGoods, Node);

    public override void InVessel(Goods inGoods, Vec3 dropPos)
    {
        TakeFromOldContainer(inGoods);
        if (inGoods is Food food)
            Swallow(food);
    }
}
