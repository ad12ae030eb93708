/*
 * Defines the things that the theatre's layouts put on shelves, in drawers and into sockets, as
 * kinds shared through static fields. Most are plain toys, made from a number and a picture in one
 * folder, while the tubes go through TestTube for a component that can hold water. No two kinds
 * here share a number, and a new one must keep to that.
 */
namespace Lumo.Content.Surgery;

/// <summary>What the surgeons work with, and what cheers a patient up afterwards.</summary>
public static class SurgeryThings
{
    const string Art = "rooms/surgery/things/";

    public static readonly Kind Scissors = Toy.Plain(11101, Art + "scissors");
    public static readonly Kind Forceps = Toy.Plain(11102, Art + "forceps");
    public static readonly Kind Swab = Toy.Plain(11103, Art + "swab");
    public static readonly Kind TapeRoll = Toy.Plain(11104, Art + "tapeRoll");
    public static readonly Kind KidneyDish = Toy.Plain(11105, Art + "kidneyDish");
    public static readonly Kind Gauze = Toy.Plain(11106, Art + "gauze");
    public static readonly Kind Glove = Toy.Plain(11107, Art + "glove");
    public static readonly Kind Soap = Toy.Plain(11108, Art + "soap");
    public static readonly Kind NailBrush = Toy.Plain(11109, Art + "nailBrush");
    public static readonly Kind Towels = Toy.Plain(11110, Art + "towels");
    public static readonly Kind Iodine = Toy.Plain(11111, Art + "iodine");
    public static readonly Kind SleepyDrops = Toy.Plain(11112, Art + "sleepyDrops");
    public static readonly Kind DripBag = Toy.Plain(11113, Art + "dripBag");
    public static readonly Kind Hourglass = Toy.Plain(11114, Art + "hourglass");
    public static readonly Kind PlasterCast = Toy.Plain(11115, Art + "plasterCast");
    public static readonly Kind SwallowedJar = Toy.Plain(11116, Art + "swallowedJar");
    public static readonly Kind ToyHeart = Toy.Plain(11117, Art + "toyHeart");
    public static readonly Kind ToyBalloons = Toy.Plain(11118, Art + "toyBalloons");
    public static readonly Kind ToyStar = Toy.Plain(11119, Art + "toyStar");
    public static readonly Kind ToyTummy = Toy.Plain(11120, Art + "toyTummy");
    public static readonly Kind Bunny = Toy.Plain(11121, Art + "bunny");
    public static readonly Kind GetWellCard = Toy.Plain(11122, Art + "getWellCard");
    public static readonly Kind BlueTube = TestTube(11124, "sky");
    public static readonly Kind PinkTube = TestTube(11125, "rose");
    public static readonly Kind YellowTube = TestTube(11126, "sun");

    /// <summary>
    /// The colour picks both pictures: "sky" gives testTube@sky for the glass and testTubeWater@sky
    /// for the water. The water sits on a child node that starts hidden, so a tube is empty until
    /// its state is changed. TubeBasin knows a tube by the Su_TestTube component and ignores other
    /// goods.
    /// </summary>
    static Kind TestTube(int id, string colour) => Toy.Of<Su_TestTube>(id, $"{Art}testTube@{colour}", tube =>
        tube.waterTf = tube.Node.Child("water").Hidden().AddPicture($"{Art}testTubeWater@{colour}", order: 1).Node);
}
