/*
 * Downloads the app list, turns it into items to show and tells the screens that wait. DoInit
 * starts Download, which hands a successful reply to ParseData; that replaces jsonData, prepares
 * its lists and raises OnReady. A screen that subscribes later has to look at Ready first, as the
 * event is not repeated for it.
 */
namespace Lumo.Game.Services;

/// <summary>Fetches the maker's list of apps, for a screen that wants to show them.</summary>
public sealed class PromoIconManager
{
    /// <summary>
    /// Starts empty, so both getters give empty results instead of null before a reply arrives.
    /// </summary>
    PromoJsonData jsonData = new();

    public event Action? OnReady;
    public event Action<string>? AnalyticsListener;

    public static PromoIconManager Instance => Runtime.Current.State<PromoIconManager>();

    public bool Ready { get; private set; }

    static string SERVER => ServiceHosts.Current.AppList + "/bcp/getPlaykitInfo?app_id={0}&platform={1}&ver=2&cache={2}";

    PromoLoadingData loadingData => jsonData.loading;

    public void DoInit() => Download().Forget();

    public List<PromoItemData> GetMoreApps() => jsonData.Games;

    /// <summary>A fresh draw of apps for a loading screen; a position that nothing fills is null.</summary>
    public PromoItemData?[] GetLoadingPromo() => loadingData.GetList();

    public void LogEvent(string eventName)
    {
        if (AnalyticsListener is null)
            Log.Error("Error! 需要监听 PromoIconManager.Instance.AnalyticsListener");
        else
            AnalyticsListener(eventName);
    }

    public void ParseData(string source)
    {
        Log.Info(source);
        // An unreadable reply leaves the earlier data and Ready as they were.
        if (PromotionRequests.Read<PromoJsonData>(source) is not { } read)
            return;
        jsonData = read;
        // Both parses come before Ready and OnReady, because a listener may read the lists at
        // once.
        jsonData.Parse();
        loadingData.Parse();
        Ready = true;
        OnReady?.Invoke();
        Log.Info("成功获取到数据");
    }

    async Task Download()
    {
        var address = PromotionRequests.Address(SERVER, "android");
        Log.Info(address);
        // A failed request changes no data and raises no event.
        if (await Http.Send(new HttpRequest(address)) is { IsSuccess: true } reply)
            ParseData(reply.Text);
    }
}
