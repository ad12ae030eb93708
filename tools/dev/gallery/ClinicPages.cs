/*
 * Stages seven pictures of play in the mouth, eye and medicine rooms. Each entry of Pages pairs a
 * room with a story, a chain of gestures that starts by putting a patient somewhere through Put.
 * Page plays the story only when the picture is drawn, then lets 0.3 seconds pass.
 */
namespace Lumo.Dev;

/// <summary>A visit to the dentist, the eye doctor and the pharmacy, with their machines at work.</summary>
sealed class ClinicPages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages =>
    [
        Page("drilling", RoomNameType.MouthRoom, Drilling),
        Page("prizes", RoomNameType.MouthRoom, game => Put(game, "lipsSofa").Tap("prizeChest/Closed").Tap("toothSign").Tap("crocodile")),
        Page("brushing", RoomNameType.MouthRoom, game => Put(game, "tubeBed").Tap("cabinet/Closed").PanTo(12)),
        Page("eyeTest", RoomNameType.EyeRoom, game => Put(game, "examChair").Tap("duckSign").Tap("slitLamp").Drag("tester", to: (0, 0.5f))),
        Page("stargazing", RoomNameType.EyeRoom, game => Put(game, "moonCouch").Tap("cabinet/Closed").Tap("telescope").Tap("dotTest")),
        Page("till", RoomNameType.MedicineRoom, Paying),
        Page("herbs", RoomNameType.MedicineRoom, game => Put(game, "restBed").Tap("coolBox/Closed").Tap("brewer").Seconds(1)),
    ];

    static GalleryPage Page(string name, RoomNameType room, Func<Play, Play> story) =>
        GalleryPage.OfPlay($"clinic-{name}", options => story(Play.InRoom(room, options)).Seconds(0.3f));

    /// <summary>
    /// The patient leaves the tray before it closes, and is then dragged to the named place;
    /// returning the game lets a story go on from there.
    /// </summary>
    static Play Put(Play game, string place)
    {
        var patient = game.PullFromTray("human_gou");
        return game.CloseTray().Drag(patient, onto: place);
    }

    /// <summary>
    /// Returns the game it was given, not the chain's result, so the gestures must act on that same
    /// Play.
    /// </summary>
    static Play Drilling(Play game)
    {
        Put(game, "cushion").Tap("lamp").Tap("xray").Drag("rinseCup", onto: "bowl").Tap("tap").Seconds(2).Hold("drill").MoveTo((-1, -0.6f));
        return game;
    }

    static Play Paying(Play game)
    {
        Put(game, "customerStool").Tap("redBalloon").Tap("leftLamp").PanTo(-6).Tap("till/button").Hold("coughSyrup").MoveTo((-3.8f, 0.3f)).Stay(0.3f);
        return game;
    }
}
