namespace Lumo.Desktop;

/// <summary>A reason why the game cannot start, in one line for whoever started it.</summary>
sealed class StartFailure(string message) : Exception(message);
