namespace Lumo.Game.MiniGames;

/// <summary>The ice pack: rubbed over the swelling until that has gone.</summary>
public sealed class BingDaiTool : RubTool<BingDaiHitTar>
{
    public override StepType Step => StepType.sprain_bingdai;

    protected override void Rub(BingDaiHitTar target)
    {
        Sound.Play(SoundType.niushangfubingdai);
        target.XiaoZhongFun();
        if (target.IsGone)
        {
            UseUp();
            TouchFrame.Instance.RemoveTouchItem_Up(this, true);
            FallAway(then: ReportStep);
        }
    }
}

/// <summary>The cooling spray: it hisses from the moment it is picked up, and settles beside the ankle.</summary>
public sealed class NSPenJiTool : DropTool<PenJiHitTar>
{
    const float SettleSeconds = 0.3f;

    static readonly Vec3 BesideTheAnkle = (4.55f, -6.28f, 0);

    public override StepType Step => StepType.sprain_penji;

    protected override SoundType? HoldSound => SoundType.niushangpenyao;

    protected override void Hit(PenJiHitTar target)
    {
        BeginWork();
        UseUp();
        target.Close();
        Node.SetParent(target.Node.Parent);
        Node.MoveLocalTo(BesideTheAnkle, SettleSeconds).OnComplete(() => Spray(target));
    }

    void Spray(PenJiHitTar target)
    {
        target.XiaoZhongFun();
        FallAway(PenJiHitTar.FadeSeconds, ReportStep).OnStart(() =>
        {
            Sound.Stop();
            target.HideHint();
            ShowInUse(false);
        });
    }
}

/// <summary>The ointment: it turns over onto the bruise and stays while it soaks in.</summary>
public sealed class NSYaoGaoTool : DropTool<YaoGHitTar>
{
    const float SqueezeAngle = 130;
    const float TurnSeconds = 0.5f;
    const float SoakSeconds = 2;

    public override StepType Step => StepType.sprain_yaogao;

    protected override void Hit(YaoGHitTar target)
    {
        UseUp();
        target.Close();
        Node.SetParent(target.Node.Parent);
        Node.RotateLocalTo(SqueezeAngle, TurnSeconds);
        Node.MoveLocalTo(target.Node.LocalPosition, TurnSeconds).OnComplete(() => Squeeze(target));
    }

    void Squeeze(YaoGHitTar target)
    {
        AudioManager.PlaySound(SoundType.yaogaoxishou);
        target.XiaoZhongFun();
        Node.RotateLocalTo(0, TurnSeconds).SetDelay(SoakSeconds);
        FallAway(SoakSeconds, ReportStep).OnStart(target.HideHint);
    }
}

/// <summary>The roll of bandage: it goes in a puff, and the bandage on the foot takes over.</summary>
public sealed class NSBDTool : DropTool<BengDaiGroup>
{
    public override StepType Step => StepType.sprain_bengdai;

    protected override void Hit(BengDaiGroup target)
    {
        UseUp();
        Node.SetParent(target.Node.Parent);
        Node.SetActive(false);
        TreatmentEffects.Show(EffectBaseIdType.bigSmoke, Node.Parent, Node.Position);
        target.BangBengDaiFun();
    }
}
