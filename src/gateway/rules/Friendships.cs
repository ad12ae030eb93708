/*
 * Keeps friendships as two mirrored rows in links, one from each player's side, and reports them
 * to the game. Handle picks one of Ask, Accept, Reject and Part, which check the present relation
 * and the limits before they write both rows. Each write takes a new number from the counter of
 * changes. List gives the whole state together with a stamp, and Changes gives what has a higher
 * number than the stamp that the game sends back.
 */
namespace Lumo.Gateway;

/// <summary>How players find each other, become friends and part, and how they hear of it.</summary>
sealed class Friendships(Database store, Players players)
{
    const int MostFriends = 50;

    /// <summary>Holds for the requests that a player has sent, and for those that wait for their answer.</summary>
    const int MostRequests = 30;
    const int PageSize = 10;

    public SearchResp Search(int me, Request request)
    {
        // The only value in the range is ByNick, so this call just refuses other kinds of search.
        request.Int("qtype", SearchByNickReq.ByNick, SearchByNickReq.ByNick);
        var page = request.Int("p", least: 0);
        // One row more than a page is read, and only to learn whether another page follows: 11
        // rows found mean yes, and 10 of them are returned. The product is made as a long, since
        // page 300000000 would overflow an int.
        var found = players.Find(me, $"""
            SELECT uid FROM players WHERE nick = {request.Word("q")} AND uid != {me} ORDER BY uid LIMIT {PageSize + 1} OFFSET {(long)page * PageSize}
            """);
        return new() { page = page, more = found.Length > PageSize, list = [.. found.Take(PageSize)] };
    }

    public FriendsListResp List(int me) =>
        new() { friends = Linked(me, Relationship.Confirmed, since: 0), npcs = players.Npcs(me), stamp = store.LatestChange };

    public PullResponse Changes(int me, Request request)
    {
        // Friends are matched by their number of change, but an ended friendship by "parted",
        // which outlasts a later request. With stamp 5 and a parting at 7, the friend is reported
        // gone even if a new request already waits. One who has become a friend again is left out,
        // and comes under friends instead.
        var since = request.Long("stamp");
        var gone = store.Rows(
            $"SELECT other FROM links WHERE owner = {me} AND parted > {since} AND relation != {Relationship.Confirmed}", row => row.GetInt32(0));
        return new()
        {
            stamp = store.LatestChange,
            like = players.Get(me, me).like,
            friends = Linked(me, Relationship.Confirmed, since),
            friendReqs = Linked(me, Relationship.Pending, since),
            deletedFriends = [.. gone],
        };
    }

    public RespData Handle(int me, Request request)
    {
        var other = request.Int("other");
        Action<int, int> act = (FriendAction)request.Int("action") switch
        {
            FriendAction.SendReq => Ask,
            FriendAction.Agree => Accept,
            FriendAction.Disagree => Reject,
            FriendAction.Delete => Part,
            _ => throw Refusal.Malformed("action"),
        };
        act(me, other);
        return new();
    }

    static void RefuseIf(bool isSo, ErrCode code)
    {
        if (isSo)
            throw new Refusal(code);
    }

    /// <summary>
    /// Get refuses an unknown player before anything is written, and also tells a built-in player,
    /// whom no link marks as one. After the checks the sender's row says ReqSent and the receiver's
    /// Pending.
    /// </summary>
    void Ask(int me, int other)
    {
        var relation = (Relationship)players.Get(other, me).relation;
        RefuseIf(relation == Relationship.Self, ErrCode.RecordExist);
        RefuseIf(relation is Relationship.Confirmed or Relationship.NPC, ErrCode.AlreadyFriend);
        RefuseIf(relation == Relationship.ReqSent, ErrCode.FriendReqExist);
        RefuseIf(relation == Relationship.Pending, ErrCode.PendingAgree);
        RequireRoomForFriend(me, other);
        RefuseIf(Count(me, Relationship.ReqSent) >= MostRequests, ErrCode.ReachFriendReqLimit);
        RefuseIf(Count(other, Relationship.Pending) >= MostRequests, ErrCode.OtherFriendReqReachLimit);
        Link(me, other, Relationship.ReqSent);
        Link(other, me, Relationship.Pending);
    }

    void Accept(int me, int other)
    {
        RefuseIf(players.Relation(me, other) != Relationship.Pending, ErrCode.AlreadyHandled);
        // Either player may have gained friends since the request was sent, so the room that Ask
        // found is checked again.
        RequireRoomForFriend(me, other);
        LinkBoth(me, other, Relationship.Confirmed);
    }

    /// <summary>
    /// Sets no "parted", because no friendship has ended.
    /// </summary>
    void Reject(int me, int other)
    {
        RefuseIf(players.Relation(me, other) != Relationship.Pending, ErrCode.AlreadyHandled);
        LinkBoth(me, other, Relationship.Stranger);
    }

    void Part(int me, int other)
    {
        // When both end it at once, both have what they asked for.
        if (players.Relation(me, other) != Relationship.Confirmed)
            return;
        LinkBoth(me, other, Relationship.Stranger);
        // Each Link took a number of its own, so each row copies its own "changed". This must come
        // after LinkBoth, or it would copy the number of an older change.
        store.Run($"UPDATE links SET parted = changed WHERE (owner, other) IN (VALUES ({me}, {other}), ({other}, {me}))");
    }

    void RequireRoomForFriend(int me, int other)
    {
        RefuseIf(Count(me, Relationship.Confirmed) >= MostFriends, ErrCode.ReachFriendLimit);
        RefuseIf(Count(other, Relationship.Confirmed) >= MostFriends, ErrCode.OtherFriendReachLimit);
    }

    long? Count(int owner, Relationship relation) => store.Number($"SELECT count(*) FROM links WHERE owner = {owner} AND relation = {relation}");

    void LinkBoth(int one, int other, Relationship relation)
    {
        Link(one, other, relation);
        Link(other, one, relation);
    }

    /// <summary>
    /// An existing row keeps its "parted", since the update names only the other two columns.
    /// </summary>
    void Link(int owner, int other, Relationship relation) => store.Run($"""
        INSERT INTO links (owner, other, relation, changed) VALUES ({owner}, {other}, {relation}, {store.NextChange()})
        ON CONFLICT DO UPDATE SET relation = excluded.relation, changed = excluded.changed
        """);

    /// <summary>
    /// The larger of the two numbers counts, so a friend comes again when only their profile or
    /// likes have changed. With since 0 every link of that relation comes, as the counter starts at
    /// 1.
    /// </summary>
    UserRaw[] Linked(int me, Relationship relation, long since) => players.Find(me, $"""
        SELECT uid FROM links JOIN players ON uid = other
        WHERE owner = {me} AND relation = {relation} AND max(links.changed, players.changed) > {since} ORDER BY links.changed
        """);
}
