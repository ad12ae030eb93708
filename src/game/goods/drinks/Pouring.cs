namespace Lumo.Game.Items;

/// <summary>The rule of every kettle, tap and bottle: only what stays under the stream for half a second is filled.</summary>
public static class Pouring
{
    public const float CheckSeconds = 0.5f;

    /// <summary>A routine that runs until it is stopped, reporting each target that it finds at two checks in a row.</summary>
    public static IEnumerator<Wait> Watch(Collider stream, List<Type> targetTypes, Action<IDragHitTar> onSteadyHit, float seconds = CheckSeconds)
    {
        while (true)
        {
            var before = HitSth.Instance.HitSthOnDrag(stream, targetTypes);
            yield return Wait.Seconds(seconds);
            foreach (var target in before.Intersect(HitSth.Instance.HitSthOnDrag(stream, targetTypes)))
                onSteadyHit(target);
        }
    }
}
