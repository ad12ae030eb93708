/*
 * Describes the pharmacy as a RoomPlan, whose LayOut furnishes it from left to right through one
 * method for each area. The bell, till, computer, phone, pill machine, balloons, sign, chute,
 * brewer and chime come from the extension methods in PharmacyMachines. The calls build the pieces
 * and queue their contents; a Stocker spawns those contents when a new room is filled. As the
 * description is run more than once, it must not depend on anything that changes between runs.
 */
using static Lumo.Content.Pharmacy.PharmacyThings;
using static Lumo.Content.RoomLayout;

namespace Lumo.Content.Pharmacy;

/// <summary>The pharmacy: a bench to wait on at the left, the counter and its shelves in the middle, and herbs on the right.</summary>
public static class MedicineRoom
{
    const string Art = "rooms/medicine/room/";
    /// <summary>
    /// -2.85 + 1.8 = -1.05, where the bell, the till and the computer stand.
    /// </summary>
    const float CounterTop = ByTheWall + 1.8f;

    /// <summary>
    /// The room runs from -24 to 24. With the camera at -1.5, a screen of 19.2 shows -11.1 to 8.1
    /// at first, which takes in the counter.
    /// </summary>
    public static readonly RoomPlan Plan =
        new(RoomNameType.MedicineRoom, "药房", SoundType.MedicineRoomBG, colours: "leaf,coral", width: 48, LayOut) { StartX = -1.5f };

    /// <summary>
    /// The order of these calls is also the order in which fixtures are saved, so in a released
    /// room a new fixture must come after all the others.
    /// </summary>
    static void LayOut(RoomLayout room)
    {
        // (24 + 2) / 4.8 - 0.5 is about 4.92, rounded up to 5, so 11 tiles reach 26.4 to each
        // side.
        room.Backdrop(Art + "wall", Art + "floor");
        WaitingCorner(room);
        Counter(room);
        Store(room);
        HerbCorner(room);
    }

    static void WaitingCorner(RoomLayout room)
    {
        room.Window(at: (-20.8f, 0.4f), art: Windows.Awning).Holds(Playthings.Cactus);
        room.Furnish("bench", Art + "capsuleBench", at: (-21.2f, ByTheWall));
        room.Chime(at: (-16.9f, Ceiling));
        room.Balloons(at: (-16.7f, ByTheWall));
        room.PillMachine(at: (-13.6f, ByTheWall));
        room.Scenery(Art + "dosePoster", at: (-12.2f, 3.1f));
        room.Scenery(Art + "leafRug", at: (-18.2f, -4.3f));
        // OnFloor throws outside -3.1 to -5.1 in height or beyond 24 to either side.
        room.OnFloor(Playthings.Teddy, at: (-19, -4.3f));
        room.OnFloor(Prescription, at: (-16.8f, -4.4f));
        room.Bin(at: (-11.3f, ByTheWall), picture: Bins.Jar);
        room.Furnish("customerStool", Art + "tabletStool", at: (-9.3f, -3f));
    }

    static void Counter(RoomLayout room)
    {
        var counter = room.Furnish("counter", Art + "counter", at: (-3.7f, ByTheWall));
        // Unnamed, this means the counter's own top: the counter is a container itself, apart from
        // its two drawers. The things are spread from left to right in the order given.
        counter.Holds(PaperBag, CoughSyrup);
        counter["drawer1"].Holds(Foods.Lollipop);
        counter["drawer2"].Holds(Foods.Cookie);
        room.Bell(at: (-7.2f, CounterTop));
        room.Till(at: (-2.8f, CounterTop));
        room.Computer(at: (-0.4f, CounterTop));
        room.WallPhone(at: (-8.6f, 1.1f));
        room.Sign(at: (-3.7f, 3.7f));
        room.Furnish("quickShelf", Furniture.ShortGlassShelf, at: (-6, 1.1f)).Holds(BalmTin, DoseSpoon);
        // The lamps hang 3.9 to the left and 3.8 to the right of the counter's middle, -3.7.
        Lamp(room, "leftLamp", x: -7.6f);
        Lamp(room, "rightLamp", x: 0.1f);
        room.Scenery(Art + "heartRug", at: (-3.7f, -4.3f));
    }

    /// <summary>
    /// Not a recursion: room.Lamp is the layout's word for a lamp, and this only adds the picture
    /// and sounds that both share.
    /// </summary>
    static void Lamp(RoomLayout room, string name, float x) =>
        room.Lamp(name, Art + "jarLamp", at: (x, Ceiling)).Sounding(SoundType.medOpenLight, SoundType.medCloseLight);

    static void Store(RoomLayout room)
    {
        var dresser = room.Furnish("dresser", Art + "dresser", at: (3.9f, ByTheWall));
        // Four things share each shelf, and their widths together must not exceed it, or stocking
        // throws. CoughSyrup is on the counter too; each mention spawns its own goods.
        dresser["shelf1"].Holds(SleepyTonic, BearVitamins, PillJar, CoughSyrup);
        dresser["shelf2"].Holds(FeverBox, TummyPowder, Inhaler, WeekBox);
        dresser["shelf3"].Holds(NoseSpray, BlisterPack, Vials, Honey);
        dresser["drawer1"].Holds(BalmTin);
        dresser["drawer2"].Holds(DressingUp.DoctorMask);
        room.Chute(at: (8.4f, ByTheWall)).Holds(HerbParcel);
        var coolBox = room.Cupboard("coolBox", Art + "coolBox", at: (11.1f, ByTheWall)).Sounding(SoundType.labOpIce, SoundType.LabClIce);
        coolBox["shelf1"].Holds(Foods.Pudding);
        coolBox["shelf2"].Holds(Foods.IceLolly);
        room.Furnish("teaShelf", Furniture.GlassShelf, at: (11.4f, 2.1f)).Holds(Tableware.Teapot, Tableware.Teacup, Foods.Lemon);
    }

    static void HerbCorner(RoomLayout room)
    {
        var chest = room.Furnish("herbChest", Art + "herbChest", at: (14.6f, ByTheWall));
        // As with the counter, the unnamed place is the top of the chest, and the drawers go by
        // name.
        chest.Holds(Gourd, Ginseng);
        chest["drawer1"].Holds(Foods.Acorn);
        chest["drawer2"].Holds(HerbParcel);
        chest["drawer3"].Holds(Foods.Cherries);
        chest["drawer4"].Holds(Foods.Cookie);
        room.Scenery(Art + "herbDrawers", at: (13.9f, 1.55f));
        room.Scenery(Art + "herbRail", at: (16.8f, 3.6f));
        room.Brewer(at: (17.75f, ByTheWall));
        room.Bed("restBed", Art + "plasterBed", at: (21.1f, ByTheWall));
        // "coral,coral" replaces the room's "leaf,coral", so both colour families of this shelf
        // are the same.
        room.Furnish("bedShelf", Furniture.GlassShelf, at: (21.1f, 0.9f), colours: "coral,coral").Holds(Playthings.FlowerPot, Books.Sprig);
        room.Scenery(Art + "strawMat", at: (16, -4.3f));
        room.Scenery(Decor.FlowerPicture, at: (21.1f, 3.6f));
    }
}
