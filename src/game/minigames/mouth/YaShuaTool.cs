namespace Lumo.Game.MiniGames;

/// <summary>The toothbrush: in the finger it turns its bristles to the teeth, and it foams where it scrubs.</summary>
public sealed class YaShuaTool : RubTool<ShuaYaHitTar>
{
    const float HeldSize = 1.5f;

    /// <summary>How many patches are left.</summary>
    public int maxNum = 2;

    /// <summary>The foam.</summary>
    public Particles effect = null!;

    /// <summary>The toothpaste.</summary>
    public Sprite yagao = null!;

    public override StepType Step => StepType.mouth_yashua;

    Sprite selfPic => field ??= Get<Sprite>()!;

    protected override void Awake()
    {
        base.Awake();
        Col.Node.SetActive(false);
    }

    protected override void ShowInUse(bool inUse)
    {
        Node.LocalScale = Vec3.One * (inUse ? HeldSize : 1);
        selfPic.SetColorA(inUse ? 0 : 1);
        yagao.SetColorA(inUse ? 0 : 1);
        Col.Node.SetActive(inUse);
        effect.Stop();
    }

    protected override void Rub(ShuaYaHitTar target)
    {
        Sound.Play(SoundType.shuaya);
        effect.Play();
        target.ShuaYaFun();
        if (!target.canDo && --maxNum <= 0)
        {
            UseUp();
            ShowInUse(false);
            FallAway(then: ReportStep, seconds: null);
        }
    }

    protected override void RubNothing()
    {
        base.RubNothing();
        effect.Stop();
    }
}
