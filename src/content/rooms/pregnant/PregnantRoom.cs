/*
 * Furnishes the maternity room through RoomLayout, with LayOut calling one method for each stretch
 * of the room. Simple pieces take a single call, whereas the scanner, the curtain, the bed and the
 * projector are wired by hand: a node is made, it gets a skeleton or touch areas, and a component
 * then receives references to them. Those references fix the order of the steps, since a component
 * can be handed only what has already been made. The skeletons come from MaternityRigs and most of
 * the goods from MaternityThings.
 */
using static Lumo.Content.Pregnant.MaternityThings;
using static Lumo.Content.RoomLayout;

namespace Lumo.Content.Pregnant;

/// <summary>The maternity room, from left to right: a gown is chosen, the tummy scanned, the baby born, weighed and put to bed.</summary>
public static class PregnantRoom
{
    const string Art = "rooms/pregnant/room/";
    const string Fittings = "rooms/pregnant/furniture/";

    /// <summary>With her head to the right, the hand that receives the baby is the upper one.</summary>
    const float RecliningAngle = -58;

    /// <summary>
    /// LayOut is passed as a method and not called here. The positions it uses run from -21.4 at
    /// the gift box to 21.9 at the nursing chair, which fits a width of 48 centred on 0, from -24
    /// to 24.
    /// </summary>
    public static readonly RoomPlan Plan =
        new(RoomNameType.PregnantRoom, "产房", SoundType.PregnantRoom_bg, colours: "rose,lilac", width: 48, LayOut) { StartX = -6.6f };

    static void LayOut(RoomLayout room)
    {
        room.Backdrop(Art + "wall", Art + "floor");
        Lounge(room);
        Gowns(room);
        Ultrasound(room);
        BirthBed(room);
        FirstCare(room);
        Cots(room);
    }

    static void Lounge(RoomLayout room)
    {
        room.Window(at: (-20.6f, 0.5f), art: Windows.Heart);
        Shutters(room, at: (-20.6f, 3.88f));
        room.Furnish("sofa", Fittings + "cloudSofa", at: (-20.6f, ByTheWall)).Holds(Yarn, Books.Moon);
        room.Furnish("teaTable", Furniture.SideTable, at: (-16.85f, -3f)).Holds(Tableware.Teacup, Foods.Peach);
        room.Scenery(Art + "motherPoster", at: (-17.05f, 1.6f));
        room.Scenery(Art + "heartRug", at: (-19.6f, -4.2f));
        room.OnFloor(GiftBox, at: (-21.4f, -4.3f));
        room.Scenery(Art + "pouffe", at: (-15.1f, -4.5f));
    }

    /// <summary>
    /// Builds a blind over the lounge window from one prop with two doors, one for each state, and
    /// a component that switches between them. It is placed at the window's x, so the two have to
    /// be moved together.
    /// </summary>
    static void Shutters(RoomLayout room, Vec2 at)
    {
        var shutters = room.Prop("shutters", Fittings + "shutters", at);
        shutters.Node.SetLocalPosZ(0);
        foreach (var state in (string[])["Opened", "Closed"])
            shutters.Door(Fittings + "shutters", state, order: -1);
        // The blind starts open, and it makes the same click in both directions.
        shutters.Node.Add<OpenCloseShelf>(blind =>
            (blind.isOpened, blind.openShlf_Sound, blind.closeShlf_Sound) = (true, SoundType.clickShutters, SoundType.clickShutters));
        room.Remember(shutters.Node);
    }

    /// <summary>The three gowns, over a table of blocks for big brothers and sisters.</summary>
    static void Gowns(RoomLayout room)
    {
        // The rail and the hangers are placed separately at the same height, with the gowns 1.6
        // apart around the rail's middle: -14.8, -13.2 and -11.6. Moving the rail means moving all
        // three.
        room.Scenery(Wardrobe.RibbonRail, at: (-13.2f, 1.7f));
        room.Hanger("pinkGown", at: (-14.8f, 1.7f), Outfits.MaternityPink);
        room.Hanger("blueGown", at: (-13.2f, 1.7f), Outfits.MaternityBlue);
        room.Hanger("yellowGown", at: (-11.6f, 1.7f), Outfits.MaternityYellow);
        room.Animated("stork", MaternityRigs.Stork, at: (-12.8f, 3.6f), Rect.Around(Vec2.Zero, (3, 1.6f)), SoundType.niao);
        room.Prop("blockTable", Fittings + "blockTable", at: (-12.9f, ByTheWall))
            .Surface<Pr_VesselBuildingBlock>("blocks").Holds(CubeBlock, ArchBlock, RoofBlock, PillarBlock);
    }

