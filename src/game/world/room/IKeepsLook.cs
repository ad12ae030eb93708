namespace Lumo.Game.World;

/// <summary>
/// A fixed prop whose look a tap changes and that shows no goods of its own: a music box that plays, a row of lights, a cake stand's
/// cake. Its room keeps the look for the next visit, by where the prop stands in the room.
/// </summary>
public interface IKeepsLook
{
    /// <summary>Which of its looks it shows now.</summary>
    int Look { get; }

    /// <summary>Shows that look at once and without the sound of a change, as the room is built again.</summary>
    void ShowLook(int look);
}
