using static Lumo.Dev.GalleryPage;

namespace Lumo.Dev;

/// <summary>A stay in each of the three wards, with patients in the beds and the doors opened. The woodland ward is shown on a wide screen, which has all three of its beds.</summary>
sealed class WardPages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages =>
    [
        OfStory("ward-seaside", RoomNameType.PatientRoom2, Seaside),
        OfStory("ward-island", RoomNameType.PatientRoom2, Island),
        OfStory("ward-oxygen", RoomNameType.PatientRoom1, Oxygen),
        OfStory("ward-bathroom", RoomNameType.PatientRoom1, Bathroom),
        OfStory("ward-three-beds", RoomNameType.PatientRoom3, ThreeBeds, wide: true),
        OfStory("ward-post", RoomNameType.PatientRoom3, Post),
        OfStory("ward-picnic", RoomNameType.PatientRoom3, Picnic),
        OfStory("ward-builds", RoomNameType.PatientRoom3, Builds, wide: true),
        OfStory("ward-builds-seated", RoomNameType.EmergencyRoom, Seated),
    ];

    static Play Seaside(Play game) =>
        game.Bring("human_gou", "boatBed").Bring("human_tuzi", "cushion").Tap("hut/Closed").Tap("alarmButton").PanTo(-12.6f);

    static Play Island(Play game) => game.Bring("human_gou", "hammock").Bring("human_tuzi", "seats")
        .Tap("television").Tap("chest/Closed").Tap("blowhole").Tap("sun").Seconds(3).PanTo(12).Tap("parrot");

    static Play Oxygen(Play game)
    {
        var mouth = game.UnlockRoom().Bring("human_gou", "bed").Find<Character>("human_gou").childCharaVesselDic[_MyTitleEnum.character_Mouth][0];
        return game.Drag("oxygenMask", to: mouth.pos.XY).Bring("human_tuzi", "chaise").PanTo(1).Tap("heartMonitor");
    }

    static Play Bathroom(Play game) => game.UnlockRoom().Bring("human_gou", "bath/water").Bring("human_tuzi", "rim")
        .Tap("tap").Seconds(2).Tap("cistern").PanTo(16);

    static Play ThreeBeds(Play game) => game.Bring("human_gou", "logBed").Bring("human_tuzi", "toadstoolBed").Bring("human_houzi", "nestBed")
        .Tap("nestChart").Tap("nestChart").Tap("toadstoolChart").Tap("hive").Seconds(2).PanTo(0);

    static Play Post(Play game) => game.Bring("human_gou", "writingStool").Drag("rubberStamp", onto: "letter/postmarkVessel").Seconds(1)
        .Drag("rubberStamp", onto: "postcard/postmarkVessel").Seconds(1).Drag("postcard", onto: "postbox/slot").Tap("birdhouse").Tap("mole");

    /// <summary>A baby, a grandfather and a firefighter in bed, and a round cook and a little girl on the stools.</summary>
    static Play Builds(Play game) => game.Bring("human_ren13", "logBed").Bring("human_ren8", "toadstoolBed").Bring("human_ren10", "nestBed")
        .Bring("human_ren18", "leftStool").Bring("human_ren11", "writingStool").Seconds(2).PanTo(0);

    /// <summary>A round cook, a grandmother, a baby and a tall doctor on the waiting bench, and a firefighter on the stool.</summary>
    static Play Seated(Play game)
    {
        foreach (var (who, x) in new[] { ("human_ren18", -10.3f), ("human_ren5", -8.8f), ("human_ren13", -7.3f) })
            game.Drag(game.PullFromTray(who), to: (x, -0.6f));
        return game.Bring("human_ren10", "receptionStool").Seconds(2).PanTo(-9);
    }

    static Play Picnic(Play game) =>
        game.Bring("human_gou", "leftStool").Tap("curtain/Opened").Tap("oak/Closed").Tap("planter").Tap("planter").Tap("owl");
}
