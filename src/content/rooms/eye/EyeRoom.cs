/*
 * Furnishes the eye clinic from left to right. Plan hands LayOut to the room system as a callback,
 * and LayOut hangs the backdrop and then calls one method for each stretch of the room, all of
 * them adding to the same RoomLayout. Toys come from EyeThings and the shared kinds, moving pieces
 * from EyeRigs. The methods keep no state between them, but within a method a piece must exist
 * before its parts, shelves or sockets are filled. ByTheWall is the foot line for furniture, and
 * TableTop is the height for what stands on it.
 */
using static Lumo.Content.EyeClinic.EyeThings;
using static Lumo.Content.RoomLayout;

namespace Lumo.Content.EyeClinic;

/// <summary>The eye clinic: glasses to try on at the left, the chart and the tests in the middle, and far things to look at on the right.</summary>
public static class EyeRoom
{
    const string Art = "rooms/eye/room/";
    const string Instruments = EyeRigs.Sheet + "/";
    /// <summary>
    /// Measured up from ByTheWall, so what stands on the counter or the test table moves along if
    /// the foot line changes. The model heads add another 0.06 to it, the slit lamp and the eye
    /// stand use it as it is.
    /// </summary>
    const float TableTop = ByTheWall + 1.74f;
    const float ChickScale = 0.6f;

    /// <summary>
    /// Each name is used twice: as a mark in the chart picture and, with "Lit" behind it, as a
    /// picture in the instruments folder. A new sign needs both. The order is the order of
    /// chartList, and the first name is the sign that is lit at the start.
    /// </summary>
    static readonly string[] ChartSigns = ["fish", "house", "duck", "heart", "star", "apple"];
    /// <summary>
    /// Picture names in the order in which the gaze moves. The first one is also the still picture
    /// of the pupils, so the change of pictures begins with what is already shown.
    /// </summary>
    static readonly string[] Glances = ["lookLeft", "lookUp", "lookRight", "lookDown"];

    /// <summary>
    /// Places are counted from the middle of the room: half of 43.2 is 21.6, and the pieces below
    /// stand between x -20.1 and 18.7. Keep new ones within that half width.
    /// </summary>
    public static readonly RoomPlan Plan = new(RoomNameType.EyeRoom, "眼科", SoundType.EyeRoom_bg, colours: "lilac,coral", width: 43.2f, LayOut);

    static void LayOut(RoomLayout room)
    {
        room.Backdrop(Art + "wall", Art + "floor");
        GlassesShop(room);
        Owls(room, at: (-9.8f, 2.1f));
        Chart(room, at: (-5.6f, ByTheWall));
        ExamChair(room);
        TestTable(room);
        Stargazing(room);
    }

    static void GlassesShop(RoomLayout room)
    {
        var rack = room.Furnish("frameRack", Art + "frameRack", at: (-20.1f, ByTheWall));
        rack["shelf1"].Holds(DressingUp.HeartGlasses);
        rack["shelf2"].Holds(DressingUp.RoundGlasses);
        rack["shelf3"].Holds(DressingUp.Sunglasses);
        rack["shelf4"].Holds(DressingUp.StarGlasses);
        var counter = room.Furnish("shopCounter", Art + "shopCounter", at: (-15.1f, ByTheWall));
        // A Kind is a recipe and not a single object, so the same case can be listed twice to lie
        // at both ends of the counter.
        counter.Holds(GlassesCase, LensCase, GlassesCase);
        counter["drawer1"].Holds(DressingUp.Moustache);
        // The heads stand 2.2 apart around the counter's own x of -15.1, which gives -17.3, -15.1
        // and -12.9. If the counter moves, these three and the sign above it must move too.
        room.Stand<RenModel>("leftHead", PinkHead, at: (-17.3f, TableTop + 0.06f), holding: CatGlasses);
        room.Stand<RenModel>("middleHead", MintHead, at: (-15.1f, TableTop + 0.06f), holding: SquareGlasses);
        room.Stand<RenModel>("rightHead", BlueHead, at: (-12.9f, TableTop + 0.06f), holding: FlowerGlasses);
        BlinkingSign(room, at: (-15.1f, 2.9f));
        room.Scenery(Art + "eyeRug", at: (-14.6f, -4.2f));
        room.Furnish("fittingStool", Furniture.Stool, at: (-10.6f, -3f), colours: "coral,sun").Holds(HandMirror);
    }

    static void BlinkingSign(RoomLayout room, Vec2 at) => room.Fixture<ClickPlayVoice>("sign", Art + "signFrame", at, (giggle, sign) =>
    {
        (giggle.soundType, giggle.isLimitTimes) = (SoundType.grilhappy1, false);
        var eyes = sign.Part("eyes", Art + "eyesOpen");
        // The blink needs the sprite of the "eyes" part, which already shows the open eyes, and
        // only the shut picture is loaded here. The part must therefore be made before this step.
        eyes.Add<EyeBlink>(blink => (blink.eye_SR, blink.closeEye_Spr) = (eyes.Get<Sprite>()!, room.Load(Art + "eyesShut")));
    });

