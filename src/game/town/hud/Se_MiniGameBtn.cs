namespace Lumo.Game.Town;

/// <summary>The way from the town into the treatment room. It wears a marker while a newly unlocked disease waits to be treated.</summary>
public sealed class Se_MiniGameBtn : Component
{
    Node hintNewTf = null!;

    protected override void Start()
    {
        hintNewTf = Node.RequireChild("hint_new");
        Node.RequireChild<Button>("btn").Clicked += EnterTreatmentRoom;
        GameUI.Instance.onHideUI += OnPanelHidden;
        UpdateHint();
    }

    protected override void OnDestroy() => GameUI.instance?.onHideUI -= OnPanelHidden;

    void UpdateHint() => hintNewTf.SetActive(SaveManager.Instance.DataInfo.justUnlockedSick != TreatSickType.none);

    void OnPanelHidden(UIBase panel)
    {
        if (panel.panelType == UIPanelEnum.UI_LevelUpPanel)
            UpdateHint();
    }

    void EnterTreatmentRoom()
    {
        MyFlurry.LogEvent("小游戏按钮的点击次数");
        DontDestory.Instance.LoadScene(RoomNameType.MiniGame, true);

        // The loading begins by stopping every sound.
        this.DelayFrameCall(2, () => AudioManager.PlaySound(SoundType.clickMiniGameBtn));
    }
}
