using System.Text;
using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Lumo.Game.Social;

/// <summary>Where the friends server is.</summary>
/// <param name="NeedsNetwork">False for one on this machine, which can be reached with no connection.</param>
public sealed record GatewayAddress(string Host, bool NeedsNetwork)
{
    public const string Path = "/lumocity/gateway.do";
}

/// <summary>The line to the friends server, and the heartbeat of everything that uses it.</summary>
public sealed partial class Server
{
    public Server()
    {
        var driver = new Node("ServerDelegateObj");
        driver.KeepAcrossScenes();
        driver.Add<DelegateObj>();
    }

    public event Action<bool>? OnReachableChanged;

    /// <summary>Raised in every frame with its length in seconds.</summary>
    public event Action<float>? OnTick;

    public static Server Instance => Runtime.Current.State<Server>();

    public static string SERVER => $"https://{Address.Host}{GatewayAddress.Path}";

    public bool Reachable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                OnReachableChanged?.Invoke(value);
            }
        }
    }

    static GatewayAddress Address => Runtime.Current.Service<GatewayAddress>();

    /// <summary>The server's record, which may be a refusal. Null when the exchange failed or the reply held none.</summary>
    public async Task<T?> Post<T>(ReqData req) where T : RespData
    {
        var json = JsonConvert.SerializeObject(req);
        Log.Info("post " + WithoutFile(WithoutCredentials(json)));
        if (await GetFile(Encoding.UTF8.GetBytes(json)) is not { } reply)
            return null;
        var record = Read<T>(reply);
        EventManager.Instance.Send(EventID.onServerResponses);
        return record;
    }

    public async Task<T?> Post<T>(byte[] body) where T : RespData => await GetFile(body) is { } reply ? Read<T>(reply) : null;

    public Task<T?> Post<T>(string data) where T : RespData => Post<T>(Encoding.UTF8.GetBytes(data));

    public Task<T?> Post<T>(IDictionary<string, object?> data) where T : RespData => Post<T>(JsonConvert.SerializeObject(data));

    /// <summary>A stored file: empty when there is none, and null when the download failed.</summary>
    public Task<string?> LoadData(ReqData req) => GetFile(Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(req)));

    /// <summary>The text of the reply. Null when the exchange failed or timed out.</summary>
    public async Task<string?> GetFile(byte[] body)
    {
        var reply = await Http.Send(new HttpRequest(SERVER, body));
        if (reply.IsSuccess)
            return reply.Text;
        Log.Warning($"The friends server did not answer: {reply.Failure ?? $"HTTP status {reply.Status}"}");
        return null;
    }

    static T? Read<T>(string reply) where T : RespData
    {
        Log.Info("Server resp: " + WithoutCredentials(reply));
        try
        {
            return JsonConvert.DeserializeObject<T>(reply, GameJson.Settings);
        }
        catch (JsonException failure)
        {
            // Its message may quote the reply, token and all.
            Log.Warning($"The friends server's reply cannot be read.\n{failure.StackTrace}");
            return null;
        }
    }

    static string WithoutCredentials(string json) => Credential().Replace(json, "\"$1\":\"\"");

    /// <summary>An uploaded file goes into the log by its size alone.</summary>
    static string WithoutFile(string json) =>
        UploadedFile().Replace(json, file => $"\"file\":\"{file.Groups[1].Length / 4 * 3 - file.Groups[2].Length} bytes\"");

    // The closing quote is optional, because a reply may be cut off in the middle of a token.
    [GeneratedRegex("""
        "(token|cur|id|device)"\s*:\s*"(?:[^"\\]|\\.)*"?
        """)]
    private static partial Regex Credential();

    [GeneratedRegex("""
        "file":"([A-Za-z0-9+/]*(=*))"
        """)]
    private static partial Regex UploadedFile();

    /// <summary>Watches the connection and passes each frame on to the server's listeners.</summary>
    sealed class DelegateObj : Component
    {
        protected override void Update()
        {
            var server = Instance;
            server.Reachable = !Address.NeedsNetwork || Device.IsOnline;
            server.OnTick?.Invoke(Clock.Delta);
        }
    }
}
