/*
 * Swaps the wings on a back. InVessel takes the dropped pair out of its old container and into the
 * single place, sends a pair that was there to a landing point, and slides the new one into
 * position.
 */
namespace Lumo.Game.World;

/// <summary>A character's back: wears one pair of wings.</summary>
public class CharaWingVessel : CharaInsideVessel
{
    const int WingOrder = 30;
    const float Behind = 0.05f;
    const float PutOnSeconds = 0.2f;
    const float ThrowDistance = 0.5f;
    const float ThrowHeight = 0.1f;

    public override bool CanInVessel(Goods inGoods) => IsAvailable && Covers(inGoods, Node);

    public override void InVessel(Goods inGoods, Vec3 dropPos)
    {
        TakeFromOldContainer(inGoods);
        if (PutInSth(inGoods) is { } oldWings)
        {
            var landing = new Vec2(TowardsRoomMiddle(oldWings.pos.x, ThrowDistance), Node.Parent!.Position.y + ThrowHeight);
            HitSth.LastTfReInVessel(oldWings, landing);
        }

        AudioManager.PlaySound(SoundType.wearWing);
        inGoods.ThisSortingOrder = WingOrder;
        // The target cancels the offset of the wings' Point child: with Point at (0.2, 0.1) they
        // go to (-0.2, -0.1, 0.05), and without one to (0, 0, 0.05).
        var point = inGoods.Node.Find("Point")?.LocalPosition ?? Vec3.Zero;
        inGoods.move_Tween = inGoods.Node.MoveLocalTo(new Vec3(-point.x, -point.y, Behind), PutOnSeconds);
    }

    protected override void Reset()
    {
        howDoWenSetFull = SetFull.useGroundLine;
        onlyInclude = true;
        Mytitle = _MyTitleEnum.characters_Wing;
        maxCount = 1;
    }
}
