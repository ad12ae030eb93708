namespace Lumo.Platform;

/// <summary>What a finger is doing on the UI. Positions are screen pixels.</summary>
public readonly record struct PointerEvent(int PointerId, Vec2 Position, Vec2 Delta, Vec2 PressPosition);

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Told when the finger that pressed it lifts, or is taken over by a drag of something else.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}

public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}

public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}
