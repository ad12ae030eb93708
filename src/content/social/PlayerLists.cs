/*
 * Lays out the search page and the requests page of the friends panel. Both have a well with a
 * scroll column, a hidden notice for an empty result and one hidden player row made by Row, to
 * which each page adds its own buttons and item component. The page's component is added at the
 * end, when the nodes below it are in place.
 */
namespace Lumo.Content.Social;

/// <summary>The pages of the friends panel that list players in rows: those found by a search, and those who ask to be friends.</summary>
static class PlayerLists
{
    const float ListWidth = 1500;
    const int FirstWord = PlayerNameDetail.FirstFreeWord;

    public static void SearchPage(Node page)
    {
        var form = page.Box("searchForm", (0, 300));
        var query = form.Well("qBtn", (-200, 0), (1100, 120), "sky").Pressable().Quiet();
        query.Text("q", (0, -3), (860, 96), fontSize: 56).InTone("sky-dark");
        query.Pencil((486, -2), scale: 1.2f);
        form.PillButton("searchBtn", "search", (560, -4), width: 360);
        // Hidden over the search button, to cover it while an answer is awaited. The list below
        // has a spinner of its own.
        form.Spinner((560, 0));

        var list = page.Well("list", (0, -75), (ListWidth, 580));
        list.Drawing("street", SocialKit.Pictures + "skyline", (0, -290));
        list.Box("Scroll View", size: (ListWidth, 566)).ScrollColumn(spacing: 12);
        list.Spinner((0, -230), scale: 0.8f);
        Notice(page, "notFound", "nobody-here", (0, -25));

        var found = Row(page, "search-item", "mint");
        found.Drawing("sign", SocialKit.Pictures + "letter-on-its-way", (440, 0), scale: 0.8f);
        var send = found.PillButton("send", null, (600, -2), width: 200);
        send.Slot("icon", (0, 8), (96, 96), SocialKit.Pictures + "add-friend");
        // Takes its size from the button and is added after the icon, so it covers the whole
        // button, icon included, once the request is sent.
        send.Sliced("sended", Kit.Part("pill", "steel"), default, send.Rect().Size).Drawing("tick", SocialKit.Pictures + "tick", (0, 8));
        found.Add<UI_SearchedItem>();
        // Both halves of the name start at the first free word, so there is a valid name to search
        // for before the player picks one.
        page.Add<UI_SearchPanel>().nameDetail = new PlayerNameDetail(FirstWord, FirstWord, DeviceLanguage.English);
    }

    public static void RequestsPage(Node page)
    {
        var list = page.Well("list", default, (ListWidth, 730));
        list.Drawing("street", SocialKit.Pictures + "skyline", (0, -365));
        list.Box("Scroll View", size: (ListWidth, 716)).ScrollColumn(spacing: 12);
        Notice(page, "noreqs", "empty-mailbox", (0, 50));

        var request = Row(page, "req-item", "rose");
        request.RoundButton("reject", "close", (480, 2), "coral", size: 120);
        request.RoundButton("accept", "check", (625, 2), "leaf", size: 120);
        // Sits midway between the two buttons, at 480 and 625, as one wait serves both answers.
        request.Spinner((552, 2));
        request.Add<UI_ReqItem>();
        request.Add<UI_FriendReqItem>();
        page.Add<UI_FriendReqsPanel>();
    }

    /// <summary>A picture and a sentence, for a list with nobody in it.</summary>
    static void Notice(Node page, string name, string picture, Vec2 at)
    {
        var notice = page.Box(name, at);
        notice.Drawing("picture", SocialKit.Pictures + picture, (0, 80));
        notice.Text("txt", (0, -135), (1300, 90), fontSize: 50).InTone("wood-dark");
        notice.Hidden();
    }

    /// <summary>
    /// The row hangs from the page and not from the scroll column, so this hidden pattern takes no
    /// place among the listed players. It is 50 narrower than the list, which leaves 25 free on
    /// each side.
    /// </summary>
    static Node Row(Node page, string name, string colour)
    {
        var row = page.Card(name, default, (ListWidth - 50, 184), colour);
        row.Avatar("avatar", (-625, 4), 156);
        row.Plate("plate", (-220, 28), (620, 72)).Text("nick", (0, 1), (570, 66), fontSize: 42);
        row.UidText((-380, -40), colour, TextAlign.Left);
        row.LevelStar("lvTxt", (150, 6), scale: 1.1f);
        row.Likes("likeTxt", (242, 4));
        return row.Hidden();
    }
}
