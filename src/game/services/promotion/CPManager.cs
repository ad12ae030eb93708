namespace Lumo.Game.Services;

/// <summary>Fetches the cross-promotion once per run, and owns the pages that outlive a room.</summary>
public sealed partial class CPManager : Component
{
    public ParentVerify parentVerify = null!;

    ForParents? forParents;
    CPDetail? cPDetail;

    public static CPManager Instance => instance ?? throw new InvalidOperationException("The scene has no promotion manager.");

    /// <summary>The manager of this run, or null before it is made.</summary>
    public static CPManager? Current => instance;

    static ref CPManager? instance => ref Runtime.Current.State<Slot>().Manager;

    static string SERVER => ServiceHosts.Current.Promotion + "/cpv2/config?id={0}&p={1}&r={2}";

    public void DoInit() => LoadData().Forget();

    public void ShowRecDetail() => InFront(ref cPDetail, "cp/recdetail").Show();

    public void ShowParent() => InFront(ref forParents, ForParents.Address).Show();

    /// <param name="checkedCallback">Hears true when the sum was answered right, false when the gate was left.</param>
    public void ShowParentVerify(Action<bool> checkedCallback) => parentVerify.Show(checkedCallback);

    protected override void Awake()
    {
        instance = this;
        Node.KeepAcrossScenes();
    }

    protected override void Start() => CPNSData.OnLogEvent += OnLogEvent;

    protected override void Update() => WorkIconQueue();

    static async Task LoadData()
    {
        var reply = await Http.Send(new HttpRequest(PromotionRequests.Address(SERVER, PromotionRequests.PlatformName)));
        if (reply.IsSuccess)
            CPNSData.config.Parse(reply.Text);
        else
            Log.Error(reply.ErrorText());
    }

    static void OnLogEvent(string eventName)
    {
        Log.Info("Log:" + eventName);
        if (CPNSData.ListenerCount == 1)
            Log.Error("##Error##:需要监听CPNSData.OnLogEvent,记录Firebase");
    }

    TPage InFront<TPage>(ref TPage? page, string address) where TPage : Component
    {
        page ??= MyAddressables.Load<Template>(address)!.Instantiate(Node).Get<TPage>()!;
        page.Node.SetAsLastSibling();
        return page;
    }

    /// <summary>Holds the one of this run.</summary>
    sealed class Slot
    {
        public CPManager? Manager;
    }
}
