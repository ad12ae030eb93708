namespace Lumo.Game.MiniGames;

/// <summary>The clipper: it stops at each hair that it is moved over, and trims it in three strokes.</summary>
public sealed class TuiZiTool : RubTool<BiMaoHitTar>
{
    const float StrokeSeconds = 0.5f;
    const int Strokes = 3;
    const float LingerSeconds = 0.5f;

    /// <summary>How many hairs are left.</summary>
    public int maxNum = 6;

    /// <summary>Where a stroke takes the head.</summary>
    public Vec3 tPos = (-0.17f, 0.45f, 0);

    public override StepType Step => StepType.rhinobyon_bimao;

    protected override SoundType? HoldSound => SoundType.tibimao;

    Node tuizi => field ??= Node.RequireChild("TuiZi");
    Node effect => field ??= tuizi.RequireChild("Effect");

    protected override void Awake()
    {
        base.Awake();
        effect.SetActive(false);
    }

    protected override void Rub(BiMaoHitTar target)
    {
        BeginWork();
        maxNum--;
        target.ClearBiMaoFun();
        effect.SetActive(true);
        tuizi.MoveLocalTo(tPos, StrokeSeconds).SetLoops(Strokes).OnComplete(EndCut);
    }

    void EndCut()
    {
        tuizi.LocalPosition = Vec3.Zero;
        effect.SetActive(false);
        if (maxNum > 0)
        {
            EndWork();
            return;
        }

        UseUp();
        Sound.Stop();
        FallAway(LingerSeconds, ReportStep);
    }
}
