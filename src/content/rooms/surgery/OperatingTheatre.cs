/*
 * Lays out the operating theatre from left to right. Plan carries LayOut, which hangs the backdrop
 * and then calls one method for each stretch of the room, with the middle left to OperatingTable.
 * The methods share nothing but the room, so each can be changed alone as long as its pieces keep
 * clear of the neighbours'. Positions run from -22.5 to 23.6, which fits a width of 48 centred on
 * zero. What lies on the shelves comes from SurgeryThings and from the catalogues shared between
 * rooms.
 */
using static Lumo.Content.RoomLayout;
using static Lumo.Content.Surgery.SurgeryThings;

namespace Lumo.Content.Surgery;

/// <summary>The operating theatre: the surgeons change and scrub on the left, operate in the middle, and the patient wakes on the right.</summary>
public static class OperatingTheatre
{
    const string Walls = "rooms/surgery/room/";
    const string Art = "rooms/surgery/equipment/";

    public static readonly RoomPlan Plan =
        new(RoomNameType.SurgeryRoom, "手术室", SoundType.SurgeryRoom_bg, colours: "mint,lilac", width: 48, LayOut);

    static void LayOut(RoomLayout room)
    {
        room.Backdrop(Walls + "wall", Walls + "floor");
        ChangingCorner(room);
        ScrubSink(room);
        LabBench(room);
        Doors(room);
        OperatingTable.AddTo(room);
        Instruments(room);
        BodyPuzzle(room);
        Recovery(room);
    }

    static void ChangingCorner(RoomLayout room)
    {
        room.Fixture<SwitchScreen_Obj>("wardrobe", Art + "wardrobe", at: (-22.5f, ByTheWall), (rail, wardrobe) =>
        {
            // Each name serves twice, as the part's name and as the end of its picture's path, so
            // "heartGown" needs a picture of that name under Art. The order here is the order in
            // screenObjs.
            rail.screenObjs = [.. new[] { "greenScrubs", "starScrubs", "heartGown" }.Select(set => wardrobe.Part(set, Art + set))];
            (rail.soundTypes, rail.clickPlaySound) = ([SoundType.changeWardrobeClothes], false);
        }).Holds(DressingUp.NurseCap);
        room.Scenery(Wardrobe.SteelHook, at: (-20.1f, 2.3f));
        // Hangs at the very point of the steel hook above; move the two together.
        room.Hanger("gownHanger", at: (-20.1f, 2.3f), Outfits.PatientGown);
        room.Mannequin("mannequin", at: (-20.1f, -3.2f), Outfits.Scrubs);
        room.Furnish("maskShelf", Furniture.ShortGlassShelf, at: (-22.4f, 3.1f), colours: "lilac,lilac").Holds(DressingUp.DoctorMask);
    }

    static void ScrubSink(RoomLayout room)
    {
        room.Scenery(Walls + "mirror", at: (-17.1f, 1.9f));
        var sink = room.Prop("sink", Art + "sink", at: (-17.1f, ByTheWall));
        var tap = room.WaterTap(sink, Art + "tap");
        // TubeBasin looks for a Vessel on its own node when it starts, so it is added to the node
        // that has just been given one. It reads the tap on every update, so the tap is made first
        // and handed over here.
        sink.Holder<Vessel>("basin", basin => basin.Mytitle = _MyTitleEnum.shelf).Node.Add<TubeBasin>().tap = tap;
        room.Furnish("soapShelf", Furniture.GlassShelf, at: (-13.2f, 1.5f), colours: "sky,sky").Holds(Soap, NailBrush, Towels, Tableware.Glass);
        room.Supply("gloveBox", Art + "gloveBox", at: (-15.1f, 3.6f), Glove);
    }

