namespace Lumo.Content;

/// <summary>
/// A run of its own in which one room, or the common objects, are laid out for real. The records of what then stands there are the
/// initial data: they come from live objects, because a record's own defaults are not those of its object.
/// </summary>
public sealed class Stage
{
    // The numbers above this in a room's block are handed out during play.
    const int LastAuthoredNumber = SpawnManager.FirstSpawnedId - 1;

    readonly Dictionary<int, int> countByKind = [];
    readonly HashSet<GoData> numbered = [];

    Stage(RoomNameType roomType) => RoomType = roomType;

    /// <summary><see cref="RoomNameType.None"/> for the common objects.</summary>
    public RoomNameType RoomType { get; }

    /// <summary>The room's root, once it has been spawned.</summary>
    public Node Room => MyGlobal.Instance.activeRoom_Tf;

    public Node SpawnRoom(Kind root)
    {
        var spawned = Create(root, null, Vec3.Zero, RoomType.ToString());
        EventManager.Instance.Send(EventID.SetActiveRoom, spawned);
        return RunFirstTime(spawned);
    }

    /// <summary>Creates a thing at a local position, with its first-run defaults. Putting it into a container is up to the caller.</summary>
    public Node Spawn(Kind kind, Node? parent, Vec3 at = default, string? name = null) => RunFirstTime(Create(kind, parent, at, name ?? kind.Name));

    /// <summary>Lets time pass, for things that have to settle.</summary>
    public void Frames(int count)
    {
        for (var frame = 0; frame < count; frame++)
            Runtime.Current.Step();
    }

    internal static string KeyOf(RoomNameType room) => room == RoomNameType.None ? SaveManager.commonDataKey : SaveManager.RoomKey(room);

    /// <summary>Lays out a room and gives the text of its initial data.</summary>
    internal static string Record(RoomNameType room, IEnumerable<InitialData> parts, GeneratedAssets generated)
    {
        using var run = new StageRun(room, generated);
        var stage = new Stage(room);
        try
        {
            StartScene.Open(boot: false);
            MyGlobal.Instance.activeRoomType = DontDestory.Instance.nextSceneName = room;
            stage.Frames(2);
            foreach (var part in parts)
                part.LayOut(stage);
            return SaveJson.WriteInitData(KeyOf(room), stage.TakeRecords());
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return "";
        }
    }

    static Node RunFirstTime(GoData spawned)
    {
        spawned.entityBase.InitCycle();
        spawned.entityBase.saveEntity.Init_FirstRun();
        spawned.entityBase.Init_DoneData();
        return spawned.obj;
    }

    GoData Create(Kind kind, Node? parent, Vec3 at, string name)
    {
        var spawned = SpawnManager.Instance.CreateObject_WithoutInit(kind.Id, parent, parent?.ToWorld(at) ?? at);
        spawned.obj.Name = name;
        Number(spawned);
        return spawned;
    }

    void Number(GoData spawned)
    {
        if (!numbered.Add(spawned))
            return;
        var number = countByKind[spawned.Id.baseId] = countByKind.GetValueOrDefault(spawned.Id.baseId) + 1;
        if (number > LastAuthoredNumber)
            throw new ContentException($"There are more than {LastAuthoredNumber} of {spawned.obj.Name}.");
        spawned.entityBase.saveEntity.SetId(null, (int)RoomType * SpawnManager.IdsPerRoom + number);
    }

    Dictionary<int, List<ISaveData>> TakeRecords()
    {
        SpawnManager.Instance.GetRoomData(out var roomObjects, out var commonObjects);
        var objects = RoomType == RoomNameType.None ? commonObjects : roomObjects;

        // What first-run defaults created, such as a character's hat, was numbered as in play.
        foreach (var spawned in objects.Values.SelectMany(kind => kind))
            Number(spawned);
        return SaveManager.GenerateRecords(objects);
    }
}
