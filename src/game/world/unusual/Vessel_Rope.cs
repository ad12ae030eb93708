/*
 * Hangs a character by one hand between two child nodes and frees it when it leaves. A drop goes
 * through HowDoInVessel, which picks the hand, limits the height and starts the tweens, while
 * InitInVessel adds only the grab to the base's work. Both end in Grab, which LetGo answers on
 * removal or return to the tray.
 */
namespace Lumo.Game.World;

/// <summary>A rope or pole from which a character hangs by one hand, anywhere between its top and bottom points.</summary>
public class Vessel_Rope : Vessel, IVessel_LoadScene
{
    const float BodyTilt = 22;
    const float ArmReach = 80;
    const float SideStep = 0.15f;

    public float duration = 0.3f;

    public virtual void BackBan(BagBanGoods_Back goods) => LetGo(goods);

    public virtual void BackScene(BagBanGoods_Back goods) => HowDoInVessel(goods, goods.pos);

    /// <summary>A character who was left here takes hold again, instead of leaning on thin air.</summary>
    public override bool InitInVessel(Goods inGoods)
    {
        var fits = base.InitInVessel(inGoods);
        // A drop ends at x -0.15 for the right hand and 0.15 for the left, so the sign of x tells
        // which hand held on.
        if (fits && inGoods is Character character)
            Grab(character, byRightHand: character.localPos.x < 0);

        return fits;
    }

    public override void HowDoInVessel(Goods inGoods, Vec3 dropPos)
    {
        if (inGoods is not Character character)
        {
            base.HowDoInVessel(inGoods, dropPos);
            return;
        }

        // Child order matters: the first is the top, the second the bottom.
        var top = Node.Children[0].LocalPosition;
        var bottom = Node.Children[1].LocalPosition;
        // Keeps the height on the rope: with bottom -2 and top 1, a drop at 3 hangs at 1 and one
        // at -5 at -2.
        var y = character.localPos.y < bottom.y ? bottom.y : Math.Min(character.localPos.y, top.y);
        var byRightHand = character.localPos.x < top.x;
        var side = byRightHand ? 1 : -1;
        // Depth changes at once, so the tween below moves only x and y.
        character.localPos = character.localPos.WithZ(top.z);
        character.rotateTween = character.Node.RotateLocalTo(new Vec3(0, 0, side * BodyTilt), duration);
        character.move_Tween = character.Node.MoveLocalTo(new Vec3(-side * SideStep, y, top.z), duration)
            .OnComplete(() => onChildAddedFin?.Invoke(character));
        Grab(character, byRightHand);
    }

    protected override void Reset()
    {
        Mytitle = _MyTitleEnum.justCharacter;
        onlyInclude = true;
        pointCount = 2;
        putInEase = null;
    }

    protected override void Start()
    {
        base.Start();
        onChildRemoved_B += LetGo;
    }

    static void LetGo(Goods goods) => (goods as Character)?.LetGoOfRope();

    void Grab(Character character, bool byRightHand)
    {
        if (byRightHand)
        {
            character.rHandVessel.isHang = true;
            character.rArm_Tween = character.rArmTf.RotateLocalTo(new Vec3(0, 0, ArmReach), duration);
        }
        else
        {
            character.lHandVessel.isHang = true;
            character.lArm_Tween = character.lArmTf.RotateLocalTo(new Vec3(0, 0, -ArmReach), duration);
        }
    }
}
