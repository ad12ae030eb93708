namespace Lumo.Game.Rooms;

/// <summary>The button that starts and stops the alarm of the room that it is in.</summary>
public abstract class AlarmButton<TRoom> : MyCollButton where TRoom : AlarmRoom
{
    TRoom Room => (TRoom)RoomBase.Instance!;

    public bool isAlarm => Room.isAlarming;

    public override void InitAll()
    {
        base.InitAll();
        onTouchClick += () => Room.DoAlarm(!isAlarm);
    }
}

/// <summary>The call button of the VIP suite.</summary>
public class P1_AlarmBtn : AlarmButton<PatientRoom1>;

/// <summary>The call button of the standard ward.</summary>
public class P2_AlarmBtn : AlarmButton<PatientRoom2>;

/// <summary>The siren button of the parking place.</summary>
public class Pa_AlarmBtn : AlarmButton<ParkingRoom>;
