namespace Lumo.Game.Town;

/// <summary>The guide's invisible sheet over the whole screen. It swallows every touch except those on its one target.</summary>
public sealed class NoobMaskImg : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    /// <summary>The target; with none, everything is blocked.</summary>
    public UiRect? executeRectTf;

    /// <summary>Called once the target has had its click.</summary>
    public Action? ClickCallback;

    public UiRect rectTf => img.Rect;

    public Image img { get; private set; } = null!;

    public static NoobMaskImg CreateOver(Node uiRoot)
    {
        var mask = uiRoot.Child("maskUI").Add<NoobMaskImg>();
        mask.Init();
        mask.rectTf.Stretch();
        return mask;
    }

    public void Init()
    {
        img = Node.GetOrAdd<Image>();
        (img.Color, img.CatchesPointer) = (Color.Clear, true);
    }

    public void OnPointerDown(PointerEvent pointer) => PassOn<IPointerDownHandler>(pointer, target => target.OnPointerDown(pointer));

    public void OnPointerUp(PointerEvent pointer) => PassOn<IPointerUpHandler>(pointer, target => target.OnPointerUp(pointer));

    public void OnPointerClick(PointerEvent pointer)
    {
        if (PassOn<IPointerClickHandler>(pointer, target => target.OnPointerClick(pointer)))
            ClickCallback?.Invoke();
    }

    bool PassOn<THandler>(PointerEvent pointer, Action<THandler> deliver) where THandler : class
    {
        if (executeRectTf.OrNull() is not { } target || !target.ContainsScreenPoint(pointer.Position))
            return false;
        UiInput.Send(target.Node, deliver);
        return true;
    }
}
