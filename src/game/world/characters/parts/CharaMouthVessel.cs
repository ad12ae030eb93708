/*
 * Feeds a character from what is dropped on its mouth. CanInVessel checks the kind of goods and
 * its nearness; InVessel then stores food and hands it to Swallow, while a cup is only let go.
 * EatFood adds the chewing face, the smile that follows it and the onEatFood call.
 */
namespace Lumo.Game.World;

/// <summary>A character's mouth: eats food and drinks from cups, then chews and beams.</summary>
public class CharaMouthVessel : EatingVessel, ICharaMouthVessel
{
    const float ChewSeconds = 1.6f;
    const float BeamSeconds = 2;

    static readonly SoundType[] Gulps = [SoundType.drink1, SoundType.drink2];

    public Action<Goods>? onEatFood { get; set; }

    protected override SoundType DrinkSound => Chance.Pick(Gulps);

    /// <summary>
    /// While the face is busy food is refused; an owner that is not a Character goes straight to
    /// the base test.
    /// </summary>
    public override bool CanEatFood(Food food) => insideVesselPar is not Character { IsFaceBusy: true } && base.CanEatFood(food);

    public override bool CanInVessel(Goods inGoods) => IsAvailable && Wants(inGoods) && IsAtTheLips(inGoods);

    public override void InVessel(Goods inGoods, Vec3 dropPos)
    {
        TakeFromOldContainer(inGoods);
        if (inGoods is not Food food)
        {
            // A cup is drunk from while it is carried; let go here, it simply drops.
            inGoods.HitVessel();
            return;
        }

        var pushedOut = PutInSth(food);
        Swallow(food);
        if (pushedOut != null)
            OutGoodsMove(pushedOut);
    }

    public override void EatFood(Goods eatFood)
    {
        base.EatFood(eatFood);
        if (insideVesselPar is Character character)
            character.ChangeFaceAMinites(Faces.Eating, ChewSeconds, () => character.Smile(BeamSeconds));

        onEatFood?.Invoke(eatFood);
    }

    protected override void Reset()
    {
        base.Reset();
        catEatFood = FoodEatType.human | FoodEatType.animal;
    }

    bool Wants(Goods goods) => goods is Food food ? CanEatFood(food) : goods is Cup { isEmpty: false };

    /// <summary>
    /// Either test is enough: a large goods can cover the mouth with its centre far off, and a
    /// small one can miss it yet have its centre within the limit.
    /// </summary>
    bool IsAtTheLips(Goods goods) =>
        Covers(goods, Node)
        || Vec2.Distance(goods.this_Coll2D.Bounds.Center.XY, pos.XY) < HitSth.hitCharaVesselDis[_MyTitleEnum.character_Mouth];
}
