namespace Lumo.Game.World;

/// <summary>
/// A fixed prop whose look a tap changes, that shows no goods of its own and has no record of its own, but whose look is to be found
/// again at the next visit. Its room keeps the look, by where the prop stands in the room.
/// </summary>
public interface IKeepsLook
{
    /// <summary>Which of its looks it shows now.</summary>
    int Look { get; }

    /// <summary>Shows that look at once and without the sound of a change, as the room is built again.</summary>
    void ShowLook(int look);
}
