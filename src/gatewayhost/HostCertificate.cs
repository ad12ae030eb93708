using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Lumo.Gateway;

/// <summary>A gateway's own certificate. Nobody vouches for it, so each game is told to trust its public half.</summary>
public static class HostCertificate
{
    public const string PublicFile = "gateway.crt";

    const string KeyFile = "gateway.key";
    const int YearsValid = 10;

    /// <summary>
    /// The certificate in a folder, made on first use for this machine and for the address listened on. One that does not name the
    /// address would fail every game that comes to it there, so it is made anew, and the games must be given the new one.
    /// </summary>
    public static X509Certificate2 Keep(DataFolder folder, IPAddress address)
    {
        if (!folder.Exists(PublicFile) || !folder.Exists(KeyFile) || !Names(folder, address))
            Make(folder, address);
        using var pair = X509Certificate2.CreateFromPem(folder.ReadText(PublicFile), folder.ReadText(KeyFile));

        // Some systems serve TLS only with a key that has come through a key store.
        return X509CertificateLoader.LoadPkcs12(pair.Export(X509ContentType.Pkcs12), password: null);
    }

    /// <summary>Whether the kept certificate can be checked by a game that comes to this address. Any address names none.</summary>
    static bool Names(DataFolder folder, IPAddress address)
    {
        if (address.Equals(IPAddress.Any) || address.Equals(IPAddress.IPv6Any))
            return true;
        using var kept = X509Certificate2.CreateFromPem(folder.ReadText(PublicFile));
        return kept.Extensions.OfType<X509SubjectAlternativeNameExtension>().SelectMany(names => names.EnumerateIPAddresses()).Contains(address);
    }

    static void Make(DataFolder folder, IPAddress address)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName("localhost");
        foreach (var own in new[] { IPAddress.Loopback, address }.Distinct())
            names.AddIpAddress(own);
        var request = new CertificateRequest("CN=Lumo City gateway", key, HashAlgorithmName.SHA256);
        request.CertificateExtensions.Add(names.Build());
        var yesterday = DateTimeOffset.UtcNow.AddDays(-1);
        using var certificate = request.CreateSelfSigned(yesterday, yesterday.AddYears(YearsValid));
        folder.WriteText(KeyFile, key.ExportPkcs8PrivateKeyPem(), ownerOnly: true);
        folder.WriteText(PublicFile, certificate.ExportCertificatePem());
    }
}
