/*
 * Poses a character's arms and legs by tweening each limb's local angle, where 0 is the straight
 * pose. While the character is dragged SwingLimbs sets new targets from its movement, and on
 * release RestLimbs brings the limbs back. The arm flags hold the last pose asked for, not the
 * real angle, so code that turns an arm directly must mark it as up before ResetArmRotate can
 * lower it.
 */
namespace Lumo.Game.World;

public partial class Character
{
    const float LimbSeconds = 0.2f;
    const float StraightenSeconds = 0.5f;
    const float RaisedArmAngle = 30;
    const float SeatedLegAngle = 20;

    public Node lArmTf => field = field.OrNull() ?? Node.FindDeep("LArm")!;
    public Node rArmTf => field = field.OrNull() ?? Node.FindDeep("RArm")!;
    public Node lLegTf => field = field.OrNull() ?? Node.FindDeep("LLeg")!;
    public Node rLegTf => field = field.OrNull() ?? Node.FindDeep("RLeg")!;
    public CharaHandVessel lHandVessel => field = field.OrNull() ?? lArmTf.Get<CharaHandVessel>()!;
    public CharaHandVessel rHandVessel => field = field.OrNull() ?? rArmTf.Get<CharaHandVessel>()!;

    public bool isLArmUp { get; set; }
    public bool isRArmUp { get; set; }

    public Tween? lArm_Tween { get; set => field = Replace(field, value); }
    public Tween? rArm_Tween { get; set => field = Replace(field, value); }
    public Tween? lLeg_Tween { get; set => field = Replace(field, value); }
    public Tween? rLeg_Tween { get; set => field = Replace(field, value); }

    bool WearsDress => BodyVessel.clothesType == clothesType.dress;

    public void LArmHoldRotate(bool isHandsUp)
    {
        // An arm already marked as asked gets no new tween, so repeated calls do not restart its
        // turn.
        if (isLArmUp != isHandsUp)
        {
            isLArmUp = isHandsUp;
            lArm_Tween = Turn(lArmTf, isHandsUp ? -RaisedArmAngle : 0);
        }
    }

    public void RArmHoldRotate(bool isHandsUp)
    {
        if (isRArmUp != isHandsUp)
        {
            isRArmUp = isHandsUp;
            rArm_Tween = Turn(rArmTf, isHandsUp ? RaisedArmAngle : 0);
        }
    }

    /// <summary>Lowers each arm whose hand is free.</summary>
    public void ResetArmRotate()
    {
        if (lHandVessel.IsFree)
            LArmHoldRotate(false);

        if (rHandVessel.IsFree)
            RArmHoldRotate(false);
    }

    public void ResetLimbsRotate()
    {
        ResetArmRotate();
        // Legs have no flag, so they are turned straight on every call, whatever angle they had.
        lLeg_Tween = Turn(lLegTf, 0, StraightenSeconds);
        rLeg_Tween = Turn(rLegTf, 0, StraightenSeconds);
    }

    public virtual void SitDown()
    {
        // In a dress the legs keep their angle when the character sits.
        if (!WearsDress)
        {
            lLeg_Tween = Turn(lLegTf, -SeatedLegAngle);
            rLeg_Tween = Turn(rLegTf, SeatedLegAngle);
        }
    }

    public virtual void StandUp() => ResetLimbsRotate();

    /// <summary>Lets the free limbs trail behind one frame's movement.</summary>
    void SwingLimbs(Vec2 step)
    {
        // A step of (0.1, 0.2) asks for 40 - 10 = 30 degrees here; the right arm gets -40 - 10 =
        // -50, held at -45, as its limits mirror these.
        if (lHandVessel.IsFree)
            lArm_Tween = Turn(lArmTf, Maths.Clamp(200 * step.y - 100 * step.x, -90, 45));

        if (rHandVessel.IsFree)
            rArm_Tween = Turn(rArmTf, Maths.Clamp(-200 * step.y - 100 * step.x, -45, 90));

        if (!WearsDress)
        {
            // Sideways movement turns both legs the same way, vertical movement spreads them:
            // (0.1, 0.2) gives 18 and -34 degrees.
            lLeg_Tween = Turn(lLegTf, Maths.Clamp(-80 * step.x + 130 * step.y, -80, 80));
            rLeg_Tween = Turn(rLegTf, Maths.Clamp(-80 * step.x - 130 * step.y, -80, 80));
        }
    }

    /// <summary>A swung arm counts as neither up nor down, so both are marked as up to make sure that they come down.</summary>
    void RestLimbs()
    {
        isLArmUp = true;
        isRArmUp = true;
        ResetLimbsRotate();
    }

    static Tween Turn(Node limb, float degrees, float seconds = LimbSeconds) => limb.RotateLocalTo(new Vec3(0, 0, degrees), seconds);
}
