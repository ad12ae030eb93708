/*
 * Declares loose toys and belongings as kinds, each from an id and the address of its picture. Ids
 * run without a gap from 10100 to 10111, and a new one must not repeat an id used by another kind.
 */
namespace Lumo.Content;

/// <summary>Toys and belongings that may lie about in any room.</summary>
public static class Playthings
{
    public static readonly Kind Teddy = Toy.Plain(10100, "toys/toys/teddy");
    public static readonly Kind Duck = Toy.Plain(10101, "toys/toys/duck");
    public static readonly Kind Ball = Toy.Plain(10102, "toys/toys/ball");
    public static readonly Kind Blocks = Toy.Plain(10103, "toys/toys/blocks");
    public static readonly Kind Robot = Toy.Plain(10104, "toys/toys/robot");
    public static readonly Kind Dinosaur = Toy.Plain(10105, "toys/toys/dinosaur");
    public static readonly Kind StackingRings = Toy.Plain(10106, "toys/toys/stackingRings");
    public static readonly Kind Drum = Toy.Plain(10107, "toys/toys/drum");
    /// <summary>
    /// The flower pot and the cactus are made by ThirstyPlant and not by Toy.Plain, though they
    /// share the same run of ids.
    /// </summary>
    public static readonly Kind FlowerPot = ThirstyPlant.Of(10108, "toys/toys/flowerPot");
    public static readonly Kind Cactus = ThirstyPlant.Of(10109, "toys/toys/cactus");
    public static readonly Kind Umbrella = Toy.Plain(10110, "toys/toys/umbrella");
    public static readonly Kind Handbag = Toy.Plain(10111, "toys/toys/handbag");
}
