/*
 * Decides by type bits whether a food suits this mouth, and eats it. Swallow locks the food
 * against touch, starts flight and shrinking together, and at once calls EatFood and then the
 * food's onEatFood, without waiting for the animation.
 */
namespace Lumo.Game.World;

/// <summary>What the big and the small mouth share: food flies in, shrinks away and leaves a puff of crumbs.</summary>
public abstract class EatingVessel : CharaInsideVessel
{
    const float SwallowSeconds = 0.2f;

    static readonly SoundType[] Bites = [SoundType.eatFood1, SoundType.eatFood2];

    public FoodEatType catEatFood;
    public Node? _effectPoint;

    /// <summary>Where eaten food flies to.</summary>
    public Node EffectPoint => _effectPoint.OrNull() ?? Node;

    protected abstract SoundType DrinkSound { get; }

    /// <summary>
    /// One shared bit is enough: a mouth with bits 6 takes a food with bits 2, not one with bits 1.
    /// Food without foodInfo is refused.
    /// </summary>
    public virtual bool CanEatFood(Food food) => food.foodInfo is { } row && (catEatFood & row.foodEatType) != 0;

    /// <summary>
    /// Gives only sound and crumbs; moving and removing the food is left to Swallow.
    /// </summary>
    public virtual void EatFood(Goods eatFood)
    {
        AudioManager.PlaySound(eatFood is Cup ? DrinkSound : Chance.Pick(Bites));
        SpawnManager.Instance.CreatEffect(EffectBaseIdType.smoke_Food, MyGlobal.Instance.activeRoom_Tf, pos);
    }

    protected void Swallow(Food food)
    {
        food.SetCanTouch(false);
        food.move_Tween = food.Node.MoveTo(EffectPoint.Position, SwallowSeconds);
        food.InTrashAfter(food.scaleTween = food.Node.ScaleTo(Vec3.Zero, SwallowSeconds));
        EatFood(food);
        food.onEatFood?.Invoke(this);
    }

    protected override void Reset()
    {
        Mytitle = _MyTitleEnum.character_Mouth;
        onlyInclude = true;
    }
}
