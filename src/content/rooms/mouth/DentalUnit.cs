/*
 * Puts together the middle of the dentist's room: chair, lamp, instrument unit and basin.
 * Handpiece runs once for each of the four tools, taking its place from a mark in the unit's
 * picture, and ends by calling Cord to tie the tool to its socket. The pieces built here are
 * driven later by CordedTool, which starts and stops the spray, keeps the tool within reach and
 * returns it to where it was first placed.
 */
using static Lumo.Content.RoomLayout;

namespace Lumo.Content.Dental;

/// <summary>Where teeth are seen to: the chair under its lamp, the four handpieces, and the basin for rinsing.</summary>
static class DentalUnit
{
    public const string Sheet = "rooms/mouth/surgery";
    public const string Art = Sheet + "/";

    /// <summary>In front of the patient in the chair, and behind what lies on the floor.</summary>
    const float ToolDepth = FloorBack + 0.01f;
    const float CordSag = 0.9f;

    static readonly Rect Handle = Rect.Between((-0.16f, 0), (0.16f, 1.4f));
    /// <summary>
    /// Larger than Handle by 0.22 on either side, 0.3 below and 0.15 above, so a touch that just
    /// misses the thin handle still lands on the grip.
    /// </summary>
    static readonly Rect AroundHandle = Rect.Between((-0.38f, -0.3f), (0.38f, 1.55f));

    public static void AddTo(RoomLayout room)
    {
        room.Lift("chair", Art + "chairFoot", Art + "chair", Art, at: (0, ByTheWall), rise: 0.9f);
        room.Lamp("lamp", Art + "lamp", at: (0, Ceiling)).Sounding(SoundType.mouthSurgeryLight, SoundType.mouthSurgeryLight);
        var unit = room.Prop("unit", Art + "unit", at: (-3.9f, ByTheWall));
        Handpiece(room, unit, "drill", "sun", SoundType.mouthMachine1, Bits.GoldStar);
        Handpiece(room, unit, "spray", "sky", SoundType.mouthMachine3, Bits.Drop);
        Handpiece(room, unit, "sucker", "lilac", SoundType.mouthMachine2, Bits.Bubble);
        Handpiece(room, unit, "polisher", "coral", SoundType.mouthMachine4, Bits.Sparkle);
        Basin(room, at: (3.5f, ByTheWall));
    }

    /// <summary>
    /// The name does several jobs: it is the picture's file, the mark in the unit's picture and the
    /// stem of the node names. The colour must have light, fill and dark tones in the palette, as
    /// the spray and the cord ask for all three.
    /// </summary>
    static void Handpiece(RoomLayout room, Piece unit, string name, string colour, SoundType sound, string bits)
    {
        var picture = room.Load(Art + name);
        var home = unit.Picture.Mark(name).Center;
        // The set hangs from the room's root at the unit's position, so its depth is ToolDepth
        // whatever the unit's own depth is.
        var set = room.Root.Child(name + "Set", unit.Node.Position.WithZ(ToolDepth));
        var handpiece = set.Child(name, home.WithZ(-0.004f));
        handpiece.AddBox(Handle);
        var look = handpiece.Child("look").AddPicture(picture).Node;
        var tool = handpiece.Add<CordedTool>(tool => tool.offset = -Handle.Center);
        tool.spray = look.ChildAtMark("tip", picture, "tip")!.AddParticles(bits)
            .Stream(16).Toward(20, spread: 50).Speed(0.6f, 1.4f).Life(0.4f).Size(0.3f, 0.5f).Tint(Palette.Tone(colour + "-light")).OnDemand();
        // Just the look is shaken. The handpiece itself is moved by the drag, the reach limit and
        // the glide home, and a shake there would disturb them.
        handpiece.Add<Mo_DragDoShake>(shake => (shake.shakeTf, shake.soundType) = (look, sound));

        // The grip stays at home when the tool is taken out, and passes its touches to the tool.
        // Its depth of -0.002 puts it behind the handpiece at -0.004.
        var grip = set.Child(name + "Grip", home.WithZ(-0.002f));
        grip.AddBox(AroundHandle);
        grip.Add<TarTouchItem>().tarTouchItem = tool;
        // Sockets are spaced half as widely as the tools: a tool at x 0.8 gets a socket 0.4 to the
        // right of the mark's centre.
        Cord(set, socket: unit.Picture.Mark("sockets").Center + Vec2.Right * (home.x / 2), handpiece, colour);
    }

    static void Cord(Node set, Vec2 socket, Node handpiece, string colour)
    {
        var start = set.Child("socket", socket);
        var line = start.Add<Line>(line => (line.Color, line.Outline) = (Palette.Tone(colour + "-fill"), Palette.Tone(colour + "-dark")));
        line.Width = 0.06f;
        // The order runs from socket to tool and gives the curve its shape. The bend is local to
        // the socket, so a socket at x 0.4 has its bend at 1.2. The sag is a child of the
        // handpiece, so the cord follows when the tool is moved or tilted.
        Node[] controls = [start, start.Child("bend", new Vec2(socket.x * 2, 0)), handpiece.Child("sag", Vec2.Down * CordSag), handpiece];
        set.Add<BezierCurvePointRenderer>(cord => (cord.positions, cord.lineRenderer) = (controls, line));
    }

    static void Basin(RoomLayout room, Vec2 at)
    {
        var basin = room.Prop("basin", Art + "basin", at);
        room.WaterTap(basin, Art + "tap");
        basin.Holder<Vessel>("bowl", bowl => bowl.Mytitle = _MyTitleEnum.shelf);
    }
}
