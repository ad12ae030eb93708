using static Lumo.Dev.GalleryPage;

namespace Lumo.Dev;

/// <summary>A visit to the dentist, the eye doctor and the pharmacy, with their machines at work.</summary>
sealed class ClinicPages : IGalleryPages
{
    const string Patient = "human_gou";

    public IEnumerable<GalleryPage> Pages =>
    [
        OfStory("clinic-drilling", RoomNameType.MouthRoom, Drilling),
        OfStory("clinic-prizes", RoomNameType.MouthRoom, game => game.Bring(Patient, "toothSofa")
            .Tap("prizeChest/Closed").Tap("toothSign").Tap("crocodile")),
        OfStory("clinic-brushing", RoomNameType.MouthRoom, Brushing),
        OfStory("clinic-eyeTest", RoomNameType.EyeRoom, game => game.Bring(Patient, "examChair")
            .Tap("duckSign").Tap("slitLamp").Drag("tester", to: (0, 0.5f))),
        OfStory("clinic-stargazing", RoomNameType.EyeRoom, Stargazing),
        OfStory("clinic-till", RoomNameType.MedicineRoom, Paying),
        OfStory("clinic-herbs", RoomNameType.MedicineRoom, Herbs),
    ];

    static Play Drilling(Play game)
    {
        game.Bring(Patient, "cushion").Tap("lamp").Tap("xray").Drag("rinseCup", onto: "bowl").Tap("tap").Seconds(2).Hold("drill").MoveTo((-1, -0.6f));
        return game;
    }

    /// <summary>At the mirror, the dog brushes its teeth with the big brush and the rabbit waits its turn with the paste.</summary>
    static Play Brushing(Play game)
    {
        game.PanTo(17.5f).Tap("cabinet/Closed");
        var dog = game.Stand(Patient, at: (16.2f, -3.3f));
        game.Give(dog, "bigBrush").Pose(dog, right: 62, rightTool: 12, grip: 0.45f, inFront: true, face: Faces.Happy);
        var rabbit = game.Stand("human_tuzi", at: (18.9f, -3.5f));
        return game.Give(rabbit, "toothpaste", right: false).Pose(rabbit, left: -50, leftTool: 60, face: Faces.Happy);
    }

    /// <summary>A boy puts his eye to the telescope, a hand on its tube, while the rabbit has fallen asleep on the moon.</summary>
    static Play Stargazing(Play game)
    {
        game.Tap("cabinet/Closed").Tap("telescope").Tap("dotTest").Bring("human_tuzi", "moonCouch");
        var boy = game.Stand("human_ren4", at: (11.95f, -2.9f));
        return game.Pose(boy, right: 112, inFront: true, face: Faces.Happy).PanTo(15.2f);
    }

    /// <summary>The doctor drops a root of ginseng into the brewing pot for the dog, who rests in bed.</summary>
    static Play Herbs(Play game)
    {
        game.Tap("coolBox/Closed").Tap("brewer").Bring(Patient, "restBed");
        var doctor = game.Stand("human_ren2", at: (16.5f, -2.95f));
        return game.Give(doctor, "ginseng").Pose(doctor, right: 112, rightTool: -112, inFront: true, face: Faces.Happy).PanTo(17.4f).Seconds(1);
    }

    static Play Paying(Play game)
    {
        game.Bring(Patient, "customerStool").Tap("redBalloon").Tap("leftLamp").PanTo(-6).Tap("till/button").Hold("coughSyrup").MoveTo((-3.8f, 0.3f)).Stay(0.3f);
        return game;
    }
}
