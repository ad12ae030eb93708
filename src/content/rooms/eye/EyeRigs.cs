/*
 * Builds the rigs of the eye clinic's lens tester, spiral wheel and owl from one picture sheet.
 * The wheel and the owl have a moren animation for rest and a dian for a tap, while the tester has
 * one animation per entry in Lenses, named after the colour.
 */
namespace Lumo.Content.EyeClinic;

/// <summary>What moves in the eye clinic.</summary>
static class EyeRigs
{
    public const string Sheet = "rooms/eye/instruments";

    /// <summary>The lens tester has an animation for each colour of lens.</summary>
    public static readonly string[] Lenses = ["sky", "rose", "sun", "leaf"];

    /// <summary>
    /// Static fields are filled in the order they are written, so Lenses has to stay above this
    /// rig, which loops over it.
    /// </summary>
    public static readonly Rig Tester = new(Sheet, rig =>
    {
        rig.Parts(["lenses", "tester"]);
        rig.Parts(["leftDial", "rightDial"], on: "tester");
        // Each colour starts the left dial a quarter further on: sun, at index 2, gets phase 0.5
        // and the tone sun-shade. A fifth colour would need the divisor 4 changed too.
        foreach (var (notch, colour) in Lenses.Index())
            rig.Animation(colour, 2).Tint("lenses", Palette.Tone(colour + "-shade")).Sway("leftDial", 20, phase: notch / 4f).Spin("rightDial");
    });

    public static readonly Rig Spiral = new(Sheet, rig =>
    {
        rig.Parts(["wheelStand", "wheel"]);
        rig.Animation("moren", 4).Sway("wheel", 6);
        rig.Animation("dian", 0.9f).Spin("wheel");
    });

    public static readonly Rig Owl = new(Sheet, rig =>
    {
        rig.Part("owlBody");
        rig.Part("wingR", on: "owlBody", picture: "owlWing");
        rig.Part("wingL", on: "owlBody", picture: "owlWing").Mirrored();
        rig.Part("owlHead", on: "owlBody");
        rig.Parts(["owlEyes", "owlGlasses"], on: "owlHead");
        rig.Animation("moren", 4).Breathe("owlBody").MoveX("owlEyes", 0, 8, 8, -8, -8, 0);
        // The left wing takes the right wing's angles with the sign turned, so the two flap as
        // mirror images.
        rig.Animation("dian", 1.2f).Turn("owlHead", 0, 22, -22, 0).Turn("wingR", 0, -70, -10, -70, 0).Turn("wingL", 0, 70, 10, 70, 0)
            .MoveY("owlBody", 0, -24, -10, -24, 0).Scale("owlEyes", 1, 1.3f, 1.3f, 1);
    });
}
