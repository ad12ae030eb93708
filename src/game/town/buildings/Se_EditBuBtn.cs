namespace Lumo.Game.Town;

/// <summary>A button of the edit menu, which swells under the finger.</summary>
public sealed class Se_EditBuBtn : MyCollButton
{
    private const float PressedScale = 1.2f;
    private const float PressSeconds = 0.1f;

    private Tween? scaleTween;

    public Sprite SR { get; private set; } = null!;

    public override void InitAll()
    {
        base.InitAll();
        onTouchDown += MouseDown;
        onTouchUp += MouseUp;
        SR = Get<Sprite>()!;
    }

    public void MouseDown() => ScaleTo(PressedScale);

    public void MouseUp() => ScaleTo(1);

    private void ScaleTo(float scale)
    {
        scaleTween?.Kill();
        scaleTween = Node.ScaleTo(Vec3.One * scale, PressSeconds);
    }
}
