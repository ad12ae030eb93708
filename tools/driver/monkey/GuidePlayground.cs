namespace Lumo.Driver;

/// <summary>A new child who touches anything between the hand's moves, and now and then quits. The hand must always have a way on.</summary>
public sealed class GuidePlayground : IPlayground
{
    /// <summary>Plays at random, and then follows the hand through what is left of the guide.</summary>
    public static void PlayThrough(Monkey monkey, float minutes)
    {
        monkey.PlayIn(new GuidePlayground(), minutes);
        monkey.Rest(0.1f);
        monkey.Game.Pupil.FinishGuide();
    }

    public void Arrive(Monkey monkey) => monkey.Game.WithoutAdverts().PressStart();

    public IEnumerable<Vec2> NextStroke(Monkey monkey)
    {
        var pupil = monkey.Game.Pupil;
        if (pupil.IsDone)
            return [];
        if (!pupil.SeesHand || !monkey.OneIn(12))
            return monkey.Flail(point => Reach.TakerAt(point) is not { } taker || KeepsPlayGoing(taker));

        // The right thing, taken to the wrong place.
        return monkey.OneIn(3) ? monkey.Tap(pupil.Fingertip) : monkey.CarryAnywhere(pupil.Fingertip);
    }

    public void EndRound(Monkey monkey)
    {
        var game = monkey.Game;
        monkey.Rest(0.1f);
        if (game.Pupil.IsDone)
            return;
        monkey.Note("reached", game.Pupil.Step.ToString());
        if (monkey.OneIn(6))
        {
            _ = monkey.OneIn(2) ? game.KillAndRestart() : game.CloseWindowAndRestart();
            Arrive(monkey);
        }

        game.Pupil.Move();
    }

    /// <summary>Where the mask is down, the menu and the adverts are not this playground's business.</summary>
    static bool KeepsPlayGoing(Node node) => node.GetInParent<Se_SettingBtn>() is null && node.GetInParent<Button>()?.Name != "adClaimBtn";
}
