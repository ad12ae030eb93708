/*
 * Plays eight stories in three rooms, each by a chain of calls that ends with the view to be
 * photographed. Characters who only need to be somewhere are sent to a named place with Bring;
 * those who act are set up with Stand, Give and Pose. Places and things are found by strings while
 * the story runs, so renaming one in a room breaks the page and not the build.
 */
using Lumo.Content;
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
        OfStory("rescue-scrubbing", RoomNameType.SurgeryRoom, Scrubbing),
        OfStory("rescue-recovery", RoomNameType.SurgeryRoom, Recovery),
    ];

    /// <summary>
    /// Gives where the first vessel for a body part is at the moment of the call. The patient must
    /// already have been brought in, and have that part.
    /// </summary>
    static Vec2 PartOfPatient(Play game, _MyTitleEnum part) => game.Find<Character>("human_gou").childCharaVesselDic[part][0].pos.XY;

    static Play Ambulance(Play game)
    {
        game.Bring("human_gou", "mattress");
        game.Bring("human_tuzi", "ambulance/seat");
        game.Bring("human_houzi", "cushion");
        game.Tap("upButton").Tap("door").Tap("beacons").Tap("medicalKit/Closed").Tap("fuelFlap");
        // The paddle's target is worked out after the patient has been laid on the mattress, so it
        // follows them there.
        return game.Drag("paddle", to: PartOfPatient(game, _MyTitleEnum.characters_body)).PanTo(6.5f);
    }

    static Play Alarm(Play game)
    {
        game.Bring("human_gou", "wheelchair/seat").Tap("cabDoor").Tap("entrance").Tap("locker/Closed").Tap("fireBox/Closed").Tap("alarmButton");
        // There is no Lift, so the extinguisher is still in the hand when the picture is taken.
        game.Hold("extinguisher").MoveBy((3, 2));
        return game;
    }

    static Play Gate(Play game)
    {
        game.Bring("human_gou", "car/seat").Tap("sun").Tap("garageDoor").Tap("standpipe").Tap("camera").Tap("boot/Closed");
        game.Hold("barrier").MoveBy((-0.6f, 1.2f)).Lift();
        return game.PanTo(-16).Seconds(2).Tap("horn");
    }

    /// <summary>The surgeon washes her hands under the running tap before the operation, and the dog in scrubs waits with a towel.</summary>
    static Play Scrubbing(Play game)
    {
        game.Tap("wardrobe").Tap("tap");
        var surgeon = game.Stand("human_ren9", at: (-17.8f, -2.9f));
        // Angles count from an arm hanging down, so 96 is just above level and 138 well raised;
        // both arms are drawn in front of the body.
        game.Pose(surgeon, left: 138, right: 96, inFront: true, face: Faces.Happy);
        var dog = game.Stand("human_gou", at: (-15.4f, -3.7f));
        // The towels go into the left hand, which is the arm then posed. Posing follows dressing
        // and giving because those let time pass and drag things onto the dog.
        return game.Dress(dog, Outfits.Scrubs).Give(dog, "towels", right: false).Pose(dog, left: 20, face: Faces.Happy).PanTo(-16).Seconds(1);
    }

    /// <summary>The dog rests in the recovery bed, and the rabbit brings it a plant from the shelf to get well.</summary>
    static Play Recovery(Play game)
    {
        game.Tap("cabinet/Closed").Bring("human_gou", "recoveryBed");
        var rabbit = game.Stand("human_tuzi", at: (18.1f, -3.3f));
        // The turn of -80 undoes the arm's 80, which keeps the pot upright in the raised hand.
        return game.Give(rabbit, "flowerPot").Pose(rabbit, right: 80, rightTool: -80, inFront: true, face: Faces.Happy).PanTo(19.5f).Seconds(0.5f);
    }

    /// <summary>
    /// C# evaluates each argument after the calls before it in the chain, so both body parts are
    /// looked up with the patient already on the table.
    /// </summary>
    static Play Operation(Play game) => game.Bring("human_gou", "table")
        .Drag("oxygenMask", to: PartOfPatient(game, _MyTitleEnum.character_Mouth))
        .Drag("paddle", to: PartOfPatient(game, _MyTitleEnum.characters_body))
        .Tap("rightLamp").Drag("rightLamp", to: (0.9f, 1)).Tap("monitor").Tap("monitor").PanTo(0);
}