    /// <summary>The chick is its mother made small, and needs no glasses yet.</summary>
    static void Owls(RoomLayout room, Vec2 at)
    {
        // One touch area serves mother and chick, given relative to the feet: 1.4 wide and 2 high.
        var body = Rect.Between((-0.7f, 0), (0.7f, 2));
        room.Scenery(Instruments + "branch", at);
        room.Animated("owl", EyeRigs.Owl, at + Vec2.Left * 0.7f, body, SoundType.shilibiaodadui);
        var chick = room.Animated("owlChick", EyeRigs.Owl, at + Vec2.Right * 0.8f, body, SoundType.clickScreen2);
        chick.LocalScale = Vec3.One * ChickScale;
        // Both birds are drawn by the same rig, so the glasses are taken off this one bird by the
        // name of their slot. If that slot is renamed in the rig, the name here must follow.
        chick.Add<Se_HideSlot>().slotName = "owlGlasses";
        room.Furnish("toyShelf", Art + "lensShelf", at + Vec2.Down * 2.3f).Holds(Occluder, Mole, EyePatch);
    }

    static void Chart(RoomLayout room, Vec2 at)
    {
        var board = room.Prop("chart", Instruments + "chart", at);
        // The spread runs Sign at once for each name, in order, so the buttons stand in the list
        // as in ChartSigns. The board must exist by then, because Sign adds its parts to it.
        board.Node.Add<Ey_VisualChart>().chartList = [.. ChartSigns.Select(Sign)];
        room.Scenery(Art + "pointerStand", at: (at.x - 2.4f, -3.3f));
        room.OnFloor(Pointer, at: (at.x - 2.4f, -3.3f));
        // Offsets are taken from the chart: with the chart at -5.6 the footprints land at x 0, in
        // front of the examination chair, and the pointer with its stand at -8.
        room.Scenery(Art + "footprints", at: (at.x + 5.6f, -4.2f));

        MyCollButton Sign(string name)
        {
            var sign = board.Part(name + "Sign", Instruments + name + "Lit", mark: name);
            var light = sign.Get<Sprite>()!;
            // Only "fish" begins lit. The touch box below is made from the picture and not from
            // what is visible, so the dark signs get one as well.
            light.Enabled = name == ChartSigns[0];
            sign.AddTouchBox(light.Picture!);
            return sign.Add<MyCollButton>();
        }
    }

    static void ExamChair(RoomLayout room)
    {
        room.Furnish("examChair", Art + "examChair", at: (0, ByTheWall));
        // The arm hangs from the ceiling, so nearly all of its touch area lies below its own
        // point, from 0.1 down to -1.55. The callback gives the head its skeleton and copies the
        // lens names from EyeRigs, which keeps the list of animations in one place.
        room.Arm<Su_IkBoneAnim>("tester", Instruments + "tester", at: (0, Ceiling), Rect.Between((-1.3f, -1.55f), (1.3f, 0.1f)),
            (tester, head) => (tester.skAnim, tester.animNames) = (head.AddSkeleton(EyeRigs.Tester), [.. EyeRigs.Lenses]));
        room.Furnish("trolley", Furniture.SteelTable, at: (-2.5f, ByTheWall), colours: "sun,sun").Holds(EyeDrops, EyeTorch);
        room.Running("spiral", EyeRigs.Spiral, at: (2.7f, ByTheWall), Rect.Between((-1, 1.4f), (1, 3.5f)), SoundType.openLight2, SoundType.closeLight2);
        var screen = room.Prop("lookScreen", Instruments + "lookScreen", at: (3.9f, 3.3f));
        var pupils = screen.Part("pupils", Instruments + Glances[0]);
        // The four glances are loaded once, while the room is built, and handed over together with
        // the sprite they are shown on.
        pupils.Add<MB_SwitchSRSprTime>(gaze =>
            (gaze.SR, gaze.sprs, gaze.duration) = (pupils.Get<Sprite>()!, [.. Glances.Select(glance => room.Load(Instruments + glance))], 0.9f));
    }

    static void TestTable(RoomLayout room)
    {
        var table = room.Furnish("testTable", Art + "longTable", at: (7.3f, ByTheWall));
        table["top"].Holds(GreenEye);
        table["shelf"].Holds(LensBox, TrialFrame);
        room.Lamp("slitLamp", Instruments + "slitLamp", at: (5.6f, TableTop));
        // The socket is a vessel of its own type, and the eye is put into that and not onto the
        // stand, since Socket returns the socket.
        room.Prop("eyeModel", Art + "eyeStand", at: (9.1f, TableTop))
            .Socket<Ey_EyeToyVessel>("socket").Holds(BlueEye);
        room.Screen("dotTest", Instruments + "dotScreen", at: (7.3f, 3), Instruments + "dotHeart", Instruments + "dotStar", Instruments + "dotFace");
        var cabinet = room.Cupboard("cabinet", Art + "cabinet", at: (11.2f, 1.7f));
        cabinet["shelf1"].Holds(Blueberries, Foods.Carrot, EyeLens);
        cabinet["shelf2"].Holds(DressingUp.SleepMask, EyeDrops);
        room.Bin(at: (11.1f, ByTheWall), picture: Bins.Ribbed);
    }

    static void Stargazing(RoomLayout room)
    {
        room.Screen("telescope", Instruments + "telescope", at: (13.6f, ByTheWall),
            Instruments + "planetView", Instruments + "moonView", Instruments + "saucerView");
        room.Window(at: (18.6f, 0.6f), art: Windows.Arch).Holds(Binoculars, Kaleidoscope);
        // Placed at the same point as the window and after it, so both numbers must be changed
        // together.
        room.Scenery(Art + "sillBoard", at: (18.6f, 0.6f));
        room.Bed("moonCouch", Art + "moonCouch", at: (18.7f, ByTheWall));
        room.Scenery(Art + "starMat", at: (16.5f, -4.3f));
        room.OnFloor(ThreeEyes, at: (15.4f, -4.3f));
        room.OnFloor(Books.Glasses, at: (17.6f, -4.5f));
    }
}
