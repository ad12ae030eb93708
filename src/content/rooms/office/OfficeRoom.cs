/*
 * Furnishes the director's office through a plan that carries LayOut as a delegate, so
 * initialising the plan places nothing; the furnishing happens when the delegate is run with a
 * RoomLayout. LayOut sets the backdrop, then passes that same layout to six helpers, which add to
 * it and hand nothing to one another. Things are placed by room coordinates or by a named mark or
 * point of a picture, and the loose toys, which are kinds declared in OfficeThings and elsewhere,
 * go into named holders or on the floor. Those names must agree with the art.
 */
using static Lumo.Content.Office.OfficeThings;
using static Lumo.Content.RoomLayout;
using WallClock = Lumo.Game.Rooms.Dials.Clock;

namespace Lumo.Content.Office;

/// <summary>The director's office: a fireside on the left, the big desk in the middle, and on the right the awards and the photo corner.</summary>
public static class OfficeRoom
{
    const string Art = "rooms/office/room/";
    const string Props = OfficeRigs.Sheet + "/";
    /// <summary>
    /// Desk puts the desk at y -3.2 and its top lies 1.7 higher, which gives -1.5. The computer,
    /// lamp and telephone stand by this number and not by a mark on the desk, so the first term has
    /// to follow if the desk is moved.
    /// </summary>
    const float DeskTop = -3.2f + 1.7f;

    public static readonly RoomPlan Plan =
        new(RoomNameType.OfficeRoom, "办公室", SoundType.OfficeRoomBG, colours: "leaf,sun", width: 49.6f, LayOut) { StartX = -2 };

    static void LayOut(RoomLayout room)
    {
        room.Backdrop(Art + "wall", Art + "floor");
        Fireside(room);
        Clocks(room);
        Desk(room);
        Curiosities(room);
        Awards(room);
        PhotoCorner(room);
    }

    static void Fireside(RoomLayout room)
    {
        room.Scenery(Art + "carpet", at: (-17.6f, -4.2f));
        room.Prop("pouffe", Art + "pouffe", at: (-22.6f, -3.5f));
        Porthole(room, at: (-20.8f, 2.2f));
        room.Bed("couch", Art + "couch", at: (-20.9f, ByTheWall));
        room.Animated("portrait", OfficeRigs.Portrait, at: (-15.6f, 4.7f), room.Load(Props + "portrait").Bounds, SoundType.offPaintClick);

        var fireplace = room.Furnish("fireplace", Art + "fireplace", at: (-15.6f, ByTheWall)).Holds(Hourglass, ShipInBottle, FamilyPhoto);
        // With the title trash and no limit on the count, the hearth takes what a bin would take,
        // and does not fill up.
        fireplace.Holder<FireplaceVessel>("hearth", fire =>
        {
            (fire.Mytitle, fire.maxCount) = (_MyTitleEnum.trash, MyTitle.Unlimited);
            fire.fireSkAnim = fireplace.Node.Child("flames").AddSkeleton(OfficeRigs.Fire, order: 1);
            fire.firePart = fireplace.Point("sparks").AddParticles(Bits.GoldSparkle)
                .Stream(2).FromBox(1, 0).Toward(90).Speed(0.6f, 1).Life(0.9f).Size(0.3f, 0.5f).AtOrder(2);
            // Sorts the hearth and what lies in it as one group, at 3, in front of the flames at 1
            // and the sparks at 2.
            fire.Node.Add<SortingGroup>().Order = 3;
        });
        room.OnFloor(Firewood, at: (-13.6f, -3.5f));
        room.OnFloor(PineCone, at: (-17.4f, -3.6f));
    }

    static void Porthole(RoomLayout room, Vec2 at)
    {
        var porthole = room.Prop("porthole", Art + "porthole", at);
        foreach (var name in new[] { "clownfish", "turtle", "seahorse" })
        {
            // Each keeps to its own part of the water, or they would often rest in a heap.
            var range = porthole.Node.Add<Port_FishMoveRange>();
            // The fish's name is also the name of its mark in the porthole picture, so a fish
            // added to the list needs a mark and a picture of that name. Corners 0 and 2 then
            // serve as the two ends of its range.
            range.range_Tfs = porthole.Node.AddCorners(porthole.Picture.Mark(name));
            (range.lRangePoint, range.rRangePoint) = (range.range_Tfs[0], range.range_Tfs[2]);
            // The range is declared inside the loop, so this callback hands the fish its own
            // stretch of water and not its neighbour's.
            porthole.Part(name, Art + name, mark: name).Add<Port_FishMove>(fish => (fish.fishMoveRange, fish.swimSpeed) = (range, (0.5f, 0.9f)));
        }
    }

    static void Clocks(RoomLayout room)
    {
        var owl = room.Prop("owlClock", Props + "owlClock", at: (-11.7f, ByTheWall));
        owl.Node.AddTouchBox(owl.Picture);
        owl.Node.Add<TellingTime>();
        owl.Node.Child("pendulum").AddSkeleton(OfficeRigs.Pendulum, play: "moren", order: 1);
        AddHands(owl.Point("dial"), size: 1);

        // Loaded for its measurements: the bounds go to the animated cuckoo, whose rig is a
        // separate thing, and the mark "dial" says where the hands belong.
        var house = room.Load(Props + "cuckooHouse");
        // The cuckoo calls from over the desk's far end, well away from the owl, so the room has one clock to each side.
        var cuckoo = room.Animated("cuckooClock", OfficeRigs.Cuckoo, at: (4.6f, 2.7f), house.Bounds, SoundType.offClockBox);
        AddHands(cuckoo.ChildAtMark("dial", house, "dial")!, size: 0.6f);

        var files = room.Furnish("filingCabinet", Art + "filingCabinet", at: (-8.6f, ByTheWall)).Holds(Folder, Stapler);
        files["drawer"].Holds(RubberStamp);
    }

