/*
 * Parses an SVG text once into simplified elements and hands out its top-level groups as pictures,
 * by id and colouring. The constructor collects the groups and then the definitions they refer to;
 * after that the element tree is only read. Find measures a drawing, caches the result and gives
 * the picture a function that writes its SVG on demand. WriteSvg works on copies, which is what
 * lets threads share the tree.
 */
using System.Collections.Concurrent;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Lumo.Platform;

/// <summary>One SVG file, in which each top-level group with an id is a picture. Safe to share between threads.</summary>
sealed class Sheet
{
    readonly string path;
    readonly Dictionary<string, XElement> drawings = [];
    readonly SvgDefinitions definitions;
    /// <summary>
    /// Keyed by id alone, because a colouring changes paints and never sizes.
    /// </summary>
    readonly ConcurrentDictionary<string, Measures> measures = new();
    readonly ConcurrentDictionary<(string Id, string Colouring), Picture> pictures = new();

    public Sheet(string path, string svg)
    {
        this.path = path;
        try
        {
            var root = Read(svg);
            foreach (var group in root.Elements("g").Where(group => group.Attribute("id") is not null))
                AddDrawing(group);
            // Needs the finished list of drawings, which rank behind other elements when both bear
            // the same id.
            definitions = new SvgDefinitions(root, drawings.Values);
        }
        catch (Exception fault) when (fault is XmlException or FormatException)
        {
            throw new FormatException($"The sheet '{path}' can't be read: {fault.Message}", fault);
        }

        Ids = [.. drawings.Keys];
    }

    public IReadOnlyList<string> Ids { get; }

    public Picture? Find(string id, string colouring)
    {
        if (pictures.TryGetValue((id, colouring), out var known))
            return known;
        if (!drawings.TryGetValue(id, out var drawing) || Palette.ParseColouring(colouring) is not var (main, accent))
            return null;
        var measured = measures.GetOrAdd(id, _ => SvgMeasurer.Measure(drawing, definitions));
        var picture = new VectorPicture(new PictureAddress(path, id, colouring), measured, extent => WriteSvg(drawing, extent, main, accent));
        // Two threads may both build a picture, but GetOrAdd gives both the one that was stored
        // first.
        return pictures.GetOrAdd((id, colouring), picture);
    }

    /// <summary>Parses the text into elements without namespaces, with every class written out as attributes.</summary>
    static XElement Read(string svg)
    {
        // With namespaces off, a prefixed name such as xlink:href is read as plain text, even if
        // its prefix was never declared.
        using var reader = new XmlTextReader(new StringReader(svg)) { Namespaces = false, DtdProcessing = DtdProcessing.Ignore };
        var document = new XmlDocument();
        document.Load(reader);
        return Simplify(document.DocumentElement!);
    }

    static XElement Simplify(XmlElement source)
    {
        // Only child elements are kept; text and comments are dropped.
        var element = new XElement(WithoutPrefix(source.Name), source.ChildNodes.OfType<XmlElement>().Select(Simplify));
        foreach (var attribute in source.Attributes.Cast<XmlAttribute>().Where(it => !it.Name.StartsWith("xmlns", StringComparison.Ordinal)))
            element.SetAttributeValue(WithoutPrefix(attribute.Name), attribute.Value);
        // Must follow the copying of the attributes, since those that the element sets itself take
        // precedence over its classes.
        Palette.ExpandClasses(element);
        return element;
    }

    /// <summary>
    /// Without a colon IndexOf gives -1, so the slice starts at 0 and keeps the whole name;
    /// "xlink:href" becomes "href".
    /// </summary>
    static string WithoutPrefix(string name) => name[(name.IndexOf(':') + 1)..];

    void AddDrawing(XElement group)
    {
        var id = group.Attribute("id")!.Value;
        if (!drawings.TryAdd(id, group))
            throw new FormatException($"Two pictures are named '{id}'.");
    }

    /// <summary>A document of one drawing and the definitions that it uses, so that its cost doesn't grow with the sheet.</summary>
    string WriteSvg(XElement drawing, SKRect extent, string main, string accent)
    {
        var body = new XElement(drawing);
        // The drawing may bear the id of a shared shape that it uses, and with both in one
        // document the reference would be ambiguous.
        body.SetAttributeValue("id", null);
        var document = new XElement(
            "svg",
            new XAttribute("width", extent.Width),
            new XAttribute("height", extent.Height),
            new XAttribute("viewBox", FormattableString.Invariant($"{extent.Left} {extent.Top} {extent.Width} {extent.Height}")),
            new XAttribute("stroke-width", Palette.LineWidth),
            new XAttribute("stroke-linejoin", "round"),
            new XAttribute("stroke-linecap", "round"),
            new XElement("defs", definitions.UsedBy(drawing)),
            body);
        // Marks only serve measuring and must not be seen.
        document.Descendants().Where(element => element.Attribute(SvgMeasurer.MarkAttribute) is not null).Remove();
        foreach (var element in document.DescendantsAndSelf())
        {
            // The namespace is set on copies only: LINQ to XML clones an element that already has
            // a parent when it is added elsewhere, so the definitions in the sheet keep their
            // plain names.
            element.Name = SvgRecorder.Namespace + element.Name.LocalName;
            foreach (var paint in element.Attributes().Where(attribute => attribute.Name.LocalName is "fill" or "stroke" or "stop-color"))
                paint.Value = Palette.Resolve(paint.Value, main, accent);
        }

        return document.ToString(SaveOptions.DisableFormatting);
    }
}
