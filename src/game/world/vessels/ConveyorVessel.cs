namespace Lumo.Game.World;

/// <summary>A moving belt: a goods settles on the nearest spot, and rides from point to point to the end.</summary>
public class ConveyorVessel : Vessel
{
    const float SettleSeconds = 0.3f;

    public float speed = 1;
    public Direction direction = Direction.right;
    public Action<Goods>? onMoveFinished;
    public Action? onMoving;

    /// <summary>The way in which the belt runs.</summary>
    public enum Direction
    {
        left,
        right,
    }

    int Step => direction == Direction.right ? 1 : -1;

    /// <summary>The nearest spot on the belt, with the points after (<paramref name="leftPoint"/>) and before it.</summary>
    public static Vec2 pintoToPolygonMinDist(Vec2 point, List<Node> points, out Node leftPoint, out Node rightPoint)
    {
        (leftPoint, rightPoint) = (points[0], points[^1]);
        var nearest = leftPoint.Position.XY;
        var best = float.MaxValue;
        foreach (var (before, after) in points.Zip(points.Skip(1)))
        {
            var spot = MyHelper.pointToLineDist_Point(point, after.Position.XY, before.Position.XY);
            if (Vec2.Distance(spot, point) < best)
                (best, nearest, leftPoint, rightPoint) = (Vec2.Distance(spot, point), spot, after, before);
        }

        return nearest;
    }

    public override void HowDoInVessel(Goods inGoods, Vec3 dropPos)
    {
        var spot = pintoToPolygonMinDist(dropPos.XY, [.. SurfacePoints], out var leftPoint, out var rightPoint);
        var rest = HitSth.SortingGoods(this, Node.ToLocal(spot), inGoods);
        inGoods.move_Tween = inGoods.Node.MoveLocalTo(rest, SettleSeconds)
            .OnUpdate(() => onMoving?.Invoke())
            .OnComplete(() => ChuanSong(inGoods, leftPoint, rightPoint));
    }

    /// <summary>Starts the ride from between two points.</summary>
    public virtual void ChuanSong(Goods inGoods, Node leftPoint, Node rightPoint)
    {
        var ahead = direction == Direction.right ? leftPoint : rightPoint;
        MoveToNext(inGoods.Node, inGoods, Math.Max(SurfacePoints.ToList().IndexOf(ahead), 0));
    }

    public virtual void MoveToNext(Node tran, Goods inGoods, int indexPoint)
    {
        var target = Node.Children[indexPoint].LocalPosition;
        inGoods.move_Tween = tran.MoveLocalTo(target, Vec2.Distance(tran.LocalPosition.XY, target.XY) / speed)
            .SetEase(Ease.Linear)
            .OnUpdate(() => onMoving?.Invoke())
            .OnComplete(() => RideOn(tran, inGoods, indexPoint + Step));
        StepMoved(inGoods, indexPoint);
    }

    /// <summary>A goods has set off towards a point.</summary>
    public virtual void StepMoved(Goods inGoods, int indexPoint)
    {
    }

    void RideOn(Node tran, Goods goods, int next)
    {
        if (next >= 0 && next < pointCount)
        {
            MoveToNext(tran, goods, next);
            return;
        }

        Log.Info(goods.Name);
        onMoveFinished?.Invoke(goods);
    }
}
