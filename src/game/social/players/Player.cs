namespace Lumo.Game.Social;

/// <summary>What kind of account the child plays with.</summary>
public enum PlayerStatus
{
    /// <summary>None yet.</summary>
    Unkown = 0,
    Guest = 1,
    Logined = 2,
}

/// <summary>The child who plays on this device: their account, their profile, and the other players they know.</summary>
public sealed partial class Player : User
{
    public const string VERSION = "1.0.0";
    public const float PULL_INTERVAl = 15;

    /// <summary>Analytics hears of every level up to this one.</summary>
    const int LastReportedLevel = 20;

    public readonly DataProvider<PlayerStatus> Status = new(PlayerStatus.Unkown);
    public long lastPullStamp;
    public string authID = "";

    string? token;
    string? deviceId;
    bool hasSavePolicy;

    /// <summary>Starts beyond the interval, so that the first pull leaves at once.</summary>
    float pullTime = 35;

    public Player()
    {
        Lang.Value = LanguageNames.OfDevice;
        Exp.OnChanged += DecideKevekUp;
    }

    public static Player Instance => Runtime.Current.State<Seat>().Taken ??= new Player();

    public string? Token => token;

    public string? DeviceId => deviceId;

    static DelayPostUserInfo? ProfileQueue => LocalDataManager.Instance.UserBasicInfo;

    /// <summary>Picks up the account that was last played with, and starts listening for a sign-in.</summary>
    public void Init()
    {
        var status = ReadAccount();
        if (status != PlayerStatus.Unkown)
        {
            LoadFromLocal();
            InitSavePolicy();
        }
        Status.Value = status;
        _ = Server.Instance;
        SignIn.Instance.OnStatusChanged += OnSignInStatusChanged;
        SignIn.Instance.ResponseEvent += OnSignInResponse;
        SignIn.Instance.Check();
    }

    /// <summary>From now on every change of the profile is saved and queued for upload, and the server is asked for news.</summary>
    public void InitSavePolicy()
    {
        LocalDataManager.Instance.DoInit();
        if (hasSavePolicy)
            return;
        hasSavePolicy = true;
        Avatar.OnChanged += OnAvatarChanged;
        Nick.OnChanged += OnNickChanged;
        Level.OnChanged += OnLevelChanged;
        Exp.OnChanged += OnExpChanged;
        Likes.OnChanged += OnLikesChanged;
        Server.Instance.OnTick += OnTick;
    }

    public void OnTick(float dt)
    {
        pullTime += dt;
        if (pullTime > PULL_INTERVAl)
        {
            pullTime = 0;
            Pull();
        }
    }

    /// <summary>Experience beyond what the level needed is dropped, so one gain raises one level at most.</summary>
    public void Levelup()
    {
        Level.Value++;
        Exp.Value = 0;
        ProfileQueue?.SetLevel(Level.Value);
        ProfileQueue?.SetExp(0);
        GameUI.Instance.ShowUI(UIPanelEnum.UI_LevelUpPanel);
        if (Level.Value <= LastReportedLevel)
            MyFlurry.LogEvent($"升级到{Level.Value}级的人数");
    }

    /// <summary>Lets go of everything and leaves the place to a new player with no account. No file is touched.</summary>
    public void DeleteAccount()
    {
        Server.Instance.OnTick -= OnTick;
        SignIn.Instance.OnStatusChanged -= OnSignInStatusChanged;
        SignIn.Instance.ResponseEvent -= OnSignInResponse;
        Exp.OnChanged -= DecideKevekUp;
        Avatar.OnChanged -= OnAvatarChanged;
        Nick.OnChanged -= OnNickChanged;
        Level.OnChanged -= OnLevelChanged;
        Exp.OnChanged -= OnExpChanged;
        Likes.OnChanged -= OnLikesChanged;
        Runtime.Current.State<Seat>().Taken = new Player();
    }

    /// <summary>Posts a request. A reply that finds its account deleted or replaced counts as none.</summary>
    async Task<T?> Ask<T>(ReqData request) where T : RespData
    {
        var askedWith = token;
        var reply = await Server.Instance.Post<T>(request);
        return Instance == this && token == askedWith ? reply : null;
    }

    void DecideKevekUp(object sender, int exp)
    {
        if (Exp.Value >= GetNextLevelExp())
            Levelup();
    }

    void OnAvatarChanged(object sender, string? avatar) => QueueAndSave(queue => queue.SetAvatar(Avatar.Value));

    void OnNickChanged(object sender, string? nick) => QueueAndSave(queue => queue.SetNick(Nick.Value));

    void OnLevelChanged(object sender, int level) => QueueAndSave(queue => queue.SetLevel(Level.Value));

    void OnExpChanged(object sender, int exp) => QueueAndSave(queue => queue.SetExp(Exp.Value));

    void OnLikesChanged(object sender, int likes) => Save();

    void QueueAndSave(Action<DelayPostUserInfo> queue)
    {
        queue(ProfileQueue!);
        Save();
    }

    /// <summary>Holds the player of this run.</summary>
    sealed class Seat
    {
        public Player? Taken { get; set; }
    }
}
