namespace Lumo.Game.World;

/// <summary>A goods that hangs by a point of its own, in containers of one category.</summary>
public interface ICustomOrigin
{
    Node OriginPoint { get; }
    _MyTitleEnum specialVesselType { get; }
}

/// <summary>A hook or rail: a goods hangs on it by its own origin point, as a pot does by its handle.</summary>
public class CustomPointSpecialVessel : Vessel
{
    const float HangSeconds = 0.2f;

    public bool CanInVessel(ICustomOrigin customOrigin) =>
        customOrigin is Goods goods && maxCount != 0 && this.Fits(goods) && customOrigin.specialVesselType == Mytitle && this.HasRoom();

    public override void HowDoInVessel(Goods inGoods, Vec3 dropPos)
    {
        var origin = (inGoods as ICustomOrigin)?.OriginPoint.LocalPosition ?? Vec3.Zero;
        var end = HitSth.SortingGoods(this, GetEndPosInVessel(inGoods, dropPos) - origin, inGoods);
        if (putInEase != null)
        {
            inGoods.moveX_Tween = inGoods.Node.MoveLocalXTo(end.x, HangSeconds);
            inGoods.moveY_Tween = inGoods.Node.MoveLocalYTo(end.y, HangSeconds);
        }
    }

    protected override void Reset()
    {
        Mytitle = _MyTitleEnum.hangCooker;
        putInEase = null;
    }
}
