using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lumo.Platform;

/// <summary>A store of SVG sheets, each under a path such as "foods/fruit".</summary>
public interface IPictureSource
{
    /// <summary>The sheet's text, or null when there is none at that path.</summary>
    string? ReadSheet(string path);
}

/// <summary>The sheets built into an assembly, as resources named like "foods/fruit.svg".</summary>
public sealed class EmbeddedSheets : IPictureSource
{
    const string Extension = ".svg";
    static readonly ConditionalWeakTable<Assembly, EmbeddedSheets> Known = [];

    readonly Assembly assembly;
    readonly Dictionary<string, string> resourceByPath;

    EmbeddedSheets(Assembly assembly)
    {
        this.assembly = assembly;
        resourceByPath = assembly.GetManifestResourceNames()
            .Where(name => name.EndsWith(Extension, StringComparison.Ordinal))
            .ToDictionary(name => name[..^Extension.Length].Replace('\\', '/'));
    }

    public static EmbeddedSheets Of(Assembly assembly) => Known.GetValue(assembly, key => new EmbeddedSheets(key));

    public string? ReadSheet(string path)
    {
        if (!resourceByPath.TryGetValue(path, out var resource))
            return null;
        using var reader = new StreamReader(assembly.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }
}

/// <summary>Sheets given as text.</summary>
public sealed class InlineSheets(params (string Path, string Svg)[] sheets) : IPictureSource
{
    public string? ReadSheet(string path) => sheets.FirstOrDefault(sheet => sheet.Path == path).Svg;
}
