namespace Lumo.Game.MiniGames;

/// <summary>The sparkles, falls, swaps and waits that all treatments share.</summary>
public static class TreatmentEffects
{
    public const int OnTop = 1000;

    /// <summary>Over the surgery, and under the patient, so that balloons and confetti go round a face and never over it.</summary>
    public const int BehindPatient = -1;

    /// <summary>A height in the world well below the screen.</summary>
    public const float BelowScreen = -12;

    const float FallSecondsPerUnit = 0.05f;

    /// <param name="order">Without one, the effect keeps its own.</param>
    public static Node Show(EffectBaseIdType effect, Node? parent, Vec3 position, int? order = null)
    {
        var shown = SpawnManager.Instance.CreatEffect(effect, parent, position).obj;
        if (order is { } wanted)
            shown.Get<SortingGroup>()!.Order = wanted;

        return shown;
    }

    /// <summary>The sparkle that says "well done".</summary>
    public static void Sparkle(Node? parent, Vec3 position, int? order = OnTop) => Show(EffectBaseIdType.buLing, parent, position, order);

    /// <summary>Sparkles where a thing is, but beside it, so that the thing may go.</summary>
    public static void Sparkle(this Node thing) => Sparkle(thing.Parent, thing.Position);

    /// <summary>Sparkles a little above a tool, where the tool does not cover it.</summary>
    public static void SparkleAbove(this Node tool) => Sparkle(tool.Parent?.Parent, tool.Position + new Vec3(0, 2, 0));

    /// <summary>Falls off the screen: in the given time, or else the longer the higher it starts.</summary>
    public static Tween Fall(this Node thing, float? seconds = null) =>
        thing.MoveYTo(BelowScreen, seconds ?? MathF.Abs(thing.Position.y - BelowScreen) * FallSecondsPerUnit);

    /// <summary>Shows one child and hides the others; none when there is no such child.</summary>
    public static void ShowOnlyChild(this Node parent, int shown)
    {
        foreach (var (index, child) in parent.Children.Index())
            child.SetActive(index == shown);
    }

    /// <summary>Does something later, unless its owner has gone with the room by then.</summary>
    public static void After(this Component owner, float seconds, Action? action)
    {
        if (seconds <= 0)
            action?.Invoke();
        else if (action is not null)
            Tween.After(seconds, action).SetTarget(owner);
    }
}
