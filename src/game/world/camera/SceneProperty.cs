namespace Lumo.Game.World;

/// <summary>Answers everyone's questions about the camera.</summary>
public class SceneProperty : MonoSingleton<SceneProperty>
{
    public Func<Camera?>? SetMainCam_Func;

    public Camera MainCam
    {
        get => field = field.OrNull() ?? SetMainCam_Func?.Invoke()!;
        set;
    } = null!;

    public Camera uiCam
    {
        get => field = field.OrNull() ?? MainCam.Node.Children[0].Get<Camera>()!;
        set;
    } = null!;

    public UiInput eventSystem => field = field.OrNull() ?? Scene.Find<UiInput>()!;

    public Vec3 camPos => MainCam.Node.Position;

    /// <summary>Asked of the camera every time, because a window can change its shape.</summary>
    public float HalfScreenWidth_World => MainCam.HalfHeight * MainCam.Aspect;

    public float HalfScreenHeight_World => MainCam.HalfHeight;

    public Vec3 ScreenToWorld(Vec2 screenPos) => MainCam.ScreenToWorld(screenPos);
}

/// <summary>Marks a scene as loaded; it does nothing.</summary>
public class SceneLoaded : Component;
