using Lumo.Content;

namespace Lumo.Dev;

/// <summary>The two scanners with a patient inside, and the laboratory in the middle of an experiment.</summary>
sealed class ScanPages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages =>
    [
        GalleryPage.OfPlay("scan-mri", options => BodyScan(Play.InRoom(RoomNameType.MRIRoom, options))),
        GalleryPage.OfPlay("scan-ct", options => CtScan(Play.InRoom(RoomNameType.RadialRoom, options))),
        GalleryPage.OfPlay("scan-lab", options => Experiment(Play.InRoom(RoomNameType.LabRoom, options))),
    ];

    static Play BodyScan(Play game)
    {
        game.UnlockRoom();
        return game.Drag(game.PullFromTray("human_gou"), onto: "scannerBed").Tap("inButton").Seconds(2.2f).Tap("printBtn").Seconds(1);
    }

    static Play CtScan(Play game) => game.Tap("printButton").Tap("computer").Drag(game.PullFromTray("human_gou"), onto: "ctBed").Seconds(1);

    /// <summary>In a lab coat, the dog holds up a flask while two tubes are poured into the mixing cup, and the rabbit watches it foam.</summary>
    static Play Experiment(Play game)
    {
        game.Drag("roundFlask", onto: "burner/plate");
        var dog = game.Stand("human_gou", at: (-2.2f, -3.5f));
        game.Dress(dog, Outfits.Doctor).Give(dog, "flask").Pose(dog, right: 120, rightTool: -95, inFront: true, face: Faces.Happy);
        var rabbit = game.Stand("human_tuzi", at: (4.9f, -3.6f));
        game.Pose(rabbit, face: Faces.Delighted);
        foreach (var tube in new[] { "blueTube", "yellowTube" })
        {
            var (home, cup) = (game.Find(tube).Position.XY, game.Find<MagicCup>());
            var finger = game.WaitUntil(() => cup.canchange).Hold(tube).MoveBy((0, 3)).MoveTo(cup.Node.Position.XY + (0, 2));
            game.WaitUntil(() => !cup.canchange);
            finger.MoveTo(home + (0, 0.7f)).Lift();
        }
        return game.WaitUntil(() => game.Has("foam")).Seconds(0.6f);
    }
}
