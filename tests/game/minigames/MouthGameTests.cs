/*
 * Checks the toothbrush and the sprays of the mouth treatment by rubbing them over their targets
 * and reading the tool's own state. Each test readies the step it needs, and waits 1.6 seconds
 * after letting go before it looks at the returned tool or takes another.
 */
namespace Lumo.Tests;

/// <summary>The toothbrush and the sprays of the mouth treatment.</summary>
public sealed class MouthGameTests
{
    [Fact]
    public void The_toothbrush_foams_only_on_plaque_and_is_itself_again_on_the_tray()
    {
        using var game = Play.InTreatment(TreatSickType.mouth);
        var doctor = game.Doctor.ReadyFor(StepType.mouth_yashua);
        var brush = game.Find<YaShuaTool>();

        var hand = doctor.Take<YaShuaTool>()!.RubOver<ShuaYaHitTar>(seconds: 0.5f);
        Assert.Equal((true, 0, 2), (brush.effect.IsEmitting, brush.yagao.Color.a, brush.maxNum));
        // A small move off the plaque must stop the foam while the brush is still in the hand.
        hand.Finger.MoveBy((7, 0));
        Assert.False(brush.effect.IsEmitting);
        hand.LetGo().Game.Seconds(1.6f);

        Assert.Equal(1, brush.yagao.Color.a);
        Assert.Equal(1, brush.Node.LocalScale.x, 0.001f);
    }

    [Fact]
    public void One_spray_locks_the_others_until_it_is_back_and_the_one_that_finishes_gives_its_flavour()
    {
        using var game = Play.InTreatment(TreatSickType.mouth);
        var doctor = game.Doctor.ReadyFor(StepType.mouth_kouqi);
        var sprays = doctor.Treatment!.GetAllInChildren<KouQiTool>();

        var hand = doctor.Take<KouQiTool>(spray => spray == sprays[0])!;
        // Only the spray in the hand stays touchable; the other two are locked until it is back on
        // the tray.
        Assert.Equal([true, false, false], sprays.Select(spray => spray.canTouch));
        hand.RubOver<KouQiHitTar>(seconds: 4).LetGo().Game.Seconds(1.6f);
        Assert.Equal(StepType.mouth_kouqi, doctor.Step);
        // The first spray's four seconds left the step unfinished, so the third one ends it, and
        // its picture is the one expected below.
        doctor.Take<KouQiTool>(spray => spray == sprays[2])!.RubOver<KouQiHitTar>(seconds: 4.5f).LetGo();

        Assert.Null(doctor.Step);
        Assert.Equal([sprays[2].theSpr], sprays[0].KouQiOverColor.Style.pictures);
    }
}
