namespace Lumo.Platform;

/// <summary>What a finger is doing on the UI. Positions are screen pixels.</summary>
public readonly record struct PointerEvent(int PointerId, Vec2 Position, Vec2 Delta, Vec2 PressPosition);

/// <summary>Hears of a finger that lands on its object.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Told when the finger that pressed it lifts, or is taken over by a drag of something else.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears of a click on its object.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears that a drag has begun on its object.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}

/// <summary>Hears of each move of a drag.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}

/// <summary>Hears that the drag is over.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}
