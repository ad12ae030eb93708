/*
 * Keeps a queue of removed things by kind and instance number, and picks out those that can
 * return. The AddReData and RemoveReData overloads fill and empty reDataDic, whose new entries
 * hold no record yet. GetCanReData first has LookUpInitialRecords find the missing records, then
 * tests each entry through CanBeRe against the room's and the common records, and hands back the
 * records of those that pass while dequeuing them.
 */
namespace Lumo.Game.Core;

public sealed partial class SpawnManager
{
    /// <summary>The thrown-away things that wait to come back, by kind.</summary>
    public Dictionary<int, List<ReSaveData>> reDataDic { get; set; } = [];

    List<ReSaveData> Queued => [.. reDataDic.Values.SelectMany(kind => kind)];

    public void AddReData(int baseId, int insId) => reDataDic.ListOf(baseId).Add(new ReSaveData { baseId = baseId, insId = insId });

    public void AddReData(Id id) => AddReData(id.baseId, id.insId);

    public void AddReData(BaseSaveEntity saveEntity)
    {
        // Objects made by CreateObject_Temp have this off, so throwing one away queues nothing.
        if (saveEntity.canBeSaved)
            AddReData(saveEntity.id);
    }

    public void RemoveReData(int baseId, int insId)
    {
        if (GetReData(baseId, insId) is { } entry)
            Dequeue(entry);
    }

    public void RemoveReData(Id id) => RemoveReData(id.baseId, id.insId);

    public void RemoveReData(BaseSaveEntity saveEntity) => RemoveReData(saveEntity.id);

    public ReSaveData? GetReData(int baseId, int insId) => reDataDic.GetValueOrDefault(baseId)?.Find(entry => entry.insId == insId);

    public ReSaveData? GetReData(Id id) => GetReData(id.baseId, id.insId);

    public ReSaveData? GetReData(BaseSaveEntity saveEntity) => GetReData(saveEntity.id);

    /// <summary>Takes out of the queue the records of all that can come back among these records.</summary>
    public Dictionary<int, List<ISaveData>> GetCanReData(
        Dictionary<int, List<ISaveData>> nowRoomDataDic, Dictionary<int, List<ISaveData>> nowCommonDataDic)
    {
        LookUpInitialRecords();
        Dictionary<int, List<ISaveData>> returning = [];
        // The whole selection is made before any entry leaves the queue, so a thing and the queued
        // holder it lies in can return together.
        foreach (var entry in Queued.FindAll(entry => CanBeRe(nowRoomDataDic, entry) || CanBeRe(nowCommonDataDic, entry)))
        {
            returning.ListOf(entry.baseId).Add(entry.saveData!);
            Dequeue(entry);
        }
        return returning;
    }

    /// <summary>Whether the thing is missing from the records while what it lay in is there, or is itself about to come back.</summary>
    public bool CanBeRe(Dictionary<int, List<ISaveData>> records, ReSaveData entry)
    {
        // With an apple in a box on a shelf, apple and box queued and the shelf recorded, the
        // apple finds no recorded box, steps to the queued box, and returns true at the shelf. The
        // visited set ends the walk if holders form a loop.
        HashSet<ReSaveData> visited = [];
        for (var link = entry; link is not null && visited.Add(link); link = QueuedParentOf(link))
        {
            if (Matching(records, link.baseId, link.insId).Count > 0)
                return false;
            if (Matching(records, link.parBaseId, link.parInsId).Count == 1)
                return true;
        }
        return false;
    }

    static List<ISaveData> Matching(Dictionary<int, List<ISaveData>>? records, int baseId, int insId) =>
        records?.GetValueOrDefault(baseId)?.FindAll(record => ((IId)record).id.insId == insId) ?? [];

    /// <summary>
    /// Null unless exactly one queued entry has the holder's number, as two would leave the holder
    /// in doubt.
    /// </summary>
    ReSaveData? QueuedParentOf(ReSaveData entry) =>
        reDataDic.GetValueOrDefault(entry.parBaseId)?.FindAll(queued => queued.insId == entry.parInsId) is [var only] ? only : null;

    void Dequeue(ReSaveData entry) => reDataDic.RemoveFromList(entry.baseId, entry);

    void LookUpInitialRecords()
    {
        List<Dictionary<int, List<ISaveData>>?>? initialData = null;
        foreach (var entry in Queued.FindAll(entry => entry.saveData is null))
        {
            initialData ??= SaveManager.Instance.GetAllInitData();
            var candidates = initialData.Select(set => Matching(set, entry.baseId, entry.insId));
            // The first set with exactly one match supplies the record: with 0, 2 and 1 matches,
            // it is the third.
            entry.saveData = candidates.FirstOrDefault(found => found.Count == 1)?[0];
            if (entry.saveData is null)
            {
                Dequeue(entry);
                Log.Error(
                    $"重生找不到对应物品的初始存档，确定初始有这个东西？baseId:{entry.baseId}+insId:{entry.insId}，大概率是勾上可重生但是没法重生，已经从重生队列里删除了");
            }
            entry.SetParId();
        }
    }
}
