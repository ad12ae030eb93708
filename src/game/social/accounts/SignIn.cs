using Microsoft.IdentityModel.JsonWebTokens;

namespace Lumo.Game.Social;

/// <summary>Whether anybody is signed in on the device.</summary>
public enum SignInStatus
{
    NotLogined = 0,
    Logined = 1,
}

/// <summary>Who is signed in on the device. The <see cref="Player"/> follows it with a login to the friends server.</summary>
public sealed class SignIn
{
    readonly ISignInClient client = Runtime.Current.TryGetService<ISignInClient>(out var provided) ? provided : new SignInClient();

    public event Action? OnStatusChanged;

    /// <summary>Every answer of the plug-in, one frame late.</summary>
    public event Action<int, string?>? ResponseEvent;

    public static SignIn Instance => Runtime.Current.State<SignIn>();

    public bool Available => client.Available;

    public string Platform => client.Platform;

    /// <summary>The proof of the last sign-in. Never log it.</summary>
    public string? IDToken { get; private set; }

    /// <summary>A digest of the token's subject.</summary>
    public string? Identifier { get; private set; }

    public SignInStatus Status
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                OnStatusChanged?.Invoke();
            }
        }
    }

    public static string EncodeWithSHA1(string source) => Sha1.Hex(source);

    public void Check() => client.StartCheck();

    public void Login() => client.LogIn();

    public void OnLoginResponse(int code, string? data)
    {
        var isSuccess = code is 0 or 1;
        var startsNoLogin = code < 0 || (isSuccess && (Status == SignInStatus.Logined || Player.Instance.Status.Value == PlayerStatus.Logined));
        if (isSuccess)
        {
            IDToken = data;
            ParseToken(data);
            Status = SignInStatus.Logined;
        }
        else if (code < 0)
        {
            Status = SignInStatus.NotLogined;
        }
        Announce(code, data, endsWait: startsNoLogin).Forget();
    }

    public void ParseToken(string? token)
    {
        try
        {
            Identifier = EncodeWithSHA1(new JsonWebToken(token).Subject);
        }
        catch (ArgumentException)
        {
            Log.Info("Can't parse token");
        }
    }

    async Task Announce(int code, string? data, bool endsWait)
    {
        await Wait.NextFrame;
        ResponseEvent?.Invoke(code, data);
        if (endsWait)
            StartRoom.allowShowStart = true;
    }
}
