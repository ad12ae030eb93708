using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Lumo.Game.Core;

/// <summary>The text form of what lies in the save store and in the initial data: public fields, and each record's class.</summary>
public static class SaveJson
{
    const string ClassMember = "class";
    const string InitPrefix = "init";

    static readonly JsonSerializerSettings Settings = NewSettings();

    public static string Write(object value) => JsonConvert.SerializeObject(value, Settings);

    /// <exception cref="JsonException">The text is no such value.</exception>
    public static T Read<T>(string text) where T : class =>
        JsonConvert.DeserializeObject<T>(text, Settings) ?? throw new JsonSerializationException("The text holds no value.");

    /// <summary>The asset that stands in for a save key that was never written.</summary>
    public static string WriteInitData(string key, Dictionary<int, List<ISaveData>> records) =>
        Write(new Dictionary<string, Dictionary<int, List<ISaveData>>> { [InitPrefix + key] = records });

    public static Dictionary<int, List<ISaveData>>? ReadInitData(string key, string text) =>
        Read<Dictionary<string, Dictionary<int, List<ISaveData>>>>(text).GetValueOrDefault(InitPrefix + key);

    /// <summary>A record of another class, with the fields whose names match.</summary>
    public static ISaveData Convert(ISaveData record, Type recordClass)
    {
        var converted = (ISaveData)Activator.CreateInstance(recordClass)!;
        JsonConvert.PopulateObject(Write(record), converted, Settings);
        return converted;
    }

    static JsonSerializerSettings NewSettings()
    {
        var settings = GameJson.NewSettings();
        settings.ContractResolver = new PublicFields();
        settings.Converters.Add(new RecordReader());
        return settings;
    }

    /// <summary>Stores public fields, a base class's first, and in front of a record's the name of its class.</summary>
    sealed class PublicFields : DefaultContractResolver
    {
        protected override List<MemberInfo> GetSerializableMembers(Type objectType) =>
        [
            .. objectType.BaseType is { } baseType ? GetSerializableMembers(baseType) : [],
            .. objectType.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly),
        ];

        protected override IList<JsonProperty> CreateProperties(Type type, MemberSerialization memberSerialization)
        {
            var members = base.CreateProperties(type, memberSerialization);
            if (type.IsAssignableTo(typeof(ISaveData)))
            {
                members.Insert(0, new JsonProperty
                {
                    PropertyName = ClassMember,
                    PropertyType = typeof(string),
                    Readable = true,
                    ValueProvider = new ClassName(),
                });
            }
            return members;
        }
    }

    /// <summary>Writes the name of a record's class beside its fields.</summary>
    sealed class ClassName : IValueProvider
    {
        public object GetValue(object target) => target.GetType().Name;

        public void SetValue(object target, object? value) => throw new NotSupportedException("A record cannot change its class.");
    }

    /// <summary>Reads a record back as the class that it names.</summary>
    sealed class RecordReader : JsonConverter
    {
        public override bool CanWrite => false;

        public override bool CanConvert(Type objectType) => objectType.IsAssignableTo(typeof(ISaveData));

        public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
        {
            if (reader.TokenType == JsonToken.Null)
                return null;
            var members = JObject.Load(reader);
            var name = members.Value<string>(ClassMember) ?? "";
            var recordClass = SaveUtils.RecordClass(name) ?? throw new JsonSerializationException($"\"{name}\" is no record class.");
            var record = Activator.CreateInstance(recordClass)!;
            serializer.Populate(members.CreateReader(), record);
            return record;
        }

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            throw new NotSupportedException("Records are written by their fields.");
    }
}
