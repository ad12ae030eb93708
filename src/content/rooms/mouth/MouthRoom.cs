/*
 * Describes the dentist's room as a RoomPlan whose LayOut fills it from left to right, corner by
 * corner, with the middle left to DentalUnit. Positions are in room units, with x running from
 * about -21 to 21 across a width of 48. The three rigs hold the movements of the crocodile, the
 * television and the music box, and are attached where those things are placed. Things come from
 * DentalThings and from shared collections, and go into furniture by the name of the place that
 * holds them.
 */
using static Lumo.Content.Dental.DentalThings;
using static Lumo.Content.RoomLayout;

namespace Lumo.Content.Dental;

/// <summary>The dentist's: a smile to wait on at the left, the chair in the middle, and a place to learn brushing on the right.</summary>
public static class MouthRoom
{
    const string Art = "rooms/mouth/room/";
    const int MirrorBulbs = 7;

    /// <summary>
    /// Static fields are set in the order they are written, so the rigs below are still null while
    /// this plan is being built. That does no harm as long as LayOut is kept as a delegate and run
    /// later.
    /// </summary>
    public static readonly RoomPlan Plan = new(RoomNameType.MouthRoom, "口腔科", SoundType.MouthRoom_bg, colours: "sky,rose", width: 48, LayOut);

    static readonly Rig Crocodile = new(DentalUnit.Sheet, rig =>
    {
        rig.Part("crocBody");
        rig.Part("crocJaw", on: "crocBody");
        rig.Animation("moren", 3).Turn("crocJaw", 8, 12, 8);
        // Jaw and body have seven keys each, and they belong together: the body is squashed to
        // 0.95 and 0.96 on the same keys where the jaw snaps to -3. Both ends stand at 8, where
        // moren also starts and ends, so changing from one to the other makes no jump.
        rig.Animation("dian", 1.3f).Turn("crocJaw", 8, 38, 42, -3, 26, -3, 8).Squash("crocBody", 1, 1.04f, 1.04f, 0.95f, 1.02f, 0.96f, 1);
    });

    static readonly Rig Cartoons = new(DentalUnit.Sheet, rig =>
    {
        rig.Part("television");
        rig.Part("starTooth", on: "television");
        // The props start hidden and each animation shows the ones it needs: brush and foam for
        // brushing, notes for dancing, none for jumping. A new prop has to be shown the same way
        // or it will not be seen.
        foreach (var prop in (string[])["starBrush", "starFoam", "starNotes"])
            rig.Part(prop, on: "television").Hidden();
        rig.Animation("brushing", 1.2f).Show("starBrush").Show("starFoam").MoveX("starBrush", -16, 16, -16, 16, -16).Pulse("starFoam", 0.08f);
        rig.Animation("dancing", 1).Show("starNotes").Sway("starTooth", 16).Bob("starNotes", 6, times: 2);
        rig.Animation("jumping", 1).MoveY("starTooth", 8, -26, 8).Spin("starTooth");
    });

    static readonly Rig ToothFairy = new(DentalUnit.Sheet, rig =>
    {
        rig.Parts(["musicBox", "dancer"]);
        rig.Part("musicNotes").Hidden();
        rig.Animation("moren", 3).Bob("dancer", 2);
        // Scaling x from 1 to -1 and back makes the flat dancer seem to turn. The notes are at
        // zero opacity on the first and last keys, which hides their return from -30 to 20.
        rig.Animation("dian", 1.6f).ScaleX("dancer", 1, -1, 1).Show("musicNotes").MoveY("musicNotes", 20, -30).Fade("musicNotes", 0, 1, 1, 0);
    });

    static void LayOut(RoomLayout room)
    {
        room.Backdrop(Art + "wall", Art + "floor");
        WaitingCorner(room);
        Prizes(room);
        DentalUnit.AddTo(room);
        AroundTheChair(room);
        Instruments(room);
        BrushingCorner(room);
        MusicBox(room, at: (-11.7f, 2.2f));
    }

    static void WaitingCorner(RoomLayout room)
    {
        room.Furnish("toothSofa", Art + "toothSofa", at: (-21, ByTheWall));
        room.Window(at: (-20.7f, 0.4f), art: Windows.Blind);
        // The rig has a television part of its own, so the piece's sprite is switched off to keep
        // the set from being drawn twice. The names in animNames must match animations in Cartoons
        // letter for letter.
        room.Fixture<PlayAnimRandom_Click>("television", DentalUnit.Art + "television", at: (-15.6f, 1.5f), (set, piece) =>
        {
            piece.Node.Get<Sprite>()!.Enabled = false;
            set.skAnim = piece.Node.AddSkeleton(Cartoons);
            (set.animNames, set.soundType) = (["brushing", "dancing", "jumping"], [SoundType.mouthScreen]);
        });
        room.Furnish("magazineTable", Furniture.MagazineTable, at: (-16.9f, ByTheWall)).Holds(Books.Tooth);
        room.Scenery(Art + "bubbleRug", at: (-17.5f, -4.4f));
        room.OnFloor(Beaver, at: (-18.4f, -4.3f));
        room.OnFloor(Playthings.Blocks, at: (-16.2f, -4.5f));
    }

