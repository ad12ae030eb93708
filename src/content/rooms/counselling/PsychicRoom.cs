/*
 * Builds the counselling room from one RoomPlan, whose LayOut callback sets the backdrop and then
 * calls one method for each part of the room, from left to right. Movable toys come from
 * CalmingToys and moving fixtures from CounsellingRigs. Pieces with behaviour are built in two
 * steps: first the nodes, touch boxes and particles, then the component that is handed them. The
 * wishing star joins two corners, starting in the toy cabinet and landing by the moon lamp.
 */
using static Lumo.Content.Counselling.CalmingToys;
using static Lumo.Content.RoomLayout;

namespace Lumo.Content.Counselling;

/// <summary>The counselling room: paint and music on the left, a quiet talk in the middle, and on the right things to bounce on and to thump.</summary>
public static class PsychicRoom
{
    const string Art = "rooms/counselling/room/";
    /// <summary>
    /// Single pictures lie in the same folder as the rigs' sheet, hence the added slash.
    /// </summary>
    const string Props = CounsellingRigs.Sheet + "/";

    /// <summary>
    /// Used for both the lamp and the star's landing place, so that moving the lamp takes the
    /// star's goal with it.
    /// </summary>
    static readonly Vec2 MoonAt = (2.9f, ByTheWall);

    // The star that the moon lamp's glow draws beside it.
    static readonly Vec2 MoonStar = (0.48f, 3.78f);

    /// <summary>
    /// The width reaches 26.4 to each side of zero, and the pieces stand between the easel at -24
    /// and the tent at 24.
    /// </summary>
    public static readonly RoomPlan Plan =
        new(RoomNameType.PsychicRoom, "心理咨询室", SoundType.PsychicRoomBG, colours: "lilac,sun", width: 52.8f, LayOut) { StartX = -3.6f };

    static void LayOut(RoomLayout room)
    {
        room.Backdrop(Art + "wall", Art + "floor");
        PaintingCorner(room);
        MusicCorner(room);
        TalkingCorner(room);
        SandTray(room);
        RompingCorner(room);
    }

    static void PaintingCorner(RoomLayout room)
    {
        room.Scenery(Art + "drawings", at: (-23.8f, 3.7f));
        room.DrawingBoard("easel", DrawingBoards.CloudEasel, at: (-24, ByTheWall));
        room.DrawingBoard("tablet", DrawingBoards.Tablet, at: (-19.3f, -0.1f));
        room.Furnish("craftTable", Furniture.Table, at: (-19.8f, -3)).Holds(Crayons, Puzzle, PopToy);
        room.Bin(at: (-16.8f, ByTheWall), picture: Bins.Cloth);
    }

    static void MusicCorner(RoomLayout room)
    {
        room.Scenery(Art + "musicRug", at: (-13.4f, -4.35f));
        Piano(room, at: (-13.2f, ByTheWall));
        room.Furnish("musicShelf", Art + "woodShelf", at: (-13.4f, 2.9f)).Holds(Xylophone, Tambourine, Maraca);
        room.OnFloor(Ukulele, at: (-10.4f, -3.5f));
        // Passes no sound here, because the bird's voice comes from the ClickPlayVoice added
        // below. The area is the parrot's own picture, without its perch.
        var parrot = room.Animated("parrot", CounsellingRigs.Parrot, at: (-9.9f, 1.3f), room.Load(Props + "parrot").Bounds, SoundType.none);
        parrot.Add<ClickPlayVoice>().soundType = SoundType.niao;
    }

    static void Piano(RoomLayout room, Vec2 at)
    {
        var piano = room.Furnish("piano", Art + "piano", at).Holds(Metronome);
        // Half a unit lower than the piano, so the stool stands in front of it.
        var stool = room.Furnish("pianoStool", Art + "pianoStool", at + new Vec2(0, -0.5f));
        piano.Node.Add<PianoChair>(player =>
        {
            // Needs the stool's Vessel, so the stool has to be furnished before this component is
            // set up.
            player.chair = stool.Node.Get<Vessel>()!;
            player.yinfu = [piano.Part("notes", Art + "notes").Hidden()];
            player.particle = piano.Point("lid").AddParticles("rooms/restaurant/room/note").Stream(4).FromBox(3.2f, 0)
                .Toward(90).Speed(1).Life(1.8f).Sway(0.12f).Colors(Bits.Rainbow).AtOrder(2).OnDemand();
        });
    }

    static void TalkingCorner(RoomLayout room)
    {
        room.Scenery(Art + "braidedRug", at: (-3.6f, -4.2f));
        StarLights(room, at: (-6.1f, 4.3f));
        room.Screen("moodBoard", Props + "moodBoard", at: (-5.4f, 1.6f), Props + "happy", Props + "sad", Props + "cross", Props + "sleepy");
        room.Bed("couch", Art + "daybed", at: (-6.2f, ByTheWall))["shelf"].Holds(SunCushion);
        room.Furnish("teaTable", Furniture.PedestalTable, at: (-2, -3)).Holds(SockPuppet, SnowGlobe);
        room.Furnish("armchair", Art + "beanbag", at: (0.8f, ByTheWall));
        room.Window(at: (-0.2f, 1), art: Windows.Oval).Holds(Pinwheel);
        room.Lamp("moonLamp", Props + "moonLamp", at: MoonAt);
        room.OnFloor(RainCushion, at: (-6.2f, -4.4f));
        room.OnFloor(GrumpyCushion, at: (-1, -4.6f));
    }

