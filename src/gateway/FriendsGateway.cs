using Microsoft.Data.Sqlite;
using Newtonsoft.Json;

namespace Lumo.Gateway;

/// <summary>The friends server: it takes the body of one request and gives the reply. Any thread may call it.</summary>
/// <param name="folder">Where its store lies; null keeps everything in memory.</param>
/// <param name="npcTowns">The map files of the built-in players' towns.</param>
/// <param name="choices">What the game lets a player be, and so all that the gateway takes into a profile.</param>
/// <param name="seed">Decides the names of new players and who is picked for a visit.</param>
public sealed class FriendsGateway(DataFolder? folder, SignInVerifier verifier, Func<IReadOnlyList<string>> npcTowns, PlayerChoices choices, int seed)
    : IDisposable
{
    public const int LargestRequest = 4 << 20;

    const int BadRequest = 400;
    const int InternalError = 500;

    readonly Lock gate = new();
    readonly Random chance = new(seed);
    Database? database;

    public HttpReply Answer(byte[] body, DateTimeOffset now)
    {
        Request? request = null;
        try
        {
            request = Request.Parse(body, now);
            lock (gate)
            {
                var store = database ??= Open();
                return store.InTransaction(() => Act(request, store));
            }
        }
        catch (Refusal refusal)
        {
            return Refuse(request, refusal.Code, refusal.Message, BadRequest);
        }
        catch (Exception failure) when (failure is SqliteException || DataFolder.IsDiskFailure(failure))
        {
            return Refuse(request, ErrCode.DBErr, failure.Message, InternalError);
        }
    }

    public void Dispose()
    {
        lock (gate)
            database?.Dispose();
    }

    static HttpReply Record(RespData record) => HttpReply.Ok(JsonConvert.SerializeObject(record));

    // The reply to a download is the file itself, so only its status can tell a refusal from a town.
    static HttpReply Refuse(Request? request, ErrCode code, string reason, int statusOfDownload)
    {
        var reply = Record(new RespData { code = code, msg = reason });
        return request?.Action is ReqAction.load or ReqAction.load_data ? reply with { Status = statusOfDownload } : reply;
    }

    Database Open()
    {
        var opened = Database.Open(folder);
        try
        {
            return opened.InTransaction(() => Residents.MoveIn(opened, npcTowns()));
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }

    HttpReply Act(Request request, Database store)
    {
        var players = new Players(store);
        var accounts = new Accounts(store, players, verifier, chance);
        var friendships = new Friendships(store, players);
        var towns = new Towns(store, players, chance);
        return request.Action switch
        {
            ReqAction.login => Record(accounts.LogIn(request)),
            ReqAction.signin => Record(accounts.SignIn(request)),
            ReqAction.del_acc when accounts.WasDeleted(request.OptionalText("token")) => Record(new()),
            ReqAction.del_acc => Record(accounts.Delete(Me())),
            ReqAction.update_info => Record(new Profiles(store, choices).Update(Me(), request)),
            ReqAction.save => Record(towns.Save(Me(), TownFile.Map, request)),
            ReqAction.save_data => Record(towns.Save(Me(), TownFile.Progress, request)),
            ReqAction.load => new HttpReply(200, towns.Load(TownFile.Map, request)),
            ReqAction.load_data => new HttpReply(200, towns.LoadOwn(Me(), TownFile.Progress, request)),
            ReqAction.get_random => Record(towns.PickOne(request)),
            ReqAction.like => Record(towns.Like(Me(), request)),
            ReqAction.search => Record(friendships.Search(Me(), request)),
            ReqAction.handleFriendReq => Record(friendships.Handle(Me(), request)),
            ReqAction.fetch_update => Record(friendships.Changes(Me(), request)),
            ReqAction.pull_friends => Record(friendships.List(Me())),
            _ => throw Refusal.Malformed("act"),
        };

        int Me() => accounts.OwnerOf(request.OptionalText("token"), request.Now) ?? throw new Refusal(ErrCode.NotExist, "The token belongs to no account.");
    }
}
