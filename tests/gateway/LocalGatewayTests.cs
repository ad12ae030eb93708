/*
 * Sends one login to two gateways that differ only in answersBeside, with the same authority and
 * seed, and expects the same status and player uid from both.
 */
using Lumo.StandIns;
using Newtonsoft.Json;

namespace Lumo.Tests;

/// <summary>The friends gateway inside the game says the same whether it answers at once or works on another thread.</summary>
public sealed class LocalGatewayTests
{
    [Fact]
    public async Task Working_beside_the_game_it_answers_as_it_does_at_once()
    {
        using var home = new TempFolder();
        var authority = new SignInAuthority(new DataFolder(home.Path));
        using var atOnce = new LocalGateway(null, authority, () => [], new([], []), seed: 1);
        using var beside = new LocalGateway(null, authority, () => [], new([], []), seed: 1, answersBeside: true);
        var login = new HttpRequest("https://friends.test/", """{"act":"login","device":"my-device","lang":"English"}"""u8.ToArray());
        Task<HttpReply> expected, heard;
        // The replies are awaited only after the run is disposed, so one still under way by then
        // has to finish without it.
        using (new TestRun())
            (expected, heard) = (atOnce.Send(login), beside.Send(login));

        var (first, second) = (await expected, await heard);

        Assert.True(expected.IsCompletedSuccessfully && first.IsSuccess);
        var (one, other) = (JsonConvert.DeserializeObject<LoginResponse>(first.Text)!, JsonConvert.DeserializeObject<LoginResponse>(second.Text)!);
        // The tuples cross the two replies: status and uid are compared between them, while the
        // code is checked against OK.
        Assert.Equal((second.Status, ErrCode.OK, one.player!.uid), (first.Status, other.code, other.player!.uid));
    }
}
