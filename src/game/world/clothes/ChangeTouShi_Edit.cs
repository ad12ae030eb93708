/*
 * At Start, chooses a fit by the wear's class and types, places the node so that its Point child
 * meets an anchor on the head, adds the types to the head's list and destroys itself. The parent
 * must have a CharaTouVessel and this node a TouShi, or Start throws.
 */
namespace Lumo.Game.World;

/// <summary>An authoring aid: fits head wear that a scene places under a head, once, as if it had been put on.</summary>
public class ChangeTouShi_Edit : Component
{
    const int HatOrder = 30;
    const float HatDepth = 0.03f;

    Vec3 Point => Node.Find("Point")?.LocalPosition ?? Vec3.Zero;

    protected override void Start()
    {
        var head = Node.Parent!.Get<CharaTouVessel>()!;
        var wear = Node.Get<TouShi>()!;
        if (wear is TouShi_WithBackHair)
            FitWig(wear, head);
        else
            FitByKind(wear, head);

        head.wearTouShiType.AddRange(wear.touShiTypes);
        Destroy();
    }

    static bool SitsLikeGlasses(TouShi wear) => wear.hitTitles.Contains(_MyTitleEnum.Glasses);

    void FitWig(TouShi wear, CharaTouVessel head)
    {
        // With the group off, front and back hair are no longer sorted as one unit.
        Node.Get<SortingGroup>()!.Enabled = false;
        var anchor = SitsLikeGlasses(wear) ? head.Node.Find("GlassesPos")!.LocalPosition : Vec3.Zero;
        Node.LocalPosition = anchor - Point;
    }

    void FitByKind(TouShi wear, CharaTouVessel head)
    {
        var isHat = wear.touShiTypes.Contains(TouShiEnum.hat);
        if (isHat && !SitsLikeGlasses(wear))
            FitOnTop(head);
        else if (isHat || wear.touShiTypes.Contains(TouShiEnum.glasses))
            FitOverEyes(head, order: 40, depth: 0.04f);

        // These checks can follow an earlier fit, and the last one wins: glasses that are also an
        // eyeMask end at order 29, not 40.
        if (wear.touShiTypes.Contains(TouShiEnum.eyeMask))
            FitOverEyes(head, order: 29, depth: 0.02f);

        if (wear.touShiTypes.Contains(TouShiEnum.faceMask))
            FitOverEyes(head, order: 28, depth: 0.01f);
    }

    void FitOnTop(CharaTouVessel head)
    {
        // A hat without a Point stays where the scene put it, but Start still adds its types to
        // the head.
        if (Node.Find("Point") == null)
            return;

        Node.Get<SortingGroup>()!.Order = HatOrder;
        Node.SetParent(head.HitPointTf);
        // The position now counts from HitPointTf, so that node's own offset is subtracted: with
        // Point (0, 0.2, 0) and HitPointTf at (0, 1, 0) it becomes (0, -1.2, -0.03).
        Node.LocalPosition = new Vec3(0, 0, -HatDepth) - Point - head.HitPointTf.LocalPosition;
    }

    void FitOverEyes(CharaTouVessel head, int order, float depth)
    {
        Node.Get<SortingGroup>()!.Order = order;
        Node.LocalPosition = head.Node.Parent!.Find("Head/GlassesPos")!.LocalPosition - Point + new Vec3(0, 0, -depth);
    }
}
