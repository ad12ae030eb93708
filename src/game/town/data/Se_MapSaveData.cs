namespace Lumo.Game.Town;

/// <summary>A town: the size of its land and all that stands and walks on it. Friends see the same record.</summary>
public sealed class Se_MapSaveData
{
    public int dataVersion;
    public Vec2Int landSize;

    /// <summary>The grass around the land; (0, 0) is none.</summary>
    public Vec2Int grassLandSize;

    public List<Se_BuildingSaveData>? buildingSaveDataList;
    public List<Se_CharaSaveData>? charaSaveDataList;

    public static Se_MapSaveData GetInitData() =>
        new() { landSize = (18, 18), grassLandSize = (44, 44), buildingSaveDataList = [], charaSaveDataList = [] };
}

/// <summary>A placed building or decoration.</summary>
public sealed class Se_BuildingSaveData
{
    public CardNameType nameType;
    public Vec3Int cellPos;
    public bool isFlip;

    /// <summary>Its number among the buildings of its kind, from 1. It names the saved room behind its door.</summary>
    public int indexId;
}

/// <summary>A character on the map, with the loop that it walks.</summary>
public sealed class Se_CharaSaveData
{
    public CardTitleType titleType;
    public CardNameType nameType;
    public Vec3 localPos;

    /// <summary>The sign is the way it faces.</summary>
    public float localScaleX;

    public List<Vec2> walkPath = [];
}
