namespace Lumo.Game.Services;

/// <summary>Runs in the next frame what a plug-in hands over on its own thread. One action waits at a time; a newer one replaces it.</summary>
public abstract class MainThreadRelay : Component
{
    Action? waiting;

    protected void HandOver(Action? action) => Volatile.Write(ref waiting, action);

    protected override void Awake() => Node.KeepAcrossScenes();

    protected override void Update() => Interlocked.Exchange(ref waiting, null)?.Invoke();
}
