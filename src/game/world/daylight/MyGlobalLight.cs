namespace Lumo.Game.World;

/// <summary>The darkness over the whole room: night and every lamp that is switched off add to it.</summary>
public class MyGlobalLight : MonoSingleton<MyGlobalLight>
{
    /// <summary>What is drawn with a higher order, such as a thing in a finger or a lamp's glow, stays bright.</summary>
    public const int DarknessOrder = 20;

    const float FadeSeconds = 0.2f;

    public Picture? darkSpr;
    public float maxDark = 0.75f;

    /// <summary>The opacity of one step of darkness.</summary>
    public float stepA = 0.05f;

    /// <summary>The steps that night adds.</summary>
    public float dayNightMultiple = 6;

    Tween? fadeTwen;

    public Sprite darkSR { get; private set; } = null!;

    /// <summary>The opacity that the darkness is fading to.</summary>
    public float endFade { get; private set; }

    public void ChangeLight(bool addDark, float multiple) =>
        FadeTo(addDark ? Math.Min(endFade + (stepA * multiple), maxDark) : Math.Max(endFade - (stepA * multiple), 0));

    public void ChangeSunLight(bool toNight) => ChangeLight(toNight, dayNightMultiple);

    public void InitLight(bool toNight) => FadeTo(toNight ? endFade + (stepA * dayNightMultiple) : endFade);

    public void ShowHideDarkImg(bool isShow) => darkSR.Enabled = isShow;

    protected override void Awake()
    {
        Node.LocalScale = new Vec3(10000, 10000, 1);
        darkSR = Node.AddOrGetComponent<Sprite>();
        darkSR.Picture = darkSpr;
        darkSR.Color = new Color(0, 0, 0, 0);
        darkSR.Order = DarknessOrder;
        darkSR.Enabled = false;
    }

    protected override void Start()
    {
        EventManager.Instance.Register(EventID.ApplyRoomData_Done, ApplyRoomData_Done);
        EventManager.Instance.Register(EventID.OnLoadingSaveDataDone, OnLoadingSaveDataDone);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EventManager.Instance.UnRegister(EventID.ApplyRoomData_Done, ApplyRoomData_Done);
        EventManager.Instance.UnRegister(EventID.OnLoadingSaveDataDone, OnLoadingSaveDataDone);
    }

    void ApplyRoomData_Done()
    {
        ShowHideDarkImg(ConfigManager.Instance.RoomProperty(DontDestory.Instance.nextSceneName)?.haveDayLight == true);
        InitLight(!SaveManager.Instance.DataInfo_Room.isDay);
    }

    void OnLoadingSaveDataDone()
    {
        fadeTwen?.Kill();
        endFade = 0;
        darkSR.Color = darkSR.Color.WithAlpha(0);
    }

    void FadeTo(float opacity)
    {
        endFade = opacity;
        fadeTwen?.Kill();
        fadeTwen = darkSR.FadeTo(opacity, FadeSeconds);
    }
}
