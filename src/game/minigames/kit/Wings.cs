namespace Lumo.Game.MiniGames;

/// <summary>Hides a board or a prop as it nears its parking place, which a wide or a square screen would otherwise show.</summary>
public sealed class Wings : Component, IDrawScope
{
    const float FadeDistance = 2;

    /// <summary>The local position at which it waits.</summary>
    public Vec2 parkedAt;

    public Rect? Clip => null;

    public float Alpha => Maths.Clamp01(Vec2.Distance(Node.LocalPosition.XY, parkedAt) / FadeDistance);
}
