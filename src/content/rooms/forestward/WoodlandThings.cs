/*
 * Declares the post, the pens, the toys and the food of the three-bed ward as recipes that the
 * room places by name. Most are a number and a picture, and some add a behaviour type or a sound.
 * Types work in pairs with vessels: the pens with the pots of the ward's rack, and the rubber
 * stamp with the vessel that Mail puts on each piece of post. Numbers must stay distinct, and
 * those of the toys run on without a gap.
 */
namespace Lumo.Content.ForestWard;

/// <summary>The post, the toys and the picnic of the three-bed ward.</summary>
public static class WoodlandThings
{
    const string Art = "rooms/forestward/things/";

    public static readonly Kind Letter = Mail(12201, Art + "letter");
    public static readonly Kind Postcard = Mail(12202, Art + "postcard");
    public static readonly Kind Parcel = Mail(12203, Art + "parcel");
    public static readonly Kind RubberStamp = Toy.Of<P3_PostmarkToy>(12204, Art + "rubberStamp");
    /// <summary>
    /// The three pens share the type P3_Pen and differ only in number and picture.
    /// </summary>
    public static readonly Kind Quill = Toy.Of<P3_Pen>(12205, Art + "quill");
    public static readonly Kind CarrotPen = Toy.Of<P3_Pen>(12206, Art + "carrotPen");
    public static readonly Kind FlowerPen = Toy.Of<P3_Pen>(12207, Art + "flowerPen");
    public static readonly Kind InkPot = Toy.Plain(12208, Art + "inkPot");
    public static readonly Kind Hedgehog = Toy.Plain(12209, Art + "hedgehog");
    public static readonly Kind Snail = Toy.Plain(12210, Art + "snail");
    public static readonly Kind Ladybird = Toy.Plain(12211, Art + "ladybird");
    public static readonly Kind FoxCub = Toy.Of<Toys>(12212, Art + "foxCub", cub => cub.touchDownSoundType = SoundType.huli);
    public static readonly Kind PineCone = Toy.Plain(12213, Art + "pineCone");
    public static readonly Kind CampLantern = Toy.Plain(12214, Art + "campLantern");
    public static readonly Kind Binoculars = Toy.Plain(12215, Art + "binoculars");
    public static readonly Kind ButterflyNet = Toy.Plain(12216, Art + "butterflyNet");
    public static readonly Kind Ukulele = Toy.Of<Toys>(12217, Art + "ukulele", strings => strings.touchDownSoundType = SoundType.psyPiano);
    public static readonly Kind Draughts = Toy.Plain(12218, Art + "draughts");
    public static readonly Kind BunnySlippers = Toy.Plain(12219, Art + "bunnySlippers");
    public static readonly Kind HerbDrops = Toy.Plain(12220, Art + "herbDrops");
    public static readonly Kind AcornClock = Toy.Plain(12221, Art + "acornClock");
    public static readonly Kind Flask = Toy.Plain(12222, Art + "flask");

    public static readonly Kind Antlers = Wear.OnHead(1940, Art + "antlers", TouShiEnum.hat);

    /// <summary>
    /// Kept as FoodKind, unlike the toys, so code that uses these fields still sees them as food.
    /// </summary>
    public static readonly FoodKind HoneyPot = FoodKind.Plain(440, Art + "honeyPot", "#FFD45E");
    public static readonly FoodKind BerryPie = FoodKind.Plain(441, Art + "berryPie", "#A891E6");
    public static readonly FoodKind Marshmallows = FoodKind.Plain(442, Art + "marshmallows", "#FFC9DD");

    /// <summary>Something to post. The rubber stamp comes down on the mark "corner" of its picture.</summary>
    static Kind Mail(int id, string picture) => Toy.Of<P3_Letter>(id, picture, letter =>
    {
        // The names become paths such as "rooms/forestward/things/heartPostmark". A new motif
        // needs a picture with that ending.
        letter.markSprs = [.. new[] { "heart", "star", "paw", "smile" }.Select(motif => Picture.Load($"{Art}{motif}Postmark"))];
        var drawing = Picture.Load(picture);
        // The postmark begins with the picture "noPostmark", so there is already something to draw
        // on when a motif is chosen. The picture of each piece of post must have the mark
        // "corner", as the result is used without a check.
        letter.Node.ChildAtMark("postmark", drawing, "corner")!.AddPicture(Art + "noPostmark");
        // A second child at the same mark, this time with its area, becomes the place that takes
        // the stamp. It therefore lies exactly over the postmark.
        var (corner, area) = MarkedVessels.ChildFor(letter.Node, drawing, "corner");
        // Renamed from the mark so that it can be told apart from "postmark", the child that shows
        // the print.
        corner.Name = "postmarkVessel";
        // InQuad starts slowly and gathers speed, so the stamp comes down with a thump.
        MarkedVessels.Holder<P3_PostmarkVessel>(corner, area).putInEase = Ease.InQuad;
    });
}