    static void Ultrasound(RoomLayout room)
    {
        var scanner = room.Prop("scanner", Fittings + "scanner", at: (-8.7f, ByTheWall));
        // The screen is a skeleton set at the point "screen" of the scanner, and it rests in
        // "moren" until something plays another clip.
        var screen = scanner.Point("screen").AddSkeleton(MaternityRigs.Ultrasound, play: "moren");
        screen.Order = 1;
        var probe = room.Hose<ShuiguanM>("probe", scanner, Fittings + "probe", "lilac", reach: 4.6f);
        probe.touchDownSoundType = SoundType.openPregnantScreen;
        // The detection component links the two halves of the machine: it takes the probe as its
        // one handle and the screen as the skeleton to animate, so both must exist before this
        // line.
        scanner.Node.Add<Pr_PregnantDetection>(test => (test.handles, test.pregnantSkAnim) = ([probe], screen));

        room.Furnish("examChair", Fittings + "examChair", at: (-5.4f, ByTheWall));
        room.Furnish("scanShelf", Furniture.FrillShelf, at: (-5f, 1.1f), colours: "lilac,lilac").Holds(Gel, ScanPhoto, EarTrumpet);
        room.Screen("growthScreen", Fittings + "growthScreen", at: (-5f, 3.5f), Fittings + "pea", Fittings + "pear", Fittings + "newborn");
        Lamp(room, "scanLamp", x: -8.7f);
    }

    static void BirthBed(RoomLayout room)
    {
        // The curtain is made before the bed because the mother's place keeps a reference to it.
        var curtain = Curtain(room, at: (0, -3.05f));
        var bed = room.Prop("birthBed", Fittings + "birthBed", at: (0.35f, ByTheWall));
        bed.Holder<Pr_BirthBabyVessel>("mother", place =>
        {
            // The touch box is taken from the mark "reach" in the bed's picture. That mark is
            // measured from the bed and the box from the place, so the place's own position is
            // subtracted: a mark centred at (1, 2) with the place at (0.4, 1.5) gives an offset of
            // (0.6, 0.5).
            var (box, reach) = (place.Get<BoxCollider>()!, bed.Picture.Mark("reach"));
            (box.Offset, box.Size) = (reach.Center - place.Node.LocalPosition.XY, reach.Size);
            // The angle goes to the first child and not to the place itself, so the place keeps
            // its own angle. The holder must already have that child when this callback runs.
            place.Node.Children[0].LocalAngles = (0, 0, RecliningAngle);
            (place.Mytitle, place.curtain) = (_MyTitleEnum.justCharacter, curtain);
        });
        room.Scenery(Art + "footprints", at: (0, 3.6f));
        room.Scenery(Art + "cloudRug", at: (0.2f, -4.4f));
        room.OnFloor(Bouquet, at: (2.4f, -4.1f));
        StarProjector(room, at: (4.2f, ByTheWall));
    }

    /// <summary>Pushed aside it is tapped at its edge; drawn, anywhere.</summary>
    static Pr_Curtain Curtain(RoomLayout room, Vec2 at)
    {
        var node = room.Place("curtain", at);
        var cloth = node.AddSkeleton(MaternityRigs.Curtain);
        // The state names run counter to the cloth: "Closed" is the curtain pushed aside and
        // "Opened" is the curtain drawn across. Both boxes start at the left edge, -2.8; the
        // narrow one ends at -2 and the wide one at 2.7. The bunched cloth is about 0.13 × 5.5 =
        // 0.7 wide, which the 0.8 box just covers.
        foreach (var (state, width) in new[] { ("Closed", 0.8f), ("Opened", 5.5f) })
        {
            var button = node.Child(state);
            button.AddBox(new Rect(-2.8f, 0.3f, width, 4.7f));
            button.AddQuietButton();
        }
        room.Remember(node);
        // The sounds are crossed to suit those names: when the component opens, the cloth is drawn
        // across, so it plays closeCurtain.
        return node.Add<Pr_Curtain>(curtain =>
            (curtain.curtainSkAnim, curtain.openShlf_Sound, curtain.closeShlf_Sound) = (cloth, SoundType.closeCurtain, SoundType.openCurtain));
    }

