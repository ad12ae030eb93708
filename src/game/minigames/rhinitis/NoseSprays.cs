namespace Lumo.Game.MiniGames;

/// <summary>The germ spray: its cloud puffs away one germ after another.</summary>
public sealed class PenJiTool : CountingTool<XiaoXiJunHitTar>
{
    public PenJiTool() => maxNum = 5;

    public override StepType Step => StepType.rhinobyon_xijun;

    protected override float LingerSeconds => 1;

    protected override bool LooksIdleWhenLetGo => true;

    protected override void Treat(XiaoXiJunHitTar target) => target.ClearXiJunFun();
}

/// <summary>The nose spray: one breath of its mist, and the nose is clear.</summary>
public sealed class PenWuTool : DropTool<NoseHitTar>
{
    const float LingerSeconds = 1;

    public override StepType Step => StepType.rhinobyon_penwu;

    protected override SoundType? HoldSound => SoundType.penbaoyangshui;

    protected override bool LooksIdleWhenLetGo => true;

    protected override void Hit(NoseHitTar target)
    {
        UseUp();
        target.Node.SetActive(false);
        ReportStep();
        target.Node.Sparkle();
        FallAway(LingerSeconds);
    }
}
