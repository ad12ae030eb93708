/*
 * Hooks the button's own touch events in InitAll, so that its node grows while pressed and shrinks
 * back on release.
 */
namespace Lumo.Game.Town;

/// <summary>A button of the edit menu, which swells under the finger.</summary>
public sealed class Se_EditBuBtn : MyCollButton
{
    const float PressedScale = 1.2f;
    const float PressSeconds = 0.1f;

    Tween? scaleTween;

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

    void ScaleTo(float scale)
    {
        // A tap shorter than 0.1 s lets go mid-growth; the old tween must stop, or both would
        // drive the scale.
        scaleTween?.Kill();
        scaleTween = Node.ScaleTo(Vec3.One * scale, PressSeconds);
    }
}
