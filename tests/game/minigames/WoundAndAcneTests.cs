/*
 * Plays the wound and acne treatments by touch and checks what the tools do when they are held,
 * rubbed, let go or refused. A test opens a treatment, has the doctor made ready for one step,
 * takes that step's tool and moves it over a target, then reads the state of the scene. The waits
 * between touches decide which moment an assertion sees. The skin test instead compares colours
 * with a pixel drawn from the patient's own picture.
 */
using Lumo.Content;
using SkiaSharp;

namespace Lumo.Tests;

/// <summary>The tools of the wound and of the acne treatment.</summary>
public sealed class WoundAndAcneTests
{
    /// <summary>
    /// Goes by the ring's own active flag, so a step counts as soon as its ring object is switched
    /// on.
    /// </summary>
    static IEnumerable<StepType> RingedSteps(Play game) =>
        game.Doctor.Room.GetAllInChildren<StepRing>().Where(ringed => ringed.ring.ActiveSelf).Select(ringed => ringed.step);

    [Fact]
    public void The_arm_flinches_at_a_splinter_and_the_ring_moves_on_to_the_dish()
    {
        using var game = Play.InTreatment(TreatSickType.wound);
        var hand = game.Doctor.ReadyFor(StepType.wound_niezi).Take<WoundNieZiTool>()!;
        var (arm, dishHint) = (game.Find<GeBoTool>(), game.Find<WoundNieZiTool>().dishHint);
        Assert.Equal([StepType.wound_niezi], RingedSteps(game));
        Assert.False(dishHint.ActiveSelf);

        hand.HoldOver<MuCiHitTar>().LetGo();
        // Letting go has already lifted the arm. The 1.2 seconds that follow must bring it back to
        // exactly rootY, because the later comparison has no tolerance.
        Assert.True(arm.Node.LocalPosition.y > arm.rootY);
        game.Seconds(1.2f);

        Assert.Equal(arm.rootY, arm.Node.LocalPosition.y);
        Assert.Empty(RingedSteps(game));
        Assert.True(dishHint.ActiveSelf);
    }

    /// <summary>The close-up hand is the patient's own hand: its white drawing takes the colour of the skin on the patient's arm.</summary>
    [Theory]
    [InlineData(TreatCharaType.ren1)]
    [InlineData(TreatCharaType.ren6)]
    [InlineData(TreatCharaType.ren11)]
    [InlineData(TreatCharaType.ren12)]
    public void The_hand_in_the_close_up_has_the_skin_of_the_patients_arm(TreatCharaType patient)
    {
        using var game = Play.InTreatment(TreatSickType.wound, patient);
        var wound = (MiniGame_Wound)game.Doctor.Begin().Treatment!;
        var skin = SkinOnTheArm(patient);

        foreach (var hand in new[] { wound.shouPic1, wound.shouPic2 })
            Assert.True(Near(hand.Color, skin), $"{patient}: the hand is {hand.Color}, the arm {skin}");
    }

    /// <summary>The colour in the middle of the patient's own arm, as it is drawn.</summary>
    static Color SkinOnTheArm(TreatCharaType patient)
    {
        var arm = Picture.Load(Cast.Named(patient.ToString()).PictureOf("arm")!);
        var middle = arm.Bounds.Center;
        // One pixel is enough, since the canvas is shifted until the picture's centre falls on
        // pixel (0, 0): a centre of (30, 80) gives a shift of (-30, -80).
        using var bitmap = new SKBitmap(1, 1);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(-middle.x, -middle.y);
        arm.Trace(canvas);
        var pixel = bitmap.GetPixel(0, 0);
        return Color.FromBytes(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);
    }

    /// <summary>
    /// Allows a rounding error of one 8-bit step in each channel, alpha included: 200 against 201
    /// passes, 200 against 202 does not.
    /// </summary>
    static bool Near(Color one, Color other) =>
        new[] { one.r - other.r, one.g - other.g, one.b - other.b, one.a - other.a }.All(difference => MathF.Abs(difference) < 1.5f / 255);

    [Fact]
    public void A_swab_let_go_is_back_in_its_bottle_and_comes_out_again_with_its_count()
    {
        using var game = Play.InTreatment(TreatSickType.wound);
        var hand = game.Doctor.ReadyFor(StepType.wound_mianbang).Take<DianFuTool>()!.RubOver<MBHitTar>(0.5f);
        var bottle = game.Find<DianFuTool>();
        Assert.False(bottle.front.ActiveSelf);

        hand.LetGo();

        Assert.Equal((true, false), (bottle.front.ActiveSelf, bottle.mianbang.Node.ActiveSelf));
        // The bottle hands out the same swab object again, not a new one, which is why its count
        // can be read from bottle.mianbang.
        Assert.Same(bottle.mianbang, game.Doctor.Take<DianFuTool>()!.Tool);
        Assert.Equal(5, bottle.mianbang.maxNum);
    }

    [Fact]
    public void The_wash_sponge_stays_in_sight_and_in_one_finger_through_all_nine_bumps()
    {
        using var game = Play.InTreatment(TreatSickType.acne);
        var hand = game.Doctor.ReadyFor(StepType.acne_baitou).Take<DouZhenTool>()!;
        var sponge = (DouZhenTool)hand.Tool!;

        for (var dab = 0; dab < 9 && !sponge.isUsed; dab++)
        {
            hand.RubOver<BaiTouHitTar>(0.1f);
            // A sponge that vanishes also ends the wait, so that the assertion below reports it
            // instead of the wait going on for a dab that cannot finish.
            game.WaitUntil(() => !sponge.isDoing || sponge.isUsed || !sponge.Node.ActiveInHierarchy);
            Assert.True(sponge.Node.ActiveInHierarchy);
        }

        game.Seconds(1.5f);
        Assert.Equal([StepType.acne_douyin], RingedSteps(game));
    }

    [Fact]
    public void A_slice_finds_no_place_on_another_and_the_timer_leaves_the_face_bare()
    {
        using var game = Play.InTreatment(TreatSickType.acne);
        var doctor = game.Doctor.ReadyFor(StepType.acne_huanggua);
        // Noted before any slice is laid, because the second slice is aimed at this very place;
        // the test depends on the first one landing here.
        var taken = doctor.OpenTargets<HGHitTar>().First();
        doctor.Take<HuangGuaTool>()!.HoldOver<HGHitTar>().LetGo();

        var second = doctor.Take<HuangGuaTool>()!;
        // Steers the finger by screen position instead of HoldOver, so that it goes to the
        // occupied place and rests there for 1.2 seconds before lifting.
        second.Finger.MoveOnScreen(game.ToScreen(taken.Node.Position), frames: 4).Stay(1.2f).Lift();
        // A refused slice is back under its root parent at its root position.
        Assert.Equal((3, second.Tool!.rootPos), (second.Tool.rootParent.ChildCount, second.Tool.Node.LocalPosition));

        doctor.Cure();
        Assert.Empty(doctor.Room.rwTool.Follow_Face.GetAllInChildren<HitTarget>());
    }
}
