/*
 * Describes the emergency room as a RoomPlan whose LayOut callback furnishes it through the
 * RoomLayout it is handed. LayOut sets the backdrop, runs the helpers here from the entrance to
 * the ward, and then has FamilyCorners and CareCorners fill both ends. The helpers pass nothing to
 * one another and place things at literal coordinates, so the room's order from left to right
 * comes from the x values and not from the order of the calls. Unprefixed names of things come
 * from EmergencyThings and Playthings.
 */
using static Lumo.Content.Emergency.EmergencyThings;
using static Lumo.Content.Playthings;
using static Lumo.Content.RoomLayout;

namespace Lumo.Content.Emergency;

/// <summary>The emergency room: patients come in on the left, ask at the desk, wait their turn and are put to bed on the right.</summary>
public static class EmergencyRoom
{
    const string Art = "rooms/emergency/room/";
    const string Machines = "rooms/emergency/machines/";

    /// <summary>
    /// Positions count from the middle of the room: a width of 91.2 gives x from -45.6 to 45.6. The
    /// outermost items, the record pockets at -43.2 and the drip curtain at 45.3, only just fit, so
    /// adding anything beyond them means a wider room.
    /// </summary>
    public static readonly RoomPlan Plan =
        new(RoomNameType.EmergencyRoom, "急诊室", SoundType.EmergencyRoom_bg, colours: "sky,coral", width: 91.2f, LayOut) { StartX = -7.4f };

    static void LayOut(RoomLayout room)
    {
        room.Backdrop(Art + "wall", Art + "floor");
        Entrance(room);
        Reception(room);
        WaitingCorner(room);
        Examination(room);
        Ward(room);
        // These four lie outside the stretch laid out above. From left to right the room runs
        // SigningIn, Snacks, Entrance, Reception, WaitingCorner, Examination, Ward, Play, DripBay.
        FamilyCorners.Snacks(room);
        FamilyCorners.Play(room);
        CareCorners.SigningIn(room);
        CareCorners.DripBay(room);
    }

    /// <summary>The glass doors with the ambulance outside, and hooks for what people bring.</summary>
    static void Entrance(RoomLayout room)
    {
        // The street, by day or by night, shares its position with the entrance picture so that it
        // shows behind the glass doors; the two have to move together.
        room.Outdoors(Art + "streetByDay", Art + "streetByNight", at: (-26.1f, WallFoot));
        room.Scenery(Art + "entrance", at: (-26.1f, WallFoot));
        room.Scenery(Art + "doormat", at: (-26.1f, -3.05f));
        room.Scenery(Decor.Bunting, at: (-25.6f, 4.55f));
        room.Scenery(Decor.BoatPicture, at: (-22f, 2.9f));
        // The hooks are filled by name, which leaves hook2 free for something else.
        var hooks = room.Furnish("coatHooks", Furniture.Hooks, at: (-22f, 1.1f));
        hooks["hook1"].Holds(Umbrella);
        hooks["hook3"].Holds(Handbag);
        room.Furnish("doorChair", Furniture.Chair, at: (-22f, -3f));
        room.OnFloor(Crutch, at: (-23.6f, -3.2f));
    }

    static void Reception(RoomLayout room)
    {
        room.Lamp("deskLamp", Furniture.CeilingLamp, at: (-16.2f, Ceiling));
        room.Scenery(Art + "noticeBoard", at: (-18.7f, 1.7f));
        room.Furnish("receptionShelf", Furniture.ShortShelf, at: (-14.9f, 1.3f)).Holds(Cactus, Town.Coins.PiggyBank);
        room.Furnish("receptionStool", Furniture.Stool, at: (-13.1f, ByTheWall));
        room.Furnish("desk", Furniture.Counter, at: (-17.2f, -3f)).Holds(Telephone, PencilCup, DeskBell, Tissues);
    }

