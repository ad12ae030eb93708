using Lumo.Gateway;

namespace Lumo.StandIns;

/// <summary>The friends gateway inside the game, by the clock of the game that asks.</summary>
/// <param name="folder">Where its store lies; null keeps everything in memory.</param>
/// <param name="answersBeside">
/// Whether it does its work on another thread, as a server elsewhere would, so that a frame never waits for it; otherwise it answers
/// at once, which keeps a game under test the same from run to run.
/// </param>
public sealed class LocalGateway(
    DataFolder? folder, SignInAuthority authority, Func<IReadOnlyList<string>> npcTowns, PlayerChoices choices, int seed, bool answersBeside = false)
    : IHttp, IDisposable
{
    readonly FriendsGateway gateway = new(folder, new SignInVerifier(() => [authority.PublicKey]), npcTowns, choices, seed);

    public Task<HttpReply> Send(HttpRequest request)
    {
        var (body, now) = (request.Body ?? [], Runtime.Current.Time.Now);
        return answersBeside ? Task.Run(() => gateway.Answer(body, now)) : Task.FromResult(gateway.Answer(body, now));
    }

    public void Dispose() => gateway.Dispose();
}
