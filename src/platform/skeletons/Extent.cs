using System.Numerics;

namespace Lumo.Platform;

/// <summary>The box that grows to hold the pictures of a skeleton or of a cloud of particles.</summary>
struct Extent()
{
    Vector2 min = new(float.PositiveInfinity);
    Vector2 max = new(float.NegativeInfinity);

    public void Include(Rect area, in Matrix3x2 placement)
    {
        var center = Vector2.Transform(new Vector2(area.Center.x, area.Center.y), placement);
        var across = Vector2.Abs(new Vector2(placement.M11, placement.M12)) * area.width;
        var along = Vector2.Abs(new Vector2(placement.M21, placement.M22)) * area.height;
        min = Vector2.Min(min, center - (across + along) / 2);
        max = Vector2.Max(max, center + (across + along) / 2);
    }

    public readonly Rect ToRect() => min.X <= max.X ? new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y) : default;
}
