namespace Lumo.Game.MiniGames;

/// <summary>The X-ray viewer: it slides up and down in front of the patient, and low down it finds the break.</summary>
public sealed class XiaoXGMianBan : TouchItem
{
    /// <summary>The height in the world below which the break is in view.</summary>
    public float hideY = -0.25f;

    public float minY = -3.56f;
    public float maxY = 2.5f;
    public Node hintBtn = null!;

    public override void OnTouchDragMoving()
    {
        var y = Maths.Clamp(touchPos_W.y + offset.y * MathF.Abs(localScale.x), minY, maxY);
        hintBtn.SetActive(y < hideY);
        Node.SetPosY(y);
    }

    protected override void Start()
    {
        base.Start();
        onTouchDown += () => offset = Node.Position.XY - startTouchPos_W.XY;
    }
}
