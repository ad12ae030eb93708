namespace Lumo.Driver;

public sealed partial class Play
{
    /// <summary>The player of the treatment room.</summary>
    public Doctor Doctor => new(this);

    /// <summary>A game in the treatment room as its doors open.</summary>
    public static Play InTreatment(TreatSickType disease, TreatCharaType? patient = null, PlayOptions? options = null) =>
        Start(options).EnterTreatment(disease, patient);

    /// <summary>Goes by way of the town into the treatment room, for a disease that has just been unlocked.</summary>
    /// <param name="patient">Takes the place of whoever the room drew.</param>
    public Play EnterTreatment(TreatSickType disease, TreatCharaType? patient = null)
    {
        if (Room != RoomNameType.SelectRoom)
            Enter(RoomNameType.SelectRoom);
        SaveManager.Instance.DataInfo.justUnlockedSick = disease;
        var room = Enter(RoomNameType.MiniGame).Doctor.Room;
        if (patient is { } chosen)
            room.rwTool.SetRenFun(room.theRenType = chosen, disease);
        return this;
    }
}
