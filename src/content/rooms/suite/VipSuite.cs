/*
 * Describes the VIP suite as a RoomPlan and furnishes it from left to right. LayOut sets the
 * backdrop, fills the dressing, tea, bed and lounge corners, and leaves the last part to Bathroom.
 * All of them add pieces to the same RoomLayout, with things from RoyalThings and moving parts
 * from SuiteRigs. The bedside depends on order, because the oxygen mask needs the bed and the
 * oxygen stand to exist first.
 */
using static Lumo.Content.RoomLayout;
using static Lumo.Content.Suite.RoyalThings;

namespace Lumo.Content.Suite;

/// <summary>The VIP suite, fit for a palace: dressing on the left, a four-poster in the middle, and a bathroom of its own on the right.</summary>
public static class VipSuite
{
    /// <summary>
    /// Internal, not private, because Bathroom also takes pictures from this folder and from
    /// Fittings.
    /// </summary>
    internal const string Art = "rooms/suite/room/";
    internal const string Fittings = "rooms/suite/furniture/";

    const float MaskReach = 4.2f;

    /// <summary>
    /// Passes LayOut as a method and sets a Lock, which the standard ward's plan does not. The
    /// controller is built for PatientRoom1.
    /// </summary>
    public static readonly RoomPlan Plan =
        new(RoomNameType.PatientRoom1, "豪华单人病房", SoundType.PatientRoom1_bg, colours: "lilac,rose", width: 50.4f, LayOut)
        {
            StartX = -2.6f,
            Lock = RoomLockType.ads,
            Controller = Alarms.Room<PatientRoom1>,
        };

    static void LayOut(RoomLayout room)
    {
        room.Backdrop(Art + "wall", Art + "floor");
        DressingCorner(room);
        TeaCorner(room);
        Bedside(room);
        Lounge(room);
        Bathroom.AddTo(room);
    }

    static void DressingCorner(RoomLayout room)
    {
        var armoire = room.Cupboard("armoire", Fittings + "armoire", at: (-23.2f, ByTheWall))
            .Sounding(SoundType.openPatientShelf, SoundType.closeShelf);
        armoire["shelf1"].Holds(Tiara, GlassSlipper);
        armoire["shelf2"].Holds(Outfits.King.Folded);
        armoire["shelf3"].Holds(ToyDragon);

        // Holds hands back the piece it filled, so vanity is still the furniture and its drawer
        // can be reached on the next line.
        var vanity = room.Furnish("vanity", Fittings + "vanity", at: (-19.5f, ByTheWall)).Holds(Perfume, Hairbrush, HandMirror, JewelBox);
        vanity["drawer"].Holds(DiamondRing);
        room.Screen("magicMirror", Fittings + "magicMirror", at: (-19.5f, 1.7f), Fittings + "gleam", Fittings + "unicorn", Fittings + "frogKing")
            .Clicking(SoundType.clickPatientScreen);
        room.Mannequin("gown", at: (-16.9f, -3.5f), Outfits.Princess, Wardrobe.GownForm);
        room.OnFloor(Carriage, at: (-20.6f, -4.5f));
    }

    static void TeaCorner(RoomLayout room)
    {
        room.Furnish("throne", Fittings + "throne", at: (-14.6f, ByTheWall));
        room.Furnish("crownShelf", Fittings + "goldShelf", at: (-15.6f, 2.2f)).Holds(DressingUp.Crown, Sceptre, HandFan);
        room.Window(at: (-11f, 0.6f), art: "rooms/suite/casement/").Holds(SnowGlobe, Macarons);
        room.Furnish("teaTable", Fittings + "teaTable", at: (-11f, ByTheWall)).Holds(Tableware.Teapot, Tableware.Teacup, TierCake);
        room.Scenery(Art + "carpet", at: (-12f, -4.3f));
    }

    static void Bedside(RoomLayout room)
    {
        room.Animated("heartMonitor", SuiteRigs.HeartMonitor, at: (-7.6f, ByTheWall), Rect.Between((-1.1f, 1.9f), (1.1f, 3.9f)), SoundType.clickECG);
        // Hung 0.4 below the ceiling line. The lounge's chandelier repeats this height, picture
        // and pair of sounds, so change the two together.
        room.Lamp("chandelier", Fittings + "chandelier", at: (-6.2f, Ceiling - 0.4f)).Sounding(SoundType.openLight2, SoundType.closeLight2);
        // Kept in a variable because the oxygen mask below is linked to this bed's Bed_Vessel.
        var bed = room.Bed("bed", Fittings + "fourPoster", at: (-0.8f, ByTheWall));
        var oxygen = room.Prop("oxygen", Fittings + "oxygen", at: (-5.4f, ByTheWall));
        // The hose joins the mask to the oxygen stand, and MaskReach is its length limit. The
        // null-forgiving Get relies on room.Bed having put a Bed_Vessel on the bed's node.
        room.Hose<P1_OxygenMask>("oxygenMask", oxygen, Fittings + "mask", "mint", MaskReach, width: 0.12f).bedVessel = bed.Node.Get<Bed_Vessel>()!;
        // The position is the foot of the bed's left post, 2.36 to the left of the bed's own x of
        // -0.8. If the bed moves, this must move by the same amount, or the curtain will hang
        // beside it.
        BedCurtain.AddTo(room, at: (-3.16f, ByTheWall));
        room.Fixture<P1_AlarmBtn>("alarmButton", Fittings + "bellPull", at: (3f, 2f));
        // Holds fills the top and returns the nightstand, so the index after it reaches the drawer
        // of the same piece.
        room.Furnish("nightstand", Furniture.Nightstand, at: (3.2f, ByTheWall)).Holds(HandBell, RoseVase)["drawer"].Holds(GoldSpoon);
        room.Scenery(Art + "carpet", at: (-0.8f, -4.3f));
    }

    static void Lounge(RoomLayout room)
    {
        room.Furnish("chaise", Fittings + "chaise", at: (6.6f, ByTheWall));
        room.Furnish("giftShelf", Fittings + "goldShelf", at: (6.5f, 1f)).Holds(Chocolates, Books.Castle, Playthings.Teddy);
        room.Lamp("loungeChandelier", Fittings + "chandelier", at: (8f, Ceiling - 0.4f)).Sounding(SoundType.openLight2, SoundType.closeLight2);
        // The area starts 1.4 above the position and covers only the upper part of the piece.
        room.Animated("gramophone", SuiteRigs.Gramophone, at: (10.1f, ByTheWall), Rect.Between((-0.8f, 1.4f), (0.9f, 3.9f)), SoundType.psyPiano);
        room.OnFloor(TasselCushion, at: (6f, -4.2f));
    }
}
