namespace Lumo.Game.World;

/// <summary>A place on something that floats, such as a boat's seat: what is put there looks as wet as its carrier.</summary>
public class CanInWater_Vessel : Vessel, IVessel_LoadScene
{
    Goods? parentGoods;

    public virtual void BackBan(BagBanGoods_Back goods) => WaterVessel.SetDefMat(goods);

    public virtual void BackScene(BagBanGoods_Back goods) => WaterVessel.SetWaterMat(goods, parentGoods?.mpb);

    protected override void Start()
    {
        base.Start();
        parentGoods = GetInParent<Goods>();
        onChildAdded += WetIfAfloat;
        onChildRemoved_B += WaterVessel.SetDefMat;
    }

    void WetIfAfloat(Goods goods)
    {
        if (GetInParent<WaterVessel>() != null)
            WaterVessel.SetWaterMat(goods, parentGoods?.mpb);
    }
}
