/*
 * Builds the baby room from one RoomPlan, whose LayOut callback sets the backdrop and then works
 * through the room corner by corner, one method each, ending with Garden.LayOut for the right end.
 * The corner methods name the pieces, their pictures and positions, and say which kinds start in
 * them. Those kinds come from PlayroomThings, Pets and the shared catalogues. Nothing is kept here
 * between one layout and the next, so changing the room means changing these calls.
 */
using Lumo.Content.Pregnant;
using static Lumo.Content.Baby.PlayroomThings;
using static Lumo.Content.RoomLayout;

namespace Lumo.Content.Baby;

/// <summary>The baby room: a small child's whole day, from snack and bath to nap and play.</summary>
public static class BabyRoom
{
    /// <summary>
    /// Garden reads this and Fittings through its static using. Both end in a slash because picture
    /// names are appended to them directly.
    /// </summary>
    internal const string Art = "rooms/baby/room/";
    internal const string Fittings = "rooms/baby/furniture/";

    /// <summary>Over what lies in a piece, under its shut lid.</summary>
    const int OverContents = 1400;

    /// <summary>
    /// The pieces run from x = -27.2, the dispenser, to 25.2, the garden window, within a width
    /// that reaches 28.8 to each side of zero. StartX lies between the crib at -6.2 and the car bed
    /// at -1.8.
    /// </summary>
    public static readonly RoomPlan Plan =
        new(RoomNameType.BabyRoom, "婴儿房", SoundType.BabyRoom_bg, colours: "sun,mint", width: 57.6f, LayOut) { StartX = -4.4f };

    static void LayOut(RoomLayout room)
    {
        room.Backdrop(Art + "wall", Art + "floor");
        Snacks(room);
        PetCorner(room);
        Bathtime(room);
        Naptime(room);
        ToyCorner(room);
        Garden.LayOut(room);
    }

    static void Snacks(RoomLayout room)
    {
        Dispenser(room, at: (-27.2f, ByTheWall));
        room.Furnish("cupShelf", Furniture.FrillShelf, at: (-23.7f, 1.1f), colours: "mint,mint")
            .Holds(FrogCup, Tableware.SippyCup, Tableware.StrawberryMilk);
        room.Scenery(Decor.MoonPicture, at: (-23.7f, 3.6f));
        room.Furnish("snackTable", Fittings + "toadstoolTable", at: (-23.9f, ByTheWall)).Holds(CheeseWedge);
        var stand = room.Prop("cakeStand", Fittings + "cakeStand", at: (-24.65f, -1.45f));
        MarkedVessels.AddUnder(stand.Node, stand.Picture);
        stand["shelf"].Holds(Foods.Cupcake);
        // The cover gets a holder of its own beside the cake's shelf, so lifting it leaves the
        // cake where it is.
        stand.Holder<Ba_CakeCoverVessel>("cover", OverTheCake).Holds(CakeCover);
        room.Furnish("highChair", Fittings + "highChair", at: (-20.8f, ByTheWall));
    }

    /// <summary>The cover is drawn over the cake and lifted before it, and prefers its own place to the cake's.</summary>
    static void OverTheCake(Ba_CakeCoverVessel place)
    {
        // Groups the place with whatever hangs under it, so that the cover is sorted as one thing
        // in front of the cake.
        place.Node.Add<SortingGroup>().Order = OverContents;
        // Sorting order affects only the drawing; this step in depth is what puts the cover ahead
        // of the cake for touch.
        place.Node.SetLocalPosZ(3 * MarkedVessels.PlaceDepth);
        // CakeCover adds this same title to its hitTitles, so the two must be changed together.
        place.Mytitle = _MyTitleEnum.hatShelf;
    }

    static void Dispenser(RoomLayout room, Vec2 at)
    {
        var bear = room.Prop("dispenser", Fittings + "bearDispenser", at);
        bear.Holder<Ba_WaterDispenserVessel>("cup", dispenser =>
        {
            dispenser.waterTf = bear.Part("stream", Fittings + "stream", mark: "spout");
            // Both faces are added without a mark and so share one spot. The vessel gets them as
            // index 0 resting and index 1 pouring; swapping them here would swap the bear's looks.
            dispenser.faceTfs = [bear.Part("resting", Fittings + "bearResting"), bear.Part("pouring", Fittings + "bearPouring")];
        });
    }

