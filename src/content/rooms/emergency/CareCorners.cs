/*
 * Furnishes two corners at opposite ends of the emergency room and defines the toys that belong to
 * them. EmergencyRoom.LayOut calls SigningIn for the far left, with its computer, records and
 * water dispenser, and DripBay for the far right. The computer is the involved part: its Kind runs
 * SetUpComputer, which attaches ComputerRig and builds the tray from which a ticket rises.
 */
using static Lumo.Content.RoomLayout;

namespace Lumo.Content.Emergency;

/// <summary>The far ends of the emergency room: where a patient signs in, and where one sits with a drip.</summary>
static class CareCorners
{
    const string Sheet = "rooms/emergency/care";
    const string Art = Sheet + "/";

    /// <summary>
    /// The id comes from MyConst, not from a literal as with the toys below, so it stays the same
    /// number as MyConst.Em_ticket elsewhere.
    /// </summary>
    public static readonly Kind Ticket = Toy.Of<Toys>(MyConst.Em_ticket, Art + "ticket", ticket => ticket.canRebuild = false);
    public static readonly Kind Computer = Toy.Of<Em_JiSuanJi>(10823, Art + "computer", SetUpComputer);
    public static readonly Kind PulseRecord = Toy.Of<Em_RecBanToy>(10824, Art + "pulseRecord");
    public static readonly Kind CheckRecord = Toy.Of<Em_RecBanToy>(10825, Art + "checkRecord");
    /// <summary>
    /// Both cups use the waterCup picture and differ only in the colour after the @.
    /// </summary>
    public static readonly Kind BlueCup = Crockery.Cup<Em_Cup>(10826, Art + "waterCup@sky");
    public static readonly Kind PinkCup = Crockery.Cup<Em_Cup>(10827, Art + "waterCup@rose");

    static readonly Rig ComputerRig = new(Sheet, rig =>
    {
        rig.Part("computer");
        rig.Part("computerFace", on: "computer");
        rig.Animation("moren", 3).Bob("computerFace", 3);
        // The face turns into a tick that pops from 0.3 past full size to 1.15 and settles at 1.
        // It sits on the computer part, so it shakes along with it.
        rig.Animation("dian", 1).Swap("computerFace", "computerTick").Scale("computerFace", 0.3f, 1.15f, 1, 1, 1).Shake("computer", 2, times: 8);
    });

    /// <summary>A ticket from the computer, a name on the record, and a drink of water for the wait.</summary>
    public static void SigningIn(RoomLayout room)
    {
        var desk = room.Furnish("ticketDesk", Art + "desk", at: (-43f, ByTheWall)).Holds(Computer);
        room.Hose<Em_Pen>("pen", desk, Art + "pen", "steel", width: 0.03f);
        // Three pockets for two records: the third starts empty, which leaves room to move a
        // record about.
        var pockets = room.Prop("recordPockets", Art + "recordPockets", at: (-43.2f, 1.7f)).Fronted(Art + "recordPocketsFront");
        pockets.Holder<Em_RecBanVessel>("pocket1").Holds(PulseRecord);
        pockets.Holder<Em_RecBanVessel>("pocket2").Holds(CheckRecord);
        pockets.Holder<Em_RecBanVessel>("pocket3");

        var dispenser = room.Prop("dispenser", Art + "dispenser", at: (-39.5f, ByTheWall));
        // The stream has to exist before the cup place is made, because the place's setup stores
        // it in waterTf.
        var stream = dispenser.Part("stream", Art + "dispenserStream", mark: "spout");
        dispenser.Holder<Em_WaterDispenserVessel>("cupPlace", place => (place.waterTf, place.putInEase) = (stream, Ease.OutQuad));
        room.Furnish("waterCupShelf", Furniture.ShortShelf, at: (-39.6f, 2.5f)).Holds(BlueCup, PinkCup);
    }

    /// <summary>The drip chair behind its curtain, and a skeleton for company.</summary>
    public static void DripBay(RoomLayout room)
    {
        room.DripChair(Sheet, at: (42.3f, ByTheWall));
        // The type argument matches the RenModel component that ModelSkeleton.Kind adds to its
        // root.
        room.Stand<RenModel>("bones", ModelSkeleton.Kind, at: (39.4f, ByTheWall));
        room.BayCurtain("dripCurtain", at: (45.3f, 2.4f), "rose,sun", SoundType.openCurtain, SoundType.closeCurtain);
        room.Scenery("rooms/emergency/room/kitePicture", at: (43.9f, 3.9f));
    }

    static void SetUpComputer(Em_JiSuanJi computer)
    {
        // The start point lies this far below the end point, which is at the tray's origin, so the
        // ticket climbs 0.58 on its way out.
        const float TicketHeight = 0.58f;
        computer.skAnim = computer.Node.DrawnBy(ComputerRig);
        computer.hitTitles.Remove(_MyTitleEnum.trash);
        // The tray is centred on the slot mark of the computer picture, so a redrawn computer must
        // keep that mark for the ticket to come out in the right place.
        var tray = computer.Node.Child("tray", Picture.Load(Art + "computer").Mark("slot").Center.WithZ(MarkedVessels.PlaceDepth));

        // The ticket rises from behind the printer.
        tray.Add<SortingGroup>().Order = -1;
        (computer.endPoint, computer.startPoint) = (tray.Child("endPoint"), tray.Child("startPoint", (0, -TicketHeight, 0)));
        tray.AddBox(Rect.Around(Vec2.Zero, (0.6f, 0.3f)));
        // The tray is itself the vessel for the ticket, and is handed to the computer as
        // ticketVessel.
        computer.ticketVessel = tray.Add<Vessel>(vessel => vessel.Mytitle = _MyTitleEnum.neverIn);
    }
}
