namespace Lumo.Content.MiniGames;

/// <summary>
/// A soft light from the patient's sore part to the magnifying glass, so that what the glass shows is plainly the patient's own. It
/// comes on as the glass settles and goes as it leaves.
/// </summary>
public sealed class LensBeam : Component
{
    /// <summary>The length and the half width at its wide end of the light as it is drawn.</summary>
    public const float DrawnLength = 10;

    /// <summary>What the light comes from, and the middle of the glass with its radius, in this node's parent's units.</summary>
    public Node part = null!;
    public Node glass = null!;
    public float radius;

    /// <summary>The board that brings the glass, with its heights away and down.</summary>
    public Node board = null!;
    public float hiddenY;
    public float shownY;

    Sprite light = null!;

    protected override void Start() => light = Get<Sprite>()!;

    protected override void Update()
    {
        var share = Maths.InverseLerp(hiddenY, shownY, board.LocalPosition.y);
        var parent = Node.Parent!;
        var from = parent.ToLocal(part.Position).XY;
        var along = parent.ToLocal(glass.Position).XY - from;
        Node.LocalPosition = from;
        Node.LocalAngles = (0, 0, MathF.Atan2(along.y, along.x) * Maths.Rad2Deg);
        Node.LocalScale = (along.Length / DrawnLength, radius / DrawnLength, 1);

        // Only the last part of the way down, so that the light never reaches for a glass still high above.
        light.Color = Color.White.WithAlpha(Maths.InverseLerp(0.85f, 1, share));
    }
}
