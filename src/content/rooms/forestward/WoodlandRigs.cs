/*
 * Describes how the ward's owl, mole and birdhouse are put together and move, each as a rig with
 * the animations "moren" and "dian", whose names must stay as they are for whatever plays them.
 */
namespace Lumo.Content.ForestWard;

/// <summary>The creatures that live in the three-bed ward.</summary>
static class WoodlandRigs
{
    const string Sheet = "rooms/forestward/moving";

    /// <summary>How much of the mole shows while it hides: its face.</summary>
    const float Hiding = 0.62f;

    public static readonly Rig Owl = new(Sheet, rig =>
    {
        rig.Part("owl");
        // The eyes are a part of their own, so "dian" can open them by changing one picture.
        rig.Part("eyes", on: "owl", picture: "owlAsleep");
        rig.Part("wingR", on: "owl", picture: "owlWing");
        rig.Part("wingL", on: "owl", picture: "owlWing").Mirrored();
        rig.Animation("moren", 3).Breathe("owl");
        rig.Animation("dian", 1.4f).Swap("eyes", "owlAwake").Sway("owl", 10, times: 2)
            .Turn("wingR", 0, -110, -40, -110, 0).Turn("wingL", 0, 110, 40, 110, 0);
    });

    public static readonly Rig Mole = new(Sheet, rig =>
    {
        rig.Parts(["mole", "molehill"]);
        rig.Animation("moren", 2).ScaleY("mole", Hiding, Hiding + 0.06f, Hiding);
        // Starts and ends at Hiding, as "moren" does, so the mole does not jump when one animation
        // follows the other.
        rig.Animation("dian", 1.6f).ScaleY("mole", (0, Hiding), (0.3f, 1, Ease.OutBack), (1.3f, 1), (1.6f, Hiding)).Sway("mole", 8, times: 2);
    });

    public static readonly Rig Birdhouse = new(Sheet, rig =>
    {
        rig.Parts(["birdhouse", "bluebird"]);
        rig.Animation("moren", 2).Scale("bluebird", 0.5f, 0.55f, 0.5f);
        // Size and path both return to where they began: 0.5 and (0, 0).
        rig.Animation("dian", 1.4f).Scale("bluebird", 0.5f, 1.2f, 1.2f, 1.2f, 0.5f)
            .Path("bluebird", (0, 0), (90, -40), (0, -130), (-90, -40), (0, 0)).Sway("bluebird", 16, times: 5);
    });
}