    static void Prizes(RoomLayout room)
    {
        // A Kind may be listed more than once, and each mention puts out another: this chest holds
        // two badges.
        room.Cupboard("prizeChest", Art + "prizeChest", at: (-13.2f, ByTheWall)).Holds(BraveBadge, FairyWand, BraveBadge);
        room.Furnish("modelShelf", Art + "brushShelf", at: (-12.6f, 0.2f), colours: "coral,sun").Holds(SoreTooth, SugarBug, HappyTooth);
        room.Animated("crocodile", Crocodile, at: (-8.4f, ByTheWall), Rect.Between((-1.6f, 0), (1.2f, 3.5f)), SoundType.clickBone);
        room.Fixture<ClickToCreateEffect>("toothSign", Art + "toothSign", at: (-8.3f, 2.9f), (sign, _) => sign.effect = StarEffects.ColourBurst.Template);
    }

    /// <summary>Its lullaby takes the place of the room's tune for as long as the tooth fairy turns.</summary>
    static void MusicBox(RoomLayout room, Vec2 at)
    {
        const SoundType Lullaby = SoundType.BabyRoom_bg;
        var box = room.Running("musicBox", ToothFairy, at, Rect.Between((-0.9f, 0), (0.9f, 1.8f)), SoundType.openLight2, SoundType.closeLight2);
        var music = box.Add<RoomMusicGlobal>();
        // The list of sounds itself serves as the switch, so there is no separate flag to keep in
        // step: the first click finds no lullaby and adds it, the second finds it and takes it
        // out. Running has to come first, as it supplies the button used here.
        box.Get<MyCollButton>()!.onTouchClick += () =>
        {
            if (music.musicSounds.Contains(Lullaby))
                music.RemoveMusicSound(Lullaby);
            else
                music.AddMusicSound(Lullaby);
        };
    }

    static void AroundTheChair(RoomLayout room)
    {
        const string Xray = DentalUnit.Art + "xray";
        // The three pictures are named by adding Row, Germ and Clean to the path of the screen's
        // own picture, so renaming xray means renaming all four.
        room.Screen("xray", Xray, at: (-4.3f, 1.9f), Xray + "Row", Xray + "Germ", Xray + "Clean");
        room.Furnish("cupShelf", Art + "brushShelf", at: (4.1f, 1.7f), colours: "sun,sun").Holds(PinkCup, YellowCup, Mouthwash);
        room.Scenery(Art + "brushRug", at: (0, -4.5f));
        room.Furnish("dentistStool", Art + "toothStool", at: (5.9f, -3f));
    }

    static void Instruments(RoomLayout room)
    {
        var counter = room.Furnish("counter", Art + "counter", at: (9.8f, ByTheWall));
        // The text in brackets names a place within the counter, and must be one that its picture
        // provides.
        counter["top"].Holds(MouthMirror, Probe, CottonRolls, StickerRoll, HandGel);
        counter["shelf"].Holds(BrushPack);
        counter["drawer1"].Holds(DressingUp.DoctorMask);
        counter["drawer2"].Holds(Foods.Lollipop);
        var cabinet = room.Cupboard("cabinet", Art + "cabinet", at: (10.2f, 1.1f));
        cabinet["shelf1"].Holds(HeadMirror, Floss);
        cabinet["shelf2"].Holds(Foods.Apple, Foods.Carrot, SugarBug);
        room.Bin(at: (13.6f, ByTheWall), picture: Bins.Swing);
    }

    static void BrushingCorner(RoomLayout room)
    {
        var washstand = room.Furnish("washstand", Art + "washstand", at: (16.3f, ByTheWall));
        washstand["top"].Holds(BigBrush, Toothpaste, ElectricBrush, BrushTimer);
        washstand["shelf"].Holds(Playthings.Duck, Floss);
        // The bulbs are numbered from 1, giving bulb1 to bulb7, and are put into lightObjs in that
        // order. MirrorBulbs has to agree with the bulb names in the mirror's picture.
        room.Fixture<OpenLightOrder>("mirror", Art + "mirror", at: (16.3f, 0.7f), (lights, mirror) =>
            lights.lightObjs = [.. Enumerable.Range(1, MirrorBulbs).Select(bulb => mirror.Part("light", Art + "bulb", $"bulb{bulb}"))]);
        room.Scenery(Art + "foodPoster", at: (20.9f, 1.9f));
        room.Bed("restCouch", Art + "restCouch", at: (21.2f, ByTheWall));
        room.OnFloor(ToothPillow, at: (19, -4.2f));
        room.Scenery(Art + "brushStep", at: (15.1f, -4.1f));
        room.Scenery(Art + "pasteBeanbag", at: (11.6f, -4.5f));
    }
}
