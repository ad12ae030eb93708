namespace Lumo.Platform;

/// <summary>The upright box around something in the world. It has a depth, but its tests look at x and y only.</summary>
public readonly record struct Bounds(Vec3 Center, Vec3 Size)
{
    public static Bounds Between(Vec2 min, Vec2 max, float z = 0) => new(((min + max) / 2).WithZ(z), max - min);

    public Vec3 Extents => Size / 2;
    public Vec3 Min => Center - Extents;
    public Vec3 Max => Center + Extents;
    public Rect Rect => Rect.Around(Center, Size);

    public bool Contains(Vec2 point) => Rect.Contains(point);
    public bool Intersects(Bounds other) => Min.x <= other.Max.x && Max.x >= other.Min.x && Min.y <= other.Max.y && Max.y >= other.Min.y;

    public override string ToString() => Rect.ToString();
}
