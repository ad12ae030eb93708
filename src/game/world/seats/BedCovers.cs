namespace Lumo.Game.World;

/// <summary>
/// A bed's blanket drawn as part of its sleeper, between the body and the arms, so that the arms rest on top of it. It follows the
/// bed's own blanket, which stays in the bed and goes on folding back at a tap, and which is hidden while the sleeper wears it.
/// </summary>
public sealed class BedCovers : Component
{
    Sprite blanket = null!;
    Sprite drawn = null!;

    /// <summary>Spreads a bed's blanket over a sleeper, drawn at the given order among the sleeper's own pictures.</summary>
    public static BedCovers Spread(Sprite blanket, Node sleeper, int order)
    {
        var node = sleeper.Child("covers");
        var drawn = node.Add<Sprite>(sprite => (sprite.Picture, sprite.Order, sprite.Color) = (blanket.Picture, order, blanket.Color));
        var covers = node.Add<BedCovers>(covers => (covers.blanket, covers.drawn) = (blanket, drawn));
        covers.Follow();
        blanket.Enabled = false;
        return covers;
    }

    /// <summary>Gives the blanket back to the bed.</summary>
    public void FoldAway()
    {
        if (!blanket.IsDestroyed)
            blanket.Enabled = true;

        Node.Destroy();
    }

    protected override void LateUpdate() => Follow();

    /// <summary>Lies where the bed's blanket is, moving only when it moves, so that a still sleeper is not drawn again.</summary>
    void Follow()
    {
        if (blanket.IsDestroyed)
            return;

        var source = blanket.Node;
        if (Vec3.Distance(Node.Position, source.Position) > 1e-4f)
            Node.Position = source.Position;

        if (Vec3.Distance(Node.Angles, source.Angles) > 1e-3f)
            Node.Angles = source.Angles;

        if (Vec3.Distance(Node.WorldScale, source.WorldScale) > 1e-4f)
            Node.WorldScale = source.WorldScale;
    }
}
