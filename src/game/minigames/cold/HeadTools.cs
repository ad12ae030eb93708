namespace Lumo.Game.MiniGames;

/// <summary>A tool that settles on a ringed place of the patient's head and works there.</summary>
public abstract class HeadTool<TTarget> : DropTool<TTarget> where TTarget : HintedTarget
{
    const float SettleSeconds = 0.3f;

    protected abstract void OnSettled();

    protected sealed override void Hit(TTarget target)
    {
        UseUp();
        target.HideHintFun();
        HangOn(target.Node.Parent!);
        Node.MoveLocalTo(target.Node.LocalPosition, SettleSeconds).OnComplete(OnSettled);
    }
}

/// <summary>The ear thermometer: it glows in the finger, blinks its reading in the ear, and calls in the fever gauge.</summary>
public sealed class TWQTool : HeadTool<GMTWQHitTar>
{
    const float MeasureSeconds = 1;
    const float BlinkSeconds = 0.3f;
    const int Blinks = 3;
    const float LingerSeconds = 0.5f;

    /// <summary>The glow at its tip.</summary>
    public Sprite guang = null!;

    /// <summary>The reading.</summary>
    public Sprite ping = null!;

    public WenDuJiTool wdjTool = null!;

    public override StepType Step => StepType.cold_tiwenji;

    protected override void Awake()
    {
        base.Awake();
        guang.SetColorA(0);
        ping.SetColorA(0);
    }

    protected override void ShowInUse(bool inUse) => guang.SetColorA(inUse ? 1 : 0);

    protected override void OnSettled()
    {
        AudioManager.PlaySound(SoundType.cetiwen);
        ping.FadeTo(1, BlinkSeconds).SetDelay(MeasureSeconds).SetLoops(Blinks).OnComplete(() =>
        {
            wdjTool.ShowWenDuJiFun();
            FallAway(LingerSeconds, seconds: null).OnStart(() =>
            {
                Node.SparkleAbove();
                ReportStep();
            });
        });
    }
}

/// <summary>The box of tissues: a touch pulls one out.</summary>
public sealed class ZhiJinHe : ToolHolder
{
    public ZhiJinTool zhijin = null!;

    /// <summary>The tip of tissue that sticks out of the box.</summary>
    public Node zhijinFront = null!;

    protected override TreatmentTool Tool => zhijin;

    protected override Node Front => zhijinFront;
}

/// <summary>The tissue for the runny nose. One that is dropped goes back into its box.</summary>
public sealed class ZhiJinTool : HeadTool<ZhiJinHitTar>
{
    public ZhiJinHe zhijinHe = null!;

    public override StepType Step => StepType.cold_cabiti;

    protected override ToolReturn Return => ToolReturn.AfterAFall;

    protected override void OnBackInSlot() => zhijinHe.PutBack();

    protected override void OnSettled()
    {
        Node.SparkleAbove();
        AudioManager.PlaySound(SoundType.cabiti);
        ReportStep();
        Node.SetActive(false);
    }
}

/// <summary>The towel: rubbed over the brow until the sweat has gone.</summary>
public sealed class GMMaBuTool : RubTool<CaHanHitTar>
{
    public override StepType Step => StepType.cold_cahan;

    protected override void Rub(CaHanHitTar target)
    {
        Sound.Play(SoundType.tumianbang);
        target.CaHanFun();
        if (!target.CanCaHan())
        {
            Node.SparkleAbove();
            UseUp();
            target.Close();
            FallAway(then: ReportStep);
        }
    }
}

/// <summary>The ice pack: it lies steaming on the forehead until the stopwatch has gone round.</summary>
public sealed class GMBingDaiTool : HeadTool<GMBDHitTar>
{
    public override StepType Step => StepType.cold_jiangwen;

    Particles steam => field ??= Node.RequireChild<Particles>("Steam");

    protected override void Awake()
    {
        base.Awake();
        steam.Node.SetActive(false);
        MiNiEvent.Instance.OverOneStep += OverOneStep;
    }

    protected override void OnDestroy() => MiNiEvent.instance?.OverOneStep -= OverOneStep;

    protected override void OnSettled()
    {
        Node.SparkleAbove();
        AudioManager.PlaySound(SoundType.fubingdai);
        steam.Node.SetActive(true);
        ReportStep();
    }

    void OverOneStep(StepType step)
    {
        if (step == StepType.cold_jishi)
        {
            steam.Node.SetActive(false);
            FallAway();
        }
    }
}
