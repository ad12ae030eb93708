/*
 * Describes the disinfection room as a RoomPlan whose LayOut callback furnishes it through the
 * RoomLayout it is handed. LayOut sets the backdrop, then calls one helper per area, from the
 * laundry on the left to the changing corner on the right. The helpers pass nothing to one
 * another: they place fittings and loose things at literal coordinates, with dirty clothes and
 * cleaning things from LaundryThings and machines from LaundryRigs. Where items belong together,
 * such as a hook and its hanger, often only equal coordinates tie them, so they have to be moved
 * together.
 */
using static Lumo.Content.Disinfection.LaundryThings;
using static Lumo.Content.RoomLayout;

namespace Lumo.Content.Disinfection;

/// <summary>The disinfection room: everything comes in dirty on the left, and is put on clean on the right.</summary>
public static class DisinfectionRoom
{
    internal const string Fittings = "rooms/disinfection/furniture/";

    const string Art = "rooms/disinfection/room/";

    /// <summary>
    /// Positions count from the middle of the room: a width of 48 gives x from -24 to 24, and the
    /// things below run from -21.9 to 22.9. On that scale the StartX of -14.4 falls in the laundry.
    /// </summary>
    public static readonly RoomPlan Plan =
        new(RoomNameType.DisinfectionRoom, "消毒室", SoundType.DisinfectionRoomBG, colours: "mint,sky", width: 48, LayOut) { StartX = -14.4f };

    static void LayOut(RoomLayout room)
    {
        room.Backdrop(Art + "wall", Art + "floor");
        Laundry(room);
        HandWashing(room);
        Disinfecting(room);
        CapsAndMasks(room);
        ChangingCorner(room);
    }

    static void Laundry(RoomLayout room)
    {
        var hooks = room.Furnish("broomHooks", Furniture.PegRail, at: (-21.9f, 2.6f), colours: "sky,sky");
        hooks["hook1"].Holds(Mop);
        hooks["hook3"].Holds(Duster);
        // Holds hands back the hamper, so the front picture can be chained after the garments.
        // With the coat and the dungarees on the floor, this brings the four dirty garments of
        // LaundryThings into the room.
        room.Furnish("hamper", Fittings + "hamper", at: (-21.6f, -3f)).Holds(MuddyShirt, JammyDress).Fronted(Fittings + "hamperFront");
        room.Washer(at: (-18.1f, ByTheWall));
        room.Furnish("soapShelf", Furniture.RackShelf, at: (-17.9f, 1.75f), colours: "sun,sun").Holds(SoapPowder, Softener, Peg);
        room.Scenery(Art + "washPoster", at: (-18.3f, 3.75f));
        room.Scenery(Art + "puddle", at: (-16.4f, -4.4f));
        room.OnFloor(StainedCoat, at: (-19.9f, -4.2f));
        room.OnFloor(GrubbyDungarees, at: (-21.4f, -4.8f));
        room.OnFloor(WetFloorSign, at: (-15f, -4.7f));
        room.Scenery(Art + "mopBucket", at: (-12f, -4.6f));

        room.Window(at: (-13f, 0.5f), art: Windows.Sash);
        room.Furnish("ironingBoard", Fittings + "ironingBoard", at: (-13.6f, ByTheWall)).Holds(Iron, Outfits.Jumper.Folded);
        // A bin that borrows a hamper picture. It is separate from the hamper furnished above,
        // which holds garments.
        room.Bin(at: (-10.7f, ByTheWall), picture: Bins.Hamper);
    }

    static void HandWashing(RoomLayout room)
    {
        room.Scenery(Art + "mirror", at: (-8f, 2.1f));
        var trough = room.Furnish("trough", Fittings + "trough", at: (-8f, ByTheWall)).Holds(ScrubBrush, Sponge);
        // The tap is given the trough itself instead of a position, so the trough has to be
        // furnished before this call.
        room.WaterTap(trough, Fittings + "tap");
        room.Sprayer("soapPump", Fittings + "soapPump", at: (-9.4f, 0.3f), SoundType.disinfectantSpray, Bits.Bubble);
        room.PaperRoll("towelRoll", Fittings + "towelRoll", at: (-6.6f, 0.6f), PaperTowel);
        room.Animated("handDryer", LaundryRigs.HandDryer, at: (-5.2f, 0.2f), Rect.Around(Vec2.Zero, (1.2f, 1.2f)), SoundType.disHongGan);
        room.Furnish("sinkShelf", Furniture.ShortRackShelf, at: (-5.6f, 2.2f), colours: "rose,rose").Holds(SoapBar, Tableware.PaperCup);
        // The shelf for the fan: it shares the fan's x of 0.7 and lies 1.1 lower, so the two move
        // as a pair.
        room.Scenery(Art + "fanShelf", at: (0.7f, 2.5f));
        room.Animated("fan", LaundryRigs.Fan, at: (0.7f, 3.6f), Rect.Around(Vec2.Zero, (1.8f, 1.8f)), SoundType.clickShutters);
        room.OnFloor(SudsBucket, at: (-5.3f, -3.3f));
        room.Scenery(Art + "towelBasket", at: (1.4f, -4.3f));
        room.OnFloor(Sweeper, at: (-8.6f, -4.7f));
    }

