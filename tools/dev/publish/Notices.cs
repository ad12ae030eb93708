using System.Text;
using System.Xml.Linq;
using Newtonsoft.Json.Linq;

namespace Lumo.Dev;

/// <summary>The licence notices of everything that goes out with the game, taken from the packages themselves.</summary>
static class Notices
{
    const string RuntimePack = "runtimepack.";

    // The packages that carry these two native libraries do not carry their notices.
    const string Preamble = """
        Lumo City includes the following software.

        ==== Simple DirectMedia Layer ====
        Copyright (C) Sam Lantinga. zlib licence: https://www.libsdl.org/license.php

        ==== SQLite ====
        In the public domain: https://www.sqlite.org/copyright.html

        """;

    static readonly string[] NoticeNames = ["LICENSE", "LICENCE", "NOTICE", "THIRD-PARTY", "COPYING"];

    public static string For(string dependencyFile)
    {
        var packages = Shell.Run("dotnet", "nuget", "locals", "global-packages", "--list").Split(": ", 2)[1].Trim();
        var libraries = JObject.Parse(File.ReadAllText(dependencyFile))["libraries"]!.Children<JProperty>();
        var text = new StringBuilder(Preamble);
        var quoted = new HashSet<string>();
        foreach (var library in libraries.Where(library => (string?)library.Value["type"] != "project"))
        {
            var name = library.Name.Replace(RuntimePack, "");
            var folder = Path.Combine(packages, name.ToLowerInvariant());
            text.Append($"\n==== {name.Replace('/', ' ')} ====\n{Describe(folder)}\n");
            foreach (var notice in Directory.GetFiles(folder).Where(IsNotice).Select(File.ReadAllText).Where(quoted.Add))
                text.Append($"\n{notice}\n");
        }
        return text.ToString();
    }

    static bool IsNotice(string file) => NoticeNames.Any(name => Path.GetFileName(file).StartsWith(name, StringComparison.OrdinalIgnoreCase));

    static string Describe(string folder) => string.Join('\n',
        from entry in XDocument.Load(Directory.GetFiles(folder, "*.nuspec").Single()).Descendants()
        where entry.Name.LocalName is "authors" or "copyright" or "license" or "licenseUrl" or "projectUrl"
        select $"{entry.Name.LocalName}: {entry.Value}");
}
