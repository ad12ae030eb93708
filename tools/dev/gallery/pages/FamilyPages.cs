/*
 * Plays short stories, each a chain of drags and taps in one room. The scan and the birth both
 * begin with MotherToBe, which leaves the mother standing in the room with the gown dropped on
 * her, ready to be dragged to the chair or the bed.
 */
using static Lumo.Dev.GalleryPage;

namespace Lumo.Dev;

/// <summary>A baby on its way and born, bedtime, a romp, and a portrait in the office.</summary>
sealed class FamilyPages : IGalleryPages
{
    const string Child = "human_gou";
    const string Mother = "human_tuzi";

    public IEnumerable<GalleryPage> Pages =>
    [
        OfStory("family-scan", RoomNameType.PregnantRoom, Scanning),
        OfStory("family-birth", RoomNameType.PregnantRoom, game => game.Drag(MotherToBe(game), onto: "birthBed/mother").Seconds(1.6f)),
        OfStory("family-bedtime", RoomNameType.BabyRoom, game => game.Bring(Child, "carBed").Bring(Mother, "bath/water").PanTo(-4)),
        OfStory("family-romp", RoomNameType.PsychicRoom, game => game.Bring(Child, "saddle").Bring(Mother, "tent").Tap("relaxBall")),
        OfStory("family-portrait", RoomNameType.OfficeRoom, game => game.Bring(Child, "photoBench").Tap("camera").Seconds(1.5f)),
    ];

    static Character MotherToBe(Play game)
    {
        var mother = game.PullFromTray(Mother);
        // MoveTo's argument is evaluated only after the calls before it have run, so the gown is
        // aimed at where she stands after the drag and not at her place in the tray.
        game.CloseTray().Drag(mother, to: (-10, -3.2f)).Seconds(1).Hold("blueGown").MoveTo(mother.BodyVessel.HitPointTf.Position.XY).Lift();
        game.Seconds(1);
        return mother;
    }

    static Play Scanning(Play game)
    {
        var mother = MotherToBe(game);
        // Her position is read once she is in the chair; the probe is not let go, so it is still
        // held over her in the picture.
        game.Drag(mother, onto: "examChair").Seconds(1).Hold("probe").MoveTo(mother.BodyVessel.pos.XY);
        return game;
    }
}
