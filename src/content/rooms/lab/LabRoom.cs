/*
 * Describes the laboratory as a RoomPlan whose LayOut names each piece, its picture and its
 * position. RoomPlan runs LayOut to build the room's template, and runs it again while filling a
 * new room, to learn which things lie where. Holds and OnFloor spawn nothing themselves: they
 * queue steps that a Stocker carries out once the room stands. LayOut must therefore give the same
 * result on each run, and the name of a piece must be unique in the room, because things find
 * their place by it.
 */
using static Lumo.Content.Lab.Glassware;
using static Lumo.Content.Lab.LabThings;
using static Lumo.Content.RoomLayout;

namespace Lumo.Content.Lab;

/// <summary>The laboratory: a lesson on the left, colours to mix and boil in the middle, and small things made big on the right.</summary>
public static class LabRoom
{
    const string Art = "rooms/lab/room/";
    /// <summary>
    /// -2.85 + 1.74 = -1.11, the foot of whatever stands on a bench here.
    /// </summary>
    const float BenchTop = ByTheWall + 1.74f;

    /// <summary>
    /// Positions run from -27.6 to 27.6, half the width to each side. StartX is left at 0, so a
    /// first visit opens on the workbench.
    /// </summary>
    public static readonly RoomPlan Plan = new(RoomNameType.LabRoom, "实验室", SoundType.LabRoomBG, colours: "leaf,sky", width: 55.2f, LayOut);

    /// <summary>
    /// Fixtures are saved in the order in which these calls add them, so swapping two calls would
    /// upset saved games.
    /// </summary>
    static void LayOut(RoomLayout room)
    {
        // (27.6 + 2) / 4.8 - 0.5 is about 5.67, rounded up to 6, so 13 tiles reach 31.2 to each
        // side.
        room.Backdrop(Art + "wall", Art + "floor");
        Classroom(room);
        ColdStore(room);
        Workbench(room);
        PressureCorner(room);
        MicroscopeBench(room);
    }

    static void Classroom(RoomLayout room)
    {
        room.Scenery(Art + "doodle", at: (-20.4f, 2.2f));
        room.Projector(at: (-16.7f, ByTheWall), screenFoot: (-20.4f, 0.5f));
        // These colours replace the room's "leaf,sky" for this one piece.
        var bookcase = room.Furnish("bookcase", Furniture.Bookcase, at: (-25.3f, ByTheWall), colours: "sky,sun");
        bookcase["shelf2"].Holds(Books.Bear, Books.Flask);
        bookcase["shelf3"].Holds(Playthings.Dinosaur);
        bookcase["shelf4"].Holds(Playthings.Blocks, Playthings.StackingRings);
        // At -3 the stools are a little lower than ByTheWall, -2.85, and so are drawn in front of
        // the furniture there.
        room.Furnish("frontStool", Art + "corkStool", at: (-21.8f, -3f));
        room.Furnish("backStool", Art + "beakerStool", at: (-19.4f, -3f));
        room.DrawingBoard("colouringBoard", DrawingBoards.ColouringBoard, at: (-13.1f, -1.5f));
        // Holds without a place name works only if the shelf is itself a container or has exactly
        // one; otherwise it throws.
        room.Furnish("modelShelf", Art + "glassShelf", at: (-13.1f, 3f)).Holds(Molecule, Prism, Books.Whale);
        room.Lamp("classLamp", Art + "bulbLamp", at: (-16.5f, Ceiling));
        room.Scenery(Art + "orbitRug", at: (-17.6f, -4.4f));
        room.OnFloor(CuddlyGerm, at: (-16.2f, -4.4f));
    }

    static void ColdStore(RoomLayout room)
    {
        var fridge = room.Cupboard("fridge", Art + "fridge", at: (-9.2f, ByTheWall)).Sounding(SoundType.labOpIce, SoundType.LabClIce);
        fridge["shelf1"].Holds(Snowman);
        fridge["shelf2"].Holds(IceCube);
        fridge["shelf3"].Holds(Foods.IceLolly, Foods.Pudding);
        room.Scenery(Wardrobe.Peg, at: (-6.7f, 2.2f));
        // The hanger shares its point with the peg, which is scenery and so drawn behind it. Move
        // the two together.
        room.Hanger("coatHanger", at: (-6.7f, 2.2f), Outfits.Doctor);
        room.Bin(at: (-6.6f, ByTheWall), picture: Bins.Box);
    }

    /// <summary>The chart on the wall shows what each two colours make.</summary>
    static void Workbench(RoomLayout room)
    {
        var bench = room.Furnish("workbench", Art + "workbench", at: (0, ByTheWall));
        // The bench has several places, so each is picked by name; a name that it lacks throws
        // while the room is built.
        bench["top1"].Holds(Flask, Beaker);
        bench["top2"].Holds(RoundFlask);
        bench["shelf"].Holds(Funnel, Mortar);
        bench["drawer1"].Holds(Foods.Cookie);
        bench["drawer2"].Holds(DressingUp.Moustache);
        room.Rack<ShiguanColorVessel>("colourRack", at: (-4.1f, BenchTop), BlueTube, YellowTube, PinkTube);
        room.MixingCup(at: (1.2f, BenchTop));
        room.Burner(at: (3.4f, BenchTop));
        room.Scenery(Art + "mixChart", at: (-0.9f, 3.1f));
        room.Rack<ShiguanVessel>("wallRack", at: (-4.2f, 2.2f), StarTube, SproutTube);
        room.Furnish("toolShelf", Art + "glassShelf", at: (4.5f, 3.1f)).Holds(SandTimer, Dropper, Scales);
        room.Scenery(Art + "splash", at: (1.8f, -4.2f));
        room.Scenery(Art + "specimenCrate", at: (-3.4f, -4.4f));
    }

    static void PressureCorner(RoomLayout room)
    {
        room.Pump(at: (7.2f, ByTheWall)).Holds(BalloonBottle);
        room.OnFloor(GasBottle, at: (8.4f, -4.3f));
        room.Lamp("benchLamp", Art + "bulbLamp", at: (7.5f, Ceiling));
        var cabinet = room.Cupboard("cabinet", Art + "cabinet", at: (10.8f, 1.3f)).Sounding(SoundType.labPushDoor, SoundType.labPushDoor);
        cabinet["shelf1"].Holds(Crystals, Foods.Cheese);
        cabinet["shelf2"].Holds(ProfessorMouse);
        room.Volcano(at: (10.6f, ByTheWall));
        room.Furnish("benchStool", Art + "woodStool", at: (13f, -3f));
    }

    static void MicroscopeBench(RoomLayout room)
    {
        const string Views = Apparatus.Art;
        room.Furnish("sideBench", Art + "sideBench", at: (16.7f, ByTheWall)).Holds(PetriDish, Helix, Playthings.Cactus);
        room.Screen("microscope", Views + "microscope", at: (15f, BenchTop), Views + "germView", Views + "wormView", Views + "cellView").InFront();
        room.Window(at: (22.3f, 0.7f), art: Windows.Hopper);
        room.Scenery(Art + "plantBench", at: (22.3f, ByTheWall));
        // The rug is scenery and stays beneath the robot, which lies at the same height, -4.4,
        // inside the floor band of -3.1 to -5.1.
        room.Scenery(Art + "petriRug", at: (18.5f, -4.4f));
        room.OnFloor(Playthings.Robot, at: (17.2f, -4.4f));
        room.Scenery(Art + "seedSack", at: (23.9f, -4.3f));
        room.BubbleColumn(at: (26.2f, ByTheWall));
    }
}
