/*
 * Builds the machines that take, print and show the scans, as extension methods that MriRoom calls
 * with a position. Each method places a picture, adds buttons, switches and parts at its marks,
 * and hands them to the component that runs the machine. Photo is the Kind for a printed scan, and
 * the light box starts with one already clipped up. Bed and patient view start from BedOut, ViewIn
 * and ViewOut in MRIMachine, so the drawing and the movement use the same distances.
 */
namespace Lumo.Content.Mri;

/// <summary>The scanner, its printer, and the light box for the photos that they make.</summary>
public static class MriScanner
{
    const string Art = "rooms/mri/machines/";
    const string Scans = "rooms/mri/scans";
    const string AtlasAddress = "rooms/mri/MRIPhoto.spriteatlasv2";

    /// <summary>Off the light box a photo is a little smaller.</summary>
    const float PhotoScale = 0.8f;

    public static readonly Kind Photo = new(MyConst.photo_MRI, "scanPhoto", root =>
    {
        // Build comes first because it supplies the MRIPhoto whose canRebuild is cleared; the root
        // is then scaled to 0.8.
        Toy.Build<MRIPhoto>(root, Picture.Load(Scans + "/MRIphoto_photo_body")).canRebuild = false;
        root.LocalScale = Vec3.One * PhotoScale;
    });

    /// <summary>
    /// The row and the asset meet through AtlasAddress: the row names it as loadPath, and the asset
    /// answers to it with the pictures in Scans. Loading is wrapped in a function, so it does not
    /// happen when this array is made.
    /// </summary>
    static readonly IContent[] Atlas =
    [
        new Row(new SceneRoomConfigModel { baseId = MyConst.MRIPhotoAtlas, name = "scanPictures", loadPath = AtlasAddress }),
        new Asset(AtlasAddress, () => PictureSet.Load(Scans)),
    ];

    internal static void Scanner(this RoomLayout room, Vec2 at)
    {
        var piece = room.Prop("scanner", Art + "scanner", at);
        var scanner = piece.Node.Add<MRIMachine>();
        scanner.bedVessel = SlidingBed(room, piece, at);
        // Order 3 lies above the bed's order 2, so the bed passes behind the front of the tunnel
        // as it slides in.
        piece.Part("tunnelFront", Art + "tunnelFront", order: 3);
        (scanner.leftBtn, scanner.rightBtn) = (Arrow(piece, "inButton"), Arrow(piece, "outButton"));
        scanner.powerOpenCloseShelf = piece.Switch("power", Art + "power", SoundType.radopcomputer, SoundType.radclcomputer);
        scanner.toSaveEntityList.Add(scanner.powerOpenCloseShelf.Node);
        scanner.rawImage = piece.Display("display", Art + "display");
        scanner.camTf = PatientView(scanner.rawImage.Node);
        scanner.ruScreen = piece.Part("result", Scans + "/MRIphoto_screen_body", "result").Get<Sprite>()!;
        // The power switch has been put on the scanner's save list by now, so the machine is
        // complete when the room is told to remember it.
        room.Remember(piece.Node);
    }

    internal static void PhotoPrinter(this RoomLayout room, Vec2 at)
    {
        var piece = room.Prop("photoPrinter", Art + "printer", at);
        piece.Button("printBtn").Node.AddPicture(Art + "redButton", order: 1);
        piece.Point("photoPar").SetLocalPosZ(MarkedVessels.PlaceDepth);
        piece.Point("inside").Add<SpriteMask>().Size = piece.Picture.Mark("inside").Size;
        // The component comes last, once the button, the photo's place and the mask exist. The
        // printer starts with the dozing face and a red button; the beaming face is hidden, and
        // the green picture is kept in greenSpr.
        piece.Node.Add<MRIPrintMachine>(printer =>
        {
            (printer.defFace, printer.smileFacce) = (piece.Part("dozing", Art + "dozing"), piece.Part("beaming", Art + "beaming").Hidden());
            printer.greenSpr = Picture.Load(Art + "greenButton");
        });
    }

    internal static void LightBox(this RoomLayout room, Vec2 at)
    {
        var box = room.Prop("lightBox", Art + "lightBox", at);
        // Each mark in the picture becomes a place for a photo, so places are added by marking the
        // picture. The loop must run before clip3 is filled, and a mark of that name has to exist.
        foreach (var clip in box.Picture.MarkNames)
            box.Holder<MRIWatchPhotoVessel>(clip, place => place.putInEase = Ease.OutQuad);
        box["clip3"].Holds(Photo.With<MRIPhoto>(photo => photo.SetPhoto(MRIRoomCtrl.MRIPhotoType.love)));
    }

    /// <summary>A globe of sparks on a stand, turned on by the dial in its foot.</summary>
    internal static void SparkGlobe(this RoomLayout room, Vec2 at)
    {
        var piece = room.Prop("sparkGlobe", Art + "sparkGlobe", at);
        var power = piece.Switch("power", Art + "knob", SoundType.openLight2, SoundType.closeLight2);
        var light = piece.Switch("globe", Art + "globe", SoundType.openLight1, SoundType.closeLight);
        // The sparks are attached to the switch's Opened node, so they belong to the lit state of
        // the globe and not to the globe as a whole.
        light.Node.Find("Opened")!.AddParticles(Bits.GoldSparkle).Stream(5).Speed(0.5f, 0.9f).Life(0.9f).Size(0.5f).Fade(0.2f, 0.4f).AtOrder(2);
        piece.Node.Add<MRI_PhotoElectricMachine>(globe => (globe.powerOpenCloseShelf, globe.lightOpenCloseShelf) = (power, light));
        room.Remember(power.Node);
    }

    /// <summary>The rails are placed so that the bed is where it is drawn when it is out.</summary>
    static Vessel SlidingBed(RoomLayout room, Piece scanner, Vec2 at)
    {
        // The two offsets cancel: with a BedOut of 3, rails at -3 and carriage at 3 put the bed at
        // 0, its drawn place. Bringing the carriage to 0 on the rails then shifts it by the full
        // BedOut.
        var carriage = scanner.Node.Child("rails", (-MRIMachine.BedOut, 0, 0)).Child("carriage", (MRIMachine.BedOut, 0, 0));
        return room.Bed("scannerBed", Art + "scannerBed", at).BuiltInto(carriage, order: 2).Get<Vessel>()!;
    }

    static MyCollButton Arrow(Piece scanner, string name)
    {
        var button = scanner.Button(name);
        button.Node.AddPicture(Art + name, order: 1);
        return button;
    }

    /// <summary>Its track is mirrored, so that it slides the same way as the bed and ends in the middle of the display.</summary>
    static Node PatientView(Node display)
    {
        // Under the mirrored track the view lies at ViewIn minus its own x. With ViewIn 1 and
        // ViewOut 3 it starts at -2, and when its x reaches ViewIn it is at 0, the middle of the
        // display.
        var track = display.Child("track", (MRIMachine.ViewIn, 0, 0));
        track.LocalScale = (-1, 1, 1);
        var view = track.Child("patientView", (MRIMachine.ViewOut, 0, 0)).Hidden();
        // The flip undoes the track's mirroring, so the outline is seen the right way round.
        view.AddPicture(Art + "outline", order: 2).FlipX = true;
        return view;
    }
}
