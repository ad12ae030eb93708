/*
 * Turns the time spent over slime into three changes at once: a rising gauge, a growing tool and a
 * fading spot. The second emptied spot uses the tool up and reports the step.
 */
namespace Lumo.Game.MiniGames;

/// <summary>The aspirator: moved over the slime, it sucks it up, fills and swells.</summary>
public sealed class XiBiQiTool : RubTool<BiTiHitTar>
{
    const int Spots = 2;
    const float FillPerSecond = 0.5f;
    const float SwellPerSecond = 0.36f;

    /// <summary>How many spots it has emptied.</summary>
    public int hNum;
    public float fillNum;

    public override StepType Step => StepType.rhinobyon_biti;

    public FillMaterial Gauge => field ??= (FillMaterial)Node.RequireChild<Sprite>("BtPic").Material!;

    protected override void Awake()
    {
        base.Awake();
        Gauge.Amount = 0;
    }

    protected override void Rub(BiTiHitTar target)
    {
        Sound.Play(SoundType.xibiqi);
        // Two seconds of sucking fill the gauge; the cap holds it at 1 when the frames add up to
        // slightly more.
        Gauge.Amount = fillNum = MathF.Min(fillNum + FillPerSecond * Clock.Delta, 1);
        Node.LocalScale += Vec3.One * (SwellPerSecond * Clock.Delta);
        target.ClearBiTiFun();
        // Asked only after the thinning above, so a spot counts in the frame in which it clears.
        if (!target.canClear && ++hNum == Spots)
        {
            UseUp();
            Node.ScaleTo(1, FallSeconds);
            FallAway();
            ReportStep();
        }
    }
}
