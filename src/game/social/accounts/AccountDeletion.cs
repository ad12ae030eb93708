namespace Lumo.Game.Social;

/// <summary>Deletes the account and all that was played with it, on the server, on the disk and in memory.</summary>
public static class AccountDeletion
{
    /// <summary>False when the server refused or did not answer. The account then lives on, and nothing is deleted here either.</summary>
    public static async Task<bool> Run()
    {
        if (Player.Instance.Status.Value != PlayerStatus.Unkown)
        {
            if (await Server.Instance.Post<RespData>(new DelAccReq()) is not { code: ErrCode.OK })
            {
                return false;
            }
            ForgetAccount();
        }
        ForgetProgress();
        return true;
    }

    private static void ForgetAccount()
    {
        LocalDataManager.Instance.ClearQueues();
        DataFolder.Current.Delete(Player.CACHE_DIR);
        DataFolder.Current.Delete(DelayPost.DIR);
        DataFolder.Current.CreateFolder(DelayPost.DIR);
        Player.Instance.DeleteAccount();
        EventManager.Instance.Send(EventID.onDeleteAccount);
        Player.Instance.Init();
    }

    private static void ForgetProgress()
    {
        SaveManager.Instance.ForgetEverything();
        PlayDataModule.Current.ResetData();
    }
}
