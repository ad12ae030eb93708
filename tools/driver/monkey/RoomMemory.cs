using System.Reflection;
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

    /// <summary>The records that every kind builds on, which hold places, names and parts rather than what a thing is doing.</summary>
    static readonly Type[] SharedRecords = [typeof(AbsSaveData), typeof(BaseSaveData), typeof(PlacedSaveData), typeof(MulSaveData)];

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
            foreach (var (path, value) in HeldBy(thing.entityBase, "held").Where(held => !Passing.Any(held.Path.EndsWith)))
                values[$"{name} {path}"] = value;

            holders[name] = thing.obj.Parent?.Path ?? "nothing";
            var place = IsCarried(thing.obj) ? thing.obj.LocalPosition : thing.obj.Position;
            (values[$"{name} x"], values[$"{name} y"]) = (place.x, place.y);
        }
        return values;
    }

    /// <summary>
    /// What a thing itself holds under the names of its record's own fields, read from the thing rather than from the record that it
    /// writes: a record that leaves a change out, such as a lamp switched off that is written as lit, looks the same as it did on the
    /// way out, but the lamp itself comes back lit. The parts of a compound are read in the order of its record's.
    /// </summary>
    static IEnumerable<(string Path, JToken Value)> HeldBy(IEntityBase thing, string path)
    {
        const BindingFlags Own = BindingFlags.Public | BindingFlags.Instance;
        foreach (var field in thing.saveEntity.saveData.GetType().GetFields(Own).Where(field => !SharedRecords.Contains(field.DeclaringType)))
        {
            if (thing.GetType().GetField(field.Name, Own) is { } held && IsPlain(held.FieldType))
                yield return ($"{path}.{field.Name}", held.GetValue(thing) is { } value ? JToken.FromObject(value) : JValue.CreateNull());
        }
        if (thing is MulEntity compound)
        {
            foreach (var (index, part) in compound.toSaveEntitys.Index())
            {
                foreach (var held in HeldBy(part, $"{path}[{index}]"))
                    yield return held;
            }
        }
    }

    static bool IsPlain(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string);

    IEnumerable<string> Changed(Dictionary<string, JToken> later) =>
        values.Keys.Union(later.Keys).Where(key => !AreAlike(values.GetValueOrDefault(key), later.GetValueOrDefault(key)));

    /// <summary>What a character carries rises and falls with its breath, and a lift, cart or sliding bed is back at rest at every visit.</summary>
    static bool IsCarried(Node thing) => thing.Parent is { } place
        && (place.GetAll<Component>().Any(part => part is Character or Pa_UpDownChair or KuangChe or MRIMachine or BoneFollower) || IsCarried(place));
}
