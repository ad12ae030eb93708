namespace Lumo.Platform;

/// <summary>Short ways to reach and animate UI rectangles.</summary>
public static class UiExtensions
{
    /// <summary>The node's UI rectangle, added when it has none.</summary>
    public static UiRect Rect(this Node node) => node.Get<UiRect>() ?? node.Add<UiRect>();

    public static Tween AnchorYTo(this UiRect rect, float end, float seconds) =>
        Tween.To(() => rect.AnchoredPosition.y, y => rect.AnchoredPosition = rect.AnchoredPosition.WithY(y), end, seconds).SetTarget(rect.Node);

    public static Tween SizeTo(this UiRect rect, Vec2 end, float seconds) =>
        Tween.To(() => (Vec3)rect.Size, value => rect.Size = value.XY, end, seconds).SetTarget(rect.Node);
}
