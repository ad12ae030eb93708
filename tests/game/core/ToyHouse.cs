/*
 * Serves a room's table rows, templates and first save from memory. Enter starts a play with this
 * object wired in as an asset source, lets the room be built from what Load returns, and then
 * clears Diary, so a test sees only the stages that follow. The static helpers ask the current
 * SpawnManager and Runtime, and so need a game to have been entered.
 */
using Lumo.Content;
using Newtonsoft.Json;

namespace Lumo.Tests;

/// <summary>
/// A tiny room put in the place of the emergency room: a plate with an apple on it, and a ball. Its things note each stage they pass.
/// </summary>
sealed class ToyHouse : IAssetSource
{
    public const RoomNameType Room = RoomNameType.EmergencyRoom;
    public const int House = 4590;
    public const int Plate = 4591;
    public const int Apple = 4592;
    public const int Ball = 4593;
    /// <summary>
    /// The first number of the room's block. All the records of the first save share it without a
    /// clash, because an id is a kind together with a number.
    /// </summary>
    public const int FirstNumber = (int)Room * SpawnManager.IdsPerRoom + 1;

    public static readonly string Key = SaveManager.RoomKey(Room, Play.FirstBuilding);

    /// <summary>
    /// The name ends the asset path and becomes the template's name, which the Diary entries start
    /// with.
    /// </summary>
    static readonly Dictionary<int, string> Names = new() { [House] = "house", [Plate] = "plate", [Apple] = "apple", [Ball] = "ball" };

    /// <summary>Assets to serve instead, by their path under the asset root.</summary>
    public Dictionary<string, object> Replaced { get; } = [];

    public PlayOptions Options => new() { Wire = _ => Assets.AddSource(this) };

    /// <summary>
    /// Kept as state of the current Runtime and not in a static list, so that each run starts with
    /// its own pages.
    /// </summary>
    public static List<string> Diary => Runtime.Current.State<Pages>();

    public static string PathOf(int kind) => $"toyhouse/{Names[kind]}";

    /// <summary>
    /// A kind with nothing in use gives null, which is turned into an empty list so that the
    /// assertion fails with a clear message.
    /// </summary>
    public static Probe The(int kind) => Assert.Single(SpawnManager.Instance.GetUsingCacheBaseId(kind) ?? []).Get<Probe>();

    public static Probe Spawn(int kind, Node? parent = null) =>
        SpawnManager.Instance.CreateObject(kind, parent ?? MyGlobal.Instance.activeRoom_Tf).Get<Probe>();

    /// <summary>
    /// Relies on the lookup giving null, not an empty list, for a kind with nothing in use.
    /// </summary>
    public static bool Has(int kind) => SpawnManager.Instance.GetUsingCacheBaseId(kind) is not null;

    public Play Enter()
    {
        var game = Play.InRoom(Room, Options);
        Diary.Clear();
        return game;
    }

    public object? Load(string address)
    {
        // Addresses are taken to begin with the asset root, which is cut off by its length.
        var path = address[MyAddressables.rootPath.Length..];
        var table = ConfigTableAttribute.Of(ConfigTableType.Others);
        // The order of the arms matters: a replacement beats the rest, and the house must come
        // before the general toyhouse/ arm, which would give it a Probe instead of a RoomBase.
        return path switch
        {
            _ when Replaced.TryGetValue(path, out var replacement) => replacement,
            _ when path == table.loadPath => TableText(),
            _ when path == SaveManager.InitDataPath(SaveManager.RoomKey(Room)) => InitialText(),
            _ when path == PathOf(House) => new Template("house", root => root.Add<RoomBase>()),
            _ when path.StartsWith("toyhouse/") => new Template(Path.GetFileName(path), root => root.Add<Probe>()),
            _ => null,
        };
    }

    /// <summary>
    /// The toy's rows are added to the game's own, so other kinds can still be looked up.
    /// </summary>
    static string TableText() => JsonConvert.SerializeObject(
        Catalog.Game.Rows(ConfigTableType.Others)
            .Concat(Names.Keys.Select(kind => new OthersConfigModel { baseId = kind, loadPath = PathOf(kind) })));

    /// <summary>The room's own record comes last and the apple before its plate: neither order may matter.</summary>
    static string InitialText() => SaveJson.WriteInitData(SaveManager.RoomKey(Room), new()
    {
        [Apple] = [Record<BasicSaveData>(Apple, $"{Plate}-{FirstNumber}?apple")],
        [Plate] = [Record<BasicSaveData>(Plate, $"{House}-{FirstNumber}?plate")],
        [Ball] = [Record<BasicSaveData>(Ball, $"{House}-{FirstNumber}?ball")],
        [House] = [Record<RoomBaseSaveData>(House, Room.ToString())],
    });

    /// <summary>
    /// The path holds the parent's kind and number and, after the question mark, the thing's own
    /// name: the apple's starts with 4591, its plate. The house has no parent and gives just the
    /// room's name.
    /// </summary>
    static T Record<T>(int kind, string path) where T : PlacedSaveData, new() =>
        new() { _id = new(kind, FirstNumber), parPath = path, lScale = Vec3.One };

    /// <summary>Notes each stage of its life.</summary>
    public sealed class Probe : BasicEntity
    {
        public override void InitAll() => Note(nameof(InitAll));
        public override void InitCycle() => Note(nameof(InitCycle));
        public override void Init_DoneData() => Note(nameof(Init_DoneData));
        public override void OnCollect() => Note(nameof(OnCollect));
        public override void OnDele() => Note(nameof(OnDele));

        void Note(string stage) => Diary.Add($"{Name} {stage}");
    }

    /// <summary>What has been noted in this run.</summary>
    sealed class Pages : List<string>;
}
