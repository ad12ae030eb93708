using System.Collections.Frozen;

namespace Lumo.Game.Core;

/// <summary>Names the save entity and the record class of an <see cref="EEntityType"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SaveDataAttribute(Type entityType, Type dataType) : Attribute
{
    public readonly Type entityType = entityType;
    public readonly Type dataType = dataType;
}

/// <summary>Names a save entity alone; every present kind uses <see cref="SaveDataAttribute"/> instead.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SaveEntityAttribute(Type type) : Attribute
{
    public readonly Type type = type;
}

/// <summary>Makes the save entity and the record of each kind of entity.</summary>
public static class SaveUtils
{
    static readonly FrozenDictionary<EEntityType, SaveDataAttribute> Classes = Enum.GetValues<EEntityType>()
        .Select(type => (Type: type, Classes: type.GetSpecificAttrFromEnum<SaveDataAttribute>()))
        .Where(kind => kind.Classes is not null)
        .ToFrozenDictionary(kind => kind.Type, kind => kind.Classes!);

    static readonly FrozenDictionary<string, Type> RecordClasses =
        Classes.Values.Select(classes => classes.dataType).Distinct().ToFrozenDictionary(type => type.Name);

    public static BaseSaveEntity GetTypeEntity(EEntityType type, IEntityBase entityBase) =>
        (BaseSaveEntity)Activator.CreateInstance(Classes[type].entityType, type, entityBase)!;

    public static ISaveData NewRecord(EEntityType type) => (ISaveData)Activator.CreateInstance(Classes[type].dataType)!;

    /// <summary>The record class of a stored name. Stored text can name nothing but these.</summary>
    public static Type? RecordClass(string name) => RecordClasses.GetValueOrDefault(name);
}
