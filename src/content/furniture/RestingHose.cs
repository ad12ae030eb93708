namespace Lumo.Content;

/// <summary>The tidy loop in which a hose hangs while its head is at home and its swinging rope is not drawn.</summary>
public sealed class RestingHose : Component
{
    const int Pieces = 20;
    const float Sag = 0.75f;

    Line loop = null!;
    Line rope = null!;

    internal static void Add(Line loop, Vec2 start, Vec2 end, Line rope)
    {
        loop.Points = [.. Enumerable.Range(0, Pieces + 1).Select(piece => PointAt((float)piece / Pieces, start, end).WithZ(0))];
        loop.Node.Add<RestingHose>(hose => (hose.loop, hose.rope) = (loop, rope));
    }

    protected override void LateUpdate() => loop.Enabled = !rope.Enabled;

    /// <summary>A curve that leaves both ends straight down.</summary>
    static Vec2 PointAt(float t, Vec2 start, Vec2 end) => start + (end - start) * (t * t * (3 - 2 * t)) + Vec2.Down * (4 * Sag * t * (1 - t));
}
