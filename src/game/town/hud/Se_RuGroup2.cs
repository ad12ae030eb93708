/*
 * Wires the reward buttons to their panels in Start, then lets two events decide what is seen:
 * DoneLoading shows the group in SelectRoom, and onInOutFriendMap hides it during a visit. The
 * registration lasts from Start to OnDestroy, so the events still reach the group while its node
 * is off. settingTf is switched by the same events, but after loading it follows a wider rule.
 */
namespace Lumo.Game.Town;

/// <summary>The town's reward buttons: the three ladders of cards, for as long as they hold anything, and the video ladder.</summary>
public sealed class Se_RuGroup2 : Component
{
    static readonly (string Button, CardTitleType Cards, UIPanelEnum Panel)[] Ladders =
    [
        ("charaDashBtn", CardTitleType.character, UIPanelEnum.UI_CharaCardDash),
        ("buildingDashBtn", CardTitleType.building, UIPanelEnum.UI_BuildingCardDash),
        ("decorDashBtn", CardTitleType.decor, UIPanelEnum.UI_DecorCardDash),
    ];

    public Node? settingTf;

    protected override void Start()
    {
        foreach (var ladder in Ladders)
        {
            var button = Node.RequireChild<Button>(ladder.Button);
            // The panel receives an action that switches off the button it was opened from.
            button.Clicked += () => GameUI.Instance.ShowUI(ladder.Panel, new Action(() => button.Node.SetActive(false)));
        }
        Node.RequireChild<Button>("videoCoinBtn").Clicked += () => GameUI.Instance.ShowUI(UIPanelEnum.UI_VideoTime);
        EventManager.Instance.Register(EventID.DoneLoading, OnDoneLoading);
        EventManager.Instance.Register(EventID.onInOutFriendMap, OnInOutFriendMap);
    }

    protected override void OnDestroy()
    {
        EventManager.Instance.UnRegister(EventID.DoneLoading, OnDoneLoading);
        EventManager.Instance.UnRegister(EventID.onInOutFriendMap, OnInOutFriendMap);
    }

    void OnDoneLoading()
    {
        var room = MyGlobal.Instance.activeRoomType;
        Node.SetActive(room == RoomNameType.SelectRoom);
        settingTf?.SetActive(room != RoomNameType.StartRoom);

        // Shown again too: after a sign-in the ladders are another player's.
        foreach (var ladder in Ladders)
            Node.RequireChild(ladder.Button).SetActive(!UI_CardDash.isRewardAll(ladder.Cards));
    }

    void OnInOutFriendMap(object[] args)
    {
        // The first argument is true on entering a friend's town and false on coming home.
        Node.SetActive(!(bool)args[0]);
        settingTf?.SetActive(Node.ActiveSelf);
    }
}
