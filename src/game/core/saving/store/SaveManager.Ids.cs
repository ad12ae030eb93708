namespace Lumo.Game.Core;

public sealed partial class SaveManager
{
    readonly SerializableDictionary<int, List<Id>> _idDic = [];

    /// <summary>The ids of each kind that are in use or saved in any room; new objects get numbers that are not listed.</summary>
    public SerializableDictionary<int, List<Id>> idDic
    {
        get
        {
            if (_idDic.Count == 0)
                ListSavedIds();
            return _idDic;
        }
    }

    public void AddId(Id id)
    {
        var ids = idDic.ListOf(id.baseId);
        if (!ids.Contains(id))
            ids.Add(id);
    }

    public void RemoveId(Id id) => idDic.RemoveFromList(id.baseId, id);

    void ListSavedIds()
    {
        foreach (var entry in GetAllSaveData().SelectMany(CreCrEntity))
            _idDic.ListOf(entry.baseId).Add(entry.SavedId);
    }
}
