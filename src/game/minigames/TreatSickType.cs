namespace Lumo.Game.MiniGames;

/// <summary>What ails a patient in the treatment room; each has its own mini-game.</summary>
public enum TreatSickType
{
    none = 0,
    mouth = 1,
    wound = 2,
    upsetStomach = 3,
    cold = 4,
    fracture = 5,
    rhinobyon = 6,
    allergy = 7,
    redEye = 8,
    acne = 9,
    sprain = 10,
}
