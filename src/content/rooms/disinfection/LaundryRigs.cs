/*
 * Builds the rigs of the fan, hand dryer and sweeper from one picture sheet, each with a calm
 * moren animation for rest and a livelier dian for a tap. DisinfectionRoom places the first two,
 * and LaundryThings makes the third into a toy.
 */
namespace Lumo.Content.Disinfection;

/// <summary>The small machines of the disinfection room.</summary>
static class LaundryRigs
{
    public const string Sheet = "rooms/disinfection/moving";

    public static readonly Rig Fan = new(Sheet, rig =>
    {
        rig.Parts(["fanCase", "blades"]);
        rig.Animation("moren", 8).Spin("blades", 1);
        rig.Animation("dian", 1.6f).Spin("blades", 4).Shake("fanCase", 2, times: 8);
    });

    public static readonly Rig HandDryer = new(Sheet, rig =>
    {
        rig.Part("warmAir").Hidden();
        rig.Part("dryer");
        // The single key of 1 keeps the dryer still at full size; warmAir stays hidden until dian
        // shows it.
        rig.Animation("moren", 1).Scale("dryer", 1);
        rig.Animation("dian", 1.5f).Show("warmAir").Bob("warmAir", 8, times: 6).Pulse("dryer", 0.05f, times: 6);
    });

    public static readonly Rig Sweeper = new(Sheet, rig =>
    {
        rig.Part("sweeper", pivot: (0, 0));
        rig.Animation("moren", 2).Breathe("sweeper");
        // The offsets start and end at 0, so the sweeper finishes its dash where it began.
        rig.Animation("dian", 1.8f).MoveX("sweeper", 0, -70, 70, -40, 0).Sway("sweeper", 5, times: 6);
    });
}
