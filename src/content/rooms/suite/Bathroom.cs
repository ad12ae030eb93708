/*
 * Lays out the bathroom on the right of the VIP suite, as the last step of VipSuite.LayOut. AddTo
 * places the wall, the column, the bin and the bath, and leaves the washstand and the toilet to
 * methods that take an x, so each group moves as one. Room pictures and the gold shelf come from
 * the suite's folders, the fittings from the bathroom's own.
 */
using static Lumo.Content.RoomLayout;
using static Lumo.Content.Suite.RoyalThings;

namespace Lumo.Content.Suite;

/// <summary>The VIP suite's bathroom: a washstand, a toilet, a bin with a crown for its lid, and a bath shaped like a swan.</summary>
static class Bathroom
{
    const string Art = "rooms/suite/bathroom/";

    public static void AddTo(RoomLayout room)
    {
        room.Scenery(VipSuite.Art + "bathroom", at: (11.7f, WallFoot));
        room.Scenery(VipSuite.Art + "column", at: (11.7f, WallFoot));
        Washstand(room, x: 14.2f);
        room.FlipLidBin(Art + "pedalBin", at: (11.7f, -2.95f));
        Toilet(room, x: 17.4f);

        room.FillingBath("bath", Art + "swanBath", at: (22.1f, ByTheWall));
        room.Furnish("bathShelf", VipSuite.Fittings + "goldShelf", at: (23f, 3f)).Holds(BubbleBath, RoyalDuck);
        room.Scenery(VipSuite.Art + "bathMat", at: (22f, -4.2f));
    }

    static void Washstand(RoomLayout room, float x)
    {
        room.Scenery(VipSuite.Art + "mirror", at: (x - 0.3f, 2.2f));
        var stand = room.Furnish("washstand", Art + "washstand", at: (x, ByTheWall));
        room.WaterTap(stand, Art + "tap");
        stand["shelf1"].Holds(Tableware.Glass);
        stand["shelf2"].Holds(Toothpaste);
        stand["shelf3"].Holds(RolledTowel);

        // Placed relative to the stand: with x at 14.2 the rack is at 15.7 and the mirror at 13.9.
        var rack = room.Prop("brushRack", Art + "brushRack", at: (x + 1.5f, 0.5f)).Fronted(Art + "brushRackFront");
        // The slots are P1_ToothBrushVessel, and both things put in them are made as P1_ToothBrush
        // in RoyalThings.
        rack.Holder<P1_ToothBrushVessel>("slot1").Holds(Toothbrush);
        rack.Holder<P1_ToothBrushVessel>("slot2").Holds(StarBrush);
    }

    static void Toilet(RoomLayout room, float x)
    {
        // The cistern shares the toilet's x, but its depth is set to WallFoot.
        room.Animated("cistern", SuiteRigs.Cistern, at: (x, 1.9f), Rect.Between((-0.9f, -1.6f), (1.3f, 0.6f)), SoundType.flushToilet)
            .SetLocalPosZ(WallFoot);
        var toilet = room.Prop("toilet", Art + "toilet", at: (x, ByTheWall));
        // The two doors are two looks of the toilet. The "Closed" one carries the button that
        // opens it, and the "Opened" one the button that shuts it.
        toilet.Node.Add<OpenCloseShelf_Toilet>(lid =>
        {
            (lid.openBtn, lid.closeBtn) = (toilet.Door(Art + "toilet", "Closed"), toilet.Door(Art + "toilet", "Opened"));
            lid.isOpened = true;
            // The toilet starts open, so the closed look is hidden. This must agree with isOpened
            // above, or the picture and the state would differ from the start.
            lid.openBtn.Node.SetActive(false);
            (lid.openShlf_Sound, lid.closeShlf_Sound) = (SoundType.openShelf, SoundType.closeShelf);
            lid.chairVessel = toilet.Seat<Chair>("rim").Node.Get<Chair>()!;

            // The seat is part of the open look, so nobody can sit on the shut lid.
            lid.chairVessel.Node.SetParent(lid.closeBtn.Node);
        });
        // Comes after the lid is wired up, so the node is complete when it is registered.
        room.Remember(toilet.Node);
        room.PaperRoll("paperRoll", Art + "roll", at: (x + 1.6f, -0.5f), PaperSheet);
    }
}
