namespace Lumo.Driver;

public sealed partial class Play
{
    /// <summary>The player who does what the guide's hand shows.</summary>
    public Pupil Pupil => new(this);

    public NoobGuideCtrl Guide => Focus().Find<NoobGuideCtrl>();

    /// <summary>A new child's game, played by touch from the title to the guide's first hint.</summary>
    public static Play InGuide(PlayOptions? options = null) => Start((options ?? new()) with { Guided = true }).PressStart();

    /// <summary>Done on the way out of the title, so that it also holds for a player who has just signed in or started afresh.</summary>
    void SkipGuide() => Progress.finNoobGuide = [.. Enumerable.Range(0, NoobGuideCtrl.StepCount)];
}
