using System.Net.NetworkInformation;
using static SDL.SDL3;

namespace Lumo.Desktop;

/// <summary>The computer that the game runs on.</summary>
sealed class DesktopDevice(string? chosenLanguage) : IDevice
{
    const int OnlineCheckMilliseconds = 1000;

    long nextOnlineCheck;

    public string Language { get; } = LanguageFor(chosenLanguage);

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

    /// <summary>The one asked for, or else the system's.</summary>
    public static string LanguageFor(string? chosen) => chosen ?? OverridingLocale() ?? SystemLanguage();

    /// <summary>These two outrank LANG, but SDL does not read them.</summary>
    static string? OverridingLocale() =>
        new[] { "LC_ALL", "LC_MESSAGES" }.Select(Environment.GetEnvironmentVariable).FirstOrDefault(locale => !string.IsNullOrEmpty(locale));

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
}
