namespace Lumo.Game.MiniGames;

/// <summary>
/// The X-ray viewer: it slides up and down in front of the patient, from the chest, under the face, and low down it finds the break.
/// Until then a hand shows it being slid down.
/// </summary>
public sealed class XiaoXGMianBan : TouchItem
{
    /// <summary>The height in the world below which the break is in view.</summary>
    public float hideY = -2.25f;

    public float minY = -3.3f;
    public float maxY = -1.6f;
    public Node hintBtn = null!;
    public Node slideHint = null!;

    public override void OnTouchDragMoving()
    {
        var y = Maths.Clamp(touchPos_W.y + offset.y * MathF.Abs(localScale.x), minY, maxY);
        hintBtn.SetActive(y < hideY);
        slideHint.SetActive(y >= hideY);
        Node.SetPosY(y);
    }

    protected override void Start()
    {
        base.Start();
        onTouchDown += () => offset = Node.Position.XY - startTouchPos_W.XY;
    }
}
