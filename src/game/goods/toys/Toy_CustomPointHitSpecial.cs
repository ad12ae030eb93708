/*
 * On release, HitVessel asks FindHook for a hook below the toy and hands the toy over to it, or
 * falls back on the base class when there is none. FindHook casts a ray down from OriginPoint and
 * tests the hits with CanHangOn. Reset adds the origin child that OriginPoint later requires.
 */
namespace Lumo.Game.Items;

/// <summary>A toy that hangs by a loop of its own: let go with the loop at a hook, it hangs there.</summary>
public class Toy_CustomPointHitSpecial : Toys, ICustomOrigin
{
    const string OriginName = "originPoint";

    public _MyTitleEnum _specialVesselType = _MyTitleEnum.hangCooker;

    Node? _originPoint;

    public Node OriginPoint => _originPoint ??= Node.RequireChild(OriginName);

    public _MyTitleEnum specialVesselType => _specialVesselType;

    protected override void Reset()
    {
        base.Reset();
        if (Node.Find(OriginName) is null)
            Node.Child(OriginName);
    }

    public override void HitVessel()
    {
        if (FindHook() is { } hook)
            hook.InVessel(this);
        else
            base.HitVessel();
    }

    CustomPointSpecialVessel? FindHook()
    {
        var hits = Physics.Raycast(MyGlobal.Instance.Fit_InScene(this, OriginPoint.Position), Vec2.Down, float.PositiveInfinity);
        var ground = hits.Where(MyGroundLine.IsGround).Select(hit => (float?)hit.Distance).FirstOrDefault();
        foreach (var hit in hits)
        {
            if (hit.Collider.Get<CustomPointSpecialVessel>() is not { } hook || !CanHangOn(hook))
                continue;
            // A hook above the ground counts unless it is onlyInclude: with ground at 3, one at 2
            // passes. With no ground hit, ground is null and that comparison is false, leaving
            // InsideDistance alone to decide.
            if (hit.Distance < VesselSearch.InsideDistance || (hit.Distance < ground && !hook.onlyInclude))
                return hook;
        }
        return null;
    }

    /// <summary>
    /// IsChildOf keeps the toy off a hook that it carries itself.
    /// </summary>
    bool CanHangOn(CustomPointSpecialVessel hook) =>
        !wasInVessels.Contains(hook) && hook.Enabled && hook.Mytitle == specialVesselType
        && hook.CanInVessel((ICustomOrigin)this) && !hook.Node.IsChildOf(Node);
}
