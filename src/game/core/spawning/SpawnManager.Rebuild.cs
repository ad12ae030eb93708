namespace Lumo.Game.Core;

public sealed partial class SpawnManager
{
    /// <summary>Rebuilt objects wait above the screen until their records place them.</summary>
    static readonly Vec3 WaitingSpot = new(0, 30, 0);

    /// <summary>
    /// Re-creates saved objects and takes them through the stages together: none enters a stage before all have had the one before.
    /// An object that cannot be built is skipped, with whatever lay in it.
    /// </summary>
    /// <param name="isReCre">True keeps the stages off the bus, for objects that come back into a room already in play.</param>
    public async Task CreatRoomEntity(
        Action<List<CrEntity>>? getCrEntitys, List<CrEntity> crEntitys_t, Dictionary<int, Template> objDics, bool isReCre)
    {
        void Announce(EventID stage)
        {
            if (!isReCre)
                EventManager.Instance.Send(stage);
        }

        RecreateAll(crEntitys_t, objDics);
        EventManager.Instance.Send(EventID.OnInstantiateEntityBaseFin);
        RunStage(crEntitys_t, (entry, _) => SaveCtrl.SetHierarchyPath(entry));
        await Wait.NextFrame;

        RunStage(crEntitys_t, (entry, entity) => (entry.saveData as IBeforeApplyData)?.BeforeApplyData(entity.saveEntity));
        await Wait.NextFrame;

        RunStage(crEntitys_t, (_, entity) => entity.InitCycle());
        Announce(EventID.ApplyRoomData_Before);
        await Wait.NextFrame;

        RunStage(crEntitys_t, (entry, entity) => entry.saveData.ApplySaveDataToEntity(entity.saveEntity));
        await Wait.NextFrame;

        Announce(EventID.ApplyRoomData_Done);
        await Wait.NextFrame;

        RunStage(crEntitys_t, (_, entity) => SeatInContainer(entity));
        Announce(EventID.InitReturnScene);
        await Wait.NextFrame;

        RunStage(crEntitys_t, (_, entity) => entity.Init_DoneData());
        await Wait.NextFrame;

        Announce(EventID.Init_Done);
        getCrEntitys?.Invoke(crEntitys_t);
    }

    /// <summary>Re-creates saved objects within the frame and without the stage events.</summary>
    public void CreatEntitys(List<CrEntity> crEntitys_t)
    {
        foreach (var entry in crEntitys_t)
        {
            entry.goData = CreateObject(entry.baseId, MyGlobal.Instance.Node);
            SaveManager.Instance.RemoveId(entry.goData.Id);
            TakeSavedIdentity(entry, entry.goData.entityBase);
        }
        RunStage(crEntitys_t, (entry, _) => SaveCtrl.SetHierarchyPath(entry));
        RunStage(crEntitys_t, (_, entity) => SeatInParentContainer(entity));
        RunStage(crEntitys_t, (entry, entity) => entry.saveData.ApplySaveDataToEntity(entity.saveEntity));
    }

    /// <summary>The live objects that are saved, split into the active room's and those that go with the child.</summary>
    public void GetRoomData(out Dictionary<int, List<GoData>> roomData, out Dictionary<int, List<GoData>> commonData)
    {
        roomData = [];
        commonData = [];
        foreach (var (kind, live) in usingCache)
        {
            foreach (var goData in live.Where(each => each.entityBase.IsAlive() && each.entityBase.saveEntity.canBeSaved))
                (goData.entityBase.saveEntity.IsCommonData() ? commonData : roomData).ListOf(kind).Add(goData);
        }
    }

    public bool IsCommonData(Node node) => MyGlobal.Instance.activeRoom_Tf.OrNull() is not { } room || !node.IsChildOf(room);

    /// <summary>One object's failure is logged and holds up no other.</summary>
    static void RunStage(List<CrEntity> entries, Action<CrEntity, IEntityBase> stage)
    {
        foreach (var entry in entries)
        {
            if (entry.goData is { HasEntity: true } goData)
                Log.Guard(() => stage(entry, goData.entityBase));
        }
    }

    static void SeatInContainer(IEntityBase entity)
    {
        (entity as MulEntity)?.InitInVessel();
        (entity as Goods)?.InitInVessel();
    }

    static void SeatInParentContainer(IEntityBase entity)
    {
        if (entity is Goods goods)
            goods.Node.Parent?.Get<Vessel>()?.InVessel_Rebuild(goods);
    }

    static void TakeSavedIdentity(CrEntity entry, IEntityBase entity)
    {
        var saveEntity = entity.saveEntity;
        saveEntity.SetId(null, entry.SavedId.insId);
        SaveManager.Instance.AddId(entry.SavedId);
        entry.saveData = saveEntity.AdoptRecord(entry.saveData, $"：{entity}   {saveEntity.id}");

        // An object from the pool may last have served as a temporary one.
        saveEntity.canBeSaved = true;
    }

    void RecreateAll(List<CrEntity> entries, Dictionary<int, Template> templates)
    {
        foreach (var entry in entries)
        {
            if (!templates.TryGetValue(entry.baseId, out var template) || !TryRecreate(entry, template))
                Skip(entry);
        }
        foreach (var holder in entries.FindAll(entry => entry.IsSkipped))
            SkipContentsOf(holder, entries);
    }

    bool TryRecreate(CrEntity entry, Template template)
    {
        try
        {
            entry.goData = CreateObject(entry.baseId, () => template, MyGlobal.Instance.Node, WaitingSpot);
            TakeSavedIdentity(entry, entry.goData.entityBase);
            return true;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return false;
        }
    }

    /// <summary>Left without their holder they would lie outside the room, and so follow the child everywhere.</summary>
    void SkipContentsOf(CrEntity holder, List<CrEntity> entries)
    {
        foreach (var entry in entries.Where(entry => !entry.IsSkipped && ParentPath.Of(entry.saveData).Owner == holder.SavedId))
        {
            Skip(entry);
            SkipContentsOf(entry, entries);
        }
    }

    void Skip(CrEntity entry)
    {
        CollDeleGoData(entry.goData);
        entry.goData = null;
        SaveManager.Instance.AddId(entry.SavedId);
    }

    /// <summary>One saved object on its way back into the scene.</summary>
    public sealed class CrEntity(int baseId, ISaveData saveData)
    {
        public int baseId = baseId;
        public ISaveData saveData = saveData;
        public GoData? goData;

        public Id SavedId => ((IId)saveData).id;

        /// <summary>After a rebuild: whether no object was made of this record.</summary>
        public bool IsSkipped => goData is null;
    }
}
