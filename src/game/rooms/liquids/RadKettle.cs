namespace Lumo.Game.Rooms;

/// <summary>The X-ray department's jug of milkshake, which glugs as it fills a cup.</summary>
public class RadKettle : Kettle
{
    protected override SoundType FillSound => SoundType.radmilk;
}
