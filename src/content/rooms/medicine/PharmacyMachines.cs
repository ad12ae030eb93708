/*
 * Builds the pharmacy's machines as extension methods on RoomLayout, which MedicineRoom calls with
 * a position. The till, the computer and the pill machine are drawn by the three rigs kept here as
 * static fields, while the others are put together from pictures, particles and sounds. The
 * methods work on the room's template, so they only wire up behaviours that act later, at a tap or
 * while a part is active. Names tie the pieces together: marks in pictures, parts of rigs, and
 * clips and events must match letter for letter.
 */
namespace Lumo.Content.Pharmacy;

/// <summary>What rings, pops, scans and simmers in the pharmacy.</summary>
static class PharmacyMachines
{
    /// <summary>
    /// Rigs take the sheet by this bare path; single pictures take the same path with a slash and
    /// their own name.
    /// </summary>
    const string Sheet = "rooms/medicine/machines";
    const string Art = Sheet + "/";

    /// <summary>
    /// Each name is both the balloon's node and the mark on the weight's picture where it is
    /// placed.
    /// </summary>
    static readonly (string Name, string Colour)[] BalloonColours = [("yellowBalloon", "sun"), ("redBalloon", "coral"), ("blueBalloon", "sky")];
    static readonly string[] SignColours = ["sun", "rose", "sky"];

    static readonly Rig TillFace = new(Sheet, rig =>
    {
        // The face alone shows at rest; the three hidden parts appear only in "sao".
        rig.Part("tillFace");
        foreach (var part in (string[])["tillCode", "tillBeam", "tillTick"])
            rig.Part(part, pivot: (0, -146)).Hidden();
        rig.Animation("moren", 3).Bob("tillFace", 3);
        // The face is hidden throughout. For the first second the beam passes over the code, and
        // the tick then swells past its full size, to 1.2, and settles at 1.
        rig.Animation("sao", 1.8f).Hide("tillFace").During(0, 1).Show("tillCode").Show("tillBeam").MoveY("tillBeam", -30, 30, -30, 30)
            .During(1, 1.8f).Show("tillTick").Scale("tillTick", 0.3f, 1.2f, 1, 1, 1);
    });

    static readonly Rig Orders = new(Sheet, rig =>
    {
        // The part starts out with the capsules picture, so "capsules" needs no Swap, while the
        // other two bring their own.
        rig.Part("order", picture: "orderCapsules", pivot: (0, -116));
        rig.Animation("capsules", 2).Bob("order", 3);
        rig.Animation("syrup", 2).Swap("order", "orderSyrup").Sway("order", 4);
        rig.Animation("well", 1).Swap("order", "orderWell").Pulse("order", 0.05f);
    });

    static readonly Rig PillTumbler = new(Sheet, rig =>
    {
        rig.Part("pillMachine");
        // The pills and the crank hang on the machine's part, but the fresh pill is a part of its
        // own.
        rig.Parts(["pills", "crank"], on: "pillMachine");
        rig.Part("freshPill").Hidden();
        rig.Animation("moren", 3).Sway("pills", 2);
        // The crank and the pills turn for 0.9 seconds; only then does the fresh pill show, bounce
        // and fade out before the clip ends at 1.8.
        rig.Animation("dian", 1.8f).During(0, 0.9f).Spin("crank").Spin("pills")
            .During(0.9f, 1.8f).Show("freshPill").MoveY("freshPill", -30, 0, -14, 0, 0, 0).Fade("freshPill", 1, 1, 1, 1, 0);
    });

    public static void Till(this RoomLayout room, Vec2 at) => room.TicketPrinter("till", Art + "till", at, TillFace, PharmacyThings.Receipt);

    public static void Computer(this RoomLayout room, Vec2 at) => room.Fixture<PlayAnimRandom_Click>("computer", Art + "computer", at, (screen, piece) =>
    {
        // The names must be those of the animations in Orders; one added there is not played here
        // until it is listed as well.
        screen.skAnim = piece.Node.Child("page").AddSkeleton(Orders, order: 1);
        (screen.animNames, screen.soundType) = (["capsules", "syrup", "well"], [SoundType.medComputer]);
    });

    public static void Bell(this RoomLayout room, Vec2 at) =>
        room.Fixture<ClickPlaySound>("bell", Art + "bell", at, (bell, _) => bell.soundType = SoundType.allowPrintPhoto);

