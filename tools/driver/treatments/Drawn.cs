namespace Lumo.Driver;

/// <summary>What a target shows on the screen, which is what a child aims at.</summary>
public static class Drawn
{
    /// <summary>
    /// The middle of the pictures of a target, rings (with the tools their hands bring in) and tools at work on it aside. A target that is only an area stands for what it lies on, or else, on the
    /// patient, for the part of the patient's own drawing that it is laid over.
    /// </summary>
    public static Vec2 MiddleOf(Node target)
    {
        for (var node = target; node != null; node = node.Parent)
        {
            var pictures = Pictures(node).ToList();
            if (pictures.Count > 0)
                return Rect.Between(pictures.Select(rect => rect.Min).Aggregate(Vec2.Min), pictures.Select(rect => rect.Max).Aggregate(Vec2.Max)).Center;
            if (node.Get<HitTarget>() is null)
                break;
        }
        return target.Get<HitTarget>()!.this_Coll2D.Bounds.Center.XY;
    }

    static IEnumerable<Rect> Pictures(Node node) => node.GetAllInChildren<Renderer>()
        .Where(renderer => renderer.IsActiveAndEnabled && renderer.GetInParent<TreatmentTool>() is null && renderer.GetInParent<GestureHint>() is null
            && !renderer.Node.Name.StartsWith("Hint", StringComparison.Ordinal))
        .Select(renderer => renderer.Bounds.Rect);
}
