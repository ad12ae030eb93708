namespace Lumo.Game.Core;

/// <summary>Routines that wait for something and then call an action. With nothing to wait for they call it at once.</summary>
public static class DelayToInvoke
{
    public static IEnumerator<Wait> DelayToInvokeDo(Action? action, float delaySeconds) =>
        After(delaySeconds > 0 ? [Wait.Seconds(delaySeconds)] : [], action);

    public static IEnumerator<Wait> DelayToInvokeDoEndFrame(Action? action) => After([Wait.EndOfFrame], action);

    public static IEnumerator<Wait> DelayToInvokeFrame(Action? action, int frameCount) =>
        After(frameCount > 0 ? [Wait.Frames(frameCount)] : [], action);

    public static IEnumerator<Wait> DelayToInvokeUntil(Action? action, Func<bool> condition) => After([Wait.Until(condition)], action);

    public static IEnumerator<Wait> DelayToInvokeWhile(Action? action, Func<bool> condition) => After([Wait.While(condition)], action);

    static IEnumerator<Wait> After(Wait[] waits, Action? action)
    {
        foreach (var wait in waits)
            yield return wait;
        action?.Invoke();
    }
}
