using System.Numerics;
using System.Runtime.InteropServices;

namespace Lumo.Platform;

/// <summary>A round-ended line through points: a hose, a brush stroke, a walking path.</summary>
public sealed class Line : Renderer, ITintable
{
    public List<Vec3> Points = [];
    public float Width = 0.1f;
    public bool Loop;

    /// <summary>Whether the points and the width are the world's; otherwise they are the node's own.</summary>
    public bool WorldSpace = true;

    /// <summary>The colour of a thin edge on both sides, like the line around everything else that can be touched.</summary>
    public Color? Outline;

    const float OutlineWidth = 0.04f;

    Color color = Color.White;

    public Color Color
    {
        get => color;
        set => color = value;
    }

    public override Rect LocalBounds
    {
        get
        {
            var bounds = BoundsOf(CollectionsMarshal.AsSpan(Points), Outline is null ? Width : OuterWidth);
            if (!WorldSpace || !Matrix3x2.Invert(Node.FlatMatrix(), out var toLocal))
                return bounds;
            var local = toLocal.Map(bounds.ToSkia());
            return new Rect(local.Left, local.Top, local.Width, local.Height);
        }
    }

    float OuterWidth => Width + 2 * OutlineWidth;

    internal static Rect BoundsOf(ReadOnlySpan<Vec3> points, float width)
    {
        if (points.IsEmpty)
            return default;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var point in points)
        {
            min = Vector2.Min(min, new Vector2(point.x, point.y));
            max = Vector2.Max(max, new Vector2(point.x, point.y));
        }

        return new Rect(min.X - width / 2, min.Y - width / 2, max.X - min.X + width, max.Y - min.Y + width);
    }

    protected internal override void Paint(Painter painter)
    {
        if (WorldSpace)
            painter.UseWorldSpace();
        var points = CollectionsMarshal.AsSpan(Points);
        if (Outline is { } outline)
            painter.DrawLine(points, OuterWidth, outline.WithAlpha(outline.a * color.a), Loop);
        painter.DrawLine(points, Width, color, Loop);
    }
}
