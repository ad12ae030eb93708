namespace Lumo.Game.Social;

/// <summary>An answer of the friends server.</summary>
public class RespData
{
    public ErrCode code;
    public string? msg;
}

/// <summary>The player's own account, with its token, and the built-in players.</summary>
public class LoginResponse : RespData
{
    public UserRaw? player;
    public UserRaw[]? npcs;
}

/// <summary>The account of whoever has signed in.</summary>
public sealed class SignInResponse : LoginResponse;

/// <summary>What has changed among the player's likes, friends and requests.</summary>
public sealed class PullResponse : RespData
{
    /// <summary>To be sent with the next pull.</summary>
    public long stamp;
    public int like;
    public int[]? deletedFriends;
    public UserRaw[]? friends;
    public UserRaw[]? friendReqs;
}

/// <summary>The receipt for an uploaded file.</summary>
public sealed class SaveResponse : RespData
{
    /// <summary>When it was stored, in seconds since 1970.</summary>
    public long stamp;
}

/// <summary>The new count of the player who was liked.</summary>
public sealed class LikeResponse : RespData
{
    public int like;
    public int uid;
}

/// <summary>Somebody to visit.</summary>
public sealed class LoadRandomResp : RespData
{
    public UserRaw? user;
}

/// <summary>One page of the players found.</summary>
public sealed class SearchResp : RespData
{
    public int page;
    public bool more;
    public UserRaw[]? list;
}

/// <summary>All friends and the built-in players.</summary>
public sealed class FriendsListResp : RespData
{
    public UserRaw[]? friends;
    public UserRaw[]? npcs;
    public long stamp;
}
