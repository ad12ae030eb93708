/*
 * Plays real games against a gateway served over HTTPS on a loopback port, from befriending to
 * refused certificates. The constructor opens the host with a certificate kept in a temporary
 * folder. Start then gives a game the gateway's address and the certificate to trust by writing
 * its settings and restarting it. Requests pass through WithinTheFrame, which blocks until the
 * reply is there, so tests only have to let game time pass before they look at a result.
 */
using System.Net;
using Lumo.Gateway;
using Lumo.StandIns;
using Newtonsoft.Json;

namespace Lumo.Tests;

/// <summary>Games that meet on a gateway over real HTTPS.</summary>
public sealed class HttpsTests : IDisposable
{
    readonly TempFolder home = new();
    /// <summary>
    /// The verifier reads this list through a delegate, so a key added in the middle of a test
    /// counts without a new gateway.
    /// </summary>
    readonly List<string> trustedKeys = [];
    readonly FriendsGateway gateway;
    readonly HttpsHost host;

    public HttpsTests()
    {
        gateway = new(folder: null, new SignInVerifier(() => trustedKeys), () => [], new([], []), seed: 1);
        // Port 0 has the system pick a free port, which Start reads back from the host.
        host = new(gateway, new(IPAddress.Loopback, 0), HostCertificate.Keep(new DataFolder(home.Path), IPAddress.Loopback));
    }

    public void Dispose()
    {
        host.Dispose();
        gateway.Dispose();
        home.Dispose();
    }

    [Fact]
    public void Two_games_search_befriend_like_and_unfriend_each_other()
    {
        using var ann = Start(trusting: home.Path).AsGuest();
        using var bob = Start(trusting: home.Path).AsGuest();
        var bobsName = bob.Player.Nick.StrValue;

        var found = Assert.Single(ann.Await(ann.Player.Search(bobsName, 0))!.list!);
        ann.Await(ann.Player.SendFriendReq(found.uid));
        // Bob's game made no call of its own here, so time has to pass in it before the request
        // shows. The same wait precedes the later looks at what the other player did.
        var asker = Assert.Single(bob.Seconds(16).Player.friendReqs);
        bob.Await(bob.Player.AcceptFriendReq(asker.uid));
        bob.Await(bob.Player.Like(asker.uid));

        Assert.Equal([found.uid], ann.Seconds(16).Player.friends.Uids());
        Assert.Equal((1, 1), (ann.Player.Likes.Value, Assert.Single(bob.Player.friends).Likes.Value));
        ann.Await(ann.Player.DismissFriend(found.uid));
        Assert.Empty(ann.Player.friends);
        Assert.Empty(bob.Seconds(16).Player.friends);
        Assert.Empty(ann.Servers.Requests);
    }

    [Fact]
    public void A_sign_in_is_accepted_only_once_the_gateway_trusts_the_games_key()
    {
        using var game = Start(trusting: home.Path).AsGuest();
        Assert.Equal(PlayerStatus.Guest, SignInNow());

        trustedKeys.Add(game.Servers.Authority.PublicKey);
        Assert.Equal(PlayerStatus.Logined, SignInNow());

        // The host goes by the real date, and a test's game does not.
        PlayerStatus SignInNow()
        {
            SignIn.Instance.OnLoginResponse(0, game.Servers.Authority.Issue("ann", DateTime.UtcNow));
            return game.Seconds(1).Player.Status.Value;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_untrusted_certificate_is_a_failed_exchange(bool trustsAnother)
    {
        // This certificate names the same address as the host's, so only its being a different one
        // can make the exchange fail.
        var another = new DataFolder(Path.Combine(home.Path, "another"));
        HostCertificate.Keep(another, IPAddress.Loopback).Dispose();
        using var game = Start(trusting: trustsAnother ? another.Root : null);

        Assert.Equal(new ActionResult(ErrCode.ServerErr, "Error"), game.Await(game.Player.LoginAsGuest("device")));
        // The log has to name SSL, as a refused connection could end in the same error.
        Assert.Contains(game.Log, entry => entry.Message.Contains("SSL"));
    }

    [Fact]
    public void A_gateway_moved_to_another_address_gets_a_certificate_that_names_it_and_keeps_it()
    {
        var folder = new DataFolder(Path.Combine(home.Path, "moved"));
        var elsewhere = IPAddress.Parse("192.0.2.7");
        using var first = HostCertificate.Keep(folder, IPAddress.Loopback);
        using var moved = HostCertificate.Keep(folder, elsewhere);
        using var again = HostCertificate.Keep(folder, elsewhere);

        Assert.NotEqual(first.Thumbprint, moved.Thumbprint);
        Assert.Equal(moved.Thumbprint, again.Thumbprint);
        Assert.True(moved.MatchesHostname(elsewhere.ToString()));
        Assert.True(moved.MatchesHostname(IPAddress.Loopback.ToString()));
    }

    Play Start(string? trusting)
    {
        var game = Play.Launch(new() { Wire = runtime => runtime.Provide<IHttp>(new WithinTheFrame(runtime.Service<IHttp>())) });
        var certificate = trusting is null ? null : Path.Combine(trusting, HostCertificate.PublicFile);
        game.Folder.WriteText(Settings.FileName, JsonConvert.SerializeObject(new { gateway = $"127.0.0.1:{host.Port}", certificate }));
        // The settings go into the folder of a game already launched, so it has to start again to
        // read them.
        return game.KillAndRestart();
    }

    /// <summary>Holds the frame until the network has answered, as the game's clock would outrun it.</summary>
    sealed class WithinTheFrame(IHttp network) : IHttp
    {
        public Task<HttpReply> Send(HttpRequest request) => Task.FromResult(network.Send(request).GetAwaiter().GetResult());
    }
}
