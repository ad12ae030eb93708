/*
 * Puts single tools of the sprain, cold and fracture treatments into a finger and checks what they
 * do while held, where they go when let go, and when their work counts. ReadyFor first plays the
 * game forward to the step in question, so within one test the steps must be asked for in their
 * playing order. The finger is then moved directly or through Take and HoldOver. Most checks let
 * some game time pass after the finger lifts, because tools travel home and steps end over several
 * frames.
 */
using Lumo.Content.MiniGames;

namespace Lumo.Tests;

/// <summary>How tools are taken, used and let go.</summary>
public sealed class TreatmentToolTests
{
    [Fact]
    public void A_tool_let_go_on_its_target_between_two_checks_comes_back_on_the_tray()
    {
        using var game = Play.InTreatment(TreatSickType.sprain);
        var doctor = game.Doctor.ReadyFor(StepType.sprain_penji);
        var spray = game.Find<NSPenJiTool>();

        // Ten frames bring the spray onto its target, and the finger lifts right after, so the
        // mist is already running but the step has not been counted.
        var finger = game.Hold(spray).MoveOnScreen(game.ToScreen(game.Find<PenJiHitTar>().Node.Position), frames: 10);
        Assert.True(spray.mist!.Get<Particles>()!.IsEmitting);
        finger.Lift();
        // No time passes between the lift and this check: the mist stops at once, and the spray
        // can't be taken again until it is home.
        Assert.Equal((false, false), (spray.canTouch, spray.mist.ActiveSelf));
        game.Seconds(1.5f);

        Assert.Equal(StepType.sprain_penji, doctor.Step);
        Assert.Equal((spray.rootParent, spray.rootPos), (spray.Node.Parent, spray.Node.LocalPosition));
        Assert.Contains(spray.Node, doctor.WithinReach);
        Assert.Contains("droptool", game.Heard);
    }

    [Fact]
    public void The_cold_pill_drives_off_the_germs_that_outlast_the_fever()
    {
        using var game = Play.InTreatment(TreatSickType.cold);
        var germs = game.Doctor.ReadyFor(StepType.cold_chiyao).Game.Find<MiniGame_Cold>().germs;
        // The germs must be seen in full first, or an alpha of 0 at the end would prove nothing.
        Assert.Equal((true, 1), (germs.Node.ActiveInHierarchy, germs.Color.a));

        game.Doctor.ReadyFor(StepType.cold_heshui).Game.Seconds(1);

        Assert.Equal(0, germs.Color.a);
    }

    [Fact]
    public void The_ice_pack_works_only_while_it_moves_and_its_work_is_kept()
    {
        using var game = Play.InTreatment(TreatSickType.sprain);
        var hand = game.Doctor.ReadyFor(StepType.sprain_bingdai).Take<BingDaiTool>()!.HoldOver<BingDaiHitTar>();
        var swelling = game.Find<BingDaiHitTar>().selfPic;
        // Read with the pack already over the swelling, so that only the resting and the rubbing
        // can change it.
        var before = swelling.Color.a;

        hand.Finger.Stay(3);
        // Compared without a tolerance: three seconds of holding still must not fade the swelling
        // at all.
        Assert.Equal(before, swelling.Color.a);

        hand.Finger.Rub(0.8f).Lift();
        game.Seconds(2);
        // The range lies between no fading and a full cure, so it fails if the lift undoes the
        // work and also if a short rub does too much.
        Assert.InRange(before - swelling.Color.a, 0.3f, 0.42f);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(6)]
    public void A_rub_seen_only_once_every_few_frames_dries_the_brow_as_soon_as_a_quick_one(int framesAPicture)
    {
        using var game = Play.InTreatment(TreatSickType.cold);
        var doctor = game.Doctor.ReadyFor(StepType.cold_cahan);
        var hand = doctor.Take<GMMaBuTool>()!.HoldOver<CaHanHitTar>();

        // The finger's place changes only once in every 4 or 6 frames, so the rub arrives as a few
        // long jumps and not as many small moves. The same length of rub must still finish the
        // step.
        hand.Finger.Rub(2.6f, framesAPicture: framesAPicture);
        game.Seconds(1);

        Assert.NotEqual(StepType.cold_cahan, doctor.Step);
    }

