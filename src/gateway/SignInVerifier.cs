using System.Security.Cryptography;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Lumo.Gateway;

/// <summary>Finds out whom a sign-in token stands for, if a trusted key has signed it and its time has not run out.</summary>
/// <param name="trustedKeys">Public keys, as PEM texts.</param>
public sealed class SignInVerifier(Func<IEnumerable<string>> trustedKeys)
{
    public const string Issuer = "lumo-sign-in";
    public const string Audience = "lumocity";
    public const string Algorithm = SecurityAlgorithms.EcdsaSha256;

    /// <summary>How far the clocks of the sign-in and of the gateway may be apart.</summary>
    static readonly TimeSpan ClockSkew = TimeSpan.FromMinutes(5);

    /// <summary>Wraps a key that is disposed after use, and so must not end up in the token library's cache.</summary>
    public static SecurityKey ForOneUse(ECDsa key) => new ECDsaSecurityKey(key) { CryptoProviderFactory = new() { CacheSignatureProviders = false } };

    internal string? SubjectOf(string? token, DateTimeOffset now) =>
        trustedKeys().Select(key => SubjectOf(token, key, now)).FirstOrDefault(subject => !string.IsNullOrEmpty(subject));

    static string? SubjectOf(string? token, string publicKey, DateTimeOffset now)
    {
        using var key = ECDsa.Create();
        key.ImportFromPem(publicKey);
        var rules = new TokenValidationParameters
        {
            ValidIssuer = Issuer,
            ValidAudience = Audience,
            ValidAlgorithms = [Algorithm],
            IssuerSigningKey = ForOneUse(key),
            LifetimeValidator = (notBefore, expires, _, _) =>
                (notBefore ?? DateTime.MinValue) <= now.UtcDateTime + ClockSkew && expires > now.UtcDateTime - ClockSkew,
        };

        // With the key at hand, the check has nothing to wait for.
        var verdict = new JsonWebTokenHandler().ValidateTokenAsync(token, rules).GetAwaiter().GetResult();
        return verdict is { IsValid: true, SecurityToken: JsonWebToken verified } ? verified.Subject : null;
    }
}
