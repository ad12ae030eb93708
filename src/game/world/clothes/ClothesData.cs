namespace Lumo.Game.World;

/// <summary>The body parts that an outfit covers; a figure has one sprite for each, under the same name.</summary>
public enum BodyEnum
{
    CLArm,
    CBody,
    CRArm,
    CLLeg,
    CRLeg,
    Cape,
}

/// <summary>The cut of an outfit; in a dress the legs keep still.</summary>
public enum clothesType
{
    normal,
    dress,
}

/// <summary>Every outfit of the game, by name.</summary>
public class AllClothesData
{
    public Dictionary<string, ClothesData> allClothesDataDic = [];
}

/// <summary>One outfit: its six pieces and the extra objects that come with it.</summary>
public class ClothesData
{
    public Dictionary<BodyEnum, ClothesPartData> clothesPosDic = [];
    public clothesType clothesType;
    public ClothesInset[]? clothesInset;
}

/// <summary>What an outfit shows on one body part; with no sprite name the part is bare.</summary>
public class ClothesPartData
{
    public string sprName = "";
    public Vec2 clothesPos;
    public bool isFlipX;
}

/// <summary>An extra object that an outfit adds to the figure.</summary>
public class ClothesInset
{
    public string parPath = "";
    public Vec3 lPos;
    public string loadPath = "";
}
