/*
 * Furnishes the three-bed ward from the postbox on the left to the picnic on the right. Plan
 * passes LayOut on as a callback, which hangs the backdrop and then lets one method after another
 * add its stretch to the same RoomLayout. Toys come from WoodlandThings and the shared kinds, the
 * animals that move from WoodlandRigs. Many pieces belong together only by equal or neighbouring
 * coordinates, so moving one usually means moving its partners in another line or method.
 */
using static Lumo.Content.ForestWard.WoodlandThings;
using static Lumo.Content.RoomLayout;

namespace Lumo.Content.ForestWard;

/// <summary>The three-bed ward, done up as a wood: three friends sleep in a row, write home on the left and picnic on the right.</summary>
public static class ThreeBedWard
{
    const string Art = "rooms/forestward/room/";
    const string Fittings = "rooms/forestward/furniture/";
    /// <summary>
    /// Must not exceed the marks "bulb1", "bulb2" and so on in the fireflies picture, since each
    /// firefly is hung on the mark with its number.
    /// </summary>
    const int Fireflies = 6;

    /// <summary>
    /// Half of 48 is 24, and the pieces below stand between x -22.2 and 23, so there is little room
    /// left at either end.
    /// </summary>
    public static readonly RoomPlan Plan =
        new(RoomNameType.PatientRoom3, "三人病房", SoundType.PatientRoom3_bg, colours: "wood,sun", width: 48, LayOut);

    static void LayOut(RoomLayout room)
    {
        room.Backdrop(Art + "wall", Art + "floor");
        Postbox(room);
        WritingDesk(room);
        Beds(room);
        OverTheBeds(room);
        Picnic(room);
    }

    /// <summary>What is put into the slot drops into the basket underneath.</summary>
    static void Postbox(RoomLayout room)
    {
        room.Prop("postbox", Fittings + "postbox", at: (-22.2f, ByTheWall)).Fronted(Fittings + "postboxFront").DropsFrom("slot").Holds(Parcel);
        room.Scenery(Art + "birdPole", at: (-20.2f, ByTheWall));
        // Shares its x with the pole in the line before, which carries it at a height of 3.
        room.Animated("birdhouse", WoodlandRigs.Birdhouse, at: (-20.2f, 3f), Rect.Around(Vec2.Zero, (1.7f, 1.8f)), SoundType.niao);
        room.Scenery(Art + "steppingStones", at: (-20f, -4.3f));
        room.OnFloor(Snail, at: (-19.2f, -4.5f));
    }

    static void WritingDesk(RoomLayout room)
    {
        room.Furnish("writingStool", Fittings + "toadstool", at: (-19.8f, ByTheWall), colours: "sky,sun");
        room.Furnish("desk", Fittings + "desk", at: (-16.2f, ByTheWall)).Holds(Letter, RubberStamp, Postcard, InkPot);
        room.Scenery(Art + "rackTwine", at: (-17.4f, 1.1f));
        // The twine just laid hangs 0.5 above the rack at the same x. Each pot is made a holder of
        // the type for pens, so the rack itself holds nothing and each pen is given to its own
        // pot.
        var rack = room.Prop("penRack", Fittings + "penRack", at: (-17.4f, 0.6f)).Fronted(Fittings + "penRackFront");
        rack.Holder<P3_PenVessel>("pot1").Holds(Quill);
        rack.Holder<P3_PenVessel>("pot2").Holds(CarrotPen);
        rack.Holder<P3_PenVessel>("pot3").Holds(FlowerPen);
        room.Scenery(Art + "shelfTrunk", at: (-11.55f, ByTheWall));
        room.Furnish("herbShelf", Fittings + "branchShelf", at: (-13.4f, 1.1f)).Holds(HerbDrops, Binoculars, CampLantern);
        room.Bin(at: (-12.4f, ByTheWall), picture: Bins.Stump);
        room.Animated("mole", WoodlandRigs.Mole, at: (-13.6f, -4.4f), Rect.Between((-0.85f, 0), (0.85f, 1)), SoundType.songshu);
    }

    static void Beds(RoomLayout room)
    {
        // The indexer picks a marked place of the bed, so the fox cub goes onto the shelf and not
        // into the bed.
        room.Bed("logBed", Fittings + "logBed", at: (-7.6f, ByTheWall), colours: "wood,sky")["shelf"].Holds(FoxCub);
        // Holds gives back the piece itself, which lets one chain fill the top and then the
        // drawer: the clock stands on the stump and the ladybird lies inside.
        room.Furnish("leftStump", Fittings + "stump", at: (-3.85f, ByTheWall)).Holds(AcornClock)["drawer"].Holds(Ladybird);
        room.Bed("toadstoolBed", Fittings + "toadstoolBed", at: (0, ByTheWall), colours: "wood,mint");
        room.Furnish("rightStump", Fittings + "sliceTable", at: (3.85f, ByTheWall)).Holds(Tableware.Mug)["drawer"].Holds(Foods.Cookie);
        room.Bed("nestBed", Fittings + "nestBed", at: (7.7f, ByTheWall), colours: "wood,rose");
        room.BayCurtain("curtain", at: (10.9f, 2.2f), "leaf,sun", SoundType.openCurtain, SoundType.closeCurtain,
            BayCurtains.FromABranch);
        room.OnFloor(BunnySlippers, at: (-6.6f, -3.7f));
        room.OnFloor(Hedgehog, at: (5.4f, -4.6f));
        room.Scenery(Art + "steppingStones", at: (0, -4.3f));
    }

