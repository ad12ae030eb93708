/*
 * Checks the tools of the blocked nose treatment: aspirator, germ spray, clipper and mist spray.
 * Each test readies the tool's step, uses it on its targets, and compares the tool's own state,
 * such as gauge, maxNum or position, with the targets still open and the step reached.
 */
namespace Lumo.Tests;

/// <summary>The tools that clear a blocked nose.</summary>
public sealed class RhinitisTests
{
    [Fact]
    public void The_aspirator_keeps_what_it_has_sucked_and_the_patient_stops_dripping_after_both_spots()
    {
        using var game = Play.InTreatment(TreatSickType.rhinobyon);
        var doctor = game.Doctor.ReadyFor(StepType.rhinobyon_biti);
        var aspirator = game.Find<XiBiQiTool>();
        var slime = doctor.Room.rwTool.CurRenSpnie!.FindSlot("noseSlime")!;

        // The filter keeps the aspirator to the spot on the positive side. One of two spots fills
        // the gauge to about a half, and the nose must go on dripping at full alpha.
        doctor.Take<XiBiQiTool>()!.RubOver<BiTiHitTar>(seconds: 2, which: spot => spot.Node.LocalPosition.x > 0).LetGo().Game.Seconds(1.5f);
        Assert.InRange(aspirator.Gauge.Amount, 0.49f, 0.52f);
        Assert.InRange(aspirator.Node.LocalScale.x, 1.35f, 1.38f);
        Assert.Equal((StepType.rhinobyon_biti, 1), (doctor.Step, slime.Color.a));

        // Without a filter the remaining spot is cleared too: the gauge reaches 1, the slime fades
        // to 0 and the next step begins.
        doctor.Take<XiBiQiTool>()!.RubOver<BiTiHitTar>(seconds: 2).LetGo().Game.Seconds(1);
        Assert.Equal((StepType.rhinobyon_xijun, 1, 0), (doctor.Step, aspirator.Gauge.Amount, slime.Color.a));
    }

    [Fact]
    public void Only_the_germs_that_are_left_are_ringed_in_their_step()
    {
        using var game = Play.InTreatment(TreatSickType.rhinobyon);
        var doctor = game.Doctor.ReadyFor(StepType.rhinobyon_xijun);

        doctor.Take<PenJiTool>()!.HoldOver<XiaoXiJunHitTar>().LetGo();

        var left = doctor.OpenTargets<XiaoXiJunHitTar>().Select(germ => germ.Node).ToList();
        // One hold may remove more than one germ, so the number left is a range. The spray's
        // maxNum and the rings must agree with whatever is left.
        Assert.InRange(left.Count, 1, 4);
        Assert.Equal(left.Count, game.Find<PenJiTool>().maxNum);
        Assert.Equal(left, game.FindAll("Hint").Select(ring => ring.Parent));
    }

    [Fact]
    public void The_clipper_stays_for_its_cut_and_returns_afterwards_if_it_was_let_go()
    {
        using var game = Play.InTreatment(TreatSickType.rhinobyon);
        var doctor = game.Doctor.ReadyFor(StepType.rhinobyon_bimao);
        var clipper = game.Find<TuiZiTool>();
        var hand = doctor.Take<TuiZiTool>()!.RubOver<BiMaoHitTar>(seconds: 0.1f);
        // A tenth of a second is enough to start the cut. The place is noted here because the
        // clipper must stay there although the finger moves off and lifts.
        var cutting = clipper.Node.Position;

        hand.Finger.MoveBy((4, -2)).Lift();
        game.Seconds(0.5f);
        Assert.Equal(cutting, clipper.Node.Position);

        game.Seconds(2.5f);
        // By now the cut is over: five hairs are left, maxNum agrees, and the clipper can be taken
        // from the tray again.
        Assert.Equal((5, 5), (clipper.maxNum, doctor.OpenTargets<BiMaoHitTar>().Count()));
        Assert.Contains(clipper.Node, doctor.WithinReach);
    }

    [Fact]
    public void A_spray_stops_spraying_when_the_finger_lets_go_also_after_it_has_done_its_work()
    {
        using var game = Play.InTreatment(TreatSickType.rhinobyon);
        var doctor = game.Doctor.ReadyFor(StepType.rhinobyon_penwu);
        var spray = game.Find<PenWuTool>();

        var hand = doctor.Take<PenWuTool>()!.HoldOver<NoseHitTar>();
        // The spray has already done its work while still held, and its mist is on. That makes the
        // release below the late case, where the mist has to stop within one frame while the tool
        // itself is still visible.
        Assert.True(spray.isUsed && spray.mist!.ActiveSelf);

        hand.LetGo().Game.Frames(1);
        Assert.True(spray.Node.ActiveSelf);
        Assert.False(spray.mist.ActiveSelf);
    }
}
