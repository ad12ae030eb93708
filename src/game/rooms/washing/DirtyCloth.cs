namespace Lumo.Game.Rooms;

/// <summary>Marks a goods as a dirty garment, which the washing machine turns into an outfit to wear.</summary>
public class DirtyCloth : Component
{
    public Goods goods = null!;

    /// <summary>The outfit that it is when clean.</summary>
    public string clothname = "";

    public void Wash()
    {
        var floor = SpawnManager.Instance.CreateObject(MyConst.floorClothesId, Node.Parent).Get<UndressedClothes>()!;
        floor.localPos = goods.localPos;
        floor.SetClothes(clothname);
        goods.parentVessel?.InVessel(floor);
        goods.InTrash();
    }
}