    /// <summary>A bench under the window, and something to do while waiting.</summary>
    static void WaitingCorner(RoomLayout room)
    {
        // The can stands beside the flower it is meant for: its PlantWatering component calls
        // Drink on a ThirstyPlant that the shower hits.
        room.Window(at: (-8.8f, 0.4f)).Holds(FlowerPot, Pastimes.WateringCan);
        room.Furnish("bench", Furniture.Bench, at: (-8.8f, ByTheWall));
        room.Scenery(Decor.RainbowPicture, at: (-4.3f, 3.2f));
        room.Furnish("toyShelf", Furniture.ShortShelf, at: (-4.3f, 0.8f), colours: "sun,sun").Holds(Duck, Robot);
        room.Furnish("sideTable", Furniture.SideTable, at: (-4.3f, ByTheWall)).Holds(Teddy);
        room.Bin(at: (-1.9f, ByTheWall));
        // Hangs at the same x as the bin, -1.9, so a toy that drops through the net falls towards
        // the bin.
        room.Hoop(at: (-1.9f, 0.6f));
        room.Scenery(Art + "giraffeChart", at: (0.1f, WallFoot));
        room.Scenery(Art + "roadRug", at: (-7f, -4.4f));
        room.OnFloor(Ball, at: (-3.6f, -4.7f));
        room.OnFloor(Blocks, at: (-9.6f, -4.4f));
        room.OnFloor(ToyAmbulance, at: (-6.4f, -4.5f));

        // The bookcase is kept in a variable because each shelf is a place of its own and is
        // filled separately.
        var toyCase = room.Furnish("toyCase", Furniture.Bookcase, at: (3.1f, ByTheWall), colours: "mint,sun");
        toyCase["shelf1"].Holds(Dinosaur);
        toyCase["shelf2"].Holds(Books.Castle, Books.Rocket);
        toyCase["shelf3"].Holds(StackingRings, Drum);
    }

    /// <summary>Where the doctor has a first look, with everything within reach.</summary>
    static void Examination(RoomLayout room)
    {
        room.Scenery(Art + "starGarland", at: (3f, 4.55f));
        // The pictures after the position are what the viewer can show: a teddy, a hand and a
        // fish.
        room.Screen("xrayViewer", Machines + "xrayViewer", at: (6.7f, 1.9f),
            Machines + "teddyXray", Machines + "handXray", Machines + "fishXray");
        room.Furnish("patientChair", Furniture.Armchair, at: (6.7f, ByTheWall));
        room.Furnish("medicineShelf", Furniture.WallShelf, at: (10.6f, 2.7f)).Holds(PillBottle, Syrup, Ointment);
        var hooks = room.Furnish("doctorHooks", Furniture.Hooks, at: (10.6f, 1.6f), colours: "mint,mint");
        hooks["hook2"].Holds(Stethoscope);
        // Holds on the cabinet itself fills its main place and hands the cabinet back, so the
        // drawer can then be filled by name.
        var cabinet = room.Furnish("cabinet", Furniture.Cabinet, at: (10.6f, ByTheWall)).Holds(FirstAidKit, PressureCuff);
        cabinet["drawer"].Holds(BraveryBadge);
        var cupboard = room.Cupboard("medicineCupboard", Furniture.WallCupboard, at: (14.7f, 1.1f));
        cupboard["shelf1"].Holds(CottonJar);
        cupboard["shelf2"].Holds(Plasters);

        var trolley = room.Furnish("trolley", Furniture.Trolley, at: (14.5f, -3f));
        trolley["top"].Holds(Thermometer, Syringe, ReflexHammer, Torch);
        trolley["shelf"].Holds(Bandage, IcePack);
    }

    static void Ward(RoomLayout room)
    {
        // HeartMonitor supplies both the rig and the rectangle that goes with it. The rectangle is
        // centred on the monitor's own origin, so it needs no change when the monitor is moved.
        room.Animated("monitor", HeartMonitor.Rig, at: (18f, 1.9f), HeartMonitor.Case, SoundType.clickScreen1);
        room.Lamp("wardLamp", Art + "wardLamp", at: (20.8f, Ceiling)).Sounding(SoundType.openLight2, SoundType.closeLight2);
        // The indexer picks the shelf of the bed, so the bottle goes there and not on the
        // mattress.
        room.Bed("bed1", Furniture.WardBed, at: (19f, ByTheWall), colours: "sky,rose")["shelf"].Holds(HotWaterBottle);
        room.Scenery(Art + "handWashPoster", at: (20.45f, 1.5f));
        room.Mannequin("mannequin", at: (16.9f, -4f), Outfits.Doctor, Wardrobe.TailorsDummy);
        // The peg is only scenery: the hanger below repeats its position, and both have to change
        // together.
        room.Scenery(Wardrobe.Peg, at: (22.1f, 2f));
        room.Hanger("hanger", at: (22.1f, 2f), Outfits.StarPyjamas);
        room.Furnish("nightstand", Furniture.Nightstand, at: (22.6f, ByTheWall));
        // The room's second window brings a name and an art folder of its own, where the one in
        // the waiting corner relies on the defaults.
        room.Window(at: (25.6f, 0.6f), "wardWindow", "rooms/emergency/wardWindow/");
        room.Bed("bed2", Furniture.TubeBed, at: (26.15f, ByTheWall), colours: "mint,lilac");
        room.Scenery(Art + "plasterRug", at: (22.4f, -4.4f));
        // Unlike the rest of the ward, these lie near the left end, between the snack cabinet at
        // -36 and the snack table at -31.4.
        room.Scenery(Art + "floorCushions", at: (-33.6f, -4.3f));
    }
}
