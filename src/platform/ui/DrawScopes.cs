namespace Lumo.Platform;

/// <summary>Fades everything below it together, and can let the pointer fall through all of it.</summary>
public sealed class CanvasGroup : Component, IDrawScope
{
    public bool CatchesPointer = true;

    public float Alpha { get; set; } = 1;

    public Rect? Clip => null;
}

/// <summary>Hides whatever lies outside its rectangle, from the eye and from the pointer.</summary>
public sealed class RectClip : Component, IDrawScope
{
    /// <summary>How far above the rectangle things still show, for what rises out of a row that is clipped only at its sides.</summary>
    public float Overhang { get; set; }

    public float Alpha => 1;

    public Rect? Clip => Node.Rect().Area is var area && Overhang > 0 ? new Rect(area.x, area.y, area.width, area.height + Overhang) : area;

    public bool ContainsScreenPoint(Vec2 screenPoint) =>
        Node.WorldScale is { x: not 0, y: not 0 } && Clip!.Value.Contains(Node.Rect().ScreenToLocal(screenPoint));
}
