/*
 * Adds short calls to nodes, entities, tintable pictures and bounds. The setters read a whole
 * vector or colour, replace one part and write it back, so the other parts keep the values just
 * read. The bounds tests flatten depth before comparing, and the finders hand over to FindHelper.
 */
namespace Lumo.Game.Core;

/// <summary>Shorthands for changing one axis of an object, testing bounds in the plane and finding parts.</summary>
public static class MyExtension
{
    public static void SetPosX(this Node node, float x) => node.Position = node.Position.WithX(x);

    public static void SetPosY(this Node node, float y) => node.Position = node.Position.WithY(y);

    public static void SetPosZ(this Node node, float z) => node.Position = node.Position.WithZ(z);

    public static void SetLocalPosX(this Node node, float x) => node.LocalPosition = node.LocalPosition.WithX(x);

    public static void SetLocalPosY(this Node node, float y) => node.LocalPosition = node.LocalPosition.WithY(y);

    public static void SetLocalPosZ(this Node node, float z) => node.LocalPosition = node.LocalPosition.WithZ(z);

    public static void SetLocalEulerAngleZ(this Node node, float z) => node.LocalAngles = node.LocalAngles.WithZ(z);

    public static void SetLocalScaleX(this Node node, float x) => node.LocalScale = node.LocalScale.WithX(x);

    public static void SetLocalScaleY(this Node node, float y) => node.LocalScale = node.LocalScale.WithY(y);

    public static void SetPosZ(this ITransform entity, float z) => entity.pos = entity.pos.WithZ(z);

    public static void SetLocalPosY(this ITransform entity, float y) => entity.localPos = entity.localPos.WithY(y);

    public static void SetLocalPosZ(this ITransform entity, float z) => entity.localPos = entity.localPos.WithZ(z);

    public static void SetLocalEulerAngleZ(this ITransform entity, float z) => entity.localAngle = entity.localAngle.WithZ(z);

    /// <summary>
    /// Replaces the alpha instead of multiplying it: calling this twice with 0.5 leaves 0.5, not
    /// 0.25.
    /// </summary>
    public static void SetColorA(this ITintable picture, float alpha) => picture.Color = picture.Color.WithAlpha(alpha);

    /// <summary>
    /// Moves a copy of the target to this box's depth, so x and y decide. With centres at z 0 and z
    /// 5, both are compared at z 0.
    /// </summary>
    public static bool Intersects_IgnoreZ(this Bounds bounds, Bounds target) =>
        bounds.Intersects(new Bounds(target.Center.WithZ(bounds.Center.z), target.Size));

    public static bool Contains_IgnoreZ(this Bounds bounds, Vec3 point) => bounds.Contains(point.WithZ(bounds.Center.z));

    public static Node? FindInChild(this Node parent, string name) => FindHelper.FindChild(parent, name);

    /// <summary>
    /// Can change the node it finds: a child without the component is given one and an error is
    /// logged. Null comes back only when no descendant has the name.
    /// </summary>
    public static T? FindInChild<T>(this Node parent, string name) where T : Component, new() => FindHelper.FindChild<T>(parent, name);

    /// <summary>
    /// Unlike FindInChild, this adds a missing component without logging an error.
    /// </summary>
    public static T AddOrGetComponent<T>(this Node node) where T : Component, new() => node.Get<T>() ?? node.Add<T>();

    public static T AddOrGetComponent<T>(this Component component) where T : Component, new() => component.Node.AddOrGetComponent<T>();
}
