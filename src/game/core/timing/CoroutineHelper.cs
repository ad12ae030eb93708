namespace Lumo.Game.Core;

/// <summary>Runs the routines that must outlive whoever started them, room changes included.</summary>
public sealed class CoroutineHelper : MonoSingleton<CoroutineHelper>
{
    public static Routine StartCoroutineStatic(IEnumerator<Wait> routine) => Instance.StartRoutine(routine);

    public static void StopCoroutineStatic(Routine? handle)
    {
        if (handle is not null)
            instance?.StopRoutine(handle);
    }

    protected override void Start() => Node.KeepAcrossScenes();
}
