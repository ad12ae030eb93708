namespace Lumo.Game.Town;

/// <summary>Sends a glow, its first child, round and round the rectangle in whose corner it starts.</summary>
public sealed class UI_DC_EffAnim : Component
{
    /// <summary>The seconds that one horizontal side takes.</summary>
    public float xSpeed = 20;

    Tween effMoveSeq = null!;

    protected override void Awake()
    {
        var glow = Node.Children[0];
        var (x, y) = (glow.LocalPosition.x, glow.LocalPosition.y);
        var ySpeed = xSpeed * y / x;
        effMoveSeq = Tween.Sequence()
            .Append(Side(-x, y, xSpeed))
            .Append(Side(-x, -y, ySpeed))
            .Append(Side(x, -y, xSpeed))
            .Append(Side(x, y, ySpeed))
            .SetLoops(Tween.Forever)
            .Pause();

        Tween Side(float toX, float toY, float seconds) => glow.MoveLocalTo(new Vec3(toX, toY, 0), seconds).SetEase(Ease.Linear);
    }

    protected override void OnEnable() => effMoveSeq.Play();

    protected override void OnDisable() => effMoveSeq.Rewind();

    protected override void OnDestroy() => effMoveSeq.Kill();
}
