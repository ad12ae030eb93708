/*
 * Holds the animated drawings of the seaside ward, which StandardWard places and plays. Each rig
 * names its parts and then its animations, and the code that plays them uses those names as
 * strings. Wheel and Bell have "moren" and "dian", the parrot has "flap" and "swing" beside
 * "moren", and the television channels are built by one shared method.
 */
namespace Lumo.Content.SeaWard;

/// <summary>What moves in the standard ward.</summary>
static class SeasideRigs
{
    /// <summary>
    /// Public because StandardWard also builds the path of the television's own picture from it.
    /// </summary>
    public const string Sheet = "rooms/seaward/moving";

    /// <summary>What the television shows: one rig for each channel.</summary>
    public static readonly Rig[] Channels =
    [
        Channel("sea", "octopus", show => show.Sway("octopus", 14, times: 2).Bob("octopus", 16).MoveX("octopus", -30, 30, -30)),
        Channel("pitch", "football", show => show.MoveX("football", 0, 156, 0).MoveY("football", 0, -110, -20, -70, 0).Spin("football", 2)),
        Channel("space", "rocket", show => show.MoveX("rocket", -50, 70, -50).Bob("rocket", 30, times: 2).Sway("rocket", 12, times: 2)),
        Channel("forecast", "sunshine", show => show.Sway("sunshine", 20).Scale("sunshine", 0.85f, 1.1f, 0.85f)),
    ];

    public static readonly Rig Wheel = new(Sheet, rig =>
    {
        rig.Part("wheel");
        rig.Animation("moren", 4).Sway("wheel", 4);
        // Ends at 720 degrees, two full turns, so the wheel stops at the angle it started from.
        rig.Animation("dian", 1.3f).Turn("wheel", (0, 0), (1.3f, 720, Ease.OutQuad));
    });

    /// <summary>
    /// The swings shrink from 32 to 5 degrees and end at 0, so the bell settles upright.
    /// </summary>
    public static readonly Rig Bell = new(Sheet, rig =>
    {
        rig.Parts(["bell", "bellArm"]);
        rig.Animation("moren", 1);
        rig.Animation("dian", 1.2f).Turn("bell", 0, 32, -28, 20, -12, 5, 0);
    });

    public static readonly Rig Parrot = new(Sheet, rig =>
    {
        rig.Part("perch");
        rig.Part("parrot", on: "perch");
        rig.Part("wingR", on: "parrot", picture: "wing");
        rig.Part("wingL", on: "parrot", picture: "wing").Mirrored();
        rig.Part("parrotHead", on: "parrot");
        rig.Animation("moren", 4).Sway("perch", 1).Sway("parrotHead", 6, times: 2);
        // The wings share one picture, the left one mirrored, so their angles are equal with
        // opposite signs to beat together.
        rig.Animation("flap", 1).Turn("wingR", 0, -100, -30, -100, -30, -100, 0).Turn("wingL", 0, 100, 30, 100, 30, 100, 0)
            .MoveY("parrot", 0, -24, 0);
        rig.Animation("swing", 1.6f).Sway("perch", 9, times: 2).Sway("parrotHead", 22, times: 4);
    });

    /// <summary>
    /// Puts the star on top of its scene and lets act add the star's movements to a three-second
    /// "moren", the name StandardWard plays.
    /// </summary>
    static Rig Channel(string scene, string star, Action<AnimationBuilder> act) => new(Sheet, rig =>
    {
        rig.Part(scene);
        rig.Part(star, on: scene);
        act(rig.Animation("moren", 3));
    });
}
