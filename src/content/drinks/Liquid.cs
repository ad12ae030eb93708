namespace Lumo.Content;

/// <summary>A drink that every cup can show: the name that props hand out, and its colour.</summary>
public sealed record Liquid(string Name, Color Colour)
{
    public static readonly Liquid Orange = new("orange", Color.Hex("#FFAE4A"));
    public static readonly Liquid Mango = new("mango_green", Color.Hex("#B9DC5A"));
    public static readonly Liquid Grape = new("grape_Purple", Color.Hex("#A98BE8"));
    public static readonly Liquid Pink = new("Pink", Color.Hex("#FF9EC4"));
    public static readonly Liquid Yellow = new("Yellow", Color.Hex("#FFDF5E"));
    public static readonly Liquid Cocoa = new("Cocoa", Color.Hex("#A9714B"));
    public static readonly Liquid Water = new("Water", Color.Hex("#6CC6F7"));

    /// <summary>From back to front. Water comes last, because a dispenser pours it over whatever is in the cup.</summary>
    public static readonly Liquid[] All = [Orange, Mango, Grape, Pink, Yellow, Cocoa, Water];
}
