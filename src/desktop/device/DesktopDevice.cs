using System.Net.NetworkInformation;
using System.Security.Cryptography;
using static SDL.SDL3;

namespace Lumo.Desktop;

/// <summary>The computer that the game runs on.</summary>
sealed class DesktopDevice(DataFolder folder, string? chosenLanguage) : IDevice
{
    const string IdFile = "device.id";
    const int OnlineCheckMilliseconds = 1000;

    volatile bool quitRequested;
    long nextOnlineCheck;

    public string Language { get; } = chosenLanguage ?? SystemLanguage();
    public string Id => field ??= ReadOrMakeId();
    public bool QuitRequested => quitRequested;

    /// <summary>Asked in every frame, which is too often to go through the machine's network interfaces.</summary>
    public bool IsOnline
    {
        get
        {
            if (Environment.TickCount64 >= nextOnlineCheck)
                (field, nextOnlineCheck) = (NetworkInterface.GetIsNetworkAvailable(), Environment.TickCount64 + OnlineCheckMilliseconds);
            return field;
        }
    }

    /// <summary>A computer has nothing to shake.</summary>
    public void Vibrate() { }

    public void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"{link} could not be opened: {SDL_GetError()}");
    }

    public void RequestQuit() => quitRequested = true;

    static string SystemLanguage()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 })
            return "en";
        unsafe
        {
            return $"{PtrToStringUTF8(locales[0].language)}-{PtrToStringUTF8(locales[0].country)}".TrimEnd('-');
        }
    }

    string ReadOrMakeId()
    {
        if (folder.ReadText(IdFile) is { Length: > 0 } known)
            return known;
        var made = RandomNumberGenerator.GetHexString(32, lowercase: true);
        folder.WriteText(IdFile, made, ownerOnly: true);
        return made;
    }
}
