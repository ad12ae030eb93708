namespace Lumo.Platform;

/// <summary>A UI object that can be clicked through any graphic on it or below it.</summary>
public class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public event Action? Clicked;

    public event Action? Pressed;

    public event Action? Released;

    /// <summary>While false the button still catches the finger, but does not answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The picture on the button's own object.</summary>
    public Image Image => Get<Image>() ?? throw new InvalidOperationException($"The button {Name} has no image.");

    public void OnPointerDown(PointerEvent pointer) => RaiseIfInteractable(Pressed);

    public void OnPointerUp(PointerEvent pointer) => Released?.Invoke();

    public void OnPointerClick(PointerEvent pointer) => RaiseIfInteractable(Clicked);

    void RaiseIfInteractable(Action? handlers)
    {
        if (Interactable)
            handlers?.Invoke();
    }
}
