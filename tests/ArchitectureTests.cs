/*
 * Loads each project's built assembly by name and inspects it by reflection. Two tests compare the
 * names of the assemblies it refers to with a list of allowed or forbidden ones; the third goes
 * through its static fields. A new project is checked only once it has its own row in each test.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lumo.Tests;

/// <summary>The rules that keep the projects apart and the runs independent.</summary>
public sealed class ArchitectureTests
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// An empty list splits into one empty string, which matches no assembly, so Lumo.Platform may
    /// refer to no other Lumo project. The compiler records only references that the code uses.
    /// </summary>
    [Theory]
    [InlineData("Lumo.Platform", "")]
    [InlineData("Lumo.Game", "Lumo.Platform")]
    [InlineData("Lumo.Content", "Lumo.Game Lumo.Platform")]
    [InlineData("Lumo.Gateway", "Lumo.Game Lumo.Platform")]
    [InlineData("Lumo.StandIns", "Lumo.Gateway Lumo.Game Lumo.Platform")]
    public void References_run_one_way(string assembly, string allowed) =>
        Assert.Empty(ReferencesOf(assembly).Where(name => name.StartsWith("Lumo")).Except(allowed.Split(' ')));

    /// <summary>
    /// Each word is matched as a part of the name, with its case, so "Skia" also catches
    /// "SkiaSharp". Lumo.Platform is barred from SDL only.
    /// </summary>
    [Theory]
    [InlineData("Lumo.Platform", "SDL")]
    [InlineData("Lumo.Game", "SDL Skia")]
    [InlineData("Lumo.Content", "SDL Skia")]
    [InlineData("Lumo.Gateway", "SDL Skia")]
    [InlineData("Lumo.StandIns", "SDL Skia")]
    public void The_window_and_drawing_libraries_stay_in_their_places(string assembly, string forbidden) =>
        Assert.DoesNotContain(ReferencesOf(assembly), name => forbidden.Split(' ').Any(name.Contains));

    [Theory]
    [InlineData("Lumo.Platform")]
    [InlineData("Lumo.Game")]
    [InlineData("Lumo.Content")]
    [InlineData("Lumo.Gateway")]
    [InlineData("Lumo.StandIns")]
    public void No_static_field_holds_the_state_of_a_run(string assembly)
    {
        // Constants and thread-static fields pass. Any other writable field is an offender, and a
        // readonly one is too if its type can hold objects of a run. Types made by the compiler
        // are skipped, since they cache lambdas in writable static fields.
        var offenders =
            from type in Assembly.Load(assembly).GetTypes()
            where !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.FullName!.Contains('<')
            from field in type.GetFields(Statics)
            where !field.IsLiteral && !field.IsDefined(typeof(ThreadStaticAttribute))
            where !field.IsInitOnly || BelongsToARun(field.FieldType)
            select $"{type.Name}.{field.Name}";

        Assert.Empty(offenders);
    }

    /// <summary>
    /// Looks inside arrays and the generic collections, to any depth: Dictionary&lt;string,
    /// List&lt;Node&gt;&gt; leads to List&lt;Node&gt;, then to Node, and so counts.
    /// </summary>
    static bool BelongsToARun(Type type) =>
        type == typeof(Node) || type == typeof(Runtime) || type.IsAssignableTo(typeof(Component)) || type.IsAssignableTo(typeof(IRunningWork))
        || (type.HasElementType && BelongsToARun(type.GetElementType()!))
        || (type.Namespace == typeof(List<>).Namespace && type.GenericTypeArguments.Any(BelongsToARun));

    static IEnumerable<string> ReferencesOf(string assembly) => Assembly.Load(assembly).GetReferencedAssemblies().Select(reference => reference.Name!);
}