    [Fact]
    public void The_wiggle_and_its_stop_leave_a_sliding_tray_alone()
    {
        using var game = Play.InTreatment(TreatSickType.sprain);
        game.Doctor.ReadyFor(StepType.sprain_bingdai);
        var tray = game.Find<ShouGroupTool>();

        tray.SlideTo(-12);
        // The wiggle starts while the slide is under way, and it is stopped 0.2 s later, after the
        // check that the tray really was tilted.
        tray.ShowGroupHintFun();
        game.Seconds(0.2f);
        Assert.NotEqual(0, tray.Node.LocalAngles.z);
        tray.SetShouGroupHint(false);
        game.Seconds(0.5f);

        Assert.Equal(-12, tray.Node.LocalPosition.y, 0.001f);
        // DeltaAngle takes the shortest way round, so an angle read as 360 counts as upright too.
        Assert.Equal(0, Maths.DeltaAngle(0, tray.Node.LocalAngles.z), 0.001f);
    }

    [Fact]
    public void Each_step_of_the_cold_rings_its_own_place_and_the_gauge_follows_the_fever()
    {
        using var game = Play.InTreatment(TreatSickType.cold);
        (StepType Step, string Target)[] rings =
        [
            (StepType.cold_tiwenji, nameof(GMTWQHitTar)), (StepType.cold_cabiti, nameof(ZhiJinHitTar)),
            (StepType.cold_cahan, nameof(CaHanHitTar)), (StepType.cold_jiangwen, nameof(GMBDHitTar)),
        ];
        foreach (var (step, target) in rings)
            AssertRinged(step, target);
        // The material is fetched once and read again later. It is full while the cooling step is
        // only ready, and at half once that step has been played to reach the pill.
        var column = (FillMaterial)game.Find<WenDuJiTool>().wenduPic.Material!;
        Assert.Equal(1, column.Amount);

        AssertRinged(StepType.cold_chiyao, $"{PatientBones.Mouth}Follower");

        Assert.Equal(0.5f, column.Amount);
        Assert.False(game.Has(nameof(GMBingDaiTool)));
        AssertRinged(StepType.cold_heshui, $"{PatientBones.Mouth}Follower");

        void AssertRinged(StepType step, string place)
        {
            game.Doctor.ReadyFor(step).Game.Seconds(0.5f);
            // The whole list is compared, so a ring left over from an earlier step fails the check
            // just as a missing one does.
            Assert.Equal([place], game.FindAll("Hint").Select(ring => ring.Parent!.Name));
        }
    }

    [Fact]
    public void The_whole_pill_box_gives_pills()
    {
        using var game = Play.InTreatment(TreatSickType.cold);
        var box = game.Doctor.ReadyFor(StepType.cold_chiyao).Game.Find<YaoHe>().Node;

        // The points lie above the middle and towards two opposite corners. Each press must take
        // hold of exactly one item, a pill and not the box, and the second after the lift clears
        // it away before the next press.
        Assert.All<Vec3>([(0, 0.4f, 0), (-1, 1, 0), (1, -1, 0)], fromMiddle =>
        {
            var finger = game.HoldAt(game.ToScreen(box.Position + fromMiddle));
            Assert.IsType<YaoWanTool>(Assert.Single(TouchFrame.Instance.pressedTouchItems));
            finger.Lift();
            game.Seconds(1);
        });
    }

