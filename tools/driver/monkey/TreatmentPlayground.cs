namespace Lumo.Driver;

/// <summary>Random play in the treatment games, from any step on. A scripted player must then be able to finish what is left.</summary>
/// <param name="diseases">With none, all of them.</param>
public sealed class TreatmentPlayground(params TreatSickType[] diseases) : IPlayground
{
    readonly TreatSickType[] choices = diseases.Length > 0 ? diseases : [.. Doctor.Scripts.Select(script => script.Disease)];

    public void Arrive(Monkey monkey)
    {
        var disease = choices[monkey.Dice.Next(choices.Length)];
        var steps = disease.Steps().ToList();
        var doctor = monkey.Game.EnterTreatment(disease).Doctor;

        // The shortest way leads through the town, past whatever present it offers.
        GameUI.Instance.HideAllUI();
        if (!monkey.OneIn(6))
            doctor.PlayUpTo(steps[monkey.Dice.Next(steps.Count)]);
    }

    public IEnumerable<Vec2> NextStroke(Monkey monkey)
    {
        if (monkey.OneIn(6) || monkey.AnythingInReach(KeepsPlayGoing) is not var (thing, point))
            return monkey.Flail(point => Reach.TakerAt(point) is not { } taker || KeepsPlayGoing(taker));
        if (thing.Get<TouchItem>() is null || monkey.OneIn(6))
            return monkey.Tap(point);

        monkey.Note("picked up", thing.Name);
        return monkey.AnyOf([.. monkey.Game.Doctor.OpenTargets<HitTarget>()]) is { } target && !monkey.OneIn(4)
            ? RubAt(monkey, point, monkey.Game.ToScreen(target.this_Coll2D.Bounds.Center.XY))
            : monkey.CarryAnywhere(point);
    }

    public void EndRound(Monkey monkey)
    {
        var game = monkey.Game;
        monkey.LetGo();
        if (monkey.OneIn(8))
        {
            game.CloseWindowAndRestart();
        }
        else if (monkey.OneIn(4) && GameUI.Instance.backBtn.Node.ActiveSelf)
        {
            GoBack(game);
        }
        else
        {
            monkey.Note("cured", game.Doctor.Room.theIllType.ToString());
            game.Doctor.CureAndLeave();
        }
        GameUI.Instance.HideAllUI();
        monkey.Rest(2);
        Arrive(monkey);
    }

    /// <summary>
    /// What was let go may still cure the patient while the finger is on the back button. A cure takes the back button away, and the
    /// finish button is then the way out.
    /// </summary>
    static void GoBack(Play game)
    {
        game.Tap(GameUI.Instance.backBtn).CloseAnyAdvert();
        if (game.Room == RoomNameType.MiniGame && !Loading.IsShowing && !GameUI.Instance.backBtn.Node.ActiveSelf)
            game.Doctor.CureAndLeave();
        else
            game.WaitUntil(() => game.Room != RoomNameType.MiniGame).WaitForRoom(game.Room);
    }

    /// <summary>The buttons around the screen lead out of the room, or put a panel over it.</summary>
    static bool KeepsPlayGoing(Node node) => node.GetInParent<Canvas>() is null && node.Get<OverBtn>() is null;

    static IEnumerable<Vec2> RubAt(Monkey monkey, Vec2 from, Vec2 place)
    {
        const float Pixels = 60;
        var rubbing = Enumerable.Range(0, monkey.Dice.Next(120)).Select(frame => place + new Vec2(MathF.Sin(frame * 0.4f), MathF.Cos(frame * 0.1f)) * Pixels);
        return monkey.Carry(from, () => place).Concat(rubbing);
    }
}
