/*
 * Declares the outfits as public static fields and gathers them by reflection, so that declaring a
 * field is all it takes to list one. ClothesKinds.WriteTable reads the list and writes one table
 * entry per outfit, keyed by its name. The same name finds the outfit's pictures on the sheet, so
 * each name must be unique and match its pictures: a duplicate makes ToDictionary throw.
 */
namespace Lumo.Content;

/// <summary>Everything there is to wear.</summary>
public static class Outfits
{
    /// <summary>
    /// With no second argument the cut is clothesType.normal. The name leads to the pictures: for
    /// the body, PieceFor looks up "clothes/outfits/stripedPyjamas_body".
    /// </summary>
    public static readonly Outfit StripedPyjamas = new("stripedPyjamas");
    public static readonly Outfit Dungarees = new("dungarees");
    public static readonly Outfit King = new("king");
    public static readonly Outfit BananaShirt = new("bananaShirt");
    public static readonly Outfit Pilot = new("pilot");
    public static readonly Outfit Farmer = new("farmer");
    public static readonly Outfit Jumper = new("jumper");
    public static readonly Outfit Tracksuit = new("tracksuit");
    public static readonly Outfit Football = new("football");
    public static readonly Outfit Hoodie = new("hoodie");
    public static readonly Outfit Karate = new("karate");
    public static readonly Outfit Police = new("police");
    public static readonly Outfit StarPyjamas = new("starPyjamas");
    public static readonly Outfit Tailcoat = new("tailcoat");
    public static readonly Outfit Explorer = new("explorer");
    public static readonly Outfit RocketShirt = new("rocketShirt");
    public static readonly Outfit Doctor = new("doctor");
    public static readonly Outfit Raincoat = new("raincoat");
    public static readonly Outfit Hero = new("hero");
    public static readonly Outfit Waistcoat = new("waistcoat");
    public static readonly Outfit Scrubs = new("scrubs");
    public static readonly Outfit Firefighter = new("firefighter");
    public static readonly Outfit Romper = new("romper");
    public static readonly Outfit Astronaut = new("astronaut");
    public static readonly Outfit Builder = new("builder");
    public static readonly Outfit Chef = new("chef");
    public static readonly Outfit Paramedic = new("paramedic");
    public static readonly Outfit PatientGown = new("patientGown");
    public static readonly Outfit Dinosaur = new("dinosaur");
    public static readonly Outfit Bee = new("bee");
    public static readonly Outfit Swimsuit = new("swimsuit");

    /// <summary>
    /// The dress cut only reaches the table, through ToData; PieceFor ignores it and looks for the
    /// same pieces as for any other outfit.
    /// </summary>
    public static readonly Outfit DottyDress = new("dottyDress", clothesType.dress);
    public static readonly Outfit Sailor = new("sailor", clothesType.dress);
    public static readonly Outfit Tutu = new("tutu", clothesType.dress);
    public static readonly Outfit ApronDress = new("apronDress", clothesType.dress);
    public static readonly Outfit Wizard = new("wizard", clothesType.dress);
    public static readonly Outfit Nurse = new("nurse", clothesType.dress);
    public static readonly Outfit Cardigan = new("cardigan", clothesType.dress);
    public static readonly Outfit StrawberryDress = new("strawberryDress", clothesType.dress);
    public static readonly Outfit SunflowerDress = new("sunflowerDress", clothesType.dress);
    public static readonly Outfit Princess = new("princess", clothesType.dress);
    /// <summary>
    /// The string, not the field's name, is the table key and the start of the picture names, so
    /// the field can be renamed freely but the string only together with its pictures.
    /// </summary>
    public static readonly Outfit MaternityPink = new("fuchanyi1", clothesType.dress);
    public static readonly Outfit MaternityBlue = new("fuchanyi2", clothesType.dress);
    public static readonly Outfit MaternityYellow = new("fuchanyi3", clothesType.dress);
    public static readonly Outfit RainbowDress = new("rainbowDress", clothesType.dress);
    public static readonly Outfit Painter = new("painter", clothesType.dress);

    /// <summary>
    /// GetFields returns public fields only, so an outfit made private or turned into a property
    /// would drop out of the table; this property itself is not picked up either. OfType skips
    /// fields of other types. Every read reflects again and builds a new list, and reflection
    /// promises no particular order.
    /// </summary>
    public static IReadOnlyList<Outfit> All => [.. typeof(Outfits).GetFields().Select(declared => declared.GetValue(null)).OfType<Outfit>()];
}
