/*
 * Answers requests by the path of their address alone: three paths give JSON settings, an icon
 * path gives a PNG file, and anything else gets a 404. The list of games is built anew from the
 * app details at each request, while the drawn icons are shared by all instances. The order of
 * that list matters, because the settings pick games by position.
 */
using System.Collections.Concurrent;
using Newtonsoft.Json;

namespace Lumo.StandIns;

/// <summary>Answers for the three promotion services, with the games of the built-in app list and their icons as PNG files.</summary>
public sealed class PromotionStandIn : IHttp
{
    const string IconFolder = "/icons/";

    /// <summary>Drawing is slow and always gives the same file.</summary>
    static readonly ConcurrentDictionary<string, byte[]> IconFiles = new();

    public Task<HttpReply> Send(HttpRequest request)
    {
        var address = new Uri(request.Url);
        // Built on the scheme and host that were asked, so that an icon request made from it comes
        // back to the same host with a path that the icon case matches.
        var baseUrl = address.GetLeftPart(UriPartial.Authority) + IconFolder;
        var games = AppDetailsCtrl.Instance.AllAppDetails.ConvertAll(app => new Game(app.appName, app.link_google));
        return Task.FromResult(address.AbsolutePath switch
        {
            "/cpv2/config" => Json(CrossPromotion(baseUrl, games)),
            "/loadingcp/config" => Json(new { status = "on", baseUrl, games = games.TakeLast(3) }),
            "/bcp/getPlaykitInfo" => Json(new { baseUrl, apps = games, loading = LoadingRules(baseUrl, games) }),
            var path when games.Find(game => path == IconFolder + game.icon) is { } game => new(200, IconOf(game)),
            _ => new(404, []),
        });
    }

    static HttpReply Json(object record) => HttpReply.Ok(JsonConvert.SerializeObject(record));

    /// <summary>
    /// The one cached array goes into the reply each time, so whoever receives it must not write to
    /// it.
    /// </summary>
    static byte[] IconOf(Game game) => IconFiles.GetOrAdd(game.Key, key => Picture.Load("services/games/" + key).ToPng());

    /// <summary>
    /// Needs at least six games: the highest position used is 5, and a shorter list throws.
    /// </summary>
    static object CrossPromotion(string baseUrl, List<Game> games) => new
    {
        status = "on",
        baseUrl,
        hoticon = "",
        rec = games[0],
        reclist = new[] { 1, 2, 3 },
        newGame = games[4],
        feature = games[5],
        list = new[] { 0, 1, 2, 3 },
        games,
    };

    /// <summary>
    /// Splits the keys by position: the first is high, the next three are random in zz, and those
    /// from the fifth on are random in ll.
    /// </summary>
    static object LoadingRules(string baseUrl, List<Game> games)
    {
        var keys = games.ConvertAll(game => game.Key);
        return new
        {
            base_url = baseUrl,
            info = games.Select(game => $"{game.Key}#0#{game.Package}#{game.name}"),
            zz = new { slot = new[] { 0, 2 }, high = keys[..1], random = keys[1..4] },
            ll = new { slot = new[] { 1 }, random = keys[4..] },
        };
    }

    /// <summary>One promoted game, as the service lists it.</summary>
    sealed record Game(string name, string link)
    {
        /// <summary>
        /// The names in lower case are the JSON names. Package and Key are internal, so the
        /// serializer leaves them out.
        /// </summary>
        public string icon => Key + ".png";

        /// <summary>
        /// A link ending in "id=com.maker.town" gives the package "com.maker.town", the key "town"
        /// and the icon "town.png".
        /// </summary>
        internal string Package => link.Split('=')[^1];
        internal string Key => Package.Split('.')[^1];
    }
}
