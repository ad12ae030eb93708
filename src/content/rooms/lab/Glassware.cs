/*
 * Defines the laboratory's glass as recipes: tubes that carry one liquid, holders that take any of
 * them, and plain glass that only clinks. Tube and Holder both call MakePour, which replaces the
 * still picture with a tipping rig and adds the drops and a stream collider. Holder and RoundFlask
 * also get bubbles from MakeBoil. The other glasses receive the component for their own experiment
 * through Clinking.
 */
namespace Lumo.Content.Lab;

/// <summary>The laboratory's glass: what is poured from, poured into and boiled.</summary>
public static class Glassware
{
    const string Sheet = "rooms/lab/things";
    const string Art = Sheet + "/";
    /// <summary>
    /// The rig's liquid part has this name and CupHolder is given the same one, so it has to be one
    /// constant for the two to meet.
    /// </summary>
    const string LiquidSlot = "ye_2";

    /// <summary>Where the mouth of a tipped glass is, and what it reaches from there.</summary>
    static readonly Vec2 TippedMouth = new(-0.05f, 0.7f);
    /// <summary>
    /// Reaches from 0.6, just under the mouth at 0.7, down to -1.1.
    /// </summary>
    static readonly Rect Stream = Rect.Between((-0.3f, -1.1f), (0.3f, 0.6f));

    /// <summary>
    /// The liquid must be a key of CupHolder.keyValues, since Tube looks up its colour there. The
    /// index follows the order of colours in the mixing cup.
    /// </summary>
    public static readonly Kind BlueTube = Tube(11801, "blueTube", "Water", index: 0);
    public static readonly Kind YellowTube = Tube(11802, "yellowTube", "Yellow", index: 1);
    public static readonly Kind PinkTube = Tube(11803, "pinkTube", "Pink", index: 2);
    public static readonly Kind Flask = Holder(11804, "flask");
    public static readonly Kind Beaker = Holder(11805, "beaker");
    public static readonly Kind RoundFlask = Clinking(11806, "roundFlask", MakeBoil);
    public static readonly Kind StarTube = Clinking(11807, "starTube", tube => tube.Node.Add<Shiguan>());
    public static readonly Kind SproutTube = Clinking(11808, "sproutTube", tube => tube.Node.Add<Shiguan>());
    public static readonly Kind GasBottle = Clinking(11809, "gasBottle", bottle => bottle.Node.Add<Jiaya>());
    public static readonly Kind BalloonBottle = Clinking(11810, "balloonBottle", bottle => bottle.Node.Add<Jiaya>());

    /// <summary>
    /// Sets the sound first and then runs setUp, so a setUp could still replace it.
    /// </summary>
    static Kind Clinking(int id, string name, Action<Toys> setUp) => Toy.Of<Toys>(id, Art + name, glass =>
    {
        glass.touchDownSoundType = SoundType.labBoli;
        setUp(glass);
    });

    static Kind Tube(int id, string name, string liquid, int index) => new(id, name, root =>
    {
        // All three tubes use the one picture "tube". What tells them apart is the liquid, its
        // colour and the index.
        var tube = Toy.Build<ShiguanColor>(root, Picture.Load(Art + "tube"));
        (tube.waterName, tube.color, tube.index) = (liquid, CupHolder.keyValues[liquid], index);
        tube.touchDownSoundType = SoundType.labShiGuan;
        (tube.pingzi, tube.water, _) = MakePour(root, "tube");
    });

    static Kind Holder(int id, string name) => new(id, name, root =>
    {
        // Adds one empty child for each known liquid, such as "cupWater", before CupHolder is
        // built on the same root. A liquid added to keyValues gets its child without a change
        // here.
        foreach (var liquid in CupHolder.keyValues.Keys)
            root.Child("cup" + liquid);
        var holder = Toy.Build<CupHolder>(root, Picture.Load(Art + name));
        (holder.skeletonAnimation, holder.water, holder.water_Coll2D) = MakePour(root, name);
        (holder.slotname, holder.touchDownSoundType) = (LiquidSlot, SoundType.labBoli);
        MakeBoil(holder);
    });

    /// <summary>Swaps the still picture for one that tips. Beside "flask" the sheet has "flaskLiquid", in white, and "flaskShine".</summary>
    static (Skeleton Glass, Particles Drops, Collider Stream) MakePour(Node root, string picture)
    {
        var stream = root.Child("waterColl").AddBox(Stream);
        // Off at the start, so an upright glass touches nothing with its stream. The drops below
        // are hidden for the same reason.
        stream.Enabled = false;
        var drops = root.Child("drops", TippedMouth).Hidden().AddParticles("drinks/kettles/drop")
            .Stream(30).Toward(-90, spread: 14).Speed(0.8f).Gravity(9).Life(0.42f).Size(0.9f, 1.2f).AtOrder(-1);
        return (root.DrawnBy(Tipping(picture)), drops, stream);
    }

    static Rig Tipping(string glass) => new(Sheet, rig =>
    {
        rig.Part(glass, pivot: (0, -105));
        // A part of its own, so the liquid can be coloured apart from the glass while it still
        // tips with it.
        rig.Part(LiquidSlot, on: glass, picture: glass + "Liquid");
        rig.Part(glass + "Shine", on: glass);
        rig.Animation("moren", 1);
        // Tips to -105 degrees within 0.33, leans on to -115 until 1.3 and is upright again at
        // 1.6. The lift of 28 keeps the same times, so the glass is raised for as long as it
        // pours.
        rig.Animation("dao", 1.6f).Turn(glass, (0, 0), (0.33f, -105), (1.3f, -115), (1.6f, 0))
            .MoveY(glass, (0, 0), (0.33f, 28), (1.3f, 28), (1.6f, 0));
    });

    /// <summary>
    /// Takes Goods, the wider type, so it serves both the CupHolder glasses and the plain toy
    /// RoundFlask.
    /// </summary>
    static void MakeBoil(Goods glass) => glass.Node.Add<JiaRe>().particle = glass.Node.Child("steam", (0, 1.05f, 0))
        .AddParticles(Bits.Bubble).Stream(6).FromBox(0.2f, 0).Toward(90).Speed(0.7f, 1.2f).Life(1.4f).Size(0.3f, 0.6f).Grow(1.8f)
        .Sway(0.1f).Fade(0.1f, 0.3f).OnDemand();
}
