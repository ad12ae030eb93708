using System.Security.Cryptography.X509Certificates;

namespace Lumo.Platform;

/// <summary>The real network. Certificates are always checked: against the system's roots, or against the one certificate given.</summary>
public sealed class NetworkHttp(X509Certificate2? trusted = null) : IHttp, IDisposable
{
    const int LargestReply = 16 << 20;

    readonly HttpClient client = new(Handler(trusted)) { MaxResponseContentBufferSize = LargestReply };

    /// <summary>
    /// Runs beside the game from its first step: opening a connection and starting its encryption can take tens of milliseconds,
    /// which would be seen in the frame that asked.
    /// </summary>
    public Task<HttpReply> Send(HttpRequest request) => Task.Run(() => Exchange(request));

    async Task<HttpReply> Exchange(HttpRequest request)
    {
        using var message = ToMessage(request);
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(request.TimeoutSeconds));
        using var response = await client.SendAsync(message, timeout.Token).ConfigureAwait(false);
        return new((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(timeout.Token).ConfigureAwait(false));
    }

    public void Dispose() => client.Dispose();

    static HttpRequestMessage ToMessage(HttpRequest request)
    {
        var message = new HttpRequestMessage(request.Body is null ? HttpMethod.Get : HttpMethod.Post, request.Url);
        if (request.Body != null)
            message.Content = new ByteArrayContent(request.Body);
        foreach (var (name, value) in request.Headers)
        {
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content?.Headers.TryAddWithoutValidation(name, value);
        }
        return message;
    }

    static SocketsHttpHandler Handler(X509Certificate2? trusted)
    {
        var handler = new SocketsHttpHandler();
        if (trusted != null)
        {
            handler.SslOptions.CertificateChainPolicy = new()
            {
                TrustMode = X509ChainTrustMode.CustomRootTrust,
                CustomTrustStore = { trusted },
                RevocationMode = X509RevocationMode.NoCheck,
            };
        }
        return handler;
    }
}
