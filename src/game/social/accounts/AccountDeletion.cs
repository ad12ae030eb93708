namespace Lumo.Game.Social;

/// <summary>Deletes the account and all that was played with it, on the server, on the disk and in memory.</summary>
public static class AccountDeletion
{
    /// <summary>False when the server refused or did not answer. The account then lives on, and nothing is deleted here either.</summary>
    public static async Task<bool> Run()
    {
        if (Player.Instance.Status.Value == PlayerStatus.Unkown)
        {
            ForgetProgress();
            return true;
        }
        if (await Server.Instance.Post<RespData>(new DelAccReq()) is not { code: ErrCode.OK })
            return false;

        // The account is gone from the server, so a disk that fails one step must not hold up the others.
        Player.Instance.DeleteAccount();
        Log.Guard(ForgetProgress);
        Log.Guard(ForgetUploads);
        Log.Guard(() => DataFolder.Current.Delete(Player.CACHE_DIR));
        EventManager.Instance.Send(EventID.onDeleteAccount);
        Player.Instance.Init();
        return true;
    }

    static void ForgetProgress()
    {
        SaveManager.Instance.ForgetEverything();
        PlayDataModule.Current.ResetData();
    }

    static void ForgetUploads()
    {
        LocalDataManager.Instance.ClearQueues();
        DataFolder.Current.Delete(DelayPost.DIR);
        DataFolder.Current.CreateFolder(DelayPost.DIR);
    }
}
