namespace Lumo.Game.Core;

/// <summary>A thrown-away thing that waits to come back to where its room first had it.</summary>
public sealed class ReSaveData
{
    public int baseId;
    public int insId;

    /// <summary>Its record in the initial data, once that has been looked up.</summary>
    public ISaveData? saveData;
    public int parBaseId;
    public int parInsId;

    /// <summary>Reads from the record which saved object the thing lies in.</summary>
    public void SetParId()
    {
        if (ParentPath.Of(saveData).Owner is { } parent)
        {
            parBaseId = parent.baseId;
            parInsId = parent.insId;
        }
    }
}
