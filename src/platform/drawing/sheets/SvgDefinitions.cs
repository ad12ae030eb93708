using System.Xml.Linq;

namespace Lumo.Platform;

/// <summary>The elements of a sheet that others can refer to by id.</summary>
sealed class SvgDefinitions
{
    const string UrlStart = "url(#";

    readonly Dictionary<string, XElement> byId = [];

    public SvgDefinitions(XElement root, ICollection<XElement> drawings)
    {
        // Pictures come last, so that a picture may bear the name of the shared shape that it uses.
        foreach (var element in root.Descendants().Except(drawings).Concat(drawings))
        {
            if (element.Attribute("id") is { } id)
                byId.TryAdd(id.Value, element);
        }

        foreach (var id in root.Descendants().Attributes().Select(ReferredId).OfType<string>().Where(id => !byId.ContainsKey(id)))
            throw new FormatException($"Nothing has the id '{id}'.");
    }

    public XElement? Target(XAttribute? reference) => reference is not null && ReferredId(reference) is { } id ? byId[id] : null;

    /// <summary>Everything outside the drawing that it refers to, directly or not.</summary>
    public IEnumerable<XElement> UsedBy(XElement drawing)
    {
        List<XElement> used = [drawing];
        for (var i = 0; i < used.Count; i++)
            used.AddRange([.. used[i].DescendantsAndSelf().Attributes().Select(Target).OfType<XElement>().Except(used)]);
        return used.Skip(1).Where(element => !element.Ancestors().Any(used.Contains));
    }

    static string? ReferredId(XAttribute attribute) => attribute.Value switch
    {
        ['#', .. var id] when attribute.Name == "href" => id,
        var url when url.StartsWith(UrlStart, StringComparison.Ordinal) => url[UrlStart.Length..].TrimEnd(')'),
        _ => null,
    };
}
