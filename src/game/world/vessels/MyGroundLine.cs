namespace Lumo.Game.World;

/// <summary>The floor: where a goods ends up when no container takes it.</summary>
public class MyGroundLine : MonoSingleton<MyGroundLine>
{
    /// <summary>The name of the objects whose colliders are the floor.</summary>
    public const string GroundName = "GroundLine";

    public static bool IsGround(RayHit hit) => hit.Collider.Name == GroundName;

    /// <summary>The height of the floor under a point; the point's own height when it is already on the floor.</summary>
    public float PointFromGround(Vec3 worldPos) =>
        Physics.Raycast(worldPos.XY, Vec2.Down, float.PositiveInfinity).Where(IsGround).Select(hit => hit.Point.y).FirstOrDefault(worldPos.y);

    public void DropDown(Goods dropGoods) => DropDown(dropGoods, dropGoods.pos);

    public void DropDown(Goods dropGoods, Vec3 dropPos)
    {
        var scene = MyGlobal.Instance;
        if (!scene.leftRange.IsAlive() || RoomBase.Instance is not { } room)
            return;

        dropGoods.Node.SetParent(room.GroundPar);
        dropGoods.ThisSortingOrder = 0;
        dropGoods.TurnUpright();
        var y = Math.Max(PointFromGround(dropPos), scene.rightDownRange!.Position.y);
        var rest = HitSth.SortingGoods(null, room.GroundPar.ToLocal(new Vec3(dropPos.x, y, y)), dropGoods);
        HitSth.DropAnim_Nomal(dropGoods, rest, null);
    }
}
