/*
 * Builds the disinfection room's three machines as extension methods on RoomLayout, each returning
 * its Piece. Every method places the picture, makes the places for what is to be cleaned, prepares
 * particles that wait for demand, and hands all of it to the component that runs the machine. The
 * washer and booth are worked by a switch and share the Sparkle template, while the cabinet is
 * worked by two sliding doors. Switches and doors are passed to room.Remember.
 */
using static Lumo.Content.Disinfection.DisinfectionRoom;

namespace Lumo.Content.Disinfection;

/// <summary>The three big machines: the washer, the mist booth and the cabinet with the violet light.</summary>
static class CleaningMachines
{
    /// <summary>
    /// Foam, mist and glitter are drawn at this order, and the porthole and glass doors one above
    /// it, so the effects appear behind the glass.
    /// </summary>
    const int FrontOrder = MarkedVessels.CoverOrder;
    const float SparkleSeconds = 6;
    const float DoorTravel = 1.3f;

    /// <summary>The load lies this far below the drum's axle, and may reach this far to each side.</summary>
    static Rect DrumFloor => new(-0.8f, -0.55f, 1.6f, 0);

    /// <summary>
    /// One showing gives about 7 x 6 = 42 sparkles. The washer and the booth are handed this same
    /// template.
    /// </summary>
    static readonly Template Sparkle = new("sparkle", root =>
        root.Twinkle(perSecond: 7, SparkleSeconds, radius: 0.6f).Raised(0.5f).AtOrder(FrontOrder));

    public static Piece Washer(this RoomLayout room, Vec2 at)
    {
        var washer = room.Prop("washer", Fittings + "washer", at);
        washer.Part("porthole", Fittings + "porthole", order: FrontOrder + 1);
        var drum = Drum(washer);
        // Centred on the drum, whose position comes from a mark in the picture, so Drum must run
        // first.
        var foam = washer.Node.Child("foam", drum.Node.LocalPosition).AddParticles(Bits.Bubble)
            .Stream(16).FromCircle(0.8f).Toward(90, spread: 50).Speed(0.3f, 1).Size(0.6f, 1.3f).Life(1.3f).Fade(0.1f, 0.3f)
            .AtOrder(FrontOrder).OnDemand();
        var power = Switch(room, washer);
        washer.Node.Add<WashDoor>(machine => (machine.closeShelf, machine.vessel, machine.particle, machine.special) = (power, drum, foam, Sparkle));
        return washer;
    }

    /// <summary>A character stands in the booth, and small things go in the hatch beside it.</summary>
    public static Piece MistBooth(this RoomLayout room, Vec2 at)
    {
        var booth = room.Furnish("mistBooth", Fittings + "mistBooth", at);
        var mist = Mist(booth.Point("mist"), width: 1.8f, fall: 3.2f);
        // The mark is measured from the booth, but this node hangs under the main mist, so that
        // node's position is taken off: a mark at (2, 1) with the mist at (0.5, 3) gives (1.5,
        // -2). Only the main mist is handed to the machine.
        Mist(mist.Node.Child("hatchMist", booth.Picture.Mark("hatchMist").Center - mist.Node.LocalPosition.XY), width: 0.8f, fall: 0.7f);
        // The place named top goes in as vessel and the hatch, shelf, as vessel2. Both are looked
        // up by name, so the booth's picture must go on providing them.
        booth.Node.Add<XiaoDu>(machine =>
        {
            (machine.closeShelf, machine.particle, machine.special) = (Switch(room, booth), mist, Sparkle);
            (machine.vessel, machine.vessel2) = (booth["top"].Node.Get<Vessel>()!, booth["shelf"].Node.Get<Vessel>()!);
            machine.zhizhen = booth.Part("needle", Fittings + "needle", mark: "dial");
        });
        return booth;
    }

