namespace Lumo.Content;

/// <summary>Hands the canvas beside it to the UI camera, which draws after those that show the world.</summary>
public sealed class OnUiCamera : Component
{
    protected override void Awake() => Get<Canvas>()!.Camera = SceneProperty.Instance.uiCam;
}
