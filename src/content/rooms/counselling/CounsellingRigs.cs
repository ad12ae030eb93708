/*
 * Describes the counselling room's moving things as Rigs over two sheets: the props, which
 * PsychicRoom puts up through room.Animated, and the toys, which CalmingToys draws on its kinds.
 * Each rig names its parts and then a moren and a dian animation. The toy rigs leave moren empty
 * and so stand still in it.
 */
namespace Lumo.Content.Counselling;

/// <summary>What moves in the counselling room.</summary>
static class CounsellingRigs
{
    /// <summary>
    /// PsychicRoom builds its Props folder from this, so a change moves its single pictures too.
    /// </summary>
    public const string Sheet = "rooms/counselling/props";

    const string Toys = "rooms/counselling/toys";

    public static readonly Rig Parrot = new(Sheet, rig =>
    {
        rig.Parts(["perch", "parrot"]);
        rig.Part("parrotWing", on: "parrot");
        rig.Animation("moren", 3).Sway("parrot", 3);
        // The wing hangs on the parrot, so the hop carries it along while it flaps.
        rig.Animation("dian", 1).MoveY("parrot", 0, -30, 0, -16, 0).Turn("parrotWing", 0, -80, -10, -80, -10, -80, 0);
    });

    public static readonly Rig PunchBall = new(Sheet, rig =>
    {
        rig.Parts(["punchBall", "punchFoot"]);
        rig.Part("punchFace", on: "punchBall");
        rig.Animation("moren", 3).Sway("punchBall", 1);
        // Each swing is smaller than the last and the angle ends at 0, so the ball comes to rest
        // upright.
        rig.Animation("dian", 1).Turn("punchBall", 0, 32, -24, 16, -9, 4, 0).Swap("punchFace", "punchFaceDizzy");
    });

    public static readonly Rig Pinwheel = new(Toys, rig =>
    {
        rig.Parts(["pinwheelStick", "pinwheelSails"]);
        rig.Animation("moren", 1);
        rig.Animation("dian", 0.7f).Spin("pinwheelSails", 1);
    });

    public static readonly Rig Metronome = new(Toys, rig =>
    {
        rig.Parts(["metronome", "metronomeArm"]);
        rig.Animation("moren", 1);
        rig.Animation("dian", 1).Sway("metronomeArm", 28);
    });

    public static readonly Rig JackInTheBox = new(Toys, rig =>
    {
        rig.Part("jack").Hidden();
        rig.Part("jackInTheBox");
        rig.Animation("moren", 1);
        // The height starts and ends at 0.2, so the jack springs up from low down, overshoots to
        // 1.25, and sinks again.
        rig.Animation("dian", 1.5f).Show("jack").ScaleY("jack", 0.2f, 1.25f, 0.9f, 1.1f, 1, 1, 0.2f).Sway("jack", 10, times: 3);
    });
}
