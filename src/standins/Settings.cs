using Newtonsoft.Json;

namespace Lumo.StandIns;

/// <summary>What a grown-up may set in the data folder's settings file. With nothing set, nothing leaves the machine.</summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    /// <summary>The host, and port, of a friends gateway to use instead of the one inside the game.</summary>
    public string? Gateway { get; init; }

    /// <summary>The file of a certificate to trust instead of the system's; a relative path starts in the data folder.</summary>
    public string? Certificate { get; init; }

    /// <summary>The host of the promotions on the title and the loading screen.</summary>
    public string? Promotion { get; init; }

    /// <summary>The host of the maker's list of apps.</summary>
    public string? AppList { get; init; }

    /// <summary>The host of a privacy page to open instead of the one inside the game.</summary>
    public string? Privacy { get; init; }

    /// <summary>The host of the iOS store's pages and version lookup.</summary>
    public string? Store { get; init; }

    /// <summary>Asks for consent to adverts, as some regions require, and offers the privacy options in the settings menu.</summary>
    public bool AskConsent { get; init; }

    public static Settings Read(DataFolder folder)
    {
        try
        {
            var settings = JsonConvert.DeserializeObject<Settings>(folder.ReadText(FileName) ?? "") ?? new();
            string?[] hosts = [settings.Gateway, settings.Promotion, settings.AppList, settings.Privacy, settings.Store];
            return hosts.OfType<string>().All(IsHost) ? settings : throw new JsonException("A host is written HOST or HOST:PORT.");
        }
        catch (Exception failure) when (failure is JsonException || DataFolder.IsDiskFailure(failure))
        {
            Log.Error($"{FileName} is ignored: {failure.Message}");
            return new();
        }
    }

    static bool IsHost(string text) => !text.Contains('/') && Uri.TryCreate($"https://{text}", UriKind.Absolute, out _);
}
