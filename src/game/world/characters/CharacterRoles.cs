namespace Lumo.Game.World;

/// <summary>A character or an animal.</summary>
public interface IChara;

/// <summary>Something as big as a person, which a bed takes.</summary>
public interface IHumanSize;

/// <summary>A figure with several part containers.</summary>
public interface IHaveMultVessel;

/// <summary>A figure whose hands, head, mouth, body or back take goods.</summary>
public interface ICharaInsideVesselPar
{
    Dictionary<_MyTitleEnum, List<CharaInsideVessel>> childCharaVesselDic { get; set; }
}

/// <summary>Something that sits down on a seat.</summary>
public interface ISitChair
{
    /// <summary>Where its origin lies, seen from the seat's surface.</summary>
    float sitOffsetY { get; }

    void SitDown();

    void StandUp();
}

/// <summary>A person: sits, straightens its limbs and travels in the bag tray.</summary>
public interface IHuman : ISitChair
{
    void ResetLimbsRotate();

    void OnOutBanShi();

    void OnInBanShi();
}

/// <summary>A figure with two hands.</summary>
public interface IBothHand
{
    Node? lArmTf { get; }
    Node? rArmTf { get; }
    CharaHandVessel? lHandVessel { get; }
    CharaHandVessel? rHandVessel { get; }
}

/// <summary>A figure whose arms and legs turn on their pivots.</summary>
public interface IRotateLimbs : IBothHand
{
    Node lLegTf { get; }
    Node rLegTf { get; }
    bool isLArmUp { get; set; }
    bool isRArmUp { get; set; }
    Tween? lArm_Tween { get; set; }
    Tween? rArm_Tween { get; set; }
    Tween? lLeg_Tween { get; set; }
    Tween? rLeg_Tween { get; set; }

    void ResetLimbsRotate();

    void ResetArmRotate();

    void LArmHoldRotate(bool isHandsUp);

    void RArmHoldRotate(bool isHandsUp);
}

/// <summary>The moods that a prop can ask of a character or an animal.</summary>
public enum CommonAnimType
{
    none,
    moren,
    bukaixin,
    kaixin,
}

/// <summary>Someone whom a prop can cheer up or upset.</summary>
public interface IBasicAnim
{
    void ChangeFaceAnimCommon(CommonAnimType animType, Action? onPlayFin);
}
