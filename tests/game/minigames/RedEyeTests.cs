/*
 * Checks the eye drops and the eye chart that follows them in the red eye treatment. The drop test
 * reads each eye's redness from the patient's skeleton, and the chart tests go through
 * AtAQuestion, which returns once the buttons accept a tap. An answer is right when a button's
 * curNum equals curEyeInfo.IndexNum, and maxEyeNum holds how many right answers are still needed,
 * counting down from three to zero.
 */
namespace Lumo.Tests;

/// <summary>The eye drops and the eye chart.</summary>
public sealed class RedEyeTests
{
    /// <summary>
    /// Gives the alpha of each eye's slot, 1 for a red eye and 0 for a soothed one. The query is
    /// lazy, so each use reads the colours of that moment.
    /// </summary>
    static IEnumerable<float> Redness(Play game) =>
        game.Doctor.Room.GetAllInChildren<EyeHitTar>().Select(eye => eye.rwTool.CurRenSpnie!.FindSlot(eye.eyeSoltName)!.Color.a);

    /// <summary>
    /// Can be called again for each turn: it waits until the first button can be clicked before
    /// handing back the chart.
    /// </summary>
    static MiniGame_RedEye AtAQuestion(Play game)
    {
        game.Doctor.PlayUpTo(StepType.redEye_ceshili);
        var test = game.Find<MiniGame_RedEye>();
        game.WaitUntil(() => test.eyeBtns[0].canClick);
        return test;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Drops_soothe_one_eye_and_the_bottle_goes_back_to_the_finger_or_else_to_the_tray(bool lifts)
    {
        using var game = Play.InTreatment(TreatSickType.redEye);
        game.Doctor.Begin().Game.Seconds(1);
        var hand = game.Doctor.Take<YanYaoShuiTool>()!.HoldOver<EyeHitTar>();
        var bottle = (YanYaoShuiTool)hand.Tool!;
        // Moves the finger on after the drops have begun, so that the bottle's way back is tested
        // with the finger no longer where it started.
        hand.Finger.MoveBy((6, 0));
        if (lifts)
            hand.LetGo();

        game.Seconds(6);

        // Sorted because either eye may have been treated first; one must be soothed and the other
        // still red.
        Assert.Equal([0, 1], Redness(game).Order());
        // A released bottle is back under the tray's parent, a held one under the drag parent. In
        // the held case the same hand therefore goes straight on to the second eye.
        Assert.Equal(lifts ? bottle.rootParent : bottle.dragParent, bottle.Node.Parent);

        (lifts ? game.Doctor.Take<YanYaoShuiTool>()! : hand).HoldOver<EyeHitTar>().LetGo();
        game.Seconds(6);

        Assert.Equal([0, 0], Redness(game));
        Assert.Equal(StepType.redEye_ceshili, game.Doctor.Step);
    }

    /// <summary>A child who can't read the chart taps where the hand taps, in the middle of its ring, and is right every time.</summary>
    [Fact]
    public void Tapping_the_middle_of_the_hinted_ring_answers_right_until_the_test_is_over()
    {
        using var game = Play.InTreatment(TreatSickType.redEye);
        for (var needed = 3; needed > 0; needed--)
        {
            var test = AtAQuestion(game);
            var ring = test.ANGroup.RequireChild("HintAnswers");
            game.Seconds(0.2f).TapAt(game.ToScreen(ring.Position.XY));
            Assert.Equal(needed - 1, test.maxEyeNum);
        }

        game.Seconds(3);
        Assert.Null(game.Doctor.Step);
    }

    /// <summary>The cards twinkle as they come; the tapping hand comes only once the child has looked at them for a while.</summary>
    [Fact]
    public void Each_turn_shows_its_tapping_hand_only_after_the_child_has_waited()
    {
        using var game = Play.InTreatment(TreatSickType.redEye);
        var tap = GestureHint.AnimationOf(ToolGesture.Tap);
        // The second turn shows that the wait starts afresh with each question, and that the hand
        // of the turn before doesn't stay.
        for (var turn = 0; turn < 2; turn++)
        {
            var test = AtAQuestion(game);
            var ring = test.ANGroup.RequireChild("HintAnswers").Get<Skeleton>()!;
            Assert.Equal(GestureHint.Plain, ring.AnimationName);

            game.Seconds(GestureHint.QuietSeconds);

            Assert.Equal(tap, ring.AnimationName);
            game.Doctor.Tap<EyeBtn>(button => button.curNum == test.curEyeInfo.IndexNum);
        }
    }

    [Fact]
    public void Wrong_answers_only_show_their_marks_and_three_right_ones_end_the_test()
    {
        using var game = Play.InTreatment(TreatSickType.redEye);
        // Each pair is an answer and the right ones still needed after it: 3, 2, 2, 2, 1, 0. Wrong
        // answers leave the number alone. The question list shrinks with it, from nine entries to
        // six.
        foreach (var (isRight, stillNeeded) in new[] { (false, 3), (true, 2), (false, 2), (false, 2), (true, 1), (true, 0) })
        {
            var test = AtAQuestion(game);
            var answer = test.curEyeInfo.IndexNum;
            Assert.Equal([1, 2, 3, 4], test.eyeBtns.Select(button => button.curNum).Order());

            // Reads as (curNum == answer) == isRight: for a right answer it matches the one
            // correct button, for a wrong one any of the other three.
            game.Doctor.Tap<EyeBtn>(button => button.curNum == answer == isRight);

            Assert.Equal((stillNeeded, 6 + stillNeeded), (test.maxEyeNum, test.eyeList.Count));
            Assert.Equal(answer, test.eyeBtns.Single(button => button.truePic.Node.ActiveSelf).curNum);
            // The right button gets its mark in both cases. A wrong answer marks all three other
            // buttons too, not just the tapped one.
            Assert.Equal(isRight ? 0 : 3, test.eyeBtns.Count(button => button.flasePic.Node.ActiveSelf));
        }

        game.Seconds(3);
        Assert.Null(game.Doctor.Step);
    }

    [Fact]
    public void The_right_button_shows_the_picture_under_the_pointer_and_a_second_finger_gives_no_second_answer()
    {
        using var game = Play.InTreatment(TreatSickType.redEye);
        var test = AtAQuestion(game);
        var right = test.eyeBtns.Single(button => button.curNum == test.curEyeInfo.IndexNum);
        // The pointer's tip rests at the lower right of the picture it points at, nearer to it than to any other.
        var tip = test.shou.RequireChild("pointer").Position;
        var symbol = test.banGroup.Children.Where(child => child.Get<Sprite>() is not null).MinBy(child => Vec3.Distance(child.Position, tip))!;
        // The nearest picture always exists, so the distance is limited as well; otherwise a
        // pointer far from every picture would pass.
        Assert.InRange(Vec3.Distance(symbol.Position, tip), 0, 0.8f);
        Assert.Equal(symbol.Get<Sprite>()!.Picture, right.slGroup.GetInChildren<Sprite>()!.Picture);

        // Both fingers are down before either lifts, the wrong one first. Had the second counted
        // as an answer, maxEyeNum would be 2 instead of 3.
        var (first, second) = (game.Doctor.Press<EyeBtn>(button => button != right)!, game.Doctor.Press<EyeBtn>(button => button == right)!);
        first.Lift();
        second.Lift();

        Assert.Contains("shilibiaodacuo", game.Heard);
        Assert.Equal(3, test.maxEyeNum);
    }
}
