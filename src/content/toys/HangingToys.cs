namespace Lumo.Content;

/// <summary>Things with a loop, for the hooks on the walls.</summary>
public static class HangingToys
{
    public static readonly Kind Pan = Toy.Plain(10270, "toys/hanging/pan");
    public static readonly Kind Ladle = Toy.Plain(10271, "toys/hanging/ladle");
    public static readonly Kind Monkey = Toy.Plain(10272, "toys/hanging/monkey");
    public static readonly Kind Moon = Toy.Plain(10273, "toys/hanging/moon");
}
