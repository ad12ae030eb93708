using Lumo.StandIns;

namespace Lumo.Tests;

/// <summary>The promotion stand-in, watched, and made to misbehave.</summary>
sealed class PromotionServer : IHttp
{
    readonly PromotionStandIn standIn = new();

    public List<string> Asked { get; } = [];

    /// <summary>Sees each path first; a reply that it gives is the answer.</summary>
    public Func<string, Task<HttpReply>?> Fault { get; set; } = _ => null;

    public List<string> AskedIcons => Asked.FindAll(url => url.EndsWith(".png"));

    public PlayOptions Options => new() { Wire = runtime => runtime.Service<HttpRouter>().Route(new Uri(ServiceHosts.Current.Promotion).Host, this) };

    public static Task<HttpReply> Reply(string text, int status = 200) => Task.FromResult(HttpReply.Ok(text) with { Status = status });

    public Task<HttpReply> Send(HttpRequest request)
    {
        Asked.Add(request.Url);
        return Fault(new Uri(request.Url).AbsolutePath) ?? standIn.Send(request);
    }
}
