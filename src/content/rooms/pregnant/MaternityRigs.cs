/*
 * Defines the moving pictures of the maternity room, each built by a callback that names its parts
 * and then its clips. PregnantRoom turns these rigs into skeletons and picks clips by name: it
 * starts the scanner's screen on "moren" and gives the projector's component "dian" and "moren". A
 * clip renamed here must therefore be renamed there too.
 */
namespace Lumo.Content.Pregnant;

/// <summary>The moving parts of the maternity room.</summary>
static class MaternityRigs
{
    const string Sheet = "rooms/pregnant/moving";

    /// <summary>The share of its width that the curtain takes when it is pushed aside.</summary>
    const float Bunched = 0.13f;

    public static readonly Rig Ultrasound = new(Sheet, rig =>
    {
        rig.Parts(["sweep", "waiting"]);
        rig.Part("ping_02").Hidden();
        rig.Part("beam").Hidden();
        rig.Animation("moren", 1.4f).Pulse("waiting", 0.1f);
        rig.Animation("dian", 1.6f).Hide("waiting").Show("ping_02").Show("beam").Sway("beam", 30).Sway("ping_02", 5);
    });

    public static readonly Rig Curtain = new(Sheet, rig =>
    {
        rig.Parts(["drape", "canopy"]);
        rig.Animation("moren", 1).ScaleX("drape", 1);
        // The two clips mirror each other: "dian2" widens the drape from 0.13 to 1 and "dian"
        // narrows it from 1 to 0.13, so each begins at the width where the other ends.
        rig.Animation("dian2", 0.45f).ScaleX("drape", Bunched, 1);
        rig.Animation("dian", 0.5f).ScaleX("drape", 1, Bunched);
    });

    public static readonly Rig StarProjector = new(Sheet, rig =>
    {
        rig.Part("halo").Hidden();
        rig.Part("stars").Hidden();
        rig.Part("projector", pivot: (0, 0));
        rig.Animation("moren", 1).Scale("projector", 1);
        rig.Animation("dian", 9).Show("halo").Show("stars").Spin("stars", 1).Pulse("halo", 0.05f, times: 4);
    });

    public static readonly Rig Mobile = new(Sheet, rig =>
    {
        string[] charms = ["mobileMoon", "mobileSheep", "mobileStar"];
        rig.Part("mobileBar");
        rig.Parts(charms, on: "mobileBar");
        rig.Animation("moren", 5).Sway("mobileBar", 1);
        var twirl = rig.Animation("dian", 2.4f).ScaleX("mobileBar", 1, -1, 1);
        foreach (var charm in charms)
            twirl.Sway(charm, 18, times: 3);
    });

    public static readonly Rig Stork = new(Sheet, rig =>
    {
        // A part may name a parent that is declared after it, as the bundle does with the stork.
        rig.Part("bundle", on: "stork");
        rig.Part("stork");
        rig.Part("storkWing", on: "stork");
        rig.Animation("moren", 4).Bob("stork", 4).Sway("bundle", 4);
        rig.Animation("dian", 1.6f).MoveY("stork", 0, -40, -30, 0).Sway("bundle", 16, times: 2).ScaleY("storkWing", 1, -0.7f, 1, -0.7f, 1, -0.7f, 1);
    });
}
