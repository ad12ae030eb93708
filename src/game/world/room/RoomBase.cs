namespace Lumo.Game.World;

/// <summary>The root of a room: it remembers its fixtures and where the camera was left, and knows the small figures' play areas.</summary>
public class RoomBase : MulEntity
{
    public Node? dragInMiniPar;
    public int dragInMiniSorting = 5;

    /// <summary>One node for each play area; its children are the corners.</summary>
    public Node[] miniPlayRangePar = [];

    public float camPosX;
    public string? roomExtraName;

    /// <summary>The looks of the props that keep one, as the record gave them: see <see cref="IKeepsLook"/>.</summary>
    public Dictionary<string, int> looks = [];

    [Authored]
    Node? _groundPar;

    public static RoomBase? Instance => Current.Room = Current.Room.OrNull() ?? Scene.Find<RoomBase>();

    public List<List<Vec2>> miniPlayRange { get; } = [];

    /// <summary>The parent of everything that lies on the floor.</summary>
    public Node GroundPar
    {
        get => _groundPar.OrNull() ?? Node;
        set => _groundPar = value;
    }

    /// <summary>Where the camera stands at a first visit.</summary>
    public float DefaultCamPosX =>
        (Enum.TryParse<RoomNameType>(Name, out var room) ? ConfigManager.Instance.RoomProperty(room)?.defCamPosX : null) ?? 0;

    protected override EEntityType EntityType => EEntityType.RoomBase;

    static ActiveRoom Current => Runtime.Current.State<ActiveRoom>();

    public override void InitAll()
    {
        base.InitAll();
        MeasurePlayAreas();
        EventManager.Instance.Register(EventID.SaveRoomData_Before, SaveRoomData_Before);
    }

    public override void Init_DoneData()
    {
        base.Init_DoneData();

        // A room that is rebuilt only reaches its place with its record.
        MeasurePlayAreas();
        SetCamPos();
        foreach (var (place, prop) in PropsWithLooks())
        {
            if (looks.TryGetValue(place, out var look))
                prop.ShowLook(look);
        }
    }

    /// <summary>The look of every prop that keeps one, by where it stands.</summary>
    public Dictionary<string, int> LooksNow() => PropsWithLooks().ToDictionary(prop => prop.Place, prop => prop.Prop.Look);

    public override void OnCollect()
    {
        base.OnCollect();
        Current.Room = null;
    }

    public override void OnDele()
    {
        base.OnDele();
        EventManager.Instance.UnRegister(EventID.SaveRoomData_Before, SaveRoomData_Before);
    }

    public void SetCamPos()
    {
        if (CameraRange.OfActiveRoom is { } range)
            camPosX = range.Clamp(camPosX);

        MoveCam.Instance.PlaceAt(camPosX);
    }

    public void SaveRoomData_Before() => camPosX = SceneProperty.Instance.camPos.x;

    /// <summary>Whether a thing of this kind has been handed out before. One that waits to come back is forgotten instead.</summary>
    public bool HaveGetted(int tarBaseId) =>
        !SpawnManager.Instance.reDataDic.Remove(tarBaseId)
        && SaveManager.Instance.GetAllSaveData().Any(records => records?.ContainsKey(tarBaseId) == true);

    /// <summary>Each prop that keeps a look, with its path in the room and its kind; props that share both are told apart by their order.</summary>
    IEnumerable<(string Place, IKeepsLook Prop)> PropsWithLooks()
    {
        var seen = new Dictionary<string, int>();
        foreach (var prop in Node.GetAllInChildren<IKeepsLook>(includeInactive: true))
        {
            var node = ((Component)prop).Node;
            var place = $"{node.Path[Node.Path.Length..]}:{prop.GetType().Name}";
            var twin = seen[place] = seen.GetValueOrDefault(place) + 1;
            yield return (twin == 1 ? place : $"{place}:{twin}", prop);
        }
    }

    void MeasurePlayAreas()
    {
        miniPlayRange.Clear();
        miniPlayRange.AddRange(miniPlayRangePar.Select(area => area.Children.Select(corner => corner.Position.XY).ToList()));
    }

    /// <summary>Holds the room in which this run is.</summary>
    sealed class ActiveRoom
    {
        public RoomBase? Room { get; set; }
    }
}