    public static Piece VioletCabinet(this RoomLayout room, Vec2 at)
    {
        var cabinet = room.Prop("uvCabinet", Fittings + "uvCabinet", at);
        MarkedVessels.AddUnder(cabinet.Node, cabinet.Picture);
        // Made before the component, because both its vessel and the glitter's position are taken
        // from the rack.
        var rack = cabinet.Surface<LittleShelfVessel>("rack", shelf => shelf.addRange = (0, 0.3f)).Node;
        cabinet.Node.Add<XiaoDuGui>(light =>
        {
            light.vessel = rack.Get<Vessel>()!;
            // Hangs 0.7 above the rack. At 14 a second and 0.6 seconds each, about eight sparkles
            // show at once, almost without moving.
            light.particle = cabinet.Node.Child("glitter", rack.LocalPosition + Vec3.Up * 0.7f).AddParticles(Bits.Sparkle, Bits.GoldSparkle)
                .Stream(14).FromBox(2.2f, 1.2f).Speed(0, 0.2f).Grow(0.3f).Life(0.6f).Fade(0.25f, 0.3f).AtOrder(FrontOrder).OnDemand();
            (light.door1, light.door2) = (Door(room, cabinet, "leftDoor", -DoorTravel), Door(room, cabinet, "rightDoor", DoorTravel));
        });
        return cabinet;
    }

    static MaskVessel Drum(Piece washer)
    {
        var (node, opening) = MarkedVessels.ChildFor(washer.Node, washer.Picture, "drum");
        // DrumFloor has no height, so the load rests along one line, 0.55 below the axle and 0.8
        // to each side.
        var drum = MarkedVessels.Surface<MaskVessel>(node, DrumFloor);
        (drum.Mytitle, drum.onlyInclude) = (_MyTitleEnum.shelf, true);
        // Resting on that line should not mean having to aim at it: the collider is reset to the
        // whole opening, grown by 0.4 and centred on the drum.
        var reach = node.Get<BoxCollider>()!;
        (reach.Offset, reach.Size) = (Vec2.Zero, opening.Grown(0.4f).Size);
        // One picture serves as both the drum's back and the mask, so the load is cut off at the
        // very edge that is drawn.
        node.Add<SpriteMask>().Picture = node.AddPicture(Fittings + "drum", order: 1).Picture;
        return drum;
    }

    static OpenCloseShelf Switch(RoomLayout room, Piece machine)
    {
        // The name is built from the machine's, as in washerSwitch, which keeps the remembered
        // switches apart.
        var power = machine.Switch(machine.Node.Name + "Switch", Fittings + "switch", SoundType.disOpLight, SoundType.disClLight, isOn: false);
        room.Remember(power.Node);
        return power;
    }

    /// <summary>
    /// The amount grows with the width, 12.6 puffs a second for the booth and 5.6 for the hatch.
    /// Puffs live one second, so a speed of 0.7 to 1 times the fall carries them about that far:
    /// 2.24 to 3.2 units in the booth.
    /// </summary>
    static Particles Mist(Node nozzles, float width, float fall) => nozzles.AddParticles(Bits.RoundPuff, Bits.Puff)
        .Stream(7 * width).FromBox(width, 0).Toward(-90, spread: 8).Speed(0.7f * fall, fall).Life(1).Size(0.4f, 0.6f).Grow(1.8f).Fade(0.1f, 0.7f)
        .AtOrder(FrontOrder).OnDemand();

    static SlideDoor Door(RoomLayout room, Piece cabinet, string mark, float travel)
    {
        var (node, _) = MarkedVessels.ChildFor(cabinet.Node, cabinet.Picture, mark);
        // Brings the door in front of the rack, so a touch on the glass reaches the door before
        // the things behind it.
        node.SetLocalPosZ(3 * MarkedVessels.PlaceDepth);
        var pane = node.Child(mark + "Pane");
        var glass = pane.AddPicture(Fittings + "glassDoor", FrontOrder + 1).Picture!;
        // Each state has its own touch box and button. Both hang on the pane, so the area to press
        // slides along with the glass.
        foreach (var state in (string[])["Closed", "Opened"])
        {
            var button = pane.Child(state);
            button.AddTouchBox(glass);
            button.AddQuietButton();
        }
        room.Remember(node);
        // The pane slides between shut, at its own place, and aside, 1.3 to the left or right by
        // the sign of travel. These two goals hang on the node and not on the pane, or they would
        // move along with it.
        return node.Add<SlideDoor>(door =>
        {
            (door.sptrans, door.open, door.close) = (pane, node.Child("shut"), node.Child("aside", (travel, 0, 0)));
            door.openShlf_Sound = door.closeShlf_Sound = SoundType.disDoor;
        });
    }
}
