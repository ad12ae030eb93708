namespace Lumo.Game.Town;

// The way back from the treatment room, to its reward.
public sealed partial class SelectRoom
{
    const int MiniGameCoins = 20;
    const float RewardSettleSeconds = 1.5f;

    public static void JumpOutMiniGameAndReward()
    {
        NoobGuideCtrl.Leading?.OverMiNiGameFun();
        DontDestory.Instance.LoadScene(RoomNameType.None, false);

        // A second tap on the finish button must not bring a second reward.
        EventManager.Instance.UnRegister(EventID.CloseLoading, CloseLoading_MiniGameReward);
        EventManager.Instance.Register(EventID.CloseLoading, CloseLoading_MiniGameReward);
    }

    static void CloseLoading_MiniGameReward()
    {
        EventManager.Instance.UnRegister(EventID.CloseLoading, CloseLoading_MiniGameReward);
        GameUI.Instance.ShowUI(UIPanelEnum.UI_MiniGameReward, MiniGameCoins, (Action)OnMiniGameRewardClosed);
    }

    static void OnMiniGameRewardClosed()
    {
        InputLock.Set(true);
        DontDestory.Instance.DelayCall(RewardSettleSeconds, () =>
        {
            InputLock.Set(false);
            Player.Instance.Exp.Value += ExpPerOuting;
            NoobGuideCtrl.Leading?.OverMiniGameAwardFun();
        });
    }
}