    static void Disinfecting(RoomLayout room)
    {
        room.MistBooth(at: (-1.6f, ByTheWall))["shelf"].Holds(ToyGerm);
        room.Scenery(Art + "footMat", at: (-2.6f, -3.6f));
        // The pictures are passed in the order of a wash: germs, soaped germs, no germs.
        room.Screen("germScreen", Fittings + "germScreen", at: (-2.6f, 3.6f), Fittings + "germs", Fittings + "soapedGerms", Fittings + "noGerms");

        var cabinet = room.VioletCabinet(at: (4.1f, ByTheWall));
        cabinet["rack"].Holds(KidneyDish, Forceps);
        cabinet["shelf"].Holds(Towels, SprayBottle);
        room.Lamp("uvLamp", Fittings + "uvLamp", at: (4.1f, Ceiling)).Sounding(SoundType.disOpLight, SoundType.disClLight);
    }

    static void CapsAndMasks(RoomLayout room)
    {
        // The backing for the cap and mask boxes, which share its x of 7.9 and sit 1 above and 0.9
        // below its y.
        room.Scenery(Art + "pegBoard", at: (7.9f, 1.6f));
        // The sound is set on the object that Supply returns, which gives the cap box and the mask
        // box a different one each.
        room.Supply("capBox", Fittings + "capBox", at: (7.9f, 2.6f), ScrubCap).touchDownSoundType = SoundType.disMaozi;
        room.Supply("maskBox", Fittings + "maskBox", at: (7.9f, 0.7f), PleatedMask).touchDownSoundType = SoundType.disKouzhao;
        room.Dummy("dummy", at: (7.9f, -3.6f), Outfits.Nurse);
        room.Scenery(Art + "laundryCart", at: (5.1f, -4.9f));
        room.Scenery(Art + "towelStack", at: (11.6f, -4.5f));

        var locker = room.Cupboard("locker", Fittings + "locker", at: (10.9f, ByTheWall)).Sounding(SoundType.disDoor, SoundType.closeShelf);
        locker["shelf1"].Holds(LostSock, RubberGloves);
        // An outfit on a shelf is given in its Folded form, while the hangers in the changing
        // corner take the Outfit itself.
        locker["shelf2"].Holds(Outfits.Hero.Folded);
        locker["shelf3"].Holds(Wellies);
        room.Scenery(Decor.DuckPicture, at: (10.9f, 3.2f));
    }

    static void ChangingCorner(RoomLayout room)
    {
        // One rail serves three hangers: they share its y of 1.6 and sit 1.6 apart around its x,
        // at 13.7, 15.3 and 16.9.
        room.Scenery(Wardrobe.Rail, at: (15.3f, 1.6f));
        room.Hanger("painterHanger", at: (13.7f, 1.6f), Outfits.Painter);
        room.Hanger("chefHanger", at: (15.3f, 1.6f), Outfits.Chef);
        room.Hanger("paramedicHanger", at: (16.9f, 1.6f), Outfits.Paramedic);
        room.Furnish("hatShelf", Furniture.RackShelf, at: (15.3f, 3.2f), colours: "sky,sky").Holds(DressingUp.NurseCap, DressingUp.RoundGlasses);
        room.Furnish("bench", Fittings + "slatBench", at: (14.9f, ByTheWall));
        room.Scenery(Art + "laundryRug", at: (15f, -4.3f));

        room.Scenery(Art + "dryingRack", at: (18.05f, ByTheWall));
        room.Bed("restBed", Fittings + "restCot", at: (21.1f, ByTheWall));
        // From here each hanger has a hook of its own instead of the rail. Hook and hanger are
        // separate items at the same point, so a new position has to be given to both.
        room.Scenery(Wardrobe.SteelHook, at: (19.9f, 1.9f));
        room.Hanger("tracksuitHanger", at: (19.9f, 1.9f), Outfits.Tracksuit);
        room.Scenery(Wardrobe.SteelHook, at: (21.4f, 1.9f));
        room.Hanger("pyjamaHanger", at: (21.4f, 1.9f), Outfits.StripedPyjamas);
        room.Scenery(Wardrobe.SteelHook, at: (22.9f, 1.9f));
        room.Hanger("raincoatHanger", at: (22.9f, 1.9f), Outfits.Raincoat);
        room.Scenery(Art + "shoeRack", at: (19.7f, -4.7f));
        room.Lamp("restLamp", Furniture.CeilingLamp, at: (21.4f, Ceiling));
    }
}
