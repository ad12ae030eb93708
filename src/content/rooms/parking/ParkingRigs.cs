/*
 * Builds the rigs of the yard's moving things, each from a picture folder and a callback that
 * first names the parts and then the animations. ParkingThings draws the cat and the radio with
 * them, Vehicles the horn, and ParkingPlace the camera and the shutter. Clips are known by name,
 * so a renamed clip must also be renamed where it is played.
 */
namespace Lumo.Content.Parking;

/// <summary>What moves in the parking place.</summary>
static class ParkingRigs
{
    /// <summary>The share of the garage's shutter that still shows when it is rolled up.</summary>
    const float RolledUp = 0.04f;
    const float ShutterPixels = 420;

    public static readonly Rig Cat = new("rooms/parking/things", rig =>
    {
        // A part may name its parent before that parent is declared, as the tail does here with
        // "cat".
        rig.Part("catTail", on: "cat");
        rig.Part("cat");
        rig.Part("catHead", on: "cat");
        rig.Parts(["catEyes", "catMouth"], on: "catHead");
        rig.Part("catLove").Hidden();
        rig.Animation("moren", 3.2f).Breathe("cat").Sway("catTail", 12, times: 2).During(2, 2.15f).Swap("catEyes", "catEyesShut");
        // The head turns back to 0 and the heart fades back to 0, so the clip ends where the cat
        // is at rest.
        rig.Animation("dian", 1).Squash("cat", 1, 0.88f, 1.08f, 1, 1).Turn("catHead", 0, -12, -12, 0).Sway("catTail", 22, times: 3)
            .Show("catLove").Fade("catLove", 0, 1, 1, 0).MoveY("catLove", 0, -50)
            .During(0.1f, 0.8f).Swap("catEyes", "catEyesShut").Swap("catMouth", "catMouthOpen");
        // The mouth goes through seven pictures and ends on the closed one, so the cat is not left
        // gaping.
        rig.Animation("chi", 1.2f).Bob("catHead", 4, times: 3).Sway("catTail", 18, times: 2).Swap("catEyes", "catEyesShut")
            .Swap("catMouth", "catMouthOpen", "catMouth", "catMouthOpen", "catMouth", "catMouthOpen", "catMouth");
    });

    public static readonly Rig Radio = new("rooms/parking/things", rig =>
    {
        rig.Part("radio");
        rig.Part("radioWaves", on: "radio").Hidden();
        rig.Animation("moren", 1);
        rig.Animation("dian", 1.2f).Sway("radio", 8, times: 4).Show("radioWaves").Pulse("radioWaves", 0.2f, times: 4);
    });

    public static readonly Rig Horn = new("rooms/parking/vehicles", rig =>
    {
        rig.Part("toot").Hidden();
        rig.Part("headlamp");
        rig.Animation("moren", 1);
        rig.Animation("dian", 0.7f).Show("toot").Scale("toot", 0.3f, 1, 0.5f, 1.1f, 0.3f).Scale("headlamp", 1, 1.25f, 1, 1.25f, 1);
    });

    public static readonly Rig Camera = new("rooms/parking/yard", rig =>
    {
        rig.Part("cameraHead");
        rig.Animation("moren", 3).Turn("cameraHead", 12).Sway("cameraHead", 16);
    });

    public static readonly Rig Shutter = new("rooms/parking/yard", rig =>
    {
        // The foot has to travel as far as the slats shrink: 420 * (1 - 0.04) = 403.2, negative as
        // it goes up. Both clips share this value, so "guan" starts where "kai" ends.
        const float Rise = -ShutterPixels * (1 - RolledUp);
        rig.Part("slats");
        rig.Part("slatsFoot");
        rig.Part("roller");
        rig.Animation("kai", 0.9f).ScaleY("slats", 1, RolledUp).MoveY("slatsFoot", 0, Rise);
        rig.Animation("guan", 0.9f).ScaleY("slats", RolledUp, 1).MoveY("slatsFoot", Rise, 0);
    });
}
