/*
 * Describes the standard ward as a RoomPlan and furnishes it from left to right. Plan carries the
 * settings, the alarm controller and LayOut, which sets the backdrop and then calls one method for
 * each corner. Those methods add pieces to the shared RoomLayout and fill them with the kinds from
 * SeasideThings, while moving pieces take their animations from SeasideRigs. Most pieces need a
 * single call; the neon sign, the television, the whale sofa and the parrot are wired up by hand.
 */
using static Lumo.Content.RoomLayout;
using static Lumo.Content.SeaWard.SeasideThings;

namespace Lumo.Content.SeaWard;

/// <summary>The standard ward, done up as the seaside: the patient sleeps in a boat, with a television at its foot.</summary>
public static class StandardWard
{
    const string Art = "rooms/seaward/room/";
    /// <summary>
    /// Kept without the slash because DripChair takes the sheet itself. Fittings adds the slash for
    /// single pictures.
    /// </summary>
    const string FittingsSheet = "rooms/seaward/furniture";
    const string Fittings = FittingsSheet + "/";

    /// <summary>
    /// LayOut is passed as a method, and the controller is built for the PatientRoom2 type.
    /// </summary>
    public static readonly RoomPlan Plan =
        new(RoomNameType.PatientRoom2, "普通病房", SoundType.PatientRoom2_bg, colours: "sky,sun", width: 45.6f, LayOut)
        {
            StartX = -1.6f,
            Controller = Alarms.Room<PatientRoom2>,
        };

    static void LayOut(RoomLayout room)
    {
        room.Backdrop(Art + "wall", Art + "floor");
        NursesCorner(room);
        Bedside(room);
        TelevisionCorner(room);
        VisitorsSofa(room);
        TreasureIsland(room);
    }

    static void NursesCorner(RoomLayout room)
    {
        var hut = room.Cupboard("hut", Fittings + "hut", at: (-20.8f, ByTheWall)).Sounding(SoundType.openP2Shelf, SoundType.closeShelf);
        // The index picks a named place in the piece, so these names must match the places that
        // the hut's picture offers.
        hut["shelf1"].Holds(Outfits.Swimsuit.Folded);
        hut["shelf2"].Holds(Outfits.Sailor.Folded);
        hut["shelf3"].Holds(Flippers);
        room.Scenery(Art + "gulls", at: (-19.6f, 3.3f));
        room.Furnish("medicineCart", Fittings + "subCart", at: (-17.1f, ByTheWall)).Holds(Inhaler, PillWeek, FishOil);
        var hooks = room.Furnish("hooks", Fittings + "fishHooks", at: (-16.9f, 2.4f));
        hooks["hook1"].Holds(SwimRing);
        hooks["hook2"].Holds(Anchor);
        room.Bin(at: (-14.6f, ByTheWall), picture: Bins.Barrel);
        room.Scenery(Art + "sickWhale", at: (-13.6f, 1.8f));
        room.Scenery(Art + "flags", at: (-13.4f, 4.1f));
        room.DripChair(FittingsSheet, at: (-12.2f, ByTheWall));
        // The crab and the paper boat below are placed within about one unit of the rock pool, so
        // the three should be moved together.
        room.Scenery(Art + "rockPool", at: (-16.5f, -4.4f));
        room.OnFloor(Crab, at: (-17.3f, -4.5f));
        room.OnFloor(PaperBoat, at: (-15.6f, -4.4f));
    }

    static void Bedside(RoomLayout room)
    {
        room.Lamp("lighthouse", Fittings + "lighthouse", at: (-8.7f, ByTheWall));
        room.Bed("boatBed", Fittings + "boatBed", at: (-4.6f, ByTheWall))["shelf"].Holds(Seahorse);
        room.Fixture<P2_AlarmBtn>("alarmButton", Fittings + "callBuoy", at: (-6.4f, 1.1f));
        room.Screen("monitor", Fittings + "diver", at: (-4.5f, 1.5f), Fittings + "pulsePage", Fittings + "heartPage", Fittings + "feverPage");
        NeonSign(room, at: (-5.2f, 3.85f));
        var barrel = room.Furnish("barrel", Fittings + "barrel", at: (-0.4f, ByTheWall));
        // The coconut kind itself sets no contents, so the water is given here, where it is
        // placed.
        barrel.Holds(Coconut.With<Cup>(cup => cup.SetFull("Water")));
        barrel["drawer"].Holds(ShipInBottle);
        // The area reaches from 1.45 below the position to only 0.15 above it, because the bell
        // hangs down from that point.
        room.Animated("bell", SeasideRigs.Bell, at: (-0.3f, 2.1f), Rect.Between((-0.55f, -1.45f), (0.55f, 0.15f)), SoundType.offClockBox);
        room.Prop("sandcastle", Art + "sandcastle", at: (-3.2f, -4.75f));
        room.OnFloor(FishBalloon, at: (22f, -4.6f));
    }

