namespace Lumo.Driver;

public sealed partial class Play
{
    /// <summary>The player of the treatment room.</summary>
    public Doctor Doctor => new(this);

    /// <summary>A game in the treatment room as its doors open, for a disease that has just been unlocked.</summary>
    /// <param name="patient">Takes the place of whoever the room drew.</param>
    public static Play InTreatment(TreatSickType disease, TreatCharaType? patient = null, PlayOptions? options = null)
    {
        var game = InRoom(RoomNameType.SelectRoom, options);
        SaveManager.Instance.DataInfo.justUnlockedSick = disease;
        var room = game.Enter(RoomNameType.MiniGame).Doctor.Room;
        if (patient is { } chosen)
            room.rwTool.SetRenFun(room.theRenType = chosen, disease);
        return game;
    }
}
