namespace Lumo.Platform;

/// <summary>A scroll view's content and window along one direction.</summary>
readonly struct ScrollAxis
{
    const float Tolerance = 0.1f;

    /// <summary>How far the content can be scrolled, and how far it is.</summary>
    readonly float range;
    readonly float scrolled;

    ScrollAxis(float viewStart, float viewLength, float contentStart, float contentLength, float pivot)
    {
        // Content shorter than its window rests with its pivot at the same share of the window.
        var spare = Math.Max(0, viewLength - contentLength);
        range = Math.Max(0, contentLength - viewLength);
        scrolled = viewStart - (contentStart - (spare * pivot));
    }

    public float Normalized => range > Tolerance ? scrolled / range : scrolled > Tolerance ? 1 : 0;

    public float WayBack => scrolled - Math.Clamp(scrolled, 0, range);

    public static ScrollAxis Horizontal(Rect view, Rect content, Vec2 pivot) => new(view.x, view.width, content.x, content.width, pivot.x);

    public static ScrollAxis Vertical(Rect view, Rect content, Vec2 pivot) => new(view.y, view.height, content.y, content.height, pivot.y);

    public float ShiftTo(float normalized) => range > Tolerance ? scrolled - (normalized * range) : scrolled;
}