    /// <summary>
    /// Scaling the dial sizes both hands at once, as they are its children: 1 on the owl, 0.6 on
    /// the smaller cuckoo clock. The minute hand has the higher order, so it passes in front of the
    /// hour hand.
    /// </summary>
    static void AddHands(Node dial, float size)
    {
        dial.LocalScale = Vec3.One * size;
        dial.Child("h").AddPicture(Props + "hourHand", order: 2);
        dial.Child("m").AddPicture(Props + "minuteHand", order: 3);
        dial.Add<WallClock>();
    }

    static void Desk(RoomLayout room)
    {
        room.Window(at: (-3.6f, 0.9f), art: Windows.Bay).Holds(Bonsai);
        room.Lamp("chandelier", Props + "chandelier", at: (1, Ceiling)).Sounding(SoundType.offOpLight, SoundType.offClLight);
        room.Scenery(Art + "diploma", at: (1.2f, 1.5f));
        room.Furnish("directorsChair", Art + "directorsChair", at: (1.3f, ByTheWall));
        room.Furnish("desk", Art + "desk", at: (-2.8f, -3.2f)).Holds(Quill, Calculator);

        room.Screen("computer", Props + "computer", at: (-0.7f, DeskTop), Props + "chartPage", Props + "mailPage", Props + "catPage")
            .Clicking(SoundType.offComputer);
        room.Lamp("deskLamp", Props + "deskLamp", at: (-5.6f, DeskTop)).Sounding(SoundType.offLight, SoundType.offLight);
        // The two telephones have holders of different types, PhoneVessel here and SphoneVessel on
        // the charger, just as their kinds carry different marker components.
        room.Prop("telephone", Props + "telephone", at: (-4.3f, DeskTop)).Holder<PhoneVessel>("cradle").Holds(Receiver);
        room.Prop("charger", Props + "charger", at: (-6.7f, 0.5f)).Holder<SphoneVessel>("socket").Holds(CordlessPhone);
        room.Bin(at: (4.6f, ByTheWall), picture: Bins.Wire);
        room.OnFloor(Briefcase, at: (2.6f, -4.1f));
        room.OnFloor(PaperPlane, at: (-6.6f, -4.6f));
    }

    static void Curiosities(RoomLayout room)
    {
        room.Scenery(Art + "skullShelf", at: (-8.6f, 2.3f));
        // The skull has the same position as its shelf, so the two must be moved together.
        room.Animated("skull", OfficeRigs.Skull, at: (-8.6f, 2.3f), room.Load(Props + "skull").Bounds, SoundType.offKulou);
        room.Scenery(Art + "studyRug", at: (9.6f, -4.4f));
        var shelves = room.Furnish("library", Art + "library", at: (7.9f, ByTheWall));
        shelves["shelf1"].Holds(Books.Rocket, Books.Owl);
        shelves["shelf2"].Holds(DressingUp.RoundGlasses);
        shelves["shelf3"].Holds(Tableware.Teapot, Tableware.Teacup);
        shelves["shelf4"].Holds(Books.Castle, Magnifier);
        room.Animated("globe", OfficeRigs.Globe, at: (10.6f, -3.4f), room.Load(Props + "globeStand").Bounds, SoundType.toySpring);
    }

    static void Awards(RoomLayout room)
    {
        var showcase = room.Prop("showcase", Art + "showcase", at: (12.9f, 0.3f));
        // Index counts from 0 and the niches from 1: GoldCup at index 0 goes to "niche1",
        // HeartShield at index 3 to "niche4". A fifth award would need a "niche5" in the showcase.
        foreach (var (index, award) in new[] { GoldCup, StarTrophy, Medal, HeartShield }.Index())
            showcase.Holder<AwardVessel>($"niche{index + 1}").Holds(award);
        var safe = room.Cupboard("safe", Props + "safe", at: (13.2f, ByTheWall));
        safe["shelf1"].Holds(Gem, GoldBar);
        safe["shelf2"].Holds(DressingUp.Crown);
    }

    static void PhotoCorner(RoomLayout room)
    {
        const float Middle = 21.9f;
        room.Scenery(Art + "photoBackdrop", at: (Middle, WallFoot));
        room.Furnish("photoBench", Art + "photoBench", at: (Middle, ByTheWall));
        room.DrawingBoard("blackboard", DrawingBoards.Blackboard, at: (17, 1));
        // The view is centred on the bench and the backdrop through Middle: 4.8 wide about 21.9,
        // it spans x 19.5 to 24.3, and y -3.6 to 1.2. The camera stands at x 17, to the left of
        // what it takes.
        room.InstantCamera("camera", Printers.BoxCamera, at: (17, -3.6f), view: Rect.Around((Middle, -1.2f), (4.8f, 4.8f)));
    }
}
