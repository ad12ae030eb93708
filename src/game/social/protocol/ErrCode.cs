namespace Lumo.Game.Social;

/// <summary>How the friends server answers: success, or the reason for a refusal.</summary>
public enum ErrCode
{
    OK = 0,
    AlreadyHandled = 200,
    DBErr = 10001,
    ServerErr = 10002,
    NotExist = 10004,
    LikeReachDailyLimit = 11000,
    RecordExist = 13000,
    FriendReqExist = 14000,
    AlreadyFriend = 14001,

    /// <summary>It has six digits on the wire, unlike its neighbours.</summary>
    ReachFriendLimit = 140002,
    ReachFriendReqLimit = 14003,
    OtherFriendReachLimit = 14004,
    OtherFriendReqReachLimit = 14005,
    PendingAgree = 14006,
    CanNotLikeSelf = 15000,
}

/// <summary>How a login ended.</summary>
public sealed record ActionResult(ErrCode Code, string? Message)
{
    public static ActionResult Of(RespData? reply) => reply switch
    {
        null => new(ErrCode.ServerErr, "Error"),
        { code: ErrCode.OK } => new(ErrCode.OK, "Complete"),
        _ => new(reply.code, reply.msg),
    };
}
