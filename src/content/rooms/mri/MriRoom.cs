/*
 * Describes the scanner room as a RoomPlan and furnishes it, one method for each area. The
 * scanner, printer, light box and spark globe are extension methods from MriScanner, called on the
 * room as if they were its own; moving pictures come from MriRigs and loose things from MriThings.
 * The plan's controller adds MRIRoomCtrl to the room's root, and this class keeps no state of its
 * own beyond the plan.
 */
using static Lumo.Content.Mri.MriThings;
using static Lumo.Content.RoomLayout;

namespace Lumo.Content.Mri;

/// <summary>The scanner room, done up as a space station: patients change on the left, are scanned, and pose on the moon afterwards.</summary>
public static class MriRoom
{
    const string Art = "rooms/mri/room/";

    public static readonly RoomPlan Plan =
        new(RoomNameType.MRIRoom, "核磁共振室", SoundType.MRIRoom_bg, colours: "lilac,mint", width: 48, LayOut)
        {
            StartX = 0.6f,
            Lock = RoomLockType.ads,
            Controller = root => root.Add<MRIRoomCtrl>(),
        };

    static void LayOut(RoomLayout room)
    {
        room.Backdrop(Art + "wall", Art + "floor");
        ChangingCorner(room);
        WaitingCorner(room);
        Scanning(room);
        ReadingDesk(room);
        PhotoCorner(room);
    }

    /// <summary>Nothing made of metal may go near the scanner.</summary>
    static void ChangingCorner(RoomLayout room)
    {
        // Each shelf is filled by its own name, so its contents can change without shifting what
        // lies on the others.
        var locker = room.Cupboard("locker", Art + "locker", at: (-21.9f, ByTheWall));
        locker["shelf1"].Holds(CuddlyAlien);
        locker["shelf2"].Holds(MoonRock, Foods.Cookie);
        locker["shelf3"].Holds(MoonBoots);
        // Rods, rail and hanger share the point (-18.4, 1.8) and make up one clothes rail between
        // them, so they have to be moved together.
        room.Scenery(Art + "railRods", at: (-18.4f, 1.8f));
        room.Scenery(Wardrobe.StarRail, at: (-18.4f, 1.8f));
        room.Hanger("gownHanger", at: (-18.4f, 1.8f), Outfits.StarPyjamas);
        room.Scenery(Art + "magnetPoster", at: (-16.9f, 3.4f));
        var hooks = room.Furnish("hooks", Furniture.KnobHooks, at: (-19.2f, 3.6f), colours: "mint,sun");
        // The places are picked by name, not filled in turn, which leaves a gap between the magnet
        // on hook1 and the ear muffs on hook3.
        hooks["hook1"].Holds(Magnet);
        hooks["hook3"].Holds(EarMuffs);
        var trolley = room.Furnish("metalTrolley", Furniture.Trolley, at: (-17f, -3f));
        trolley["top"].Holds(WristWatch, CoinPurse);
        trolley["shelf"].Holds(DressingUp.SleepMask);
        room.Lamp("doorLamp", Art + "starLamp", at: (-14.9f, Ceiling));
    }

    static void WaitingCorner(RoomLayout room)
    {
        // The touch area is centred on the porthole's own point, unlike those of things that stand
        // on the floor, which start at y 0 and reach upwards.
        room.Animated("porthole", MriRigs.Porthole, at: (-12.9f, 1.8f), Rect.Around(Vec2.Zero, (2.7f, 2.7f)), SoundType.toySpring);
        room.Furnish("cloudBench", Art + "cloudBench", at: (-13.3f, ByTheWall));
        room.Furnish("toyShelf", Art + "cometShelf", at: (-9.3f, 2.7f)).Holds(ToyRocket, Spaceman, Books.Rocket);
        room.Scenery(Art + "orbitRug", at: (-13.4f, -4.3f));
        room.OnFloor(MoonBuggy, at: (-11.4f, -4.4f));
        room.OnFloor(RingedPlanet, at: (-15.6f, -4.6f));
        room.OnFloor(MoonCushion, at: (-5.2f, -4.5f));
        Plant(room, at: (-10.2f, ByTheWall));
    }

    static void Scanning(RoomLayout room)
    {
        room.Scanner(at: (-5.8f, ByTheWall));
        room.PhotoPrinter(at: (3.9f, 1.3f));
        room.Furnish("printerTable", Furniture.SteelTable, at: (3.9f, ByTheWall)).Holds(CallBulb);
        room.LightBox(at: (7.9f, 2.4f));
    }

    /// <summary>Where the doctor looks at the pictures, over a piece of cake.</summary>
    static void ReadingDesk(RoomLayout room)
    {
        var desk = room.Furnish("desk", Art + "consoleDesk", at: (7.7f, ByTheWall));
        // Plate.Holding makes the plate and its cake a single entry, so the desk top is given four
        // things and not five.
        desk.Holds(WritingBoard, SpaceGlobe, Tableware.Plate.Holding(Foods.CakeSlice), Tableware.Mug);
        desk["drawer"].Holds(Foods.Lollipop);
        room.Furnish("eggChair", Art + "eggChair", at: (11.3f, -3f));
        // The mobile is placed by its hanging point on the ceiling, so its touch area is centred
        // 3.4 below that, where the planets are.
        room.Running("mobile", MriRigs.Mobile, at: (12.4f, Ceiling), Rect.Around((0, -3.4f), (3, 1.5f)), SoundType.changeNight, SoundType.click2);
        room.SparkGlobe(at: (13.7f, ByTheWall));
        // The scale is set on what Animated returns, after the porter is built, and shrinks it
        // evenly to three quarters.
        room.Animated("porter", MriRigs.Porter, at: (5.6f, -5f), Rect.Between((-0.8f, 0), (0.8f, 2.3f)), SoundType.machineBroken)
            .LocalScale = Vec3.One * 0.75f;
    }

    /// <summary>Whoever has lain still has their photo taken on the moon.</summary>
    static void PhotoCorner(RoomLayout room)
    {
        // The view is centred on x 19.7, the same as the moon backdrop below. Move one and the
        // other must follow, or the photo misses the moon.
        room.InstantCamera("camera", Printers.CameraOnTripod, at: (15.8f, -3f), view: Rect.Around((19.7f, -1.3f), (4.2f, 4.2f)));
        room.Scenery(Art + "moonBackdrop", at: (19.7f, WallFoot));
        room.Furnish("prizeShelf", Art + "cometShelf", at: (15.9f, 2.9f)).Holds(StarTrophy, Saucer);
        room.Lamp("moonLamp", Art + "starLamp", at: (21.2f, Ceiling));
        room.Bin(at: (22.9f, ByTheWall), picture: Bins.Dome);
        // The mannequin is furnished here but stands far to the left, at -19.6 among the changing
        // things, so look here when rearranging that corner.
        room.Mannequin("mannequin", at: (-19.6f, -3.4f), Outfits.Astronaut);
        room.OnFloor(Telescope, at: (17.2f, -4.6f));
        room.OnFloor(Satellite, at: (9.4f, -4.6f));
    }

    /// <summary>
    /// Place gives a bare node with no picture, so the plant needs its own box to be touched and
    /// its own skeleton to be seen. MRI_Plant is then handed that skeleton, already playing moren.
    /// </summary>
    static void Plant(RoomLayout room, Vec2 at)
    {
        var node = room.Place("plant", at);
        node.AddBox(Rect.Between((-0.7f, 0), (0.7f, 3.2f)));
        node.Add<MRI_Plant>(plant => plant.skAnim = node.AddSkeleton(MriRigs.Plant, play: "moren"));
    }
}
