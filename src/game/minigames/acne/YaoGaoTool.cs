namespace Lumo.Game.MiniGames;

/// <summary>The tube of cream: dabbed on each washed spot in turn.</summary>
public sealed class YaoGaoTool : DabTool<DouYinHitTar>
{
    const float SmearSeconds = 0.5f;
    const float LingerSeconds = 0.5f;

    /// <summary>Where a smear starts and ends, seen from the mark.</summary>
    public Vec3 pos1 = (-0.2f, 0.3f, 0);
    public Vec3 pos2 = (0.225f, -0.2f, 0);

    public override StepType Step => StepType.acne_douyin;

    protected override Vec3 Landing => pos1;

    protected override Tween Dab(DouYinHitTar spot)
    {
        AudioManager.PlaySound(SoundType.doudoumoyaogao);
        spot.ClearDouYinFun();
        return Node.MoveLocalTo(pos2, SmearSeconds);
    }

    protected override void Leave(DouYinHitTar lastSpot) => FallAway(LingerSeconds, ReportStep, seconds: null);
}
