namespace Lumo.Game.Social;

/// <summary>A developer's trial of colouring one slot of a rig, with a fixed colour or all round the rainbow.</summary>
public sealed class SkeletonColorTest : Component
{
    const float SweepSeconds = 5;

    public string slotName = "shenti";
    public Color col = Color.White;
    public Color col2 = Color.White;

    Tween? colorTween;

    public void DOColorAnim()
    {
        KillColorAnim();
        colorTween = Tween.Value(0, 1, SweepSeconds, hue => Paint(OfHue(hue)))
            .SetEase(Ease.Linear).SetLoops(Tween.Forever, LoopType.Yoyo).SetTarget(this);
    }

    public void KillColorAnim() => colorTween?.Kill();

    protected override void Update()
    {
        if (colorTween is not { IsPlaying: true })
            Paint(col2);
    }

    /// <summary>The colour of a hue from 0 to 1, at full saturation and value.</summary>
    static Color OfHue(float hue)
    {
        var sixths = hue * 6;
        return new(Maths.Clamp01(MathF.Abs(sixths - 3) - 1), Maths.Clamp01(2 - MathF.Abs(sixths - 2)), Maths.Clamp01(2 - MathF.Abs(sixths - 4)));
    }

    void Paint(Color colour) => Get<Skeleton>()!.FindSlot(slotName)?.Color = colour;
}
