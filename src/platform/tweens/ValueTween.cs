using System.Numerics;

namespace Lumo.Platform;

/// <summary>Takes a number, a point or a colour from one value to another.</summary>
sealed class ValueTween(Func<Vector4> get, Action<Vector4> set, Vector4 end, float seconds) : Tween(null, seconds)
{
    Vector4? start;
    Vector4 change;
    float? speed;
    bool isRelative;

    public bool IsNumber { get; init; }

    /// <summary>Whether the components are angles, each of which takes the shorter way round.</summary>
    public bool TurnsShortestWay { get; init; }

    public override Vec3 EndValue
    {
        get
        {
            var value = isRelative ? (start ?? get()) + end : end;
            return IsNumber ? new Vec3(value.X, value.X, value.X) : value.AsVec3();
        }
    }

    public override Tween SpeedBased()
    {
        speed = Duration;
        return this;
    }

    public override Tween From()
    {
        var present = get();
        start = isRelative ? present + end : end;
        end = present;
        isRelative = false;
        set(start.Value);
        return this;
    }

    public override Tween Relative()
    {
        isRelative = true;
        return this;
    }

    public override Tween ChangeEndValue(Vec3 newEnd, float newSeconds)
    {
        end = IsNumber ? new Vector4(newEnd.x, 0, 0, 0) : newEnd.Pack();
        isRelative = false;
        speed = null;
        Duration = newSeconds;
        Begin();
        ReturnToStart();
        return this;
    }

    private protected override void Begin()
    {
        start ??= get();
        change = isRelative ? end : TurnsShortestWay ? ShortestTurn(start.Value, end) : end - start.Value;
        if (speed is { } unitsPerSecond)
            Duration = unitsPerSecond > 0 ? change.Length() / unitsPerSecond : 0;
    }

    private protected override void Show(float progress, int loop)
    {
        var share = Looping == LoopType.Incremental ? loop + progress : progress;

        // Adding the change to the start can miss the end by a rounding error, and callers compare with it.
        set(share == 1 && !isRelative ? end : start.GetValueOrDefault() + change * share);
    }

    static Vector4 ShortestTurn(Vector4 from, Vector4 to) =>
        new(Maths.DeltaAngle(from.X, to.X), Maths.DeltaAngle(from.Y, to.Y), Maths.DeltaAngle(from.Z, to.Z), 0);
}

/// <summary>Points and colours as the four numbers that a <see cref="ValueTween"/> works on.</summary>
static class TweenValues
{
    public static Vector4 Pack(this Vec3 point) => new(point.x, point.y, point.z, 0);

    public static Vector4 Pack(this Color color) => new(color.r, color.g, color.b, color.a);

    public static Vec3 AsVec3(this Vector4 value) => new(value.X, value.Y, value.Z);

    public static Color AsColor(this Vector4 value) => new(value.X, value.Y, value.Z, value.W);
}
