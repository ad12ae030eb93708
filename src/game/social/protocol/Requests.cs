using Newtonsoft.Json;

namespace Lumo.Game.Social;

/// <summary>A request to the friends server. Its own members are written first, then the token, the version and the action.</summary>
public class ReqData(ReqAction action)
{
    [JsonProperty(Order = 2)]
    public string ver = Player.VERSION;

    [JsonProperty(Order = 3)]
    public string act = action.ToString();
}

/// <summary>A request in the local player's name.</summary>
public class AuthReq(ReqAction action) : ReqData(action)
{
    [JsonProperty(Order = 1)]
    public string? token = Player.Instance.Token;
}

/// <summary>Asks for a guest's account.</summary>
public sealed class LoginReq(string deviceId) : ReqData(ReqAction.login)
{
    public string device = deviceId;
    public string lang = LanguageNames.OfDevice;
}

/// <summary>Asks for the account of whoever has signed in; a guest's account becomes theirs when they have none.</summary>
public sealed class SignInReq() : ReqData(ReqAction.signin)
{
    public string? id = SignIn.Instance.IDToken;
    public string platform = SignIn.Instance.Platform;
    public string lang = LanguageNames.OfDevice;
    public string? cur = Player.Instance.Token;
}

/// <summary>Uploads one of the town's two files.</summary>
public class SaveFileReq(ReqAction action, byte[] content) : AuthReq(action)
{
    public byte[] file = content;

    public SaveFileReq(ReqAction action, string path) : this(action, Read(path))
    {
    }

    internal static byte[] Read(string path) => DataFolder.Current.ReadBytes(path) ?? throw new FileNotFoundException($"{path} is gone.");
}

/// <summary>Uploads the town's map.</summary>
public sealed class SaveMapReq(byte[] content) : SaveFileReq(ReqAction.save, content)
{
    public SaveMapReq(string path) : this(Read(path))
    {
    }
}

/// <summary>Uploads the coins, cards and other progress.</summary>
public sealed class SaveDataReq(byte[] content) : SaveFileReq(ReqAction.save_data, content)
{
    public SaveDataReq(string path) : this(Read(path))
    {
    }
}

/// <summary>Changes values of the player's profile.</summary>
public sealed class UpdateReq(OrderedDictionary<string, object?> values) : AuthReq(ReqAction.update_info)
{
    public OrderedDictionary<string, object?> data = values;
}

/// <summary>Asks what has changed since the last pull.</summary>
public sealed class PullReq() : AuthReq(ReqAction.fetch_update)
{
    public long stamp = Player.Instance.lastPullStamp;
}

/// <summary>Asks for, accepts, rejects or ends a friendship.</summary>
public sealed class FriendReq(int otherId, FriendAction friendAction) : AuthReq(ReqAction.handleFriendReq)
{
    public int other = otherId;
    public int action = (int)friendAction;
}

/// <summary>Gives another player a like.</summary>
public sealed class LikeReq(int otherId) : AuthReq(ReqAction.like)
{
    public int other = otherId;
}

/// <summary>Asks for one page of the players who have a name.</summary>
public sealed class SearchByNickReq(string nick, int page) : AuthReq(ReqAction.search)
{
    public const int ByNick = 1;

    public int qtype = ByNick;
    public string q = nick;
    public int p = page;
}

/// <summary>Asks for all friends and the built-in players.</summary>
public sealed class PullFriendReq() : AuthReq(ReqAction.pull_friends);

/// <summary>Deletes the account for good.</summary>
public sealed class DelAccReq() : AuthReq(ReqAction.del_acc);

/// <summary>Asks for a player's town map.</summary>
public sealed class LoadMapReq(int playerId) : ReqData(ReqAction.load)
{
    public int uid = playerId;
}

/// <summary>Asks for the local player's own progress, which the server hands to nobody else.</summary>
public sealed class LoadUserDataReq(int playerId) : AuthReq(ReqAction.load_data)
{
    public int uid = playerId;
}

/// <summary>Asks for somebody to visit.</summary>
public sealed class LoadRandomUser() : ReqData(ReqAction.get_random)
{
    public int uid = Player.Instance.uid;
}
