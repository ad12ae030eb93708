namespace Lumo.Content.MiniGames;

/// <summary>A picture that shows on every patient while it acts out a disease, and is gone when it is well.</summary>
/// <param name="Slot">Its name in the rig.</param>
/// <param name="Picture">An address. Drawn around the pivot of its bone at full size; a limb hangs straight down.</param>
/// <param name="On">One of <see cref="PatientBones"/>.</param>
public sealed record Symptom(string Slot, string Picture, string On = PatientBones.Head)
{
    /// <summary>The animations of its disease in which it has already gone.</summary>
    public AnimaName[] GoneIn { get; init; } = [];

    /// <summary>When given, the only animations that show it.</summary>
    public AnimaName[] OnlyIn { get; init; } = [];

    /// <summary>Moves it, in each animation that shows it.</summary>
    public Action<AnimationBuilder>? Motion { get; init; }

    public bool ShowsIn(AnimaName animation, TreatSickType disease) => OnlyIn.Length > 0
        ? OnlyIn.Contains(animation)
        : animation.ToString().Split('_')[0] == disease.Idle().ToString() && !GoneIn.Contains(animation);
}
