namespace Lumo.Game.Services;

/// <summary>The texts of a two-button prompt.</summary>
public sealed record AlertData(string title, string message, string btnYes, string btnNo);

/// <summary>The device's small services: a busy mark, alerts, toasts and store pages.</summary>
public static class LumoUtils
{
    const int YesIndex = 1;

    static readonly AlertData rateUsZh = new("请给个好评吧", "有了大家的支持我们会更加努力的做出更多的精品游戏，动动小手给个好评吧，谢谢", "给好评", "稍后提醒");

    static readonly AlertData rateUsEn = new(
        "Rate this game", "Rate this game please! We appreciate your comments as they means a lot to us!", "Rate it Now", "Remind Me Later");

    static readonly AlertData newVersionZh = new("新版本发布啦", "新功能，快去体验吧!", "去更新", "稍后");
    static readonly AlertData newVersionEn = new("New Version Available", "A new version is available.Please update now.", "Update", "Later");

    static ILumoUtilsClient client => Runtime.Current.State<LumoUtilsClient>();

    public static void ShowLoading() => client.ShowLoading();

    public static void HideLoading() => client.HideLoading();

    /// <param name="callback">Gets the index of the chosen button.</param>
    public static void ShowAlert(string title, string message, string[] btns, Action<int>? callback) =>
        client.ShowAlert(title, message, btns, callback);

    public static void ShowToast(string message, bool isLong) => client.ShowToast(message, isLong);

    /// <param name="onClose">Runs only when the player chooses to rate.</param>
    public static void ShowRateAlert(Action? onClose = null) => Ask(CPNSData.IsZh ? rateUsZh : rateUsEn, onClose + Jump2Rate);

    public static void ShowUpdateHint() => Ask(CPNSData.IsZh ? newVersionZh : newVersionEn, Jump2Update);

    public static void Jump2Rate() => client.OpenStore(AppIdentity.Current.ReviewPage);

    public static void Jump2Update() => client.OpenStore(AppIdentity.Current.StorePage);

    public static void GotoHuaweiMarket(string url) => client.GotoHuaweiMarket(url);

    public static void SavePhoto(string imgUrl) => client.SavePhoto(imgUrl);

    public static void OpenInStore(string link) => client.OpenStore(link);

    static void Ask(AlertData prompt, Action onYes) => ShowAlert(prompt.title, prompt.message, [prompt.btnNo, prompt.btnYes], index =>
    {
        if (index == YesIndex)
            onYes();
    });
}

/// <summary>The tracking-permission step. This platform has none, so it answers at once.</summary>
public static class ATT
{
    public static void OnReady(Action<bool>? completeAction) => completeAction?.Invoke(true);
}
