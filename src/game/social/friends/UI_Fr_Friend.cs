/*
 * Fills the friends page once and from then on only adds to it. The first OnEnable builds cards
 * for the built-in players and after them the friends; later ones add just those in newFriends who
 * are still in friends. Every pass ends by emptying newFriends and refreshing the count and the
 * scroll arrows.
 */
namespace Lumo.Game.Social;

/// <summary>The friends page: a card for each of the built-in players and the child's friends, in a row.</summary>
public sealed class UI_Fr_Friend : Component
{
    const int CardsInView = 4;

    public Node friendModel = null!;
    public Node npcFriendModel = null!;

    ScrollView scrollRect = null!;
    bool inited;

    static Player Player => Player.Instance;

    protected override void OnEnable()
    {
        if (inited)
            AddFriends(Player.newFriends.Intersect(Player.friends));
        else
            Build();
        // Has to follow AddFriends, which reads newFriends through the lazy Intersect and again to
        // decide whether to scroll.
        Player.newFriends.Clear();

        Node.RequireChild<Label>("friendCountText").Text = $"{Player.friends.Count + Player.npcs.Count}/100";
        // With four cards in view, the arrows appear from the fifth child on.
        var canScroll = scrollRect.Content.Node.ChildCount > CardsInView;
        Node.RequireChild("leftImg").SetActive(canScroll);
        Node.RequireChild("rightImg").SetActive(canScroll);
    }

    void Build()
    {
        inited = true;
        scrollRect = Node.RequireChild<ScrollView>("Scroll View");
        foreach (var npc in Player.npcs.Select(Player.GetUser).OfType<User>())
            AddCard(npcFriendModel, npc);
        AddFriends(Player.friends);
    }

    void AddFriends(IEnumerable<User> friends)
    {
        // ToList runs the lazy Select, and so creates each card exactly once.
        var cards = friends.Select(friend => AddCard(friendModel, friend)).ToList();
        if (cards is [.., var last] && Player.newFriends.Count > 0)
            LocateNewFriend(last);
    }

    UI_Fr_FriendItem AddCard(Node model, User user)
    {
        var card = scrollRect.AddItem<UI_Fr_FriendItem>(model);
        card.Init();
        card.SetData(user);
        return card;
    }

    /// <summary>The layout places the card at the end of this frame.</summary>
    void LocateNewFriend(UI_Fr_FriendItem card) =>
        this.ThisDelayFrameCall(1, () => UI_SeleHeadIconPanel.Nevigate(scrollRect, card.Node.Rect()));
}
