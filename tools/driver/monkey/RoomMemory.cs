using Newtonsoft.Json.Linq;

namespace Lumo.Driver;

/// <summary>
/// A room as it stands: every value that would be saved of it, and where each thing really is.
/// Whatever moves by itself, such as a fish or a toy on a belt, is left out.
/// </summary>
public sealed class RoomMemory
{
    // Wide enough for what is held to rise and fall with its holder's breath.
    const double Tolerance = 0.08;

    // The camera's place is only written at a save, and the depth of what moves is worked out anew.
    static readonly string[] Passing = ["camPosX", "isUseDefCamPos", "lPos.z"];

    readonly Dictionary<string, JToken> values;
    readonly HashSet<string> restless = [];

    /// <summary>What each thing hangs from in the scene, for a report.</summary>
    readonly Dictionary<string, string> holders = [];

    RoomMemory(Play game) => values = Read(game, holders);

    /// <summary>Watches the room for a moment.</summary>
    public static RoomMemory Of(Play game)
    {
        var memory = new RoomMemory(game.Seconds(1.5f));
        foreach (var pause in new[] { 0.35f, 0.9f })
            memory.restless.UnionWith(memory.Changed(Read(game.Seconds(pause), [])).Select(Owner));
        return memory;
    }

    public IEnumerable<string> DifferencesFrom(RoomMemory later) =>
        from key in Changed(later.values)
        let owner = Owner(key)
        where !restless.Contains(owner) && !later.restless.Contains(owner)
        select $"{key}: {Describe(values.GetValueOrDefault(key))} became {Describe(later.values.GetValueOrDefault(key))}"
            + (holders.ContainsKey(owner) ? $" (under {holders[owner]}, then {later.holders.GetValueOrDefault(owner)})" : "");

    static string Owner(string key) => key[..key.LastIndexOf(' ')];

    static string Describe(JToken? value) => value?.ToString() ?? "nothing";

    static bool AreAlike(JToken? a, JToken? b) => a?.Type == JTokenType.Float && b?.Type == JTokenType.Float
        ? Math.Abs(Maths.DeltaAngle((float)a, (float)b)) <= Tolerance
        : JToken.DeepEquals(a, b);

    static Dictionary<string, JToken> Read(Play game, Dictionary<string, string> holders)
    {
        var values = new Dictionary<string, JToken> { ["camera x"] = game.Focus().ToWorld(game.ScreenCenter).x };
        SpawnManager.Instance.GetRoomData(out var objects, out _);
        foreach (var thing in objects.Values.SelectMany(kind => kind).Where(thing => thing.entityBase is not ReturnPoint))
        {
            var name = $"{thing.obj.Name} {thing.Id.baseId}-{thing.Id.insId}";
            var record = JObject.Parse(SaveJson.Write(thing.entityBase.saveEntity.GenSaveData(false)));
            foreach (var value in record.Descendants().OfType<JValue>().Where(value => !Passing.Any(value.Path.EndsWith)))
                values[$"{name} {value.Path}"] = value;

            holders[name] = thing.obj.Parent?.Path ?? "nothing";
            var place = IsCarried(thing.obj) ? thing.obj.LocalPosition : thing.obj.Position;
            (values[$"{name} x"], values[$"{name} y"]) = (place.x, place.y);
        }
        return values;
    }

    IEnumerable<string> Changed(Dictionary<string, JToken> later) =>
        values.Keys.Union(later.Keys).Where(key => !AreAlike(values.GetValueOrDefault(key), later.GetValueOrDefault(key)));

    /// <summary>What a character carries rises and falls with its breath, and a lift, cart or sliding bed is back at rest at every visit.</summary>
    static bool IsCarried(Node thing) => thing.Parent is { } place
        && (place.GetAll<Component>().Any(part => part is Character or Pa_UpDownChair or KuangChe or MRIMachine or BoneFollower) || IsCarried(place));
}
