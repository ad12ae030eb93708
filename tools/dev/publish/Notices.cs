using System.Text;
using System.Xml.Linq;
using Newtonsoft.Json.Linq;

namespace Lumo.Dev;

/// <summary>
/// The licence notices of everything that goes out with the game, taken from the packages themselves. A package that carries no
/// licence text of its own names its licence, whose standard text follows at the end.
/// </summary>
static class Notices
{
    const string RuntimePack = "runtimepack.";

    // The packages that carry these two native libraries do not carry their notices.
    const string Preamble = """
        Lumo City includes the following software.

        ==== Simple DirectMedia Layer ====
        Copyright (C) Sam Lantinga <slouken@libsdl.org>
        license: Zlib

        ==== SQLite ====
        In the public domain: https://www.sqlite.org/copyright.html

        """;

    static readonly string[] NoticeNames = ["LICENSE", "LICENCE", "NOTICE", "THIRD-PARTY", "COPYING"];

    static string Licences => Path.Combine(Shell.Root, "tools", "dev", "publish", "licences");

    public static string For(string dependencyFile)
    {
        var packages = Shell.Run("dotnet", "nuget", "locals", "global-packages", "--list").Split(": ", 2)[1].Trim();
        var libraries = JObject.Parse(File.ReadAllText(dependencyFile))["libraries"]!.Children<JProperty>();
        var text = new StringBuilder(Preamble);
        var quotedUnder = new Dictionary<string, string>();
        var named = new SortedSet<string>(StringComparer.Ordinal) { "Zlib" };
        foreach (var library in libraries.Where(library => (string?)library.Value["type"] != "project"))
        {
            var name = library.Name.Replace(RuntimePack, "").Replace('/', ' ');
            var folder = Path.Combine(packages, library.Name.Replace(RuntimePack, "").ToLowerInvariant());
            var description = XDocument.Load(Directory.GetFiles(folder, "*.nuspec").Single()).Descendants().ToList();
            text.Append($"\n==== {name} ====\n{Describe(description)}\n");
            var notices = Directory.GetFiles(folder).Where(IsNotice).Order(StringComparer.Ordinal).ToList();
            if (notices.Count == 0)
                named.Add(LicenceOf(name, description));
            foreach (var notice in notices)
                text.Append(Quote(File.ReadAllText(notice), Path.GetFileName(notice), name, quotedUnder));
        }
        foreach (var licence in named)
            text.Append($"\n==== The {licence} licence ====\n\n{File.ReadAllText(Path.Combine(Licences, licence + ".txt"))}");
        return text.ToString();
    }

    static bool IsNotice(string file) => NoticeNames.Any(name => Path.GetFileName(file).StartsWith(name, StringComparison.OrdinalIgnoreCase));

    static string Describe(List<XElement> description) => string.Join('\n',
        from entry in description
        where entry.Name.LocalName is "authors" or "copyright" or "license" or "licenseUrl" or "projectUrl"
        select $"{entry.Name.LocalName}: {entry.Value}");

    /// <summary>The one licence that a package names, when its text is among those that go out with the game.</summary>
    static string LicenceOf(string package, List<XElement> description)
    {
        var licence = description.SingleOrDefault(entry => entry.Name.LocalName == "license" && (string?)entry.Attribute("type") == "expression")?.Value;
        return licence is not null && File.Exists(Path.Combine(Licences, licence + ".txt"))
            ? licence
            : throw new InvalidOperationException(
                $"{package} carries no licence text, and its licence ({licence ?? "none named"}) has none in {Licences}: add one there.");
    }

    /// <summary>A notice in full the first time, and after that a pointer to where it stands.</summary>
    static string Quote(string notice, string file, string package, Dictionary<string, string> quotedUnder) =>
        quotedUnder.TryAdd(notice, package) ? $"\n{notice}\n" : $"{file}: the same text as under {quotedUnder[notice]}, above.\n";
}
