/*
 * Lists the finery, toiletries, toys and sweets of the VIP suite as static kinds, which VipSuite
 * and Bathroom place through using static. Each line ties a number to a picture, and the numbers
 * fall into separate ranges for toys, wearables and food. Plain toys need nothing more, while
 * toothbrushes and things with a sound use a typed factory.
 */
namespace Lumo.Content.Suite;

/// <summary>The finery, the tea and the bathroom things of the VIP suite.</summary>
public static class RoyalThings
{
    const string Art = "rooms/suite/things/";

    /// <summary>
    /// Both brushes are P1_ToothBrush, to go with the P1_ToothBrushVessel slots of the bathroom's
    /// rack. A plain toy would lack that component.
    /// </summary>
    public static readonly Kind Toothbrush = Toy.Of<P1_ToothBrush>(12001, Art + "toothbrush@mint");
    public static readonly Kind StarBrush = Toy.Of<P1_ToothBrush>(12002, Art + "starBrush");
    public static readonly Kind Toothpaste = Toy.Plain(12003, Art + "toothpaste");
    /// <summary>
    /// Not placed by itself: Bathroom hands it to PaperRoll as the kind that goes with the roll.
    /// </summary>
    public static readonly Kind PaperSheet = Toy.Plain(12004, Art + "paperSheet");
    public static readonly Kind BubbleBath = Toy.Plain(12005, Art + "bubbleBath");
    public static readonly Kind RolledTowel = Toy.Plain(12006, Art + "rolledTowel");
    /// <summary>
    /// The callback runs on the Toys component and sets the sound for touching it. Perfume and
    /// HandBell differ from it only in number, picture and sound.
    /// </summary>
    public static readonly Kind RoyalDuck = Toy.Of<Toys>(12007, Art + "royalDuck", duck => duck.touchDownSoundType = SoundType.psychecken);
    public static readonly Kind Perfume = Toy.Of<Toys>(12008, Art + "perfume", spray => spray.touchDownSoundType = SoundType.disinfectantSpray);
    public static readonly Kind HandMirror = Toy.Plain(12009, Art + "handMirror");
    public static readonly Kind Hairbrush = Toy.Plain(12010, Art + "hairbrush");
    public static readonly Kind JewelBox = Toy.Plain(12011, Art + "jewelBox");
    public static readonly Kind DiamondRing = Toy.Plain(12012, Art + "diamondRing");
    public static readonly Kind Sceptre = Toy.Plain(12013, Art + "sceptre");
    public static readonly Kind GlassSlipper = Toy.Plain(12014, Art + "glassSlipper");
    public static readonly Kind HandFan = Toy.Plain(12015, Art + "handFan");
    public static readonly Kind RoseVase = Toy.Plain(12016, Art + "roseVase");
    public static readonly Kind HandBell = Toy.Of<Toys>(12017, Art + "handBell", bell => bell.touchDownSoundType = SoundType.labBoli);
    public static readonly Kind TasselCushion = Toy.Plain(12018, Art + "tasselCushion");
    public static readonly Kind ToyDragon = Toy.Plain(12019, Art + "toyDragon");
    public static readonly Kind Carriage = Toy.Plain(12020, Art + "carriage");
    public static readonly Kind SnowGlobe = Toy.Plain(12021, Art + "snowGlobe");
    public static readonly Kind GoldSpoon = Toy.Plain(12022, Art + "goldSpoon");

    /// <summary>
    /// Made by Wear, not Toy, because it is put on the head. It stands in the armoire like any
    /// other thing until then.
    /// </summary>
    public static readonly Kind Tiara = Wear.OnHead(1900, Art + "tiara", TouShiEnum.hat);

    /// <summary>
    /// Food takes a third value, a colour written as a hex string, which toys do not have.
    /// </summary>
    public static readonly FoodKind Macarons = FoodKind.Plain(400, Art + "macarons", "#FFB8D2");
    public static readonly FoodKind TierCake = FoodKind.Plain(401, Art + "tierCake", "#C7B3F5");
    public static readonly FoodKind Chocolates = FoodKind.Plain(402, Art + "chocolates", "#9A6433");
}
