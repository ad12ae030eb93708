/*
 * Declares each thing to wear as a static Kind, made by a factory in Wear from a fixed id and a
 * picture path. Head wear also passes a TouShiEnum value, which Wear.Fit turns into the place it
 * sits: hat and hoods on top of the head, mouthMask at the jaw, and the other values at the eyes.
 * The wig and the beauty mask have factories of their own, which set that value themselves.
 */
using static Lumo.Game.Items.TouShiEnum;

namespace Lumo.Content;

/// <summary>The dressing-up box: hats, glasses, masks, hoods, wings and make-up.</summary>
public static class DressingUp
{
    /// <summary>
    /// Toy.NameOf drops these folders again: "wear/hats/crown" gives the kind the name "crown".
    /// </summary>
    const string Hats = "wear/hats/";
    const string Faces = "wear/faces/";
    const string Hoods = "wear/hoods/";

    /// <summary>
    /// OnHead lifts the drawing by its lowest edge, so a hat drawn from -0.2 upwards gets its Point
    /// at 0.2 and stands on its root when it is not worn.
    /// </summary>
    public static readonly Kind Crown = Wear.OnHead(1510, Hats + "crown", hat);
    public static readonly Kind PartyHat = Wear.OnHead(1511, Hats + "partyHat", hat);
    public static readonly Kind ChefHat = Wear.OnHead(1512, Hats + "chefHat", hat);
    public static readonly Kind NurseCap = Wear.OnHead(1513, Hats + "nurseCap", hat);
    public static readonly Kind SunHat = Wear.OnHead(1514, Hats + "sunHat", hat);
    public static readonly Kind Cap = Wear.OnHead(1515, Hats + "cap", hat);
    public static readonly Kind WizardHat = Wear.OnHead(1516, Hats + "wizardHat", hat);
    public static readonly Kind PirateHat = Wear.OnHead(1517, Hats + "pirateHat", hat);
    public static readonly Kind FireHelmet = Wear.OnHead(1518, Hats + "fireHelmet", hat);
    public static readonly Kind FlowerWreath = Wear.OnHead(1519, Hats + "flowerWreath", hat);
    public static readonly Kind BobbleHat = Wear.OnHead(1520, Hats + "bobbleHat", hat);
    public static readonly Kind BigBow = Wear.OnHead(1521, Hats + "bigBow", hat);

    public static readonly Kind RoundGlasses = Wear.OnHead(1522, Faces + "roundGlasses", glasses);
    public static readonly Kind Sunglasses = Wear.OnHead(1523, Faces + "sunglasses", glasses);
    public static readonly Kind HeartGlasses = Wear.OnHead(1524, Faces + "heartGlasses", glasses);
    public static readonly Kind StarGlasses = Wear.OnHead(1525, Faces + "starGlasses", glasses);
    public static readonly Kind SleepMask = Wear.OnHead(1526, Faces + "sleepMask", eyeMask);
    public static readonly Kind HeroMask = Wear.OnHead(1527, Faces + "heroMask", eyeMask);
    public static readonly Kind ButterflyMask = Wear.OnHead(1528, Faces + "butterflyMask", eyeMask);
    public static readonly Kind FoxMask = Wear.OnHead(1529, Faces + "foxMask", faceMask);
    public static readonly Kind RobotMask = Wear.OnHead(1530, Faces + "robotMask", faceMask);
    /// <summary>
    /// What is drawn about the chin must be a mouthMask; with faceMask it would be placed at the
    /// eyes.
    /// </summary>
    public static readonly Kind DoctorMask = Wear.OnHead(1531, Faces + "doctorMask", mouthMask);
    public static readonly Kind KittenMask = Wear.OnHead(1532, Faces + "kittenMask", mouthMask);
    public static readonly Kind Moustache = Wear.OnHead(1533, Faces + "moustache", mouthMask);
    /// <summary>
    /// Needs a second picture, "beautyMaskOn", for the mask on the face.
    /// </summary>
    public static readonly Kind BeautyMask = Wear.BeautyMask(1534, Faces + "beautyMask");

    /// <summary>
    /// The value hoods also adds a second touch box, which starts 0.3 below the crown.
    /// </summary>
    public static readonly Kind FrogHood = Wear.OnHead(1535, Hoods + "frogHood", hoods);
    public static readonly Kind DinoHood = Wear.OnHead(1536, Hoods + "dinoHood", hoods);
    public static readonly Kind StrawberryHood = Wear.OnHead(1537, Hoods + "strawberryHood", hoods);
    /// <summary>
    /// Loads "rainbowWigFront" and "rainbowWigBack" as well, and the loose picture must have the
    /// mark "crown".
    /// </summary>
    public static readonly Kind RainbowWig = Wear.Wig(1538, Hoods + "rainbowWig");

    /// <summary>
    /// The last argument is both the picture in the folder and the start of the name: "angel"
    /// becomes "angelWings".
    /// </summary>
    public static readonly Kind AngelWings = Wear.Wings(1550, "wear/wings", "angel");
    public static readonly Kind ButterflyWings = Wear.Wings(1551, "wear/wings", "butterfly");
    public static readonly Kind PixieWings = Wear.Wings(1552, "wear/wings", "pixie");
    public static readonly Kind DragonWings = Wear.Wings(1553, "wear/wings", "dragon");
    public static readonly Kind LadybirdWings = Wear.Wings(1554, "wear/wings", "ladybird");
    public static readonly Kind ParrotWings = Wear.Wings(1555, "wear/wings", "parrot");

    /// <summary>
    /// Each make-up picture needs the mark "tip", where the sparkles are hung.
    /// </summary>
    public static readonly Kind Lipstick = Wear.MakeUp(1560, "wear/makeup/lipstick");
    public static readonly Kind Blusher = Wear.MakeUp(1561, "wear/makeup/blusher");
    public static readonly Kind PowderPuff = Wear.MakeUp(1562, "wear/makeup/powderPuff");
    /// <summary>
    /// Named "palette" after its picture, not after this field.
    /// </summary>
    public static readonly Kind EyeShadow = Wear.MakeUp(1563, "wear/makeup/palette");
}
