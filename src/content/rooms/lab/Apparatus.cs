/*
 * Builds the laboratory's experiments as extension methods on RoomLayout, each placing one
 * apparatus at the point it is given. They load the pictures, hang skeletons from LabRigs and
 * particles on named marks, and hand these to the component that runs the experiment. Burner and
 * Pump return the place where a glass is to stand, so the caller can fill it. Marks, slots and
 * liquid names are plain strings that must agree with the pictures, the rigs and the tubes in
 * Glassware.
 */
namespace Lumo.Content.Lab;

/// <summary>The laboratory's experiments.</summary>
static class Apparatus
{
    public const string Art = "rooms/lab/apparatus/";

    /// <summary>A rack whose slots each take one tube of their sort. Needs a picture "...Front".</summary>
    public static void Rack<TSlot>(this RoomLayout room, string name, Vec2 at, params Kind[] tubes) where TSlot : Vessel, new()
    {
        var rack = room.Prop(name, Art + name, at).InFront().Fronted($"{Art}{name}Front");
        // ToList builds a holder for each mark right away. Without it the holders would only be
        // made as the loop asks for them, and slots beyond the last tube could be left out.
        var slots = rack.Picture.MarkNames.Select(mark => rack.Holder<TSlot>(mark, slot => slot.canOverride = false)).ToList();
        // Pairs slots and tubes in the order of the marks and stops at the shorter list. With five
        // marks and three tubes, two slots stay empty, and tubes beyond the last slot are not
        // placed.
        foreach (var (slot, tube) in slots.Zip(tubes))
            slot.Holds(tube);
    }

    public static void MixingCup(this RoomLayout room, Vec2 at)
    {
        var piece = room.Prop("mixingCup", Art + "mixingCup", at).InFront();
        piece.Node.AddTouchBox(piece.Picture);
        var cup = piece.Node.Add<MagicCup>();
        cup.spriteRenderer = piece.Part("liquid", Art + "mixingLiquid", "bottom").Get<Sprite>()!;
        // Height zero makes the cup look empty at first, while the liquid keeps its full width.
        cup.spriteRenderer.Node.LocalScale = (1, 0, 1);
        piece.Part("face", Art + "mixingFace", order: 2);
        // The order matches the index of the tubes in Glassware: Water is 0, Yellow is 1 and Pink
        // is 2. Change both together.
        cup.oneColor = [CupHolder.keyValues["Water"], CupHolder.keyValues["Yellow"], CupHolder.keyValues["Pink"]];
        cup.maxColor = [Palette.Tone("leaf-fill"), Palette.Tone("lilac-shade"), Liquid.Orange.Colour];

        var mouth = piece.Point("mouth");
        // The three results, foam, bang and fireworks, are built now but hidden, each under its
        // own child of the mouth, so that one can be shown without the others.
        cup.skeletonAnimation = mouth.Child("foam").Hidden().AddSkeleton(LabRigs.Foam, order: 3);
        cup.zise = mouth.Child("bang").Hidden().AddSkeleton(LabRigs.Bang, order: 3);
        // Three bursts of 16 give 48 pieces in all, thrown upwards and pulled down again by the
        // gravity.
        cup.chengse = mouth.Child("fireworks").Hidden().AddParticles(Bits.Star, Bits.RoundPuff, Bits.Sparkle)
            .Burst(16, cycles: 3, interval: 0.25f).Toward(90, spread: 70).Speed(3.5f, 6.5f).Gravity(6).Life(1.3f).Size(0.7f, 1.3f).Spin(200)
            .Fade(0, 0.3f).Colors(Liquid.Orange.Colour, Color.Hex("#FF8F3C"), Palette.Tone("sun-fill")).AtOrder(3).OnDemand();
    }

    public static Piece Burner(this RoomLayout room, Vec2 at)
    {
        var piece = room.Prop("burner", Art + "tripod", at).InFront();
        // Made before the burner component, which is given this plate's vessel. The same plate is
        // returned at the end, so what the caller puts there stands over the flame.
        var plate = piece.Holder<JiaReVessel>("plate");
        piece.Node.Add<ShaoBei>(burner =>
        {
            (burner.vessel, burner.collButton) = (plate.Node.Get<Vessel>()!, piece.Button("lampButton"));
            // Starts in "dian", because "moren" in this rig shrinks the flame to nothing.
            burner.jiujingdeng = piece.Node.Child("lamp").AddSkeleton(LabRigs.Burner, play: "dian", order: 1);
        });
        return plate;
    }

