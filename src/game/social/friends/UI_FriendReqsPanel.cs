namespace Lumo.Game.Social;

/// <summary>The requests page: a row for everybody who has asked to be the child's friend.</summary>
public sealed class UI_FriendReqsPanel : Component
{
    Node tpl = null!;
    Node noContent = null!;
    ScrollView list = null!;
    bool first = true;

    protected override void Awake()
    {
        tpl = Node.RequireChild("req-item");
        noContent = Node.RequireChild("noreqs");
        list = Node.RequireChild<ScrollView>("Scroll View");
        noContent.RequireChild<Label>("txt").Show(LocalizationKey.NoFriendReq);
    }

    protected override void OnEnable() => UpdateList();

    void UpdateList()
    {
        var player = Player.Instance;

        // An unseen request may have been settled since it came, on another device.
        CreateList(first ? player.friendReqs : player.newFriendReqs.Intersect(player.friendReqs));
        first = false;
        player.newFriendReqs.Clear();
        noContent.SetActive(player.friendReqs.Count == 0);
    }

    void CreateList(IEnumerable<User> askers)
    {
        foreach (var asker in askers)
        {
            var item = list.AddItem<UI_ReqItem>(tpl);
            item.OnRemoved += UpdateList;
            item.SetData(asker);
        }
    }
}
