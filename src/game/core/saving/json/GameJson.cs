/*
 * Holds the Json.NET settings that DontDestory's deep copy uses for both writing and reading. One
 * generic converter serves all the vector and colour types, each registration giving the member
 * names, a way to split a value into numbers and a way to join them again. The three must agree on
 * order, because numbers are matched to names by position.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Lumo.Game.Core;

/// <summary>How the game's tables and files spell vectors and colours.</summary>
public static class GameJson
{
    public static readonly JsonSerializerSettings Settings = NewSettings();

    /// <summary>
    /// Each call builds a new object, so changing one result leaves the shared Settings as they
    /// are.
    /// </summary>
    internal static JsonSerializerSettings NewSettings() => new()
    {
        ReferenceLoopHandling = ReferenceLoopHandling.Ignore,

        // Otherwise a stored list would be appended to the one that the constructor filled.
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        DateParseHandling = DateParseHandling.None,
        Culture = CultureInfo.InvariantCulture,
        Converters =
        [
            new NumbersConverter<Vec2, float>(["x", "y"], v => [v.x, v.y], n => new Vec2(n[0], n[1])),
            new NumbersConverter<Vec3, float>(["x", "y", "z"], v => [v.x, v.y, v.z], n => new Vec3(n[0], n[1], n[2])),
            new NumbersConverter<Vec2Int, int>(["x", "y"], v => [v.x, v.y], n => new Vec2Int(n[0], n[1])),
            new NumbersConverter<Vec3Int, int>(["x", "y", "z"], v => [v.x, v.y, v.z], n => new Vec3Int(n[0], n[1], n[2])),
            new NumbersConverter<Color, float>(["a", "r", "g", "b"], c => [c.a, c.r, c.g, c.b], n => new Color(n[1], n[2], n[3], n[0])),
        ],
    };

    /// <summary>Writes a value as an object of named numbers; one that is missing reads as 0.</summary>
    sealed class NumbersConverter<T, TNumber>(string[] names, Func<T, TNumber[]> split, Func<TNumber[], T> join) : JsonConverter
        where T : struct
        where TNumber : struct
    {
        /// <summary>
        /// The nullable form is accepted too; a boxed T? is a plain T, so the cast in WriteJson
        /// fits both.
        /// </summary>
        public override bool CanConvert(Type objectType) => objectType == typeof(T) || objectType == typeof(T?);

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
        {
            writer.WriteStartObject();
            // Zip stops at the shorter side, so a name without a number would be dropped silently.
            foreach (var (name, number) in names.Zip(split((T)value!)))
            {
                writer.WritePropertyName(name);
                writer.WriteValue(number);
            }
            writer.WriteEndObject();
        }

        public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
        {
            // Null is valid only for T?; for a plain T, JObject.Load throws on it.
            if (reader.TokenType == JsonToken.Null && objectType == typeof(T?))
                return null;
            var members = JObject.Load(reader);
            // Values are picked by name, so their order in the text is free. For a colour,
            // {"r":1,"a":0.5} gives [0.5, 1, 0, 0], which join turns into Color(1, 0, 0, 0.5).
            return join([.. names.Select(name => members.Value<TNumber?>(name) ?? default)]);
        }
    }
}
