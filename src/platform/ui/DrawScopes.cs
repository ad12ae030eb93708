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
    public float Alpha => 1;

    public Rect? Clip => Node.Rect().Area;
}
