namespace Lumo.Game.Rooms;

/// <summary>The water of the VIP suite's bath: whoever stands in it is tinted below the water line.</summary>
public class P1_TubWaterVessel : Vessel
{
    const float TintStrength = 0.5f;
    const float WaveHeight = 0.09f;
    const float WaveSpeed = 5;
    const float InverseWaveLength = 3.53f;

    public Color waterColor = Color.White;
    public Node waterSurfacePoint = null!;

    public override void InitAll()
    {
        base.InitAll();
        onChildAdded += Wet;
        onChildRemoved += WaterVessel.SetDefMat;
    }

    /// <summary>What was left in the bath is under water again on the next visit.</summary>
    public override bool InitInVessel(Goods inGoods)
    {
        var fits = base.InitInVessel(inGoods);
        if (fits)
            Wet(inGoods);
        return fits;
    }

    void Wet(Goods goods) => WaterVessel.SetWaterMat(
        goods, waterColor, TintStrength, waterSurfacePoint.Position.y, isUnderCut: false, WaveHeight, WaveSpeed, InverseWaveLength);
}
