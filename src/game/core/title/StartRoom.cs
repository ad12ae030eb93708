namespace Lumo.Game.Core;

/// <summary>The title: the game's name, the start button that leads to the town, and the buttons for the account.</summary>
public sealed partial class StartRoom : RoomBase
{
    public const string TitleSlot = "timu";

    const float StartButtonGrows = 0.5f;

    /// <summary>Joins the title once it can be touched.</summary>
    public Node startCP = null!;
    public Skeleton titleSkGra = null!;

    /// <summary>Stands in the start button's place while the account is awaited.</summary>
    public Node startLoadingTf = null!;

    Canvas canvas = null!;
    Button startBtn = null!;
    Button delAccBtn = null!;
    Button loginBtn = null!;

    /// <summary>False while a sign-in waits for its account and its town.</summary>
    public static bool allowShowStart
    {
        get => Runtime.Current.State<Gate>().IsOpen;
        set => Runtime.Current.State<Gate>().IsOpen = value;
    }

    /// <summary>True while the child is on the title and has not set off for the town.</summary>
    public static bool IsShowing => Instance is StartRoom && DontDestory.Instance.nextSceneName == RoomNameType.StartRoom;

    protected override EEntityType EntityType => EEntityType.StartRoom;

    /// <summary>The attachment of the title slot that a language reads.</summary>
    public static string Lettering(DeviceLanguage language) => language switch
    {
        DeviceLanguage.Arabic => "alabo",
        DeviceLanguage.French => "faguo",
        DeviceLanguage.German => "deguo",
        DeviceLanguage.Indonesian => "yinni",
        DeviceLanguage.Japanese => "riben",
        DeviceLanguage.Korean => "hanguo",
        DeviceLanguage.Turkish => "tuerqi",
        DeviceLanguage.Vietnamese => "yuenan",
        DeviceLanguage.ChineseTraditional => "fanti",
        _ => "ying_xibanya_putaoya",
    };

    public override void InitAll()
    {
        base.InitAll();
        SetUpButtons();
        EventManager.Instance.Register(EventID.CloseLoading, CloseLoading);
        FollowPlayer();
        titleSkGra.SetAttachment(TitleSlot, Lettering(DontDestory.MyLanguage));
    }

    public override void InitCycle()
    {
        base.InitCycle();
        GameUI.Instance.backBtn.Node.SetActive(false);
        MyVersionChecker.HintNewVersion();
    }

    public override void Init_DoneData()
    {
        base.Init_DoneData();
        AudioManager.PlayMusic(SoundType.selectRoom_bg);
    }

    public override void OnDele()
    {
        base.OnDele();
        EventManager.Instance.UnRegister(EventID.CloseLoading, CloseLoading);
        Player.Instance.Status.OnChanged -= OnChangeSignInState;
        Player.Instance.Status.OnChanged -= OnPlayerStatusChanged;
    }

    public void CloseLoading()
    {
        startCP.SetActive(true);
        FetchTown();
    }

    public void OnChangeSignInState(object sender, PlayerStatus status)
    {
        loginBtn.Node.SetActive(status != PlayerStatus.Logined);
        delAccBtn.Node.SetActive(status == PlayerStatus.Logined);
    }

    public void StartBtnClick()
    {
        var status = Player.Instance.Status;
        MyFlurry.LogEvent("开始按钮");
        Log.Info(status.StrValue);
        if (status.Value == PlayerStatus.Unkown)
        {
            GameUI.Instance.ShowUI(UIPanelEnum.UI_SignInPanel);
            status.OnChanged -= OnPlayerStatusChanged;
            status.OnChanged += OnPlayerStatusChanged;
        }
        else if (LocalDataManager.Instance.AreUploadsHeld)
        {
            AwaitTown(then: LoadSeleRoom);
        }
        else
        {
            LoadSeleRoom();
        }
    }

    public void OnPlayerStatusChanged(object sender, PlayerStatus status)
    {
        Player.Instance.Status.OnChanged -= OnPlayerStatusChanged;
        AwaitAccount(then: LoadSeleRoom);
    }

    public void LoadSeleRoom()
    {
        Log.Info("UID:" + Player.Instance.uid);
        DontDestory.Instance.LoadScene(RoomNameType.SelectRoom, true);
    }

    void SetUpButtons()
    {
        canvas = Node.RequireChild<Canvas>("Canvas");
        canvas.Camera = SceneProperty.Instance.uiCam;
        startBtn = Bind("startBtn", StartBtnClick);
        delAccBtn = Bind("delAccBtn", AskAboutDeletion);
        loginBtn = Bind("loginBtn", StartSignIn);
        loginBtn.Node.RequireChild<Label>("Text").Show(LocalizationKey.login);
        delAccBtn.Node.RequireChild<Label>("Text").Show(LocalizationKey.delAccount);
        startBtn.Node.ScaleTo(Vec3.Zero, StartButtonGrows).From();

        Button Bind(string name, Action click)
        {
            var button = canvas.Node.RequireChild<Button>(name);
            button.Clicked += click;
            return button;
        }
    }

    void FollowPlayer()
    {
        var status = Player.Instance.Status;
        status.OnChanged -= OnChangeSignInState;
        status.OnChanged += OnChangeSignInState;
        OnChangeSignInState(status, status.Value);
    }

    /// <summary>Whether the title of this run may show its start button.</summary>
    sealed class Gate
    {
        public bool IsOpen { get; set; } = true;
    }
}

/// <summary>The title's record, which holds no more than any room's.</summary>
public sealed class StartRoomSaveData : RoomBaseSaveData;

/// <summary>Stands between the <see cref="StartRoom"/> and its record.</summary>
public sealed class StartRoomSaveEntity(EEntityType type, IEntityBase entityBase) : RoomBaseSaveEntity(type, entityBase);
