/*
 * Turns palette class names into plain SVG attributes and tone names into hex colours, in two
 * steps. While a sheet is read, ExpandClasses writes fills and strokes that may still be tone
 * names, such as main-dark. Only when a drawing is written out does Resolve replace them by the
 * hex values of the chosen families, so one parsed sheet serves several colourings. ParseColouring
 * picks those families from a short text.
 */
using System.Collections.Frozen;
using System.Xml.Linq;

namespace Lumo.Platform;

/// <summary>The game's colour families, and the classes by which a sheet uses them.</summary>
public static class Palette
{
    const string Ink = "#4A3540";
    const string Paper = "#FFF6E5";
    const string White = "#FFFFFF";
    const string Main = "main";
    const string Accent = "accent";
    const string DefaultMain = "sky";
    const string DefaultAccent = "sun";

    internal const string LineWidth = "4";

    static readonly string[] Tones = ["light", "fill", "shade", "dark"];

    /// <summary>
    /// Each array runs in the order of Tones, since Resolve takes a tone's index there to pick the
    /// colour: coral-shade has index 2, so #F06C66. This field and Tones must stay above Styles,
    /// because static fields are set in the order they are written and ListStyles reads both.
    /// </summary>
    static readonly FrozenDictionary<string, string[]> TonesByFamily = new Dictionary<string, string[]>
    {
        ["coral"] = ["#FFA9A0", "#FF8A80", "#F06C66", "#B8453F"],
        ["sun"] = ["#FFF0B8", "#FFD45E", "#F5B93C", "#B98218"],
        ["leaf"] = ["#B4E294", "#8CD067", "#69B44B", "#3F7F2E"],
        ["mint"] = ["#D6F3E6", "#8FE0C0", "#62C7A3", "#35906F"],
        ["sky"] = ["#DDF1FD", "#9AD8FA", "#6FBDEB", "#3C84B5"],
        ["lilac"] = ["#E6DDFC", "#C7B3F5", "#A891E6", "#6F58B0"],
        ["rose"] = ["#FFC9DD", "#FFB8D2", "#F595B9", "#BB5A82"],
        ["wood"] = ["#F3DDB3", "#E0A869", "#C98A4B", "#9A6433"],
        ["steel"] = ["#FFFFFF", "#E8EEF4", "#C9D5E0", "#7C8FA3"],
    }.ToFrozenDictionary();

    static readonly FrozenDictionary<string, Style> Styles = ListStyles().ToFrozenDictionary();

    /// <summary>A colour of the palette by its name: "coral-dark", "mint-light", "ink", "paper".</summary>
    public static Color Tone(string name) => Color.Hex(Resolve(name, DefaultMain, DefaultAccent));

    /// <summary>Replaces an element's classes by attributes, leaving alone those that it sets itself.</summary>
    internal static void ExpandClasses(XElement element)
    {
        if (element.Attribute("class") is not { } classes)
            return;
        var styles = classes.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(StyleOf).ToList();
        classes.Remove();
        // The last class goes first and nothing already set is overwritten, so later classes win:
        // "coral ink-line" takes its stroke from ink-line and its fill from coral.
        foreach (var style in Enumerable.Reverse(styles))
        {
            SetIfAbsent(element, element.Name.LocalName == "stop" ? "stop-color" : "fill", style.Fill);
            SetIfAbsent(element, "stroke", style.Line);
            // Width has a default even in a style without a line, which would otherwise override
            // an inherited stroke width.
            SetIfAbsent(element, "stroke-width", style.Line is null ? null : style.Width);
            SetIfAbsent(element, "opacity", style.Opacity);
        }

        // What neither the element nor a class gave becomes none; otherwise the shape would
        // inherit a paint, or fall back to SVG's black fill.
        SetIfAbsent(element, "fill", "none");
        SetIfAbsent(element, "stroke", "none");
    }

    /// <summary>The families that "mint,coral", "mint" or "" choose for the main and accent classes; null when one is unknown.</summary>
    internal static (string Main, string Accent)? ParseColouring(string colouring)
    {
        // Empty entries are dropped: "" gives sky and sun, and ",coral" makes coral the main
        // family, not the accent.
        var families = colouring.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return families.Length <= 2 && families.All(TonesByFamily.ContainsKey)
            ? (families.ElementAtOrDefault(0) ?? DefaultMain, families.ElementAtOrDefault(1) ?? DefaultAccent)
            : null;
    }

    /// <summary>Writes a tone's name out as a hex colour; any other paint is returned as it is.</summary>
    internal static string Resolve(string paint, string main, string accent) => paint.Split('-') switch
    {
        ["ink"] => Ink,
        ["paper"] => Paper,
        [Main, var tone] => Resolve($"{main}-{tone}", main, accent),
        [Accent, var tone] => Resolve($"{accent}-{tone}", main, accent),
        [var family, var tone] when TonesByFamily.TryGetValue(family, out var colours) && Tones.Contains(tone) => colours[Tones.IndexOf(tone)],
        _ => paint,
    };

    static Style StyleOf(string name) => Styles.GetValueOrDefault(name) ?? throw new FormatException($"'{name}' is not a palette class.");

    /// <summary>
    /// A null value leaves the attribute absent, so the next style may still set it.
    /// </summary>
    static void SetIfAbsent(XElement element, string attribute, string? value)
    {
        if (element.Attribute(attribute) is null)
            element.SetAttributeValue(attribute, value);
    }

    static Dictionary<string, Style> ListStyles()
    {
        var styles = new Dictionary<string, Style>
        {
            ["ink"] = new(Ink),
            ["ink-line"] = new(null, Ink),
            ["paper"] = new(Paper),
            ["white"] = new(White),
            ["shine"] = new(null, White, Width: "5", Opacity: ".85"),
            ["shadow"] = new(Ink, Opacity: ".13"),
        };
        // Main and accent get classes like real families, but their tones stay names until Resolve
        // knows the colouring.
        foreach (var family in TonesByFamily.Keys.Append(Main).Append(Accent))
        {
            // The class coral joins a fill to this dark line, and coral-pale does so with the
            // light tone; coral-light is a fill alone.
            var line = $"{family}-dark";
            styles[family] = new($"{family}-fill", line);
            styles[$"{family}-pale"] = new($"{family}-light", line);
            styles[$"{family}-deep"] = new($"{family}-shade", line);
            styles[$"{family}-line"] = new(null, line);
            foreach (var tone in Tones)
                styles[$"{family}-{tone}"] = new($"{family}-{tone}");
        }

        return styles;
    }

    /// <summary>What a class of the palette gives to a shape.</summary>
    sealed record Style(string? Fill, string? Line = null, string Width = LineWidth, string? Opacity = null);
}
