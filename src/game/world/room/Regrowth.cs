/*
 * Brings a removed thing of the active room back after a short delay, rebuilt from the room's
 * initial data. Of is a coroutine that queues the id with the SpawnManager, waits, and goes on
 * only if both the first record and the queue entry are found. Recreate then builds the entity
 * under the queued instance id, and the queue entry is removed last.
 */
namespace Lumo.Game.World;

/// <summary>A thing that was thrown away or eaten grows back where it stood when the room was new.</summary>
static class Regrowth
{
    const float DelaySeconds = 5;

    static Vec3 OutOfSight => new(0, 100, 0);

    public static IEnumerator<Wait> Of(Id id)
    {
        var spawner = SpawnManager.Instance;
        spawner.AddReData(id);
        yield return Wait.Seconds(DelaySeconds);

        // A thing from another room stays queued, and is back at the next visit there.
        if (FirstRecordOf(id) is not { } record || spawner.GetReData(id) is not { } pending)
            yield break;

        if (pending.saveData is null)
        {
            pending.saveData = record;
            pending.SetParId();
        }

        // Read after SetParId has run on a newly filled entry. A parBaseId of 0 means no saved
        // parent and no wait.
        var hasSavedParent = pending.parBaseId != 0;
        yield return Wait.Until(() => !hasSavedParent || spawner.GetUsingGoData(pending.parBaseId, pending.parInsId) is not null);

        var goods = Recreate(pending, pending.saveData) as Goods;
        if (goods is not null)
            goods.Node.Parent?.Get<Vessel>()?.InVessel_Rebuild(goods);

        spawner.RemoveReData(id);
        goods?.RebuildAnim();
    }

    static ISaveData? FirstRecordOf(Id id)
    {
        var records = SaveManager.Instance.GetInitData("room-" + MyGlobal.Instance.activeRoomType)?.GetValueOrDefault(id.baseId);
        // Exactly one match counts: no list, no match, or two records sharing an insId give null,
        // and Of stops.
        return records?.FindAll(record => ((IId)record).id.insId == id.insId) is [var only] ? only : null;
    }

    static IEntityBase Recreate(ReSaveData pending, ISaveData record)
    {
        var created = SpawnManager.Instance.CreateObject_WithoutInit(pending.baseId, MyGlobal.Instance.Node, OutOfSight);
        var entity = created.entityBase!;
        // The id has to be set before the next line registers it.
        entity.saveEntity.SetId(null, pending.insId);
        SaveManager.Instance.AddId(entity.saveEntity.id);
        SaveCtrl.SetHierarchyPath(new SpawnManager.CrEntity(pending.baseId, record) { goData = created });
        entity.InitCycle();
        record.ApplySaveDataToEntity(entity.saveEntity);
        entity.Init_DoneData();
        return entity;
    }
}
