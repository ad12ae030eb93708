using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Lumo.Game.World;

/// <summary>The wardrobe of the whole game: the table of outfits and the pictures of their pieces.</summary>
public class ClothesDataConfig : MonoSingleton<ClothesDataConfig>
{
    PictureSet? allClothesSpriteAtlas;

    public AllClothesData allClothesData { get; set; } = new();

    public override void Init()
    {
        base.Init();
        ReadTable();
        allClothesSpriteAtlas = SpawnManager.LoadAb<PictureSet>(MyConst.clothesSpriteAtlasId);
    }

    public Picture? GetClothesSpr(string clothesPieceName) => allClothesSpriteAtlas?.Find(clothesPieceName);

    public bool Has([NotNullWhen(true)] string? clothesName) =>
        clothesName != null && allClothesData.allClothesDataDic.ContainsKey(clothesName);

    /// <summary>The outfit of that name. Null for no name, and also, with an error, for a name that the table lacks.</summary>
    public ClothesData? Find(string? clothesName)
    {
        if (Has(clothesName))
            return allClothesData.allClothesDataDic[clothesName];

        if (!string.IsNullOrEmpty(clothesName))
            Log.Error($"The clothes table has no outfit named \"{clothesName}\".");

        return null;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (allClothesSpriteAtlas != null)
            SpawnManager.ReleaseAb(allClothesSpriteAtlas);
    }

    void ReadTable()
    {
        if (SpawnManager.LoadAb<string>(MyConst.clothesConfigId) is not { } json)
        {
            Log.Error("还没有衣服数据");
            return;
        }

        allClothesData = JsonConvert.DeserializeObject<AllClothesData>(json, SaveManager.jsonSerializerSettings) ?? new();
        SpawnManager.ReleaseAb(json);
    }
}
