namespace Lumo.Game.Rooms;

/// <summary>A spray bottle whose mist, its first child, shows for as long as it is held.</summary>
public class Pa_DisinfectBottle : Toys
{
    public override void InitAll()
    {
        base.InitAll();
        HeldPotion.AddTo(this);
    }
}
