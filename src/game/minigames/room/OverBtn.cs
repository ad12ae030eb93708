namespace Lumo.Game.MiniGames;

/// <summary>The finish button, which takes the child back to the town and its reward.</summary>
public sealed class OverBtn : MyCollButton;
