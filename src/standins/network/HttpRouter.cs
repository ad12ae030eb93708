using System.Security.Cryptography.X509Certificates;

namespace Lumo.StandIns;

/// <summary>Hands each request to the stand-in for its host, or else to the real network.</summary>
/// <param name="certificateFile">The one certificate to trust on the network; null for those of the system.</param>
public sealed class HttpRouter(string? certificateFile) : IHttp, IDisposable
{
    readonly Dictionary<string, IHttp> standIns = [];
    NetworkHttp? network;

    public void Route(string host, IHttp standIn) => standIns[host] = standIn;

    public Task<HttpReply> Send(HttpRequest request) => (standIns.GetValueOrDefault(new Uri(request.Url).Host) ?? Network()).Send(request);

    public void Dispose() => network?.Dispose();

    NetworkHttp Network() => network ??= new(certificateFile is null ? null : X509CertificateLoader.LoadCertificateFromFile(certificateFile));
}