    /// <summary>
    /// The receiver is not part of the phone's template: Holds queues it, and it is spawned into
    /// the cradle as a goods when a new room is stocked.
    /// </summary>
    public static void WallPhone(this RoomLayout room, Vec2 at) =>
        room.Fixture<ClickPlaySound>("phone", Art + "wallPhone", at, (dial, _) => dial.soundType = SoundType.clickPhone)
            .Socket<PhoneVessel>("cradle")
            .Holds(PharmacyThings.Receiver);

    public static void PillMachine(this RoomLayout room, Vec2 at) =>
        room.Animated("pillMachine", PillTumbler, at, Rect.Between((-1.1f, 0), (1.1f, 4.4f)), SoundType.medJiQi);

    public static void Balloons(this RoomLayout room, Vec2 at)
    {
        var bunch = room.Prop("balloons", Art + "balloonWeight", at);
        foreach (var (name, colour) in BalloonColours)
        {
            // A path that holds an "@" keeps its own colour, so "balloon@sun" is not given the
            // room's "leaf,coral".
            var balloon = bunch.Part(name, $"{Art}balloon@{colour}", mark: name);
            var skin = balloon.Get<Sprite>()!;
            // The touch box is added inside this call, since the confetti is placed at the box's
            // centre. OnDemand keeps the burst of 22 waiting until it is called for.
            var confetti = balloon.Child("confetti", balloon.AddTouchBox(skin.Picture!).Offset).AddParticles(Bits.Confetti)
                .Burst(22).Speed(2, 5).Drag(3).Gravity(3).Spin(300).Life(1.2f).Fade(0, 0.4f).Colors(Bits.Rainbow).AtOrder(2).OnDemand();
            balloon.Add<QiQiu>(pop => (pop.collButton, pop.qiqiu, pop.particle) = (balloon.Add<MyCollButton>(), skin, confetti));
        }
    }

    public static void Sign(this RoomLayout room, Vec2 at)
    {
        var bulbs = room.Prop("sign", Art + "sign", at).Node.Child("bulbs");
        // The three pictures lie on the same spot, one for each colour, under the node that
        // ColorLight is given as its parent.
        foreach (var colour in SignColours)
            bulbs.Child(colour).AddPicture($"{Art}signBulbs@{colour}", order: 1);
        bulbs.Add<ColorLight>().parent = bulbs;
    }

    /// <summary>What is dropped into the funnel comes down into the basket.</summary>
    public static Piece Chute(this RoomLayout room, Vec2 at) =>
        room.Prop("chute", Art + "chute", at).Fronted(Art + "basketFront").DropsFrom("funnel");

    /// <summary>The herb pot steams and is heard to simmer for as long as its fire is lit.</summary>
    public static void Brewer(this RoomLayout room, Vec2 at)
    {
        var pot = room.Flap("brewer", Art + "brewer", at, SoundType.openLight2, SoundType.closeLight2);
        // "Opened" is the flap's child for its lit state. The sound and the steam are put on it,
        // and so come and go with it.
        var fire = pot["Opened"].Node;
        fire.Add<St_3DSound>().soundType = SoundType.disWash;
        // The spout is looked up in the pot's picture, although the steam hangs under the fire.
        fire.ChildAtMark("steam", pot.Picture, "spout")!.AddParticles(Bits.RoundPuff)
            .Stream(3).Toward(105).Speed(0.7f).Life(1.6f).Size(0.4f).Sway(0.08f).Grow(2).Fade(0.2f, 0.6f);
    }

    /// <summary>Rings at each end of its swing.</summary>
    public static void Chime(this RoomLayout room, Vec2 at)
    {
        var cord = room.Prop("chime", Art + "chimeTop", at).Node;
        // YMin is the lower edge of the cord's picture: if that is -2, the pipes hang 2 below the
        // ceiling point and turn about the cord's end.
        var pipes = cord.Child("pipes", Vec2.Up * cord.Get<Sprite>()!.Picture!.Bounds.YMin).AddPicture(Art + "chime");
        pipes.Node.AddTouchBox(pipes.Picture!);
        var sound = cord.Add<SoundYQZ>(sound => sound.soundname = nameof(SoundType.overonestep));
        // The clip's "ring" events reach PlayOnce through this name.
        var animator = cord.Add<Animator>().On("ring", sound.PlayOnce);
        // The turns shrink from 22 to 0, so the pipes end as they began and a further swing starts
        // from rest. The rings fall at 0.1 and 0.7 seconds of 1.6.
        animator.Clip("swing", 1.6f).Turn("pipes", 0, 22, -16, 9, -4, 0).Event(0.1f, "ring").Event(0.7f, "ring");
        pipes.Node.Add<MyCollButton>().onTouchClick += () => animator.Play("swing");
    }
}
