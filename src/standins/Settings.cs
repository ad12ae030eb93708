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

    public static Settings Read(DataFolder folder)
    {
        try
        {
            var settings = JsonConvert.DeserializeObject<Settings>(folder.ReadText(FileName) ?? "") ?? new();
            return settings.Gateway is null || IsHost(settings.Gateway) ? settings : throw new JsonException("\"gateway\" takes HOST or HOST:PORT.");
        }
        catch (Exception failure) when (failure is JsonException || DataFolder.IsDiskFailure(failure))
        {
            Log.Error($"{FileName} is ignored: {failure.Message}");
            return new();
        }
    }

    static bool IsHost(string text) => !text.Contains('/') && Uri.TryCreate($"https://{text}", UriKind.Absolute, out _);
}
