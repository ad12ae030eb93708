/*
 * Follows one finger through Begin, any number of MoveTo calls and one End, which UiInput makes as
 * the touch changes. Begin fixes the receivers of press, click and drag from a single hit test,
 * and later events go to those objects wherever the finger is. A drag of an object other than the
 * pressed one ends the press and rules out its click.
 */
namespace Lumo.Platform;

/// <summary>One finger on the UI, from touching down to lifting: a click, unless it turns into a drag of something else.</summary>
sealed class Press(Touch touch)
{
    /// <summary>How far a finger may wobble before it drags, as a share of the screen's height.</summary>
    const float DragThreshold = 0.014f;

    PointerEvent pointer = new(touch.Id, touch.Position, Vec2.Zero, touch.Position);
    Node? pressed;
    Node? clickable;
    Node? draggable;
    bool isDragging;

    public void Begin()
    {
        var hit = UiRaycast.Top(pointer.Position);
        clickable = UiInput.ReceiverOf<IPointerClickHandler>(hit);
        draggable = UiInput.ReceiverOf<IDragHandler>(hit);
        // An object that only handles clicks still counts as pressed, so it hears of the lift if
        // it handles that too.
        pressed = UiInput.ReceiverOf<IPointerDownHandler>(hit) ?? clickable;
        UiInput.Send<IPointerDownHandler>(pressed, handler => handler.OnPointerDown(pointer));
    }

    public void MoveTo(Vec2 position)
    {
        if (position == pointer.Position)
            return;
        // Delta is worked out from the old position, since the new value is assigned only
        // afterwards.
        pointer = pointer with { Position = position, Delta = position - pointer.Position };
        // Measured from where the finger landed, not from the last move, so a slow drag counts
        // too: on a screen 1000 pixels high it begins beyond 14 pixels.
        if (!isDragging && draggable is not null && Vec2.Distance(position, pointer.PressPosition) > DragThreshold * Screen.Height)
            BeginDrag();
        if (isDragging)
            UiInput.Send<IDragHandler>(draggable, handler => handler.OnDrag(pointer));
    }

    public void End(bool mayClick)
    {
        // The hit test comes before Release, whose handlers may change what lies under the finger.
        // If both receivers are null this is true, but Send then finds no handler.
        var clicks = mayClick && clickable == UiInput.ReceiverOf<IPointerClickHandler>(UiRaycast.Top(pointer.Position));
        Release();
        if (clicks)
            UiInput.Send<IPointerClickHandler>(clickable, handler => handler.OnPointerClick(pointer));
        if (isDragging)
            UiInput.Send<IEndDragHandler>(draggable, handler => handler.OnEndDrag(pointer));
    }

    void BeginDrag()
    {
        isDragging = true;
        UiInput.Send<IBeginDragHandler>(draggable, handler => handler.OnBeginDrag(pointer));
        // When one object is both pressed and dragged it stays pressed, and can still be clicked
        // when the finger lifts over it.
        if (pressed != draggable)
        {
            Release();
            clickable = null;
        }
    }

    void Release()
    {
        // The field is cleared before the event goes out, so a second Release, from End after a
        // drag, tells nobody twice.
        var released = pressed;
        pressed = null;
        UiInput.Send<IPointerUpHandler>(released, handler => handler.OnPointerUp(pointer));
    }
}
