/*
 * Declares the goods of the X-ray department as static kinds, numbered without a gap from 11201 to
 * 11219, each with its picture below Art. RadialRoom sets most of them out, while the ticket and
 * the scan picture are handed to machines. A new entry needs an id that no other kind uses.
 */
namespace Lumo.Content.Radial;

/// <summary>What lies about in the X-ray department: pictures, models of bones, and the milkshake that makes them strong.</summary>
public static class RadialThings
{
    const string Art = "rooms/radial/things/";

    /// <summary>
    /// CtPrinter passes on the id of this kind, not the kind itself, as the thing its printer
    /// creates.
    /// </summary>
    public static readonly Kind CtPicture = Toy.Plain(11201, Art + "ctPicture");
    public static readonly Kind QueueTicket = Toy.Plain(11202, Art + "queueTicket");
    /// <summary>
    /// The jug is made as a kettle filled with pink liquid, so it pours through the component
    /// RadKettle.
    /// </summary>
    public static readonly Kind MilkshakeJug = Crockery.Kettle<RadKettle>(11203, Art + "milkshakeJug", Liquid.Pink);
    public static readonly Kind PawFilm = Toy.Plain(11204, Art + "pawFilm");
    public static readonly Kind ModelFoot = Toy.Plain(11205, Art + "modelFoot");
    public static readonly Kind MendedBone = Toy.Plain(11206, Art + "mendedBone");
    public static readonly Kind ModelHand = Toy.Plain(11207, Art + "modelHand");
    public static readonly Kind FishBones = Toy.Plain(11208, Art + "fishBones");
    public static readonly Kind DinoSkull = Toy.Plain(11209, Art + "dinoSkull");
    public static readonly Kind LeadApron = Toy.Plain(11210, Art + "leadApron");
    public static readonly Kind Backbone = Toy.Plain(11211, Art + "backbone");
    public static readonly Kind PlasterCast = Toy.Plain(11212, Art + "plasterCast");
    public static readonly Kind Magnifier = Toy.Plain(11213, Art + "magnifier");
    public static readonly Kind Fossil = Toy.Plain(11214, Art + "fossil");
    public static readonly Kind FilmFolder = Toy.Plain(11215, Art + "filmFolder");
    public static readonly Kind WalkingFrame = Toy.Plain(11216, Art + "walkingFrame");
    public static readonly Kind Puppy = Toy.Plain(11217, Art + "puppy");
    public static readonly Kind TapeMeasure = Toy.Plain(11218, Art + "tapeMeasure");
    /// <summary>
    /// The chimes name a component so that the callback can set its touch sound, the same clickBone
    /// that the dancing skeleton uses.
    /// </summary>
    public static readonly Kind BoneChimes = Toy.Of<Toys>(11219, Art + "boneChimes", chimes => chimes.touchDownSoundType = SoundType.clickBone);
}
