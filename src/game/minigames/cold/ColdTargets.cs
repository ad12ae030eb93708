namespace Lumo.Game.MiniGames;

/// <summary>A place on the patient's head, with a ring of its own that lights up when its step comes.</summary>
public abstract class HintedTarget : HitTarget
{
    protected Node hintObj => field ??= Node.RequireChild("Hint");

    public virtual void HideHintFun()
    {
        Close();
        hintObj.SetActive(false);
    }

    protected void ShowHint() => hintObj.SetActive(true);

    protected override void Start() => hintObj.SetActive(false);
}

/// <summary>A place whose ring lights up when the step before its own is done.</summary>
public abstract class NextStepTarget(StepType stepBefore, float delay = 0) : HintedTarget
{
    protected override void Start()
    {
        base.Start();
        MiNiEvent.Instance.OverOneStep += OverOneStep;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        MiNiEvent.instance?.OverOneStep -= OverOneStep;
    }

    void OverOneStep(StepType step)
    {
        if (step == stepBefore)
            this.After(delay, ShowHint);
    }
}

/// <summary>The ear, for the thermometer.</summary>
public sealed class GMTWQHitTar : HintedTarget
{
    protected override void Start()
    {
        base.Start();
        MiNiEvent.Instance.StartMiNiGame += StartMiNiGame;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        MiNiEvent.instance?.StartMiNiGame -= StartMiNiGame;
    }

    void StartMiNiGame(TreatSickType disease) => hintObj.SetActive(disease == TreatSickType.cold);
}

/// <summary>The runny nose, for the tissue.</summary>
public sealed class ZhiJinHitTar() : NextStepTarget(StepType.cold_tiwenji);

/// <summary>The hot forehead, for the ice pack.</summary>
public sealed class GMBDHitTar() : NextStepTarget(StepType.cold_cahan)
{
    public override void HideHintFun() => hintObj.SetActive(false);
}

/// <summary>The sweat, which thins under the towel. Its ring waits until the patient has blown its nose.</summary>
public sealed class CaHanHitTar() : NextStepTarget(StepType.cold_cabiti, delay: 2.5f)
{
    const float DryPerSecond = 0.5f;

    public Particles hanEffect = null!;

    public bool CanCaHan() => hanEffect.StartColor.a > 0;

    public void CaHanFun()
    {
        hanEffect.StartColor = hanEffect.StartColor.WithAlpha(hanEffect.StartColor.a - DryPerSecond * Clock.Delta);
        if (!CanCaHan())
        {
            hanEffect.Node.SetActive(false);
            hintObj.SetActive(false);
        }
    }
}
