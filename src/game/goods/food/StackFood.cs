/*
 * Builds a sandwich out of pictures, not out of the foods themselves. A filling offers itself to
 * HitSth, and ToStack adds its picture as a sprite layer, lifts the top and enlarges the collider.
 * InTrashReset returns all of this to the values that InitAll recorded, so InitAll has to run
 * before either of them.
 */
namespace Lumo.Game.Items;

/// <summary>A filling: on a sandwich it leaves its picture and makes the stack a little taller.</summary>
public class StackFood_FoodItem : Food
{
    public Picture? stackedFoodSpr;
    public float stackedMoveY;

    public override bool ComplateFood() => HitSth.Instance._StackFood(this, EffectBaseIdType.smoke_Food);
}

/// <summary>A sandwich or burger that shows the fillings stacked between its bottom and its top.</summary>
public class StackFood_StackTarget : Food
{
    const int FillingsOrder = 5;

    /// <summary>
    /// Local height of the next layer. Its value when InitAll runs places the first filling and is
    /// what a reset returns to.
    /// </summary>
    public float nextFoodY;

    int nowStackCount;
    Node FoodUpItem = null!;
    Node stackedFoodPar = null!;
    BoxCollider thisBoxColl2D = null!;
    float foodUpStartLocalY;
    float startNextFoodY;
    Vec2 thisCollStartCenter;
    Vec2 thisCollStartSize;

    public override void InitAll()
    {
        base.InitAll();
        thisBoxColl2D = Get<BoxCollider>()!;
        FoodUpItem = Node.RequireChild("UpFood");
        foodUpStartLocalY = FoodUpItem.LocalPosition.y;
        startNextFoodY = nextFoodY;
        thisCollStartCenter = thisBoxColl2D.Offset;
        thisCollStartSize = thisBoxColl2D.Size;
        stackedFoodPar = Node.Child("StackedFoodPar");
        stackedFoodPar.Add<SortingGroup>(group => group.Order = FillingsOrder);
    }

    public void ToStack(StackFood_FoodItem foodItem, Template? foodEffect = null)
    {
        nowStackCount++;
        var layer = stackedFoodPar.Child($"Food{nowStackCount}", (0, nextFoodY, 0));
        layer.Add<Sprite>(sprite => (sprite.Picture, sprite.Order) = (foodItem.stackedFoodSpr, nowStackCount));
        // Uses the height before this filling is added to it. With nextFoodY 0.2,
        // foodUpStartLocalY 0.5 and stackedMoveY 0.1, the layer lies at 0.2, the top at 0.7, and
        // the next layer will lie at 0.3.
        FoodUpItem.LocalPosition = FoodUpItem.LocalPosition.WithY(nextFoodY + foodUpStartLocalY);
        nextFoodY += foodItem.stackedMoveY;
        // Moving the centre by half the growth keeps the lower edge still: height 1 at offset 0
        // becomes 1.1 at 0.05, and the bottom stays at -0.5.
        thisBoxColl2D.Offset += Vec2.Up * (foodItem.stackedMoveY / 2);
        thisBoxColl2D.Size += Vec2.Up * foodItem.stackedMoveY;
        GameObjectPool.Instance.CreateObject(foodEffect, layer.Position);
        foodItem.onInTrash?.Invoke();
    }

    public override void InTrashReset()
    {
        base.InTrashReset();
        // The children are copied to a list first, so destroying them can't disturb the loop.
        foreach (var layer in stackedFoodPar.Children.ToList())
            layer.Destroy();
        FoodUpItem.LocalPosition = FoodUpItem.LocalPosition.WithY(foodUpStartLocalY);
        nextFoodY = startNextFoodY;
        nowStackCount = 0;
        thisBoxColl2D.Offset = thisCollStartCenter;
        thisBoxColl2D.Size = thisCollStartSize;
    }
}
