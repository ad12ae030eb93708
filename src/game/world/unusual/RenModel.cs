namespace Lumo.Game.World;

/// <summary>A dummy, such as a model skeleton, whose hands and head take goods as a character's do.</summary>
public class RenModel : BasicEntity, ICharaInsideVesselPar, IBothHand
{
    Dictionary<_MyTitleEnum, List<CharaInsideVessel>> parts = [];

    public virtual Dictionary<_MyTitleEnum, List<CharaInsideVessel>> childCharaVesselDic
    {
        get => CharaInsideVessel.CollectOnce(parts, Node, includeInactive: false);
        set => parts = value;
    }

    public virtual Node? lArmTf => field = field.OrNull() ?? Node.FindDeep("LArm");
    public virtual Node? rArmTf => field = field.OrNull() ?? Node.FindDeep("RArm");
    public virtual CharaHandVessel? lHandVessel => lArmTf?.Get<CharaHandVessel>();
    public virtual CharaHandVessel? rHandVessel => rArmTf?.Get<CharaHandVessel>();
}

/// <summary>A dummy's head or a hat stand: takes head wear only.</summary>
public class ModelTouVessel : CharaTouVessel
{
    public override bool CanInVessel(Goods inGoods) => inGoods is TouShi && base.CanInVessel(inGoods);
}
