/*
 * Merges what the server tells about friends, requests and built-in players into the lists and the
 * cache. Pull brings changes for Merge, LoadFriendsInfo the whole friend list for UpdateFriends.
 * Both first turn the records into Users through Upsert, so a player is one shared object in users
 * and in the lists. A missing or failed reply changes no list.
 */
namespace Lumo.Game.Social;

public sealed partial class Player
{
    /// <summary>Asks the server what has changed, without waiting for the answer.</summary>
    public void Pull() => PullChanges().Forget();

    /// <summary>Asks the server for the whole friend list, without waiting for the answer.</summary>
    public void LoadFriendsInfo() => PullFriends().Forget();

    public void UpdateFriends(UserRaw[]? fs, UserRaw[]? npcs)
    {
        // Copied before the list is cleared. Comparing by reference works because Upsert updates a
        // known player in place.
        var former = friends.ToHashSet();
        var current = UpsertAll(fs);
        friends.Clear();
        friends.AddRange(current);
        foreach (var friend in current.Where(friend => !former.Contains(friend)))
        {
            CountNewFriend();
            newFriends.Add(friend);
        }
        UpsertAll(npcs).ForEach(ListAsNpc);
        if (fs is [_, ..] || npcs is [_, ..])
            SaveFriendsAndReqs();
    }

    async Task PullFriends()
    {
        if (await Ask<FriendsListResp>(new PullFriendReq()) is { code: ErrCode.OK } reply)
            UpdateFriends(reply.friends, reply.npcs);
    }

    async Task PullChanges()
    {
        var reply = await Ask<PullResponse>(new PullReq());
        if (reply?.code == ErrCode.OK)
            Merge(reply);
        else if (reply is not null)
            Log.Info(reply.msg ?? "");
    }

    void Merge(PullResponse changes)
    {
        // With the save policy on, a changed count saves the account here, still with the old
        // stamp.
        Likes.Value = changes.like;
        UpsertAll(changes.friends).ForEach(TakeAsFriend);
        UpsertAll(changes.friendReqs).ForEach(asker => Enlist(asker, friendReqs, newFriendReqs));
        // Removals come after additions, so a uid in both ends up removed.
        foreach (var gone in changes.deletedFriends ?? [])
        {
            Log.Info("delete friend " + gone);
            friends.RemoveAll(friend => friend.uid == gone);
        }

        // Last of all: whatever was not merged and saved must come again with the next pull.
        if (SaveFriendsAndReqs())
            lastPullStamp = changes.stamp;
        Save();
    }

    void TakeAsFriend(User friend)
    {
        if (Enlist(friend, friends, newFriends))
            CountNewFriend();
        friendReqs.Remove(friend);
    }

    void ListAsNpc(User npc)
    {
        if (!npcs.Contains(npc.uid))
            npcs.Add(npc.uid);
    }

    /// <summary>
    /// Null records are dropped. Two records of one uid give one entry, with the values of the
    /// later one.
    /// </summary>
    List<User> UpsertAll(UserRaw[]? records) => [.. (records ?? []).OfType<UserRaw>().Select(Upsert).Distinct()];

    User Upsert(UserRaw raw)
    {
        var known = GetUser(raw.uid);
        known?.Update(raw);
        return known ?? Remember(new User(raw));
    }

    User Remember(User user) => users[user.key] = user;
}
