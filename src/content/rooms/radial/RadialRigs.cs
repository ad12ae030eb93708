/*
 * Defines the skeletons of the X-ray department, drawing the machines from one sheet and the
 * dancer and the rabbit from another. RadialMachines and RadialRoom attach them, and the
 * components there choose clips by name. Movement is written as lists of keys, in which a repeated
 * value is a pause.
 */
namespace Lumo.Content.Radial;

/// <summary>What moves in the X-ray department.</summary>
static class RadialRigs
{
    const string Room = "rooms/radial/room";
    const string Machines = "rooms/radial/machines";

    public static readonly Rig Printer = new(Machines, rig =>
    {
        rig.Part("printerCase");
        rig.Part("printerKey", on: "printerCase");
        rig.Part("printerSheet").Hidden();
        // This clip moves nothing and leaves the printer as its parts were set up, with the sheet
        // hidden.
        rig.Animation("moren", 1);
        rig.Animation("moren2", 1.2f).Swap("printerKey", "printerKeyReady").Pulse("printerKey", 0.12f).Breathe("printerCase");
        // The sheet grows in four pushes of a quarter each, from 0 to 0.25, 0.5, 0.75 and 1, with
        // a pause after each of the first three while the case goes on shaking.
        rig.Animation("dian2", 1.5f).Shake("printerCase", 3, times: 10).Show("printerSheet")
            .ScaleY("printerSheet", 0, 0.25f, 0.25f, 0.5f, 0.5f, 0.75f, 0.75f, 1);
    });

    public static readonly Rig QueueFace = new(Machines, rig =>
    {
        rig.Part("queueFace");
        rig.Animation("moren", 4).Shake("queueFace", 5);
        rig.Animation("sao", 1).Shake("queueFace", 10, times: 3);
    });

    public static readonly Rig Cord = new(Machines, rig =>
    {
        rig.Part("cord");
        rig.Animation("on", 1.6f).Sway("cord", 14);
        rig.Animation("off", 4).Sway("cord", 3);
    });

    public static readonly Rig Computer = new(Machines, rig =>
    {
        rig.Part("computer");
        rig.Part("computerOn", on: "computer").Hidden();
        // The skull hangs on computerOn, so it depends on that part, the one which "dian" shows.
        rig.Part("computerSkull", on: "computerOn");
        rig.Animation("moren", 1);
        rig.Animation("dian", 2).Show("computerOn").Sway("computerSkull", 14).Bob("computerSkull", 4, times: 2);
    });

    /// <summary>The table's column, which lifts its top and whoever lies there, and lets them down again.</summary>
    public static readonly Rig TableLift = new(Machines, rig =>
    {
        rig.Part("tableLift", pivot: (0, 0));
        rig.Part("tableFoot");
        rig.Animation("moren", 1);
        // Negative values lift: the column rises by 75, stays up for three equal keys and comes
        // back to 0, where the resting clip can take over without a jump.
        rig.Animation("dian", 2.4f).MoveY("tableLift", 0, -75, -75, -75, 0);
    });

    public static readonly Rig Dancer = new(Room, rig =>
    {
        rig.Part("stand");
        rig.Parts(["arm", "leg"], on: "ribs");
        // The left limbs reuse the pictures of the right ones, mirrored, so they need part names
        // of their own to be turned separately.
        rig.Part("leftArm", on: "ribs", picture: "arm").Mirrored();
        rig.Part("leftLeg", on: "ribs", picture: "leg").Mirrored();
        rig.Part("ribs", on: "stand");
        rig.Part("skull", on: "ribs");
        rig.Animation("moren", 4).Sway("skull", 4).Sway("arm", 3);
        // The limbs move out of step: at the second key one arm is at -120 while the other is only
        // at 40, and at the third they change to -40 and 120. All the tracks end at 0, ready for
        // the resting clip.
        rig.Animation("dian", 2).Sway("ribs", 9, times: 3).Bob("ribs", 8, times: 6).MoveY("skull", 0, 0, -46, 0, -30, 0)
            .Turn("arm", 0, -120, -40, -120, -40, 0).Turn("leftArm", 0, 40, 120, 40, 120, 0)
            .Turn("leg", 0, -50, 0, -50, 0, 0).Turn("leftLeg", 0, 0, 50, 0, 50, 0);
    });

    /// <summary>Only its ears show, until it is tapped.</summary>
    public static readonly Rig Rabbit = new(Room, rig =>
    {
        rig.Parts(["rabbit", "rabbitBox"]);
        rig.Animation("moren", 2.5f).Sway("rabbit", 3);
        // Both lists have seven keys, so the box is pressed to 0.9 at the same key at which the
        // rabbit first reaches its full height of -130.
        rig.Animation("dian", 1.5f).MoveY("rabbit", 0, -130, -70, -130, -80, -80, 0).Sway("rabbit", 8, times: 2)
            .Squash("rabbitBox", 1, 0.9f, 1.04f, 1, 1, 1, 1);
    });
}
