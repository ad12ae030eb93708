/*
 * Calls the panel's own callback for a pointer event and then, if asked, hands the same event to
 * the next object under the pointer.
 */
namespace Lumo.Game.Core;

/// <summary>A touchable area of a panel. It can pass each event on to whatever lies below it.</summary>
public sealed class UIHandler : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IDragHandler
{
    public bool canUse = true;
    public bool isPassEventNext;
    public Action<PointerEvent>? onMouseDown;
    public Action<PointerEvent>? onMouseUp;
    public Action<PointerEvent>? onMouseClick;
    public Action<PointerEvent>? onDrag;

    public void OnPointerDown(PointerEvent pointer) => Relay<IPointerDownHandler>(pointer, onMouseDown, next => next.OnPointerDown(pointer));

    public void OnPointerUp(PointerEvent pointer) => Relay<IPointerUpHandler>(pointer, onMouseUp, next => next.OnPointerUp(pointer));

    public void OnPointerClick(PointerEvent pointer) => Relay<IPointerClickHandler>(pointer, onMouseClick, next => next.OnPointerClick(pointer));

    public void OnDrag(PointerEvent pointer) => Relay<IDragHandler>(pointer, onDrag, next => next.OnDrag(pointer));

    /// <summary>
    /// The two flags are independent: with canUse off the event can still pass through.
    /// isPassEventNext is read after the callback, so a callback can decide whether this very event
    /// goes on.
    /// </summary>
    void Relay<THandler>(PointerEvent pointer, Action<PointerEvent>? callback, Action<THandler> deliver) where THandler : class
    {
        if (canUse)
            callback?.Invoke(pointer);
        if (isPassEventNext)
            PassEvent(pointer, deliver);
    }

    void PassEvent<THandler>(PointerEvent pointer, Action<THandler> deliver) where THandler : class
    {
        // With this node at index 0 of three hits, the one at 1 is next. When the pointer has left
        // the node, as in a drag, IndexOf gives -1 and the topmost hit gets the event.
        var hits = UiRaycast.All(pointer.Position);
        UiInput.Send(hits.ElementAtOrDefault(hits.IndexOf(Node) + 1), deliver);
    }
}
