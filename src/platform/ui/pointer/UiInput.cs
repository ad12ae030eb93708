namespace Lumo.Platform;

/// <summary>Turns touches into pointer events for the UI. While it is disabled nothing on the UI answers.</summary>
public sealed class UiInput : Component
{
    readonly Dictionary<int, Press> presses = [];

    /// <summary>Delivers an event to the handlers on one object, not to its parents.</summary>
    public static void Send<THandler>(Node? target, Action<THandler> deliver) where THandler : class
    {
        foreach (var handler in HandlersOn<THandler>(target).ToList())
            Log.Guard(deliver, handler);
    }

    /// <summary>The nearest object, from the one that was hit upwards, that handles a kind of event.</summary>
    internal static Node? ReceiverOf<THandler>(Node? hit) where THandler : class
    {
        while (hit is not null && !HandlersOn<THandler>(hit).Any())
            hit = hit.Parent;
        return hit;
    }

    protected override void Update()
    {
        for (var i = 0; i < Input.Touches.Count && IsActiveAndEnabled; i++)
            Follow(Input.Touches[i]);
    }

    protected override void OnDisable()
    {
        var held = presses.Values.ToList();
        presses.Clear();
        held.ForEach(press => press.End(mayClick: false));
    }

    static IEnumerable<THandler> HandlersOn<THandler>(Node? node) where THandler : class =>
        node.IsAlive() ? node.GetAll<THandler>().Where(handler => handler is Component { IsActiveAndEnabled: true }) : [];

    void Follow(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            (presses[touch.Id] = new Press(touch)).Begin();
        }
        else if (presses.TryGetValue(touch.Id, out var press))
        {
            press.MoveTo(touch.Position);
            if (touch.IsLifted && presses.Remove(touch.Id))
                press.End(mayClick: touch.Phase == TouchPhase.Ended);
        }
    }
}
