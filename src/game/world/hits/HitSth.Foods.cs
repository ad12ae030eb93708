/*
 * Decides what a dropped food does with the foods it overlaps. _CompoundFood looks for a recipe
 * first, and only then for a pair to cut and stack. TryCombine locks and shrinks both foods, and
 * ReplaceByDish swaps them for the dish once they have shrunk; TryCutAndStack cuts and stacks at
 * once. Both announce the meeting through Meet, and new foods come from CreateInPlaceOf.
 */
namespace Lumo.Game.World;

// What happens when one food is let go over another: they become a dish, or are cut and stacked.
public partial class HitSth
{
    const float MergeSeconds = 0.2f;

    /// <summary>True when the food was combined with one under it, or cut and stacked with it.</summary>
    public bool _CompoundFood(Food dragFood, Vec3 scale, EffectBaseIdType? foodEffectBaseIdType = null)
    {
        var bounds = dragFood.this_Coll2D.Bounds;
        // Sorted by rising depth, so among several overlapping foods the one drawn nearest is
        // tried first.
        var touching = MyGlobal.AllFoods
            .Where(food => food != dragFood && food.IsAlive() && food.canMove && food.this_Coll2D.Bounds.Intersects_IgnoreZ(bounds))
            .OrderBy(food => food.pos.z)
            .ToList();
        // Any stops at the first success, so one drop changes at most one partner, and a recipe
        // further back still wins over a cut in front.
        return touching.Any(food => TryCombine(dragFood, food, foodEffectBaseIdType))
            || touching.Any(food => TryCutAndStack(dragFood, TopOfPile(food), foodEffectBaseIdType));
    }

    /// <summary>Replaces a whole food by its cut piece.</summary>
    public Food_Cut CutFood(Food food1)
    {
        // The food must have a foodInfo, and its id a row in the cut state; neither is checked
        // here.
        var piece = (Food_Cut)CreateInPlaceOf(food1, FoodCompose.GetFoodInfo(food1.foodInfo!.id, FoodStateType.cut)!);
        piece.localScale = Vec3.One;
        piece.ThisSortingOrder = food1.ThisSortingOrder;
        piece.AddFoodElemIds(food1);
        food1.InTrash(false);
        return piece;
    }

    /// <summary>A puff in the food's colour. The effect is pooled, so it gets its own colour back afterwards.</summary>
    public void CreateFoodEffect(EffectBaseIdType effectBaseIdType, Vec3 pos, Color color)
    {
        var effect = (Effect)SpawnManager.Instance.CreatEffect(effectBaseIdType, MyGlobal.Instance.activeRoom_Tf, pos).entityBase!;
        var particles = effect.GetInChildren<Particles>()!;
        var ownColor = particles.StartColor;
        particles.StartColor = color;
        effect.onCollect += () => particles.StartColor = ownColor;
    }

    /// <summary>The layers of a stacked dish never combine with each other.</summary>
    public bool _StackFood(StackFood_FoodItem foodItem, EffectBaseIdType? effectBaseIdType = null) => false;

    /// <summary>
    /// Reads the parent and position of the food, so call it before that food is thrown away.
    /// </summary>
    static Food CreateInPlaceOf(Food food, FoodConfigModel row)
    {
        var made = SpawnManager.Instance.CreateObject(row.baseId, food.Node.Parent, food.pos).Get<Food>();

        // It has no first place to grow back at; the foods it was made from do.
        made.canRebuild = false;
        return made;
    }

    static Food TopOfPile(Food food) => food is Food_Cut ? food.GetAllInChildren<Food_Cut>().LastOrDefault() ?? food : food;

    /// <summary>
    /// canTouch is also the lock that TryCombine sets, which keeps a food that is already merging
    /// from being picked as a target again.
    /// </summary>
    static bool IsWithinReach(Food food) => food.Node.ActiveInHierarchy && food.canTouch && food.foodInfo is not null;

    static void ReplaceByDish(Food dropped, Food target, FoodConfigModel recipe, Vec3 scale)
    {
        // Remembered before the target leaves it, so that the dish can take the same place;
        // without a container the dish stays where the target was.
        var vessel = target.parentVessel;
        target.OutVessel(true);
        var dish = CreateInPlaceOf(target, FoodCompose.GetFoodInfo(recipe.id, recipe.foodType)!);
        vessel?.InVessel(dish);
        dish.localScale = scale;
        dish.AddFoodElemIds(dropped);
        dish.AddFoodElemIds(target);
        dropped.InTrash(false);
        target.InTrash(false);
    }

    static void Stack(Food_Cut dropped, Food_Cut target)
    {
        // The target's pile comes first, then the dropped food's own pile; if neither accepts, the
        // dropped piece lands like any other goods.
        if (target.pileVessel?.CanInVessel(dropped) == true)
        {
            target.pileVessel.InVessel(dropped);
        }
        else if (dropped.pileVessel?.CanInVessel(target) == true)
        {
            target.OutVessel(true);
            dropped.pileVessel.InVessel(target);
        }
        else
        {
            dropped.HitVessel();
        }
    }

    bool TryCombine(Food dropped, Food target, EffectBaseIdType? effect)
    {
        if (dropped is Food_Cut { isPile: true } || target is Food_Cut { isPile: true } || dropped.foodInfo is null || !IsWithinReach(target)
            || FoodCompose.CanComFood(dropped, target) is not { } recipe)
        {
            return false;
        }

        Log.Info($"{dropped.Name} and {target.Name} make {recipe.baseId}");
        dropped.SetCanTouch(false);
        target.SetCanTouch(false);
        Meet(dropped, target, effect, [dropped, target]);
        // Must be read before the next line, because storing a scaleTween sets endlocalScale to
        // the tween's target. A target resting at 0.8 would otherwise give 0, and the dish would
        // be invisible.
        var scale = target.endlocalScale;
        target.scaleTween = target.Node.ScaleTo(Vec3.Zero, MergeSeconds);
        dropped.scaleTween = Disposals.After(dropped.Node.ScaleTo(Vec3.Zero, MergeSeconds), () => ReplaceByDish(dropped, target, recipe, scale));
        return true;
    }

    bool TryCutAndStack(Food dropped, Food target, EffectBaseIdType? effect)
    {
        // TopOfPile can return the dropped food itself, hence the first test. Two pieces that are
        // both cut already are refused, so at least one food is cut whenever this succeeds.
        if (target == dropped || dropped.foodInfo is null || !IsWithinReach(target) || (dropped is Food_Cut && target is Food_Cut)
            || !FoodCompose.CanCutFood([dropped, target]))
        {
            return false;
        }

        // Has to run before the cutting, since the puffs take their place and colour from the
        // whole foods that CutFood throws away.
        Meet(dropped, target, effect, new[] { dropped, target }.Where(food => food is not Food_Cut));
        Stack(dropped as Food_Cut ?? CutFood(dropped), target as Food_Cut ?? CutFood(target));
        return true;
    }

    void Meet(Food dropped, Food target, EffectBaseIdType? effect, IEnumerable<Food> changing)
    {
        AudioManager.PlaySound(SoundType.compoundFood);
        dropped.move_Tween = dropped.Node.MoveTo(target.pos, MergeSeconds);
        // Without an effect the foods still meet with sound and motion, only without puffs.
        if (effect is not { } puff)
            return;

        foreach (var food in changing)
            CreateFoodEffect(puff, food.this_Coll2D.Bounds.Center, food.foodInfo!.color);
    }
}
