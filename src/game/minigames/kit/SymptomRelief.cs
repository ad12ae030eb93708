namespace Lumo.Game.MiniGames;

/// <summary>Fades one symptom off the patient when the step that helps against it is done.</summary>
public sealed class SymptomRelief : Component
{
    const float FadeSeconds = 0.6f;

    public StepType step;

    /// <summary>The symptom's name in the patient's rig.</summary>
    public string slot = "";

    protected override void Start() => MiNiEvent.Instance.OverOneStep += OverOneStep;

    protected override void OnDestroy() => MiNiEvent.instance?.OverOneStep -= OverOneStep;

    void OverOneStep(StepType done)
    {
        if (done == step)
            Get<TreatmentGame>()!.rwTool.CurRenSpnie?.FindSlot(slot)?.FadeTo(0, FadeSeconds);
    }
}
