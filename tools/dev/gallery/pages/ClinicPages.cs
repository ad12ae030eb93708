using static Lumo.Dev.GalleryPage;

namespace Lumo.Dev;

/// <summary>A visit to the dentist, the eye doctor and the pharmacy, with their machines at work.</summary>
sealed class ClinicPages : IGalleryPages
{
    const string Patient = "human_gou";

    public IEnumerable<GalleryPage> Pages =>
    [
        OfStory("clinic-drilling", RoomNameType.MouthRoom, Drilling),
        OfStory("clinic-prizes", RoomNameType.MouthRoom, game => game.Bring(Patient, "lipsSofa")
            .Tap("prizeChest/Closed").Tap("toothSign").Tap("crocodile")),
        OfStory("clinic-brushing", RoomNameType.MouthRoom, game => game.Bring(Patient, "tubeBed").Tap("cabinet/Closed").PanTo(15)),
        OfStory("clinic-eyeTest", RoomNameType.EyeRoom, game => game.Bring(Patient, "examChair")
            .Tap("duckSign").Tap("slitLamp").Drag("tester", to: (0, 0.5f))),
        OfStory("clinic-stargazing", RoomNameType.EyeRoom, game => game.Bring(Patient, "moonCouch")
            .Tap("cabinet/Closed").Tap("telescope").Tap("dotTest")),
        OfStory("clinic-till", RoomNameType.MedicineRoom, Paying),
        OfStory("clinic-herbs", RoomNameType.MedicineRoom, game => game.Bring(Patient, "restBed").Tap("coolBox/Closed").Tap("brewer").Seconds(1)),
    ];

    static Play Drilling(Play game)
    {
        game.Bring(Patient, "cushion").Tap("lamp").Tap("xray").Drag("rinseCup", onto: "bowl").Tap("tap").Seconds(2).Hold("drill").MoveTo((-1, -0.6f));
        return game;
    }

    static Play Paying(Play game)
    {
        game.Bring(Patient, "customerStool").Tap("redBalloon").Tap("leftLamp").PanTo(-6).Tap("till/button").Hold("coughSyrup").MoveTo((-3.8f, 0.3f)).Stay(0.3f);
        return game;
    }
}
