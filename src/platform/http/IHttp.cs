using System.Text;

namespace Lumo.Platform;

/// <summary>A GET, or with a body a POST.</summary>
public sealed record HttpRequest(string Url, byte[]? Body = null)
{
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();
    public float TimeoutSeconds { get; init; } = 15;
}

/// <summary>A server's answer; status 0 with a reason when there was none.</summary>
public sealed record HttpReply(int Status, byte[] Body, string? Failure = null)
{
    public bool IsSuccess => Status is >= 200 and < 300;
    public string Text => Encoding.UTF8.GetString(Body);

    public static HttpReply Ok(string text) => new(200, Encoding.UTF8.GetBytes(text));
    public static HttpReply Failed(string reason) => new(0, [], reason);
}

/// <summary>Carries requests to a server, real or standing in.</summary>
public interface IHttp
{
    Task<HttpReply> Send(HttpRequest request);
}

/// <summary>The game's way to its servers.</summary>
public static class Http
{
    /// <summary>Always answers, on the main thread and in a later frame: a failure or a time-out is a reply with status 0.</summary>
    public static async Task<HttpReply> Send(HttpRequest request)
    {
        var deadline = Clock.RealTime + request.TimeoutSeconds;
        var exchange = Begin(request);
        await Wait.Until(() => exchange.IsCompleted || Clock.RealTime >= deadline);
        return exchange.IsCompleted ? await exchange : HttpReply.Failed("Request timeout");
    }

    static async Task<HttpReply> Begin(HttpRequest request)
    {
        try
        {
            return await Runtime.Current.Service<IHttp>().Send(request);
        }
        catch (Exception failure)
        {
            return HttpReply.Failed(failure.Message);
        }
    }
}
