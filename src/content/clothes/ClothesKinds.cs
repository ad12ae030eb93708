using Newtonsoft.Json;

namespace Lumo.Content;

/// <summary>The clothes table, its pictures, and the two shapes in which an outfit travels: folded, and spread out in the tray.</summary>
public static class ClothesKinds
{
    const string TableAddress = "general/clothes/clothesData.json";
    const string PicturesAddress = "general/clothes/clothesAtlas";

    public static readonly Kind Folded = new(MyConst.floorClothesId, "foldedOutfit", BuildFolded);
    public static readonly Kind InTray = new(MyConst.dragClothes_Chara, "trayOutfit", BuildInTray);

    public static readonly IContent[] Table =
    [
        new Row(new ClothesConfigModel { baseId = MyConst.clothesConfigId, name = "clothesData", loadPath = TableAddress }),
        new Asset(TableAddress, WriteTable),
        new Row(new ClothesConfigModel { baseId = MyConst.clothesSpriteAtlasId, name = "clothesAtlas", loadPath = PicturesAddress }),
        new Asset(PicturesAddress, () => PictureSet.Load(Outfit.Sheet)),
    ];

    static Rect FoldedOutline => new(-0.58f, 0, 1.16f, 0.72f);

    /// <summary>From the shoes to the collar, and from cuff to cuff.</summary>
    static Rect SpreadOutline => new(-0.8f, 0, 1.6f, 1.4f);

    static string WriteTable() => JsonConvert.SerializeObject(
        new AllClothesData { allClothesDataDic = Outfits.All.ToDictionary(outfit => outfit.Name, outfit => outfit.ToData()) },
        GameJson.Settings);

    static void BuildFolded(Node root)
    {
        root.Add<SortingGroup>();
        root.AddBox(FoldedOutline);
        var folded = root.Add<UndressedClothes>();
        folded.offset = -FoldedOutline.Center;
        folded.hitTitles.Add(_MyTitleEnum.bagBan);
        folded.hitCharaTitles = [_MyTitleEnum.characters_body];
        folded.stuffData = new InBagBanStuffData { belongTitle = BagBanTitleType.clothes };
        root.Child("clothes").Add<Sprite>();
        FloorShadow.AddUnder(root, FoldedOutline);
        AddPile(root.Child("stackClothesVessel", (0, 0.42f, -0.01f)));

        // Its chest lies where the folded picture was, under the finger.
        var carried = root.Child("dragClothes", (0, -0.55f, 0));
        Spread(carried).this_Coll2D.Enabled = false;
        carried.SetActive(false);
    }

    static void AddPile(Node top)
    {
        top.Add<SortingGroup>(group => group.Order = 1);
        top.AddBox(new Rect(-0.48f, -0.3f, 0.96f, 0.7f));
        top.Add<StackClothesVessel>(pile =>
        {
            pile.Mytitle = _MyTitleEnum.shelf;
            pile.maxCount = 1;
            pile.canOverride = false;
            pile.onlyInclude = true;
        });
    }

    /// <summary>A count of zero keeps outfits from stacking: they are all of one kind, and would merge.</summary>
    static void BuildInTray(Node root) => Spread(root).stuffData =
        new InBagBanStuffData { belongTitle = BagBanTitleType.clothes, inBagScale = 0.95f, isAlignCenter = true, count = 0 };

    static WardrobeClothes_Drag Spread(Node root)
    {
        root.Add<SortingGroup>();
        root.AddBox(SpreadOutline);
        FigureFrame.Empty(root);
        return root.Add<WardrobeClothes_Drag>();
    }
}
