/*
 * Shows the friends panel in its various states. The pages with people in them first create
 * Neighbours who befriend or ask the player, and only then open the panel; the two empty pages go
 * through the same steps without creating anybody. The visit skips both Neighbour and panel and
 * enters a User by hand, while the avatars are loaded straight onto a contact sheet.
 */
using Lumo.Content.Social;

namespace Lumo.Dev;

/// <summary>Each page of the friends panel, full and empty; a visit to a stranger; and the sheet of avatars.</summary>
sealed class FriendPages : IGalleryPages
{
    /// <summary>Long words in most languages.</summary>
    const string LongName = "25,28";

    public IEnumerable<GalleryPage> Pages =>
    [
        GalleryPage.OfPlay("panel-friends-list", Friends),
        GalleryPage.OfPlay("panel-friends-found", Found),
        GalleryPage.OfPlay("panel-friends-not-found", options => Search(Play.InTown(options: options))),
        GalleryPage.OfPlay("panel-friends-requests", Requests),
        GalleryPage.OfPlay("panel-friends-no-requests", options => Play.InTown(options: options).OpenFriends(UI_FriendPanel.RequestTab).Seconds(1)),
        GalleryPage.OfPlay("panel-friends-visit", LikingAStranger),
        GalleryPage.OfSheet("avatars", sheet =>
        {
            // False sorts before true, so the names with the square suffix come last; the sort is
            // stable and keeps the order within both groups.
            foreach (var avatar in Avatars.Pictures.Names.OrderBy(name => name.EndsWith(PlayerLabels.SquareSuffix, StringComparison.Ordinal)))
                sheet.Add(Picture.Load(Avatars.AddressOf(avatar)));
        }),
    ];

    static Play Friends(PlayOptions options)
    {
        var game = Play.InTown(options: options);
        new Neighbour(game, "29,38", avatar: 14, level: 3).Befriend();
        new Neighbour(game, LongName, avatar: 11, level: 20).Befriend();
        new Neighbour(game, "44,63", avatar: 8, level: 7).Befriend();
        new Neighbour(game).Ask();
        // The news is pulled after the neighbours have acted and before the panel opens, so that
        // the panel is opened on their friendships and the request.
        return game.PullNews().OpenFriends().Seconds(1);
    }

    static Play Found(PlayOptions options)
    {
        var game = Play.InTown(options: options);
        var asked = new Neighbour(game, avatar: 13, level: 5);
        // Waiting for the request makes sure that it has gone through before the search. The three
        // neighbours then differ in how they stand to the player: one asked, one untouched, one a
        // friend.
        game.Await(game.Player.SendFriendReq(asked.Uid));
        _ = new Neighbour(game, avatar: 16, level: 12);
        new Neighbour(game, avatar: 19).Befriend();
        return Search(game);
    }

    /// <summary>
    /// Searches with whatever neighbours the caller has made; called on a fresh town, it gives the
    /// page where nobody is found.
    /// </summary>
    static Play Search(Play game) => game.OpenFriends(UI_FriendPanel.SearchTab).Tap("searchBtn").Seconds(1);

    static Play Requests(PlayOptions options)
    {
        var game = Play.InTown(options: options);
        new Neighbour(game, LongName, avatar: 20, level: 9).Ask();
        new Neighbour(game, "33,52", avatar: 23, level: 2).Ask();
        return game.PullNews().OpenFriends(UI_FriendPanel.RequestTab).Seconds(1);
    }

    static Play LikingAStranger(PlayOptions options)
    {
        var game = Play.InTown(options: options);
        var host = new User(new UserRaw { uid = 1, nick = LongName, avatar = "headIcon_22", level = 6, exp = 90, relation = (int)Relationship.Stranger });
        // Visit is given only a uid, so the host is entered among the player's users beforehand.
        game.Player.users[host.key] = host;
        (game.Player.Nick.Value, game.Player.Exp.Value) = (LongName, 4);
        return game.Visit(host.uid).Seconds(3).Tap("likeBtn").Seconds(0.7f);
    }
}
