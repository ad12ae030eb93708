namespace Lumo.Game.MiniGames;

/// <summary>The patient's mouth, where pills and water go.</summary>
public sealed class MouthHitTar : HitTarget;

/// <summary>The patient's nose, for the nose spray.</summary>
public sealed class NoseHitTar : HitTarget;
