namespace Lumo.Game.World;

/// <summary>
/// A bed's blanket drawn as part of its sleeper, between the body and the arms, so that the arms rest on top of it. It follows the
/// bed's own blanket, which stays in the bed and goes on folding back at a tap, and which is hidden while the sleeper wears it.
/// Where the sleeper's toes are, they lift the blanket's top edge into a little hill of the blanket's own colours.
/// </summary>
public sealed class BedCovers : Component
{
    /// <summary>
    /// The middle of the blanket's line lies this far under the top of its drawing, and its own colour is read this much further down.
    /// </summary>
    const float LineDepth = 0.02f;

    /// <summary>Where the blanket is read, clear of the round of its corner at the foot.</summary>
    const float ClearOfTheCorner = 0.4f;
    const float FillDepth = 0.1f;
    const int Samples = 9;
    const float SampleStep = 0.12f;

    /// <summary>How far in from the soles the toes stand up, for a sleeper of the standard size.</summary>
    const float ToesFromSoles = 0.06f;

    /// <summary>A blanket folded back further than this leaves the toes bare.</summary>
    const float FoldedBack = 0.95f;

    Sprite blanket = null!;
    Node sleeper = null!;
    Node? lift;
    float liftSize = 1;
    float edgeLine;

    /// <summary>
    /// Spreads a bed's blanket over a sleeper, drawn at the given order among the sleeper's own pictures, lifted at its toes by the
    /// given pictures (a fill, a line and a shine, all white) at the sleeper's size.
    /// </summary>
    public static BedCovers Spread(Sprite blanket, Node sleeper, int order, IReadOnlyList<Picture> toes, float size)
    {
        var node = sleeper.Child("covers");
        node.Add<Sprite>(sprite => (sprite.Picture, sprite.Order, sprite.Color) = (blanket.Picture, order, blanket.Color));
        var covers = node.Add<BedCovers>(covers => (covers.blanket, covers.sleeper, covers.liftSize) = (blanket, sleeper, size));
        if (toes is [var fill, var line, var shine] && blanket.Picture is { } picture)
            (covers.lift, covers.edgeLine) = Lift(node, picture, order, fill, line, shine);

        covers.Follow();
        blanket.Enabled = false;
        return covers;
    }

    /// <summary>Gives the blanket back to the bed.</summary>
    public void FoldAway()
    {
        GiveBack();
        Node.Destroy();
    }

    protected override void LateUpdate() => Follow();

    /// <summary>A sleeper taken away in its sleep leaves the bed its blanket too.</summary>
    protected override void OnDestroy() => GiveBack();

    void GiveBack()
    {
        if (!blanket.IsDestroyed)
            blanket.Enabled = true;
    }

    static (Node, float) Lift(Node covers, Picture blanket, int order, Picture fill, Picture line, Picture shine)
    {
        var right = blanket.Bounds.XMax - ClearOfTheCorner;
        var edgeLine = TopEdge(blanket, right) - LineDepth;
        var (ground, edge) = (MostOf(edgeLine - FillDepth), MostOf(edgeLine));
        if (Near(ground, edge))
            edge = new Color(ground.r * 0.62f, ground.g * 0.62f, ground.b * 0.62f);

        var lift = covers.Child("toes");
        foreach (var (picture, tint, step) in new[] { (fill, ground, 1), (line, edge, 2), (shine, Color.White, 3) })
            lift.Child(picture.Name).Add<Sprite>(sprite => (sprite.Picture, sprite.Color, sprite.Order) = (picture, tint, order + step));

        return (lift, edgeLine);

        // Patterns aside, most of a row just under the top edge is the blanket's own colour.
        Color MostOf(float y) => Enumerable.Range(0, Samples)
            .Select(step => blanket.ColourAt((right - (step * SampleStep), y)))
            .Where(colour => colour.a > 0.9f)
            .GroupBy(colour => (MathF.Round(colour.r * 20), MathF.Round(colour.g * 20), MathF.Round(colour.b * 20)))
            .OrderByDescending(group => group.Count()).FirstOrDefault()?.First() ?? Color.White;
    }

    /// <summary>The top of what is drawn at a distance across the blanket: the blanket's turned-down end may stand higher.</summary>
    static float TopEdge(Picture blanket, float x)
    {
        var top = blanket.Bounds.YMax;
        while (top > blanket.Bounds.YMin && blanket.ColourAt((x, top)).a < 0.5f)
            top -= 0.005f;

        return top;
    }

    static bool Near(Color a, Color b) => MathF.Abs(a.r - b.r) + MathF.Abs(a.g - b.g) + MathF.Abs(a.b - b.b) < 0.15f;

    /// <summary>Lies where the bed's blanket is, moving only when it moves, so that a still sleeper is not drawn again.</summary>
    void Follow()
    {
        if (blanket.IsDestroyed)
            return;

        var source = blanket.Node;
        if (Vec3.Distance(Node.Position, source.Position) > 1e-4f)
            Node.Position = source.Position;

        if (MathF.Abs(Maths.DeltaAngle(Node.Angles.z, source.Angles.z)) > 1e-3f)
            Node.Angles = source.Angles;

        if (Vec3.Distance(Node.WorldScale, source.WorldScale) > 1e-4f)
            Node.WorldScale = source.WorldScale;

        if (lift is null)
            return;

        var toes = new Vec3(source.ToLocal(sleeper.Position).x - (ToesFromSoles * liftSize), edgeLine, 0);
        if (Vec3.Distance(lift.LocalPosition, toes) > 1e-4f)
            lift.LocalPosition = toes;

        var size = new Vec3(liftSize / source.LocalScale.x, liftSize, 1);
        if (Vec3.Distance(lift.LocalScale, size) > 1e-4f)
            lift.LocalScale = size;

        var covered = source.LocalScale.x > FoldedBack;
        if (lift.ActiveSelf != covered)
            lift.SetActive(covered);
    }
}
