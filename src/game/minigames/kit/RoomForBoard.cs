namespace Lumo.Game.MiniGames;

/// <summary>Moves the patient's spot aside as a board comes down, and back to the middle as it leaves.</summary>
public sealed class RoomForBoard : Component
{
    public Node board = null!;
    public float hiddenY;
    public float shownY;
    public Vec3 asideAt;
    public float asideSize;

    Vec3 usualPlace;
    float usualSize;

    protected override void Start() => (usualPlace, usualSize) = (Node.LocalPosition, Node.LocalScale.x);

    protected override void Update()
    {
        var share = Maths.InverseLerp(hiddenY, shownY, board.LocalPosition.y);
        Node.LocalPosition = Vec3.Lerp(usualPlace, asideAt, share);
        Node.LocalScale = Vec3.One * Maths.Lerp(usualSize, asideSize, share);
    }
}
