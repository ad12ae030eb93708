namespace Lumo.Game.Social;

/// <summary>What can be asked of the friends server. A request carries the name, never the number.</summary>
public enum ReqAction
{
    login = 0,
    signin = 1,
    save = 2,
    handleFriendReq = 3,
    like = 4,
    search = 5,
    load = 6,
    update_info = 7,
    fetch_update = 8,
    save_data = 9,
    load_data = 10,
    get_random = 11,
    pull_friends = 12,
    del_acc = 13,
}

/// <summary>What a player does about a friendship.</summary>
public enum FriendAction
{
    Agree = 0,
    Disagree = 1,
    Delete = 2,
    SendReq = 3,
}
