/*
 * Plays the upset-stomach treatment and checks the pill on its way through the gut: what the exit
 * does, how the walls hold a dragged pill, and how a pill that travels by itself halts at germs.
 * PillOnItsBoard brings the game to the pill's step before it hands out the tool. Two tests work
 * with that tool, while the third hides it and sends its own traveller along the same course.
 */
namespace Lumo.Tests;

/// <summary>The pill's journey through the stomach.</summary>
public sealed class StomachTests
{
    static MoveTool PillOnItsBoard(Play game)
    {
        game.Doctor.ReadyFor(StepType.upsetStomach_shajun);
        return game.Find<MoveTool>();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_exit_ends_the_game_but_the_stars_come_only_when_no_germ_is_left(bool meetsAll)
    {
        using var game = Play.InTreatment(TreatSickType.upsetStomach);
        var pill = PillOnItsBoard(game);
        // Shifting xiJun2 out of its place leaves one germ unmet, so the pill reaches the exit
        // with a germ still there.
        if (!meetsAll)
            game.Find<MiniGame_UpsetStomach>().xiJun2.LocalPosition = (6, 4, 0);

        game.Doctor.PlayUpTo(null).Game.Seconds(1);

        Assert.Equal(meetsAll ? -0.05f : 0.3f, pill.aNum, 0.001f);
        Assert.Equal(meetsAll, pill.starEffect.ActiveSelf);
        Assert.False(pill.Node.ActiveSelf);
    }

    [Fact]
    public void The_pill_cannot_be_pulled_through_the_walls_and_comes_to_rest_when_let_go()
    {
        using var game = Play.InTreatment(TreatSickType.upsetStomach);
        var pill = PillOnItsBoard(game);
        var pouch = pill.Get<GutWalls>()!.course.MaxBy(bend => bend.Room);

        // Far beyond the tummy's wall, up on the right where there is no way out.
        var beyond = pill.Node.Parent!.ToWorld(pouch.At + (6, 6)).XY;
        game.Hold(pill).MoveTo(beyond).Stay(6).Lift();
        game.Seconds(1);

        Assert.Equal(StepType.upsetStomach_shajun, game.Doctor.Step);
        // The upper bound shows that the wall held; the lower one shows that the pill was really
        // pulled against it and did not just stay in the middle.
        Assert.InRange(Vec2.Distance(pill.Node.LocalPosition.XY, pouch.At), pouch.Room - 0.3f, pouch.Room + 0.05f);
        Assert.InRange(pill.Get<Body>()!.Velocity.Length, 0, 0.01f);
        Assert.False(pill.shouHint.ActiveSelf);
    }

    [Fact]
    public void A_travelling_pill_waits_at_each_germ_for_a_tap()
    {
        using var game = Play.InTreatment(TreatSickType.upsetStomach);
        var steered = PillOnItsBoard(game).Node;
        var board = steered.Parent!;
        var traveller = board.Child("traveller", steered.LocalPosition);
        steered.SetActive(false);
        traveller.Child("pill");
        traveller.Add<CircleCollider>().Radius = 0.9f;
        traveller.Add<Body>().GravityScale = 0;
        var journey = traveller.Add<PathAnima>();
        // One point for each bend of the walls, in course order, so the path stays inside the gut.
        journey.pasArr = [.. steered.Get<GutWalls>()!.course.Select(bend => board.Child("point", bend.At))];
        journey.hintObj = board.Child("eat").Add<MyCollButton>();
        game.Frames(1);
        journey.PlayPathAnimaFun();

        for (var eaten = 0; eaten < 3; eaten++)
        {
            game.WaitUntil(() => journey.needClick, seconds: 15);
            // Both are noted before the tap, because currentXJ belongs to the present halt and the
            // germ is hidden afterwards.
            var (waitingAt, germ) = (traveller.Position, journey.currentXJ!.Node);
            game.Seconds(2);
            Assert.Equal(waitingAt, traveller.Position);
            journey.hintObj.onTouchClick!();
            game.Seconds(0.4f);
            Assert.False(germ.ActiveSelf);
        }

        game.WaitUntil(() => game.Doctor.Step is null, seconds: 15);
    }
}
