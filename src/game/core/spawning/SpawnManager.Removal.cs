using System.Runtime.CompilerServices;

namespace Lumo.Game.Core;

public sealed partial class SpawnManager
{
    public const float SweepSeconds = 30;
    const string AlreadyGone = "这东西已经被删了: ";

    Node? unusedCachePar;

    /// <summary>Idle objects lie under this sleeping node, far below the room.</summary>
    Node PoolParent => unusedCachePar = unusedCachePar.OrNull() ?? NewPoolParent();

    /// <summary>Parks an object in the pool, or destroys it for real, together with the spawned objects inside it.</summary>
    public void MyDestory(IEntityBase desEntity, bool isReal)
    {
        var kind = desEntity.saveEntity.id.baseId;
        if (!usingCache.ContainsKey(kind))
            return;
        if (LiveRecordOf(desEntity) is not { } goData)
            Log.Error($"字典里不存在这个物品，不调用删除了:  {kind}   {RuntimeHelpers.GetHashCode(desEntity.Node)}");
        else if (isReal)
            CollDeleGoData(goData);
        else
            Using2Unused(kind, goData);
    }

    /// <summary>Parks a live object. Each spawned object inside it becomes an idle object of its own.</summary>
    public void Using2Unused(int baseId, GoData goData) => Remove_IncludeChild_Us(baseId, goData, (each, wasRemoved) =>
    {
        if (wasRemoved && each.HasEntity)
            Add_Un(each.Id.baseId, each);
    });

    /// <summary>Destroys a live object with everything spawned inside it, or an idle one.</summary>
    public void CollDeleGoData(GoData? goData)
    {
        if (goData is not { HasEntity: true })
            return;
        Remove_IncludeChild_Us(goData.Id.baseId, goData, (each, _) => DeleGoData(each));
        if (goData.HasEntity && Remove_Un(goData.Id.baseId, goData))
            DeleGoData(goData);
    }

    public void DeleGoData(GoData goData)
    {
        if (!goData.HasEntity)
        {
            Log.Info(AlreadyGone + goData);
            return;
        }
        if (goData.obj.IsAlive())
        {
            goData.obj.SetParent(PoolParent);
            TellOwnPartsOfDeletion(goData);
            goData.obj.Destroy();
        }
        var kind = goData.Id.baseId;
        if (!HasObjects(kind) && !HasObjects(-kind))
            ReleasObj(kind);
        goData.Recycle();
    }

    /// <summary>Takes an object, and then every spawned object inside it, off the live list.</summary>
    public void Remove_IncludeChild_Us(int baseId, GoData goData, Action<GoData, bool>? onRemovesGoData)
    {
        if (!goData.HasEntity)
        {
            Remove_Us(baseId, goData);
            return;
        }
        foreach (var entity in goData.obj.GetAllInChildren<IEntityBase>(includeInactive: true).ToList())
        {
            if (LiveRecordOf(entity) is { } live)
            {
                var wasRemoved = Remove_Us(live.Id.baseId, live);
                onRemovesGoData?.Invoke(live, wasRemoved);
            }
        }
    }

    public bool Remove_Us(int baseId, GoData goData)
    {
        if (!usingCache.RemoveFromList(baseId, goData))
            return false;
        if (!goData.HasEntity)
        {
            Log.Info($"{AlreadyGone}{baseId}   {goData}");
            return false;
        }
        var entity = goData.entityBase;
        SaveManager.Instance.RemoveId(goData.Id);
        entity.saveEntity.SetId(null, Id.NoInstance);
        EventManager.Instance.Send(EventID.OnCollectObj, goData);
        Log.Guard(entity.OnCollect);
        return true;
    }

    public bool Remove_Un(int baseId, GoData goData) => unusedCache.RemoveFromList(baseId, goData);

    public void Add_Un(int baseId, GoData goData)
    {
        unusedCache.ListOf(baseId).Add(goData);
        goData.obj.SetParent(PoolParent);
    }

    protected override void Start()
    {
        Node.KeepAcrossScenes();
        unusedCachePar = PoolParent;
        StartRoutine(CleanPoor());
    }

    static Node NewPoolParent()
    {
        var pool = new Node("[unusedCachePar]") { Position = new Vec3(0, -100, 0) };
        pool.SetActive(false);
        pool.KeepAcrossScenes();
        return pool;
    }

    /// <summary>Parts with a kind of their own were spawned separately and hear of their own deletion.</summary>
    static void TellOwnPartsOfDeletion(GoData goData)
    {
        foreach (var entity in goData.obj.GetAllInChildren<IEntityBase>(includeInactive: true))
        {
            if (entity == goData.entityBase || entity.saveEntity.id.baseId <= 0)
                Log.Guard(entity.OnDele);
        }
    }

    /// <summary>Matched by the object itself: a thing carried in from a twin building can share its number with another.</summary>
    GoData? LiveRecordOf(IEntityBase entity) =>
        GetUsingCacheBaseId(entity.saveEntity.id.baseId)?.Find(live => live.entityBase == entity);

    bool HasObjects(int kind) => usingCache.ContainsKey(kind) || unusedCache.ContainsKey(kind);

    IEnumerator<Wait> CleanPoor()
    {
        while (true)
        {
            yield return Wait.Seconds(SweepSeconds);
            unusedCache.Values.SelectMany(idle => idle).ToList().ForEach(CollDeleGoData);
        }
    }
}
