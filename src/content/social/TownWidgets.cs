namespace Lumo.Content.Social;

/// <summary>What the town shows of players: the child's card, the friends button, and the host's card and buttons during a visit.</summary>
public static class TownWidgets
{
    const int AboveTheTown = 30000;

    /// <summary>Small enough to leave the town in sight: the face, the star and the bar are what a child reads, so the words are quiet.</summary>
    static readonly Vec2 CardSize = (500, 160);

    /// <summary>To the right of the back button, which has the top left corner in the town as in every room.</summary>
    static readonly Vec2 OwnCardAt = (Back_Btn.CornerPosition.x + 330, -96);

    static readonly Kind LikeShowOff = new(MyConst.Se_likeShowOff, "likeShowOff", root =>
    {
        root.Add<SortingGroup>().Order = AboveTheTown;
        var hearts = root.Child("hearts").AddParticles(Bits.PinkHeart);
        hearts.Stream(12).FromCircle(0.5f).Speed(0.6f, 1.6f).Life(0.8f).Size(0.6f, 1.1f).Grow(0);
        var heart = root.Child("heart").AddPicture(SocialKit.Pictures + "like-heart", order: 1);
        var count = root.Text("count", (0, 0.04f), (1.2f, 0.8f), fontSize: 0.62f).OnColour("coral").Get<Label>()!;
        (count.Text, count.Order) = ("+1", 2);
        root.Add<Se_LikeShowOff>(like => (like.SRs, like.ps, like.tmp) = ([heart], hearts, count));
    });

    /// <summary>For the town's own canvas.</summary>
    public static void AddSocialWidgets(this Node canvas)
    {
        OwnCard(canvas);
        FriendsButton(canvas);
        Visit(canvas);
    }

    static void OwnCard(Node canvas)
    {
        var card = ProfileCard(canvas, "playerProfile", OwnCardAt, "sky").From((0, 1));
        // The player's number is a little badge pinned to the card's lower edge, in the card's own blue like a button.
        var number = card.Sliced("uidPlate", Kit.Part("pill", "sky"), (160, -72), (150, 44)).LetsFingersThrough();
        number.Text("uidText", (0, 2), (124, 26), fontSize: 19).OnColour("sky");
        card.RequireChild("head").AsButton().Dot("redDot").Hidden();
        card.RequireChild("name").AsButton().Pencil((146, 0), scale: 0.6f);
        card.RequireChild("level").AsButton().Add<OpensPanel>().panel = UIPanelEnum.UI_PlayerProfilePanel;
        card.Add<Se_PlayerProfile>();
    }

    static void FriendsButton(Node canvas)
    {
        var entrance = canvas.Box("friendEntrance", (109, -462), (152, 152)).From((0, 1));
        var button = entrance.Drawing("friendBtn", Kit.Part("round", "lilac"), scale: 1.15f).Pressable().Quiet();
        button.Drawing("pair", Groups.Pair, (0, 4), scale: 0.95f).Swaying(3, seconds: 3.2f);
        entrance.Dot("redDot").Hidden();
        entrance.Add<Se_FriendEntrance>();
    }

    static void Visit(Node canvas)
    {
        var visit = canvas.Cover("friendProfilePanel");
        // In the corner, where the child's own buttons were: the middle of the town stays in sight.
        ProfileCard(visit, "card", (280, 104), "rose").From((0, 0));
        CornerButton("exitBtn", "way-home", (-130, 135), "sun", 200).Quiet();
        CornerButton("likeBtn", "like-heart", (-130, 360), "sky", 180).Quiet().Spinner((0, 4));
        CornerButton("sendFriendBtn", "add-friend", (-345, 125), "mint", 160).Spinner((0, 4));
        visit.Add<Se_FriendProfile>();
        visit.Hidden();

        Node CornerButton(string name, string picture, Vec2 at, string colour, float size)
        {
            var button = visit.Drawing(name, Kit.Part("round", colour), at, size / 132).From((1, 0)).Pressable();
            button.Slot("icon", (0, 3), Vec2.One * (size * 0.68f), SocialKit.Pictures + picture);
            return button;
        }
    }

    static Node ProfileCard(Node parent, string name, Vec2 at, string colour)
    {
        var card = parent.Box(name, at, CardSize);
        card.Card("back", (44, -4), (412, 148), colour);
        card.Box("head", (-172, 0), (156, 156)).Avatar("headIconImg", default, 156);

        var namePlate = card.Box("name", (64, 34), (330, 76));
        namePlate.Plate("plate", default, (330, 42)).LetsFingersThrough();
        // Clear of the pencil at the plate's right end.
        namePlate.Text("playerNameText", (-14, 1), (270, 36), fontSize: 25);

        var level = card.Box("level", (50, -30), (290, 52));
        level.Bar("expImg", (4, 4), (264, 46), "leaf");
        level.Text("expText", (30, 5), (150, 30), fontSize: 20).InTone("leaf-dark");
        level.LevelStar("levelText", (-96, 4), scale: 1.1f);

        card.Drawing("heart", Kit.IconAddress("redheart"), (218, -24), scale: 0.8f);
        card.Text("likeCountText", (218, -22), (40, 26), fontSize: 20).InTone("steel-light");
        return card;
    }
}
