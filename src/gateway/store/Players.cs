/*
 * Builds the picture of one player that another is shown. Get reads the player's row and adds what
 * Relation finds in the viewer's own link to them. Find and Npcs select uids and then call Get for
 * each, so the order of their query is kept.
 */
namespace Lumo.Gateway;

/// <summary>Looks players up, each as another player sees them.</summary>
sealed class Players(Database store)
{
    /// <summary>
    /// An unknown uid ends in a Refusal, not in null. The mark of a built-in player goes before any
    /// link, and even before Self.
    /// </summary>
    public UserRaw Get(int uid, int seenBy) => store.Rows(
        $"SELECT nick, avatar, likes, level, lang, exp, is_npc FROM players WHERE uid = {uid}",
        row => new UserRaw
        {
            uid = uid,
            nick = row.GetString(0),
            avatar = row.GetString(1),
            like = row.GetInt32(2),
            level = row.GetInt32(3),
            lang = row.GetString(4),
            exp = row.GetInt32(5),
            relation = (int)(row.GetBoolean(6) ? Relationship.NPC : Relation(seenBy, uid)),
        }).FirstOrDefault() ?? throw new Refusal(ErrCode.NotExist, "There is no such player.");

    /// <summary>The players whose uids a query selects.</summary>
    public UserRaw[] Find(int seenBy, FormattableString uids) => [.. store.Rows(uids, row => row.GetInt32(0)).Select(uid => Get(uid, seenBy))];

    public UserRaw[] Npcs(int seenBy) => Find(seenBy, $"SELECT uid FROM players WHERE is_npc ORDER BY uid");

    /// <summary>What the other player is to the owner.</summary>
    public Relationship Relation(int owner, int other) => owner == other
        ? Relationship.Self
        : (Relationship?)store.Number($"SELECT relation FROM links WHERE owner = {owner} AND other = {other}") ?? Relationship.Stranger;
}
