namespace Lumo.Content;

/// <summary>An effect: layers of particles, back to front, drawn over the room and its darkness until its time is up.</summary>
/// <param name="seconds">How long it lasts; <see cref="EffectLayers.UntilRemoved"/> for one that its owner ends.</param>
public class EffectKind<T>(EffectBaseIdType id, float seconds, Action<Node> look) : Kind((int)id, id.ToString(), root =>
{
    root.Add<SortingGroup>().Order = EffectLayers.Order;
    root.Add<T>().delayTime = seconds;
    look(root);
}) where T : Effect, new();

/// <summary>An effect that does nothing but show.</summary>
public sealed class EffectKind(EffectBaseIdType id, float seconds, Action<Node> look) : EffectKind<Effect>(id, seconds, look);

/// <summary>The layers that many effects share.</summary>
public static class EffectLayers
{
    /// <summary>Just in front of a thing that is held in a finger.</summary>
    public const int Order = MyConst.DragAddSorting + 10;
    public const float UntilRemoved = 0;

    /// <summary>One more layer, in front of those before it.</summary>
    public static Particles Scatter(this Node effect, string picture, params string[] others) =>
        effect.Child("layer" + effect.ChildCount).AddParticles(picture, others).AtOrder(effect.ChildCount);

    /// <summary>Moves a layer up, for an effect that is placed at somebody's feet.</summary>
    public static Particles Raised(this Particles layer, float height)
    {
        layer.Node.SetLocalPosY(height);
        return layer;
    }

    /// <summary>One picture that swells from the middle and fades: a ring, a glow or a ripple.</summary>
    public static Particles Swell(this Node effect, string picture, float from, float to, float seconds) =>
        effect.Scatter(picture).Burst(1).Speed(0).Size(from).Grow(to / from).Life(seconds).Fade(0.1f, 0.7f);

    /// <summary>A cloud that bursts outwards, slows down and melts.</summary>
    public static Particles Cloud(this Node effect, int puffs, float size) =>
        effect.Scatter(Bits.Puff, Bits.Puff, Bits.RoundPuff).Burst(puffs).FromCircle(0.35f * size).Speed(1.2f * size, 3 * size).Drag(5)
            .Size(0.8f * size, 1.2f * size).Spin(50).Grow(0.5f).Life(0.5f, 0.8f).Fade(0, 0.4f);

    /// <summary>Pictures that fly outwards to about <paramref name="reach"/>, spinning and shrinking.</summary>
    public static Particles Fling(this Particles layer, int count, float reach) =>
        layer.Burst(count).Speed(2.2f * reach, 4.2f * reach).Drag(4).Size(0.7f, 1.15f).Spin(220).Grow(0.35f).Life(0.65f, 0.95f);

    /// <summary>Glints that light up one after another where they stand.</summary>
    public static Particles Twinkle(this Node effect, float perSecond, float seconds, float radius) =>
        effect.Scatter(Bits.GoldSparkle, Bits.Sparkle).Stream(perSecond, seconds).FromCircle(radius).Speed(0, 0.2f)
            .Size(0.6f, 1.2f).Grow(0.3f).Life(0.35f, 0.5f).Fade(0.25f, 0.3f);
}
