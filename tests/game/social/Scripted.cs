using Newtonsoft.Json;

namespace Lumo.Tests;

/// <summary>Puts words into the gateway's mouth, and gets at what a game has told it.</summary>
static class Scripted
{
    public static readonly HttpReply Down = HttpReply.Failed("Connection refused");

    public static HttpReply Json(object record) => HttpReply.Ok(JsonConvert.SerializeObject(record));

    public static UserRaw Somebody(int uid, string? nick = "12,40") =>
        new() { uid = uid, nick = nick, avatar = "headIcon_2", level = 3, lang = "German" };

    /// <summary>Every request of these kinds gets this reply from now on; null lets the gateway answer again.</summary>
    public static Play Answering(this Play game, HttpReply? reply, params ReqAction[] actions)
    {
        game.Servers.Fault = action => actions is [] || actions.Contains(action) ? reply : null;
        return game;
    }

    public static Play Pulling(this Play game, PullResponse changes)
    {
        game.Answering(Json(changes), ReqAction.fetch_update).Player.Pull();
        return game.Frames(3);
    }

    public static Play SavingCoins(this Play game, int coins)
    {
        game.Focus();
        PlayDataModule.Current.playSaveData.coin = coins;
        PlayDataModule.Current.SaveAllData();
        return game;
    }

    /// <summary>Plays on for long enough that every queue has had its turn.</summary>
    public static Play UntilUploaded(this Play game) => game.Seconds(75);

    /// <summary>The coins in the play file that the gateway holds for the game's account; null when it holds none.</summary>
    public static int? CoinsOnServer(this Play game) => TownJson.ReadPlay(game.Await(game.Player.LoadUserData(game.Player.uid))!)?.coin;

    public static IEnumerable<int> Uids(this IEnumerable<User> users) => users.Select(user => user.uid);
}
