/*
 * Defines the counselling room's movable toys as static Kinds, which PsychicRoom places by name
 * through a static using. Running covers toys driven by a rig from CounsellingRigs, Instrument
 * those that sound when picked up, and Toy.Plain those with only a picture. Pinwheel, Maraca,
 * JackInTheBox and SpinningTop also exist in the baby room's PlayroomThings, but as separate kinds
 * with other ids and pictures.
 */
namespace Lumo.Content.Counselling;

/// <summary>The counselling room's things to squeeze, shake and tell stories with.</summary>
public static class CalmingToys
{
    const string Art = "rooms/counselling/toys/";

    /// <summary>
    /// The component sits on the toy's own node and is handed the Toys it belongs to.
    /// </summary>
    public static readonly Kind SqueakyChicken = Toy.Of<Toys>(11401, Art + "squeakyChicken", toy => toy.Node.Add<JianjiaoJi>().toys = toy);
    /// <summary>
    /// The rig has the same name as this kind, so it must be written with its class.
    /// </summary>
    public static readonly Kind Pinwheel = Running(11402, "pinwheel", CounsellingRigs.Pinwheel, SoundType.flower);
    public static readonly Kind Metronome = Running(11403, "metronome", CounsellingRigs.Metronome, SoundType.zhongbiaozoushu);

    /// <summary>
    /// Does not go through Running, because Toy_PlayAnim has different members and takes its sound
    /// as a SoundType value instead of a name.
    /// </summary>
    public static readonly Kind JackInTheBox = Toy.Of<Toy_PlayAnim>(11404, Art + "jackInTheBox", toy =>
        (toy.skAnim, toy.clickSoundType, toy.canMove) = (toy.Node.DrawnBy(CounsellingRigs.JackInTheBox), SoundType.toySpring, true));

    /// <summary>
    /// Two sounds go into its list, so its note can vary; the tambourine and maraca have one each.
    /// </summary>
    public static readonly Kind Xylophone = Instrument(11405, "xylophone", SoundType.clickEmptyDish1, SoundType.clickEmptyDish2);
    public static readonly Kind Tambourine = Instrument(11406, "tambourine", SoundType.pickCoin);
    public static readonly Kind Maraca = Instrument(11407, "maraca", SoundType.salt);
    /// <summary>
    /// The kinds from here down have no setup callback, so a new one needs just an unused id and a
    /// picture.
    /// </summary>
    public static readonly Kind Ukulele = Toy.Plain(11408, Art + "ukulele");
    public static readonly Kind Crayons = Toy.Plain(11409, Art + "crayons");
    public static readonly Kind Puzzle = Toy.Plain(11410, Art + "puzzle");
    public static readonly Kind PopToy = Toy.Plain(11411, Art + "popToy");
    public static readonly Kind SunCushion = Toy.Plain(11412, Art + "sunCushion");
    public static readonly Kind RainCushion = Toy.Plain(11413, Art + "rainCushion");
    public static readonly Kind GrumpyCushion = Toy.Plain(11414, Art + "grumpyCushion");
    public static readonly Kind SockPuppet = Toy.Plain(11415, Art + "sockPuppet");
    public static readonly Kind SnowGlobe = Toy.Plain(11416, Art + "snowGlobe");
    public static readonly Kind Kaleidoscope = Toy.Plain(11417, Art + "kaleidoscope");
    public static readonly Kind Bunny = Toy.Plain(11418, Art + "bunny");
    public static readonly Kind SpinningTop = Toy.Plain(11419, Art + "spinningTop");
    public static readonly Kind TinyHouse = Toy.Plain(11420, Art + "tinyHouse");
    public static readonly Kind TinyTree = Toy.Plain(11421, Art + "tinyTree");
    public static readonly Kind TinyBoat = Toy.Plain(11422, Art + "tinyBoat");

    /// <summary>A toy that one tap starts and the next stops.</summary>
    static Kind Running(int id, string name, Rig rig, SoundType sound) =>
        Toy.Of<ClickPlaySkelToy>(id, Art + name, toy => (toy.skeletonAnimation, toy.sound) = (toy.Node.DrawnBy(rig), sound.ToString()));

    /// <summary>
    /// Turns each value into its member name, since DownRandomSound takes text: SoundType.salt
    /// becomes "salt". ToString does here what nameof cannot, because the sounds arrive as
    /// parameters.
    /// </summary>
    static Kind Instrument(int id, string name, params SoundType[] sounds) =>
        Toy.Of<Toys>(id, Art + name, toy => toy.Node.Add<DownRandomSound>().soundname = [.. sounds.Select(sound => sound.ToString())]);
}