    [Fact]
    public void Two_pills_in_the_mouth_at_once_end_the_step_once()
    {
        using var game = Play.InTreatment(TreatSickType.cold);
        var doctor = game.Doctor.ReadyFor(StepType.cold_chiyao);
        var mouth = game.ToScreen(game.Find<MouthHitTar>().Node.Position);

        doctor.Press<YaoHe>()!.Place(mouth);
        doctor.Press<YaoHe>()!.Place(mouth).Stay(0.7f);
        // Makes sure that both pills really are in the mouth together; without that the test could
        // pass on two pills taken one after the other.
        Assert.Equal(2, game.Find<MouthHitTar>().GetAllInChildren<YaoWanTool>().Count);
        game.Seconds(3);

        // Assert.Single with a value fails if the step is missing or listed twice, and the three
        // seconds before it leave time for a second ending to show up.
        Assert.Single(doctor.Treatment!.StepsDone, StepType.cold_chiyao);
    }

    [Fact]
    public void The_break_can_be_tapped_only_while_the_viewer_is_low()
    {
        using var game = Play.InTreatment(TreatSickType.fracture);
        game.Doctor.Begin().Game.Seconds(1);
        var viewer = game.Find<XiaoXGMianBan>();
        // The finger stays down through both moves. Each pull goes further than the viewer may, so
        // it has to stop on minY and then on maxY.
        var finger = game.Hold(viewer).MoveBy((0, -7));
        Assert.Equal(viewer.minY, viewer.Node.Position.y, 0.001f);
        Assert.True(game.Has("hintBtn"));

        finger.MoveBy((0, 9));

        Assert.Equal(viewer.maxY, viewer.Node.Position.y, 0.001f);
        Assert.False(game.Has("hintBtn"));
    }

    [Fact]
    public void A_piece_of_bone_lies_where_it_is_left_unless_it_would_be_out_of_reach()
    {
        using var game = Play.InTreatment(TreatSickType.fracture);
        game.Doctor.PlayUpTo(StepType.fracture_bugu).Game.WaitUntil(() => game.Has(nameof(BuGuTouTouchItem)));
        var piece = game.Find<BuGuTouTouchItem>();
        // The piece exists before a finger can get at it, so the test also waits for a point on it
        // that can be touched.
        game.WaitUntil(() => Reach.PointOn(piece.Node) != null);

        game.Hold(piece).MoveOnScreen((700, 1070), frames: 2).Lift();
        // Checked with no time passing after the lift: the piece is back at rootPos at once. The
        // same holds below for a piece dropped on the back button, which would cover it.
        Assert.Equal(piece.rootPos, piece.Node.LocalPosition);

        game.Seconds(1).Hold(piece).MoveTo(Reach.AreaOf(GameUI.Instance.backBtn.Node).Center).Lift();
        Assert.Equal(piece.rootPos, piece.Node.LocalPosition);

        game.Drag(piece, to: (-3, -3));
        Assert.InRange(Vec2.Distance(piece.Node.Position.XY, (-3, -3)), 0, 0.1f);
    }

    [Fact]
    public void Tweezers_keep_their_chip_when_let_go_and_a_bone_fits_only_its_own_gap()
    {
        using var game = Play.InTreatment(TreatSickType.fracture);
        var doctor = game.Doctor.ReadyFor(StepType.fracture_niezi);
        var chip = doctor.OpenTargets<SuiGuTou>().Last();

        // The tweezers pick up the chosen chip and are let go away from the dish. The dish's hint
        // still showing afterwards is the sign that they hold the chip.
        doctor.Take<NeiZiTool>()!.HoldOver<SuiGuTou>(one => one == chip).LetGo().Game.Seconds(1);
        Assert.True(game.Find<NeiZiTool>().dishHint.ActiveSelf);
        doctor.Take<NeiZiTool>()!.HoldOver<GuTouPanZi>().LetGo();
        Assert.Equal(game.Find("place3").Position, chip.Node.Position);

        game.Doctor.ReadyFor(StepType.fracture_bugu).Take<BuGuTouTouchItem>(piece => piece.theType == BuGuTouType.gutou1)!
            .HoldOver<BuGuTouHitTar>(gap => gap.curType == BuGuTouType.gutou2).LetGo();
        // Piece gutou1 was let go over the gap for gutou2, so both gaps must still be open; had
        // the piece been accepted, only one would be left.
        Assert.Equal(2, doctor.OpenTargets<BuGuTouHitTar>().Count());
    }
}
