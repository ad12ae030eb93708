namespace Lumo.Game.Town;

/// <summary>
/// The journey to another player's town or home again, behind the loading panel. The other town is fetched and checked before the
/// child's own is touched, and whatever fails, the panel closes over a town.
/// </summary>
sealed class FriendVisit(SelectRoom town)
{
    const float ProgressWhileBuilding = 0.6f;
    const float SettleSeconds = 0.5f;
    const int CountedVisits = 10;

    const float ZoomSeconds = 1;
    const float ArrivalScale = 0.7f;
    const float OverviewScale = 0.347f;
    const float HomecomingZoom = 0.4f;
    static readonly Vec3 OverviewPosition = new(0, 3.43f, 0);

    float loadProgress;

    /// <summary>Whose town is standing; null when the way there failed.</summary>
    int? host;

    /// <summary>The text of a player's map; null when the server could not be reached.</summary>
    public static async Task<string?> Download(int uid)
    {
        var text = await Player.Instance.LoadMapData(uid);
        Log.Info($"friendMapData: {(text is null ? "none" : $"a map of {text.Length} characters")} from player {uid}");
        return text;
    }

    public void Enter(int? uid)
    {
        AdmobBanner.Instance.Hide();
        Travel(() => BuildTownOf(uid), Arrive);
    }

    public void Exit() => Travel(BuildOwnTown, ComeHome);

    static void CountVisit()
    {
        var visits = ++SaveManager.Instance.DataInfo.enterFriendMapTimes;
        if (visits > CountedVisits)
            return;
        MyFlurry.LogEvent($"去好友家拜访{visits}次的次数");
        SaveManager.Instance.SaveMyDataInfo();
    }

    void Travel(Func<Task> build, Action finish) =>
        Loading.Instance.Load_ByProgress(() => loadProgress, Loading.UsualSpeeds, () => BuildBehindPanel(build).Forget(), finish, () => true);

    async Task BuildBehindPanel(Func<Task> build)
    {
        TouchFrame.Instance.ForceUpAllFinger();
        await Wait.NextFrame;
        await build().LoggingFailure();
        await Wait.Seconds(SettleSeconds);
        loadProgress = 1;
    }

    async Task BuildTownOf(int? wanted)
    {
        PlayDataModule.Current.SaveAllData();
        var uid = wanted ?? await Player.Instance.LoadRandom();
        if (uid < 0 || await Download(uid) is not { } text)
            return;
        loadProgress = ProgressWhileBuilding;
        town.EnterFriendMap(uid, TownJson.ReadVisitedMap(text));
        host = uid;
    }

    Task BuildOwnTown()
    {
        loadProgress = ProgressWhileBuilding;
        town.ExitFriendMap();
        return Task.CompletedTask;
    }

    void Arrive()
    {
        if (host is not { } uid)
        {
            TurnBack(town, () =>
            {
                AdmobBanner.Instance.Show();
                NoobGuideCtrl.Leading?.OnVisitOver();
            });
            return;
        }

        CountVisit();
        Zoom(OverviewPosition, Vec3.One * ArrivalScale, Vec3.One * OverviewScale, () =>
        {
            VisitCoins.PayFor(uid);
            NoobGuideCtrl.Leading?.VisitFriendFun();
        });
    }

    /// <summary>The own town again, and a picture that a child who can't read takes for a closed way, and taps away.</summary>
    public static void TurnBack(SelectRoom town, Action? beforeTheAlert = null)
    {
        if (PlayDataModule.Current.isInFriendMap)
            town.ExitFriendMap();
        beforeTheAlert?.Invoke();
        GameUI.Instance.ShowUI(UIPanelEnum.UI_VisitFailed);
    }

    void ComeHome()
    {
        AdmobBanner.Instance.Show();
        var view = (MapGridSaveData)town.mapGrid.saveEntity.saveData;
        Zoom(view.lPos, view.lScale + (Vec3.One * HomecomingZoom), view.lScale, null);
    }

    void Zoom(Vec3 position, Vec3 from, Vec3 to, Action? then)
    {
        InputLock.SetWithGestures(true);
        var map = town.mapGrid.Node;
        map.KillTweens();
        (map.LocalPosition, map.LocalScale) = (position, from);
        map.ScaleTo(to, ZoomSeconds).SetEase(Ease.OutQuart).OnComplete(() =>
        {
            InputLock.SetWithGestures(false);
            then?.Invoke();
        });
    }
}
