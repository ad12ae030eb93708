namespace Lumo.Game.Services;

/// <summary>The reply that lists the games for the loading screen.</summary>
public sealed class LoadingCPData
{
    public string status = "";
    public string baseUrl = "";
    public List<Config.GameItem> games = [];
}

/// <summary>A game of the loading screen, whose icon is fetched as soon as it is known.</summary>
public sealed class LoadingCPDataItem
{
    public LoadingCPDataItem(string link, string iconUrl)
    {
        this.link = link;
        CPManager.Instance.AppendIcon(iconUrl).WhenReady(picture =>
        {
            icon = picture;
            OnIconReady?.Invoke(this, picture);
        });
    }

    public event Action<LoadingCPDataItem, Picture>? OnIconReady;

    public string link { get; }
    public Picture? icon { get; private set; }
}

/// <summary>Fetches, once per run, the games that the loading screen promotes.</summary>
public sealed class LoadingCpManager : Component
{
    public event Action? OnReady;

    public static LoadingCpManager Instance => Runtime.Current.State<Slot>().Manager;

    public bool Ready { get; private set; }

    public List<LoadingCPDataItem> list { get; private set; } = [];

    static string SERVER => ServiceHosts.Current.Promotion + "/loadingcp/config?id={0}&p={1}&_cache={2}";

    public void DoInit() => LoadData().Forget();

    protected override void Awake() => Node.KeepAcrossScenes();

    async Task LoadData()
    {
        var reply = await Http.Send(new HttpRequest(PromotionRequests.Address(SERVER, PromotionRequests.PlatformName)));
        if (reply.Failure is { } noConnection)
            Log.Error(noConnection);
        else
            Parse(reply.Text);
    }

    void Parse(string data)
    {
        list = [];
        if (data == "" || PromotionRequests.Read<LoadingCPData>(data) is not { } read)
            return;
        list = read.games.ConvertAll(game => new LoadingCPDataItem(game.link, read.baseUrl + game.icon));
        Ready = true;
        OnReady?.Invoke();
    }

    /// <summary>Holds the one of this run.</summary>
    sealed class Slot
    {
        public readonly LoadingCpManager Manager = new Node("LoadingCPManager").Add<LoadingCpManager>();
    }
}
