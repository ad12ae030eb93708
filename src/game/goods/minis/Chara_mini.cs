/*
 * Passes each stage of a touch to a MiniTether, which remembers the container, lifts the doll,
 * keeps it inside a play area and puts it back.
 */
namespace Lumo.Game.Items;

/// <summary>A doll: it can be moved about the doll's house, and never out of it.</summary>
public class Chara_mini : Goods, ICharaInsideVesselPar
{
    readonly MiniTether tether;
    Dictionary<_MyTitleEnum, List<CharaInsideVessel>> parts = [];

    public Chara_mini() => tether = new MiniTether(this);

    public Dictionary<_MyTitleEnum, List<CharaInsideVessel>> childCharaVesselDic
    {
        get => CharaInsideVessel.CollectOnce(parts, Node, includeInactive: true);
        set => parts = value;
    }

    protected override void Reset()
    {
        base.Reset();
        hitTitles = [];
        hitCharaTitles = [];
    }

    public override void InitAll()
    {
        // Subscribed ahead of base.InitAll, so the container is noted before any handler added
        // there can run.
        onTouchDown += tether.RememberContainer;
        base.InitAll();
    }

    public override void TouchDown()
    {
        base.TouchDown();
        tether.Lift();
    }

    public override void OnTouchDragMoving() => tether.FollowFinger();

    public override void DropInGroundLine(Vec2 rayOrigin)
    {
        // PutBack fails only when no living container was remembered; the ordinary drop to the
        // ground is left for that case.
        if (!tether.PutBack())
            base.DropInGroundLine(rayOrigin);
    }
}
