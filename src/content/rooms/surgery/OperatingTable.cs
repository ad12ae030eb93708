/*
 * Builds the centre of the operating theatre into the room layout it is given. AddTo is the way
 * in: it makes the table first, because the ventilator's mask needs the table's vessel, then the
 * cart, and hangs the arms last. The two rigs only describe parts and animations. The components
 * on the ventilator and on the monitor's arm pick animations by name, so the names there must
 * match those defined in the rigs.
 */
using static Lumo.Content.RoomLayout;

namespace Lumo.Content.Surgery;

/// <summary>The middle of the theatre: the table, the machines on either side of it, and the arms that hang over it.</summary>
static class OperatingTable
{
    const string Sheet = "rooms/surgery/equipment";
    const string Art = Sheet + "/";
    const float ArmHeight = 4.9f;
    const float MaskReach = 4;

    /// <summary>
    /// Each body is given by two opposite corners: the lamp's is 2.3 wide and 1.65 high, and
    /// reaches much further below its origin than above it.
    /// </summary>
    static readonly Rect LampBody = Rect.Between((-1.15f, -1.45f), (1.15f, 0.2f));
    static readonly Rect LensBody = Rect.Between((-0.8f, -1.8f), (0.8f, 0.2f));
    static readonly Rect ScreenBody = Rect.Between((-1.15f, -1.7f), (1.15f, 0.2f));

    static readonly Rig Ventilator = new(Sheet, rig =>
    {
        rig.Part("ventilator");
        rig.Part("bellows", on: "ventilator");
        // Both animations begin and end with the bellows at full height, so going from one to the
        // other at its end makes no jump.
        rig.Animation("moren", 3).ScaleY("bellows", 1, 0.6f, 1);
        rig.Animation("dian", 0.9f).ScaleY("bellows", 1, 0.35f, 1.1f, 0.35f, 1).Squash("ventilator", 1, 0.97f, 1.02f, 0.97f, 1);
    });

    static readonly Rig Monitor = new(Sheet, rig =>
    {
        rig.Part("screen");
        // The pages share one screen and start hidden, and each animation shows only its own. A
        // new page needs an animation that shows it.
        foreach (var page in new[] { "heartbeat", "heartPage", "lungsPage", "dreamSky", "dreamPage" })
            rig.Part(page, on: "screen").Hidden();
        rig.Animation("pulse", 1).Show("heartbeat").Show("heartPage").Scale("heartPage", 1, 1.25f, 1, 1).ScaleY("heartbeat", 0.5f, 1, 0.5f, 0.5f);
        rig.Animation("breath", 3).Show("lungsPage").Scale("lungsPage", 0.85f, 1.1f, 0.85f);
        rig.Animation("dream", 1.6f).Show("dreamSky").Show("dreamPage").MoveY("dreamPage", 8, -22, 8).Sway("dreamPage", 12);
    });

    public static void AddTo(RoomLayout room)
    {
        room.Scenery("rooms/surgery/room/floorRing", at: (0, -3.4f));
        room.Scenery("rooms/surgery/room/wallClock", at: (-6.4f, 3.4f));
        var table = room.Bed("table", Art + "table", at: (0, -3f));
        AddVentilator(room, table.Node.Get<Bed_Vessel>()!);
        var cart = room.Furnish("cart", Art + "cart", at: (3.6f, ByTheWall)).Sounding(SoundType.SurgeryRoomChouti, SoundType.SurgeryRoomChouti);
        cart["drawer"].Holds(SurgeryThings.Gauze);
        room.Pacemaker<Su_PacemakerHandle>(cart);
        AddArms(room);
    }

    static void AddVentilator(RoomLayout room, Bed_Vessel table)
    {
        var machine = room.Fixture<PlayAnimRandomReturn_Click>("ventilator", Art + "ventilator", at: (-4.5f, ByTheWall), (act, piece) =>
        {
            piece.Node.DrawnBy(Ventilator);
            (act.animNames, act.soundType) = (["dian"], [SoundType.clickScreen2]);
        });
        // The mask belongs to the machine but is told of the table's vessel, which is why the
        // table has to exist by now.
        room.Hose<Su_OxygenMask>("oxygenMask", machine, Art + "mask", "sky", MaskReach, width: 0.12f).bedVessel = table;
    }

    static void AddArms(RoomLayout room)
    {
        AddLamp(room, "leftLamp", Art + "armLeft", x: -1.9f, isOn: true);
        AddLamp(room, "rightLamp", Art + "arm", x: 1.2f, isOn: false);
        room.Arm<Su_IkBoneDrag>("lens", Art + "armLeft", at: (-4.5f, ArmHeight + 0.9f), LensBody, (_, head) => head.AddPicture(Art + "lens"));
        // The names are those of the Monitor rig's three animations, each of which brings up
        // different pages.
        room.Arm<Su_IkBoneAnim>("monitor", Art + "arm", at: (4.6f, ArmHeight + 0.4f), ScreenBody, (monitor, head) =>
        {
            (monitor.skAnim, monitor.animNames) = (head.AddSkeleton(Monitor), ["pulse", "breath", "dream"]);
            monitor.isBtn = true;
        });
    }

    /// <summary>The arms on the left bend out to the left, those on the right to the right, so that none crosses another.</summary>
    static void AddLamp(RoomLayout room, string name, string arm, float x, bool isOn) =>
        room.Arm<Su_IkBoneOC>(name, arm, at: (x, ArmHeight), LampBody, (lamp, head) =>
        {
            head.AddPicture(Art + "lamp");
            // The glow gets a child node of its own, so it can be switched without touching the
            // lamp's picture.
            lamp.openedTf = head.Child("glow").AddPicture(Art + "lampGlow", order: 1).Node;
            (lamp.isBtn, lamp.isOpened) = (true, isOn);
        });
}