    /// <summary>
    /// Lays one lit star over each mark in the picture, in the order of MarkNames. Another mark
    /// adds another light with no change here, so the picture should carry marks for stars alone.
    /// </summary>
    static void StarLights(RoomLayout room, Vec2 at) => room.Fixture<OpenLightOrder>("starLights", Props + "starLights", at, (lights, piece) =>
        lights.lightObjs = [.. piece.Picture.MarkNames.Select(star => piece.Part(star, Props + "litStar", star))]);

    static void SandTray(RoomLayout room)
    {
        // The fish bowl stands on the cabinet, so it shares the cabinet's x of 5.7 and sits 1.8
        // above its foot.
        const float CabinetTop = ByTheWall + 1.8f;
        var cabinet = room.Cupboard("toyCabinet", Props + "toyCabinet", at: (5.7f, ByTheWall));
        cabinet["shelf"].Holds(JackInTheBox, Kaleidoscope, Foods.Lollipop);
        // The goal is worked out from constants, not from the lamp's node, so it does not depend
        // on TalkingCorner having run.
        WishingStar(room, cabinet, home: MoonAt + MoonStar);
        room.Aquarium(at: (5.7f, CabinetTop), picture: Art + "fishBowl");
        room.Furnish("bookShelf", Art + "bookShelf", at: (5.7f, 2.9f)).Holds(Books.Bear, Bunny, SpinningTop);
        room.Scenery(Art + "balloonMural", at: (10, 2.4f));
        room.Furnish("sandTray", Art + "sandTray", at: (10, -3)).Holds(TinyHouse, TinyTree, TinyBoat);
    }

    /// <summary>A star waits behind the cabinet's doors: the first time they open it flies off to the moon and twinkles out there.</summary>
    static void WishingStar(RoomLayout room, Piece cabinet, Vec2 home)
    {
        const float Speed = 4;
        // The star hangs inside the cabinet but must be seen leaving it, so it is drawn above
        // anything at the cover order.
        const int InFrontOfDoors = MarkedVessels.CoverOrder + 10;
        // Hanging under Opened ties the star to the cabinet's open state, which is why the flight
        // waits for the doors.
        var star = cabinet.Node.RequireChild("Opened").Child("wishingStar", (0, 0.9f));
        star.AddPicture(room.Load(Props + "litStar"), InFrontOfDoors);
        // The landing place belongs to the room and not to the star, so it is still there for the
        // twinkle, which StarLanding puts under the same parent.
        var landing = room.Place("moonStar", home);
        // StarLanding fetches this Move_Star from the same node when it starts, listens for the
        // end of the flight and then reads target_Tf, so both components must stay together on the
        // star.
        star.Add<Move_Star>(flight => (flight.target_Tf, flight.speed) = (landing, Speed));
        star.Add<StarLanding>();
    }

    static void RompingCorner(RoomLayout room)
    {
        room.Scenery(Art + "cubbyShelf", at: (17.4f, -2.7f));
        room.Scenery(Art + "gymMat", at: (18.6f, -3.8f));
        room.Scenery(Art + "feelingsChart", at: (18.4f, 0.6f));
        room.Scenery(Art + "plantShelf", at: (14.2f, 2.9f));
        room.Scenery(Art + "familyPhoto", at: (22.7f, 3.4f));
        BigBall(room, at: (14.4f, -3.4f));
        RolyPoly(room, at: (17.6f, -3.3f));
        room.Animated("punchBall", CounsellingRigs.PunchBall, at: (20.4f, -3.2f), room.Load(Props + "punchBall").Bounds, SoundType.psyQuanji);
        room.OnFloor(SqueakyChicken, at: (18.9f, -4.55f));
        room.Furnish("tent", Art + "tent", at: (24, ByTheWall));
        room.Fixture<ClickPlayEffect>("bubbleWhale", Props + "bubbleWhale", at: (22.6f, -4.5f), (whale, piece) =>
        {
            whale.soundType = SoundType.inWater;
            // Aims 20 degrees left of straight up. Seven bubbles a second, each living 3 seconds,
            // make about 21 in the air at once.
            whale.par = piece.Point("blowhole").AddParticles(Bits.Bubble)
                .Stream(7).Toward(110, spread: 50).Speed(1, 1.8f).Life(3).Size(0.6f, 1.4f).Sway(0.15f).AtOrder(1).OnDemand();
        });
    }

    static void BigBall(RoomLayout room, Vec2 at)
    {
        const float BounceHeight = 1.6f;
        var ball = room.Prop("relaxBall", Props + "relaxBall", at);
        // Sizes the touch area to the picture; the quiet button below has no picture of its own to
        // be pressed by.
        ball.Node.AddTouchBox(ball.Picture);
        var button = ball.Node.AddQuietButton();
        var seat = ball.Seat<Chair>("saddle").Node.Get<Chair>()!;
        // The height is given in the room and not as a distance: -3.4 + 1.6 = -1.8. Moving the
        // ball therefore moves the top of its bounce as well.
        ball.Node.Add<RelaxBall>(toy => (toy.collButton, toy.chair, toy.endy) = (button, seat, at.y + BounceHeight));
    }

    static void RolyPoly(RoomLayout room, Vec2 at)
    {
        // It rocks about the middle of its round belly.
        const float BellyHeight = 0.9f;
        // The outer node keeps the spot on the floor, while the inner one, raised by 0.9, is the
        // one that rocks. Touch box and button sit on the inner node and so tilt with it.
        var doll = room.Place("rolyPoly", at).Child("doll", (0, BellyHeight, 0));
        doll.AddTouchBox(doll.AddPicture(Props + "rolyPoly").Picture!);
        doll.Add<BuDaoWeng>().collButton = doll.AddQuietButton();
    }
}
