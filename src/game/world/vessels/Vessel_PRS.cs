namespace Lumo.Game.World;

/// <summary>A holder for one thing, which it turns and sizes like its marker: a hook, a rack, a stand.</summary>
public class Vessel_PRS : Vessel
{
    protected Node point_Tf { get; private set; } = null!;

    protected override void Start()
    {
        base.Start();
        point_Tf = Node.Children[0];
        onChildAdded += Pose;
    }

    protected override void Reset()
    {
        maxCount = 1;
        pointCount = 1;
        onlyInclude = true;
    }

    void Pose(Goods goods)
    {
        goods.rotateTween = goods.Node.RotateLocalTo(point_Tf.LocalAngles, Goods.SettleSeconds);
        goods.scaleTween = goods.Node.ScaleTo(point_Tf.LocalScale, Goods.SettleSeconds);
    }
}
