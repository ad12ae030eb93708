/*
 * Builds the page that lists friends as cards in a sideways row. The card for meeting somebody new
 * goes straight into the row, while the cards for a friend and for a town character are built
 * hidden on the page and handed to UI_Fr_Friend as its models. PlayerCard makes what those two
 * share, and Build then adds what sets them apart.
 */
namespace Lumo.Content.Social;

/// <summary>The first page of the friends panel: a row of cards, each the way to somebody's town.</summary>
static class FriendsPage
{
    static readonly Vec2 CardSize = (330, 590);

    public static void Build(Node page)
    {
        var row = page.Well("Scroll View", (0, 40), (1440, 650)).ScrollRow();
        SomebodyNew(row);
        // The same arrow as on the right, turned by half a circle. Both stand at 762, just outside
        // the well, whose half width is 720.
        page.Drawing("leftImg", SocialKit.Pictures + "more", (-762, 40)).SetLocalEulerAngleZ(180);
        page.Drawing("rightImg", SocialKit.Pictures + "more", (762, 40));

        var counter = page.Plate("counter", (0, -338), (300, 70));
        counter.Slot("pair", (-130, 4), (110, 96), Groups.Pair);
        counter.Text("friendCountText", (34, 1), (200, 60), fontSize: 44).InTone("wood-dark");

        var npc = PlayerCard(page, "friend_npc", "sun");
        npc.Drawing("rosette", SocialKit.Pictures + "rosette", (-118, 238));
        var friend = PlayerCard(page, "friend", "mint");
        friend.UidText((-20, -232), "mint", TextAlign.Left);
        friend.RoundButton("deleteBtn", "bin", (104, -232), "coral", size: 96).Quiet();
        // Lies in the same place as the delete button and starts hidden, so it can stand in for
        // the button while the server is asked.
        friend.Spinner((104, -232), scale: 0.8f);
        npc.Drawing("street", SocialKit.Pictures + "street", (0, -272));
        page.Add<UI_Fr_Friend>(list => (list.friendModel, list.npcFriendModel) = (friend, npc));
    }

    static void SomebodyNew(Node row)
    {
        var card = row.Card("friend_random", default, CardSize, "lilac");
        card.Drawing("newFriendBtn", SocialKit.Pictures + "somewhere", (0, 134)).Pressable().Quiet();
        card.Well("plate", (0, -66), (294, 104), "steel").Text("newFriendText", (0, -2), (270, 92), fontSize: 38);
        card.PillButton("newFriendBtn2", "next", (0, -205), width: 260).Quiet();
        card.Add<UI_Fr_FriendItem_Random>();
    }

    static Node PlayerCard(Node page, string name, string colour)
    {
        var card = page.Card(name, default, CardSize, colour);
        // AsButton gives the box a clear image to catch taps, so the whole portrait is one button.
        // The default avatar fills it until a player's own is set.
        var portrait = card.Box("avatarbg", (0, 134), (290, 290)).AsButton();
        portrait.Avatar("headIconImg", default, 288, PlayerLabels.SquareSuffix);
        portrait.Drawing("visit", Kit.Part("round", "leaf"), (108, -100), scale: 0.62f).Drawing("icon", Kit.IconAddress("next"), (0, 3), scale: 0.62f);
        card.Well("plate", (0, -66), (294, 104), "steel").Text("nameText", (0, -2), (280, 92), fontSize: 31);
        card.LevelStar("levelText", (-100, -160));
        card.Likes("likeCountText", (0, -158));
        card.Add<UI_Fr_FriendItem>();
        return card.Hidden();
    }
}
