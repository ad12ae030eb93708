namespace Lumo.Game.Core;

public sealed partial class SpawnManager
{
    /// <summary>Each room owns this many instance numbers, starting at its own number times this.</summary>
    public const int IdsPerRoom = 1000;

    /// <summary>Objects made in play are numbered from here within the room's block; authored ones keep out of the way.</summary>
    public const int FirstSpawnedId = 201;
    public const int LastSpawnedId = 994;

    /// <summary>The kind's first free instance number in the active room's block, or -1 when there is none.</summary>
    public int GetInsId(int baseId)
    {
        var block = (int)MyGlobal.Instance.activeRoomType * IdsPerRoom;
        var taken = SaveManager.Instance.idDic.TryGetValue(baseId, out var ids) ? ids.Select(id => id.insId).ToHashSet() : [];
        for (var insId = block + FirstSpawnedId; insId <= block + LastSpawnedId; insId++)
        {
            if (!taken.Contains(insId))
                return insId;
        }
        Log.Error("这种对象创建的超过999了，insId不够了 " + baseId);
        return Id.NoInstance;
    }

    /// <summary>Frees a number when the kind's block is full, by collecting its oldest object.</summary>
    public void DecPoolFull(int baseId)
    {
        if (GetInsId(baseId) >= 0)
            return;
        Log.Info("满了，回收一个旧的");
        if (GetUsingCacheBaseId(baseId) is [var oldest, ..])
            MyDestory(oldest.entityBase, false);
        else
            SaveManager.Instance.RemoveId(SaveManager.Instance.idDic[baseId][0]);
    }

    /// <summary>
    /// A thing carried in from a twin building shares its number with the one that belongs here. When either holds something,
    /// the records could not say which, so the one that came in takes a new number.
    /// </summary>
    public void RenumberTwinHolders(Dictionary<int, List<GoData>> objects)
    {
        var twinGroups = objects.Values.SelectMany(kind => kind.GroupBy(live => live.Id.insId)).Where(twins => twins.Count() > 1).ToList();
        foreach (var older in twinGroups.Where(twins => twins.Any(HoldsSpawnedObjects)).SelectMany(twins => twins.SkipLast(1)))
            GiveFreshId(older.entityBase.saveEntity);
    }

    bool HoldsSpawnedObjects(GoData holder) =>
        holder.obj.GetAllInChildren<IEntityBase>(includeInactive: true).Any(part => part != holder.entityBase && LiveRecordOf(part) is not null);

    void GiveFreshId(BaseSaveEntity saveEntity)
    {
        saveEntity.SetId(null, GetInsId(saveEntity.id.baseId));
        SaveManager.Instance.AddId(saveEntity.id);
    }
}
