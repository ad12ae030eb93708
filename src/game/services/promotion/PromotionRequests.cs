using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Lumo.Game.Services;

/// <summary>How the three promotion services are asked, and how their replies are read.</summary>
static class PromotionRequests
{
    static readonly JsonSerializerSettings MissingIsEmpty = new() { NullValueHandling = NullValueHandling.Ignore };

    public static string PlatformName => AppIdentity.Current.Platform == AppPlatform.Android ? "android" : "ios";

    /// <summary>Fills in the game, the platform and a random number that keeps caches from answering.</summary>
    public static string Address(string format, string platform) =>
        string.Format(format, AppIdentity.Current.Identifier, platform, Chance.Value.ToString("0.#######", CultureInfo.InvariantCulture));

    public static string ErrorText(this HttpReply reply) => reply.Failure ?? $"HTTP {reply.Status}";

    /// <summary>The record in a reply; null, with a line in the log, when it holds anything else.</summary>
    public static T? Read<T>(string text) where T : class
    {
        try
        {
            var record = JObject.Parse(text);
            if (record.Descendants().Any(value => value is { Type: JTokenType.Null, Parent: JArray }))
                throw new JsonException("A list has a gap.");
            return JsonConvert.DeserializeObject<T>(text, MissingIsEmpty);
        }
        catch (JsonException failure)
        {
            Log.Error($"The promotion service's reply is no {typeof(T).Name}: {failure.Message}");
            return null;
        }
    }
}
