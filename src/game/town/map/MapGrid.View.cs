namespace Lumo.Game.Town;

// Keeping in sight what the child is placing, clear of the buttons and panels around the screen's edges.
public sealed partial class MapGrid
{
    const float FramingSeconds = 0.35f;

    /// <summary>How far, in pixels, what is framed keeps from the buttons and the screen's edges.</summary>
    const float FramingMargin = 10;

    const float ZoomStep = 0.02f;

    /// <summary>The move that brings something into sight. A finger that takes hold of the map stops it; lifting one does not.</summary>
    Tween? framingTween;
    const int FreeAreaColumns = 48;
    const int FreeAreaRows = 27;

    /// <summary>
    /// Pans the map, and zooms it out as far as it must and may, so that a part of the map, with things of a fixed size that stand beside a
    /// point of it, comes to lie inside the part of the screen that no button or panel covers. Nothing moves when it lies there already.
    /// </summary>
    /// <param name="onMap">The part of the map, in the world; it grows and shrinks with the map.</param>
    /// <param name="beside">What keeps its size whatever the zoom, such as a menu's buttons, in the world.</param>
    /// <param name="anchor">The point of the map that <paramref name="beside"/> goes along with.</param>
    public void KeepInView(Rect onMap, Rect beside, Vec2 anchor)
    {
        var camera = seleRoom!.seCam;
        var free = FreeScreenArea().Grown(-FramingMargin);
        var middle = onMap.Center;
        Rect AreaAt(float zoom)
        {
            var shift = (middle + ((anchor - middle) * zoom)) - anchor;
            var map = Rect.Around(middle, onMap.Size * zoom);
            return ScreenRectOf(camera, Rect.Between(Vec2.Min(map.Min, beside.Min + shift), Vec2.Max(map.Max, beside.Max + shift)));
        }

        if (free.width <= 0 || free.height <= 0 || Encloses(free, AreaAt(1)))
            return;

        // The least zoom out that lets it fit; then it slides by the least that brings it inside.
        var scale = Node.LocalScale.x;
        var zoom = 1f;
        while (zoom * scale > mapPinch.clampScale.x && AreaAt(zoom) is var area && (area.width > free.width || area.height > free.height))
            zoom = Math.Max(mapPinch.clampScale.x / scale, zoom - ZoomStep);
        var zoomed = AreaAt(zoom);
        var slide = new Vec2(Slide(zoomed.XMin, zoomed.XMax, free.XMin, free.XMax), Slide(zoomed.YMin, zoomed.YMax, free.YMin, free.YMax));
        var worldSlide = (camera.ScreenToWorld((Vec3)(zoomed.Center + slide)) - camera.ScreenToWorld((Vec3)zoomed.Center)).XY;

        moveTween?.Kill();
        framingTween?.Kill();
        mapPinch.StopGlide();
        var start = Node.Position;
        framingTween = Tween.Value(0, 1, FramingSeconds, done =>
        {
            var now = Maths.Lerp(1, zoom, done);
            Node.LocalScale = Vec3.One * (scale * now);
            var at = middle + ((start.XY - middle) * now) + (worldSlide * done);
            Node.Position = new Vec3(at.x, at.y, start.z);
        });
    }

    /// <summary>
    /// The largest upright part of the screen that no button or panel covers. Buttons are found where a touch would meet them, on a grid of
    /// sample points; of rectangles of equal size, the one nearest the middle wins. It is empty when the whole screen is covered.
    /// </summary>
    public static Rect FreeScreenArea()
    {
        var step = new Vec2((float)Screen.Width / FreeAreaColumns, (float)Screen.Height / FreeAreaRows);

        // The first-run guide's mask lies over everything, but what it dims is still there to be seen.
        var guideMask = NoobGuideCtrl.Leading?.noobMask?.Node;

        // covered[c, r] counts the covered samples in the columns before c and the rows before r.
        var covered = new int[FreeAreaColumns + 1, FreeAreaRows + 1];
        for (var column = 0; column < FreeAreaColumns; column++)
        {
            for (var row = 0; row < FreeAreaRows; row++)
            {
                var point = new Vec2((column + 0.5f) * step.x, (row + 0.5f) * step.y);
                var isCovered = DontDestory.Instance.IsPointerHitUI(point) && DontDestory.Instance.IsPointerHitUI(point, null, guideMask);
                covered[column + 1, row + 1] = (isCovered ? 1 : 0) + covered[column, row + 1] + covered[column + 1, row] - covered[column, row];
            }
        }

        var (best, bestArea, bestDistance) = (new Rect(0, 0, 0, 0), 0, float.MaxValue);
        var middle = new Vec2(FreeAreaColumns, FreeAreaRows) / 2;
        for (var left = 0; left < FreeAreaColumns; left++)
        {
            for (var right = left + 1; right <= FreeAreaColumns; right++)
            {
                for (var bottom = 0; bottom < FreeAreaRows; bottom++)
                {
                    for (var top = bottom + 1; top <= FreeAreaRows; top++)
                    {
                        if (covered[right, top] - covered[left, top] - covered[right, bottom] + covered[left, bottom] > 0)
                            break;
                        var area = (right - left) * (top - bottom);
                        var distance = Vec2.Distance(new Vec2(left + right, bottom + top) / 2, middle);
                        if (area > bestArea || (area == bestArea && distance < bestDistance))
                            (best, bestArea, bestDistance) = (new Rect(left * step.x, bottom * step.y, (right - left) * step.x, (top - bottom) * step.y), area, distance);
                    }
                }
            }
        }

        // A button may reach up to half a step past the samples that missed it.
        return best.width > 0 ? Rect.Between(best.Min + (step / 2), Vec2.Max(best.Min + (step / 2), best.Max - (step / 2))) : best;
    }

    static bool Encloses(Rect outer, Rect inner) =>
        inner.XMin >= outer.XMin && inner.XMax <= outer.XMax && inner.YMin >= outer.YMin && inner.YMax <= outer.YMax;

    static Rect ScreenRectOf(Camera camera, Rect worldArea)
    {
        var (a, b) = (camera.WorldToScreen((Vec3)worldArea.Min).XY, camera.WorldToScreen((Vec3)worldArea.Max).XY);
        return Rect.Between(Vec2.Min(a, b), Vec2.Max(a, b));
    }

    /// <summary>How far a span must move to lie inside another, or to sit in its middle when it is too long for it.</summary>
    static float Slide(float low, float high, float freeLow, float freeHigh) =>
        high - low > freeHigh - freeLow ? ((freeLow + freeHigh) / 2) - ((low + high) / 2)
        : low < freeLow ? freeLow - low
        : high > freeHigh ? freeHigh - high
        : 0;
}
