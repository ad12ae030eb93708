/*
 * Builds the pimple treatment: a washroom whose counter stands before the patient, the tools for
 * its steps, and the spots, masks and slices on the patient's face. The layout function fills the
 * tool sets and hands the paws and the timer to the game object. OnPatient then works from the
 * patient it is given and hangs the targets on its face node, so they belong to the patient and
 * not to the room. Drawing orders count up from Face, and a new layer has to fit between those
 * already taken.
 */
namespace Lumo.Content.MiniGames;

/// <summary>The pimples: the patient leans in over a washroom counter, and everything happens on its own face.</summary>
public static class AcneGame
{
    const string Sheet = "minigames/acne/acne/";
    const string Corner = "minigames/acne/backdrop/vanity";
    const string Counter = "minigames/acne/backdrop/counter";
    const string Colours = "rose,sun";
    const int Face = TreatmentOrder.OnPatient;

    /// <summary>The counter stands in front of the patient, and behind the close-ups, rings and tools.</summary>
    const int CounterOrder = TreatmentOrder.Board - 8;

    /// <summary>
    /// Enlarges the patient and its paws together; AtToolSize uses the inverse, 1 / 1.25 = 0.8, to
    /// bring spots and slices back down.
    /// </summary>
    const float PatientSize = 1.25f;
    const float TimerSeconds = 4;

    /// <summary>In the order of <see cref="RenWuTool.mianmoArr"/>.</summary>
    static readonly string[] Masks = ["rabbit", "round", "monkey", "bird", "lion", "fringe"];

    /// <summary>
    /// Places in the face's own units. The index picks the shape, so reordering changes which spots
    /// get the "-b" pictures, and a y above 0, here just the first place, puts the hands above.
    /// </summary>
    static readonly Vec2[] Pimples =
    [
        (0.05f, 0.2f), (-2.62f, -0.4f), (-1.75f, -1.4f), (-2.7f, -1.42f), (-1.25f, -2.25f),
        (2.66f, -0.35f), (1.6f, -1.42f), (2.55f, -1.45f), (1.2f, -2.3f),
    ];

    /// <summary>
    /// Four places on the face for the four slices on the tray; keep the two counts equal when
    /// adding one.
    /// </summary>
    static readonly Vec2[] SlicePlaces = [(-1.44f, -0.36f), (1.44f, -0.36f), (-2.3f, -1.6f), (2.3f, -1.6f)];
    static readonly Vec2[] SlicesOnTray = [(-2.3f, 0.65f), (-0.8f, -0.7f), (0.8f, 0.65f), (2.3f, -0.7f)];

    public static readonly TreatmentKind<MiniGame_Acne> Kind = new(layout =>
    {
        layout.Backdrop(Corner, Colours);
        // Divided by GameScale to cancel that scale on the counter, while the patient and the paws
        // are sized by PatientSize.
        layout.Root.Child("counter").Sized(1 / TreatmentRoom.GameScale).AddPicture($"{Counter}@{Colours}", CounterOrder);
        layout.PatientAt((-2.6f, -11.4f), PatientSize);
        layout.Game.pawsOnCounter = AddPawsOnCounter(layout.Root);
        layout.ToolSet("sponge").Tool<DouZhenTool>(Sheet + "sponge", at: (-1.9f, 1));
        layout.ToolSet("ointment").Tool<YaoGaoTool>(Sheet + "ointment", at: (-1.8f, 0.9f));
        AddBrush(layout.ToolSet("mask"));
        AddSlices(layout.ToolSet("cucumber"));
        layout.Game.jishiqi = AddTimer(layout.ToolSet("timer"));
    })
    {
        OnPatient = patient =>
        {
            var face = patient.Follow_Face.Node;
            AddPimples(face);
            // The array keeps the order of Masks, so an index into one is an index into the other.
            // Masks take Face + 3 and their outlines Face + 4, above the marks, bumps and dabs at
            // Face to Face + 2.
            patient.mianmoArr = [.. Masks.Select(shape => Outlined<MianMoHitTar>(face, $"minigames/acne/masks/{shape}", Vec2.Zero, Face + 3))];
            foreach (var mask in patient.mianmoArr)
                mask.RingFor(StepType.acne_mianmo, size: 0.85f, at: (1.7f, -1.1f));
            // Slices take Face + 5 and their outlines Face + 6, so they lie over a mask. They are
            // brought to tool size, which the masks are not.
            foreach (var at in SlicePlaces)
                AtToolSize(Outlined<HGHitTar>(face, Sheet + "cucumber-laid", at, Face + 5)).RingInTurn(face, StepType.acne_huanggua, size: 0.7f);
        },
    };

    /// <summary>The patient leans on the counter, its paws or hands over the edge in front of it, in its own sleeves.</summary>
    static Node[] AddPawsOnCounter(Node root) => [AddPawOnCounter(root, "pawL", -4.75f, mirrored: true), AddPawOnCounter(root, "pawR", -0.45f)];

