/*
 * Pastes two group pictures out of the avatars' heads and some drawn scenery, on one collage
 * sheet. The public addresses are the sheet's path and a picture's name, so a name in the sheet's
 * list must match the end of its constant. A further picture also needs its own branch, since any
 * name but "pair" leads to the bus.
 */
namespace Lumo.Content.Social;

/// <summary>Pictures of friends together, with the faces of the town's own characters.</summary>
static class Groups
{
    public const string Pair = Path + "/pair";
    public const string FullBus = Path + "/full-bus";

    const string Path = "social/groups";

    static readonly CollageSheet Sheet = new(Path, ["pair", "full-bus"], (picture, name) =>
    {
        if (name == "pair")
            PastePair(picture);
        else
            PasteFullBus(picture);
    });

    static void PastePair(Node picture)
    {
        picture.AddPicture(SocialKit.Pictures + "pair-ground");
        picture.AddHead(Cast.Cat, (0.27f, -0.06f), scale: 0.42f, tilt: 12);
        picture.AddHead(Cast.Dog, (-0.27f, -0.14f), scale: 0.42f, tilt: -10);
    }

    /// <summary>
    /// Layers run from back to front: the inside, the heads, then the body, which must come last to
    /// cover the passengers below the windows. Five passengers sit from x -2.2 to 2.2, and four
    /// more on the roof from -1.85 to 1.45, with tilts that alternate by seat.
    /// </summary>
    static void PasteFullBus(Node picture)
    {
        CastMember[] passengers = [Cast.Doctor, Cast.Panda, Cast.TousledBoy, Cast.Cat, Cast.Hero];
        CastMember[] onTheRoof = [Cast.Monkey, Cast.Rabbit, Cast.CurlyGirl, Cast.Penguin];
        picture.AddPicture(SocialKit.Pictures + "bus-inside");
        foreach (var (seat, who) in onTheRoof.Index())
            picture.AddHead(who, (-1.85f + (seat * 1.1f), 1.36f), scale: 0.62f, tilt: seat % 2 == 0 ? 8 : -7);
        foreach (var (seat, who) in passengers.Index())
            picture.AddHead(who, (-2.2f + (seat * 1.1f), 0.08f), scale: 0.52f, tilt: seat % 2 == 0 ? -6 : 6);
        picture.Child("body").AddPicture(SocialKit.Pictures + "bus-body");
    }
}
