using System.Text;
using Lumo.Content.Social;
using Lumo.Content.Town;
using Lumo.Gateway;
using Lumo.StandIns;
using Newtonsoft.Json.Linq;

namespace Lumo.Driver;

/// <summary>The friends gateway of a test. It outlives the game's restarts, can be shared by several games, and can be made to fail.</summary>
public sealed class TestServers : IHttp, IDisposable
{
    readonly TempFolder home = new();
    readonly LocalGateway gateway;

    /// <param name="folder">Where its store and its key lie; without it, nothing outlasts the test.</param>
    /// <param name="answersBeside">Whether it works on another thread, as the program's does, instead of answering at once.</param>
    public TestServers(DataFolder? folder = null, bool answersBeside = false)
    {
        Authority = new SignInAuthority(folder ?? new DataFolder(home.Path));
        var choices = new PlayerChoices(PlayerNameWords.Rows, Avatars.Names);
        gateway = new LocalGateway(folder, Authority, NpcTowns.All, choices, seed: 1, answersBeside);
    }

    public SignInAuthority Authority { get; }

    /// <summary>The body of every request so far, oldest first.</summary>
    public List<string> Requests { get; } = [];

    /// <summary>Sees each request first. When it gives a reply, that is the answer, and the gateway hears nothing.</summary>
    public Func<ReqAction, HttpReply?>? Fault { get; set; }

    /// <summary>The game seconds for which each answer is on its way.</summary>
    public float Delay { get; set; }

    public List<JObject> Sent(ReqAction action) => [.. Requests.Select(JObject.Parse).Where(request => ActionOf(request) == action)];

    public async Task<HttpReply> Send(HttpRequest request)
    {
        var body = Encoding.UTF8.GetString(request.Body!);
        Requests.Add(body);
        var reply = Fault?.Invoke(ActionOf(JObject.Parse(body))) ?? await gateway.Send(request);
        if (Delay > 0)
            await Wait.RealSeconds(Delay);
        return reply;
    }

    public void Dispose()
    {
        gateway.Dispose();
        home.Dispose();
    }

    static ReqAction ActionOf(JObject request) => Enum.Parse<ReqAction>(request.Value<string>("act")!);
}
