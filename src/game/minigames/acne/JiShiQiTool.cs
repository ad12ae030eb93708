namespace Lumo.Game.MiniGames;

/// <summary>The timer that ticks while the mask works. When it has run out, mask and cucumber come off.</summary>
public sealed class JiShiQiTool : Component
{
    public const string Running = "JiShiQi";

    const float SecondsToReport = 0.5f;

    LoopedSound Ticking { get; } = new();

    public void JiShiFun()
    {
        Ticking.Play(SoundType.zhongbiaozoushu);
        Get<Animator>()!.Play(Running);
    }

    /// <summary>Called by the animation when the time is up.</summary>
    public void JiShiQiEvent()
    {
        Ticking.Stop();
        MiNiEvent.Instance.ClearMianMo?.Invoke();
        this.After(SecondsToReport, () => MiNiEvent.Report(StepType.acne_jishi));
    }

    protected override void OnDisable() => Ticking.Stop();
}
