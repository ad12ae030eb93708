namespace Lumo.Game.Town;

// Visiting another player: their town is built on the same map, to be looked at and not touched.
public sealed partial class SelectRoom
{
    /// <param name="UID">Null visits a player of the server's choice.</param>
    public void EnterFriendHouse(int? UID)
    {
        if (!PlayDataModule.Current.isInFriendMap)
            new FriendVisit(this).Enter(UID);
    }

    public void ExitFriendHouse()
    {
        if (PlayDataModule.Current.isInFriendMap)
            new FriendVisit(this).Exit();
    }

    public void EnterFriendMap(int uid, Se_MapSaveData? friendMapSaveData)
    {
        if (friendMapSaveData is null)
            Log.Error("好友地图数据为空");
        PlayDataModule.Current.SaveMapData();

        // From here on the map is not the child's, even if building the other town should fail.
        PlayDataModule.Current.isInFriendMap = true;
        ShowTown(friendMapSaveData ?? Se_MapSaveData.GetInitData(), isOwn: false);
        friendProfile.SetTarUser(uid);
        EventManager.Instance.Send(EventID.onInOutFriendMap, true);
    }

    public void ExitFriendMap()
    {
        ShowTown(PlayDataModule.Current.mapSaveData, isOwn: true);
        EventManager.Instance.Send(EventID.onInOutFriendMap, false);
    }

    /// <summary>The friends panel waits out of sight during a visit, and gives way afterwards to a daily present that is due.</summary>
    public void OnInOutFriendMap(object[] args)
    {
        var isEntering = (bool)args[0];
        if (!isEntering && (!NoobGuideCtrl.IsOver || GameUI.Instance.giftBtn.AutoShowDailyRewardPanel()))
            GameUI.Instance.HideUI(UIPanelEnum.UI_FriendPanel);
        else
            GameUI.Instance.uiIns_List.Find(panel => panel.panelType == UIPanelEnum.UI_FriendPanel)?.Node.SetActive(!isEntering);
    }

    void ShowTown(Se_MapSaveData map, bool isOwn)
    {
        mapGrid.CleanMap();
        mapGrid.groundCoinPar.SetActive(isOwn);
        if (isOwn)
            ModuleManager.Instance.groundCoinModule.ContinueCreatCoin();
        else
            ModuleManager.Instance.groundCoinModule.PauseCreatCoin();
        mapGrid.ReCreatMapFromData(map);
        mapGrid.SetAllCardEntityCanBeEdit(isOwn);
        foreach (var control in new Component[] { drawCardBtn, miniGameBtn, friendEntrance, cardBan })
            control.Node.SetActive(isOwn);
        friendProfile.Node.SetActive(!isOwn);
    }
}
