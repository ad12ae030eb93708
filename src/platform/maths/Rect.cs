/*
 * Stores one corner and a size, and works out the far edges and the centre on each call, so
 * changing x or y shifts the whole rectangle. The tests and the other properties take the size to
 * be zero or more, and nothing checks it.
 */
namespace Lumo.Platform;

/// <summary>An upright rectangle, given by its bottom left corner and its size.</summary>
public record struct Rect
{
    public float x;
    public float y;
    public float width;
    public float height;

    public Rect(float x, float y, float width, float height) => (this.x, this.y, this.width, this.height) = (x, y, width, height);

    public Rect(Vec2 min, Vec2 size) : this(min.x, min.y, size.x, size.y) { }

    /// <summary>
    /// The corners are not sorted, so min must be the lower left one.
    /// </summary>
    public static Rect Between(Vec2 min, Vec2 max) => new(min, max - min);
    public static Rect Around(Vec2 center, Vec2 size) => new(center - size / 2, size);

    public readonly float XMin => x;
    public readonly float XMax => x + width;
    public readonly float YMin => y;
    public readonly float YMax => y + height;
    public readonly Vec2 Min => new(x, y);
    public readonly Vec2 Max => new(XMax, YMax);
    public readonly Vec2 Size => new(width, height);
    public readonly Vec2 Center => Min + Size / 2;

    public readonly bool Contains(Vec2 point) => point.x >= x && point.x <= XMax && point.y >= y && point.y <= YMax;
    /// <summary>
    /// Unlike in Contains, edges don't count: unit squares at x 0 and x 1 share the points at x 1
    /// but don't overlap.
    /// </summary>
    public readonly bool Overlaps(Rect other) => other.XMax > x && other.x < XMax && other.YMax > y && other.y < YMax;
    /// <summary>
    /// The margin goes on all four sides, so 4 by 2 grown by 1 is 6 by 4 about the same centre.
    /// </summary>
    public readonly Rect Grown(float margin) => new(x - margin, y - margin, width + 2 * margin, height + 2 * margin);

    public override readonly string ToString() => $"{Min} to {Max}";
}
