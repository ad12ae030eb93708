using static Lumo.Dev.GalleryPage;

namespace Lumo.Dev;

/// <summary>A patient's way from the ambulance, by the emergency room, to the operating table, with every door opened on the way.</summary>
sealed class RescuePages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages =>
    [
        OfStory("rescue-ambulance", RoomNameType.ParkingRoom, Ambulance),
        OfStory("rescue-alarm", RoomNameType.ParkingRoom, Alarm),
        OfStory("rescue-gate", RoomNameType.ParkingRoom, Gate),
        OfStory("rescue-ticket", RoomNameType.EmergencyRoom, game => game.Drag("waterCup", onto: "cupPlace").Tap("computer").Seconds(1).Tap("computer")),
        OfStory("rescue-drip", RoomNameType.EmergencyRoom, game => game.Bring("human_gou", "cushion").Tap("bones/figure")),
        OfStory("rescue-operation", RoomNameType.SurgeryRoom, Operation),
        OfStory("rescue-scrubbing", RoomNameType.SurgeryRoom, game => game.Tap("wardrobe").Tap("tap").Drag("testTube", onto: "basin").Seconds(2)),
        OfStory("rescue-recovery", RoomNameType.SurgeryRoom, game => game.Tap("cabinet/Closed").Tap("curtain/Opened").Seconds(0.5f)),
    ];

    static Vec2 PartOfPatient(Play game, _MyTitleEnum part) => game.Find<Character>("human_gou").childCharaVesselDic[part][0].pos.XY;

    static Play Ambulance(Play game)
    {
        game.Bring("human_gou", "mattress");
        game.Bring("human_tuzi", "ambulance/seat");
        game.Bring("human_houzi", "cushion");
        game.Tap("upButton").Tap("door").Tap("beacons").Tap("medicalKit/Closed").Tap("fuelFlap");
        return game.Drag("paddle", to: PartOfPatient(game, _MyTitleEnum.characters_body)).PanTo(6.5f);
    }

    static Play Alarm(Play game)
    {
        game.Bring("human_gou", "wheelchair/seat").Tap("cabDoor").Tap("entrance").Tap("locker/Closed").Tap("fireBox/Closed").Tap("alarmButton");
        game.Hold("extinguisher").MoveBy((3, 2));
        return game;
    }

    static Play Gate(Play game)
    {
        game.Bring("human_gou", "car/seat").Tap("sun").Tap("garageDoor").Tap("standpipe").Tap("camera").Tap("boot/Closed");
        game.Hold("barrier").MoveBy((-0.6f, 1.2f)).Lift();
        return game.PanTo(-16).Seconds(2).Tap("horn");
    }

    static Play Operation(Play game) => game.Bring("human_gou", "table")
        .Drag("oxygenMask", to: PartOfPatient(game, _MyTitleEnum.character_Mouth))
        .Drag("paddle", to: PartOfPatient(game, _MyTitleEnum.characters_body))
        .Tap("rightLamp").Drag("rightLamp", to: (0.9f, 1)).Tap("monitor").Tap("monitor").PanTo(0);
}
