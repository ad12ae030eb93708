namespace Lumo.Game.World;

/// <summary>A mouth that tells its owner what it has eaten.</summary>
public interface IMouth
{
    Action<Goods>? onEatFood { get; set; }
}

/// <summary>A character's mouth, which a cup held to it can make drink.</summary>
public interface ICharaMouthVessel : IMouth
{
    void EatFood(Goods eatFood);
}
