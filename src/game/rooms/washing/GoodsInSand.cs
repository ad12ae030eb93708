namespace Lumo.Game.Rooms;

/// <summary>Buries a goods up to the sand's surface at the start of each visit that finds it in its pit. The first touch digs it out.</summary>
public class GoodsInSand : Component
{
    public Goods? goods;
    public Color maskColor = Color.Hex("#E8D4A1");

    /// <summary>The height of the sand's surface in the room.</summary>
    public float maskY_W;

    /// <summary>The name of the container that holds the sand. Anywhere else the goods is not buried, however low it lies.</summary>
    public string pitName = "";

    public float distortionMagnitude = 0.09f;
    public float distortionInverseWaveLength = 3.53f;

    protected override void Start()
    {
        goods ??= Get<Goods>()!;
        if (Node.Parent?.Name != pitName)
            return;

        var sand = new WaterMaterial
        {
            Level = maskY_W,
            Tint = maskColor,
            Strength = 1,
            WaveHeight = distortionMagnitude,
            WaveSpeed = 0,
            InverseWaveLength = distortionInverseWaveLength,
        };
        Cover(sand);
        goods.onTouchDown += () => Cover(null);
    }

    void Cover(Material? look) => goods!.GetAllInChildren<Sprite>().ForEach(sprite => sprite.Material = look);
}
