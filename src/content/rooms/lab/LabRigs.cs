/*
 * Describes the moving parts of the laboratory's experiments, which Apparatus hangs on the mixing
 * cup, the burner and the pump; Foam and Bang have only "moren", the other two also "dian".
 */
namespace Lumo.Content.Lab;

/// <summary>What moves in the laboratory.</summary>
static class LabRigs
{
    const string Sheet = "rooms/lab/apparatus";

    /// <summary>The green mix: it foams over, and a frog leaps out.</summary>
    public static readonly Rig Foam = new(Sheet, rig =>
    {
        rig.Parts(["frog", "foam"]);
        // Foam and frog begin and end at size zero, so nothing is left over. The frog spins only
        // from 0.6 to 1.4, around the top of its leap.
        rig.Animation("moren", 2).Scale("foam", 0, 1.3f, 1, 1.1f, 1, 0.8f, 0).Scale("frog", 0, 0.6f, 1, 1, 1, 1, 0)
            .MoveY("frog", 0, -40, -210, -250, -210, -90, 0).During(0.6f, 1.4f).Spin("frog");
    });

    /// <summary>The purple mix: a bang, frame by frame.</summary>
    public static readonly Rig Bang = new(Sheet, rig =>
    {
        rig.Part("bang", picture: "bang1", pivot: (0, 0));
        // Repeating "bang3" holds that picture longer, and the fade stays full until its last
        // step.
        rig.Animation("moren", 1.2f).Swap("bang", "bang1", "bang2", "bang3", "bang3", "bang3", "bang4", "bang4")
            .Scale("bang", 0.7f, 1.1f, 1, 1.2f).Fade("bang", 1, 1, 1, 1, 1, 0);
    });

    public static readonly Rig Burner = new(Sheet, rig =>
    {
        rig.Parts(["flame", "burner"]);
        // Size zero means the flame is out.
        rig.Animation("moren", 1).Scale("flame", 0);
        rig.Animation("dian", 0.9f).Sway("flame", 7, times: 2).Breathe("flame", 0.1f, times: 3);
    });

    public static readonly Rig Pump = new(Sheet, rig =>
    {
        rig.Parts(["plunger", "needle"]);
        rig.Animation("moren", 2).Sway("needle", 4);
        // Three strokes of the plunger drive the needle up to 55, 105 and 155, with a slip of 10
        // between them, before it drops to 0.
        rig.Animation("dian", 1.6f).MoveY("plunger", 0, 58, 0, 58, 0, 58, 0).Turn("needle", 0, 55, 45, 105, 95, 155, 0);
    });
}
