/*
 * Wraps each routine of DelayToInvoke in a pair of extension methods that differ in who runs it.
 * The forms with This start it on the component itself, while the others discard the component and
 * go through StartCoroutine_z to CoroutineHelper, whose node is kept across scenes. Both forms
 * return the started Routine as a handle.
 */
using static Lumo.Game.Core.DelayToInvoke;

namespace Lumo.Game.Core;

/// <summary>Delayed calls. The "This" forms end with their component; the others run on the shared runner and outlive it.</summary>
public static class CoroutineUtils
{
    public static Routine StartCoroutine_z(IEnumerator<Wait> routine) => CoroutineHelper.StartCoroutineStatic(routine);

    /// <summary>
    /// A null handle is ignored, so callers need not check whether anything was started.
    /// </summary>
    public static void StopCorounine_z(Routine? handle) => CoroutineHelper.StopCoroutineStatic(handle);

    public static Routine ThisDelayCall(this Component component, float delaySeconds, Action? action) =>
        component.StartRoutine(DelayToInvokeDo(action, delaySeconds));

    /// <summary>
    /// The component only carries the extension syntax and may be null. The action can run after
    /// that component is gone, so it must check that the objects it touches are still alive.
    /// </summary>
    public static Routine DelayCall(this Component? _, float delaySeconds, Action? action) =>
        StartCoroutine_z(DelayToInvokeDo(action, delaySeconds));

    public static Routine ThisDelayEndFrameCall(this Component component, Action? action) =>
        component.StartRoutine(DelayToInvokeDoEndFrame(action));

    public static Routine DelayEndFrameCall(this Component? _, Action? action) =>
        StartCoroutine_z(DelayToInvokeDoEndFrame(action));

    public static Routine ThisDelayFrameCall(this Component component, int frameCount, Action? action) =>
        component.StartRoutine(DelayToInvokeFrame(action, frameCount));

    public static Routine DelayFrameCall(this Component? _, int frameCount, Action? action) =>
        StartCoroutine_z(DelayToInvokeFrame(action, frameCount));

    public static Routine ThisDelayUntilCall(this Component component, Func<bool> condition, Action? action) =>
        component.StartRoutine(DelayToInvokeUntil(action, condition));

    public static Routine DelayUntilCall(this Component? _, Func<bool> condition, Action? action) =>
        StartCoroutine_z(DelayToInvokeUntil(action, condition));

    public static Routine ThisDelayWhileCall(this Component component, Func<bool> condition, Action? action) =>
        component.StartRoutine(DelayToInvokeWhile(action, condition));

    public static Routine DelayWhileCall(this Component? _, Func<bool> condition, Action? action) =>
        StartCoroutine_z(DelayToInvokeWhile(action, condition));
}
