/*
 * Holds the moving pictures of the office as rigs cut from a single sheet, for the room to attach
 * to its furnishings. Most have a quiet moren and a livelier dian; the fire uses hd and dj
 * instead, and the pendulum has moren alone, so code that plays them must ask for the right name.
 */
namespace Lumo.Content.Office;

/// <summary>What moves in the office.</summary>
static class OfficeRigs
{
    public const string Sheet = "rooms/office/props";

    public static readonly Rig Fire = new(Sheet, rig =>
    {
        rig.Parts(["outerFlame", "innerFlame", "embers"]);
        rig.Animation("hd", 1.2f).Sway("outerFlame", 4, times: 2).Sway("innerFlame", 7, times: 3).ScaleY("outerFlame", 1, 1.1f, 0.95f, 1.06f, 1);
        rig.Animation("dj", 1.2f).Sway("outerFlame", 6, times: 4).Scale("outerFlame", 1, 1.4f, 1.25f, 1.4f, 1).Scale("innerFlame", 1, 1.6f, 1.4f, 1);
    });

    public static readonly Rig Portrait = new(Sheet, rig =>
    {
        rig.Part("portrait");
        rig.Part("portraitEyes", on: "portrait");
        rig.Animation("moren", 1);
        // The swings shrink from 14 to -11, 7, -3 and 0, so the portrait settles straight. The
        // eyes hang from it and tilt along as they wink.
        rig.Animation("dian", 1.4f).Turn("portrait", 0, 14, -11, 7, -3, 0).Swap("portraitEyes", "portraitWink");
    });

    public static readonly Rig Pendulum = new(Sheet, rig =>
    {
        rig.Part("pendulum");
        rig.Animation("moren", 2).Sway("pendulum", 9);
    });

    public static readonly Rig Cuckoo = new(Sheet, rig =>
    {
        rig.Parts(["cuckooWeights", "cuckooHouse", "cuckooDoor"]);
        rig.Part("cuckooBird").Hidden();
        rig.Animation("moren", 3).Sway("cuckooWeights", 2);
        // The bird takes the door's place and pops out twice, reaching 1.5 both times with a dip
        // to 0.9 between.
        rig.Animation("dian", 1.5f).Hide("cuckooDoor").Show("cuckooBird").Scale("cuckooBird", 0.3f, 1.5f, 0.9f, 1.5f, 0.3f)
            .Bob("cuckooWeights", 10, times: 2);
    });

    public static readonly Rig Skull = new(Sheet, rig =>
    {
        rig.Parts(["skullJaw", "skull"]);
        rig.Animation("moren", 1);
        // The jaw is a separate part and stays put, so lifting the skull by 24 three times opens
        // the mouth three times.
        rig.Animation("dian", 0.8f).MoveY("skull", 0, -24, 0, -24, 0, -24, 0).Sway("skull", 8, times: 2);
    });

    public static readonly Rig Globe = new(Sheet, rig =>
    {
        rig.Parts(["globeStand", "globe"]);
        rig.Animation("moren", 1);
        // These keys pair a time with an angle. The last falls at 1.4, the animation's full
        // length, and 720 is two whole turns, so the globe slows to a stop facing as it began.
        rig.Animation("dian", 1.4f).Turn("globe", (0, 0), (1.4f, 720, Ease.OutQuad));
    });
}
