using System.Security.Cryptography;
using System.Text;

namespace Lumo.Gateway;

/// <summary>Makes, finds and deletes accounts. Device ids and tokens open an account, so only their hashes are stored.</summary>
sealed class Accounts(Database store, Players players, SignInVerifier verifier, Random chance)
{
    const int FirstUid = 1000;
    const int TokenLength = 48;

    /// <summary>
    /// A token that has not been used for this many days opens nothing any more. It is more than a year, so that a family that comes back
    /// to the game after a long break still finds its friends; a guest has no other way into their account.
    /// </summary>
    const int TokenIdleDays = 400;

    /// <summary>The rows of name words that a new player may be given: past the reserved ones, and short of the glum adjectives.</summary>
    const int CheerfulAdjectives = 25;
    const int Nouns = 54;

    public LoginResponse LogIn(Request request)
    {
        var device = Hash(request.Word("device"));
        var uid = (int?)store.Number($"SELECT uid FROM players WHERE device_hash = {device}") ?? NewPlayer(request, device);
        return Welcome(uid, NewToken(uid, request.Now));
    }

    /// <summary>Opens the signed-in person's account. One who has none takes over the guest's that they were playing with.</summary>
    public LoginResponse SignIn(Request request)
    {
        var subject = verifier.SubjectOf(request.OptionalText("id"), request.Now)
            ?? throw new Refusal(ErrCode.NotExist, "The sign-in could not be verified.");
        var currentToken = request.OptionalText("cur");
        var current = OwnerOf(currentToken, request.Now);
        var uid = (int?)store.Number($"SELECT uid FROM players WHERE subject = {subject}")
            ?? (int?)store.Number($"SELECT uid FROM players WHERE uid = {current} AND subject IS NULL")
            ?? NewPlayer(request, device: null);
        store.Run($"UPDATE players SET subject = {subject} WHERE uid = {uid}");
        if (uid != current)
            return Welcome(uid, NewToken(uid, request.Now));
        store.Run($"DELETE FROM tokens WHERE uid = {uid} AND hash != {Hash(currentToken!)}");
        return Welcome(uid, currentToken!);
    }

    public RespData Delete(int uid)
    {
        var change = store.NextChange();
        store.Run($"UPDATE links SET relation = {Relationship.Stranger}, changed = {change}, parted = {change} WHERE other = {uid}");
        store.Run($"INSERT INTO deleted_tokens SELECT hash FROM tokens WHERE uid = {uid}");
        store.Run($"DELETE FROM players WHERE uid = {uid}");
        return new();
    }

    /// <summary>A device that missed the answer, or shared the account, asks again, and can let go only when it hears a yes.</summary>
    public bool WasDeleted(string? token) =>
        token is not null && store.Number($"SELECT 1 FROM deleted_tokens WHERE hash = {Hash(token)}") is not null;

    /// <summary>Whose account a token opens. Each use keeps it alive.</summary>
    public int? OwnerOf(string? token, DateTimeOffset now)
    {
        if (token is null)
            return null;
        var (hash, today) = (Hash(token), Day(now));
        var owner = (int?)store.Number($"SELECT uid FROM tokens WHERE hash = {hash} AND coalesce(used, {today}) > {today - TokenIdleDays}");
        if (owner is not null)
            store.Run($"UPDATE tokens SET used = {today} WHERE hash = {hash} AND used IS NOT {today}");
        return owner;
    }

    static int Day(DateTimeOffset now) => DateOnly.FromDateTime(now.UtcDateTime).DayNumber;

    static string Hash(string secret) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    int NewPlayer(Request request, string? device)
    {
        var uid = FirstUid + (int)store.Next("players");
        var nick = $"{PlayerNameDetail.FirstFreeWord + chance.Next(CheerfulAdjectives)},{PlayerNameDetail.FirstFreeWord + chance.Next(Nouns)}";
        store.Run($"""
            INSERT INTO players (uid, device_hash, nick, avatar, lang) VALUES ({uid}, {device}, {nick}, {User.DefaultAvatar}, {Language(request)})
            """);
        return uid;
    }

    /// <summary>Another player is shown only a language name that the game itself could have sent.</summary>
    static string Language(Request request) =>
        request.Word("lang") is var name && LanguageNames.IsKnown(name) ? name : throw Refusal.Malformed("lang");

    /// <summary>A new login ends the account's earlier tokens, so that one left behind on another device opens nothing.</summary>
    string NewToken(int uid, DateTimeOffset now)
    {
        var token = RandomNumberGenerator.GetHexString(TokenLength, lowercase: true);
        store.Run($"DELETE FROM tokens WHERE uid = {uid} OR used <= {Day(now) - TokenIdleDays}");
        store.Run($"INSERT INTO tokens VALUES ({Hash(token)}, {uid}, {Day(now)})");
        return token;
    }

    LoginResponse Welcome(int uid, string token)
    {
        var player = players.Get(uid, seenBy: uid);
        player.token = token;
        return new() { player = player, npcs = players.Npcs(uid) };
    }
}
