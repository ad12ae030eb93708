namespace Lumo.Desktop;

/// <summary>What keeps the game from starting, as a family would be told it.</summary>
enum Refusal { WrongCommand, AlreadyPlaying, FolderNotWritable, NoDisplay, NoDrawing, DamagedInstall }

/// <summary>A reason why the game cannot start: what is wrong, and the details, in one line, for whoever looks into it.</summary>
sealed class StartFailure(Refusal reason, string details) : Exception(details)
{
    public Refusal Reason => reason;
}
