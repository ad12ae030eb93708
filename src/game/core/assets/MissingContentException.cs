namespace Lumo.Game.Core;

/// <summary>A table, a row or a template that the game asked for is not there.</summary>
public sealed class MissingContentException(string message) : Exception(message)
{
    /// <summary>Writes the message to the log, where it stays even if a caller recovers.</summary>
    public static MissingContentException Logged(string message)
    {
        Log.Error(message);
        return new MissingContentException(message);
    }
}
