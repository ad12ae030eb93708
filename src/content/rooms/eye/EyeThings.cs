/*
 * Declares what can be picked up, worn or eaten in the eye clinic, as recipes that the room places
 * by name. Each Kind joins a number to a picture and, where needed, to a behaviour or a place on
 * the head. The numbers do not repeat within the class, and a new thing needs one of its own. The
 * fields are filled once, when the class is first used, while ModelHead's callback does its work
 * when a head is built.
 */
namespace Lumo.Content.EyeClinic;

/// <summary>The eye doctor's tools, the glasses to try on, and things to look through.</summary>
public static class EyeThings
{
    const string Art = "rooms/eye/things/";

    /// <summary>
    /// Both eyes name the same picture and differ only in the colour behind the "@".
    /// </summary>
    public static readonly Kind BlueEye = Toy.Of<Ey_EyeToys>(10701, Art + "eyeball@sky");
    public static readonly Kind GreenEye = Toy.Of<Ey_EyeToys>(10702, Art + "eyeball@leaf");
    public static readonly Kind EyeLens = Toy.Of<Ey_EyeToys>(10703, Art + "eyeLens");
    public static readonly Kind EyeDrops = Medicines.Bottle(10704, Art + "eyeDrops", SoundType.dragEyewash, Medicines.Drop, "sky-shade");
    public static readonly Kind Occluder = Toy.Plain(10705, Art + "occluder");
    public static readonly Kind Pointer = Toy.Of<Toys>(10706, Art + "pointer", pointer => pointer.dragRotateZ = 35);
    public static readonly Kind EyeTorch = Toy.Plain(10707, Art + "eyeTorch");
    public static readonly Kind LensCase = Toy.Plain(10708, Art + "lensCase");
    public static readonly Kind GlassesCase = Toy.Plain(10709, Art + "glassesCase");
    public static readonly Kind LensBox = Toy.Plain(10710, Art + "lensBox");
    public static readonly Kind Binoculars = Toy.Plain(10711, Art + "binoculars");
    public static readonly Kind Kaleidoscope = Toy.Plain(10712, Art + "kaleidoscope");
    public static readonly Kind HandMirror = Toy.Plain(10713, Art + "handMirror");
    public static readonly Kind Mole = Toy.Plain(10714, Art + "mole");
    public static readonly Kind ThreeEyes = Toy.Plain(10715, Art + "threeEyes");
    public static readonly Kind Blueberries = FoodKind.Plain(140, Art + "blueberries", "#7C8BE0");

    public static readonly Kind CatGlasses = Wear.OnHead(1640, Art + "catGlasses", TouShiEnum.glasses);
    public static readonly Kind SquareGlasses = Wear.OnHead(1641, Art + "squareGlasses", TouShiEnum.glasses);
    public static readonly Kind FlowerGlasses = Wear.OnHead(1642, Art + "flowerGlasses", TouShiEnum.glasses);
    public static readonly Kind TrialFrame = Wear.OnHead(1643, Art + "trialFrame", TouShiEnum.glasses);
    /// <summary>
    /// Registered as an eye mask and not as glasses, unlike the four frames above it.
    /// </summary>
    public static readonly Kind EyePatch = Wear.OnHead(1644, Art + "eyePatch", TouShiEnum.eyeMask);

    public static readonly Kind PinkHead = ModelHead(10720, "rose");
    public static readonly Kind MintHead = ModelHead(10721, "mint");
    public static readonly Kind BlueHead = ModelHead(10722, "sky");

    static Kind ModelHead(int id, string colour) => new(id, "modelHead", root =>
    {
        var picture = Picture.Load($"rooms/eye/room/modelHead@{colour}");
        root.Add<SortingGroup>();
        root.AddPicture(picture);
        root.Add<RenModel>();
        // The head sits on the mark "EyesPos", so a model head picture without that mark cannot be
        // used here.
        var head = root.Child("touVessel", picture.Mark("EyesPos").Center);
        // Children are placed relative to the head, so its own position is taken off each mark.
        // With "EyesPos" at (0, 1), a mark at (0, 1.5) becomes a child at (0, 0.5), and "EyesPos"
        // itself one at (0, 0).
        foreach (var mark in picture.MarkNames)
            head.Child(mark, picture.Mark(mark).Center - head.LocalPosition.XY);
        // Added last, when the marks already hang under the head as children.
        head.Add<ModelTouVessel>();
    });
}
