namespace Lumo.Driver;

/// <summary>How a child plays one treatment. A class that implements this is found by itself.</summary>
public interface ITreatmentScript
{
    TreatSickType Disease { get; }

    /// <summary>
    /// Makes one try at a step, from whatever state the game is in, and leaves no finger down. It is called again and again until
    /// the step is reported, so when nothing is within reach it just returns.
    /// </summary>
    void Try(Doctor doctor, StepType step);
}
