/*
 * Compares the concrete component types of the game's assembly with those found on nodes, both in
 * a launched game and in the catalogue's templates. Each type must be either carried or listed in
 * Uncarried.Reasons, and a breach of that becomes one fault line.
 */
using Lumo.Content;

namespace Lumo.Dev;

/// <summary>Every behaviour of the game is carried by something that a child can meet.</summary>
sealed class CarrierAudit : IAudit
{
    public IEnumerable<Check> Checks => [new("carriers", FindFaults)];

    static IEnumerable<string> FindFaults()
    {
        var carried = CarriedTypes();
        var behaviours = typeof(MyGlobal).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract).ToList();
        foreach (var type in behaviours.Where(type => !MakesItself(type)))
        {
            // A base class counts as carried when a subclass of it is met.
            var isCarried = carried.Any(type.IsAssignableFrom);
            // Equal answers are the fault: carried and listed, or neither.
            if (isCarried == Uncarried.Reasons.ContainsKey(type))
                yield return isCarried ? $"{type.Name} is carried after all: take it off the list" : $"nothing carries {type.Name}";
        }
    }

    /// <summary>
    /// Climbs the base types, so indirect heirs of MonoSingleton are left out too.
    /// </summary>
    static bool MakesItself(Type type) =>
        type.BaseType is { } parent && ((parent.IsGenericType && parent.GetGenericTypeDefinition() == typeof(MonoSingleton<>)) || MakesItself(parent));

    static HashSet<Type> CarriedTypes()
    {
        using var game = Play.Launch().Frames(2);
        // Seen templates are skipped, which also ends the recursion when templates hold each
        // other.
        var (types, seen) = (new HashSet<Type>(), new HashSet<Template>());
        foreach (var root in game.Runtime.Roots.ToList())
            Visit(root);
        foreach (var template in Catalog.Game.Addresses.Select(Catalog.Game.Load).OfType<Template>().Where(seen.Add))
            Visit(template.Prototype);
        return types;

        void Visit(Node root)
        {
            foreach (var component in root.GetAllInChildren<Component>(includeInactive: true))
            {
                types.Add(component.GetType());
                foreach (var inner in TemplatesHeldBy(component).Where(seen.Add))
                    Visit(inner.Prototype);
            }
        }
    }

    /// <summary>
    /// GetFields returns public fields only, so templates in private ones are not followed.
    /// </summary>
    static IEnumerable<Template> TemplatesHeldBy(Component component) => component.GetType().GetFields().SelectMany(field =>
        field.GetValue(component) switch { Template one => [one], IEnumerable<Template> many => many, _ => [] });
}
