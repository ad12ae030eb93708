namespace Lumo.Driver;

/// <summary>Where on the screen a finger would really get hold of something.</summary>
public static class Reach
{
    const int SamplesAcross = 9;
    const float ScreenMargin = 4;

    public static Rect ScreenArea => new Rect(0, 0, Screen.Width, Screen.Height).Grown(-ScreenMargin);

    static Camera View => Camera.Main!;

    public static bool TakesTouches(Node node) => node.Get<ITouchItem>() != null || node.Get<Button>() != null;

    /// <summary>The box around its collider, or else its UI rectangle or picture, in the world.</summary>
    public static Rect AreaOf(Node node)
    {
        if ((node.Get<ITouchItem>()?.this_Coll2D ?? node.Get<Collider>()) is { } collider)
            return collider.Bounds.Rect;
        if (node.Get<UiRect>() is { Area: var area })
            return Rect.Between(Vec2.Min(node.ToWorld(area.Min), node.ToWorld(area.Max)), Vec2.Max(node.ToWorld(area.Min), node.ToWorld(area.Max)));
        return node.Get<Renderer>()?.Bounds.Rect ?? Rect.Around(node.Position, Vec2.Zero);
    }

    /// <summary>A point of the screen at which a new finger goes to this object, as near its middle as may be; null when there is none.</summary>
    public static Vec2? PointOn(Node node) =>
        Samples(AreaOf(node)).Select(point => View.WorldToScreen(point).XY).Where(ScreenArea.Contains).Cast<Vec2?>()
            .FirstOrDefault(point => IsTaker(node, point!.Value));

    /// <summary>The object that a new finger at a point of the screen would go to.</summary>
    public static Node? TakerAt(Vec2 screenPoint) => (ItemAt(screenPoint) as Component)?.Node ?? CoveringUi(screenPoint);

    /// <summary>A point of the screen with nothing on it that moves or covers, from which the view can be dragged.</summary>
    public static Vec2? FreePoint(Rect screenArea) => Samples(screenArea).Cast<Vec2?>()
        .FirstOrDefault(point => ItemAt(point!.Value) is null && CoveringUi(point.Value) is null);

    static bool IsTaker(Node node, Vec2 screenPoint)
    {
        if (node.Get<ITouchItem>() is { } item)
            return ItemAt(screenPoint) == item;
        if (node.Get<UiRect>() is null)
            return CoveringUi(screenPoint) is null && (node.Get<Collider>()?.Contains(View.ScreenToWorld(screenPoint)) ?? true);
        return UiRaycast.Top(screenPoint) is { } top && top.IsChildOf(node)
            && (node.Get<Button>() is not { } button || (button.Interactable && top.GetInParent<Button>() == button));
    }

    static Node? CoveringUi(Vec2 screenPoint) => DontDestory.Instance.IsPointerHitUI(screenPoint) ? UiRaycast.Top(screenPoint) : null;

    static ITouchItem? ItemAt(Vec2 screenPoint)
    {
        var candidates = Physics.At(View.ScreenToWorld(screenPoint)).ConvertAll(collider => collider.Get<ITouchItem>());
        return candidates
            .Where(item => item is { touchSign: { canTouch: true, fingerId: < 0 } } && !item.IsHitUI(screenPoint))
            .Select(item => item!.touchSign.decideCanTriggerTouch is { } choose ? choose(candidates) : item)
            .FirstOrDefault(taker => taker != null);
    }

    static IEnumerable<Vec2> Samples(Rect area) =>
        from column in Enumerable.Range(0, SamplesAcross)
        from row in Enumerable.Range(0, SamplesAcross)
        let share = new Vec2(column + 0.5f, row + 0.5f) / SamplesAcross
        orderby Vec2.Distance(share, Vec2.One / 2)
        select area.Min + Vec2.Scale(share, area.Size);
}
