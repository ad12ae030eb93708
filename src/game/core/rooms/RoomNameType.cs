namespace Lumo.Game.Core;

/// <summary>Where the child can be: the title, the town (SelectRoom), the treatment room and the themed rooms.</summary>
/// <remarks>The names are part of the save keys.</remarks>
public enum RoomNameType
{
    None = 0,
    Loading = 1,
    StartRoom = 2,
    SelectRoom = 3,
    MiniGame = 4,
    ParkingRoom = 5,
    MouthRoom = 6,
    EyeRoom = 7,
    EmergencyRoom = 8,
    PregnantRoom = 9,
    BabyRoom = 10,
    SurgeryRoom = 11,
    RadialRoom = 12,
    MRIRoom = 13,
    PsychicRoom = 14,
    RestaurantRoom = 15,
    OfficeRoom = 16,
    MedicineRoom = 17,
    LabRoom = 18,
    DisinfectionRoom = 19,
    PatientRoom1 = 20,
    PatientRoom2 = 21,
    PatientRoom3 = 22,
}
