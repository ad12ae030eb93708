/*
 * Keeps running lists of what is in play, filled by Add for a created object and emptied by Remove
 * for a collected one. Both check the object's entity for part owners and foods, and search its
 * node and children for drag targets.
 */
namespace Lumo.Game.World;

/// <summary>The characters' parts, the foods and the drag targets that are in play, kept so that a drag need not search the scene.</summary>
sealed class RoomRegistry
{
    public List<ICharaInsideVesselPar> PartOwners { get; } = [];

    public Dictionary<_MyTitleEnum, List<CharaInsideVessel>> Parts { get; } = [];

    public List<Food> Foods { get; } = [];

    public List<IDragHitTar> DragTargets { get; } = [];

    public void Add(GoData created)
    {
        if (created.entityBase is ICharaInsideVesselPar owner)
        {
            PartOwners.Add(owner);
            foreach (var (title, parts) in owner.childCharaVesselDic)
            {
                Parts.TryAdd(title, []);
                AddMissing(Parts[title], parts);
            }
        }

        if (created.entityBase is Food food)
            AddMissing(Foods, [food]);

        AddMissing(DragTargets, TargetsOn(created));
    }

    public void Remove(GoData collected)
    {
        if (collected.entityBase is ICharaInsideVesselPar owner)
        {
            PartOwners.Remove(owner);
            foreach (var (title, parts) in owner.childCharaVesselDic.Where(entry => Parts.ContainsKey(entry.Key)))
            {
                Parts[title].RemoveAll(parts.Contains);
                // Dropping the key with its last part means a removal leaves no empty list behind.
                if (Parts[title].Count == 0)
                    Parts.Remove(title);
            }
        }

        if (collected.entityBase is Food food)
            Foods.Remove(food);

        // The targets are searched for afresh, so they must still hang under the object when
        // Remove is called.
        DragTargets.RemoveAll(TargetsOn(collected).Contains);
    }

    static List<IDragHitTar> TargetsOn(GoData spawned) => [.. spawned.obj!.GetAllInChildren<IDragHitTar>(true)];

    /// <summary>
    /// The filter finishes before the list grows: [a] given [a, b] gains just b.
    /// </summary>
    static void AddMissing<T>(List<T> list, IEnumerable<T> items) => list.AddRange([.. items.Where(item => !list.Contains(item))]);
}
