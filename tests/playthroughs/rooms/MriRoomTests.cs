/*
 * Plays the scanner room, which has to be unlocked first: bed and scan, photo printing, power
 * switch, spark globe and moon camera. Unlocked and LayOnBed prepare the usual start, and Printed
 * reads the photos under the printer. The bed takes about two seconds to move, and many checks are
 * placed inside that movement, because the patient and the photos are locked for part of it. Hung
 * scans are kept over a restart, while camera snapshots last just for the visit.
 */
using static Lumo.Game.Rooms.MRIRoomCtrl;

namespace Lumo.Tests;

/// <summary>Playing with the body scanner.</summary>
public class MriRoomTests
{
    const RoomNameType Room = RoomNameType.MRIRoom;

    static Play Unlocked() => Play.InRoom(Room).UnlockRoom();

    static Character LayOnBed(Play game)
    {
        var patient = game.PullFromTray("human_gou");
        game.Drag(patient, onto: "scannerBed");
        return patient;
    }

    static List<MRIPhoto> Printed(Play game) => [.. game.Find("photoPar").GetAllInChildren<MRIPhoto>()];

    [Fact]
    public void A_scan_is_printed_and_hung_up_and_still_hangs_there_after_a_restart()
    {
        using var game = Unlocked();
        var patient = LayOnBed(game);
        var scanner = game.Find<MRIMachine>();
        Assert.True(scanner.camTf.ActiveInHierarchy);
        // Printing before any scan gives nothing.
        Assert.Empty(Printed(game.Tap("printBtn")));

        game.Tap("inButton").Seconds(1);
        Assert.False(patient.canTouch);
        Assert.False(game.Has("beaming"));
        // One second in, the bed still moves and there is no beam. The beam has to start within
        // the next 1.2 seconds, and printing waits for it.
        game.WaitUntil(() => game.Has("beaming"), seconds: 1.2f).Tap("printBtn").Seconds(1);
        var photo = Assert.Single(Printed(game));
        var found = photo.photoType;
        // The result may be any type from cake to peanut, so the test remembers what was found and
        // expects the matching picture on the screen and, after the restart, on the photo.
        Assert.InRange(found, MRIPhotoType.cake, MRIPhotoType.peanut);
        Assert.Equal($"MRIphoto_screen_{found}", scanner.ruScreen.Picture!.Name);

        game.Drag(photo, onto: "clip1").Tap("outButton").Seconds(2.2f);
        Assert.Equal(Vec3.One, photo.localScale);
        Assert.True(patient.canTouch);
        // A clip refuses things that are not photos.
        game.Drag("callBulb", onto: "clip2");
        Assert.Empty(game.Find<Vessel>("clip2").childGoodss);

        game.CloseWindowAndRestart().Enter(Room);
        var hung = (MRIPhoto)Assert.Single(game.Find<Vessel>("clip1").childGoodss);
        Assert.Equal($"MRIphoto_photo_{found}", hung.SR.Picture!.Name);
    }

    [Fact]
    public void Cutting_the_power_stops_the_bed_and_frees_the_patient_and_it_stays_off()
    {
        using var game = Unlocked();
        var patient = LayOnBed(game);
        // Power goes off half a second into the move, and the tap on the button after that must do
        // nothing. Three seconds later the bed is still at least 0.2 away from either end.
        game.Tap("inButton").Seconds(0.5f).Tap("scanner/power").Tap("inButton").Seconds(3);
        Assert.InRange(game.Find("carriage").LocalPosition.x, MRIMachine.BedIn + 0.2f, MRIMachine.BedOut - 0.2f);
        Assert.True(patient.canTouch);
        Assert.False(game.Has("beaming"));

        game.GoBack().Enter(Room);
        Assert.False(game.Has("result"));
        game.Tap("scanner/power").Tap("inButton").WaitUntil(() => game.Has("beaming"), seconds: 2.2f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Two_photos_printed_in_a_rush_can_both_be_taken_however_soon_the_game_is_closed(float seconds)
    {
        using var game = Unlocked();
        LayOnBed(game);
        // The second photo is printed two frames after the bed button is tapped again, so both are
        // still locked when they are checked.
        game.Tap("inButton").Seconds(2.2f).Tap("printBtn").Tap("inButton").Frames(2).Tap("printBtn");
        Assert.Equal([false, false], Printed(game).Select(photo => photo.canTouch));

        // With 0 seconds the game closes in the middle of the printing, with 1 a little later.
        // Either way both photos return unlocked at the same resting height, and the patient can
        // be picked up.
        game.Seconds(seconds).CloseWindowAndRestart().Enter(Room);
        Assert.Equal([(true, -1.64f), (true, -1.64f)], Printed(game).Select(photo => (photo.canTouch, photo.localPos.y)));
        Assert.True(game.Find<Character>("scannerBed/human_gou").canTouch);
    }

    [Fact]
    public void The_globe_can_be_switched_by_hand_only_while_it_has_power()
    {
        using var game = Unlocked();
        var globe = game.Find<OpenCloseShelf>("globe");
        Assert.False(game.Tap(globe).Has("globe/Opened"));
        Assert.False(game.Tap("sparkGlobe/power").Tap(globe).Has("globe/Opened"));
        // This line taps just the power switch, yet the globe ends up open, so the switch changes
        // the globe itself and not merely whether taps on it count.
        Assert.True(game.Tap("sparkGlobe/power").Has("globe/Opened"));
    }

    [Fact]
    public void The_camera_photographs_whoever_stands_on_the_moon_and_its_photos_last_for_the_visit()
    {
        using var game = Unlocked();
        // The second tap comes while the first photo is being taken and must not give another.
        game.Tap("camera").Tap("camera").Seconds(1.3f);
        var empty = Assert.Single(game.FindAll("snapshot"));
        // The first photo is moved away so that the path camera/snapshot finds the new one.
        game.Drag(empty, to: (14, -4));
        var patient = game.PullFromTray("human_gou", to: (19.7f, -3.2f));
        game.Tap("camera").Seconds(1.3f);
        var portrait = game.Find("camera/snapshot");
        Assert.NotEqual(MiddleOf(empty), MiddleOf(portrait));

        game.Drag(empty, onto: "bin").Seconds(1);
        Assert.Equal([portrait], game.FindAll("snapshot"));
        game.Drag(portrait, onto: patient.childCharaVesselDic[_MyTitleEnum.characters_hand][0]);
        Assert.IsType<CharaHandVessel>(portrait.Get<Goods>()!.parentVessel);
        // The portrait is in the patient's hand on leaving, so the tray is opened too, to make
        // sure that it wasn't carried along there.
        Assert.False(game.GoBack().Enter(Room).OpenTray().Has("snapshot"));
    }

    /// <summary>
    /// Reads one pixel at (128, 128). The figure on the moon covers that spot, so a photo with
    /// someone on it differs there from an empty one.
    /// </summary>
    static Color MiddleOf(Node snapshot) => ((TexturePicture)snapshot.RequireChild<Sprite>("Photo").Picture!).Texture.GetPixel(128, 128);
}
