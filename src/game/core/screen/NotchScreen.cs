namespace Lumo.Game.Core;

/// <summary>The part of the screen that cameras may use on a device with a notch.</summary>
public sealed class NotchScreen : MonoSingleton<NotchScreen>
{
    public Rect nowCamRect;
    public Action<Rect>? onScreenRotate;

    public Rect LandScapeLeftRect => new(Screen.SafeArea.x / Screen.Width, 0, 1, 1);

    public Rect LandScapeRightRect => new(0, 0, Screen.SafeArea.XMax / Screen.Width, 1);

    public override void Init()
    {
        base.Init();
        nowCamRect = new Rect(0, 0, 1, 1);
        Node.KeepAcrossScenes();
    }
}

/// <summary>Keeps its camera inside the part of the screen that the notch leaves.</summary>
public sealed class NotchScreen_Cam : Component
{
    public void SetCamRect(Rect rect) => Get<Camera>()!.Viewport = rect;

    protected override void Start()
    {
        SetCamRect(NotchScreen.Instance.nowCamRect);
        NotchScreen.Instance.onScreenRotate += SetCamRect;
    }

    protected override void OnDestroy() => NotchScreen.instance?.onScreenRotate -= SetCamRect;
}
