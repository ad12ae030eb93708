/*
 * Defines the loose things of the disinfection room as shared Kind values, each made once from an
 * id, a picture path and, where needed, a setup callback. DisinfectionRoom puts them on shelves,
 * hooks and the floor, or hands them to a dispenser such as the towel roll. Plain toys need no
 * setup; dirty garments go through Dirty, headwear names the slot it is worn in, and the sweeper
 * gets a rig.
 */
namespace Lumo.Content.Disinfection;

/// <summary>What needs a wash, and what it is washed with.</summary>
public static class LaundryThings
{
    const string Art = "rooms/disinfection/things/";

    /// <summary>
    /// The ids run without a gap from 11901 here to 11927 at the sweeper, so a new thing needs a
    /// number outside that range.
    /// </summary>
    public static readonly Kind MuddyShirt = Dirty(11901, "muddyShirt", Outfits.Football);
    public static readonly Kind JammyDress = Dirty(11902, "jammyDress", Outfits.SunflowerDress);
    public static readonly Kind StainedCoat = Dirty(11903, "stainedCoat", Outfits.Doctor);
    public static readonly Kind GrubbyDungarees = Dirty(11904, "grubbyDungarees", Outfits.Dungarees);

    public static readonly Kind SoapPowder = Toy.Plain(11905, Art + "soapPowder");
    public static readonly Kind Softener = Toy.Plain(11906, Art + "softener");
    public static readonly Kind SprayBottle = Toy.Plain(11907, Art + "sprayBottle");
    public static readonly Kind Iron = Toy.Plain(11908, Art + "iron");
    public static readonly Kind Peg = Toy.Plain(11909, Art + "peg");
    public static readonly Kind LostSock = Toy.Plain(11910, Art + "lostSock");
    public static readonly Kind Mop = Toy.Plain(11911, Art + "mop");
    public static readonly Kind Duster = Toy.Plain(11912, Art + "duster");
    public static readonly Kind RubberGloves = Toy.Plain(11913, Art + "rubberGloves");
    public static readonly Kind SudsBucket = Toy.Plain(11914, Art + "sudsBucket");
    public static readonly Kind Sponge = Toy.Plain(11915, Art + "sponge");
    public static readonly Kind ScrubBrush = Toy.Plain(11916, Art + "scrubBrush");
    public static readonly Kind SoapBar = Toy.Plain(11917, Art + "soapBar");
    public static readonly Kind Towels = Toy.Plain(11918, Art + "towels");
    public static readonly Kind Wellies = Toy.Plain(11919, Art + "wellies");
    public static readonly Kind WetFloorSign = Toy.Plain(11920, Art + "wetFloorSign");
    public static readonly Kind KidneyDish = Toy.Plain(11921, Art + "kidneyDish");
    public static readonly Kind Forceps = Toy.Plain(11922, Art + "forceps");
    public static readonly Kind ToyGerm = Toy.Plain(11923, Art + "toyGerm");
    public static readonly Kind PaperTowel = Toy.Plain(11924, Art + "paperTowel");

    /// <summary>
    /// The last argument tells the two apart: the cap goes in the hat slot and the mask in the
    /// mouthMask slot, so they do not claim the same one.
    /// </summary>
    public static readonly Kind ScrubCap = Wear.OnHead(11925, Art + "scrubCap", TouShiEnum.hat);
    public static readonly Kind PleatedMask = Wear.OnHead(11926, Art + "pleatedMask", TouShiEnum.mouthMask);

    /// <summary>
    /// The picture path is built from the rig's own sheet, so the toy and its rig draw on the same
    /// folder. The setup then attaches the rig and keeps the result in skAnim.
    /// </summary>
    public static readonly Kind Sweeper = Toy.Of<Toy_PlayAnim>(11927, LaundryRigs.Sheet + "/sweeper", robot =>
        (robot.skAnim, robot.clickSoundType, robot.canMove) = (robot.Node.DrawnBy(LaundryRigs.Sweeper), SoundType.medJiQi, true));

    /// <summary>
    /// Makes a garment that carries a DirtyCloth, which is told the garment it sits on and the name
    /// of the clean outfit. Only the name is handed over, not the Outfit: MuddyShirt, for one,
    /// carries the name of Outfits.Football.
    /// </summary>
    static Kind Dirty(int id, string name, Outfit clean) => Toy.Of<Toys>(id, Art + name, garment =>
        garment.Node.Add<DirtyCloth>(dirt => (dirt.goods, dirt.clothname) = (garment, clean.Name)));
}
