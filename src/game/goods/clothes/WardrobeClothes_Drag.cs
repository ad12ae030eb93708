namespace Lumo.Game.Items;

/// <summary>An outfit spread out with nobody in it, as the tray shows it and as a finger carries it.</summary>
public class WardrobeClothes_Drag : BagBanGoods
{
    public string? clothesName = "";

    OutfitPieces? pieces;

    protected override EEntityType EntityType => EEntityType.WardrobeClothesDrag;

    public override void Init_DoneData()
    {
        base.Init_DoneData();
        OnChangeClothes(clothesName, true);
    }

    public void ChangeClothes(string? clothesName, bool isInit)
    {
        this.clothesName = clothesName;
        OnChangeClothes(clothesName, isInit);
    }

    /// <summary>Draws an outfit without taking its name.</summary>
    public void OnChangeClothes(string? clothesName, bool isInit) =>
        (pieces ??= new OutfitPieces(Node)).Show(ClothesDataConfig.Instance.Find(clothesName));
}
