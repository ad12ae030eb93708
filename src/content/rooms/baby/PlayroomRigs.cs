/*
 * Describes the baby room's moving things as Rigs, each naming its parts first and then its
 * animations. Every rig here has a moren and a dian animation, names the counselling rigs use too,
 * so they should be kept. JackInTheBox is drawn by a toy in PlayroomThings; the others are put up
 * through room.Animated.
 */
namespace Lumo.Content.Baby;

/// <summary>The playroom's little surprises.</summary>
static class PlayroomRigs
{
    const string Sheet = "rooms/baby/moving";

    public static readonly Rig JackInTheBox = new(Sheet, rig =>
    {
        rig.Part("jack").Hidden();
        rig.Parts(["jackBox", "jackLid"]);
        rig.Animation("moren", 3).During(2.6f, 3).Turn("jackLid", 0, -8, 0, -6, 0);
        // The lid is open by 0.12 seconds and starts to close at 1.8. The jack is shrunk to
        // nothing by 1.85, before the lid is shut at 2.
        rig.Animation("dian", 2).Show("jack").Sway("jack", 12, times: 3).Turn("jackLid", (0, 0), (0.12f, -130), (1.8f, -130), (2, 0))
            .Scale("jack", (0, 0), (0.4f, 1, Ease.OutBack), (1.65f, 1), (1.85f, 0), (2, 0));
    });

    public static readonly Rig MouseHole = new(Sheet, rig =>
    {
        rig.Part("mouseHole");
        rig.Part("mouse").Hidden();
        rig.Animation("moren", 1).Scale("mouseHole", 1);
        rig.Animation("dian", 2).Show("mouse").Sway("mouse", 8, times: 3).Scale("mouse", (0, 0), (0.3f, 1.1f, Ease.OutBack), (1.7f, 1.1f), (2, 0));
    });

    public static readonly Rig Owl = new(Sheet, rig =>
    {
        rig.Part("owl");
        rig.Part("eyes", on: "owl", picture: "owlAsleep");
        rig.Part("right", on: "owl", picture: "owlWing");
        rig.Part("left", on: "owl", picture: "owlWing").Mirrored();
        rig.Animation("moren", 3).Breathe("owl");
        // The wings share one picture, the left one mirrored, so opposite angles make them beat
        // together.
        rig.Animation("dian", 1.4f).Swap("eyes", "owlAwake").Turn("right", 0, -90, -20, -90, 0).Turn("left", 0, 90, 20, 90, 0);
    });

    public static readonly Rig Xylophone = new(Sheet, rig =>
    {
        string[] bars = ["bar1", "bar2", "bar3", "bar4", "bar5"];
        rig.Parts(["chimes", .. bars]);
        rig.Part("notes").Hidden();
        rig.Animation("moren", 1).Scale("chimes", 1);
        var run = rig.Animation("dian", 1).Show("notes").MoveY("notes", 0, -50).Fade("notes", 0, 1, 1, 0);
        // Each bar starts 0.15 seconds after the last and swells for 0.3, so bar5 runs from 0.6 to
        // 0.9. A sixth would end at 1.05, past the one-second animation.
        foreach (var (index, bar) in bars.Index())
            run.During(0.15f * index, 0.15f * index + 0.3f).Scale(bar, 1, 1.25f, 1);
    });
}
