namespace Lumo.Game.Core;

/// <summary>The root of the UI that stays from room to room. Every pop-up panel is opened and closed through it.</summary>
public sealed class GameUI : MonoSingleton<GameUI>
{
    /// <summary>The open panels, in the order in which they were opened.</summary>
    public readonly List<UIBase> uiIns_List = [];

    public Action<UIBase>? onShowUI;
    public Action<UIBase>? onHideUI;

    Dictionary<UIPanelEnum, UIConfigModel>? _panelConfigDic;
    UiInput? _eventSystem;
    Back_Btn? _backBtn;

    public Dictionary<UIPanelEnum, UIConfigModel> panelConfigDic =>
        _panelConfigDic ??= ConfigManager.Instance.Rows<UIConfigModel>(ConfigTableType.UI).ToDictionary(row => row.panelType);

    public UiInput eventSystem => _eventSystem = _eventSystem.OrNull() ?? Node.RequireChild<UiInput>("EventSystem");

    public Back_Btn backBtn => _backBtn = _backBtn.OrNull() ?? Node.RequireChild<Back_Btn>("backBtn");

    public Se_GiftBtn giftBtn => field = field.OrNull() ?? Node.RequireChild<Se_GiftBtn>("giftBtn");

    public CoinPanel coinPanel => field = field.OrNull() ?? Node.RequireChild<CoinPanel>("coinPanel");

    /// <summary>Opens one more panel of a kind. Each panel has its own layout of arguments.</summary>
    public void ShowUI(UIPanelEnum panelType, params object?[] args)
    {
        if (LoadPanel(panelType) is not { } panel)
            return;
        uiIns_List.Add(panel);
        panel.OnShow(args);
        onShowUI?.Invoke(panel);
        AudioManager.PlaySound(SoundType.showUIWindow);
    }

    /// <summary>Hides the panel of a kind that was opened first.</summary>
    public void HideUI(UIPanelEnum panelType)
    {
        if (uiIns_List.Find(panel => panel.panelType == panelType) is { } first)
            HideUI(first);
    }

    public void HideUI(UIBase toHideUI)
    {
        if (!uiIns_List.Remove(toHideUI))
            return;
        toHideUI.OnHide();
        onHideUI?.Invoke(toHideUI);
        AudioManager.PlaySound(SoundType.hideUIWindow);
    }

    public void HideAllUI(UIPanelEnum panelType) => uiIns_List.FindAll(panel => panel.panelType == panelType).ForEach(HideUI);

    public void HideAllUI() => uiIns_List.ToList().ForEach(HideUI);

    public bool IsUIShowed(UIPanelEnum panelType) => uiIns_List.Exists(panel => panel.panelType == panelType);

    public UIBase? LoadPanel(UIPanelEnum panelType)
    {
        if (!panelConfigDic.TryGetValue(panelType, out var row))
        {
            Log.Error("配置表没有这个UI信息：" + panelType);
            return null;
        }
        var spawned = SpawnManager.Instance.CreateObject_Temp(row.baseId, Node, Node.Position, null).obj;
        if (spawned.Get<UIBase>() is not { } panel)
        {
            Log.Error("加载不到这个UI：" + panelType);

            // Left standing, it would cover the screen with nothing to close it.
            spawned.SetActive(false);
            return null;
        }
        panel.panelType = panelType;
        return panel;
    }
}