    static Node AddPawOnCounter(Node root, string name, float x, bool mirrored = false)
    {
        // The paw hangs on the room and not on the patient, so the patient's scale has to be
        // multiplied in: 4.5 * 1.25 = 5.625.
        var paw = root.Child(name, (x, -2.2f)).Sized(4.5f * PatientSize);
        if (mirrored)
            paw.LocalScale = paw.LocalScale with { x = -paw.LocalScale.x };
        // The hand is one above the counter and the cuff one above the hand, so the paw lies over
        // the edge and the sleeve covers the wrist.
        paw.ShowForPatient("hand", patient => FigurePicture("hand", patient), CounterOrder + 1);
        paw.ShowForPatient("cuff", patient => $"{Sheet}cuff@{Patient.SleeveColour(patient)}", CounterOrder + 2);
        return paw;
    }

    /// <summary>
    /// Gives null when there is no patient, and also when no picture is found under the character's
    /// short name, so callers must accept a missing address.
    /// </summary>
    static string? FigurePicture(string part, TreatCharaType patient) => patient == TreatCharaType.none
        ? null
        : Picture.Find($"minigames/patient/figure/{part}-{Cast.Named(patient.ToString()).ShortName}")?.Address;

    static void AddPimples(Node face)
    {
        // Marks and bumps get separate parents because RingInTurn is given the parent: the rings
        // of one step take turns apart from those of the other.
        var (marks, bumps) = (face.Child("marks"), face.Child("bumps"));
        for (var i = 0; i < Pimples.Length; i++)
        {
            // Two shapes in turn, so that the rash looks uneven rather than stamped.
            var (at, shape) = (Pimples[i], i % 2 == 0 ? "" : "-b");
            var mark = AtToolSize(marks.Target<DouYinHitTar>(Sheet + "mark" + shape, at, Face).Node);
            mark.Show("yaogao", Sheet + "dab", order: Face + 2);
            // Both rings of a place are gathered here so that the hand can be moved for both at
            // once below.
            var rings = new[]
            {
                mark.RingInTurn(marks, StepType.acne_douyin, size: 0.52f).ring,
                AtToolSize(bumps.Target<BaiTouHitTar>(Sheet + "bump" + shape, at, Face + 1).Node).RingInTurn(bumps, StepType.acne_baitou, size: 0.52f).ring,
            };

            // A spot between the eyes is shown by a hand from above, which covers neither eye.
            if (at.y > 0)
                Array.ForEach(rings, ring => ring.HandFrom(above: true));
        }
    }

    /// <summary>A tool takes on the size of the spot that it lands on, so the spots don't grow with the patient.</summary>
    static Node AtToolSize(Node spot) => spot.Sized(1 / PatientSize);

    static Node Outlined<T>(Node face, string address, Vec2 at, int order) where T : OutlinedTarget, new()
    {
        // The outline is found by adding "-outline" to the address, so a picture used here needs
        // such a partner, as "rabbit" needs "rabbit-outline". It takes order + 1, which the caller
        // must leave free.
        var target = face.Target<T>(address, at, order).Node;
        target.Show("bian", address + "-outline", order: order + 1);
        return target;
    }

    static void AddBrush(Node set)
    {
        // One place shared by bowl, brush and the brush's second picture, so they stay lined up.
        // That picture is drawn between the bowl's back and front, which makes the brush stand in
        // the bowl.
        Vec2 inTheBowl = (-0.3f, -0.2f);
        set.Show("bowl", Sheet + "bowl", inTheBowl, TreatmentTool.RestingOrder - 2);
        set.Show("bowlFront", Sheet + "bowl-front", inTheBowl, TreatmentTool.RestingOrder);
        set.Tool<ShuaZiTool>(Sheet + "brush", inTheBowl).shuaziFront =
            set.Show("shuaziFront", Sheet + "brush", inTheBowl, TreatmentTool.RestingOrder - 1).Node;
    }

    static void AddSlices(Node set)
    {
        foreach (var at in SlicesOnTray)
            set.Tool<HuangGuaTool>(Sheet + "cucumber", at);
    }

    static JiShiQiTool AddTimer(Node set)
    {
        const int Order = TreatmentTool.RestingOrder;
        // The glass is built in layers: back, then sand and trickle, then front. The animator
        // below finds the parts by these names, so rename them in both places.
        var glass = set.Show("jishiqi", Sheet + "hourglass-back", order: Order).Node;
        glass.Show("sandAbove", Sheet + "sand-above", order: Order + 1);
        glass.Show("trickle", Sheet + "trickle", order: Order + 1);
        glass.Show("sandBelow", Sheet + "sand-below", (0, -1.5f), Order + 1);
        glass.Show("front", Sheet + "hourglass", order: Order + 2);

        var timer = glass.Add<JiShiQiTool>();
        var animator = glass.Add<Animator>().On("over", timer.JiShiQiEvent);
        // The starting clip, a full glass: no sand below and no trickle.
        animator.Clip(animator.startClip = "full", 1).ScaleY("sandBelow", 0).Fade("trickle", 0);
        // Runs for 4 seconds and then raises "over", the name bound to the timer's handler above.
        // The trickle stays visible until 3.8 seconds and is gone at 4, as the upper sand runs
        // out.
        animator.Clip(JiShiQiTool.Running, TimerSeconds).Event(TimerSeconds, "over").Eased(Ease.Linear)
            .Scale("sandAbove", 1, 0.8f, 0.55f, 0).ScaleY("sandBelow", 0, 1).Fade("trickle", (0, 1), (TimerSeconds - 0.2f, 1), (TimerSeconds, 0));
        return timer;
    }
}