    static void OverTheBeds(RoomLayout room)
    {
        // Each row gives a chart's name, its x, the ending of its pictures and the height of its
        // twine. For "toadstoolChart" the pictures are "poorlyFlower", "mendingFlower" and
        // "wellFlower", and the twine hangs at 0.9 + 0.8 = 1.7. The log chart has an empty ending
        // and so uses the plain names. The middle chart hangs at 1.5, beside the centre of its
        // bed, while the other two share the x of theirs.
        foreach (var (name, x, look, top) in new[] { ("logChart", -7.6f, "", 0.55f), ("toadstoolChart", 1.5f, "Flower", 0.8f), ("nestChart", 7.7f, "Chick", 0.6f) })
        {
            room.Scenery(Art + "chartTwine", at: (x, 0.9f + top));
            room.Screen(name, Fittings + name, at: (x, 0.9f), Fittings + "poorly" + look, Fittings + "mending" + look, Fittings + "well" + look);
        }
        // Hangs above the right stump, which has the same x of 3.85. It is measured from the
        // ceiling and not from the floor.
        room.Lamp("bluebell", Fittings + "bluebell", at: (3.85f, Ceiling - 0.6f));
        room.Scenery(Art + "butterflies", at: (-0.4f, 3.4f));
        room.Scenery(Art + "garlandVines", at: (-6.8f, 3.2f));
        // Range counts from 1, so the parts are "firefly1" to "firefly6" on the marks "bulb1" to
        // "bulb6". Their order in lightObjs is the order of the marks. The row hangs at the same
        // point as the garland vines.
        room.Fixture<OpenLightOrder>("fireflies", Fittings + "fireflies", at: (-6.8f, 3.2f), (row, vine) => row.lightObjs =
            [.. Enumerable.Range(1, Fireflies).Select(place => vine.Part($"firefly{place}", Fittings + "firefly", mark: $"bulb{place}"))]);
        room.Fixture<ClickPlayEffect>("hive", Fittings + "hive", at: (7.9f, 3.4f), (hive, piece) =>
        {
            hive.soundType = SoundType.flower;
            // The bees start at the mark "door" of the hive. The finished particles are stored in
            // the click effect, which has them and the sound together.
            hive.par = piece.Point("door").AddParticles(Fittings + "bee")
                .Stream(3).Toward(0, spread: 180).Speed(0.7f, 1.3f).Life(2.4f).Sway(0.2f).Fade(0.05f, 0.2f).AtOrder(1).OnDemand();
        });
    }

    static void Picnic(RoomLayout room)
    {
        // The cabin wall comes before the window, which is set into it at the same x.
        room.Scenery(Art + "cabinWall", at: (14.9f, WallFoot));
        room.Window(at: (14.9f, 0.6f), art: Windows.Shutters).Holds(Flask, Antlers);
        room.Screen("planter", Fittings + "planter", at: (12.2f, ByTheWall), Fittings + "sprout", Fittings + "bud", Fittings + "sunflower");
        room.Furnish("leftStool", Fittings + "toadstool", at: (14.3f, ByTheWall), colours: "coral,sun");
        // Stands midway between the stools at 14.3 and 17.9, with 1.8 to each side.
        room.Furnish("gameStump", Fittings + "appleCrate", at: (16.1f, ByTheWall)).Holds(Draughts)["drawer"].Holds(Foods.Acorn);
        room.Furnish("rightStool", Fittings + "toadstool", at: (17.9f, ByTheWall), colours: "lilac,sun");
        room.Scenery(Art + "picnicRug", at: (16.4f, -4.4f));
        room.OnFloor(BerryPie, at: (15.4f, -4.5f));
        room.OnFloor(Marshmallows, at: (17.2f, -4.7f));
        room.OnFloor(Ukulele, at: (19.4f, -4f));
        room.OnFloor(ButterflyNet, at: (23f, -3.7f));

        var oak = room.Cupboard("oak", Fittings + "oak", at: (21.2f, ByTheWall));
        oak["shelf1"].Holds(HoneyPot, PineCone);
        oak["shelf2"].Holds(Outfits.Explorer.Folded);
        // The owl sits high up on the oak, yet its depth is set from ByTheWall, the oak's foot
        // line, and not from its own height of 1.25. Without this last step it would not be
        // layered with the tree it sits on.
        room.Animated("owl", WoodlandRigs.Owl, at: (21.2f, 1.25f), Rect.Around(Vec2.Zero, (1.3f, 1.4f)), SoundType.niao)
            .SetLocalPosZ(ByTheWall + MarkedVessels.PlaceDepth);
    }
}
