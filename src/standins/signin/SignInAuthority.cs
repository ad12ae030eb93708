using System.Security.Cryptography;
using Lumo.Gateway;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Lumo.StandIns;

/// <summary>Vouches for whoever signs in on this machine, with a key that it makes when it is first needed.</summary>
public sealed class SignInAuthority(DataFolder folder)
{
    public const string PublicKeyFile = "sign-in.pub";

    const string PrivateKeyFile = "sign-in.key";

    static readonly TimeSpan TokenLife = TimeSpan.FromHours(1);

    /// <summary>What a gateway checks the tokens with, as PEM text.</summary>
    public string PublicKey
    {
        get
        {
            using var key = OpenKey();
            return key.ExportSubjectPublicKeyInfoPem();
        }
    }

    /// <summary>A JSON Web Token that says who has signed in.</summary>
    public string Issue(string subject, DateTime utcNow)
    {
        using var key = OpenKey();
        return new JsonWebTokenHandler().CreateToken(new SecurityTokenDescriptor
        {
            Issuer = SignInVerifier.Issuer,
            Audience = SignInVerifier.Audience,
            Claims = new Dictionary<string, object> { [JwtRegisteredClaimNames.Sub] = subject },
            IssuedAt = utcNow,
            NotBefore = utcNow,
            Expires = utcNow + TokenLife,
            SigningCredentials = new(SignInVerifier.ForOneUse(key), SignInVerifier.Algorithm),
        });
    }

    ECDsa OpenKey()
    {
        var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        if (!TryReadInto(key))
        {
            folder.WriteText(PublicKeyFile, key.ExportSubjectPublicKeyInfoPem());
            folder.WriteText(PrivateKeyFile, key.ExportPkcs8PrivateKeyPem(), ownerOnly: true);
        }
        return key;
    }

    bool TryReadInto(ECDsa key)
    {
        try
        {
            key.ImportFromPem(folder.ReadText(PrivateKeyFile));
            return true;
        }
        catch (Exception failure) when (failure is ArgumentException or CryptographicException)
        {
            folder.SetAside(PrivateKeyFile);
            return false;
        }
    }
}
