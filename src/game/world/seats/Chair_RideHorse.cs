namespace Lumo.Game.World;

/// <summary>A saddle, such as a rocking horse's: the rider's far leg is hidden behind it.</summary>
public class Chair_RideHorse : Chair, IVessel_LoadScene
{
    public string hideLegName = "LLeg";

    public virtual void BackBan(BagBanGoods_Back goods) => ShowFarLeg(goods, true);

    public virtual void BackScene(BagBanGoods_Back goods) => ShowFarLeg(goods, false);

    /// <summary>A rider who was left here sits astride again.</summary>
    public override bool InitInVessel(Goods inGoods)
    {
        var fits = base.InitInVessel(inGoods);
        ShowFarLeg(inGoods, !fits);
        return fits;
    }

    protected override void Start()
    {
        base.Start();
        onChildAddedFin += goods => ShowFarLeg(goods, false);
        onChildRemoved_B += goods => ShowFarLeg(goods, true);
    }

    void ShowFarLeg(Goods rider, bool show)
    {
        if (rider is IHuman)
            rider.Node.FindDeep(hideLegName)?.SetActive(show);
    }
}