    static void LabBench(RoomLayout room)
    {
        var bench = room.Furnish("labBench", Art + "labBench", at: (-13.2f, ByTheWall))
            .Sounding(SoundType.SurgeryRoomChouti, SoundType.SurgeryRoomChouti).Holds(Hourglass, Iodine);
        bench["drawer1"].Holds(Glove);
        bench["drawer2"].Holds(Foods.Lollipop);
        // The position is left at its default because the rack is then stood on the bench's "rack"
        // place.
        var rack = room.Prop("rack", Art + "rack", default).On(bench, "rack").Fronted(Art + "rackFront");
        // The blue tube goes in empty, as its kind makes it, and the other two are filled first.
        rack.Surface<Su_TestTubeVessel>("tubes", tubes => tubes.Mytitle = _MyTitleEnum.shelf)
            .Holds(BlueTube, Filled(PinkTube), Filled(YellowTube));

        // Fills the tube as part of the kind's own setup. TubeBasin acts only when the water in a
        // tube differs from the tap: a filled tube set in the basin stays as it is while the tap
        // runs, and is emptied, with a sound, when it is shut.
        static Thing Filled(Kind kind) => kind.With<Su_TestTube>(tube => tube.ChangeState(haveWater: true));
    }

    static void Doors(RoomLayout room)
    {
        room.Scenery(Walls + "doors", at: (-8.8f, WallFoot));
        room.Lamp("busySign", Art + "busySign", at: (-8.8f, 2.3f));
        room.Furnish("stool", Furniture.RingStool, at: (-6.6f, -3.05f), colours: "lilac,sky");
        room.Scenery(Walls + "stepStool", at: (-17.1f, -3.85f));
        // Only the second hook is given something; the others stay free.
        room.Furnish("dripHooks", Furniture.RailHooks, at: (-11.9f, 4.1f), colours: "lilac,lilac")["hook2"].Holds(DripBag);
    }

    static void Instruments(RoomLayout room)
    {
        var stand = room.Furnish("instrumentStand", Art + "instrumentStand", at: (7.1f, -3f));
        stand["shelf1"].Holds(Scissors, Forceps, Swab, TapeRoll);
        stand["shelf2"].Holds(KidneyDish);
        room.Scenery(Walls + "gallery", at: (9.1f, 3.5f));
        var cabinet = room.Cupboard("cabinet", Art + "cabinet", at: (10.8f, ByTheWall))
            .Sounding(SoundType.openSurgeryShelf, SoundType.openSurgeryShelf);
        cabinet["shelf1"].Holds(SleepyDrops, Iodine, Gauze);
        cabinet["shelf2"].Holds(PlasterCast, Towels);
        cabinet["shelf3"].Holds(SwallowedJar, Foods.Pudding);
        room.Bin(at: (13.4f, ByTheWall), picture: Bins.Pedal);
    }

    /// <summary>A wooden bear whose pieces go back in their places: a star for its dreams, balloons for its breath, its heart and its tummy.</summary>
    static void BodyPuzzle(RoomLayout room)
    {
        var bear = room.Prop("bodyPuzzle", Art + "bodyPuzzle", at: (15.9f, ByTheWall));
        // Each pair joins the name of a hollow to the toy that starts in it, and each hollow gets
        // a vessel of its own. A further piece needs both halves of a pair.
        foreach (var (hollow, organ) in new[] { ("head", ToyStar), ("chest", ToyBalloons), ("breast", ToyHeart), ("belly", ToyTummy) })
            bear.Socket<Vessel>(hollow).Holds(organ);
        room.Scenery(Decor.Bunting, at: (14.9f, 4.4f));
    }

    static void Recovery(RoomLayout room)
    {
        room.Furnish("bedShelf", Furniture.GlassShelf, at: (20.3f, 0.8f)).Holds(GetWellCard, Bunny, Playthings.FlowerPot);
        room.Scenery(Decor.BalloonPicture, at: (20.8f, 3.7f));
        room.Bed("recoveryBed", Furniture.WardBed, at: (20.4f, ByTheWall), colours: "lilac,sun");
        // Stands 0.4 short of the room's right end, which lies at 24, so there is little room to
        // move it further.
        room.BayCurtain("curtain", at: (23.6f, 2.4f), "sky,sun", SoundType.surgeryCurtain, SoundType.surgeryCurtain);
        room.Scenery(Walls + "theatreRug", at: (19.8f, -4.4f));
        room.Scenery(Walls + "gownBasket", at: (17.95f, -3.2f));
    }
}