    static void PetCorner(RoomLayout room)
    {
        var kit = room.Prop("medicineKit", Fittings + "medicineKit", at: (-18.6f, 2.6f));
        // Each tool has a vessel to itself: the dropper starts in slot1, the thermometer in slot2
        // and the syrup in slot3.
        foreach (var (slot, tool) in new[] { ("slot1", Dropper), ("slot2", DuckThermometer), ("slot3", BerrySyrup) })
            kit.Holder<Ba_MedicineStuffVessel>(slot).Holds(tool);
        room.Furnish("petShelf", Furniture.FrillShelf, at: (-17.3f, 0.2f), colours: "rose,rose").Holds(Foods.Bone, Foods.PetBiscuits, Foods.Sardine);
        // The area is 1.2 wide, centred on the hole, and rises 1.1 from its foot.
        room.Animated("mouseHole", PlayroomRigs.MouseHole, at: (-19f, WallFoot), new Rect(-0.6f, 0, 1.2f, 1.1f), SoundType.songshu);
        room.Furnish("petBasket", Fittings + "petBasket", at: (-17f, -3f)).Holds(Pets.Kitten.Resident());
        room.Scenery(Art + "kittenRug", at: (-20f, -4.5f));
        room.OnFloor(Pets.Puppy.Resident(), at: (-19.4f, -4.6f));
        // The piglet lives away from the other pets, between the dolls' house at 7.7 and the
        // rocking horse at 13.4.
        room.OnFloor(Pets.Piglet.Resident(), at: (10.4f, -4.4f));
        room.Bin(at: (-14.9f, ByTheWall), picture: Bins.Pail);
    }

    static void Bathtime(RoomLayout room)
    {
        room.Scenery(Art + "tiles", at: (-11f, WallFoot));
        room.Bath("bath", Fittings + "whaleBath", at: (-11.3f, ByTheWall));
        room.Furnish("bathShelf", Furniture.ShortFrillShelf, at: (-9.5f, 1.1f), colours: "sky,sky").Holds(Shampoo, Octopus);
        // The cord and the bubble fish below share one position so that the fish hangs on its
        // cord; move them together.
        room.Scenery(Art + "fishCord", at: (-10.4f, 4.1f));
        room.Sprayer("bubbleFish", Fittings + "bubbleFish", at: (-10.4f, 4.1f), SoundType.dropWater, Bits.Bubble);
        room.OnFloor(Boat, at: (-11.3f, -4.4f));
        room.OnFloor(Playthings.Duck, at: (-9.7f, -4.1f));
        room.OnFloor(Potty, at: (-8.1f, -3.7f));
    }

    static void Naptime(RoomLayout room)
    {
        room.Scenery(Art + "sheepMural", at: (-1.6f, 0.9f));
        // Takes the second entry of Babies.All, so a shorter list would throw here while the room
        // is being laid out.
        room.Cot("crib", Fittings + "crib", at: (-6.2f, ByTheWall), "mint", flat: true).Holds(Babies.All[1]);
        room.Lamp("nightLight", Fittings + "cloudLamp", at: (-6.2f, 2.6f));
        room.Bed<Ba_CarBedVessel>("carBed", Fittings + "carBed", at: (-1.8f, ByTheWall));
        room.Scenery(Art + "moonRug", at: (-2.4f, -4.5f));
        room.OnFloor(JackInTheBox, at: (-3.4f, -4.6f));
        room.OnFloor(ToyTrain, at: (0.2f, -4.5f));
    }

    static void ToyCorner(RoomLayout room)
    {
        var chest = room.Cupboard("toyChest", Fittings + "toyChest", at: (2.4f, ByTheWall)).Holds(Maraca, SpinningTop);
        chest.Part("front", Fittings + "toyChestFront", order: OverContents);
        // Below order 0 the opened chest's back stays behind the toys, while the front added above
        // covers them at 1400. The chest must already have its Opened child with a Sprite.
        chest["Opened"].Node.Get<Sprite>()!.Order = -1;
        room.Screen("storyBoard", Fittings + "storyBoard", at: (2.9f, 2.4f), Fittings + "egg", Fittings + "hatching", Fittings + "chick");
        room.DollsHouse(at: (7.7f, ByTheWall), DollHouse.Cottage);
        room.Furnish("toyShelf", Furniture.FrillShelf, at: (7.7f, 3.1f), colours: "coral,coral").Holds(Giraffe, Books.Whale, Playthings.StackingRings);
    }
}
