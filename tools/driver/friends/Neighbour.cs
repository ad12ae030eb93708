namespace Lumo.Driver;

/// <summary>Another player on a game's gateway, who has an account but no game of their own: cheap enough to come in crowds.</summary>
public sealed class Neighbour
{
    readonly Play game;
    readonly UserRaw account;

    /// <param name="avatar">The avatar's number.</param>
    public Neighbour(Play game, string nick = "10,10", int avatar = 1, int level = 1)
    {
        this.game = game.Focus();
        account = game.Await(Server.Instance.Post<LoginResponse>(new LoginReq(Guid.NewGuid().ToString())))!.player!;
        Send(new UpdateReq(new() { ["nick"] = nick, ["avatar"] = $"headIcon_{avatar}", ["level"] = level }));
    }

    public int Uid => account.uid;

    /// <summary>Asks the game's player to be friends.</summary>
    public Neighbour Ask() => Handle(FriendAction.SendReq);

    /// <summary>Becomes the friend of the game's player, without a touch. The game hears of it with its next pull.</summary>
    public Neighbour Befriend()
    {
        game.Await(game.Player.HandleFriend(Uid, FriendAction.SendReq));
        return Handle(FriendAction.Agree);
    }

    Neighbour Handle(FriendAction action) => Send(new FriendReq(game.Player.uid, action));

    Neighbour Send(AuthReq request)
    {
        request.token = account.token;
        var reply = game.Await(Server.Instance.Post<RespData>(request));
        return reply?.code == ErrCode.OK ? this : throw game.Failure($"The gateway answered a neighbour's {request.act} with {reply?.code}.");
    }
}
