/*
 * Defines the loose things of the scanner room as static Kind values, built once and placed by
 * MriRoom. The numbers run from 11301 to 11319 without a gap, and all but the last entry are plain
 * toys with a picture and no added behaviour. The writing board is the exception: it carries the
 * Writing rig, through which notes and pencil are animated on top of it.
 */
namespace Lumo.Content.Mri;

/// <summary>What lies about in the scanner room: space toys, and the metal things that patients must leave outside.</summary>
public static class MriThings
{
    const string Sheet = "rooms/mri/things";
    const string Art = Sheet + "/";

    static readonly Rig Writing = new(Sheet, rig =>
    {
        rig.Parts(["notes", "pencil"]);
        // With no movements added, moren is simply a still pose: notes fully written and pencil at
        // rest.
        rig.Animation("moren", 0.1f);
        // The notes widen from 0 to full while the pencil draws two strokes, one from -50 to -4
        // and a shorter one from -50 to -14. The path begins and ends at (0, 0), so the pencil is
        // back at rest when moren returns.
        rig.Animation("dian", 1.4f).ScaleX("notes", 0, 0.5f, 1, 1)
            .Path("pencil", (0, 0), (-50, -48), (-4, -48), (-50, -30), (-14, -30), (-30, 0), (0, 0)).Sway("pencil", 8, times: 7);
    });

    public static readonly Kind Magnet = Toy.Plain(11301, Art + "magnet");
    public static readonly Kind EarMuffs = Toy.Plain(11302, Art + "earMuffs");
    public static readonly Kind WristWatch = Toy.Plain(11303, Art + "wristWatch");
    public static readonly Kind CoinPurse = Toy.Plain(11304, Art + "coinPurse");
    public static readonly Kind ToyRocket = Toy.Plain(11305, Art + "toyRocket");
    public static readonly Kind Spaceman = Toy.Plain(11306, Art + "spaceman");
    public static readonly Kind Saucer = Toy.Plain(11307, Art + "saucer");
    public static readonly Kind RingedPlanet = Toy.Plain(11308, Art + "ringedPlanet");
    public static readonly Kind MoonCushion = Toy.Plain(11309, Art + "moonCushion");
    public static readonly Kind CuddlyAlien = Toy.Plain(11310, Art + "cuddlyAlien");
    public static readonly Kind Telescope = Toy.Plain(11311, Art + "telescope");
    public static readonly Kind SpaceGlobe = Toy.Plain(11312, Art + "spaceGlobe");
    public static readonly Kind CallBulb = Toy.Plain(11313, Art + "callBulb");
    public static readonly Kind Satellite = Toy.Plain(11314, Art + "satellite");
    public static readonly Kind MoonRock = Toy.Plain(11315, Art + "moonRock");
    public static readonly Kind MoonBuggy = Toy.Plain(11316, Art + "moonBuggy");
    public static readonly Kind MoonBoots = Toy.Plain(11317, Art + "moonBoots");
    public static readonly Kind StarTrophy = Toy.Plain(11318, Art + "starTrophy");

    /// <summary>
    /// The skeleton goes on a child at order 1, above the board's own picture, and skAnim gives
    /// MRI_WriteBan the means to play it.
    /// </summary>
    public static readonly Kind WritingBoard = Toy.Of<MRI_WriteBan>(11319, Art + "writingBoard", board =>
        board.skAnim = board.Node.Child("writing").AddSkeleton(Writing, play: "moren", order: 1));
}
