/*
 * Registers listeners and questions on the shared event bus and reads the order of calls from a
 * list that they write to. Plain listeners, listeners with data and functions that return an
 * answer go through the same event id but are kept apart by their form. The last test leaves the
 * bus and follows a singleton through its destruction and replacement.
 */
namespace Lumo.Tests;

/// <summary>The order in which the bus calls its listeners, and its questions.</summary>
public sealed class EventBusTests : IDisposable
{
    const EventID Event = EventID.OnUpdateDiamond;

    readonly TestRun run = new();
    readonly List<string> heard = [];

    static EventManager Bus => EventManager.Instance;

    public void Dispose() => run.Dispose();

    [Fact]
    public void Plain_listeners_run_before_data_listeners_and_one_that_fails_stops_no_other()
    {
        // Registration runs against the expected order on purpose: the data listener comes first
        // here and is heard last, and the pre-registered one comes last and is heard first.
        Bus.Register(Event, args => heard.Add($"data {args[0]}"));
        Bus.Register(Event, () => heard.Add("plain"));
        Bus.PreRegister(Event, () => throw new InvalidOperationException());
        Bus.PreRegister(Event, () => heard.Add("first"));

        Bus.Send(Event, 7);

        Assert.Equal(["first", "plain", "data 7"], heard);
        Assert.Single(run.TakeErrors());
    }

    [Fact]
    public void Unregistering_takes_one_entry_and_counts_from_the_next_send()
    {
        void Hear() => heard.Add("heard");
        // This listener removes one Hear during the send. The first send still calls both, giving
        // 2; the second starts with one left and still calls it, giving 3; the third finds none
        // and stays at 3.
        Bus.Register(Event, () => Bus.UnRegister(Event, Hear));
        Bus.Register(Event, Hear);
        Bus.Register(Event, Hear);

        foreach (var total in new[] { 2, 3, 3 })
        {
            Bus.Send(Event);
            Assert.Equal(total, heard.Count);
        }
    }

    [Fact]
    public void A_question_is_answered_by_the_last_function_of_the_matching_form()
    {
        Bus.Register(Event, (Func<object?>)(() => "early"));
        Bus.Register(Event, (Func<object?>)(() => "late"));
        Bus.Register(Event, (Func<object[], object?>)(args => args[0]));
        // Removing the listeners must leave the functions in place, as the answers below show;
        // UnRegisterFunc is what removes them.
        Bus.UnRegister(Event);

        Assert.Equal(("late", 5), (Bus.SendFunc(Event), Bus.SendFunc(Event, 5)));
        Bus.UnRegisterFunc(Event);
        Assert.Null(Bus.SendFunc(Event));
    }

    [Fact]
    public void A_manager_is_found_or_made_and_set_up_once_in_each_life()
    {
        var placed = new Node("placed").Add<Manager>();
        Assert.Same(placed, Manager.Instance);
        Assert.Equal(1, Manager.Instance.Inits);

        // The count belongs to the instance, so 1 after the destruction means that a new manager
        // was made and set up once. Its name tells it from the placed one.
        placed.Node.Destroy();
        run.Frames(1);

        Assert.Equal(1, Manager.Instance.Inits);
        Assert.Equal($"Singleton of {typeof(Manager).FullName}", Manager.Instance.Name);
    }

    /// <summary>A manager that counts how often it was set up.</summary>
    sealed class Manager : MonoSingleton<Manager>
    {
        public int Inits { get; private set; }

        public override void Init() => Inits++;
    }
}
