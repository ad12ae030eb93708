namespace Lumo.Game.Rooms;

/// <summary>The disinfector: mist fills its two compartments and its needle spins until it is switched off.</summary>
public class XiaoDu : CleaningMachine
{
    /// <summary>Not the washer's name for it, or a dirty garment that was misted could never be washed.</summary>
    const string Disinfected = "Disinfected";

    /// <summary>The needle of the dial.</summary>
    public Node zhizhen = null!;

    public Vessel vessel = null!;
    public Vessel vessel2 = null!;

    protected override IEnumerable<Vessel> Compartments => [vessel, vessel2];

    public override void OpenClose(bool open)
    {
        if (open)
            Disinfect([.. vessel.childGoodss, .. vessel2.childGoodss]);
        else
            Halt();
    }

    void Disinfect(List<Goods> load)
    {
        Run(SoundType.disHongGan, zhizhen, load.Select(goods => goods.this_Coll2D));
        foreach (var goods in load.Where(goods => !Bears(goods, Washed) && !Bears(goods, Disinfected)))
            AddSparkle(goods, Disinfected);
    }
}
