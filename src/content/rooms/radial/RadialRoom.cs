/*
 * Furnishes the X-ray department through RoomLayout, with LayOut calling one method for each
 * theme, from the waiting corner on the left to the bone corner on the right. Ordinary furniture
 * is placed and filled here in single calls, while the scanner, the film viewer and the lifting
 * table are assembled in RadialMachines. Positions are written out as numbers, so pieces that
 * belong together, such as a hook and its hanger, stay together only while their numbers agree.
 */
using static Lumo.Content.Radial.RadialThings;
using static Lumo.Content.RoomLayout;

namespace Lumo.Content.Radial;

/// <summary>The X-ray department: patients take a ticket and a milkshake, go through the doughnut, and meet the skeleton.</summary>
public static class RadialRoom
{
    const string Art = "rooms/radial/room/";
    /// <summary>
    /// The folder is taken from RadialMachines, so the pictures named here and those named there
    /// move together.
    /// </summary>
    const string Machines = RadialMachines.Art;

    /// <summary>
    /// The plan holds LayOut as a method to be called later. Its width of 48 leaves room for
    /// positions from -22.4 at the ticket machine to 22.1 at the closet.
    /// </summary>
    public static readonly RoomPlan Plan =
        new(RoomNameType.RadialRoom, "放射科", SoundType.RadialRoomBG, colours: "mint,coral", width: 48, LayOut) { StartX = 0.4f };

    static void LayOut(RoomLayout room)
    {
        room.Backdrop(Art + "wall", Art + "floor");
        WaitingCorner(room);
        MilkBar(room);
        Scanning(room);
        ReadingDesk(room);
        XrayTable(room);
        BoneCorner(room);
    }

    static void WaitingCorner(RoomLayout room)
    {
        // The machine is given the kind of thing it hands out, QueueTicket, along with the rig for
        // its face.
        room.TicketPrinter("queueMachine", Machines + "queueMachine", at: (-22.4f, -0.3f), RadialRigs.QueueFace, QueueTicket);
        room.Window(at: (-18.6f, 0.5f), art: Windows.Round).Holds(Fossil);
        room.Furnish("boneBench", Art + "boneBench", at: (-18.6f, ByTheWall));
        room.Scenery(Art + "boneRug", at: (-17.6f, -4.3f));
        room.OnFloor(Puppy, at: (-16.6f, -4.4f));
        room.OnFloor(Foods.Bone, at: (-15.4f, -4.7f));
        room.OnFloor(BoneChimes, at: (-19.4f, -4.5f));
        room.OnFloor(WalkingFrame, at: (-21.5f, -3.3f));
        // The three pictures after the position are the pages that this screen can show.
        room.Screen("peeker", Machines + "peeker", at: (-14.4f, 2.4f), Machines + "presentPage", Machines + "snakePage", Machines + "piggyPage");
        room.Animated("rabbit", RadialRigs.Rabbit, at: (-15.3f, -3f), Rect.Between((-0.6f, 0), (0.6f, 1.6f)), SoundType.radtuzi);
    }

    /// <summary>Everything here is good for the bones.</summary>
    static void MilkBar(RoomLayout room)
    {
        room.Furnish("milkBar", Art + "milkBar", at: (-11.9f, ByTheWall)).Holds(Tableware.Glass, MilkshakeJug, Tableware.Goblet);
        room.Furnish("snackShelf", Art + "boneShelf", at: (-10.9f, 1.2f)).Holds(Books.Bone, FishBones, Magnifier);
        room.Scenery(Art + "milkPoster", at: (-10.9f, 3.5f));
        room.Furnish("barStool", Furniture.RingStool, at: (-9.1f, -3f), colours: "rose,rose");
        room.Bin(at: (-7.4f, ByTheWall), picture: Bins.Paw);
    }

    static void Scanning(RoomLayout room)
    {
        var aprons = room.Furnish("apronHooks", Furniture.KnobHooks, at: (-7.5f, 2.7f));
        aprons["hook2"].Holds(LeadApron);
        // The printer is built inside the argument list, so it exists before the scanner that
        // keeps a reference to it. It stands 4.7 to the right of the scanner.
        room.CtScanner(at: (-2.7f, ByTheWall), room.CtPrinter(at: (2, ByTheWall)));
        var films = room.Furnish("filmHooks", Furniture.KnobHooks, at: (1.9f, 3.5f), colours: "coral,sun");
        films["hook1"].Holds(PawFilm);
    }

    static void ReadingDesk(RoomLayout room)
    {
        room.FilmViewer(at: (6.2f, 2.7f));
        var desk = room.Furnish("desk", Art + "filmDesk", at: (6.1f, ByTheWall));
        // Filling the desk itself leaves the choice of place to the layout, while the next line
        // names the drawer.
        desk.Holds(FilmFolder);
        desk["drawer"].Holds(TapeMeasure);
        // Unlike the pieces made with Animated, which take one sound, this one takes two: the
        // first for opening the computer and the second for closing it.
        room.Running("computer", RadialRigs.Computer, at: (4.9f, -1.1f), Rect.Between((-0.95f, 0), (0.95f, 1.8f)),
            SoundType.radopcomputer, SoundType.radclcomputer);
        room.Furnish("deskChair", Furniture.Chair, at: (9.4f, -3f), colours: "coral,sun");
        // The duck, the basket and the drum do not stand by the desk: they lie at -6.2, -13.4 and
        // -12.1, in the stretch of the milk bar.
        room.OnFloor(Playthings.Duck, at: (-6.2f, -4.6f));
        room.Scenery(Art + "toyBasket", at: (-13.4f, -4.1f));
        room.OnFloor(Playthings.Drum, at: (-12.1f, -4.6f));
    }

    static void XrayTable(RoomLayout room)
    {
        room.Lamp("xrayLamp", Machines + "xrayLamp", at: (12.6f, Ceiling));
        // The table stands at the same x as the lamp, 12.6, so that it rises straight towards it;
        // the two must be moved together.
        room.LiftingTable(at: (12.6f, ByTheWall));
        room.Scenery(Wardrobe.BoneHook, at: (9.8f, 2.9f));
        // The hanger is placed exactly on the hook's picture, which is mere scenery and does not
        // hold it.
        room.Hanger("hanger", at: (9.8f, 2.9f), Outfits.Dinosaur);
        room.OnFloor(PlasterCast, at: (14.2f, -4.2f));
    }

    static void BoneCorner(RoomLayout room)
    {
        room.Furnish("modelShelf", Art + "boneShelf", at: (16.5f, 2.6f)).Holds(ModelHand, Backbone, ModelFoot);
        room.Animated("skeleton", RadialRigs.Dancer, at: (16.3f, -3f), Rect.Between((-0.9f, 0), (0.9f, 4)), SoundType.clickBone);
        room.Scenery(Art + "dinoPoster", at: (20.8f, 3.1f));
        var closet = room.Cupboard("closet", Art + "closet", at: (22.1f, ByTheWall));
        closet["shelf1"].Holds(DinoSkull);
        // The same kind also lies on the floor of the waiting corner, since a kind describes a
        // thing and may be set out more than once.
        closet["shelf2"].Holds(Foods.Bone);
        closet["shelf3"].Holds(DressingUp.PirateHat);
        room.Furnish("modelTable", Furniture.PedestalTable, at: (19.1f, ByTheWall)).Holds(MendedBone);
        room.Scenery(Art + "pawRug", at: (18.6f, -4.3f));
        room.OnFloor(Playthings.Dinosaur, at: (19.6f, -4.5f));
    }
}
