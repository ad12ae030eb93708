namespace Lumo.Game.Services;

/// <summary>One of the maker's games and its pages in the two stores.</summary>
public sealed record AppDetail(string appName, string link_ios, string link_google);

/// <summary>The built-in list of the maker's games.</summary>
public sealed class AppDetailsCtrl : MonoSingleton<AppDetailsCtrl>
{
    public const string Address = "AppDetails/appDetails";

    List<AppDetail> _allAppDetails = [];

    public List<AppDetail> AllAppDetails =>
        _allAppDetails.Count > 0 ? _allAppDetails : _allAppDetails = Parse(MyAddressables.ReadText(Address) ?? "");

    /// <summary>Reads comma-separated lines. The first names the columns, in any order.</summary>
    public static List<AppDetail> Parse(string text)
    {
        var rows = text.Split('\n').Select(line => line.TrimEnd('\r')).Where(line => line != "").Select(Fields).ToList();
        if (rows is not [var header, _, ..])
            return [];
        var (name, ios, android) = (header.IndexOf("name"), header.IndexOf("ios"), header.IndexOf("android"));
        return [.. rows.Skip(1).Select(row => new AppDetail(row[name], row[ios], row[android]))];
    }

    public AppDetail? GetAppDetail(string appName) => AllAppDetails.Find(app => app.appName == appName);

    public string? GetNowPlatformLink(string appName) => GetAppDetail(appName)?.link_google;

    static List<string> Fields(string line) => [.. line.Split(',').Select(field => field.Trim('"'))];
}
