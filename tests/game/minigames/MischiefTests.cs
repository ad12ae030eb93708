/*
 * Disturbs treatments at each of their steps and checks that they can still be finished, or left
 * without traces. One theory crosses the doctor's scripts with the entries of Mischief, runs the
 * chosen one at every step and then cures the patient. The other goes back to the selection room
 * from each step and looks for sounds, reward panel, drag targets and event instance left over.
 * Both rely on WaitForSomethingToTouch to act as soon as a tool can be reached, and on Grab, which
 * gives null when there is nothing to press.
 */
namespace Lumo.Tests;

/// <summary>Whatever a child does at whatever step, a treatment can still be finished or left.</summary>
public sealed class MischiefTests
{
    static readonly Dictionary<string, Action<Doctor>> Mischief = new()
    {
        ["drops everything in the corners"] = DropInTheCorners,
        ["grabs from the rising tray"] = GrabAtOnce,
        ["lets go half-way"] = LetGoHalfWay,
        ["uses a second finger"] = UseTwoFingers,
    };

    /// <summary>What only a treatment plays: its tray, its steps and its dropped tools.</summary>
    static readonly string[] TreatmentSounds = [nameof(SoundType.righttoolshow), nameof(SoundType.overonestep), nameof(SoundType.droptool)];

    /// <summary>
    /// Pairs each script's disease with each key of Mischief. The key is passed instead of the
    /// action, so the case has a readable name, and the test looks the action up.
    /// </summary>
    public static IEnumerable<object[]> Cases =>
        Doctor.Scripts.SelectMany(_ => Mischief.Keys, (script, mischief) => new object[] { script.Disease, mischief });

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_game_can_be_finished_after_mischief_at_every_step(TreatSickType disease, string mischief)
    {
        using var game = Play.InTreatment(disease);
        var doctor = game.Doctor.OpenTheTray();

        foreach (var step in disease.Steps())
        {
            WaitForSomethingToTouch(doctor.PlayUpTo(step));
            Mischief[mischief](doctor);
        }

        Assert.Equal(disease.Steps(), doctor.Cure().Treatment!.StepsDone);
    }

    [Theory]
    [MemberData(nameof(TreatmentTests.Games), MemberType = typeof(TreatmentTests))]
    public void Back_leaves_nothing_behind_at_any_step(TreatSickType disease)
    {
        using var game = Play.Start();
        // The same game goes on from step to step, so something left behind by one round can also
        // disturb the next.
        foreach (var step in disease.Steps())
        {
            // Every other time a tool is in the hand; otherwise the last step's delays and falls are still under way.
            var doctor = game.EnterTreatment(disease).Doctor.PlayUpTo(step);
            var treatment = doctor.Treatment!;
            var finger = (int)step % 2 == 0 ? Grab(WaitForSomethingToTouch(doctor)) : null;

            game.Tap(GameUI.Instance.backBtn).CloseAnyAdvert().WaitUntil(() => !treatment.IsAlive());
            // Sounds up to here belong to the treatment and may be heard. Forgetting them once it
            // is gone leaves only those that a late delay or fall plays during the six seconds
            // below.
            Speakers.Current.ForgetPlayed();
            finger?.Lift();
            game.WaitForRoom(RoomNameType.SelectRoom).Seconds(6);

            Assert.Equal(RoomNameType.SelectRoom, game.Room);
            Assert.DoesNotContain(game.Heard, TreatmentSounds.Contains);
            Assert.False(game.IsShowing(UIPanelEnum.UI_MiniGameReward));
            Assert.Empty(MyGlobal.AllDragHitTars.OfType<HitTarget>());
            Assert.Null(MiNiEvent.instance);
        }
    }

    /// <summary>Up to the very frame in which something new comes into reach, or until a step that runs by itself is over.</summary>
    static Doctor WaitForSomethingToTouch(Doctor doctor)
    {
        // The step is read before any time passes, so a step that ends during the half second also
        // ends the wait. With no step running, the wait is over at once.
        var step = doctor.Step;
        if (doctor.Treatment!.StepsDone.Count > 0)
            doctor.Game.Seconds(0.5f);
        doctor.Game.WaitUntil(() => step is null || doctor.Step != step || doctor.WithinReach.Count > 0, seconds: 30);
        return doctor;
    }

    static TestFinger? Grab(Doctor doctor) => doctor.Press<TouchItem>();

    static void DropInTheCorners(Doctor doctor)
    {
        // The pause before each grab gives the tool dropped in the previous corner time to come
        // back within reach.
        foreach (var corner in new[] { new Vec2(109, 982), new Vec2(1915, 1075), new Vec2(5, 5) })
        {
            doctor.Game.Seconds(1.6f);
            Grab(doctor)?.MoveOnScreen(corner).Stay(0.6f).Lift();
        }
    }

    static void GrabAtOnce(Doctor doctor)
    {
        Grab(doctor)?.MoveOnScreen((1500, 1070), frames: 3).Lift();
        Grab(WaitForSomethingToTouch(doctor))?.Stay(4).Lift();
    }

    static void LetGoHalfWay(Doctor doctor)
    {
        doctor.Game.Seconds(0.6f);
        // The list is fixed before the loop because rubbing can change which targets are open.
        // Twelve at most are tried, from the last backwards, each for only 0.15 seconds.
        foreach (var target in doctor.OpenTargets<HitTarget>().Reverse().Take(12).ToList())
        {
            if (doctor.Take<TouchItem>() is { } hand)
            {
                hand.RubOver<HitTarget>(seconds: 0.15f, which => which == target).LetGo();
                doctor.Game.Seconds(1.4f);
            }
        }
    }

    static void UseTwoFingers(Doctor doctor)
    {
        doctor.Game.Seconds(0.6f);
        // Both fingers press before either moves. The second is still down when a third grab is
        // made, and it is lifted last.
        var (first, second) = (Grab(doctor), Grab(doctor));
        first?.MoveOnScreen((900, 700), frames: 4).Lift();
        second?.MoveOnScreen((700, 600)).Stay(0.7f);
        Grab(doctor)?.MoveOnScreen((1000, 500)).Lift();
        second?.Lift();
    }
}
