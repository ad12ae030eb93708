namespace Lumo.Game.Rooms;

/// <summary>A spray bottle whose mist, its first child, shows for as long as it is held.</summary>
public class Pa_DisinfectBottle : Toys
{
    Node potionTf = null!;

    public override void InitAll()
    {
        base.InitAll();
        potionTf = Node.Children[0];
        potionTf.SetActive(false);
    }

    public override void TouchDown()
    {
        base.TouchDown();
        potionTf.SetActive(true);
    }

    public override void TouchUp()
    {
        base.TouchUp();
        potionTf.SetActive(false);
    }
}
