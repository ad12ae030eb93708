/*
 * Lists the toys, medicines, wearables and snacks of the seaside ward as static kinds, for
 * StandardWard to place through its using static. Each line ties a number to a picture in the
 * ward's own folder, and no number is used twice within this list. Things that need a sound or a
 * special behaviour are made with a typed factory instead of Toy.Plain.
 */
namespace Lumo.Content.SeaWard;

/// <summary>The toys, treasure, medicines and snacks of the standard ward.</summary>
public static class SeasideThings
{
    const string Art = "rooms/seaward/things/";

    public static readonly Kind Remote = Toy.Plain(12101, Art + "remote");
    public static readonly Kind GamePad = Toy.Plain(12102, Art + "gamePad");
    public static readonly Kind Crab = Toy.Plain(12103, Art + "crab");
    public static readonly Kind Turtle = Toy.Plain(12104, Art + "turtle");
    public static readonly Kind Seahorse = Toy.Plain(12105, Art + "seahorse");
    public static readonly Kind ShipInBottle = Toy.Plain(12106, Art + "shipInBottle");
    public static readonly Kind Spyglass = Toy.Plain(12107, Art + "spyglass");
    public static readonly Kind Compass = Toy.Plain(12108, Art + "compass");
    public static readonly Kind Anchor = Toy.Plain(12109, Art + "anchor");
    public static readonly Kind SwimRing = Toy.Plain(12110, Art + "swimRing");
    public static readonly Kind Oyster = Toy.Plain(12111, Art + "oyster");
    public static readonly Kind Doubloons = Toy.Plain(12112, Art + "doubloons");
    public static readonly Kind TreasureMap = Toy.Plain(12113, Art + "treasureMap");
    /// <summary>
    /// Uses Toy.Of&lt;Toys&gt; in place of Plain because the callback needs the Toys component to
    /// set its sound. The inhaler is made the same way.
    /// </summary>
    public static readonly Kind Conch = Toy.Of<Toys>(12114, Art + "conch", conch => conch.touchDownSoundType = SoundType.inWater);
    public static readonly Kind Flippers = Toy.Plain(12115, Art + "flippers");
    public static readonly Kind Inhaler = Toy.Of<Toys>(12116, Art + "inhaler", puffer => puffer.touchDownSoundType = SoundType.disinfectantSpray);
    public static readonly Kind PillWeek = Toy.Plain(12117, Art + "pillWeek");
    public static readonly Kind FishOil = Toy.Plain(12118, Art + "fishOil");
    public static readonly Kind FishBalloon = Toy.Plain(12119, Art + "fishBalloon");
    public static readonly Kind PaperBoat = Toy.Plain(12120, Art + "paperBoat");
    /// <summary>
    /// Made as a Cup, which is what lets StandardWard fill it with water through With&lt;Cup&gt;.
    /// </summary>
    public static readonly Kind Coconut = Crockery.Cup<Cup>(12121, Art + "coconut");

    /// <summary>
    /// Wearables have a number range of their own, and the last argument says how the thing is
    /// worn: the hat and the snorkel use different values.
    /// </summary>
    public static readonly Kind CaptainHat = Wear.OnHead(1920, Art + "captainHat", TouShiEnum.hat);
    public static readonly Kind Snorkel = Wear.OnHead(1921, Art + "snorkel", TouShiEnum.glasses);

    /// <summary>
    /// RestaurantThings has a Popcorn too, with another number and picture. Code that imports both
    /// classes with using static must qualify the name, or it will not compile.
    /// </summary>
    public static readonly FoodKind Popcorn = FoodKind.Plain(420, Art + "popcorn", "#FFF0B8");
    public static readonly FoodKind Jelly = FoodKind.Plain(421, Art + "jelly", "#8CD067");
    public static readonly FoodKind FishCake = FoodKind.Plain(422, Art + "fishCake", "#E0A869");
}
