/*
 * Builds tweens of a node by pairing a getter and a setter of one property with an end value.
 * Plain moves, turns and scalings go through Tween.To or Turn and then take the node as target,
 * which is the key KillTweens searches by; paths, punches and shakes hand the node to their own
 * tween class. Single-axis versions read the whole vector again on each write and replace one part
 * of it.
 */
namespace Lumo.Platform;

/// <summary>Tweens of an object's position, angles and scale.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vec3 end, float seconds) =>
        Tween.To(() => node.Position, value => node.Position = value, end, seconds).SetTarget(node);

    /// <summary>
    /// The setter takes y and z from the present position, so tweens of other axes can run
    /// alongside: from (1, 2, 0), MoveXTo 5 and MoveYTo 4 together end at (5, 4, 0).
    /// </summary>
    public static Tween MoveXTo(this Node node, float end, float seconds) =>
        Tween.To(() => node.Position.x, x => node.Position = node.Position.WithX(x), end, seconds).SetTarget(node);

    public static Tween MoveYTo(this Node node, float end, float seconds) =>
        Tween.To(() => node.Position.y, y => node.Position = node.Position.WithY(y), end, seconds).SetTarget(node);

    public static Tween MoveLocalTo(this Node node, Vec3 end, float seconds) =>
        Tween.To(() => node.LocalPosition, value => node.LocalPosition = value, end, seconds).SetTarget(node);

    public static Tween MoveLocalXTo(this Node node, float end, float seconds) =>
        Tween.To(() => node.LocalPosition.x, x => node.LocalPosition = node.LocalPosition.WithX(x), end, seconds).SetTarget(node);

    public static Tween MoveLocalYTo(this Node node, float end, float seconds) =>
        Tween.To(() => node.LocalPosition.y, y => node.LocalPosition = node.LocalPosition.WithY(y), end, seconds).SetTarget(node);

    /// <summary>
    /// PathTween copies the points at this call, so changing the collection afterwards does not
    /// alter the path.
    /// </summary>
    public static Tween FollowPath(this Node node, IEnumerable<Vec3> worldPoints, float seconds) => new PathTween(node, worldPoints, seconds);

    /// <summary>Turns to world angles. Without <paramref name="shortestWay"/> the turn may be a full circle or more.</summary>
    public static Tween RotateTo(this Node node, Vec3 end, float seconds, bool shortestWay = true) =>
        Turn(() => node.Angles, value => node.Angles = value, end, seconds, shortestWay).SetTarget(node);

    /// <summary>Turns to local angles. Without <paramref name="shortestWay"/> the turn may be a full circle or more.</summary>
    public static Tween RotateLocalTo(this Node node, Vec3 end, float seconds, bool shortestWay = true) =>
        Turn(() => node.LocalAngles, value => node.LocalAngles = value, end, seconds, shortestWay).SetTarget(node);

    /// <summary>
    /// Takes x and y to 0 as well: from (30, 0, 10), a z of 90 heads for (0, 0, 90).
    /// </summary>
    public static Tween RotateLocalTo(this Node node, float z, float seconds, bool shortestWay = true) =>
        node.RotateLocalTo(new Vec3(0, 0, z), seconds, shortestWay);

    public static Tween ScaleTo(this Node node, Vec3 end, float seconds) =>
        Tween.To(() => node.LocalScale, value => node.LocalScale = value, end, seconds).SetTarget(node);

    /// <summary>
    /// Evens out an uneven scale: (1, 2, 1) with an end of 3 becomes (3, 3, 3).
    /// </summary>
    public static Tween ScaleTo(this Node node, float end, float seconds) => node.ScaleTo(new Vec3(end, end, end), seconds);

    public static Tween ScaleYTo(this Node node, float end, float seconds) =>
        Tween.To(() => node.LocalScale.y, y => node.LocalScale = node.LocalScale.WithY(y), end, seconds).SetTarget(node);

    /// <summary>
    /// Acts on the local position, so the punch is measured in the parent's space, unlike the world
    /// position of MoveTo.
    /// </summary>
    public static Tween PunchPosition(this Node node, Vec3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        WobbleTween.Punch(node, () => node.LocalPosition, value => node.LocalPosition = value, punch, seconds, vibrato, elasticity);

    public static Tween PunchRotation(this Node node, Vec3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        WobbleTween.Punch(node, () => node.LocalAngles, value => node.LocalAngles = value, punch, seconds, vibrato, elasticity);

    public static Tween ShakePosition(this Node node, Vec3 strength, float seconds, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        WobbleTween.Shake(node, () => node.LocalPosition, value => node.LocalPosition = value, strength, seconds, vibrato, randomness, fadeOut);

    public static Tween ShakeRotation(this Node node, Vec3 strength, float seconds, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        WobbleTween.Shake(node, () => node.LocalAngles, value => node.LocalAngles = value, strength, seconds, vibrato, randomness, fadeOut);

    /// <summary>Kills the tweens of the object itself; those of its pictures' colours belong to the pictures.</summary>
    public static void KillTweens(this Node node, bool complete = false) => Tween.KillAll(node, complete);

    /// <summary>
    /// Calls the ValueTween constructor itself, because Tween.To returns a plain Tween and offers
    /// no way to set TurnsShortestWay.
    /// </summary>
    static ValueTween Turn(Func<Vec3> get, Action<Vec3> set, Vec3 end, float seconds, bool shortestWay) =>
        new(() => get().Pack(), value => set(value.AsVec3()), end.Pack(), seconds) { TurnsShortestWay = shortestWay };
}
