namespace Lumo.Game.Social;

public sealed partial class Player
{
    public async Task<ActionResult> LoginAsGuest(string deviceId)
    {
        this.deviceId = deviceId;
        var reply = Complete(await Ask<LoginResponse>(new LoginReq(deviceId)));
        if (reply is { code: ErrCode.OK, player: { } account })
        {
            TakeAccount(account, reply.npcs, PlayerStatus.Guest);

            // After the change of status, at which the title begins to wait.
            StartRoom.allowShowStart = true;
        }
        return ActionResult.Of(reply);
    }

    /// <summary>Logs in as whoever has signed in on the device.</summary>
    public async Task<ActionResult> LoginWithID()
    {
        await Wait.NextFrame;
        var reply = Complete(await Server.Instance.Post<SignInResponse>(new SignInReq()));
        if (Status.Value == PlayerStatus.Logined || Instance != this)
            return ActionResult.Of(reply);
        if (reply is { code: ErrCode.OK, player: { } account })
        {
            SignInTo(account, reply.npcs);
        }
        else
        {
            // Otherwise the next sign-in would be no change, and would start no login.
            SignIn.Instance.Status = SignInStatus.NotLogined;
            StartRoom.allowShowStart = true;
        }
        return ActionResult.Of(reply);
    }

    /// <summary>Becomes the signed-in owner of an account.</summary>
    public void SetBaseData(UserRaw raw, UserRaw[]? npcs) => TakeAccount(raw, npcs, PlayerStatus.Logined);

    public void OnSignInStatusChanged()
    {
        var isSignedIn = SignIn.Instance.Status == SignInStatus.Logined;
        if (isSignedIn && Status.Value == PlayerStatus.Unkown)
            Log.Info("log with id");
        if (isSignedIn && Status.Value != PlayerStatus.Logined)
            LoginWithID().Forget();
        else if (!isSignedIn && Status.Value == PlayerStatus.Logined)
            ChangeStatus(PlayerStatus.Guest);
    }

    /// <summary>Only a failure's message is logged: any other answer may carry the sign-in token.</summary>
    public void OnSignInResponse(int code, string? msg) => Log.Info($"code = {code}, msg= {(code < 0 ? msg : "")}");

    /// <summary>A success without an account in it is no record.</summary>
    static LoginResponse? Complete(LoginResponse? reply) =>
        reply is { code: ErrCode.OK, player: null or { token: null or "" } } ? null : reply;

    void SignInTo(UserRaw account, UserRaw[]? npcs)
    {
        try
        {
            if (Status.Value == PlayerStatus.Guest && account.uid == uid)
            {
                ChangeStatus(PlayerStatus.Logined);
                return;
            }
            LocalDataManager.Instance.HoldUploads(account.uid);
            SetBaseData(account, npcs);
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            // Without the hold, this device's town would be uploaded over the account's. The sign-in can be tried again.
            Log.Exception(failure);
            SignIn.Instance.Status = SignInStatus.NotLogined;
        }
        finally
        {
            StartRoom.allowShowStart = true;
        }
        StartRoom.FetchTown();
    }

    void TakeAccount(UserRaw account, UserRaw[]? npcs, PlayerStatus status)
    {
        (uid, token) = (account.uid, account.token);
        PullEverythingAgain();
        Avatar.Value = KnownAvatar(account.avatar);
        Nick.Value = UsableNick(account.nick);
        Level.Value = UsableLevel(account.level);
        Exp.Value = account.exp;
        UpsertAll(npcs).ForEach(ListAsNpc);
        InitSavePolicy();

        // What waits there was meant for another account.
        LocalDataManager.Instance.ClearQueues();
        ChangeStatus(status);
        SaveFriendsAndReqs();
    }

    void ChangeStatus(PlayerStatus status)
    {
        Status.Value = status;
        Save();
    }
}
