namespace Lumo.Content.Surgery;

/// <summary>The scrub sink's basin. A test tube stood in it fills while the tap runs, and is poured out when it does not.</summary>
public sealed class TubeBasin : Component
{
    public ShuiLongtou tap = null!;

    Vessel basin = null!;

    protected override void Start()
    {
        basin = Get<Vessel>()!;
        basin.onChildAddedFin += goods => Change(goods, fill: tap.isOpenWater);
    }

    protected override void Update()
    {
        if (tap.isOpenWater && basin.childGoodss is [var standing])
            Change(standing, fill: true);
    }

    static void Change(Goods goods, bool fill)
    {
        if (goods is not Su_TestTube tube || tube.haveWater == fill)
            return;
        tube.ChangeState(fill);
        AudioManager.PlaySound(fill ? SoundType.addWater : SoundType.dropWater);
    }
}
