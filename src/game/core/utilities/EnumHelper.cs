using System.Reflection;

namespace Lumo.Game.Core;

/// <summary>Reads the facts attached to the members of an enumeration.</summary>
public static class EnumHelper
{
    public static T? GetSpecificAttrFromEnum<T>(this Enum value) where T : Attribute =>
        value.GetType().GetField(value.ToString())?.GetCustomAttributes<T>().FirstOrDefault();
}

/// <summary>The home of enumerations that belong to no other type; at present there are none.</summary>
public static class MyEnum;
