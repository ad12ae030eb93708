namespace Lumo.Game.Core;

/// <summary>Creates every object of the game by its kind, reusing an idle one where it can, and takes it away again.</summary>
/// <remarks>Positions and rotations are in the world. A kind that has no template raises <see cref="MissingContentException"/>.</remarks>
public sealed partial class SpawnManager : MonoSingleton<SpawnManager>
{
    /// <summary>The objects in use by kind, the oldest first.</summary>
    readonly SerializableDictionary<int, List<GoData>> usingCache = [];

    /// <summary>The idle objects by kind, the oldest first.</summary>
    readonly SerializableDictionary<int, List<GoData>> unusedCache = [];

    public GoData CreateObject(int baseId, Node? parent, Vec3? position = null, Vec3? rotation = null)
    {
        CreateObject(out var goData, baseId, parent, position, rotation, null, null);
        return goData;
    }

    /// <summary>Creates an object that is saved. The two actions can already reach it through <paramref name="goData"/>.</summary>
    public void CreateObject(
        out GoData goData, int baseId, Node? parent, Vec3? position, Vec3? rotation, Action? beforeInitCycle, Action? beforeDoneData)
    {
        goData = CreateObject_WithoutInit(baseId, parent, position, rotation);
        TakeIntoUse(goData.entityBase, beforeInitCycle, beforeDoneData);
    }

    public GoData CreateObject_Temp(int baseId, Node? parent, Vec3? position = null, Vec3? rotation = null)
    {
        CreateObject_Temp(out var goData, baseId, parent, position, rotation, null, null);
        return goData;
    }

    /// <summary>Creates an object that is never saved.</summary>
    public void CreateObject_Temp(
        out GoData goData, int baseId, Node? parent, Vec3? position, Vec3? rotation, Action? beforeInitCycle, Action? beforeDoneData)
    {
        goData = CreateObject_WithoutInit(baseId, parent, position, rotation);
        goData.entityBase.saveEntity.canBeSaved = false;
        TakeIntoUse(goData.entityBase, beforeInitCycle, beforeDoneData);
    }

    public GoData CreatEffect(EffectBaseIdType effect, Node? parent, Vec3? position = null, Vec3? rotation = null) =>
        CreateObject_Temp((int)effect, parent, position, rotation);

    /// <summary>Creates an object without an instance number; the caller takes it through its stages.</summary>
    public GoData CreateObject_WithoutInit(int baseId, Node? parent, Vec3? position = null, Vec3? rotation = null) =>
        CreateObject(baseId, () => LoadAbSync<Template>(baseId), parent, position, rotation);

    public GoData CreateObject(int baseId, Func<Template?> getObj, Node? parent, Vec3? position = null, Vec3? rotation = null)
    {
        DecPoolFull(baseId);
        var goData = FindUsable(baseId) is { } idle
            ? Reuse(baseId, idle, parent, position ?? Vec3.Zero, rotation)
            : Build(baseId, getObj(), parent, position ?? Vec3.Zero, rotation);
        EventManager.Instance.Send(EventID.OnCreatObj, goData);
        return goData;
    }

    public GoData? GetUsingGoData(int baseId, int insId) => GetUsingCacheBaseId(baseId)?.Find(live => live.Id.insId == insId);

    public GoData? GetUsingGoData(Id id) => GetUsingGoData(id.baseId, id.insId);

    /// <summary>The kind's own list of live objects, which changes as they come and go; null when there are none.</summary>
    public List<GoData>? GetUsingCacheBaseId(int baseId) => usingCache.TryGetValue(baseId, out var live) ? live : null;

    public GoData? FindUsable(int baseId) => unusedCache.TryGetValue(baseId, out var idle) ? idle[0] : null;

    public void Add_Us(int baseId, GoData goData) => usingCache.ListOf(baseId).Add(goData);

    public GoData Add_Us(int baseId, Node obj)
    {
        var goData = new GoData(baseId, obj);
        Add_Us(baseId, goData);
        return goData;
    }

    void TakeIntoUse(IEntityBase entity, Action? beforeInitCycle, Action? beforeDoneData)
    {
        GiveFreshId(entity.saveEntity);
        beforeInitCycle?.Invoke();
        entity.InitCycle();
        beforeDoneData?.Invoke();
        entity.Init_DoneData();
    }

    GoData Reuse(int baseId, GoData goData, Node? parent, Vec3 position, Vec3? rotation)
    {
        Remove_Un(baseId, goData);
        Add_Us(baseId, goData);
        var node = goData.obj;
        node.Position = position;
        node.Angles = rotation ?? node.Angles;
        node.SetParent(parent);

        // Only now are the local values those under the new parent, which a save must find.
        SettleEndValues(goData);
        node.SetActive(true);
        return goData;
    }

    GoData Build(int baseId, Template? template, Node? parent, Vec3 position, Vec3? rotation)
    {
        if (template is null)
            throw new MissingContentException($"Kind {baseId} has no template.");
        var node = template.Instantiate(parent, position);

        // The sweep may have released a preloaded template before its object came to be built.
        abGoCache.TryAdd(Math.Abs(baseId), template);
        if (rotation is { } angles)
            node.Angles = angles;
        node.SetActive(true);
        var goData = Add_Us(baseId, node);
        SettleEndValues(goData);
        foreach (var entity in node.GetAllInChildren<IEntityBase>(includeInactive: true))
            Log.Guard(entity.InitAll);
        return goData;
    }

    static void SettleEndValues(GoData goData)
    {
        if (goData.entityBase is ITransform entity)
        {
            entity.localPos = goData.obj.LocalPosition;
            entity.localAngle = goData.obj.LocalAngles;
            entity.localScale = goData.obj.LocalScale;
        }
    }
}
