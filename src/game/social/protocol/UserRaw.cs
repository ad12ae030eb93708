namespace Lumo.Game.Social;

/// <summary>A player as the server sends it.</summary>
public sealed class UserRaw
{
    public int uid;

    /// <summary>Only in the local player's own record, after a login.</summary>
    public string? token;
    public string? nick;
    public string? avatar;
    public int like;
    public int level;
    public int relation;
    public string? lang;
    public int exp;
}

/// <summary>What another player is to the local one.</summary>
public enum Relationship
{
    Self = 0,

    /// <summary>They have asked to be friends, and wait for the answer.</summary>
    Pending = 1,

    /// <summary>They have been asked.</summary>
    ReqSent = 2,
    Confirmed = 10,
    Stranger = 20,

    /// <summary>One of the server's built-in players.</summary>
    NPC = 100,
}
