namespace Lumo.Game.Core;

/// <summary>A locked item of the bag tray.</summary>
public sealed class BanGoodsLockConfigModel : IConfigModel
{
    public int tarBaseId;

    /// <summary>Narrows the lock to one instance when above 0.</summary>
    public int tarInsId;
    public string clothesName = "";
    public BanLockType lockType;
    public int diamondPrice;

    public bool IsEqual(Goods goods)
    {
        if (goods is WardrobeClothes_Drag garment)
            return garment.clothesName == clothesName;
        var id = goods.saveEntity.id;
        return id.baseId == tarBaseId && (tarInsId <= 0 || id.insId == tarInsId);
    }

    public bool IsEqual(BanGoodsLockConfigModel other) =>
        clothesName == other.clothesName && tarBaseId == other.tarBaseId && tarInsId == other.tarInsId;
}