    /// <summary>Returns the place under its nozzle.</summary>
    public static Piece Pump(this RoomLayout room, Vec2 at)
    {
        var handle = Rect.Between((0.1f, 1.3f), (1.15f, 3.9f));
        // Depth follows height in the room, and a slightly smaller value is drawn in front. Taking
        // 0.01 off keeps the moving handle before the pump, which stands at the same point.
        room.Animated("pumpHandle", LabRigs.Pump, at, handle, SoundType.disinfectantSpray).SetLocalPosZ(at.y - 0.01f);
        return room.Prop("pump", Art + "pump", at).Holder<JiayaVessel>("nozzle");
    }

    public static void BubbleColumn(this RoomLayout room, Vec2 at) => room.Fixture<ClickPlayEffect>("bubbleColumn", Art + "column", at, (column, piece) =>
    {
        column.soundType = SoundType.labBoliBig;
        column.par = piece.Point("jet").AddParticles(Bits.Bubble)
            .Stream(9).FromBox(0.7f, 0).Toward(90, spread: 0).Speed(1.1f, 1.4f).Life(2.1f).Size(0.3f, 0.6f).Sway(0.05f).AtOrder(1).OnDemand();
    });

    /// <summary>
    /// The fixture's own button needs no setting and is ignored. The eruption is a second component
    /// on the same node.
    /// </summary>
    public static void Volcano(this RoomLayout room, Vec2 at) => room.Fixture<MyCollButton>("volcano", Art + "volcano", at, (_, piece) =>
        piece.Node.Add<DownPlayEffect>(eruption =>
        {
            eruption.soundType = SoundType.labShaBao;
            eruption.par = piece.Point("crater").AddParticles(Bits.RoundPuff, Bits.Star).Burst(22).Toward(90, spread: 40).Speed(3, 6).Gravity(9)
                .Life(1.1f).Size(0.4f, 0.8f).Fade(0, 0.3f).Colors(Bits.Tones("coral-fill", "coral-shade", "sun-fill")).AtOrder(1).OnDemand();
        }));

    /// <summary>After its last slide the projector falls asleep, and its screen rolls up into the ceiling.</summary>
    public static void Projector(this RoomLayout room, Vec2 at, Vec2 screenFoot) => room.Fixture<Touping>("projector", Art + "projector", at, (show, piece) =>
    {
        const float RolledUp = 4.3f;
        var beam = Picture.Load(Art + "beam");
        // The closing null is the step after the last slide, when nothing is shown. The list and
        // the one below must keep the same length.
        show.screenSprs = [Picture.Load(Art + "sproutSlide"), Picture.Load(Art + "rainbowSlide"), Picture.Load(Art + "soapSlide"), null];
        // Gives a beam for each slide and none for the null, so the light goes out together with
        // the picture.
        show.screenSprs2 = [.. show.screenSprs.Select(slide => slide is null ? null : beam)];
        show.screen_SR2 = piece.Part("beam", Art + "beam", order: -3).Get<Sprite>();
        show.eye_Obj = piece.Part("asleep", Art + "projectorAsleep");
        (show.down, show.up) = (piece.Node.Child("down", screenFoot - at), piece.Node.Child("up", screenFoot - at + Vec2.Up * RolledUp));
        // Children are placed relative to the projector, hence screenFoot - at. With the projector
        // at (2, 1) and the foot at (5, -1), "down" is (3, -2) and "up" is (3, 2.3). The screen
        // starts at "down", so that point has to be set first.
        show.background = piece.Node.Child("screen", show.down.LocalPosition).AddPicture(Art + "screen", order: -2).Node;
        // A child of the screen, so it travels up with it. The orders -3, -2 and -1 put the beam
        // behind the screen and the slide in front.
        show.screen_SR = show.background.Child("slide", (0, 1.9f, 0)).AddPicture(show.screenSprs[0]!, order: -1);
        piece.Clicking(SoundType.labPPT);
    });

    /// <summary>What stands on a bench is drawn in front of it, although it is higher up.</summary>
    public static Piece InFront(this Piece piece)
    {
        // Sets a fixed depth just before the foot line, whatever the height of the piece.
        piece.Node.SetLocalPosZ(RoomLayout.ByTheWall - 0.01f);
        return piece;
    }
}
