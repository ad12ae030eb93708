namespace Lumo.Game.Rooms;

/// <summary>A food that grows back from a chosen point of itself, as a fruit does from its stalk.</summary>
public class Food_CustomGrow : Food
{
    const float DropHeight = 0.6f;
    const float GrowSeconds = 0.5f;
    const float DropSeconds = 0.3f;

    public RebuildPointType rebPointType = RebuildPointType.down;

    /// <summary>It grows a little above its place, and drops into it.</summary>
    public bool isDropAnim = true;

    Vec3 rebuildLPos;

    /// <summary>The point from which the food grows back.</summary>
    public enum RebuildPointType
    {
        top = 0,
        center = 1,
        down = 2,
    }

    public override void Init_DoneData()
    {
        base.Init_DoneData();
        rebuildLPos = rebPointType switch
        {
            RebuildPointType.top => localPos.WithY(localPos.y + size.y),
            RebuildPointType.center => Node.Parent!.ToLocal(this_Coll2D.Bounds.Center),
            _ => localPos,
        };
    }

    public override void RebuildAnim()
    {
        var place = localPos;
        (Node.LocalPosition, Node.LocalScale) = (rebuildLPos, Vec3.Zero);
        move_Tween = Node.MoveLocalTo(isDropAnim ? place.WithY(place.y + DropHeight) : place, GrowSeconds);
        scaleTween = Node.ScaleTo(defScale, GrowSeconds);
        if (isDropAnim)
            scaleTween.OnComplete(() => moveY_Tween = Node.MoveLocalYTo(place.y, DropSeconds).SetEase(Ease.OutBounce));

        // A save during the growth must not leave it in the air.
        endlocalPos = place;
    }
}
