/*
 * Looks up the game's version in the iOS store and keeps it in the save data, and can offer the
 * player the store page. GetVersion runs the lookup as a routine. RemindUpdate compares no
 * versions itself, so its caller decides when the alert is due.
 */
using System.Text.RegularExpressions;

namespace Lumo.Game.Services;

/// <summary>Finds out whether the store has a newer version. The check is switched off: start-up and the title call empty operations.</summary>
public static class MyVersionChecker
{
    /// <summary>The game's page in the iOS store.</summary>
    public static string IosStorePage => $"itms-apps://{ServiceHosts.Current.Store}/us/app/id{MyConst.MyGameId.platformID}";

    public static void CheckVersion()
    {
    }

    public static void HintNewVersion()
    {
    }

    public static IEnumerator<Wait> GetVersion()
    {
        var lookup = LookUp();
        lookup.Forget();
        // IsCompleted also turns true for a task that failed, so the routine ends even when the
        // request throws.
        yield return Wait.Until(() => lookup.IsCompleted);
    }

    public static void RemindUpdate() => MyAlert.Show(
        [
            LocalizationKey.newVersion_title, LocalizationKey.newVersion_detail,
            LocalizationKey.newVersion_later, LocalizationKey.newVersion_update,
        ],
        code =>
        {
            if (code == MyAlert.ios_confirm)
                Links.Open(IosStorePage);
        });

    static async Task LookUp()
    {
        var reply = await Http.Send(new HttpRequest($"https://{ServiceHosts.Current.Store}/lookup?id={MyConst.MyGameId.platformID}"));
        if (!reply.IsSuccess)
            return;
        // A reply holding "version":"2.3.1" yields 2.3.1. Without a match the group's value is
        // empty, and the version saved earlier is kept.
        var version = Regex.Match(reply.Text, "\"version\":\"([^\"]+)\"").Groups[1].Value;
        Log.Info("store version-----" + version);
        if (version == "")
            return;
        SaveManager.Instance.DataInfo.storeVersion_ios = version;
        SaveManager.Instance.SaveMyDataInfo();
    }
}
