/*
 * Defines four kinds of building site that play one "dig" animation and differ in their id, their
 * warning sign and the side they face. Site builds the node tree, and RigOf the skeleton with its
 * timing.
 */
namespace Lumo.Content.Town;

/// <summary>The works along a new edge of the land: bare soil, a busy spade and dust, which clear to show the new lawn.</summary>
public static class LandWorks
{
    const float Seconds = 5;
    /// <summary>
    /// Shared by two timelines that must agree: the sparkles burst at 4.2 seconds, just as the site
    /// starts to fade, and it is gone at 4.8.
    /// </summary>
    const float DoneAt = 4.2f;

    static readonly Kind[] Sites =
    [
        Site(MyConst.buildAnim_ld1, "buildAnim_ld1", "barrier", isMirrored: false),
        Site(MyConst.buildAnim_ld2, "buildAnim_ld2", "cone", isMirrored: false),
        Site(MyConst.buildAnim_rd1, "buildAnim_rd1", "barrier", isMirrored: true),
        Site(MyConst.buildAnim_rd2, "buildAnim_rd2", "cone", isMirrored: true),
    ];

    static Kind Site(int id, string name, string warning, bool isMirrored) => new(id, name, root =>
    {
        root.Add<BasicEntity>();
        root.Add<SortingGroup>().Order = MapGrid.sort_dragBuilding;
        var works = root.Child("works");
        // Only the works are mirrored; the sparkles are a sibling and stay as they are.
        works.SetLocalScaleX(isMirrored ? -1 : 1);
        works.AddSkeleton(RigOf(warning), play: "dig");
        root.Child("sparkles").AddParticles(Bits.GoldSparkle, Bits.GoldStar).Burst(6, at: DoneAt).Speed(2, 5).Drag(4).Grow(0.3f).Life(0.7f).AtOrder(1);
    });

    static Rig RigOf(string warning) => new(Countryside.Sheet.TrimEnd('/'), rig =>
    {
        // Every part hangs on this bone, so that one fade clears them together.
        rig.Bone("site");
        rig.Part("soil", on: "site");
        rig.Part("spade", on: "site", pivot: (20, -10)).At(20, -10);
        rig.Part("dust", on: "site").At(20, -10);
        rig.Part("warning", on: "site", picture: warning).At(-60, 14);
        rig.Animation("dig", Seconds + 1).Sway("spade", 22, times: 12).Bob("spade", 14, times: 12, phase: 0.25f)
            .Pulse("dust", 0.3f, times: 12).Shake("dust", 16, times: 5)
            .Fade("site", (0, 1), (DoneAt, 1), (Seconds - 0.2f, 0));
    });
}
