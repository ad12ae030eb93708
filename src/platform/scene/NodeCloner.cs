/*
 * Duplicates a node tree in two passes. CopyTree first builds a sleeping twin of each node and
 * component and records the pairs in a map; only then does CopyFields fill the twins by
 * reflection, so a reference to a node or component anywhere in the tree finds its twin already
 * there. One instance serves one call, since the map belongs to that copy. The result is still
 * asleep and outside the scene until Node.Clone wakes it.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Lumo.Platform;

/// <summary>Marks a private field as one that a template fills, so that a clone keeps it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>
/// Copies a tree. Of the game's components it keeps the public and the authored fields; of the platform's, whose values lie behind
/// properties, every field that can be assigned. Callbacks, running work and fields marked non-serialised start afresh.
/// </summary>
sealed class NodeCloner
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();

    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<Component> components = [];

    public static Node Clone(Node original)
    {
        var cloner = new NodeCloner();
        var root = cloner.CopyTree(original, Node.CreateAsleep(original.Name));
        foreach (var component in cloner.components)
            cloner.CopyFields(component, cloner.copies[component]);
        return root;
    }

    Node CopyTree(Node original, Node copy)
    {
        copies[original] = copy;
        (copy.LocalPosition, copy.LocalAngles, copy.LocalScale) = (original.LocalPosition, original.LocalAngles, original.LocalScale);
        (copy.Layer, copy.Tag) = (original.Layer, original.Tag);
        // No hook runs here: a sleeping root keeps the whole copy inactive in the hierarchy,
        // whatever its own flag says.
        copy.SetActive(original.ActiveSelf);
        foreach (var component in original.Components)
        {
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            twin.Enabled = component.Enabled;
            // Attached directly rather than through Add, which would apply the authoring defaults
            // to a sleeping node.
            copy.Attach(twin);
            copies[component] = twin;
            components.Add(component);
        }
        foreach (var child in original.Children)
            CopyTree(child, new Node(child.Name, copy));
        return copy;
    }

    object CopyFields(object original, object copy)
    {
        foreach (var field in FieldsByType.GetOrAdd(original.GetType(), CopiedFields))
            field.SetValue(copy, CopyValue(field.GetValue(original)));
        return copy;
    }

    /// <summary>
    /// The order of cases matters: the map is asked before a value is copied, and what no case
    /// takes, such as a node outside the tree, stays shared with the original. A record enters the
    /// map before its fields are filled, so records that refer to each other end in the same copies
    /// instead of recursing forever.
    /// </summary>
    object? CopyValue(object? value) => value switch
    {
        null or string or ValueType => value,
        _ when copies.TryGetValue(value, out var known) => known,
        Array { Rank: 1 } array => CopyArray(array),
        IList list when IsPlainList(list.GetType()) => CopyList(list),
        _ when IsRecord(value.GetType()) => CopyFields(value, copies[value] = Activator.CreateInstance(value.GetType(), nonPublic: true)!),
        _ => value,
    };

    Array CopyArray(Array original)
    {
        // The shallow clone keeps element type and length; only reference elements then need
        // replacing. An array of a child and an outside node becomes the child's twin and the same
        // outside node.
        var copy = (Array)original.Clone();
        for (var i = 0; i < copy.Length && !copy.GetType().GetElementType()!.IsValueType; i++)
            copy.SetValue(CopyValue(copy.GetValue(i)), i);
        return copy;
    }

    IList CopyList(IList original)
    {
        var copy = (IList)Activator.CreateInstance(original.GetType())!;
        foreach (var item in original)
            copy.Add(CopyValue(item));
        return copy;
    }

    static bool IsPlainList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    static bool IsRecord(Type type) =>
        type.IsDefined(typeof(SerializableAttribute), inherit: false) && type.Namespace?.StartsWith("System") != true;

    /// <summary>
    /// Walks up the base types because reflection does not return a base class's private fields
    /// from a derived type. It stops at Component, whose own state, such as its node and hook
    /// listing, belongs to each twin alone.
    /// </summary>
    static FieldInfo[] CopiedFields(Type type) => type == typeof(Component) || type == typeof(object)
        ? []
        : [.. CopiedFields(type.BaseType!), .. type.GetFields(OwnFields).Where(IsCopied)];

    static bool IsCopied(FieldInfo field)
    {
        if (field.IsDefined(typeof(NonSerializedAttribute)) || IsRunningWork(field.FieldType))
            return false;
        // Readonly platform fields keep what the twin's constructor gave them, unless they are
        // public or authored.
        var isPlatformValue = field.DeclaringType!.Assembly == typeof(Node).Assembly && !field.IsInitOnly;
        return isPlatformValue || field.IsPublic || field.IsDefined(typeof(AuthoredAttribute));
    }

    static bool IsRunningWork(Type type) =>
        type.IsAssignableTo(typeof(Delegate)) || type == typeof(Routine) || type.IsAssignableTo(typeof(IRunningWork));
}

/// <summary>Work in progress, such as a tween, which a clone of its owner does not inherit.</summary>
public interface IRunningWork;
