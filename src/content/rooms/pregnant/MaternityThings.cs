/*
 * Declares the goods of the maternity room as static kinds, each joining a numeric id to a picture
 * below Art. PregnantRoom imports them by name and sets them out on shelves, hooks and the floor.
 * Plain toys need nothing more, while the blocks and the pram name the component that gives them
 * their behaviour.
 */
namespace Lumo.Content.Pregnant;

/// <summary>What is bought, knitted and brought along for a baby.</summary>
public static class MaternityThings
{
    const string Art = "rooms/pregnant/things/";

    public static readonly Kind BabyBottle = FoodKind.Plain(391, Art + "babyBottle", "#FFFFFF");
    /// <summary>
    /// The picture's name need not follow the field's: this one loads "dummy" and EarTrumpet loads
    /// "pinard", so renaming a field must leave its path alone.
    /// </summary>
    public static readonly Kind Soother = Toy.Plain(10901, Art + "dummy");
    public static readonly Kind Rattle = Toy.Plain(10902, Art + "rattle");
    public static readonly Kind Nappy = Toy.Plain(10903, Art + "nappy");
    public static readonly Kind Booties = Toy.Plain(10904, Art + "booties");
    public static readonly Kind Powder = Toy.Plain(10905, Art + "powder");
    public static readonly Kind Gel = Toy.Plain(10906, Art + "gel");
    public static readonly Kind ScanPhoto = Toy.Plain(10907, Art + "scanPhoto");
    public static readonly Kind Bouquet = Toy.Plain(10908, Art + "bouquet");
    public static readonly Kind GiftBox = Toy.Plain(10909, Art + "giftBox");
    public static readonly Kind Bib = Toy.Plain(10910, Art + "bib");
    public static readonly Kind ChangingBag = Toy.Plain(10911, Art + "changingBag");
    public static readonly Kind Lamb = Toy.Plain(10912, Art + "lamb");
    public static readonly Kind BabyMonitor = Toy.Plain(10913, Art + "babyMonitor");
    public static readonly Kind Yarn = Toy.Plain(10914, Art + "yarn");
    public static readonly Kind EarTrumpet = Toy.Plain(10915, Art + "pinard");
    public static readonly Kind Blanket = Toy.Plain(10916, Art + "blanket");

    /// <summary>
    /// The four blocks share a component type of their own, and the block table in PregnantRoom
    /// gives them a surface of the type Pr_VesselBuildingBlock.
    /// </summary>
    public static readonly Kind CubeBlock = Toy.Of<Pr_ToyBuildingBlock>(10917, Art + "cubeBlock");
    public static readonly Kind ArchBlock = Toy.Of<Pr_ToyBuildingBlock>(10918, Art + "archBlock");
    public static readonly Kind RoofBlock = Toy.Of<Pr_ToyBuildingBlock>(10919, Art + "roofBlock");
    public static readonly Kind PillarBlock = Toy.Of<Pr_ToyBuildingBlock>(10920, Art + "pillarBlock");

    public static readonly Kind Pram = Toy.Of<Toys>(10921, Art + "pram", pram =>
    {
        (pram.hitTitles, pram.hitCharaTitles) = ([_MyTitleEnum.ground], []);
        // The holder is given the same picture path as the pram itself, so new art has to be named
        // in both places.
        Babies.AddHolder(pram.Node, Art + "pram");
    });
}
