namespace Lumo.Game.Core;

/// <summary>Starts the game: sets up the services, plays the intro and builds the first room once the intro is over.</summary>
public sealed class Start_Anim : Component
{
    const float DesignHeightToWidth = 9f / 16;

    /// <summary>The UI over the rooms, which stays off during the intro.</summary>
    public Canvas upCanvas = null!;

    bool isAllowCreatStartRoom;

    /// <summary>True until the first room stands.</summary>
    public static bool IsBooting => Scene.Find<Start_Anim>() is not null;

    public static void OnLogEvent(string evtName) => MyFlurry.LogEvent(evtName);

    public static Vec2 GetHalfScreenWH_W()
    {
        var view = SceneProperty.Instance.MainCam;
        var half = new Vec2(view.HalfWidth, view.HalfHeight);
        Log.Info(half.ToString());
        return half;
    }

    /// <summary>Widens the view of the camera on the same object on a screen that is squarer than the design.</summary>
    public void FitScreen() => Get<Camera>()!.HalfHeight *= MathF.Max(1, (float)Screen.Height / Screen.Width / DesignHeightToWidth);

    protected override void Start() => StartRoutine(Boot());

    static void StartAdvertsAndAnalytics()
    {
        AdMobInterstitialAds.InitAdmobUMP();
        MyFlurry.Instance.InitFirebase();
        AdMobInterstitialAds.Instance.InitInterstitialAds(1);
        AdMobRewardedAds.Instance.InitRewardAds(1);
    }

    static void StartPromotion()
    {
        CPManager.Instance.DoInit();
        LoadingCpManager.Instance.DoInit();
    }

    /// <summary>An outside service that fails to start is logged and done without: the child still gets to the title.</summary>
    IEnumerator<Wait> Boot()
    {
        SceneProperty.Instance.SetMainCam_Func = () => Camera.Main;
        SaveManager.Instance.DataInfo.openGameTimes++;
        CPNSData.OnLogEvent += OnLogEvent;
        var intro = LumolandAnim.Instance;
        intro.onAnimFin += () => isAllowCreatStartRoom = true;
        intro.InitAnim();
        upCanvas.Enabled = false;
        Log.Guard(StartAdvertsAndAnalytics);
        yield return Wait.NextFrame;

        Log.Guard(StartPromotion);
        intro.PlayAnim();
        MyVersionChecker.CheckVersion();
        Log.Guard(Player.Instance.Init);
        SaveManager.Instance.ReadData(isReadAllData: false, isAsync: false, () => isAllowCreatStartRoom, () => OpenFirstRoom(intro));
    }

    void OpenFirstRoom(LumolandAnim intro)
    {
        var room = MyGlobal.Instance.activeRoomType;
        EventManager.Instance.Send(EventID.DoneLoading, room);
        EventManager.Instance.Send(EventID.CloseLoading, room);
        intro.Node.Destroy();
        upCanvas.Enabled = true;
        Destroy();
    }
}
