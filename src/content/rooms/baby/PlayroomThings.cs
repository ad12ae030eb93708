/*
 * Defines the baby room's movable things as static Kinds, each with an id, a picture and, where
 * one is needed, a callback that sets up the toy being built. Toy.Plain serves things without such
 * setup, Toy.Of those with a component of their own, and Buried the three that start in the sand.
 * BabyRoom and Garden place the kinds, and Garden's constants come back here so that buried toys
 * and pit agree.
 */
namespace Lumo.Content.Baby;

/// <summary>The toys, bath things and medicines of the baby room.</summary>
public static class PlayroomThings
{
    /// <summary>The height of the sand's surface in the room.</summary>
    const float SandLevel = Garden.SandpitY + 0.9f;

    const string Art = "rooms/baby/things/";

    /// <summary>
    /// Matches the title that BabyRoom.OverTheCake gives to the cover's place. It is added to the
    /// list, so titles already there remain.
    /// </summary>
    public static readonly Kind CakeCover = Toy.Of<Ba_CakeCover>(11010, Art + "cakeCover", cover => cover.hitTitles.Add(_MyTitleEnum.hatShelf));
    public static readonly Kind FrogCup = Crockery.Cup<Ba_Cup>(11011, Art + "frogCup");
    public static readonly Kind Dropper = Toy.Of<Ba_MedicineStuff>(11012, Art + "dropper");
    public static readonly Kind DuckThermometer = Toy.Of<Ba_MedicineStuff>(11013, Art + "duckThermometer");
    public static readonly Kind BerrySyrup = Toy.Of<Ba_MedicineStuff>(11014, Art + "berrySyrup");
    public static readonly Kind Octopus = Toy.Plain(11015, Art + "octopus");
    public static readonly Kind Shampoo = Toy.Plain(11016, Art + "shampoo");
    public static readonly Kind Bucket = Toy.Plain(11017, Art + "bucket");
    public static readonly Kind Spade = Toy.Plain(11018, Art + "spade");
    public static readonly Kind Sandcastle = Toy.Plain(11019, Art + "sandcastle");
    public static readonly Kind ToyTrain = Toy.Plain(11020, Art + "toyTrain");
    public static readonly Kind SpinningTop = Toy.Plain(11021, Art + "spinningTop");
    public static readonly Kind Giraffe = Toy.Plain(11022, Art + "giraffeToy");
    public static readonly Kind Pinwheel = Toy.Plain(11023, Art + "pinwheel");
    /// <summary>
    /// The component takes sound names as text; nameof lets the compiler catch a renamed sound.
    /// </summary>
    public static readonly Kind Maraca = Toy.Of<Toys>(11024, Art + "maraca", maraca =>
        maraca.Node.Add<DownRandomSound>().soundname = [nameof(SoundType.salt), nameof(SoundType.clickShutters)]);
    public static readonly Kind Potty = Toy.Plain(11025, Art + "potty");

    public static readonly Kind Seashell = Buried(11026, "seashell");
    public static readonly Kind Gem = Buried(11027, "gem");
    public static readonly Kind Starfish = Buried(11028, "starfish");

    /// <summary>
    /// A food and not a toy, so it is made by FoodKind, with an id outside the 110xx run of its
    /// neighbours.
    /// </summary>
    public static readonly Kind CheeseWedge =
        FoodKind.Of<Food>(392, Art + "cheeseWedge", "#FFD45E", cheese => cheese.touchDownSoundType = SoundType.pickUpCheese);

    public static readonly Kind Boat = Toy.Of<Toys>(11029, Art + "boat", boat =>
    {
        // Loaded for its marks: waterLine places the waterPos child and deck the holder. A redrawn
        // boat must keep both.
        var picture = Picture.Load(Art + "boat");
        boat.Node.ChildAtMark("waterPos", picture, "waterLine");
        var (deck, area) = MarkedVessels.ChildFor(boat.Node, picture, "deck");
        MarkedVessels.Holder<CanInWater_Vessel>(deck, area).Mytitle = _MyTitleEnum.shelf;
    });

    /// <summary>
    /// The still picture is the jackBox from the same folder that the rig draws from.
    /// </summary>
    public static readonly Kind JackInTheBox = Toy.Of<ClickPlaySkelToy>(11030, "rooms/baby/moving/jackBox", toy =>
    {
        toy.skeletonAnimation = toy.Node.DrawnBy(PlayroomRigs.JackInTheBox);
        (toy.isBtn, toy.aways, toy.sound) = (true, false, nameof(SoundType.toySpring));
    });

    /// <summary>
    /// Ties a toy to the pit by name and gives it the sand's surface, -4.3 + 0.9 = -3.4, as its
    /// mask height.
    /// </summary>
    static Kind Buried(int id, string name) => Toy.Of<Toys>(id, Art + name, toy =>
        toy.Node.Add<GoodsInSand>(sand => (sand.pitName, sand.maskY_W) = (Garden.SandpitName, SandLevel)));
}
