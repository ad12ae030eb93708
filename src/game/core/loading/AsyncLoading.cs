namespace Lumo.Game.Core;

/// <summary>Adds the scene "Main" to the running one after counting to a hundred, one step a frame.</summary>
public sealed class AsyncLoading : Component
{
    const string SceneAddress = "Main";
    const int CountingFrames = 100;

    protected override void Start() => StartRoutine(LoadMainScene());

    static IEnumerator<Wait> LoadMainScene()
    {
        yield return Wait.NextFrame;
        var scene = MyAddressables.Load<Template>(SceneAddress) ?? throw new MissingContentException($"There is no scene \"{SceneAddress}\".");
        yield return Wait.Frames(CountingFrames);
        scene.Instantiate(null);
    }
}