    /// <summary>
    /// Places a projector that is switched by tapping the box around its head, 2.7 above its foot.
    /// The halo and the stars are hidden in the rig and shown by "dian", so using that clip for
    /// open and "moren" for closed is what turns the light on and off.
    /// </summary>
    static void StarProjector(RoomLayout room, Vec2 at)
    {
        var node = room.Place("starProjector", at);
        var stars = node.AddSkeleton(MaternityRigs.StarProjector);
        node.AddBox(Rect.Around((0, 2.7f), (1.4f, 1.3f)));
        node.AddQuietButton();
        node.Add<Pr_LightMachine>(machine =>
        {
            (machine.skAnim, machine.openedAnimName, machine.closedAnimName) = (stars, "dian", "moren");
            (machine.openShlf_Sound, machine.closeShlf_Sound) = (SoundType.openLight1, SoundType.closeLight);
        });
        room.Remember(node);
    }

    static void FirstCare(RoomLayout room)
    {
        var dresser = room.Furnish("dresser", Fittings + "dresser", at: (7.4f, ByTheWall));
        // A piece with several places is filled by the name of the place, and these names must
        // match those that the dresser offers.
        dresser["top"].Holds(Powder, BabyBottle);
        dresser["drawer"].Holds(Soother);
        dresser["shelf"].Holds(Nappy);
        Babies.AddHolder(room.Prop("scales", Fittings + "scales", at: (8.1f, -0.95f)).Node, Fittings + "scales");

        room.Cupboard("cupboard", Fittings + "houseCupboard", at: (7.6f, 1.5f)).Holds(Booties, Rattle)
            .Sounding(SoundType.openCloseShelf, SoundType.openCloseShelf);
        room.Sprayer("sprayer", Fittings + "sprayer", at: (10.3f, 1), SoundType.disinfectantSpray);
        room.Bin(at: (10.3f, ByTheWall), picture: Bins.Wicker);

        room.Fixture<Pr_NurseryBox>("incubator", Fittings + "incubator", at: (12.8f, ByTheWall), (box, piece) =>
        {
            // The incubator's place for a baby gets the explicit name "babyVessel", unlike the
            // scales and the pram, which pass no name.
            Babies.AddHolder(piece.Node, Fittings + "incubator", "babyVessel");
            // The glow starts hidden and is handed to the component, which needs the reference to
            // reach it.
            box.lightTf = piece.Part("light", Fittings + "incubatorGlow").Hidden();
        });
        room.Scenery(Art + "babyLine", at: (13f, 3.7f));
    }

    static void Cots(RoomLayout room)
    {
        room.Cot("pinkCot", Fittings + "cradle", at: (15.9f, ByTheWall), "sun");
        // The baby is picked by its position in the list, so there must be at least four, and
        // reordering the list puts another one to bed here.
        room.Cot("mintCot", Fittings + "cradle", at: (18.7f, ByTheWall), "mint").Holds(Babies.All[3]);
        // The mobile hangs from the ceiling, and its touch area is centred 4 below that point,
        // where the charms are drawn rather than where the string is fixed.
        room.Animated("mobile", MaternityRigs.Mobile, at: (18.2f, Ceiling - 0.6f), Rect.Around((0, -4), (2.8f, 2.1f)), SoundType.flower);
        room.Furnish("cotShelf", Furniture.ShortFrillShelf, at: (15.5f, 1.2f)).Holds(BabyMonitor, Blanket);
        var hooks = room.Furnish("hooks", Furniture.PegRail, at: (21.8f, 2.2f), colours: "lilac,lilac");
        hooks["hook1"].Holds(Bib);
        hooks["hook3"].Holds(ChangingBag);
        room.Furnish("nursingChair", Furniture.Armchair, at: (21.9f, ByTheWall), colours: "lilac,sun").Holds(Lamb);
        Lamp(room, "cotLamp", x: 21.8f);
        room.Scenery(Art + "footRug", at: (16.4f, -4.3f));
        room.OnFloor(Pram, at: (20.2f, -4.8f));
    }

    /// <summary>
    /// Both lamps of the room share this picture, height and pair of sounds, so a change here shows
    /// over the scanner and over the cots.
    /// </summary>
    static void Lamp(RoomLayout room, string name, float x) =>
        room.Lamp(name, Fittings + "tulipLamp", at: (x, Ceiling)).Sounding(SoundType.openLight1, SoundType.closeLight);
}
