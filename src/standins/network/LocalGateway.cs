using Lumo.Gateway;

namespace Lumo.StandIns;

/// <summary>The friends gateway inside the game. It answers at once, by the clock of the game that asks.</summary>
/// <param name="folder">Where its store lies; null keeps everything in memory.</param>
public sealed class LocalGateway(DataFolder? folder, SignInAuthority authority, Func<IReadOnlyList<string>> npcTowns, int seed) : IHttp, IDisposable
{
    readonly FriendsGateway gateway = new(folder, new SignInVerifier(() => [authority.PublicKey]), npcTowns, seed);

    public Task<HttpReply> Send(HttpRequest request) => Task.FromResult(gateway.Answer(request.Body ?? [], Runtime.Current.Time.Now));

    public void Dispose() => gateway.Dispose();
}
