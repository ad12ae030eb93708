/*
 * Holds the animated drawings of the VIP suite: the cistern, the heart monitor and the gramophone.
 * Each has "moren" and "dian", and VipSuite and Bathroom hand the rigs to room.Animated with an
 * area and a sound.
 */
namespace Lumo.Content.Suite;

/// <summary>What moves in the VIP suite.</summary>
static class SuiteRigs
{
    const string Sheet = "rooms/suite/moving";

    public static readonly Rig Cistern = new(Sheet, rig =>
    {
        rig.Parts(["chain", "cistern", "cisternWater"]);
        rig.Animation("moren", 1);
        // Pairs are time and value: the chain peaks at 0.2 s and is back by 0.6 s, while the water
        // drops to a tenth by 0.7 s and refills until the animation ends at 2 s.
        rig.Animation("dian", 2).MoveY("chain", (0, 0), (0.2f, 44), (0.6f, 0, Ease.OutBack)).ScaleY("cisternWater", (0, 1), (0.7f, 0.1f), (2, 1));
    });

    public static readonly Rig HeartMonitor = new(Sheet, rig =>
    {
        rig.Part("ecg");
        rig.Part("trace", on: "ecg");
        rig.Part("beat", on: "ecg").Hidden();
        rig.Animation("moren", 1.2f).ScaleY("trace", 0.4f, 1, 0.4f, 0.4f);
        // Swaps the trace for the beat, which is otherwise hidden.
        rig.Animation("dian", 1.65f).Hide("trace").Show("beat").Scale("beat", 1.2f, 0.8f, 1.2f, 0.8f, 1.2f, 0.8f, 1);
    });

    public static readonly Rig Gramophone = new(Sheet, rig =>
    {
        rig.Parts(["horn", "gramophone"]);
        rig.Part("notes", on: "gramophone").Hidden();
        rig.Animation("moren", 1);
        rig.Animation("dian", 1.5f).Sway("horn", 7, times: 3).Scale("horn", 1, 1.1f, 1, 1.1f, 1, 1.1f, 1)
            .Show("notes").MoveY("notes", 30, -70).Sway("notes", 16, times: 3).Fade("notes", 0, 1, 1, 0);
    });
}