    static void NeonSign(RoomLayout room, Vec2 at)
    {
        var sign = room.Prop("neonSign", Fittings + "neon", at);
        // The second argument of Range is a count, so this gives 1, 2 and 3: part fish1 uses
        // picture neon1, and so on. The lights are stored in that order.
        sign.Node.Add<P2_NeonLight>().lights = [.. Enumerable.Range(1, 3).Select(fish => sign.Part($"fish{fish}", $"{Fittings}neon{fish}"))];
    }

    static void TelevisionCorner(RoomLayout room)
    {
        room.Fixture<SwitchScreen_Obj>("television", SeasideRigs.Sheet + "/television", at: (3.4f, 1.3f), (television, piece) =>
        {
            television.soundTypes = [SoundType.clickPatientScreen];
            // Every channel gets a child node of its own with its animation already playing, and
            // the nodes are added in the order of SeasideRigs.Channels. A rig added there appears
            // here with no further change, as channel5.
            foreach (var (index, channel) in SeasideRigs.Channels.Index())
                television.screenObjs.Add(piece.Node.Child($"channel{index + 1}").AddSkeleton(channel, play: "moren", order: 1).Node);
        });
        var bench = room.Furnish("tvBench", Fittings + "tvBench", at: (3.3f, ByTheWall));
        bench["top"].Holds(Remote, Popcorn, Jelly, FishCake);
        bench["shelf"].Holds(GamePad, Books.Whale, Conch);
        room.Scenery(Art + "shellGarland", at: (3.2f, 4.3f));
        room.Scenery(Art + "towel", at: (3f, -4.3f));
        room.Scenery(Art + "shells", at: (-9.6f, -4.9f));
        room.OnFloor(Turtle, at: (6.4f, -4.6f));
    }

    static void VisitorsSofa(RoomLayout room)
    {
        room.Window(at: (8.9f, 0.7f), art: "rooms/seaward/porthole/").Holds(Compass, Spyglass);
        var sofa = room.Prop("whaleSofa", Fittings + "whaleSofa", at: (8.5f, ByTheWall));
        // The sofa is made as a Prop, so its vessels are added by this call, from the sofa's node
        // and picture.
        MarkedVessels.AddUnder(sofa.Node, sofa.Picture);
        // The spout is made before the blowhole's click effect, which stores it in par. On demand
        // means it waits to be set off and does not run from the start.
        var spout = sofa.Point("spout").AddParticles(Bits.Drop)
            .Stream(30).Toward(90, spread: 18).Speed(4, 5).Gravity(8).Life(1).Size(0.6f, 1).Fade(0, 0.3f).OnDemand();
        // ChildFor returns both a node and its area, taken from the "blowhole" mark in the
        // picture. The box and the click effect go on that node, so only the head makes the whale
        // spout and not the whole sofa.
        var (head, area) = MarkedVessels.ChildFor(sofa.Node, sofa.Picture, "blowhole");
        head.SetLocalPosZ(0);
        head.AddBox(area);
        head.Add<ClickPlayEffect>(whale => (whale.par, whale.soundType) = (spout, SoundType.inWater));
    }

    static void TreasureIsland(RoomLayout room)
    {
        room.Scenery(Art + "wheelMount", at: (13.2f, 0.9f));
        // Uses the same position as the wheel mount above, so the wheel turns on its stand. Change
        // both together.
        room.Animated("wheel", SeasideRigs.Wheel, at: (13.2f, 0.9f), Rect.Around(Vec2.Zero, (2.1f, 2.1f)), SoundType.clickShutters);
        room.Furnish("oarShelf", Fittings + "oarShelf", at: (13.3f, 2.7f)).Holds(CaptainHat, Snorkel);
        room.Cupboard("chest", Fittings + "chest", at: (13.5f, ByTheWall)).Sounding(SoundType.openP2Shelf, SoundType.closeShelf)
            .Holds(Doubloons, Oyster);
        room.Bed("hammock", Fittings + "hammock", at: (18.7f, ByTheWall));
        room.Scenery(Art + "net", at: (20.4f, 3.7f));
        room.OnFloor(TreasureMap, at: (15.6f, -4.4f));
        room.Scenery(Art + "shells", at: (11.4f, -4.9f));
        room.OnFloor(Playthings.Ball, at: (19.8f, -4.5f));

        // The parrot is put together by hand because it has two tricks, not the single "dian" of
        // the bell and the wheel. It needs its own skeleton, touch box and button.
        var parrot = room.Place("parrot", at: (17.7f, 3.3f));
        parrot.AddSkeleton(SeasideRigs.Parrot, play: "moren");
        parrot.AddBox(Rect.Around(Vec2.Zero, (2, 2.6f)));
        parrot.Add<MyCollButton>();
        // These names must match the animations in SeasideRigs.Parrot. "moren" is left out because
        // it is the resting movement started above.
        parrot.Add<PlayAnimRandomTime>(tricks => (tricks.animNames, tricks.playSoundType) = (["flap", "swing"], SoundType.niao));
    }
}
