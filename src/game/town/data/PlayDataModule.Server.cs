using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Lumo.Game.Town;

public sealed partial class PlayDataModule
{
    /// <summary>Replaces both records with the account's own after a sign-in. However it ends, the title stops waiting.</summary>
    public void ReadDataFromServer() => DownloadTown().Forget();

    static void QueueForUpload()
    {
        LocalDataManager.Instance.MapDataInfo?.SetFile(mapSaveDataPath);
        LocalDataManager.Instance.UserDataInfo?.SetFile(playSaveDataPath);
    }

    /// <summary>Null when the download failed or is no record; the local record when the server has none.</summary>
    static async Task<T?> Download<T>(Task<string?> download, Func<string, T?> read, Func<T> local) where T : class =>
        await download switch
        {
            null => null,
            "" => local(),
            var text => ReadDownloaded(text, read),
        };

    // Reading is so lenient that any JSON object, an error report too, would pass for an empty town.
    static T? ReadDownloaded<T>(string text, Func<string, T?> read) where T : class
    {
        try
        {
            return JObject.Parse(text).ContainsKey(nameof(PlaySaveData.dataVersion)) ? read(text) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    async Task DownloadTown()
    {
        try
        {
            Log.Info("开始取服务器数据   " + Player.Instance.uid);
            if (SelectRoom.Current is not null)
                Log.Error("在选择界面从服务器取回玩家数据估计有bug");
            if (await DownloadRecords(Player.Instance) is { } records && StartRoom.IsShowing)
                Adopt(records);
            else
                Log.Warning("The account's town was not taken over. Its uploads stay held until it is.");
        }
        finally
        {
            StartRoom.allowShowStart = true;
        }
    }

    async Task<Records?> DownloadRecords(Player player) =>
        await Download(player.LoadUserData(player.uid), TownJson.ReadPlay, () => playSaveData) is { } play
        && await Download(player.LoadMapData(player.uid), TownJson.ReadMap, () => mapSaveData) is { } map
            ? new Records(play, map)
            : null;

    void Adopt(Records records)
    {
        loaded = records;
        if (!TryWriteFiles())
            return;
        LocalDataManager.Instance.ReleaseUploads();
        QueueForUpload();
    }
}
