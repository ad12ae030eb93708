/*
 * Defines what the dentist's room hands out, as static Kind values built once and placed by
 * MouthRoom, in some cases more than once. Most are plain toys made from a number and a picture;
 * the callbacks given to Toy.Of change how a toy is held or, in Buzz, how it is drawn. Bottles,
 * cups and headwear go through their own helpers, which bring the behaviour of those families.
 */
namespace Lumo.Content.Dental;

/// <summary>The dentist's instruments and models, and the prizes for being brave.</summary>
public static class DentalThings
{
    const string Art = "rooms/mouth/things/";

    public static readonly Kind BigBrush = Toy.Of<Toys>(10601, Art + "bigBrush", brush => brush.dragRotateZ = -75);
    public static readonly Kind ElectricBrush = Toy.Of<Toys>(10602, Art + "electricBrush", Buzz);
    public static readonly Kind Toothpaste = Toy.Plain(10603, Art + "toothpaste");
    public static readonly Kind Floss = Toy.Plain(10604, Art + "floss");
    public static readonly Kind MouthMirror = Toy.Of<Toys>(10605, Art + "mouthMirror", mirror => mirror.dragRotateZ = 40);
    public static readonly Kind Probe = Toy.Of<Toys>(10606, Art + "probe", probe => probe.dragRotateZ = 40);
    public static readonly Kind StickerRoll = Toy.Plain(10607, Art + "stickerRoll");
    public static readonly Kind BrushPack = Toy.Plain(10608, Art + "brushPack");
    public static readonly Kind HappyTooth = Toy.Plain(10609, Art + "happyTooth");
    public static readonly Kind SoreTooth = Toy.Plain(10610, Art + "soreTooth");
    public static readonly Kind SugarBug = Toy.Plain(10611, Art + "sugarBug");
    public static readonly Kind Mouthwash = Medicines.Bottle(10612, Art + "mouthwash", SoundType.waterPool, Medicines.Drop, "mint-shade");
    public static readonly Kind HandGel = Medicines.Bottle(10613, Art + "handGel", SoundType.dragSanitizer, Bits.Bubble, "sky-light");
    public static readonly Kind CottonRolls = Toy.Plain(10614, Art + "cottonRolls");
    public static readonly Kind BrushTimer = Toy.Plain(10615, Art + "brushTimer");
    public static readonly Kind FairyWand = Toy.Plain(10616, Art + "fairyWand");
    public static readonly Kind BraveBadge = Toy.Plain(10617, Art + "braveBadge");
    public static readonly Kind ToothPillow = Toy.Plain(10618, Art + "toothPillow");
    public static readonly Kind Beaver = Toy.Plain(10619, Art + "beaver");
    /// <summary>
    /// Both cups name the same rinseCup picture, and the part after the @ picks the colouring, so a
    /// change to that picture alters the two together.
    /// </summary>
    public static readonly Kind PinkCup = Crockery.Cup<Cup>(10620, Art + "rinseCup@rose");
    public static readonly Kind YellowCup = Crockery.Cup<Cup>(10621, Art + "rinseCup@sun");
    public static readonly Kind HeadMirror = Wear.OnHead(1620, Art + "headMirror", TouShiEnum.hat);

    /// <summary>
    /// Moves the brush's picture from its root to a child and shakes that child while the brush is
    /// dragged. The root is what the drag moves, so shaking it directly would set the two movements
    /// against each other.
    /// </summary>
    static void Buzz(Toys brush)
    {
        // The root's own sprite is switched off because the child draws the same picture; left on,
        // a still brush would show behind the shaking one.
        brush.Get<Sprite>()!.Enabled = false;
        var look = brush.Node.Child("look").AddPicture(Art + "electricBrush").Node;
        brush.Node.Add<Mo_DragDoShake>(shake => (shake.shakeTf, shake.soundType) = (look, SoundType.shuaya));
    }
}
